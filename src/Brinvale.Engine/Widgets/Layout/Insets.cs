namespace Brinvale.Engine;

/// <summary>A space on each side, in logical units.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public static implicit operator Insets(float all) => new(all, all);

    /// <summary>The pixels taken on the left and at the top.</summary>
    internal Vector2 Lead(float unit) => Vector2.Round(new Vector2(Left, Top) * unit);

    /// <summary>The pixels taken across and down.</summary>
    internal Vector2 Total(float unit) => Lead(unit) + Vector2.Round(new Vector2(Right, Bottom) * unit);
}
