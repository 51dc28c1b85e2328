namespace Brinvale.Game;

/// <summary>What the bag, the material market and the equipment market charge for one of each.</summary>
public sealed record MarketPrices(
    IReadOnlyDictionary<Good, Amount> Bag,
    IReadOnlyDictionary<Good, Amount> Materials,
    IReadOnlyDictionary<int, Amount> Equipment)
{
    public static MarketPrices Loaded { get; } = GameData.Load<MarketPrices>("markets");
}
