using System.Collections.Immutable;

namespace Brinvale.PracticeServer;

/// <summary>The enchanted pirate's five values that count in battle, and the last roll until it is applied.</summary>
public sealed record Enchantments : AccountRecord
{
    public ImmutableList<int> Applied { get; init; } = [.. new int[Enchantment.Count]];

    /// <summary>Empty when there is no roll to apply.</summary>
    public ImmutableList<int> Rolled { get; init; } = [];
}

// A cast charges its price and rolls five values, which wait until the player applies them; a new cast replaces the
// roll. A special enchantment raises one value to its most at once. The applied values are added at the refit.
public sealed partial class GameServer
{
    /// <summary>The places of the enchanted pirate's values.</summary>
    private const int EnchantedHealth = 0, EnchantedRocket = 1, EnchantedCritical = 2, EnchantedDefence = 3,
        EnchantedBlock = 4;

    public void EfsunluKorsanGosterSQL(Player player) =>
        player.EfsunluKorsanGosterSQLVeriDonus([.. store.Read<Enchantments>(player.oyuncununid).Applied]);

    public void KorsanaEfsunBasSQL(Player player)
    {
        var id = player.oyuncununid;
        var data = EnchantmentData.Loaded;
        if (!TryTake(id, data.Cast))
        {
            player.MenuSatinAlmaBildirimVeriDonus(Slot.PirateFeaturesHint.Number);
            return;
        }

        ImmutableList<int> rolled = [.. data.Ranges.Select(range => Scene.Random.Range(range.Least, range.Most + 1))];
        var held = store.Update<Enchantments>(id, held => held with { Rolled = rolled });
        player.KorsanaEfsunBasVeriDonus([.. held.Applied], [.. rolled]);
    }

    public void KorsanaEfsunGerceklestirSQL(Player player)
    {
        var id = player.oyuncununid;
        var held = store.Read<Enchantments>(id);
        if (held.Rolled.Count != Enchantment.Count)
        {
            player.MenuSatinAlmaBildirimVeriDonus(Slot.TransactionFailed.Number);
            return;
        }

        store.Write(id, held with { Applied = held.Rolled, Rolled = [] });
        Refit(player);
        player.KorsanaEfsunGerceklestirVeriDonus();
    }

    public void KorsanaEfsunOzelBasSQL(Player player, int gelenid)
    {
        var id = player.oyuncununid;
        var data = EnchantmentData.Loaded;
        if (gelenid is < 1 or > Enchantment.Count || !TryTake(id, data.Special))
        {
            player.MenuSatinAlmaBildirimVeriDonus(Slot.TransactionFailed.Number);
            return;
        }

        var stat = gelenid - 1;
        var held = store.Update<Enchantments>(
            id, held => held with { Applied = held.Applied.SetItem(stat, data.Ranges[stat].Most) });
        Refit(player);
        player.MenuSatinAlmaBildirimVeriDonus(Slot.TransactionSuccessful.Number);
        player.EfsunluKorsanGosterSQLVeriDonus([.. held.Applied]);
        AltinVeElmasimiziGuncelleSQL(player);
    }

    [Joins(nameof(AddShipBonuses))]
    private void AddEnchantments(Player player, ShipBonuses bonuses)
    {
        var applied = store.Read<Enchantments>(player.oyuncununid).Applied;
        if (applied.Count != Enchantment.Count)
        {
            return;
        }

        bonuses.Health += applied[EnchantedHealth];
        bonuses.RocketDamage += applied[EnchantedRocket];
        bonuses.CriticalChance += applied[EnchantedCritical];
        bonuses.Defence += applied[EnchantedDefence];
        bonuses.BlockChance += applied[EnchantedBlock];
    }
}
