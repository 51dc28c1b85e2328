/*
 * Keeps a running count of what each player does, for all time and for the current season. Count
 * is the way in: it updates the player's stored DeedCounts, and CountOf and SeasonCountOf read
 * them back. The joined methods below turn sinkings, spending, earnings and damage into calls of
 * Count, while other features, such as the daily missions and the kraken chests, call it
 * themselves. Seasons need no reset job, because a record left from an earlier season reads as
 * zero and is replaced at the next count.
 */
using System.Collections.Immutable;

namespace Brinvale.PracticeServer;

/// <summary>
/// What the server counts of each player's play. The first 32 are the achievements, in the order in which the profile
/// sends their counters; the rest serve the missions and the season's rankings.
/// </summary>
public enum Deed
{
    SystemShipsSunk,
    PlayerShipsSunk,
    MonstersDefeated,
    MissionsCompleted,
    ChestsCollected,
    ChestsOfFortuneCollected,
    DailyLoginRewardsClaimed,
    HealingCannonballsSpent,
    FlameCannonballsSpent,
    FireworkCannonballsSpent,
    BloodCannonballsSpent,
    RocketsSpent,
    SpeedStonesSpent,
    QuickRepairsSpent,
    PowderSpent,
    ShieldsSpent,
    AuctionsWon,
    NpcShipsRobbed,
    EventCannonballsSpent,
    CallsForAidSpent,
    CompassesSpent,
    KrakenChestsOpened,
    BonusMapsCompleted,
    BombsSpent,
    IceRocketsSpent,
    ShadowsOfTortugaSpent,
    HellCannonballsSpent,
    SnowCannonballsSpent,
    BlessingsOfTheDeepSpent,
    BooksOfEagleEyeSpent,
    BooksOfTigerClawSpent,
    PirateChestsOpened,

    /// <summary>
    /// The first deed after the achievements, so its value is 32, the same as
    /// GameServer.Achievements. A new achievement has to go above this line and raise that
    /// constant, and a deed of another sort has to go below it.
    /// </summary>
    DamageToAdmirals,
    DamageToNpcShips,
    DamageToMonsters,
    DamageToFleetTowers,
    MidasShipsSunk,
    AresShipsSunk,
    GoldSpent,
    DiamondsSpent,
    ExperienceEarned,
    BattlePointsEarned,
    ElitePointsEarned,
    GoldEarned,
    DiamondsEarned,
    EventPointsEarned,

    /// <summary>The damage that counts toward the battle pass: to other players' ships and to fleet towers.</summary>
    BattlePassPoints,
}

/// <summary>A player's counts: of all time, and of the season that <see cref="Season"/> names.</summary>
public sealed record DeedCounts : AccountRecord
{
    /// <summary>
    /// Only grows, as Count ignores amounts below 1. The daily missions rely on that: they store
    /// these counts when a set is taken and measure progress as the difference.
    /// </summary>
    public ImmutableDictionary<Deed, long> Lifetime { get; init; } = [];

    /// <summary>
    /// The number from CurrentSeason at the last count; March 2001, for example, gives 1 * 12 + 3 -
    /// 1 = 14. ThisSeason means something only while this equals the current number.
    /// </summary>
    public int Season { get; init; }

    public ImmutableDictionary<Deed, long> ThisSeason { get; init; } = [];
}

public sealed partial class GameServer
{
    public const int Achievements = 32;

    /// <summary>
    /// Goods that are not listed are spent without being counted. Gold and diamonds stand both here
    /// and in Earnings, so what is spent never lowers what was earned.
    /// </summary>
    private static readonly Dictionary<Good, Deed> Spendings = new()
    {
        [Good.HealingCannonball] = Deed.HealingCannonballsSpent,
        [Good.FlameCannonball] = Deed.FlameCannonballsSpent,
        [Good.FireworkCannonball] = Deed.FireworkCannonballsSpent,
        [Good.BloodCannonball] = Deed.BloodCannonballsSpent,
        [Good.Rocket] = Deed.RocketsSpent,
        [Good.SpeedStone] = Deed.SpeedStonesSpent,
        [Good.QuickRepair] = Deed.QuickRepairsSpent,
        [Good.Powder] = Deed.PowderSpent,
        [Good.Shield] = Deed.ShieldsSpent,
        [Good.EventCannonball] = Deed.EventCannonballsSpent,
        [Good.CallForAid] = Deed.CallsForAidSpent,
        [Good.Compass] = Deed.CompassesSpent,
        [Good.Bomb] = Deed.BombsSpent,
        [Good.IceRocket] = Deed.IceRocketsSpent,
        [Good.ShadowOfTortuga] = Deed.ShadowsOfTortugaSpent,
        [Good.HellCannonball] = Deed.HellCannonballsSpent,
        [Good.SnowCannonball] = Deed.SnowCannonballsSpent,
        [Good.BlessingOfTheDeep] = Deed.BlessingsOfTheDeepSpent,
        [Good.BookOfEagleEye] = Deed.BooksOfEagleEyeSpent,
        [Good.BookOfTigerClaw] = Deed.BooksOfTigerClawSpent,
        [Good.Gold] = Deed.GoldSpent,
        [Good.Diamond] = Deed.DiamondsSpent,
    };

    private static readonly Dictionary<Good, Deed> Earnings = new()
    {
        [Good.Experience] = Deed.ExperienceEarned,
        [Good.BattlePoints] = Deed.BattlePointsEarned,
        [Good.ElitePoints] = Deed.ElitePointsEarned,
        [Good.Gold] = Deed.GoldEarned,
        [Good.Diamond] = Deed.DiamondsEarned,
        [Good.EventPoints] = Deed.EventPointsEarned,
    };

    /// <summary>A season runs for a calendar month in UTC; this counts them from the year 2000.</summary>
    public int CurrentSeason => ((Now.UtcDateTime.Year - 2000) * 12) + Now.UtcDateTime.Month - 1;

    /// <summary>The moment at which the current season ends.</summary>
    public DateTimeOffset SeasonEnd
    {
        get
        {
            var now = Now.UtcDateTime;
            // Goes to the first of the month before adding one, so December rolls over into
            // January of the next year and the length of the month plays no part.
            return new DateTimeOffset(now.Year, now.Month, 1, 0, 0, 0, TimeSpan.Zero).AddMonths(1);
        }
    }

    public void Count(int playerId, Deed deed, long amount = 1)
    {
        // Callers may pass a zero or negative amount, such as a shot that took no health from a
        // tower; nothing is written then.
        if (amount <= 0)
        {
            return;
        }

        // Read once, so that the comparison and the stored number agree even if the month turns
        // during the update.
        var season = CurrentSeason;
        store.Update<DeedCounts>(playerId, counts =>
        {
            // The first count of a new season starts from an empty set, which drops the old
            // season's counts; the lifetime counts carry on.
            var thisSeason = counts.Season == season ? counts.ThisSeason : [];
            return counts with
            {
                Lifetime = counts.Lifetime.SetItem(deed, Saturated(counts.Lifetime.GetValueOrDefault(deed), amount)),
                Season = season,
                ThisSeason = thisSeason.SetItem(deed, Saturated(thisSeason.GetValueOrDefault(deed), amount)),
            };
        });
    }

    /// <summary>How often a player has done it since the account was made.</summary>
    public long CountOf(int playerId, Deed deed) => store.Read<DeedCounts>(playerId).Lifetime.GetValueOrDefault(deed);

    /// <summary>How often a player has done it in the current season.</summary>
    public long SeasonCountOf(int playerId, Deed deed) => store.Read<DeedCounts>(playerId) is var counts
        && counts.Season == CurrentSeason
            ? counts.ThisSeason.GetValueOrDefault(deed)
            : 0;

    /// <summary>
    /// Stops at the highest long instead of wrapping to a negative count. The test subtracts
    /// because the sum itself could overflow: with a count 3 below the maximum and an amount of 5,
    /// the count exceeds the maximum less 5, so the maximum is returned. It needs a positive
    /// amount, which Count ensures.
    /// </summary>
    private static long Saturated(long count, long amount) =>
        count > long.MaxValue - amount ? long.MaxValue : count + amount;

    /// <summary>
    /// A sinking counts either as a monster or as a system ship. The two special kinds of ship add
    /// a deed of their own on top, so SystemShipsSunk includes them, and one such sinking moves two
    /// daily missions.
    /// </summary>
    [Joins(nameof(NpcSunk))]
    private void CountSinking(Player winner, INpcBounty npc)
    {
        var id = winner.oyuncununid;
        switch (npc)
        {
            case HuntedCreature:
                Count(id, Deed.MonstersDefeated);
                break;
            case TicaretGemisiKontrol:
                Count(id, Deed.SystemShipsSunk);
                Count(id, Deed.MidasShipsSunk);
                break;
            case SaldiranNPC:
                Count(id, Deed.SystemShipsSunk);
                Count(id, Deed.AresShipsSunk);
                break;
            default:
                Count(id, Deed.SystemShipsSunk);
                break;
        }
    }

    /// <summary>
    /// The tests are independent of each other: every chest adds to the total, and a special kind
    /// adds to its own count as well.
    /// </summary>
    private void CountChest(int playerId, SeaChest chest)
    {
        Count(playerId, Deed.ChestsCollected);
        if (chest is ServetSandigi)
        {
            Count(playerId, Deed.ChestsOfFortuneCollected);
        }

        if (chest is KorsanSandikKontrol)
        {
            Count(playerId, Deed.PirateChestsOpened);
        }
    }

    [Joins(nameof(Spent))]
    private void CountSpending(int playerId, Good good, long count)
    {
        if (Spendings.TryGetValue(good, out var deed))
        {
            Count(playerId, deed, count);
        }
    }

    [Joins(nameof(Earned))]
    private void CountEarning(int playerId, Good good, long count)
    {
        if (Earnings.TryGetValue(good, out var deed))
        {
            Count(playerId, deed, count);
        }
    }

    [Joins(nameof(ShotLanded))]
    private void CountDamage(Player attacker, SceneObject target, int damage)
    {
        // The first match decides, so a shot is counted under one deed at most, even if the target
        // carries several of these components. A target with none of them counts nothing here;
        // fleet towers have their own path through CountTowerDamage.
        Deed? deed = target switch
        {
            _ when target.Get<Admiral>() is not null => Deed.DamageToAdmirals,
            _ when target.Get<NpcShip>() is not null => Deed.DamageToNpcShips,
            _ when target.Get<NpcCreature>() is not null => Deed.DamageToMonsters,
            _ => null,
        };
        if (deed is { } counted)
        {
            // Counts the damage as the shot reports it, whereas CountTowerDamage is given the
            // health that the tower really lost.
            Count(attacker.oyuncununid, counted, damage);
        }
    }

    /// <summary>Only the health taken from a tower that the shooter may attack: never a friend's tower.</summary>
    [Joins(nameof(FleetTowerShotLanded))]
    private void CountTowerDamage(Player attacker, FiloKuleSaldiri tower, int damage) =>
        Count(attacker.oyuncununid, Deed.DamageToFleetTowers, damage);
}
