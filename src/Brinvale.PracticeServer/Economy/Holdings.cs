using System.Collections.Immutable;

namespace Brinvale.PracticeServer;

/// <summary>How much of each good a player has.</summary>
public sealed record Holdings : AccountRecord
{
    public ImmutableDictionary<Good, long> Counts { get; init; } = [];

    public long this[Good good] => Counts.GetValueOrDefault(good);
}

public sealed partial class GameServer
{
    /// <summary>Far above anything that play can earn, and low enough that no sum overflows.</summary>
    private const long LargestHolding = 1_000_000_000_000_000;

    private static readonly Amount[] StartingGoods =
    [
        new(Good.Gold, 500_000),
        new(Good.Diamond, 25_000),
        new(Good.VornCoin, 100),
        new(Good.HealingCannonball, 500),
        new(Good.FlameCannonball, 500),
        new(Good.FireworkCannonball, 250),
        new(Good.BloodCannonball, 250),
        new(Good.Powder, 300),
        new(Good.Shield, 300),
        new(Good.QuickRepair, 30),
        new(Good.SpeedStone, 30),
        new(Good.Rocket, 50),
        new(Good.CallForAid, 3),
        new(Good.Compass, 5),
        new(Good.Bomb, 10),
        new(Good.AttackArea, 3),
        new(Good.IceRocket, 20),
        new(Good.ShadowOfTortuga, 2),
        new(Good.BlessingOfTheDeep, 10),
        new(Good.BookOfEagleEye, 100),
        new(Good.BookOfTigerClaw, 100),
        new(Good.AccountReplacementItem, 1),
    ];

    public long Balance(int playerId, Good good) => store.Read<Holdings>(playerId)[good];

    /// <summary>Pays what play has earned (see <see cref="GrantUnearned"/>).</summary>
    public void Grant(int playerId, params IEnumerable<Amount> amounts) => Add(playerId, amounts, isEarned: true);

    /// <summary>Adds what a player was given or bought, which no season's ranking counts as earned.</summary>
    public void GrantUnearned(int playerId, params IEnumerable<Amount> amounts) =>
        Add(playerId, amounts, isEarned: false);

    /// <summary>Takes all of the amounts as the player's spending, or none (see <see cref="TrySeize"/>).</summary>
    public bool TryTake(int playerId, params IReadOnlyList<Amount> amounts) => Take(playerId, amounts, isSpent: true);

    /// <summary>
    /// Takes all of the amounts, or none if one is negative or more than the player has, without counting them as
    /// spent: the player lost them, or handed them on.
    /// </summary>
    public bool TrySeize(int playerId, params IReadOnlyList<Amount> amounts) => Take(playerId, amounts, isSpent: false);

    private void Add(int playerId, IEnumerable<Amount> amounts, bool isEarned)
    {
        foreach (var (good, count) in amounts)
        {
            ArgumentOutOfRangeException.ThrowIfNegative(count);
            var added = Math.Min(count, LargestHolding);
            SetBalance(playerId, good, Balance(playerId, good) + added);
            if (isEarned)
            {
                Earned(playerId, good, added);
            }

            // Elite points raise the ship's bonuses at once.
            if (good == Good.ElitePoints && added > 0 && FindPlayer(playerId) is { } afloat)
            {
                ElitePointsChanged(afloat);
            }
        }
    }

    private bool Take(int playerId, IReadOnlyList<Amount> amounts, bool isSpent)
    {
        if (amounts.Any(amount => amount.Count is < 0 or > LargestHolding))
        {
            return false;
        }

        var totals = amounts.AggregateBy(amount => amount.Good, 0L, (sum, amount) => sum + amount.Count).ToList();
        if (totals.Any(total => total.Value > Balance(playerId, total.Key)))
        {
            return false;
        }

        foreach (var (good, count) in totals)
        {
            SetBalance(playerId, good, Balance(playerId, good) - count);
            if (isSpent)
            {
                Spent(playerId, good, count);
            }
        }

        return true;
    }

    /// <summary>Join it to hear of whatever a player earns.</summary>
    [Gathers]
    private partial void Earned(int playerId, Good good, long count);

    /// <summary>Join it to hear of whatever a player spends.</summary>
    [Gathers]
    private partial void Spent(int playerId, Good good, long count);

    private void SetBalance(int playerId, Good good, long count) => store.Update<Holdings>(
        playerId,
        held => held with { Counts = held.Counts.SetItem(good, Math.Min(count, LargestHolding)) });

    [Joins(nameof(AccountCreated))]
    private void GrantStartingGoods(int playerId) => GrantUnearned(playerId, StartingGoods);
}
