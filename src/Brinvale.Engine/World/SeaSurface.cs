namespace Brinvale.Engine;

/// <summary>
/// The endless water at height 0, wherever its object is. It hides what lies below it. The first running one counts.
/// </summary>
public sealed class SeaSurface : Component
{
    /// <summary>2 has a rolling swell with whitecaps, 1 light waves, and anything else is nearly flat.</summary>
    public int Quality { get; set; } = 1;

    /// <summary>The troughs of the open water.</summary>
    public Colour DeepColour { get; set; } = Colour.Hex(0x003360);

    /// <summary>The open water where the light catches it.</summary>
    public Colour SurfaceColour { get; set; } = Colour.Hex(0x0355A2);

    /// <summary>The water over the sand round an island.</summary>
    public Colour ShallowColour { get; set; } = Colour.Hex(0x2FC4C0);

    /// <summary>Slides the finest ripples. They repeat at whole numbers, so it may wrap from 1 to 0.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>Spreads the water over more hues: green crests and violet depths.</summary>
    public bool RichColours { get; set; }

    /// <summary>
    /// The waterline of each island, as world X and Z. The shallows are worked out when this is a different list, so
    /// replace it rather than changing it.
    /// </summary>
    public IReadOnlyList<Vector2[]> Shores { get; set; } = [];
}
