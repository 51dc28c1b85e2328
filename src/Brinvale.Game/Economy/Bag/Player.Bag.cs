namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Asks for the counts of the bag's items.</summary>
    [Command]
    public partial void CantaMalzemeleriGuncelleSQL();

    /// <summary>Buys a number of a bag row's item.</summary>
    [Command]
    public partial void CantadanMalzemeSatinAlSQL(int cantaMalzemeID, int miktar);

    /// <summary>Whether a bag purchase went through.</summary>
    [Reply]
    public partial void CantadanMalzemeSatinAlVeriSonucu(bool basarili);

    /// <summary>The counts of the bag's items, in the order of its rows.</summary>
    [Reply]
    public partial void CantaMalzemeleriGuncelleVeriSonucu(string[] gelenMiktarlar);

    private partial void OnCantadanMalzemeSatinAlVeriSonucu(bool basarili) => gm.ShowBagPurchase(basarili);

    private partial void OnCantaMalzemeleriGuncelleVeriSonucu(string[] gelenMiktarlar)
    {
        if (ItemCounts.AreValid(gelenMiktarlar, BagRow.All.Count, nameof(CantaMalzemeleriGuncelleVeriSonucu)))
        {
            gm.CantaMalzemeleriMenuDuzenle(gelenMiktarlar);
        }
    }
}
