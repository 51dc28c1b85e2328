namespace Brinvale.Engine;

/// <summary>The foam that a hull leaves on the water while it moves.</summary>
public sealed class Wake : Component
{
    /// <summary>The hull's width and length at the waterline, in its object's own units.</summary>
    public Vector2 Size { get; set; } = new(2.6f, 8);
}
