namespace Brinvale.Engine;

/// <summary>Lays out text. It serves one thread at a time, so each scene has its own.</summary>
public sealed class Typesetter(ISpriteSheet? sprites)
{
    /// <summary>What lies beyond this many UTF-16 units is left out, so that no text can stall the game.</summary>
    internal const int LongestText = 32_768;

    private const string Ellipsis = "…";

    /// <summary>Texts longer than this are seldom shown twice alike, and are set afresh each time.</summary>
    private const int LongestRemembered = 256;

    /// <summary>Enough for every short text on the screen and the windows opened since, in any one language.</summary>
    private const int Remembered = 2048;

    private readonly ParagraphShaper shaper = new();
    private readonly GlyphCache glyphs = new();

    /// <summary>
    /// A layout never changes, so labels with the same text, such as the captions repeated on every card of a list,
    /// share the one set first.
    /// </summary>
    private readonly Dictionary<LayoutKey, TextLayout> layouts = [];

    /// <summary>The ellipsis that ends a text cut short, in each style; it is only ever copied once shaped.</summary>
    private readonly Dictionary<(TextStyle, float Unit, bool PrefersRightToLeft), Grapheme> ellipses = [];

    /// <summary>
    /// A paragraph takes the direction of its first letter. With this on, one that has any right-to-left letter runs
    /// from right to left even if it begins with a Latin name; a lone name or number still stays as it is.
    /// </summary>
    public bool PrefersRightToLeft { get; set; }

    /// <param name="unit">Pixels for each logical unit.</param>
    /// <param name="maxWidth">In pixels; infinity for no wrapping.</param>
    /// <param name="maxLines">0 for any number. A text that needs more ends in an ellipsis.</param>
    public TextLayout Set(string markup, TextStyle style, float unit, float maxWidth, int maxLines)
    {
        if (markup.Length > LongestRemembered)
        {
            return SetAfresh(markup, style, unit, maxWidth, maxLines);
        }

        var key = new LayoutKey(markup, style, unit, maxWidth, maxLines, PrefersRightToLeft);
        if (!layouts.TryGetValue(key, out var layout))
        {
            if (layouts.Count == Remembered)
            {
                layouts.Clear();
            }

            layouts[key] = layout = SetAfresh(markup, style, unit, maxWidth, maxLines);
        }

        return layout;
    }

    /// <summary>
    /// One line without tags, for an input field. Spaces at its end take room, and so do line breaks.
    /// </summary>
    public TextLayout SetPlain(string text, TextStyle style, float unit)
    {
        var paragraph = ShapePlain(Bounded(text), style, unit);
        var line = new TextLine(paragraph.Graphemes, paragraph.Level);
        var wrapped = new WrappedText([line], IsTruncated: text.Length > LongestText, SplitsWord: false);
        return new TextComposer(glyphs, style, unit, links: []).Compose(wrapped, withCarets: true);
    }

    private TextLayout SetAfresh(string markup, TextStyle style, float unit, float maxWidth, int maxLines)
    {
        var text = MarkupInterpreter.Run(Bounded(markup), style, sprites);
        var paragraphs = text.SplitIntoParagraphs().ConvertAll(each => Shape(each, style, unit));
        var ellipsis = maxLines > 0 ? EllipsisIn(style, unit) : null;
        var wrapped = LineWrapper.Wrap(paragraphs, maxWidth, maxLines, ellipsis);
        wrapped = wrapped with { IsTruncated = wrapped.IsTruncated || markup.Length > LongestText };
        return new TextComposer(glyphs, style, unit, text.Links).Compose(wrapped, withCarets: false);
    }

    private Grapheme EllipsisIn(TextStyle style, float unit)
    {
        var key = (style, unit, PrefersRightToLeft);
        if (!ellipses.TryGetValue(key, out var ellipsis))
        {
            if (ellipses.Count == Remembered)
            {
                ellipses.Clear();
            }

            ellipses[key] = ellipsis = ShapePlain(Ellipsis, style, unit).Graphemes[0];
        }

        return ellipsis;
    }

    private static string Bounded(string text) => text[..Math.Min(text.Length, LongestText)];

    private ShapedParagraph ShapePlain(string text, TextStyle style, float unit) =>
        Shape(FormattedText.Uniform(text, TextFormat.Of(style)), style, unit);

    private ShapedParagraph Shape(FormattedText paragraph, TextStyle style, float unit) =>
        shaper.Shape(paragraph, style.Family, unit, PrefersRightToLeft);

    private readonly record struct LayoutKey(
        string Markup, TextStyle Style, float Unit, float MaxWidth, int MaxLines, bool PrefersRightToLeft);
}
