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

    public static void Describe(EquipmentItem item, int id, Upgrade upgrade)
    {
        if (upgrade.Equipment is { } equipmentId && Equipment.Find(equipmentId) is { } equipment)
        {
            Describe(item, equipment);
        }
        else if (Goods.TryGetValue(id, out var goods))
        {
            (item.itemName, item.damageLabel) = (goods.Name, goods.Note);
        }
    }

    private static void Describe(EquipmentItem item, Equipment equipment)
    {
        item.itemName = equipment.Name;
        switch (equipment.Kind)
        {
            case EquipmentKind.Cannon:
                (item.damageLabel, item.rateOfFireLabel, item.rangeLabel, item.isabetLabel, item.besinciLabel) =
                    (Slot.DamageLabel, Slot.RangeLabel, Slot.AttackSpeedLabel, Slot.HitProbabilityLabel,
                        Slot.CriticalDamageLabel);
                (item.damage, item.rateOfFire, item.range, item.isabetihtimali, item.besinci) =
                    (equipment.Damage, equipment.Range, equipment.AttackSeconds, equipment.Hit, equipment.Critical);
                break;
            case EquipmentKind.Mast:
                (item.damageLabel, item.damage) = (Slot.HealthLabel, equipment.Health);
                break;
            default:
                (item.damageLabel, item.damage) = (Slot.SpeedLabel, equipment.Speed);
                break;
        }
    }
}
