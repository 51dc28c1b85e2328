namespace Brinvale.PracticeServer;

public sealed partial class GameServer
{
    public void CantaMalzemeleriGuncelleSQL(Player player) =>
        player.CantaMalzemeleriGuncelleVeriSonucu(CountsOf(player, BagRow.All.Select(row => row.Good)));

    /// <summary>Sells a number of a bag row that has a price, for that price each.</summary>
    public void CantadanMalzemeSatinAlSQL(Player player, int cantaMalzemeID, int miktar)
    {
        var id = player.oyuncununid;
        var row = BagRow.Find(cantaMalzemeID);
        var bought = row is { Price: { } price } && TryPay(id, price, miktar);
        if (bought)
        {
            Grant(id, new Amount(row!.Good, miktar));
        }

        player.CantadanMalzemeSatinAlVeriSonucu(bought);
    }
}
