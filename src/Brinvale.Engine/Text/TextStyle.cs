namespace Brinvale.Engine;

public enum FontFamily
{
    Sans,
    Serif,
}

public enum TextAlign
{
    /// <summary>The side on which each paragraph begins.</summary>
    Start,
    Left,
    Centre,
    Right,
}

/// <summary>How a text looks where its markup says nothing else.</summary>
/// <param name="Size">The em, in logical units.</param>
public readonly record struct TextStyle(float Size)
{
    public FontFamily Family { get; init; }

    public bool Bold { get; init; }

    public TextAlign Align { get; init; }

    /// <summary>A dark edge, for text over the sea.</summary>
    public bool Outlined { get; init; }

    /// <summary>How high a line of plain text in this style is, in logical units, in every script.</summary>
    public float LineHeight => Size * (TextMetrics.Ascent + TextMetrics.Descent);
}
