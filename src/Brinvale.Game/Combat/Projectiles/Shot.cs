namespace Brinvale.Game;

/// <summary>What the server decided about a volley. The flags only choose the look of its damage text.</summary>
/// <param name="gulleid">The cannonball type, or the type that the shooter's ship puts in its place.</param>
/// <param name="hasar">The damage; negative heals, and 0 was blocked.</param>
public readonly record struct Shot(int gulleid, int hasar)
{
    /// <summary>The shooter's powder was on.</summary>
    public bool barutaktiflikdurumu { get; init; }

    /// <summary>The hit met a shield.</summary>
    public bool kalkanaktiflikdurumu { get; init; }

    /// <summary>The hit was critical.</summary>
    public bool kritikgelmedurumu { get; init; }
}
