namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>The minutes of a round, from which a reply's minutes since its opening count down.</summary>
    public const int AuctionMinutes = 120;

    /// <summary>The minutes that a reply sends for an auction that is closed.</summary>
    public const int AuctionIsClosed = -1;

    /// <summary>The layout flag that asks for the compact list of the tender.</summary>
    public const int CompactTender = 1;

    /// <summary>
    /// The least heights of the tender's list, compact and full. They are logical units, as every size of this
    /// layout is, so that they mean the same at any window size; the list is never shorter than its cards, and they
    /// keep the proportion of the compact list to the full one that the layout flag asks for.
    /// </summary>
    public const float CompactTenderHeight = 440;

    public const float FullTenderHeight = 502;

    private const int LongestLongBid = 19;

    /// <summary>The amount of the last bid confirmation of each auction, read once as it opened; 0 if none.</summary>
    private long tenderBid;

    private long eventTenderBid;

    public AuctionsWindow Auctions => field ??= Windows.Add(BuildAuctions());

    /// <summary>The main menu's way to the auctions.</summary>
    public Button auctionsPlace => field ??= MainMenuWindow.Tile(Icon.Auctions, Slot.Auction, IhaleMenuYenile);

    /// <summary>The tender's bid fields, one per offer.</summary>
    public IReadOnlyList<TextField> ihaleInputText { get; } =
        [.. AuctionOffer.Tender.Select(_ => new QuantityField())];

    /// <summary>The event tender's bid fields, one per offer.</summary>
    public IReadOnlyList<TextField> etkinlikIhaleInputText { get; } =
        [.. AuctionOffer.EventTender.Select(_ => new TextField(Slot.Amount) { MaxLength = LongestLongBid })];

    /// <summary>The tender's offer of the last bid confirmation.</summary>
    public int ihaleAlinacakEsyaID { get; private set; }

    /// <summary>The event tender's offer of the last bid confirmation.</summary>
    public int etkinlikIhaleAlinacakEsyaID { get; private set; }

    /// <summary>The question before a bid on the tender.</summary>
    public PurchaseDialog ihaleTeklifObje =>
        field ??= Windows.Add(new PurchaseDialog(Slot.ConfirmBid, Icon.Auctions, Slot.Bid));

    /// <summary>The question before a bid on the event tender.</summary>
    public PurchaseDialog etkinlikIhaleTeklifObje =>
        field ??= Windows.Add(new PurchaseDialog(Slot.ConfirmBid, Icon.Auctions, Slot.Bid));

    /// <summary>What the tender's bid confirmation names: the offer and the amount.</summary>
    public Label ihaleTekilfVerilecekEsyaText => ihaleTeklifObje.Question;

    /// <summary>What the event tender's bid confirmation names.</summary>
    public Label etkinlikIhaleTekilfVerilecekEsyaText => etkinlikIhaleTeklifObje.Question;

    /// <summary>The highest bidder of each of the tender's offers, in offer order.</summary>
    public IReadOnlyList<Label> ihaleyiKazananAdlar => [.. Auctions.Tender.Cards.Select(card => card.HighestBidder)];

    /// <summary>The last winner of each of the tender's offers, in offer order.</summary>
    public IReadOnlyList<Label> ihaleyiKazananAdlarEski => [.. Auctions.Tender.Cards.Select(card => card.LastWinner)];

    /// <summary>The highest bidder of each of the event tender's offers.</summary>
    public IReadOnlyList<Label> etkinlikIhaleyiKazananAdlar =>
        [.. Auctions.EventTender.Cards.Select(card => card.HighestBidder)];

    /// <summary>The last winner of each of the event tender's offers.</summary>
    public IReadOnlyList<Label> etkinlikIhaleyiKazananAdlarEski =>
        [.. Auctions.EventTender.Cards.Select(card => card.LastWinner)];

    /// <summary>How long the tender's round has left.</summary>
    public Label ihaleBitisZamaniText => Auctions.Tender.EndsIn;

    /// <summary>How long the event tender's round has left.</summary>
    public Label etkinlikIhaleBitisZamaniText => Auctions.EventTender.EndsIn;

    /// <summary>The tender's list, whose height follows the layout flag.</summary>
    public Column ihaleContentObje => Auctions.Tender.Content;

    /// <summary>Opens the tender, or shows it again, and asks for its panel.</summary>
    public void IhaleMenuYenile() => Auctions.Open(AuctionsWindow.TenderPage);

    /// <summary>Opens the event tender, or shows it again, and asks for its panel.</summary>
    public void EtkinlikIhaleMenuYenile() => Auctions.Open(AuctionsWindow.EventTenderPage);

    /// <summary>
    /// Asks whether to bid on a tender's offer (1 to 8), naming the offer and the amount in its field, which is read
    /// here once: the answer bids exactly that. An offer outside the table leaves the question as it was.
    /// </summary>
    public void IhaleEsyaTeklifVer(int hangiUrun)
    {
        ihaleAlinacakEsyaID = hangiUrun;
        if (hangiUrun < 1 || hangiUrun > AuctionOffer.Tender.Count)
        {
            return;
        }

        tenderBid = NumberTexts.ReadTyped(ihaleInputText[hangiUrun - 1].Text) ?? 0;
        ihaleTekilfVerilecekEsyaText.Text = BidQuestion(AuctionOffer.Tender[hangiUrun - 1], tenderBid);
        ihaleTeklifObje.Ask(IhaleTeklifiGonder);
    }

    /// <summary>The event tender's question, for offer 1 or 2, with 64-bit amounts.</summary>
    public void EtkinlikIhaleEsyaTeklifVer(int hangiUrun)
    {
        etkinlikIhaleAlinacakEsyaID = hangiUrun;
        if (hangiUrun < 1 || hangiUrun > AuctionOffer.EventTender.Count)
        {
            return;
        }

        eventTenderBid = NumberTexts.ReadTypedLong(etkinlikIhaleInputText[hangiUrun - 1].Text) ?? 0;
        etkinlikIhaleTekilfVerilecekEsyaText.Text =
            BidQuestion(AuctionOffer.EventTender[hangiUrun - 1], eventTenderBid);
        etkinlikIhaleTeklifObje.Ask(EtkinlikIhaleTeklifiGonder);
    }

    /// <summary>Bids what the last question showed, if that is above 0, on the offer that it named.</summary>
    public void IhaleTeklifiGonder()
    {
        if (ihaleAlinacakEsyaID >= 1 && ihaleAlinacakEsyaID <= AuctionOffer.Tender.Count
            && tenderBid is > 0 and <= int.MaxValue)
        {
            Me?.IhaleEsyaTeklifVerSQL((int)tenderBid, ihaleAlinacakEsyaID);
        }
    }

    /// <summary>Bids what the event tender's last question showed.</summary>
    public void EtkinlikIhaleTeklifiGonder()
    {
        if (etkinlikIhaleAlinacakEsyaID >= 1 && etkinlikIhaleAlinacakEsyaID <= AuctionOffer.EventTender.Count
            && eventTenderBid > 0)
        {
            Me?.EtkinlikIhaleEsyaTeklifVerSQL(eventTenderBid, etkinlikIhaleAlinacakEsyaID);
        }
    }

    /// <summary>
    /// Shows the tender's bidders and last winners, offer by offer as far as both the reply and the cards reach, the
    /// time left, and the list's height by the layout flag.
    /// </summary>
    public void IhaleMenuYenileMenuDuzenle(
        string[] gelenAdlar,
        string[] gelenAdlarEski,
        int kalanSure,
        int gelenVeriler)
    {
        ShowBidders(Auctions.Tender, gelenAdlar, gelenAdlarEski);
        ihaleBitisZamaniText.Text = EndsIn(kalanSure);
        ihaleContentObje.MinHeight = gelenVeriler == CompactTender ? CompactTenderHeight : FullTenderHeight;
    }

    /// <summary>The event tender's bidders, last winners and time left.</summary>
    public void EtkinlikIhaleMenuYenileMenuDuzenle(string[] gelenAdlar, string[] gelenAdlarEski, int kalanSure)
    {
        ShowBidders(Auctions.EventTender, gelenAdlar, gelenAdlarEski);
        etkinlikIhaleBitisZamaniText.Text = EndsIn(kalanSure);
    }

    /// <summary>"The auction will end in (100) minutes!" with the minutes left, never below 0; or closed.</summary>
    public static Phrase EndsIn(int minutes) => minutes == AuctionIsClosed
        ? Slot.AuctionClosed
        : ((Phrase)Slot.AuctionEndsIn).Fill(
            ("(100)", Phrase.Of($"<color=yellow><b>{Math.Max(AuctionMinutes - minutes, 0).Digits}</b></color>")));

    private static Phrase BidQuestion(AuctionOffer offer, long amount) =>
        Phrase.Of($"{offer.ItemText}\n<color=cyan>({amount.Grouped})</color>");

    private void ShowBidders(AuctionPage page, string[] highest, string[] last)
    {
        if (highest.Length != page.Cards.Count || last.Length != page.Cards.Count)
        {
            Log.Warning($"An auction's panel named {highest.Length} bidders and {last.Length} winners for " +
                $"{page.Cards.Count} offers.");
        }

        foreach (var (index, card) in page.Cards.Index())
        {
            card.HighestBidder.Text = index < highest.Length
                ? Phrase.Of($"{Slot.HighestBidderLabel} <color=yellow>{highest[index]}</color>")
                : Phrase.Empty;
            card.LastWinner.Text = index < last.Length
                ? Phrase.Of($"{Slot.LastAuctionWinnerLabel} <color=#008080ff>{last[index]}</color>")
                : Phrase.Empty;
        }
    }

    private AuctionsWindow BuildAuctions()
    {
        var window = new AuctionsWindow(
            new AuctionPage(AuctionOffer.Tender, ihaleInputText, IhaleEsyaTeklifVer),
            new AuctionPage(AuctionOffer.EventTender, etkinlikIhaleInputText, EtkinlikIhaleEsyaTeklifVer));
        window.AddPage(Slot.Auction, window.Tender, () => Me?.IhaleMenuYenileSQL());
        EventButton(window.AddPage(Slot.EventAuction, window.EventTender, () => Me?.EtkinlikIhaleMenuYenileSQL()));
        return window;
    }

    [Joins(nameof(FillMainMenu), MenuOrder.Events + 20)]
    private void OfferAuctions(MainMenuWindow menu) => menu.AddEntry(auctionsPlace);
}
