/*
 * Shows how much of each material a player holds, and sells more. TrySell, which the bag uses too,
 * takes the payment before it grants the good, so a refused payment changes nothing.
 */
namespace Brinvale.PracticeServer;

public sealed partial class GameServer
{
    public void MalzemeMenusunuGuncelleSQL(Player player) =>
        player.MalzemeMenusunuGuncelleVeriSonucu(CountsOf(player, Material.All.Select(material => material.Good)));

    public void MalzemeSatinAlSQL(Player player, int marketEsyaID, int miktar) => ReportPurchase(
        player,
        Material.Find(marketEsyaID) is { } material && TrySell(player, material.Good, material.Price, miktar));

    /// <summary>Sells a number of something for a price each; nothing without a price.</summary>
    private bool TrySell(Player player, Good good, Amount? price, int quantity)
    {
        var id = player.oyuncununid;
        if (price is not { } each || !TryPay(id, each, quantity))
        {
            return false;
        }

        // TryPay has refused any quantity below 1, so Add cannot throw here over a negative count.
        GrantUnearned(id, new Amount(good, quantity));
        return true;
    }

    private static void ReportPurchase(Player player, bool bought) => player.MarketBildirimGeriDonus(
        (bought ? Slot.TransactionSuccessful : Slot.TransactionFailed).Number);
}
