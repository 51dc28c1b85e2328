/*
 * Turns markup into plain text with a format for each UTF-16 unit, and collects the text inside
 * each link. Run passes the tokens from MarkupReader to Take in order, and Take either adds
 * characters or changes the list of open tags. The current format is what the open tags make of
 * the untagged one, so Open and Close update both together. AddText and AddSprite must add as many
 * formats as characters, since both are later cut at the same offsets.
 */
using System.Text;

namespace Brinvale.Engine;

/// <summary>
/// Applies tags to the text between them. A closer ends the latest open tag of its kind, so tags may overlap; one that
/// finds none does nothing.
/// </summary>
internal sealed class MarkupInterpreter
{
    private const int DeepestNesting = 32;
    private const string ObjectReplacement = "\uFFFC";

    private readonly TextFormat untagged;
    private readonly ISpriteSheet? sprites;
    private readonly StringBuilder text = new();
    private readonly List<TextFormat> formats = [];
    private readonly List<(string Id, StringBuilder Text)> links = [];
    /// <summary>
    /// LinksBefore is the number of links when the tag was opened, which for a link tag is its own
    /// index in the list. Close can thus apply the tag again and still point to the same link.
    /// </summary>
    private readonly List<(MarkupToken Tag, int LinksBefore)> open = [];
    private TextFormat format;

    private MarkupInterpreter(TextStyle style, ISpriteSheet? sprites)
    {
        format = untagged = TextFormat.Of(style);
        this.sprites = sprites;
    }

    public static FormattedText Run(string markup, TextStyle style, ISpriteSheet? sprites)
    {
        var interpreter = new MarkupInterpreter(style, sprites);
        foreach (var token in MarkupReader.Read(markup))
        {
            interpreter.Take(token);
        }

        return new FormattedText(
            interpreter.text.ToString(),
            [.. interpreter.formats],
            [.. interpreter.links.Select(link => new TextLink(link.Id, link.Text.ToString()))]);
    }

    private void Take(MarkupToken token)
    {
        switch (token)
        {
            case { Kind: MarkupKind.LessThan }:
                AddText("<");
                break;
            case { Kind: MarkupKind.Sprite }:
                AddSprite(token);
                break;
            case { IsCloser: true }:
                Close(token.Kind);
                break;
            // With 32 tags open, another opener falls to the default case and shows as it was
            // written. The cases above still work at that depth.
            case { Kind: not MarkupKind.Text } when open.Count < DeepestNesting:
                Open(token);
                break;
            default:
                AddText(token.Source.Span);
                break;
        }
    }

    private void AddText(ReadOnlySpan<char> characters)
    {
        text.Append(characters);
        formats.AddRange(Enumerable.Repeat(format, characters.Length));
        if (format.Link is { } link)
        {
            links[link].Text.Append(characters);
        }
    }

    private void AddSprite(MarkupToken tag)
    {
        // A sprite that isn't found, or a null sheet, adds nothing. The reader parses an index as
        // a short, which a float holds exactly, so the cast loses nothing.
        if ((tag.Name is null ? sprites?.Find((int)tag.Number) : sprites?.Find(tag.Name)) is { } sprite)
        {
            text.Append(ObjectReplacement);
            formats.Add(format with { Sprite = sprite });
        }
    }

    private void Open(MarkupToken tag)
    {
        open.Add((tag, links.Count));
        format = Apply(format, open[^1]);
        if (tag is { Kind: MarkupKind.Link, Name: { } id })
        {
            links.Add((id, new StringBuilder()));
        }
    }

    private void Close(MarkupKind kind)
    {
        var latest = open.FindLastIndex(entry => entry.Tag.Kind == kind);
        if (latest >= 0)
        {
            open.RemoveAt(latest);
            // Replays the remaining tags, as later ones may build on the one removed. In a label
            // of size 10, a size of 20 and then an offset of 0.5em give a rise of 10; once the
            // size closes, the rise is 5.
            format = open.Aggregate(untagged, Apply);
        }
    }

    /// <summary>
    /// A percentage is of the label's size, not the enclosing one: 50% within 50% of 20 is 10, not
    /// 5.
    /// </summary>
    private TextFormat Apply(TextFormat outer, (MarkupToken Tag, int LinksBefore) entry) => entry.Tag switch
    {
        { Kind: MarkupKind.Bold } => outer with { Bold = true },
        { Kind: MarkupKind.Colour } tag => outer with { Colour = tag.Colour },
        { Kind: MarkupKind.Size, IsPercentage: true } tag => outer with { Size = untagged.Size * tag.Number / 100 },
        { Kind: MarkupKind.Size } tag => outer with { Size = tag.Number },
        { Kind: MarkupKind.VerticalOffset } tag => outer with { Rise = outer.Size * tag.Number },
        _ => outer with { Link = entry.LinksBefore },
    };
}
