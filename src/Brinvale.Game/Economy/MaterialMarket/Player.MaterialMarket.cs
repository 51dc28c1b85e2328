namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Buys a number of a material.</summary>
    [Command]
    public partial void MalzemeSatinAlSQL(int marketEsyaID, int miktar);

    /// <summary>Asks for how much of each material the player has.</summary>
    [Command]
    public partial void MalzemeMenusunuGuncelleSQL();

    /// <summary>The outcome of a material or equipment purchase, as a text slot.</summary>
    [Reply]
    public partial void MarketBildirimGeriDonus(int bildirim);

    /// <summary>How much of each material the player has, in the order of the market's rows.</summary>
    [Reply]
    public partial void MalzemeMenusunuGuncelleVeriSonucu(string[] gelenMiktarlar);

    private partial void OnMarketBildirimGeriDonus(int bildirim)
    {
        if (Slot.FromServer(bildirim) is { IsEmpty: false } shown)
        {
            gm.ShowMarketResult(bildirim, shown);
        }
    }

    private partial void OnMalzemeMenusunuGuncelleVeriSonucu(string[] gelenMiktarlar)
    {
        if (ItemCounts.AreValid(gelenMiktarlar, Material.All.Count, nameof(MalzemeMenusunuGuncelleVeriSonucu)))
        {
            gm.ShowMaterialCounts(gelenMiktarlar);
        }
    }
}
