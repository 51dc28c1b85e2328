namespace Brinvale.Engine;

public enum MarkupKind
{
    Text,
    LessThan,
    Sprite,
    Colour,
    Bold,
    Size,
    VerticalOffset,
    Link,
}

/// <summary>A stretch of text, or one well-formed tag.</summary>
/// <param name="Source">The token as it was written.</param>
public readonly record struct MarkupToken(MarkupKind Kind, ReadOnlyMemory<char> Source)
{
    public bool IsCloser { get; init; }

    /// <summary>A link's id or a sprite's name.</summary>
    public string? Name { get; init; }

    /// <summary>A size, an offset in ems or a sprite's index.</summary>
    public float Number { get; init; }

    /// <summary>The size is a percentage of the label's own, and not in logical units.</summary>
    public bool IsPercentage { get; init; }

    public Colour Colour { get; init; }
}
