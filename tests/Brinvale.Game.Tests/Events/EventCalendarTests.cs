/*
 * Checks the event calendar by setting the sea's clock to a day counted from a fixed Monday at
 * noon UTC. One half covers the page: which group of days is green, which mark shows and what time
 * is printed. The other half covers what the day changes on the server, namely the bonus on
 * rewards from computer ships and the doubled battle points at the weekend.
 */
using System.Globalization;

namespace Brinvale.Game.Tests;

public sealed class EventCalendarTests
{
    /// <summary>A Monday.</summary>
    private static readonly DateTimeOffset Monday = new(2027, 3, 15, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Days count from Monday = 0 and fall into four groups: Monday and Tuesday, Wednesday,
    /// Thursday and Friday, Saturday and Sunday. The last two rows shift the clock across midnight:
    /// Monday noon UTC is Sunday 22:00 at -14, and Friday noon UTC is Saturday 01:00 at +13. Going
    /// by the local day would turn the weekend group green in both.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0, 0)]
    [InlineData(2, 1, 0)]
    [InlineData(3, 2, 0)]
    [InlineData(4, 2, 0)]
    [InlineData(5, 3, 0)]
    [InlineData(6, 3, 0)]
    [InlineData(0, 0, -14)]
    [InlineData(4, 2, 13)]
    public void TheServersDayInUtcTurnsItsGroupGreenAndTheOthersRedWithOrWithoutAnEvent(int day, int group, int hours)
    {
        var now = Monday.AddDays(day);
        using var sea = new TestSea("""{ "practiceServer": { "event": false } }""")
        {
            Now = now.ToOffset(TimeSpan.FromHours(hours)),
        };
        var anne = sea.Join("AnneBonny");
        anne.OpenFromMenu(Slot.SeasonAndEvent);
        anne.Click(Slot.EventCalendar, within: anne.Hub.SeasonAndEvent);
        sea.Run(0.3);

        // The time shown is the one by which the days change, whatever the offset of the server's own clock.
        var calendar = anne.Hub.EventCalendar;
        // Stops after the minute because seconds pass while the page opens. The invariant culture
        // keeps the slashes and colons as written on any machine.
        var minute = now.ToString("yyyy/MM/dd HH:mm:", CultureInfo.InvariantCulture);
        var shown = anne.Hub.etkinlikTakvimiSunucuZamaniText.Text.ToString();
        Assert.StartsWith($"Server Time: {minute}", shown, StringComparison.Ordinal);
        Assert.EndsWith(" UTC", shown, StringComparison.Ordinal);
        Assert.Equal(
            [.. CalendarDays.Week.Index().Select(entry => entry.Index == group ? Palette.Gain : Palette.Loss)],
            anne.Hub.etkinlikTakvimiTextler.Select(days => days.Colour));
        Assert.Equal(
            [.. CalendarDays.Week.Index().Select(entry => entry.Index == group)],
            calendar.Marks.Select(mark => mark.Visible));
        Assert.True(anne.Sees(Slot.SaturdaySunday) && anne.Sees(Slot.CalendarBattlePointBonus));
    }

    [Fact]
    public void AGroupThatThePageDoesNotHaveLeavesEveryDayRed()
    {
        using var sea = new TestSea();
        var anne = sea.Join("AnneBonny");
        // Group 0 is made green first, so the later check shows that the bad group clears it, not
        // that nothing was ever set.
        sea.Change(anne, ship => ship.EtkinlikTakvimiSayfasiniAcSqldonus(0, "<b>now</b>"));
        Assert.Equal(Palette.Gain, anne.Hub.etkinlikTakvimiTextler[0].Colour);

        sea.Change(anne, ship => ship.EtkinlikTakvimiSayfasiniAcSqldonus(4, "later"));

        Assert.All(anne.Hub.etkinlikTakvimiTextler, days => Assert.Equal(Palette.Loss, days.Colour));
        Assert.All(anne.Hub.EventCalendar.Marks, mark => Assert.False(mark.Visible));
        Assert.Equal("Server Time: later", anne.Hub.etkinlikTakvimiSunucuZamaniText.Text.ToString());
    }

    /// <summary>
    /// The Saturday row expects 0 percent on gold, which shows that Monday's gold bonus ends with
    /// its day.
    /// </summary>
    [Theory]
    [InlineData(0, Good.Gold, 15)]
    [InlineData(2, Good.Diamond, 15)]
    [InlineData(3, Good.Experience, 15)]
    [InlineData(5, Good.Gold, 0)]
    public void TodaysBonusIsPaidBesideTheRewardOfTheComputersShips(int day, Good good, int percent)
    {
        using var sea = new TestSea { Now = Monday.AddDays(day) };
        var anne = sea.Join("AnneBonny");
        var before = sea.Holding(anne, good);
        // The diamond row needs the other kind of ship so that the reward contains the good being
        // tested.
        var foe = sea.SpawnBeside<NpcShip>(anne, (hub, map) => good == Good.Diamond
            ? hub.SaldiranNPCGemiUret("Foe", map)
            : hub.DusmanStandartNPCGemiUret("Foe", map, kind: 0));
        var reward = sea.OnServer(foe).Reward.Where(amount => amount.Good == good).Sum(amount => amount.Count);
        // Little health is left so that the fight ends well within its 30 seconds.
        sea.OnServer(foe).Can = 200;
        anne.Fight(foe, until: () => anne.LastLogbookLine != "", seconds: 30);

        // With an empty reward the next check would hold without any bonus being paid, so this
        // rules that out.
        Assert.True(reward > 0);
        // The bonus is rounded on its own and then added: a reward of 1,000 at 15 percent pays
        // 1,150. Math.Round takes halves to the even number, so 30 gives 4.5 and adds 4.
        Assert.Equal(before + reward + (long)Math.Round(reward * percent / 100.0), sea.Holding(anne, good));
    }

    [Theory]
    [InlineData(5, 200)]
    [InlineData(4, 100)]
    public void OnTheWeekendSinkingAPlayersShipPaysTwiceTheBattlePoints(int day, int points)
    {
        using var sea = new TestSea { Now = Monday.AddDays(day) };
        var anne = sea.Join("AnneBonny");
        var mary = sea.JoinBeside(anne, "MaryRead");
        sea.Change(mary, ship => ship.oyuncununklanid = 7);
        var before = sea.Holding(anne, Good.BattlePoints);

        // Reports the sinking directly, the winner first and the sunk ship second, so no fight is
        // needed.
        sea.Server.PlayerSunk(sea.OnServer(anne), sea.OnServer(mary));
        sea.Run(0.3);

        Assert.Equal(before + points, sea.Holding(anne, Good.BattlePoints));
    }
}
