namespace Brinvale.Game;

/// <summary>An entry of the <see cref="ShipCatalogue"/>.</summary>
/// <param name="Type">Its number on the wire.</param>
/// <param name="Name">The same in every language. Elite ships have none: they go by their level.</param>
public sealed record ShipModel(int Type, string? Name, ShipDesign Design)
{
    public ShipLook Look { get; } = new(Design);
}
