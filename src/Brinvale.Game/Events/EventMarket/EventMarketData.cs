namespace Brinvale.Game;

/// <summary>A pack of the event market: its price, and what it delivers.</summary>
public sealed record EventPack
{
    public required Amount Price { get; init; }

    public Amount[] Goods { get; init; } = [];

    /// <summary>The designs of which the pack gives one that the buyer does not own.</summary>
    public int[] ChestShips { get; init; } = [];

    /// <summary>The one design that the pack gives.</summary>
    public int? Ship { get; init; }
}

/// <summary>A material of the event market, sold only in whole lots of so many pieces, at a price a lot.</summary>
public sealed record EventMaterial(Good Good, Amount Price, int Lot)
{
    /// <summary>Whether a number of pieces is a whole number of lots, the only quantities that are sold.</summary>
    public bool IsWholeLots(int pieces) => pieces > 0 && pieces % Lot == 0;

    /// <summary>What a whole number of lots costs.</summary>
    public Amount PriceOf(int pieces) => Price with { Count = pieces / Lot * Price.Count };
}

/// <summary>
/// The event market's packs and materials in their wire order, which both sides read: the window shows the prices and
/// the practice server charges them.
/// </summary>
public sealed record EventMarketData(EventPack[] Packs, EventMaterial[] Materials)
{
    public const int PackCount = 3;
    public const int MaterialCount = 4;

    public static EventMarketData Loaded { get; } = Checked(GameData.Load<EventMarketData>("event-market"));

    /// <summary>The names of the packs, by number.</summary>
    public static IReadOnlyList<Slot> PackNames { get; } =
        [Slot.ChestOfEventShips, Slot.ChestOfEvent, Slot.SpecialShip];

    public EventPack? Pack(int pack) => pack >= 0 && pack < Packs.Length ? Packs[pack] : null;

    public EventMaterial? Material(int material) =>
        material >= 0 && material < Materials.Length ? Materials[material] : null;

    private static EventMarketData Checked(EventMarketData data) =>
        data.Packs.Length == PackCount && data.Materials.Length == MaterialCount
        && data.Materials.All(material => material.Lot > 0)
            ? data
            : throw new InvalidDataException(
                $"The event market needs {PackCount} packs and {MaterialCount} materials sold in lots.");
}
