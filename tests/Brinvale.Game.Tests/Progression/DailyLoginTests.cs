/*
 * Follows the daily login reward from the claim on the server to the reminder, the seals and the
 * claim button. Two tests claim through the server and move sea.Now to change the day, running the
 * sea briefly after a claim so that the client has the answer before they look. The theory instead
 * feeds states straight to DailyLoginKontrolSunucuVeriDonus.
 */
namespace Brinvale.Game.Tests;

public sealed class DailyLoginTests : IDisposable
{
    private readonly TestSea sea = new();
    private readonly TestClient anne;

    public DailyLoginTests() => anne = sea.Join("AnneBonny");

    public void Dispose() => sea.Dispose();

    private DailyLoginReminder Reminder => anne.Hub.gunlukGorevHatirlatmaObje;

    private int Sealed => anne.Hub.gunlukGirisTamamlandiObje.Count(seal => seal.Visible);

    [Fact]
    public void TheRewardIsClaimedOnceADayAndComesAgainTheNextDay()
    {
        var id = anne.Me.oyuncununid;
        Assert.True(Reminder.Visible);
        Assert.Equal($"{Slot.Day.Text} 1", Reminder.DayText.Text.ToString());
        var gold = sea.Holding(anne, Good.Gold);

        anne.Click(Slot.Collect, within: Reminder);
        sea.Run(0.25);

        Assert.Equal(Slot.DailyLoginRewardReceived.Text, anne.LastLogbookLine);
        Assert.False(Reminder.Visible);
        Assert.Equal(gold + 50_000, sea.Holding(anne, Good.Gold));
        Assert.Equal(1, sea.Server.CountOf(id, Deed.DailyLoginRewardsClaimed));

        // Calls the command directly, as the reminder is gone, to show that the server itself
        // refuses a second claim on the same day, at once and 14 hours later.
        anne.Me.DailyLoginOdulAlSunucu();
        sea.Now += TimeSpan.FromHours(14);
        anne.Me.DailyLoginOdulAlSunucu();
        sea.Run(0.25);
        Assert.Equal(gold + 50_000, sea.Holding(anne, Good.Gold));
        Assert.Equal(1, sea.Server.CountOf(id, Deed.DailyLoginRewardsClaimed));

        // The clock now stands on the next day in UTC.
        sea.Now += TimeSpan.FromHours(2);
        anne.OpenFromMenu(Slot.DailyLogin);
        Assert.True(Reminder.Visible);
        Assert.Equal(1, Sealed);
        anne.Click(anne.Hub.DailyLogin.Claim);
        sea.Run(0.25);

        Assert.Equal(2, Sealed);
        Assert.False(anne.Hub.DailyLogin.Claim.Enabled);
        Assert.Equal(2, sea.Server.CountOf(id, Deed.DailyLoginRewardsClaimed));
    }

    [Fact]
    public void EveryDayOfAFullMonthPaysAndTheMonthStartsAgainAtItsFirstDay()
    {
        var id = anne.Me.oyuncununid;
        // Sums all goods, so a day's reward of whatever kind raises it.
        long Held() => sea.Server.Store.Read<Holdings>(id).Counts.Values.Sum();
        foreach (var _ in Enumerable.Range(0, DailyLoginWindow.Days))
        {
            var before = Held();
            anne.Me.DailyLoginOdulAlSunucu();
            sea.Run(0.25);
            Assert.True(Held() > before);
            sea.Now += TimeSpan.FromDays(1);
        }

        // The store still holds the full count here, yet the state asked for on the next day shows
        // no seals; the claim after it seals the first day again.
        Assert.Equal(DailyLoginWindow.Days, sea.Server.Store.Read<DailyLogins>(id).Days);
        anne.Hub.DailyLoginKontrol();
        sea.Run(0.25);
        Assert.Equal((0, true), (Sealed, Reminder.Visible));

        anne.Me.DailyLoginOdulAlSunucu();
        sea.Run(0.25);
        Assert.Equal((1, false), (Sealed, Reminder.Visible));
    }

    [Theory]
    [InlineData(0, 1, 0, true)]
    [InlineData(30, 0, 30, false)]
    [InlineData(4, 2, 4, false)]
    [InlineData(31, 1, 30, true)]
    [InlineData(-2, 1, 0, true)]
    public void TheStateSealsItsDaysBothWaysAndShowsTheReminderOnlyWhileOpen(
        int days,
        int open,
        int sealedDays,
        bool isShown)
    {
        // Begins with twelve seals and an open claim, so the second state has to add seals for 30
        // and remove them for 0 or 4. Days outside 0 to 30 are held to that range with one
        // warning, and an open value of 0 or 2 leaves the claim closed.
        sea.Change(anne, ship => ship.DailyLoginKontrolSunucuVeriDonus(12, 1));

        sea.Change(anne, ship => ship.DailyLoginKontrolSunucuVeriDonus(days, open));

        Assert.Equal(sealedDays, Sealed);
        Assert.Equal(isShown, Reminder.Visible);
        Assert.Equal(isShown, anne.Hub.DailyLogin.Claim.Enabled);
        Assert.Equal(days is < 0 or > 30 ? 1 : 0, anne.Log.Warnings.Count);
    }
}
