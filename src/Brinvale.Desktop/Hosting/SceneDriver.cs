namespace Brinvale.Desktop;

/// <summary>Steps a scene by the time that has really passed, and tells it of pauses.</summary>
internal sealed class SceneDriver(Scene scene, TimeProvider time)
{
    /// <summary>No frame takes this long unless the machine slept or the process was stopped.</summary>
    private static readonly TimeSpan Suspension = TimeSpan.FromSeconds(10);

    private (long Timestamp, DateTimeOffset Wall)? lastStep;
    private bool isPaused;

    public void Advance(bool isMinimised)
    {
        if (isMinimised && !scene.Device.RunInBackground)
        {
            SetPaused(true);
            return;
        }

        var elapsed = TakeElapsed();
        if (elapsed >= Suspension)
        {
            SetPaused(true);
        }

        // The step comes between the two notices, so that the scene can tell how long the pause was.
        scene.Step(elapsed.TotalSeconds);
        SetPaused(false);
    }

    /// <summary>The steady clock stands still while the machine sleeps; only the wall clock shows that.</summary>
    private TimeSpan TakeElapsed()
    {
        var now = (Timestamp: time.GetTimestamp(), Wall: time.GetUtcNow());
        var last = lastStep ?? now;
        lastStep = now;
        var onTheWall = now.Wall - last.Wall;
        return onTheWall >= Suspension ? onTheWall : time.GetElapsedTime(last.Timestamp, now.Timestamp);
    }

    private void SetPaused(bool paused)
    {
        if (paused != isPaused)
        {
            isPaused = paused;
            scene.NotifyPaused(paused);
        }
    }
}
