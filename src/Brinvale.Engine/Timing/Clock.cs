namespace Brinvale.Engine;

/// <summary>A scene's time, in seconds since it was created.</summary>
public sealed class Clock
{
    public const float FixedDelta = 0.02f;

    /// <summary>After a stall or a suspension the game goes on where it was instead of leaping ahead.</summary>
    private const double LongestStep = 1 / 3.0;

    /// <summary>Game time.</summary>
    public double Time { get; private set; }

    /// <summary>Keeps counting through stalls and suspensions.</summary>
    public double RealTime { get; private set; }

    /// <summary>The game time that this step covers.</summary>
    public float Delta { get; private set; }

    /// <summary>The game time of the latest fixed step.</summary>
    public double FixedTime { get; private set; }

    /// <summary>The number of steps begun.</summary>
    public long Frame { get; private set; }

    internal void Advance(double seconds)
    {
        var gameSeconds = Math.Min(seconds, LongestStep);
        RealTime += seconds;
        Time += gameSeconds;
        Delta = (float)gameSeconds;
        Frame++;
    }

    internal bool TakeFixedStep()
    {
        if (FixedTime + FixedDelta > Time)
        {
            return false;
        }

        FixedTime += FixedDelta;
        return true;
    }
}
