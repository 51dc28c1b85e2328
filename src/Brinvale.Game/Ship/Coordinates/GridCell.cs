using System.Globalization;

namespace Brinvale.Game;

/// <summary>How players name a place on a map, such as 25/AZ.</summary>
/// <param name="NumberIndex">From 0 at the highest Z to <see cref="Last"/> at the lowest.</param>
/// <param name="LetterIndex">From 0 at the highest X to <see cref="Last"/> at the lowest.</param>
public readonly record struct GridCell(int NumberIndex, int LetterIndex)
{
    public const int Last = 50;

    /// <summary>The side of a cell in world units.</summary>
    public const int Size = 10;

    private const int Span = Last * Size;

    /// <summary>AA to BZ, without BX.</summary>
    private static readonly string[] LetterNames =
    [
        .. from first in "AB"
           from second in "ABCDEFGHIJKLMNOPQRSTUVWXYZ"
           where (first, second) is not ('B', 'X')
           select $"{first}{second}",
    ];

    private static readonly string[] NumberNames =
        [.. Enumerable.Range(0, Last + 1).Select(number => number.ToString("00", CultureInfo.InvariantCulture))];

    public string Number => NumberNames[NumberIndex];

    public string Letters => LetterNames[LetterIndex];

    /// <summary>Where a ship that is sent to it goes, from the corner of the map's water. Never on the very edge.</summary>
    public (int X, int Z) Place => (Along(LetterIndex), Along(NumberIndex));

    /// <summary>The cell of a point of the world. A point beside the water gets a cell of the edge.</summary>
    public static GridCell At(Vector3 position)
    {
        var (x, z) = ((int)Math.Round(position.X), (int)Math.Round(position.Z));

        // A tile owns its upper border in X, and its lower one in Z.
        x = x > 0 ? (x - 1) % MapFrame.TileSize + 1 : Math.Max(x, -MapFrame.TileSize);
        z = z > 0 ? z % MapFrame.TileSize : 0;
        var letter = Last - (x - MapFrame.WaterInset) / Size;
        return new(Math.Max(Last - z / Size, 0), letter is >= 0 and <= Last ? letter : 0);
    }

    /// <summary>The cell that a player has typed, if there is one of that name.</summary>
    public static GridCell? Parse(string letters, string number)
    {
        var letter = Array.IndexOf(LetterNames, letters.ToUpperInvariant());
        return letter >= 0 && int.TryParse(number, CultureInfo.InvariantCulture, out var row) && row is >= 0 and <= Last
            ? new(row, letter)
            : null;
    }

    public override string ToString() => $"{Number}/{Letters}";

    private static int Along(int index) => Math.Clamp(Span - index * Size, 1, Span - 1);
}
