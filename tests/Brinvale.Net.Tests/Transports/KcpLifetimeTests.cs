/*
 * Silences or thins out a simulated link and checks when a client gives up, or that it does not.
 * Each test has its own link and rig and changes the link's switches between runs, so the limits
 * are in simulated seconds. The last test instead fills the server and expects the next client to
 * be ended.
 */
namespace Brinvale.Net.Tests;

/// <summary>How a KCP client finds out that its server is gone, when no goodbye reached it.</summary>
public sealed class KcpLifetimeTests : IDisposable
{
    private readonly SimulatedLink link = new SimulatedNetwork(seed: 1).CreateLink();
    private readonly TransportRig rig;

    public KcpLifetimeTests() => rig = new TransportRig(link);

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(true, 1.2)]
    [InlineData(false, 3.2)]
    public void ACrashedServerIsNoticedSoon(bool restarts, double within)
    {
        var client = rig.Join();
        // What the server sends while it closes is lost, and only afterwards does the link carry
        // again.
        link.IsSilent = true;
        rig.Server.Transport.Dispose();
        link.IsSilent = false;
        if (restarts)
        {
            rig.Listen();
        }

        rig.RunUntil(() => client.HasEnded, within);
    }

    [Theory]
    [InlineData(500, false, 0.4, 0.6)]
    [InlineData(60_000, false, 59, 61)]
    [InlineData(TransportRig.LongTimeout, true, 20, 40)]
    public void ASilentLinkEndsByTimeoutOrByUnansweredData(int timeout, bool sends, double least, double most)
    {
        var client = rig.Join(timeout: timeout);
        rig.Exchange(client, 10);
        // These idle seconds are ten times the shortest timeout, yet the client must outlast them.
        // Had it ended here, the wait below would return at once, under the least time.
        rig.Run(5);

        link.IsSilent = true;
        if (sends)
        {
            client.Send(1);
        }

        Assert.InRange(rig.RunUntil(() => client.HasEnded, most), least - 0.05, most);
    }

    [Fact]
    public void HandshakesSurviveLoss()
    {
        link.Loss = 0.2f;
        link.Delay = 0.15;

        var clients = Enumerable.Range(0, 100).Select(_ => rig.Dial()).ToList();
        rig.Run(6);

        // Under loss a handshake is repeated, but it may count only once on either side.
        Assert.All(clients, client => Assert.Equal((1, 0), (client.Connected.Count, client.Disconnected.Count)));
        Assert.Equal(clients.Count, rig.Server.Connected.Count);
    }

    [Fact]
    public void AFullServerTurnsClientsAway()
    {
        // The inclusive bound dials one client more than the server has room for.
        for (var count = 0; count <= PeerTransport.MostPeers; count++)
        {
            rig.Dial();
        }

        rig.Run(0.1);
        var late = rig.Dial();
        rig.RunUntil(() => late.HasEnded);

        Assert.Equal(PeerTransport.MostPeers, rig.Server.Connected.Count);
    }
}
