namespace Brinvale.Game;

/// <summary>The tender's eight offers on one page, and the event tender's two on another.</summary>
public sealed class AuctionsWindow : TabbedWindow
{
    public const int TenderPage = 0;
    public const int EventTenderPage = 1;

    public AuctionsWindow(AuctionPage tender, AuctionPage eventTender)
        : base(Slot.Auction, Icon.Auctions)
    {
        Tender = tender;
        EventTender = eventTender;
        Width = 4 * AuctionCard.Breadth + 5 * Space.Small + 2 * Space.Large + Space.Medium;
    }

    public AuctionPage Tender { get; }

    public AuctionPage EventTender { get; }
}
