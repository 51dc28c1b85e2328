using System.Text;

namespace Brinvale.Game;

/// <summary>
/// Markup that the server wrote into a chat line or an announcement. Only colour, bold and link tags count, and a link
/// only when it names one of the players whom the line concerns, so that nobody can forge the target of a ban. Every
/// other tag reads as text, line breaks become blanks, and what is still open at the end of the line is closed there.
/// </summary>
public static class ServerMarkup
{
    public static Phrase Line(string? markup, params ReadOnlySpan<int> parties)
    {
        var line = new StringBuilder();
        var open = new List<MarkupKind>();
        foreach (var token in MarkupReader.Read(markup ?? ""))
        {
            var source = token.Source.ToString();
            switch (token.Kind)
            {
                case MarkupKind.Text:
                    line.Append(Markup.Escape(Flattened(source)));
                    break;
                case MarkupKind.LessThan:
                    line.Append(source);
                    break;
                case MarkupKind.Colour or MarkupKind.Bold:
                case MarkupKind.Link when token.IsCloser || IsParty(token.Name, parties):
                    if (token.IsCloser ? open.Remove(token.Kind) : Opens(open, token.Kind))
                    {
                        line.Append(source);
                    }

                    break;
                case MarkupKind.Link:
                    break;
                default:
                    line.Append(Markup.Escape(source));
                    break;
            }
        }

        for (var index = open.Count - 1; index >= 0; index--)
        {
            line.Append(Closer(open[index]));
        }

        return Phrase.FromMarkup(line.ToString());
    }

    /// <summary>Whether a link's id is a player id above 0 that the line concerns.</summary>
    private static bool IsParty(string? id, ReadOnlySpan<int> parties) =>
        NumberTexts.ReadInt(id) is > 0 and var player && parties.Contains(player);

    private static bool Opens(List<MarkupKind> open, MarkupKind kind)
    {
        open.Add(kind);
        return true;
    }

    /// <summary>
    /// Every break that starts a new line when the text is set, and not only carriage returns and line feeds, so that
    /// one player's line cannot pass for two.
    /// </summary>
    private static string Flattened(string text)
    {
        var line = new StringBuilder(text.Length);
        foreach (var part in text.AsSpan().EnumerateLines())
        {
            line.Append(part).Append(' ');
        }

        return line.ToString(0, line.Length - 1);
    }

    private static string Closer(MarkupKind kind) => kind switch
    {
        MarkupKind.Colour => "</color>",
        MarkupKind.Bold => "</b>",
        _ => "</link>",
    };
}
