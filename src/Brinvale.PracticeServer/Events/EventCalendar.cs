using System.Globalization;

namespace Brinvale.PracticeServer;

public sealed partial class GameServer
{
    /// <summary>Answers with today's group of days, by the server's day in UTC, and the server's time.</summary>
    public void EtkinlikTakvimiSayfasiniAcSQL(Player player) => player.EtkinlikTakvimiSayfasiniAcSqldonus(
        TodaysBonus().Index,
        Now.ToString(GameManager.ServerTimeFormat, CultureInfo.InvariantCulture));

    /// <summary>Today's bonus and its place in the calendar; every day of the week has one.</summary>
    private (int Index, CalendarBonus Bonus) TodaysBonus()
    {
        var today = Now.UtcDateTime.DayOfWeek;
        return EventRules.Loaded.Calendar.Index().First(group => group.Item.Days.Contains(today));
    }

    /// <summary>The battle points for sinking a player's ship, with today's share more if today pays one.</summary>
    private int WithCalendarBonus(int battlePoints) => TodaysBonus().Bonus is { Good: Good.BattlePoints } bonus
        ? (int)Math.Round(battlePoints * (1 + (bonus.Percent / Percent)))
        : battlePoints;

    /// <summary>A ship of the computer's pays today's share more of the good that today's bonus names.</summary>
    [Joins(nameof(NpcSunk))]
    private void PayCalendarBonus(Player winner, INpcBounty npc)
    {
        var bonus = TodaysBonus().Bonus;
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
