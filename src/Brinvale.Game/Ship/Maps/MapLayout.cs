/*
 * Turns a map's text into its climate, start and islands. Load splits the text into lines of
 * words, checks the two leading lines, and hands each later line to Read, which builds an island
 * and so grows its outline at once.
 */
using System.Globalization;

namespace Brinvale.Game;

/// <summary>The content of a file under assets/maps/, whose README describes the lines.</summary>
internal sealed record MapLayout(Climate Climate, Vector2 Start, Island[] Islands)
{
    /// <param name="shift">Added to every place, so that maps can share a file.</param>
    public static MapLayout Load(string name, Vector2 shift)
    {
        // A line that begins with a space continues the one above. Joining comes before the #
        // filter, so a continued comment is dropped whole.
        var lines = Assets.ReadText($"maps/{name}.txt")
            .Replace("\n ", " ", StringComparison.Ordinal)
            .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Where(line => !line.StartsWith('#'))
            .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .ToList();
        return lines is [["Climate", var climate], ["Start", var start], .. var islands]
            ? new(Enum.Parse<Climate>(climate), Place(start, shift), [.. islands.Select(line => Read(line, shift))])
            : throw new InvalidDataException($"The map \"{name}\" must begin with its climate and its start.");
    }

    /// <summary>
    /// Fort must be tried first: with one or two towers its line would also fit the general
    /// pattern. Without a landmark word, the default is None.
    /// </summary>
    private static Island Read(string[] line, Vector2 shift) => line switch
    {
        [nameof(IslandKind.Fort), var place, var seed, .. var towers] =>
            new Island(Place(place, shift), Whole(seed), [.. towers.Select(tower => Place(tower, shift))]),
        [var kind, var place, var seed, var size, .. { Length: <= 1 } landmark] => new Island(
            Enum.Parse<IslandKind>(kind),
            Place(place, shift),
            Whole(size),
            Whole(seed),
            landmark.Select(Enum.Parse<Landmark>).FirstOrDefault()),
        _ => throw new InvalidDataException($"\"{string.Join(' ', line)}\" is no island."),
    };

    private static int Whole(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// For bonus room 2 the shift is (0, 400), so "4700,90" becomes (4700, 490).
    /// </summary>
    private static Vector2 Place(string text, Vector2 shift) =>
        new Vector2([.. text.Split(',').Select(number => float.Parse(number, CultureInfo.InvariantCulture))]) + shift;
}
