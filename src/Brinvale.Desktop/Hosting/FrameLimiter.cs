namespace Brinvale.Desktop;

/// <summary>Spaces frames evenly. Each is due one period after the last was due, so oversleeping evens out.</summary>
internal sealed class FrameLimiter(TimeProvider time)
{
    private readonly long start = time.GetTimestamp();
    private TimeSpan due;

    /// <summary>How long to sleep before the next frame.</summary>
    public TimeSpan NextWait(int framesPerSecond)
    {
        var now = time.GetElapsedTime(start);
        var period = TimeSpan.FromSeconds(1.0 / Math.Max(framesPerSecond, 1));
        due += period;
        if (due < now - period)
        {
            // After a stall, catching up would be a burst of frames above the limit.
            due = now;
        }

        return due > now ? due - now : TimeSpan.Zero;
    }
}
