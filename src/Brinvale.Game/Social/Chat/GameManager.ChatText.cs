using System.Text.RegularExpressions;

namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>
    /// A chat line as one line: quotes round the whole of it go, each line break with the blanks round it becomes one
    /// blank, runs of blanks close up, and the ends are trimmed.
    /// </summary>
    public static string? GelenYazidanEnterlariYokEt(string? s)
    {
        if (string.IsNullOrEmpty(s))
        {
            return s;
        }

        if (s.Length > 1 && s[0] == '"' && s[^1] == '"')
        {
            s = s[1..^1];
        }

        return Blanks().Replace(LineBreaks().Replace(s, " "), " ").Trim();
    }

    [GeneratedRegex("[ \t]*[\r\n]+[ \t]*")]
    private static partial Regex LineBreaks();

    [GeneratedRegex(" {2,}")]
    private static partial Regex Blanks();
}
