/*
 * Shows a player's upgrade materials and carries out upgrades that are paid from the same
 * balances. An upgrade is found by its index, paid for through TryTake, and only then delivered:
 * equipment into the depot, goods onto the balances. A new account also gets its first materials
 * here.
 */
namespace Brinvale.PracticeServer;

public sealed partial class GameServer
{
    private static readonly BlacksmithData Smithy = BlacksmithData.Loaded;

    /// <summary>Enough for a new captain's first upgrade, the silver cannon.</summary>
    private static readonly Amount[] StartingMaterials = [new(Good.SilverBar, 3), new(Good.IronBar, 50)];

    public void GelistirmeMenusunuGosterSQL(Player player)
    {
        var id = player.oyuncununid;
        // Balances are long but the menu takes int, so a larger one shows as 2,147,483,647 instead
        // of wrapping.
        int[] counts = [.. Smithy.Materials.Select(good => int.CreateSaturating(Balance(id, good)))];
        player.GelistirmeMenusunuGosterSQLVeriDonus(counts, Balance(id, Good.Gold), Balance(id, Good.Diamond));
    }

    /// <summary>Takes the whole cost at once, or nothing, and delivers what the upgrade makes.</summary>
    public void GelistirmeMenusunuGelistirSQL(Player player, int gelistirmeId)
    {
        var id = player.oyuncununid;
        var upgrade = Smithy.Upgrades.ElementAtOrDefault(gelistirmeId);
        // An index outside the list, a negative one included, gives null and is refused before
        // anything is taken.
        if (upgrade is null || !TryTake(id, Smithy.Cost(upgrade)))
        {
            player.GelistirmeMenusunuGelistirSQLVeriDonus(Slot.TransactionFailed.Number);
            return;
        }

        if (upgrade.Equipment is { } equipment)
        {
            Stow(id, equipment, 1);
        }

        if (upgrade.Goods is { } goods)
        {
            GrantUnearned(id, goods);
        }

        player.GelistirmeMenusunuGelistirSQLVeriDonus(Slot.TransactionSuccessful.Number);
    }

    [Joins(nameof(AccountCreated))]
    private void GrantStartingMaterials(int playerId) => GrantUnearned(playerId, StartingMaterials);
}
