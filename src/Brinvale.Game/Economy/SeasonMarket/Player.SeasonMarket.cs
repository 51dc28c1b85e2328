namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Asks for the season market: the Bronze and which of the first two rows are bought.</summary>
    [Command]
    public partial void SezonMarketAcSQL();

    /// <summary>Buys a row of the season market.</summary>
    [Command]
    public partial void SezonMarkettenUrunAlSQL(int row);

    /// <summary>The Bronze, and a flag of 1 for each of the first two rows that is bought.</summary>
    [Reply]
    public partial void SezonMarketAcVeriSonucu(int bronze, int[] flags);

    /// <summary>A row of the season market has been bought.</summary>
    [Reply]
    public partial void SezonMarkettenUrunAlDonenVeri(int row);

    /// <summary>The outcome of a season purchase, as a text slot.</summary>
    [Reply]
    public partial void SezonMarketBildirimGeriDonus(int slot);

    private partial void OnSezonMarketAcVeriSonucu(int bronze, int[] flags)
    {
        if (MarketReply.IsValid(bronze, flags, GameManager.SeasonFlags, nameof(SezonMarketAcVeriSonucu)))
        {
            gm.SezonMarketiDuzenle(bronze, flags);
        }
    }

    // Every purchase changes the counts of items or the ships, and the market itself, whatever the row.
    private partial void OnSezonMarkettenUrunAlDonenVeri(int row)
    {
        SezonMarketAcSQL();
        HotbarVerileriniCekSQL();
    }

    private partial void OnSezonMarketBildirimGeriDonus(int slot) =>
        gm.sezonSatinAlmaBilidirmObje.ShowFromServer(slot);
}
