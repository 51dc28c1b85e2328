/*
 * Checks two small calculations at their limits: the level and progress bar that a fleet gets for
 * its kill points, and the text for what is left of a six-hour wait.
 */
namespace Brinvale.Game.Tests;

public sealed class FleetLevelTests
{
    /// <summary>
    /// A threshold belongs to the level it opens: 249 is still level 1, 250 is level 2. From
    /// 100.000 on the bar stays full and only the text goes on counting.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "2", 0, 250, "0 / 250")]
    [InlineData(249, 1, "2", 249, 250, "249 / 250")]
    [InlineData(250, 2, "3", 250, 500, "250 / 500")]
    [InlineData(999, 3, "4", 999, 1_000, "999 / 1.000")]
    [InlineData(1_000, 4, "5", 1_000, 2_500, "1.000 / 2.500")]
    [InlineData(24_999, 7, "8", 24_999, 25_000, "24.999 / 25.000")]
    [InlineData(99_999, 9, "10", 99_999, 100_000, "99.999 / 100.000")]
    [InlineData(100_000, 10, "", 100_000, 100_000, "100.000")]
    [InlineData(1_234_567, 10, "", 100_000, 100_000, "1.234.567")]
    public void KillPointsSetTheLevelAndTheBar(int kills, int level, string next, int value, int maximum, string text)
    {
        Assert.Equal(new FleetLevel(level, next, value, maximum, text), FleetLevel.Of(kills));
        Assert.Equal(new Slot(303 + level), FleetLevel.Of(kills).Bonuses);
    }

    /// <summary>
    /// The minutes waited are taken from 360: 77 leaves 283, which is 4 hours and 43 minutes.
    /// </summary>
    [Theory]
    [InlineData(0, "6 Hour 0 Minute")]
    [InlineData(1, "5 Hour 59 Minute")]
    [InlineData(77, "4 Hour 43 Minute")]
    [InlineData(277, "1 Hour 23 Minute")]
    [InlineData(300, "1 Hour 0 Minute")]
    [InlineData(359, "0 Hour 1 Minute")]
    public void TheCountdownShowsWhatIsLeftOfSixHours(int waited, string shown)
    {
        using var sea = new TestSea();
        using var scope = sea.Launch().Scene.Enter();
        Assert.Equal(shown, FleetWait.Countdown(waited).ToString());
    }
}
