using System.Collections.Immutable;

namespace Brinvale.PracticeServer;

/// <summary>Until when each of the goods that a player has bought for a time runs.</summary>
public sealed record TimedGoods : AccountRecord
{
    public ImmutableDictionary<TimedGood, DateTimeOffset> Until { get; init; } = [];
}

public sealed partial class GameServer
{
    /// <summary>
    /// Takes the price of a number of something: nothing if the number is not above 0, if the total would overflow or
    /// if the player cannot afford it.
    /// </summary>
    public bool TryPay(int playerId, Amount price, long quantity) =>
        quantity > 0 && price.Count >= 0 && price.Count <= LargestHolding / quantity
        && TryTake(playerId, price with { Count = price.Count * quantity });

    /// <summary>Whether a timed good runs now.</summary>
    public bool Runs(int playerId, TimedGood good) => RunsUntil(playerId, good) > Now;

    /// <summary>When a timed good ends, or ended; long ago for one never bought.</summary>
    public DateTimeOffset RunsUntil(int playerId, TimedGood good) =>
        store.Read<TimedGoods>(playerId).Until.GetValueOrDefault(good, DateTimeOffset.MinValue);

    /// <summary>Adds to the time of a good: from now if it has ended, and otherwise from its end.</summary>
    public void Extend(int playerId, TimedGood good, TimeSpan time)
    {
        var from = RunsUntil(playerId, good) is var until && until > Now ? until : Now;
        store.Update<TimedGoods>(playerId, goods => goods with { Until = goods.Until.SetItem(good, from + time) });
    }
}
