/*
 * Checks the season missions page and the rewards behind it. Counts on the server feed a mission's
 * bar, a claim pays once and marks the row, and a new calendar month starts counts and claims
 * afresh. xUnit builds the class anew for each test, so no two tests share the sea, with its set
 * date, or the joined client, and Dispose closes the sea after each.
 */
namespace Brinvale.Game.Tests;

public sealed class SeasonMissionTests : IDisposable
{
    /// <summary>
    /// The mission's position in the rows, and also the number that a claim sends to the server.
    /// </summary>
    private const int PlayerShips = 18;

    private readonly TestSea sea = new() { Now = new DateTimeOffset(2027, 3, 20, 12, 0, 0, TimeSpan.Zero) };
    private readonly TestClient anne;

    public SeasonMissionTests() => anne = sea.Join("AnneBonny");

    public void Dispose() => sea.Dispose();

    private int Id => anne.Me.oyuncununid;

    private IReadOnlyList<MissionRow> Rows => anne.Hub.GorevNesneleri;

    [Fact]
    public void AReachedMissionPaysOnceAndANewSeasonOpensItAgain()
    {
        sea.Server.Count(Id, Deed.PlayerShipsSunk, 200);
        anne.OpenFromMenu(Slot.SeasonAndEvent);
        sea.Run(0.3);

        Assert.Equal("200/200", Rows[PlayerShips].Bar.Caption.Text.ToString());
        Assert.Equal("0/20.000.000", Rows[0].Bar.Caption.Text.ToString());
        Assert.Equal("2027-04-01 00:00 UTC", anne.Hub.sezonBitisTarihiText[0].Text.ToString());
        Assert.False(Rows[0].Claim.Enabled);

        var bronze = sea.Holding(anne, Good.Bronze);
        anne.Click(Rows[PlayerShips].Claim);
        sea.Run(0.3);
        // Both calls go past the buttons: one mission is paid already, the other stands at 0 of
        // 20.000.000. Neither may pay, and the last logbook line is still the reward.
        anne.Me.GorevKontrolveOdulYukleme(PlayerShips);
        anne.Me.GorevKontrolveOdulYukleme(0);
        sea.Run(0.3);

        Assert.Equal(bronze + 100, sea.Holding(anne, Good.Bronze));
        Assert.Equal(1, sea.Server.CountOf(Id, Deed.MissionsCompleted));
        var line = anne.LastLogbookLine;
        Assert.Equal(Slot.HundredBronze.Text, line);
        Assert.True(Rows[PlayerShips].Mark.Visible);
        Assert.False(Rows[PlayerShips].Claim.Visible);

        // A month on, a new season runs. Its 250 sunk ships show as 250/200 and not as 450/200,
        // while MissionsCompleted goes on from 1 to 2.
        sea.Now = sea.Now.AddMonths(1);
        sea.Server.Count(Id, Deed.PlayerShipsSunk, 250);
        anne.Press(Key.Escape);
        anne.OpenFromMenu(Slot.SeasonAndEvent);
        sea.Run(0.3);

        Assert.Equal("250/200", Rows[PlayerShips].Bar.Caption.Text.ToString());
        Assert.False(Rows[PlayerShips].Mark.Visible);
        Assert.True(Rows[PlayerShips].Claim.Enabled);
        Assert.Equal("2027-05-01 00:00 UTC", anne.Hub.sezonBitisTarihiText[0].Text.ToString());
        anne.Click(Rows[PlayerShips].Claim);
        sea.Run(0.3);
        Assert.Equal(bronze + 200, sea.Holding(anne, Good.Bronze));
        Assert.Equal(2, sea.Server.CountOf(Id, Deed.MissionsCompleted));
    }

    [Fact]
    public void EveryReplySetsTheLocksBothWaysAndEmptiesTheRowsThatItDoesNotReach()
    {
        anne.OpenFromMenu(Slot.SeasonAndEvent);
        sea.Run(0.3);
        int[] targets = [.. Enumerable.Repeat(1_000, SeasonMissionsPage.Missions)];
        long[] claimed = [.. Enumerable.Repeat(1L, SeasonMissionsPage.Missions)];
        // Marks all rows first, so that the next reply has to take marks away and not only set
        // them.
        sea.Change(anne, ship => ship.GorevleriYukleDonusSunucu(targets, new long[20], claimed, "soon"));
        Assert.All(Rows, row => Assert.True(row.Mark.Visible));

        // The value 1 marked the rows above; neither 0 nor 2 does so here. The arrays end after
        // two entries, and the rows beyond them must lose their old captions and marks.
        sea.Change(anne, ship => ship.GorevleriYukleDonusSunucu([1_000, 5], [1_234_567, 2], [0, 2], "<b>end</b>"));

        Assert.Equal("1.234.567/1.000", Rows[0].Bar.Caption.Text.ToString());
        Assert.Equal(1, Rows[0].Bar.Share);
        var second = Rows[1];
        Assert.Equal("2/5", second.Bar.Caption.Text.ToString());
        Assert.False(second.Mark.Visible || second.Claim.Enabled);
        Assert.True(Rows[0].Claim.Enabled);
        Assert.All(Rows.Skip(2), row => Assert.True(row.Bar.Caption.Text.IsEmpty && !row.Mark.Visible));
        Assert.Equal("<b>end</b>", anne.Hub.sezonBitisTarihiText[0].Text.ToString());
    }

    [Fact]
    public void OpeningThePageAlsoAsksWhetherAnEventRuns()
    {
        var asked = anne.RecordCommands();
        anne.OpenFromMenu(Slot.SeasonAndEvent);
        sea.Run(0.3);
        // The missions are asked for first, then the event; comparing whole lists also catches a
        // request sent twice.
        Assert.Equal(
            [nameof(Player.GorevleriYukleSunucu), nameof(Player.EtkinlikVarmiKontrolEtSQL)],
            asked.Where(name => name is nameof(Player.GorevleriYukleSunucu)
                or nameof(Player.EtkinlikVarmiKontrolEtSQL)));
    }
}
