namespace Brinvale.PracticeServer;

public sealed partial class GameServer
{
    public void MalzemeMenusunuGuncelleSQL(Player player) =>
        player.MalzemeMenusunuGuncelleVeriSonucu(CountsOf(player, Material.All.Select(material => material.Good)));

    /// <summary>Sells a number of a material, for its price each.</summary>
    public void MalzemeSatinAlSQL(Player player, int marketEsyaID, int miktar)
    {
        var id = player.oyuncununid;
        var material = Material.Find(marketEsyaID);
        var bought = material is not null && TryPay(id, material.Price, miktar);
        if (bought)
        {
            Grant(id, new Amount(material!.Good, miktar));
        }

        ReportPurchase(player, bought);
    }

    private static void ReportPurchase(Player player, bool bought) => player.MarketBildirimGeriDonus(
        (bought ? Slot.TransactionSuccessful : Slot.TransactionFailed).Number);
}
