using System.Net;

namespace Brinvale.Net;

/// <summary>What a transport shares with its peers: the time and the log.</summary>
internal sealed class TransportContext(ILog log)
{
    private const double SecondsBetweenWarnings = 10;

    private double nextWarningTime = double.NegativeInfinity;
    private long withheld;

    /// <summary>The time given to the latest poll or flush.</summary>
    public double Now { get; set; }

    public void Info(string message) => log.Info(message);

    /// <summary>Anyone can cause these, so most of a flood is only counted, which allocates nothing.</summary>
    public void Warn(string problem, string host)
    {
        if (!Withhold())
        {
            Write(problem, host);
        }
    }

    /// <inheritdoc cref="Warn(string, string)"/>
    public void Warn(string problem, SocketAddress sender)
    {
        if (!Withhold())
        {
            Write(problem, Addresses.HostOf(sender));
        }
    }

    private bool Withhold()
    {
        if (Now >= nextWarningTime)
        {
            return false;
        }

        withheld++;
        return true;
    }

    private void Write(string problem, string host)
    {
        var others = withheld == 0 ? "" : $" Warnings withheld since the last one: {withheld}.";
        log.Warning($"{host}: {problem}{others}");
        withheld = 0;
        nextWarningTime = Now + SecondsBetweenWarnings;
    }
}
