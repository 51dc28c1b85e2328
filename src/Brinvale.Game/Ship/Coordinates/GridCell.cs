using System.Globalization;

namespace Brinvale.Game;

/// <summary>
/// A cell of a map's grid, ten units square. Letters run down the screen from AA to BZ, and numbers across it from 00
/// to 50.
/// </summary>
public readonly record struct GridCell(int Letter, int Number)
{
    public const int Last = 50;
    public const int Size = 10;

    /// <summary>Where the water begins in a tile's X.</summary>
    private const int Margin = 100;

    private const int TileSize = 1000;
    private const int Extent = Last * Size;

    /// <summary>There is no BX.</summary>
    private static readonly string[] LetterPairs =
    [
        .. from first in "AB"
           from second in "ABCDEFGHIJKLMNOPQRSTUVWXYZ"
           where (first, second) != ('B', 'X')
           select $"{first}{second}",
    ];

    public string Letters => LetterPairs[Letter];

    public string Digits => Number.ToString("00", CultureInfo.InvariantCulture);

    /// <summary>From the corner of the water. The cells on its edges lie one unit inside it.</summary>
    public (int X, int Z) Place => (Inward(Letter), Inward(Number));

    /// <summary>The points that it names once they are rounded, from the corner of the water.</summary>
    public Rect Area => new(Extent - Size * Letter - 0.5f, Extent - Size * Number - 0.5f, Size, Size);

    /// <summary>A position beyond the water gives the letters AA, or the nearest number.</summary>
    public static GridCell At(Vector3 position)
    {
        var (x, z) = (Whole(position.X), Whole(position.Z));
        x = x > TileSize ? (x - 1) % TileSize + 1 : x;
        var letter = Last - (x - Margin) / Size;
        return new(letter is >= 0 and <= Last ? letter : 0, Math.Clamp(Last - z % TileSize / Size, 0, Last));
    }

    public static GridCell? Parse(string letters, string number) =>
        Array.IndexOf(LetterPairs, letters.ToUpperInvariant()) is >= 0 and var letter
        && NumberTexts.ReadTyped(number) is >= 0 and <= Last and var parsed
            ? new GridCell(letter, parsed)
            : null;

    public override string ToString() => $"{Digits}/{Letters}";

    private static int Whole(float position) => (int)Math.Round(Math.Clamp(position, -1e9, 1e9));

    private static int Inward(int index) => Math.Clamp(Extent - Size * index, 1, Extent - 1);
}
