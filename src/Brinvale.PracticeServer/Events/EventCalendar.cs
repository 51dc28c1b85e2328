using System.Globalization;

namespace Brinvale.PracticeServer;

public sealed partial class GameServer
{
    /// <summary>
    /// Answers with today's group of days, by the server's day in UTC, and the server's time by the same clock, which
    /// says so.
    /// </summary>
    public void EtkinlikTakvimiSayfasiniAcSQL(Player player) => player.EtkinlikTakvimiSayfasiniAcSqldonus(
        TodaysBonus().Index,
        $"{Now.UtcDateTime.ToString(GameManager.ServerTimeFormat, CultureInfo.InvariantCulture)} UTC");

    /// <summary>Today's group of days, its place in the calendar, and the share more that it pays.</summary>
    private (int Index, Good Good, int Percent) TodaysBonus()
    {
        var index = CalendarDays.IndexOf(Now.UtcDateTime.DayOfWeek);
        var good = CalendarDays.Week[index].Good;
        return (index, good, EventRules.Loaded.CalendarPercents[good]);
    }

    /// <summary>The battle points for sinking a player's ship, with today's share more if today pays one.</summary>
    private int WithCalendarBonus(int battlePoints) => TodaysBonus() is { Good: Good.BattlePoints } bonus
        ? (int)Math.Round(battlePoints * (1 + (bonus.Percent / Percent)))
        : battlePoints;

    /// <summary>A ship of the computer's pays today's share more of the good that today's bonus names.</summary>
    [Joins(nameof(NpcSunk))]
    private void PayCalendarBonus(Player winner, INpcBounty npc)
    {
        var bonus = TodaysBonus();
        if (npc is not NpcShip || bonus.Good == Good.BattlePoints)
        {
            return;
        }

        var extra = npc.Reward.Where(amount => amount.Good == bonus.Good)
            .Sum(amount => (long)Math.Round(amount.Count * bonus.Percent / Percent));
        if (extra > 0)
        {
            Grant(winner.oyuncununid, new Amount(bonus.Good, extra));
        }
    }
}
