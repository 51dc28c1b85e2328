namespace Brinvale.Game;

/// <summary>Shows its object on the minimap.</summary>
/// <param name="size">In the interface's logical units.</param>
public sealed class MinimapMarker(Picture picture, float size) : Component
{
    public Picture Picture { get; set; } = picture;

    public float Size => size;

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The picture's top points the way that the object faces. Such a marker lies over the others.</summary>
    public bool ShowsHeading { get; init; }
}
