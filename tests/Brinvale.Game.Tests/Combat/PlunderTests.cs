/*
 * Checks how one ship plunders another, from the button or the P key to both players' logbooks,
 * gold and crews. xUnit builds a new instance for every case, so the constructor's sea, with Mary
 * 4 units to Anne's right and so within reach, is not shared between tests. A typical test sets
 * the crews, calls Cripple to make Mary's ship a weak and selected target, triggers the plunder,
 * and runs the sea briefly so that the request and its reply get through. Two tests skip that path
 * and call the range rule and the logbook methods directly.
 */
namespace Brinvale.Game.Tests;

public sealed class PlunderTests : IDisposable
{
    private readonly TestSea sea = new();
    private readonly TestClient anne;
    private readonly TestClient mary;

    public PlunderTests()
    {
        anne = sea.JoinInOpenWater("AnneBonny");
        mary = sea.JoinBeside(anne, "MaryRead", right: 4);
    }

    private PlunderButton Button => anne.Hub.PlunderButton;

    public void Dispose() => sea.Dispose();

    /// <summary>
    /// Both sides lose as many pirates as the smaller crew has, so 100 against 50 leaves 50 and 0.
    /// The gold works out at one percent of what Mary holds: 5,000 of 500,000 first, then 4,950 of
    /// the remaining 495,000.
    /// </summary>
    [Fact]
    public void MoreReaperPiratesWinAShareOfTheGoldOnceADay()
    {
        Crews(100, 50);
        Cripple();
        Assert.False(Button.Veil.Visible || Button.Padlock.Visible);

        anne.Click(Button);
        sea.Run(0.3);

        Assert.Equal("You plundered MaryRead ship and received: 5.000 Gold, -50 Reaper Pirate", anne.LastLogbookLine);
        Assert.Equal(
            "AnneBonny ship tried to plunder your ship, and you lost the following: -5.000 Gold, -50 Reaper Pirate",
            mary.LastLogbookLine);
        Assert.Equal((505_000, 495_000), (sea.Holding(anne, Good.Gold), sea.Holding(mary, Good.Gold)));
        Assert.Equal((50, 0), Crews());

        anne.Press(Key.P);
        sea.Run(0.3);
        Assert.Equal("You can only plunder the same player once a day!", anne.LastLogbookLine);

        // Moving the sea's clock lifts the daily limit without running a day of simulation. Mary
        // has no pirates left by now, so nobody dies and the line leaves out the pirate part.
        sea.Now = sea.Now.AddDays(1);
        anne.Press(Key.P);
        sea.Run(0.3);
        Assert.Equal("You plundered MaryRead ship and received: 4.950 Gold", anne.LastLogbookLine);
        // The record adds up over plunders, so the first 5,000 is subtracted to leave the second
        // haul.
        Assert.Equal(4_950, Plundered(anne).GoldPlundered - 5_000);
    }

    [Fact]
    public void FewerReaperPiratesAllDieAndTakeAsManyOfTheVictimsWithThem()
    {
        Crews(30, 50);
        Cripple();

        anne.Press(Key.P);
        sea.Run(0.3);

        Assert.Equal(
            "You tried to plunder the MaryRead ship, but you failed. "
            + "Both you and your opponent lost 30 Reaper Pirates!",
            anne.LastLogbookLine);
        Assert.Equal(
            "AnneBonny ship tried to plunder your ship, and you lost the following: -30 Reaper Pirate",
            mary.LastLogbookLine);
        Assert.Equal((0, 20), Crews());
        Assert.Equal(500_000, sea.Holding(mary, Good.Gold));
    }

    /// <summary>
    /// The fleet cases give Anne 10 pirates against none, a fight she would win, so only the fleets
    /// can cause the refusal. Fleet 7 is Anne's own and 8 is its ally; 0 leaves both ships' fleets
    /// as they were.
    /// </summary>
    [Theory]
    [InlineData(0, 50, 0, "There are no reaper pirates on your ship!!")]
    [InlineData(10, 0, 7, "You can't plunder your friend!!!")]
    [InlineData(10, 0, 8, "You can't plunder your friend!!!")]
    public void AShipWithoutCrewOrOfTheSameOrAnAlliedFleetIsRefused(int mine, int theirs, int fleet, string line)
    {
        Crews(mine, theirs);
        if (fleet > 0)
        {
            // The alliance is written from both sides and committed before the ships join their
            // fleets.
            sea.Server.Store.Write(7, new FleetDiplomacy { Allies = [8] });
            sea.Server.Store.Write(8, new FleetDiplomacy { Allies = [7] });
            sea.Server.Store.Commit();
            sea.Change(anne, ship => ship.oyuncununklanid = 7);
            sea.Change(mary, ship => ship.oyuncununklanid = fleet);
        }

        Cripple();
        anne.Press(Key.P);
        sea.Run(0.3);

        Assert.Equal(line, anne.LastLogbookLine);
        // A refused attempt must not reach the victim's logbook either.
        Assert.Equal("", mary.LastLogbookLine);
        Assert.Equal((mine, theirs), Crews());
    }

    [Fact]
    public void AShipThatIsNotNearlySunkIsCoveredAndNothingIsSent()
    {
        Crews(100, 50);
        // Mary is selected but keeps her full health, so health alone stands in the way of the
        // plunder.
        anne.Click(anne.Ship("MaryRead")!);
        sea.Run(0.6);
        // Recording starts after the selection, so the list holds only what the key press causes.
        var commands = anne.RecordCommands();

        anne.Press(Key.P);
        sea.Run(0.3);

        Assert.True(Button.Veil.Visible && Button.Padlock.Visible);
        Assert.DoesNotContain(nameof(Player.GemiyiYagmalaSunucu), commands);
    }

    /// <summary>
    /// A tenth that falls on a half goes to the even number: 12.5 of 125 allows 12 but not 13,
    /// while 13.5 of 135 allows 14 but not 15. A distance of exactly 6 still counts, and a ship at
    /// zero health is refused.
    /// </summary>
    [Theory]
    [InlineData(100, 1000, 6, true)]
    [InlineData(110, 1000, 6, false)]
    [InlineData(100, 1000, 6.1f, false)]
    [InlineData(0, 1000, 1, false)]
    [InlineData(12, 125, 1, true)]
    [InlineData(13, 125, 1, false)]
    [InlineData(14, 135, 1, true)]
    [InlineData(15, 135, 1, false)]
    public void AShipCanBePlunderedAtATenthOfItsHealthWithinSixUnits(
        int health, int maximum, float distance, bool isAllowed) =>
        Assert.Equal(isAllowed, GameManager.PlunderAllows(health, maximum, distance));

    /// <summary>
    /// The names contain brackets and a markup tag on purpose. They must appear in the line
    /// unchanged, neither filled in as tokens nor read as formatting.
    /// </summary>
    [Fact]
    public void NamesAndAmountsAreTextAndTokensAreFilledOnce()
    {
        anne.Hub.Plundered(3, 0, 7, "(100) <b>Jack");
        Assert.Equal(
            "You tried to plunder the (100) <b>Jack ship, but you failed. "
            + "Both you and your opponent lost 7 Reaper Pirates!",
            anne.LastLogbookLine);

        anne.Hub.PlunderedBy(2, 1_234_567, 0, "(Tavrenik)");
        Assert.Equal(
            "(Tavrenik) ship tried to plunder your ship, and you lost the following: -1.234.567 Gold",
            anne.LastLogbookLine);
    }

    /// <summary>
    /// Adds to the crews aboard rather than setting them, so the numbers are totals only when it is
    /// called once on a fresh sea.
    /// </summary>
    private void Crews(int mine, int theirs)
    {
        sea.Server.AddReaperPirates(anne.Me.oyuncununid, mine);
        sea.Server.AddReaperPirates(mary.Me.oyuncununid, theirs);
    }

    private (int Mine, int Theirs) Crews() =>
        (sea.Server.ReaperPirates(anne.Me.oyuncununid), sea.Server.ReaperPirates(mary.Me.oyuncununid));

    private Plunders Plundered(TestClient client) => sea.Server.Store.Read<Plunders>(client.Me.oyuncununid);

    /// <summary>Leaves Mary's ship at a tenth of its health, and makes it Anne's target.</summary>
    private void Cripple()
    {
        sea.Change(mary, ship => ship.Can = ship.MaksCan / 10);
        anne.Click(anne.Ship("MaryRead")!);
        // Gives the selection time to take effect before a test presses the button or key.
        sea.Run(0.6);
    }
}
