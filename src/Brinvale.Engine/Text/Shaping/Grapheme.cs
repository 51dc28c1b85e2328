namespace Brinvale.Engine;

/// <param name="Offset">From the left end of its grapheme's baseline, in pixels.</param>
internal readonly record struct ShapedGlyph(ushort Id, Vector2 Offset)
{
    public bool IsMissing => Id == 0;
}

/// <summary>
/// What a reader takes for one character: the unit of wrapping, reordering and caret movement. Lengths are in pixels.
/// </summary>
internal sealed record Grapheme(TextFormat Format, Typeface Typeface, float Size)
{
    /// <summary>The UTF-16 offset in its paragraph.</summary>
    public required int Start { get; init; }

    public required int End { get; init; }

    /// <summary>The index of its first code point in its paragraph.</summary>
    public required int CodePointIndex { get; init; }

    /// <summary>Its bidirectional embedding level.</summary>
    public required int Level { get; init; }

    public required float Rise { get; init; }

    /// <summary>A space that takes no room at the end of a line.</summary>
    public required bool IsSpace { get; init; }

    public bool IsRightToLeft => int.IsOddInteger(Level);

    public List<ShapedGlyph> Glyphs { get; } = [];

    public float Width { get; set; }

    /// <summary>It shares a ligature with the one before, and so cannot be parted from it.</summary>
    public bool IsJoined { get; set; }

    public bool ShapesWith(Grapheme other) =>
        Typeface == other.Typeface && Size == other.Size && Level == other.Level
        && Format.Sprite is null && other.Format.Sprite is null;
}
