namespace Brinvale.PracticeServer;

/// <summary>The level of a player's bone deck.</summary>
public sealed record BoneDeck : AccountRecord
{
    public int Level { get; init; }
}

public sealed partial class GameServer
{
    public void KemikGuverteBilgiCekSQL(Player player)
    {
        int[] counts = [.. Smithy.BoneDeck.Select(good => int.CreateSaturating(Balance(player.oyuncununid, good)))];
        player.KemikGuverteMenusunuGosterSQLVeriDonus(counts);
    }

    /// <summary>Raises the deck a level if the player can pay for it, and then tells what the next one costs.</summary>
    public void KemikGuverteGelistirSQL(Player player)
    {
        var id = player.oyuncununid;
        var level = store.Read<BoneDeck>(id).Level;
        if (BoneDeckLevels.NextCost(level) is var (tier, cost) && TryTake(id, new Amount(Smithy.BoneDeck[tier], cost)))
        {
            store.Update<BoneDeck>(id, deck => deck with { Level = level + 1 });
            player.oyuncununkemikguvertesi = level + 1;
        }

        KemikGuverteBilgiCekSQL(player);
    }

    [Joins(nameof(LoadShip))]
    private void LoadBoneDeck(Player player) =>
        player.oyuncununkemikguvertesi = store.Read<BoneDeck>(player.oyuncununid).Level;
}
