namespace Brinvale.Engine;

/// <summary>Draws an unlit picture centred on its object, and scaled with it. Both of its sides show.</summary>
public sealed class Sprite(Picture picture) : Component
{
    public Picture Picture { get; set; } = picture;

    /// <summary>In world units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Multiplies the picture's own colours.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Otherwise it lies in its object's XY plane, with +Y at the top of the picture.</summary>
    public bool FacesCamera { get; init; }

    /// <summary>Adds its colour to what is behind it.</summary>
    public bool IsAdditive { get; init; }
}
