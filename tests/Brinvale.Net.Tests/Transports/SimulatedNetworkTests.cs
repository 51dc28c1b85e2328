/*
 * Checks delay, loss, cuts and silence on a simulated network, where time is only the rig's clock
 * and chance comes from a seed. The rig's server listens on the network itself, while a test dials
 * either through the network or through one link, whose own settings then apply to that client
 * alone.
 */
namespace Brinvale.Net.Tests;

public sealed class SimulatedNetworkTests : IDisposable
{
    private readonly SimulatedNetwork network = new(seed: 1);
    private readonly SimulatedLink link;
    private readonly TransportRig rig;

    public SimulatedNetworkTests()
    {
        link = network.CreateLink();
        rig = new TransportRig(network);
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void DelaysAddUpWhateverTheScenesClocksRead()
    {
        (network.Delay, link.Delay) = (0.1, 0.2);
        rig.Run(100);
        var client = rig.Dial(link);
        var joined = rig.Now;
        // Pausing stops the rig from polling this client with its own time. EachStep does it
        // instead on a clock that began at 0 when the rig's read about 100.
        client.IsPaused = true;
        rig.EachStep = () =>
        {
            client.Transport.Poll(rig.Now - joined, client);
            client.Transport.Flush(rig.Now - joined);
        };
        rig.RunUntil(() => client.Connected.Count > 0);

        client.Send(1);
        // The two delays make 0.1 + 0.2 = 0.3 s, and the range leaves room for whole steps of 1/60
        // s.
        Assert.InRange(rig.RunUntil(() => rig.Server.Packets.Count > 0), 0.28, 0.34);
        rig.Server.Send(2);
        Assert.InRange(rig.RunUntil(() => client.Packets.Count > 0), 0.28, 0.34);
    }

    [Fact]
    public void LossCostsTimeButNoPacketAndRepeatsForASeed()
    {
        static double Duration(int seed, float loss)
        {
            using var lossy = new TransportRig(new SimulatedNetwork(seed) { Delay = 0.05, Loss = loss });
            var client = lossy.Dial();
            lossy.RunUntil(() => client.Connected.Count > 0, within: 5);
            lossy.Exchange(client, 2000);
            return lossy.Now;
        }

        Assert.Equal(Duration(1, 0.25f), Duration(1, 0.25f));
        Assert.NotEqual(Duration(1, 0.25f), Duration(2, 0.25f));
        Assert.True(Duration(1, 0.25f) > Duration(1, 0));
    }

    [Fact]
    public void ACutReachesBothEndsOfOneLinkWhichCanThenReconnect()
    {
        // Joins first, so that Server.Peer, the latest number, means the client on the link.
        var bystander = rig.Join();
        var client = rig.Join(link);

        client.Send(1);
        link.Cut();
        rig.Step();

        Assert.True(client.HasEnded);
        Assert.Equal([rig.Server.Peer], rig.Server.Disconnected);
        Assert.Empty(rig.Server.Packets);
        rig.Exchange(rig.Join(link), 10);
        Assert.False(bystander.HasEnded);
    }

    [Fact]
    public void SilenceTellsNobodyAndHoldsPacketsUntilItEnds()
    {
        var client = rig.Join(link);

        link.IsSilent = true;
        client.Send(1);
        rig.Server.Send(2);
        // Joins past the silent link, and only after Server.Send, which goes to the latest peer.
        rig.Join();
        rig.Run(15);
        Assert.Empty(client.Packets.Concat(rig.Server.Packets));

        link.IsSilent = false;
        rig.Run(2.1);
        // The client holds the server's 2 and the server the client's 1, both sent during the
        // silence.
        Assert.Equal([[2], [1]], client.Packets.Concat(rig.Server.Packets));
        Assert.False(client.HasEnded || rig.Server.HasEnded);
    }
}
