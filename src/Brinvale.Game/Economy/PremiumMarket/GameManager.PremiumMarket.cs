namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>How many flags the market's reply holds at the least.</summary>
    public const int PremiumFlags = 7;

    private const int StarterPackageRow = 0;
    private const int Vip30Row = 1;
    private const int Vip90Row = 2;
    private const int BloodChestRow = 3;
    private const int EliteChestRow = 4;
    private const int FirstGoldChestRow = 6;
    private const int LastDiamondChestRow = 13;
    private const int FirstMedalRow = 14;
    private const int LastMedalRow = 19;
    private const int Ship17Row = 21;
    private const int SeasonWarChestRow = 24;
    private const int StarterPackage2Row = 26;
    private const int CrystalBlessingRow = 28;
    private const int StarterPackageFlag = 0;
    private const int SpecialShipPackageFlag = 2;
    private const int CrystalBlessingOffer = 6;
    private const double MedalRecheckSeconds = 1;

    public static readonly IReadOnlyList<MarketOffer> PremiumOffers = MarketOffer.Load("premium");

    private static readonly IReadOnlyList<PremiumRow> PremiumRows = PremiumRow.All(PremiumOffers);

    /// <summary>The rows of the special offers, in their order.</summary>
    private static readonly int[] SpecialRows = [23, 24, 25, 26, 27, 29, 28];

    /// <summary>The special offers that a flag hides, and the flag.</summary>
    private static readonly (int Offer, int Flag)[] FlaggedSpecials = [(0, 3), (1, 4), (3, 6)];

    /// <summary>Shows the premium coins.</summary>
    public Label vornCoinText => field ??= new Body { Style = Theme.Strong };

    public PremiumMarketWindow PremiumMarket =>
        field ??= Windows.Add(new PremiumMarketWindow(this, PremiumRows, PremiumOffers));

    /// <summary>The main menu's way to the premium market.</summary>
    public Button vornCoinPlace => field ??= MainMenuWindow.Tile(Icon.VornCoin, Slot.VornCoin, VornMarketiAc);

    /// <summary>The seven medal offers, in the order of their primes.</summary>
    public IReadOnlyList<OfferCard> vornMarketMadalyalar =>
        [.. PremiumRows.Where(row => row.Group == PremiumGroup.Medals)
            .OrderBy(row => PremiumOffers[row.Number].Medal)
            .Select(row => PremiumMarket.Cards[row.Number])];

    /// <summary>The starter package.</summary>
    public OfferCard vornMarketBaslangicPaketi => PremiumMarket.Cards[StarterPackageRow];

    /// <summary>The special ship's package.</summary>
    public OfferCard vornMarketGemi17Paketi => PremiumMarket.Cards[Ship17Row];

    /// <summary>The special offers, from the Vorn Pass to the crystal blessing.</summary>
    public IReadOnlyList<OfferCard> vornMarketOzelObjeler => [.. SpecialRows.Select(row => PremiumMarket.Cards[row])];

    /// <summary>The label of the thirty days of VIP.</summary>
    public Label premiumKalanZaman30Text => PremiumMarket.Cards[Vip30Row].Title;

    /// <summary>The label of the ninety days of VIP.</summary>
    public Label premiumKalanZaman90Text => PremiumMarket.Cards[Vip90Row].Title;

    /// <summary>The question before a premium purchase.</summary>
    public PurchaseDialog vornMarketSatinAlmaObje =>
        field ??= Windows.Add(new PurchaseDialog(Slot.VornCoin, Icon.VornCoin));

    /// <summary>What the question names.</summary>
    public Label vornAlinacakEsyaText => vornMarketSatinAlmaObje.Question;

    /// <summary>The row that the question is about.</summary>
    public int vornAlincakEsyaID { get; private set; }

    /// <summary>The outcome of a premium purchase.</summary>
    public ResultNotice vornMarketSatinAlmaBilidirmObje =>
        field ??= Windows.Add(new ResultNotice(Slot.VornCoin, Icon.VornCoin));

    /// <summary>The text of the outcome.</summary>
    public Label vornMarketSatinAlmaBilidirmText => vornMarketSatinAlmaBilidirmObje.Message;

    /// <summary>Opens the premium market and asks what it offers.</summary>
    public void VornMarketiAc()
    {
        PremiumMarket.Open();
        Me?.VornMarketAcSQL();
    }

    /// <summary>Asks whether to buy a row. A row that the market does not list asks nothing.</summary>
    public void VornEsyaAlmaArayuzGetir(int row)
    {
        if (row is < 0 or >= PremiumRow.Count)
        {
            return;
        }

        vornAlincakEsyaID = row;
        vornMarketSatinAlmaObje.Ask(PurchaseDialog.Asking(PremiumRows[row].Goods), () => VornMarketEsyaAl(row));
    }

    /// <summary>Buys a row.</summary>
    public void OzelMarkettenUrunAl(int row) => Me?.OzelMarkettenUrunAlSQL(row);

    /// <summary>Buys the row that the question named.</summary>
    public void VornMarketEsyaAl(int row) => OzelMarkettenUrunAl(row);

    /// <summary>Shows the offers that the player may still buy, and the VIP time left.</summary>
    public void VornMarketiDuzenle(string vipTime, int[] flags)
    {
        if (Me is not { } me)
        {
            return;
        }

        var medals = PrimeSet.Members(me.oyuncununmadalyasi).ToHashSet();
        foreach (var (row, offer) in PremiumOffers.Index())
        {
            if (offer.Medal is { } prime)
            {
                PremiumMarket.Cards[row].Visible = !medals.Contains(prime);
            }
        }

        vornMarketBaslangicPaketi.Visible = flags[StarterPackageFlag] != 1;
        vornMarketGemi17Paketi.Visible = flags[SpecialShipPackageFlag] != 1;
        var specials = vornMarketOzelObjeler;
        foreach (var (offer, flag) in FlaggedSpecials)
        {
            specials[offer].Visible = flags[flag] != 1;
        }

        specials[CrystalBlessingOffer].Visible = !me.kristalnimeti;
        premiumKalanZaman30Text.Text = WithVipTime(Slot.Vip30Days, vipTime);
        premiumKalanZaman90Text.Text = WithVipTime(Slot.Vip90Days, vipTime);
        PremiumMarket.ShowSections(PremiumRows);
    }

    /// <summary>Asks again for what a purchase of the row has changed.</summary>
    public void RefreshAfterPremiumPurchase(int row)
    {
        if (Me is not { } me)
        {
            return;
        }

        switch (row)
        {
            case StarterPackageRow:
                me.AltinVeElmasimiziGuncelleSQL();
                me.HotbarVerileriniCekSQL();
                break;
            case BloodChestRow or EliteChestRow or SeasonWarChestRow:
                me.HotbarVerileriniCekSQL();
                break;
            case >= FirstGoldChestRow and <= LastDiamondChestRow:
                me.AltinVeElmasimiziGuncelleSQL();
                break;
            case >= FirstMedalRow and <= LastMedalRow:
                // The medal set may arrive after the first answer, so the offers are drawn once more.
                me.After(MedalRecheckSeconds, me.VornMarketAcSQL);
                break;
            case Ship17Row:
                me.oyuncunungemi17varmi = 1;
                me.ElitPuanLeveliniHesapla(me.oyuncuelitpuan);
                break;
            case StarterPackage2Row:
                // Its elite points, cannonballs and equipment would otherwise show only after the next refresh.
                me.AltinVeElmasimiziGuncelleSQL();
                me.HotbarVerileriniCekSQL();
                me.OyunucununEnvarterVerileriniSunucudaGuncelleSQL();
                break;
            case CrystalBlessingRow:
                me.OyunucununEnvarterVerileriniSunucudaGuncelleSQL();
                me.RefreshLook();
                break;
        }
    }

    private static Phrase WithVipTime(Slot label, string vipTime) =>
        vipTime.Length == 0 ? label : Phrase.Of($"{label} <color=lime>[{vipTime}]</color>");

    [Joins(nameof(FillMainMenu), MenuOrder.Markets + 10)]
    private void OfferPremiumMarket(MainMenuWindow menu) => menu.AddEntry(vornCoinPlace);
}
