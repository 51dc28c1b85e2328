namespace Brinvale.PracticeServer;

/// <summary>The day on which a player last gave battle points by being sunk, and how many times that day.</summary>
public sealed record BattlePointsGiven : AccountRecord
{
    public DateOnly Day { get; init; }

    public int Times { get; init; }
}

public sealed partial class GameServer
{
    /// <summary>What the one who sinks another player earns.</summary>
    public const int BattlePointsForSinking = 100;

    /// <summary>A player gives battle points for this many sinkings a day, counted in UTC.</summary>
    public const int PaidSinkingsPerDay = 3;

    private const int PaidNotice = 0;
    private const int DailyLimitNotice = 1;
    private const int SunkNotice = 2;
    private const int NoFleetNotice = 4;
    private const int AssistantNotice = 5;

    /// <summary>Tells everyone of a sinking between players, and pays the battle points for it.</summary>
    public void PlayerSunk(Player killer, Player victim)
    {
        Hub.OyuncularaDonenOlumBildirimi(
            Phrase.Of($"<b>{killer.oyuncuadi}</b> sank <b>{victim.oyuncuadi}</b>").ToMarkup());
        var (given, notice) = BattlePointsFor(victim);
        var points = WithCalendarBonus(given);
        Grant(killer.oyuncununid, new Amount(Good.BattlePoints, points));
        Count(killer.oyuncununid, Deed.PlayerShipsSunk);
        killer.OldurulenOyuncuSonOlayYazdir(victim.oyuncuadi, points, notice);
        victim.OldurulenOyuncuSonOlayYazdir(killer.oyuncuadi, points, SunkNotice);
        PlayerShipSunk(killer, victim);
    }

    /// <summary>Join it to hear that a player has sunk another's ship.</summary>
    [Gathers]
    private partial void PlayerShipSunk(Player killer, Player victim);

    /// <summary>
    /// Only a fleet member gives battle points, and not while the assistant captain sails the ship, and no more than
    /// a few times a day.
    /// </summary>
    private (int Points, int Notice) BattlePointsFor(Player victim)
    {
        if (victim.oyuncununklanid <= 0)
        {
            return (0, NoFleetNotice);
        }

        if (victim.gemibotkullaniyor)
        {
            return (0, AssistantNotice);
        }

        var today = DateOnly.FromDateTime(Now.UtcDateTime);
        var given = store.Read<BattlePointsGiven>(victim.oyuncununid);
        var times = given.Day == today ? given.Times : 0;
        if (times >= PaidSinkingsPerDay)
        {
            return (0, DailyLimitNotice);
        }

        store.Write(victim.oyuncununid, new BattlePointsGiven { Day = today, Times = times + 1 });
        return (BattlePointsForSinking, PaidNotice);
    }
}
