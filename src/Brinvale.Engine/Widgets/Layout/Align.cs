namespace Brinvale.Engine;

/// <summary>Where a widget goes along one axis of the room that its parent gives it.</summary>
public enum Align
{
    /// <summary>Fills the room; a widget with a set size is centred instead.</summary>
    Stretch,
    Start,
    Centre,
    End,
}

/// <summary>Both alignments at once.</summary>
public readonly record struct Anchor(Align X, Align Y)
{
    public static Anchor TopLeft => new(Align.Start, Align.Start);

    public static Anchor Top => new(Align.Centre, Align.Start);

    public static Anchor TopRight => new(Align.End, Align.Start);

    public static Anchor Left => new(Align.Start, Align.Centre);

    public static Anchor Centre => new(Align.Centre, Align.Centre);

    public static Anchor Right => new(Align.End, Align.Centre);

    public static Anchor BottomLeft => new(Align.Start, Align.End);

    public static Anchor Bottom => new(Align.Centre, Align.End);

    public static Anchor BottomRight => new(Align.End, Align.End);
}
