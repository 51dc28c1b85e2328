namespace Brinvale.Game;

/// <summary>How often an account may buy a row.</summary>
public enum PurchaseLimit
{
    None,
    Once,

    /// <summary>Once in each calendar month of the server's time.</summary>
    Monthly,
}

/// <summary>Pieces of one grade of equipment.</summary>
public sealed record EquipmentPieces(int Id, long Count);

/// <summary>
/// A row of a market as both sides read it: the card shows its price and contents, the practice server charges the
/// one and delivers the other.
/// </summary>
public sealed record MarketOffer
{
    public required Amount Price { get; init; }

    public PurchaseLimit Limit { get; init; }

    public Amount[] Goods { get; init; } = [];

    public EquipmentPieces[] Equipment { get; init; } = [];

    /// <summary>What is paid into the bank of the buyer's fleet, who must be in one.</summary>
    public Amount[] ToFleet { get; init; } = [];

    /// <summary>Something bought for a time, for <see cref="Days"/>.</summary>
    public TimedGood? Timed { get; init; }

    public int Days { get; init; }

    /// <summary>The prime that stands for a medal in a set of medals.</summary>
    public int? Medal { get; init; }

    /// <summary>The type of a special ship.</summary>
    public int? Ship { get; init; }

    /// <summary>The rows of a market, in their wire order, from its file under assets/data/.</summary>
    public static IReadOnlyList<MarketOffer> Load(string market) => GameData.Load<MarketRows>(market).Rows;

    private sealed record MarketRows(MarketOffer[] Rows);
}
