namespace Brinvale.Engine;

/// <summary>
/// A thin mist that drifts at its object's height. It is clear round one point, and thickens from there towards the
/// edges of the view. The first running one counts.
/// </summary>
public sealed class Fog : Component
{
    /// <summary>The clearing lies straight over this point's X and Z, at the height of the mist.</summary>
    public Vector3 Centre { get; set; }

    /// <summary>Its alpha is that of the thickest mist.</summary>
    public Colour Colour { get; set; } = Colour.Hex(0xB4E0F4).Faded(0.28f);
}
