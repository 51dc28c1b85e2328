namespace Brinvale.Engine;

/// <summary>What the open tags make of a character. Lengths are in logical units.</summary>
internal sealed record TextFormat(float Size, bool Bold)
{
    /// <summary>Null leaves the colour to whoever draws the text.</summary>
    public Colour? Colour { get; init; }

    /// <summary>The height above the baseline.</summary>
    public float Rise { get; init; }

    /// <summary>An index into <see cref="FormattedText.Links"/>.</summary>
    public int? Link { get; init; }

    /// <summary>The picture that the character stands for.</summary>
    public Picture? Sprite { get; init; }

    public static TextFormat Of(TextStyle style) => new(style.Size, style.Bold);
}

/// <summary>Text without its tags, and a format for each of its UTF-16 units.</summary>
internal sealed record FormattedText(string Text, TextFormat[] Formats, TextLink[] Links)
{
    public static FormattedText Uniform(string text, TextFormat format) =>
        new(text, [.. Enumerable.Repeat(format, text.Length)], []);

    /// <summary>There is always at least one, though it may be empty.</summary>
    public List<FormattedText> SplitIntoParagraphs()
    {
        var paragraphs = new List<FormattedText>();
        var start = 0;
        foreach (var paragraph in Text.AsSpan().EnumerateLines())
        {
            var end = start + paragraph.Length;
            paragraphs.Add(this with { Text = Text[start..end], Formats = Formats[start..end] });
            start = end + (Text.AsSpan(end).StartsWith("\r\n") ? 2 : 1);
        }

        return paragraphs;
    }
}
