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
        if (scene.Clock.RealTime >= periodEnd)
        {
            periodEnd = scene.Clock.RealTime + PeriodSeconds;
            count = 0;
        }

        count++;
        if (count <= LinesInPeriod)
        {
            scene.Log.Write(level, line);
        }
        else if (count == LinesInPeriod + 1)
        {
            scene.Log.Write(level, $"Further lines are left out for a while ({peerName}).");
        }
    }
}
