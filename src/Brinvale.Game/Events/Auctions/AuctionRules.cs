namespace Brinvale.Game;

/// <summary>What an auction's offer pays its winner.</summary>
public sealed record AuctionPrize
{
    public Amount[] Goods { get; init; } = [];

    /// <summary>A good that runs for <see cref="Days"/>.</summary>
    public TimedGood? Timed { get; init; }

    public int Days { get; init; }

    /// <summary>Special ships by type, of which the winner gets the first not yet owned.</summary>
    public int[] Ships { get; init; } = [];
}

/// <summary>
/// One auction: a round's length, the currency of its bids, the lowest first bid, how much a bid must beat the
/// highest by, and its offers in order.
/// </summary>
public sealed record Tender(int Minutes, Good Currency, long MinimumBid, long Step, AuctionPrize[] Offers);

/// <summary>
/// Both auctions, from assets/data/auctions.json, and the layout flag that the tender's window is told: the window
/// shows them, the server pays.
/// </summary>
public sealed record AuctionRules(Tender Tender, int TenderLayout, Tender EventTender)
{
    public static AuctionRules Loaded { get; } = GameData.Load<AuctionRules>("auctions");
}
