namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>How many flags the market's reply holds at the least: one for each of the first two rows.</summary>
    public const int SeasonFlags = 2;

    public static readonly IReadOnlyList<MarketOffer> SeasonOffers = MarketOffer.Load("season");

    public SeasonMarketWindow SeasonMarket => field ??= Windows.Add(new SeasonMarketWindow(this, SeasonOffers));

    /// <summary>The main menu's way to the season market.</summary>
    public Button seasonMarketPlace =>
        field ??= MainMenuWindow.Tile(Icon.Bronze, Slot.SeasonMarket, SezonMarketAc);

    /// <summary>The Bronze that the player has.</summary>
    public Label sezonEldekiBronzText => SeasonMarket.sezonEldekiBronzText;

    /// <summary>The offers in row order.</summary>
    public IReadOnlyList<OfferCard> sezonMarketNesneler => SeasonMarket.sezonMarketNesneler;

    /// <summary>The question before a season purchase.</summary>
    public PurchaseDialog sezonMarketSatinAlmaObje =>
        field ??= Windows.Add(new PurchaseDialog(Slot.SeasonMarket, Icon.Bronze));

    /// <summary>What the question names.</summary>
    public Label sezonAlinacakEsyaText => sezonMarketSatinAlmaObje.Question;

    /// <summary>The row that the question is about.</summary>
    public int sezonAlincakEsyaID { get; private set; }

    /// <summary>The outcome of a season purchase.</summary>
    public ResultNotice sezonSatinAlmaBilidirmObje =>
        field ??= Windows.Add(new ResultNotice(Slot.SeasonMarket, Icon.Bronze));

    /// <summary>The text of the outcome.</summary>
    public Label sezonSatinAlmaBilidirmText => sezonSatinAlmaBilidirmObje.Message;

    /// <summary>Opens the season market and asks what it offers.</summary>
    public void SezonMarketAc()
    {
        SeasonMarket.Open();
        Me?.SezonMarketAcSQL();
    }

    /// <summary>Asks whether to buy a row. A row that the market does not list asks nothing.</summary>
    public void SezonEsyaAlmaArayuzGetir(int row)
    {
        if (row < 0 || row >= SeasonOffers.Count)
        {
            return;
        }

        sezonAlincakEsyaID = row;
        var question = PurchaseDialog.Asking(SeasonMarketWindow.Goods(SeasonOffers[row]));
        sezonMarketSatinAlmaObje.Ask(question, () => SezonMarketEsyaAl(row));
    }

    /// <summary>Buys the row that the question named.</summary>
    public void SezonMarketEsyaAl(int row) => Me?.SezonMarkettenUrunAlSQL(row);

    /// <summary>Shows the Bronze, and hides each of the first two rows once it is bought.</summary>
    public void SezonMarketiDuzenle(int bronze, int[] flags)
    {
        foreach (var row in Enumerable.Range(0, SeasonFlags))
        {
            sezonMarketNesneler[row].Visible = flags[row] != 1;
        }

        sezonEldekiBronzText.Text = bronze.Grouped;
    }

    [Joins(nameof(FillMainMenu), MenuOrder.Markets + 20)]
    private void OfferSeasonMarket(MainMenuWindow menu) => menu.AddEntry(seasonMarketPlace);
}
