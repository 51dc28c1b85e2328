namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>The premium coins, as last reported.</summary>
    public int oyuncuVornCoin { get; set; }

    /// <summary>Asks for the premium market: the coins, the VIP time left and which offers to hide.</summary>
    [Command]
    public partial void VornMarketAcSQL();

    /// <summary>Buys a row of the premium market.</summary>
    [Command]
    public partial void OzelMarkettenUrunAlSQL(int row);

    /// <summary>The premium coins, the VIP time left in words (empty without VIP), and 1 for each hidden row.</summary>
    [Reply]
    public partial void VornMarketAcVeriSonucu(int coins, string vipTime, int[] flags);

    /// <summary>A row of the premium market has been bought.</summary>
    [Reply]
    public partial void OzelMarkettenUrunAlDonenVeri(int row);

    /// <summary>The outcome of a premium purchase, as a text slot.</summary>
    [Reply]
    public partial void VornMarketBildirimGeriDonus(int slot);

    private partial void OnVornMarketAcVeriSonucu(int coins, string vipTime, int[] flags)
    {
        if (MarketReply.IsValid(coins, flags, GameManager.PremiumFlags, nameof(VornMarketAcVeriSonucu)))
        {
            oyuncuVornCoin = coins;
            gm.vornCoinText.Text = coins.Grouped;
            gm.VornMarketiDuzenle(vipTime, flags);
        }
    }

    private partial void OnOzelMarkettenUrunAlDonenVeri(int row)
    {
        if (row is < 0 or >= PremiumRow.Count)
        {
            Log.Warning($"The server reported a purchase of premium row {row}, which does not exist.");
            return;
        }

        VornMarketAcSQL();
        gm.RefreshAfterPremiumPurchase(row);
    }

    private partial void OnVornMarketBildirimGeriDonus(int slot) =>
        gm.vornMarketSatinAlmaBilidirmObje.ShowFromServer(slot);
}
