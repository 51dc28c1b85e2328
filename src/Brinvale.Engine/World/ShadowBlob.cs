namespace Brinvale.Engine;

/// <summary>A soft ellipse on the water under its object, which turns with it and fades as it sinks.</summary>
public sealed class ShadowBlob : Component
{
    /// <summary>Across and along its object, in the object's own units.</summary>
    public Vector2 Size { get; set; } = new(4, 9);

    public float Opacity { get; set; } = 0.45f;
}
