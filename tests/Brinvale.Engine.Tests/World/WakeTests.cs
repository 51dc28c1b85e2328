/*
 * Sails a hull through a scene in fixed steps and watches the foam trail behind it grow, run out
 * and break off. Sail moves the ship before each scene step, so the wake sees a small, even
 * displacement per step unless a test shifts the ship itself.
 */
namespace Brinvale.Engine.Tests;

public sealed class WakeTests
{
    private const float Step = 0.02f;

    private readonly Scene scene = new(new Host { Log = new MemoryLog() });
    private readonly Wake wake;

    public WakeTests() => wake = scene.Create("Ship").Add(new Wake());

    [Fact]
    public void FoamTrailsAMovingHullAndClearsOnceItStands()
    {
        Sail(speed: 0, seconds: 1);
        Assert.True(wake.Trail.IsEmpty);

        Sail(speed: 5, seconds: 10);
        // Foam lasts Wake.Duration seconds, so at speed 5 the oldest point lies about 5 * Duration
        // behind the head.
        Assert.Equal(5 * Wake.Duration, wake.Head.Position.Z - wake.Trail[^1].Position.Z, 1.5f);

        Sail(speed: 0, seconds: Wake.Duration + 1.5f);
        Assert.True(wake.Trail.IsEmpty);
    }

    [Theory]
    [InlineData(50, false)]
    [InlineData(float.NaN, false)]
    [InlineData(3, true)]
    public void AHullThatIsPutElsewhereLeavesNoStreak(float distance, bool whileHidden)
    {
        Sail(speed: 5, seconds: 2);
        // A jump of 3 is made while the ship is inactive, with one step spent hidden and one shown
        // again; the others happen in plain view.
        wake.Object.Active = !whileHidden;
        wake.Object.Position += Vector3.UnitX * distance;
        scene.Step(Step);
        wake.Object.Active = true;
        scene.Step(Step);

        Assert.True(wake.Trail.IsEmpty);
    }

    private void Sail(float speed, float seconds)
    {
        for (var time = 0f; time < seconds; time += Step)
        {
            wake.Object.Position += Vector3.UnitZ * (speed * Step);
            scene.Step(Step);
        }
    }
}
