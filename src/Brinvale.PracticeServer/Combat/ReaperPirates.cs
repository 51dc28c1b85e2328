/*
 * Shows a player's reaper pirates and plunder totals, and sells more pirates at a price per head.
 */
namespace Brinvale.PracticeServer;

// Reaper pirates are sold into the same record that plunder fights with and fills.
public sealed partial class GameServer
{
    public void YagmaciKorsanGosterSQL(Player player)
    {
        var held = store.Read<Plunders>(player.oyuncununid);
        player.YagmaciKorsanGosterDondur(
            [held.ReaperPirates.Digits, held.ShipsPlundered.Digits, held.GoldPlundered.Digits]);
    }

    public void YagmaciKorsanSatinAlSQL(Player player, int gelenMiktar)
    {
        var id = player.oyuncununid;
        var price = ReaperPirateData.Loaded.Price;
        // The count must lie between 1 and the last entry of Purchases before it multiplies the
        // price. TryTake comes last, so a refused count costs nothing.
        if (gelenMiktar < 1 || gelenMiktar > ReaperPirateData.Purchases[^1]
            || !TryTake(id, price with { Count = price.Count * gelenMiktar }))
        {
            player.MenuSatinAlmaBildirimVeriDonus(Slot.TransactionFailed.Number);
            return;
        }

        AddReaperPirates(id, gelenMiktar);
        player.YagmaciKorsanSatinAlDondur();
    }
}
