/*
 * Turns the command line into the tour's settings and decides which stops run. Parse starts from
 * the defaults and lets each name and value pair replace one setting, so a repeated option keeps
 * its last value. Anything it cannot read makes the whole result null.
 */
using System.Text.RegularExpressions;

namespace Brinvale.Tour;

internal sealed record TourOptions(string? Folder, int[] Languages, Vector2 Size, string Only, string? TextFolder)
{
    public const string Usage = """
        Draws every screen of the game, and reports text that is cut off or overlaps and controls that are out of place.
          --out DIR          write DIR/NAME.png; without it, only the layout is checked
          --language N|all   0 to 10 (default 0); "all" adds the language's code to each file's name
          --size WxH         the window's size (default 1280x720)
          --only NAME        only this stop; * stands for any text
          --texts DIR        also write DIR/NAME.txt: what the screen's labels say, then each tooltip that a
                             pointer resting on a shown control brings up
        """;

    /// <summary>None if the arguments make no sense.</summary>
    public static TourOptions? Parse(IEnumerable<string> arguments)
    {
        TourOptions? options = new(null, [0], Ui.DesignSize, "*", null);
        // An odd argument left at the end forms a chunk of one, which matches no pattern and gives
        // null. TakeWhile then stops before the next pair, so a later good pair cannot hide a bad
        // one, and options is not null inside the loop.
        foreach (var pair in arguments.Chunk(2).TakeWhile(_ => options is not null))
        {
            // A size needs exactly two positive numbers: "1280x720" passes, while "1280", "0x720"
            // and "1280x720x2" fall through to null.
            options = pair switch
            {
                ["--out", var folder] => options! with { Folder = folder },
                ["--only", var name] => options! with { Only = name },
                ["--texts", var folder] => options! with { TextFolder = folder },
                ["--language", "all"] => options! with { Languages = [.. Enumerable.Range(0, Language.All.Count)] },
                ["--language", var text] when Number(text) is >= 0 and var n && n < Language.All.Count =>
                    options! with { Languages = [n] },
                ["--size", var text] when text.Split('x').Select(Number).ToArray() is [> 0 and var w, > 0 and var h] =>
                    options! with { Size = new Vector2(w, h) },
                _ => null,
            };
        }

        return options;
    }

    /// <summary>
    /// Escaping first keeps other characters literal, and only the star becomes a wildcard: "ship*"
    /// matches "ships" and "ship-sinking". The anchors stop "death" from also taking in
    /// "death-touch".
    /// </summary>
    public bool Includes(Stop stop) => Regex.IsMatch(stop.Name, $"^{Regex.Escape(Only).Replace(@"\*", ".*")}$");

    /// <summary>
    /// Text that is no int becomes -1, which the range checks in Parse reject.
    /// </summary>
    private static int Number(string text) => int.TryParse(text, out var number) ? number : -1;
}
