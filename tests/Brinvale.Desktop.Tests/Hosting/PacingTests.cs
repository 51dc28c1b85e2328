/*
 * Checks how SceneDriver turns the passing of time into steps and pause notices, and how
 * FrameLimiter spaces frames. Both read the Clocks below, which move only when a test calls Pass,
 * so hours go by at once and the results are exact. A listener in the scene records each pause
 * notice with the scene's time at that moment.
 */
namespace Brinvale.Desktop.Tests;

public sealed class PacingTests
{
    private readonly Scene scene = new(new Host { Log = new MemoryLog() });
    private readonly Clocks clocks = new();
    private readonly PauseListener listener;
    private readonly SceneDriver driver;

    public PacingTests()
    {
        listener = scene.Create("Listener").Add(new PauseListener());
        driver = new SceneDriver(scene, clocks);
        // This first step sets the starting point at time 0, and it counts as a frame in the tests
        // below.
        driver.Advance(isMinimised: false);
    }

    /// <summary>
    /// The larger of the two gaps is counted: 1 steady second against 600 on the wall gives 600,
    /// while a wall clock set back by 3600 leaves the 1 steady second. A gap of 60 is a pause even
    /// where both clocks agree.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 2, false)]
    [InlineData(1, 600, 600, true)]
    [InlineData(60, 60, 60, true)]
    [InlineData(1, -3600, 1, false)]
    public void LongGapOfTheWallClockIsAPause(double steady, double wall, double counted, bool isPause)
    {
        clocks.Pass(steady, wall);
        driver.Advance(isMinimised: false);

        Assert.Equal(counted, scene.Clock.RealTime);
        // The pause is told before the gap is counted, at time 0, and the return after it.
        Assert.Equal(isPause ? [(true, 0), (false, counted)] : [], listener.Notices);
    }

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 2)]
    public void MinimisedScenePausesUnlessItRunsInTheBackground(bool runsInBackground, int steps)
    {
        scene.Device.RunInBackground = runsInBackground;
        foreach (var isMinimised in new[] { true, true, true, false })
        {
            clocks.Pass(1, 1);
            driver.Advance(isMinimised);
        }

        // In the background all four calls step, which with the constructor's makes 5. Otherwise
        // only the last does, which makes 2, though the time still reaches 4.
        Assert.Equal(steps, scene.Clock.Frame);
        Assert.Equal(runsInBackground ? [] : [(true, 0), (false, 4)], listener.Notices);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void LimiterHoldsTheRateDespiteOversleepingAndDoesNotRaceAfterAStall(int rate)
    {
        const double workAndOversleep = 0.003;
        var limiter = new FrameLimiter(clocks);
        // A stall of five seconds. A limiter that made up for lost frames would run far more than
        // one second's worth before the clock reaches 6.
        clocks.Pass(5, 5);

        var frames = 0;
        for (; clocks.Steady < TimeSpan.FromSeconds(6); frames++)
        {
            // Each round lasts 3 ms longer than the wait asked for. At a rate of 144, waits that
            // ignored this would take about 9.9 ms and give only some 100 frames.
            clocks.Pass(limiter.NextWait(rate).TotalSeconds + workAndOversleep, 0);
        }

        Assert.InRange(frames, rate - 1, rate + 2);
    }

    private sealed class Clocks : TimeProvider
    {
        private DateTimeOffset wall = DateTimeOffset.UnixEpoch;

        public TimeSpan Steady { get; private set; }

        /// <summary>
        /// With this frequency a timestamp is a count of TimeSpan ticks, so Steady needs no
        /// conversion.
        /// </summary>
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Steady.Ticks;

        public override DateTimeOffset GetUtcNow() => wall;

        public void Pass(double steadySeconds, double wallSeconds)
        {
            Steady += TimeSpan.FromSeconds(steadySeconds);
            wall += TimeSpan.FromSeconds(wallSeconds);
        }
    }

    private sealed class PauseListener : Component, IApplicationListener
    {
        public List<(bool Paused, double RealTime)> Notices { get; } = [];

        public void OnApplicationPaused(bool paused) => Notices.Add((paused, Clock.RealTime));

        public void OnApplicationQuitting()
        {
        }
    }
}
