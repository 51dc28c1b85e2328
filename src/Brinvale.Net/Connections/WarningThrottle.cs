namespace Brinvale.Net;

/// <summary>Logs what a peer did wrong, but not so often that the peer could flood the log.</summary>
internal sealed class WarningThrottle(Scene scene, string peerName)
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
            scene.Log.Warning(line);
        }
        else if (count == LinesInPeriod + 1)
        {
            scene.Log.Warning($"Further warnings are left out for a while ({peerName}).");
        }
    }
}
