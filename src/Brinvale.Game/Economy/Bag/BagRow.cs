namespace Brinvale.Game;

/// <summary>One of the bag's seven rows. The rows' places travel on the wire.</summary>
public sealed record BagRow(Good Good, Slot Name, Slot Description, Picture Picture)
{
    /// <summary>In the order of the rows.</summary>
    public static IReadOnlyList<BagRow> All { get; } =
    [
        new(
            Good.AccountReplacementItem,
            Slot.AccountReplacementItem,
            Slot.AccountReplacementItemHint,
            Icon.AccountReplacementItem),
        new(Good.AttackArea, Slot.AttackArea, Slot.AttackAreaHint, Icon.AttackArea),
        new(Good.ProtectionItem, Slot.ProtectionItem, Slot.ProtectionItemHint, Icon.ProtectionItem),
        new(Good.CallForAid, Slot.CallForAid, Slot.CallForAidHint, Icon.CallForAid),
        new(Good.Compass, Slot.Compass, Slot.CompassHint, Icon.Compass),
        new(Good.ShadowOfTortuga, Slot.ShadowOfTortuga, Slot.ShadowOfTortugaHint, Icon.ShadowOfTortuga),
        new(Good.PirateKey, Slot.PirateKey, Slot.PirateKeyHint, Icon.PirateKey),
    ];

    /// <summary>The price of one; none for a row that is not sold.</summary>
    public Amount? Price => MarketPrices.Loaded.Bag.TryGetValue(Good, out var price) ? price : null;

    /// <summary>None for a number that names no row.</summary>
    public static BagRow? Find(int row) => row >= 0 && row < All.Count ? All[row] : null;
}
