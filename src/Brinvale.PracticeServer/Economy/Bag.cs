namespace Brinvale.PracticeServer;

public sealed partial class GameServer
{
    public void CantaMalzemeleriGuncelleSQL(Player player) =>
        player.CantaMalzemeleriGuncelleVeriSonucu(CountsOf(player, BagRow.All.Select(row => row.Good)));

    /// <summary>Sells a number of a bag row that has a price.</summary>
    public void CantadanMalzemeSatinAlSQL(Player player, int cantaMalzemeID, int miktar) =>
        player.CantadanMalzemeSatinAlVeriSonucu(
            BagRow.Find(cantaMalzemeID) is { } row && TrySell(player, row.Good, row.Price, miktar));
}
