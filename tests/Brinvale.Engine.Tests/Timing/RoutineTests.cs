/*
 * Checks when delays and routines run, how they end and what a fault does to them. Callbacks write
 * to the journal, Step advances the scene by frames, and AssertNoted compares what was written
 * since the last check. Repeat is the shared routine: it notes its name at the start and after
 * each wait, and notes its end from a finally block.
 */
namespace Brinvale.Engine.Tests;

public sealed class RoutineTests : SceneTest
{
    private readonly SceneObject owner;

    public RoutineTests() => owner = Scene.Create("Owner");

    [Theory]
    [InlineData(1, 60)]
    [InlineData(0.001, 1)]
    [InlineData(0, 1)]
    [InlineData(-5, 1)]
    [InlineData(double.NaN, 1)]
    public void DelayEndsInTheFrameThatItNames(double seconds, int frames)
    {
        var doomed = Scene.Create("Doomed");
        doomed.DestroyAfter(seconds);
        owner.After(seconds, () => Journal.Add("called"));

        // One step short of the named frame nothing may have happened yet. For a frame count of 1
        // this takes no step, so zero, negative and NaN delays end in the first frame.
        Step(frames - 1);
        Assert.True(doomed.IsAlive);
        AssertNoted();
        Step();
        Assert.False(doomed.IsAlive);
        AssertNoted("called");
    }

    [Fact]
    public void RoutinesDueTogetherRunOnceAStepInTheOrderStarted()
    {
        owner.StartRoutine(Repeat("a", Wait.NextFrame));
        owner.StartRoutine(Repeat("b", Wait.NextFrame));
        // Starting a routine runs it up to its first wait, before any step.
        AssertNoted("a", "b");

        Step(2);
        // Two steps give four notes; the two from the start are gone because AssertNoted empties
        // the journal.
        AssertNoted("a", "b", "a", "b");
    }

    [Fact]
    public void StallCountsOnTheRealClockButHardlyOnTheGames()
    {
        owner.StartRoutine(Repeat("game", Wait.Seconds(5)));
        owner.StartRoutine(Repeat("real", Wait.RealSeconds(5)));
        Journal.Clear();

        // A single step of 60 seconds passes the real wait of 5, while the game clock advances by
        // less than that.
        Scene.Step(60);

        AssertNoted("real");
        Assert.InRange(Scene.Clock.FixedTime, Scene.Clock.Time - Clock.FixedDelta, Scene.Clock.Time);
    }

    [Fact]
    public void RoutineGoesOnWhileItsOwnerIsHiddenAndEndsWithIt()
    {
        var routine = owner.StartRoutine(Repeat("tick", Wait.NextFrame));
        owner.Active = false;
        Step();
        owner.Destroy();
        Assert.False(routine.IsRunning);
        Step(3);

        // One tick comes from the start and one from the step while hidden; Destroy runs the
        // finally block at once or by the steps after it.
        AssertNoted("tick", "tick", "finally");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void StoppingRunsItsFinallyBlockOnce(bool stopsItself)
    {
        Routine? routine = null;
        // The variable is still null during the first tick, which runs inside StartRoutine, so a
        // routine that stops itself does so at its second tick.
        routine = owner.StartRoutine(Repeat("tick", Wait.NextFrame, () => (stopsItself ? routine : null)?.Stop()));
        Step();
        if (!stopsItself)
        {
            routine.Stop();
        }

        Step(3);

        AssertNoted("tick", "tick", "finally");
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void FaultEndsOnlyItsOwnRoutine()
    {
        var faulty = owner.After(0, () => throw new InvalidOperationException("Aground"));
        owner.After(0, () => Journal.Add("sound"));

        Step(2);

        AssertNoted("sound");
        Assert.False(faulty.IsRunning);
        Assert.Contains("Aground", Assert.Single(Log.Errors));
    }

    private IEnumerator<Wait> Repeat(string note, Wait wait, Action? then = null)
    {
        try
        {
            while (true)
            {
                Journal.Add(note);
                then?.Invoke();
                yield return wait;
            }
        }
        finally
        {
            Journal.Add("finally");
        }
    }
}
