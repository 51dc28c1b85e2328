namespace Brinvale.Net;

/// <summary>Logs what a peer did wrong, but not so often that the peer could flood the log.</summary>
/// <param name="level">Lower for what a peer may do in good faith, such as repeating a command that is refused.</param>
public sealed class WarningThrottle(Scene scene, string peerName, LogLevel level = LogLevel.Warning)
{
    private const int LinesInPeriod = 10;
    private const double PeriodSeconds = 10;

    private double periodEnd;
    private int count;

    public void Warn(string problem) => WarnVerbatim($"{problem} ({peerName}).");

    public void WarnVerbatim(string line)
    {
        if (Admits())
        {
            scene.Log.Write(level, line);
        }
    }

    /// <summary>Makes the line only if it is written, for a refusal that a peer may repeat in every frame.</summary>
    public void WarnVerbatim<TState>(TState state, Func<TState, string> line)
    {
        if (Admits())
        {
            scene.Log.Write(level, line(state));
        }
    }

    /// <summary>Counts one more line, and says whether it is written.</summary>
    private bool Admits()
    {
        if (scene.Clock.RealTime >= periodEnd)
        {
            periodEnd = scene.Clock.RealTime + PeriodSeconds;
            count = 0;
        }

        count++;
        if (count == LinesInPeriod + 1)
        {
            scene.Log.Write(level, $"Further lines are left out for a while ({peerName}).");
        }

        return count <= LinesInPeriod;
    }
}
