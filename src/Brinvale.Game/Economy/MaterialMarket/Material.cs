namespace Brinvale.Game;

/// <summary>One of the twelve rows of the material market. The rows' places travel on the wire.</summary>
public sealed record Material(Good Good, Slot Name, Picture Picture)
{
    /// <summary>In the order of the rows.</summary>
    public static IReadOnlyList<Material> All { get; } =
    [
        Of(Good.FlameCannonball),
        Of(Good.FireworkCannonball),
        Of(Good.HealingCannonball),
        Of(Good.Rocket),
        Of(Good.Powder),
        Of(Good.Shield),
        Of(Good.SpeedStone),
        Of(Good.QuickRepair),
        new(Good.ChestOfKraken, Slot.ChestOfKraken, Icon.ChestOfKraken),
        Of(Good.Bomb),
        Of(Good.IceRocket),
        Of(Good.HolyCannonball),
    ];

    /// <summary>The price of one.</summary>
    public Amount Price => MarketPrices.Loaded.Materials[Good];

    /// <summary>None for a number that names no row.</summary>
    public static Material? Find(int row) => row >= 0 && row < All.Count ? All[row] : null;

    private static Material Of(Good item) => new(item, Item.Of(item).Name, Item.Of(item).Picture);
}
