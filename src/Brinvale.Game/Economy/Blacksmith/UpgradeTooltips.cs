namespace Brinvale.Game;

/// <summary>What each upgrade's tooltip says: the statistics of the equipment it makes, or what its goods do.</summary>
public static class UpgradeTooltips
{
    /// <summary>The names and notes of the upgrades that make goods, by upgrade id.</summary>
    private static readonly Dictionary<int, (Slot Name, Slot Note)> Goods = new()
    {
        [1] = (Slot.BonusMaps, Slot.CursedCaptainHint),
        [3] = (Slot.BookOfEagleEye, Slot.BookOfEagleEyeHint),
        [4] = (Slot.BookOfTigerClaw, Slot.BookOfTigerClawHint),
        [11] = (Slot.Rum, Slot.CursedCaptainHint),
        [12] = (Slot.Rum, Slot.CursedCaptainHint),
    };

    /// <summary>A piece of equipment is described as the market and the inventory describe it.</summary>
    public static void Describe(EquipmentItem item, int id, Upgrade upgrade)
    {
        if (upgrade.Equipment is { } equipmentId && Equipment.Find(equipmentId) is { } equipment)
        {
            item.Describe(equipment);
        }
        else if (Goods.TryGetValue(id, out var goods))
        {
            (item.itemName, item.damageLabel) = (goods.Name, goods.Note);
        }
    }
}
