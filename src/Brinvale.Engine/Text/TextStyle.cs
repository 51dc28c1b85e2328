namespace Brinvale.Engine;

public enum FontFamily
{
    Sans,
    Serif,
}

/// <summary>
/// Left and right are the sides of an interface that runs from left to right: where a label is mirrored, so are they.
/// </summary>
public enum TextAlign
{
    /// <summary>The side on which the interface's rows begin: the right where they are mirrored.</summary>
    Start,

    /// <summary>The side on which each paragraph begins, whatever the interface: for what players wrote.</summary>
    Natural,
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
