namespace Brinvale.Engine;

public enum Shading
{
    /// <summary>Solid, and lit by the sun.</summary>
    Lit,

    /// <summary>Unlit and blended by its alpha: shields, foam, ice.</summary>
    Translucent,

    /// <summary>Adds its colour to what is behind it: beams and auras.</summary>
    Glowing,
}

/// <summary>Draws a mesh at its object.</summary>
public sealed class Model(Mesh mesh) : Component
{
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>Multiplies the mesh's own colours.</summary>
    public Colour Tint { get; set; } = Colour.White;

    public Shading Shading { get; init; }
}
