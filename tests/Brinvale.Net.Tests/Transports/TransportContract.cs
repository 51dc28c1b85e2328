/*
 * Holds one set of tests against the simulated network, KCP and TCP; the three small classes only
 * choose the network and kind. Every test gets a fresh rig with a listening server, joins or dials
 * clients, and steps both ends on the rig's clock. Results are read from what the ends recorded,
 * unless a test sets a Handler, which takes the packets in place of the record.
 */
namespace Brinvale.Net.Tests;

public sealed class SimulatedContractTests() : TransportContract(new SimulatedNetwork(1), TransportKind.Tcp);

public sealed class KcpContractTests() : TransportContract(new SocketNetwork(), TransportKind.Kcp);

public sealed class TcpContractTests() : TransportContract(new SocketNetwork(), TransportKind.Tcp);

/// <summary>What the layer above may rely on, whichever transport it is given.</summary>
public abstract class TransportContract(INetwork network, TransportKind kind) : IDisposable
{
    private readonly TransportRig rig = new(network, kind);

    private TransportEnd Server => rig.Server;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void PacketsArriveOnceAndInOrder() => rig.Exchange(rig.Join(), 2000);

    [Fact]
    public void PacketsOfEverySizeKeepTheirBounds()
    {
        const int Piece = Segment.LargestData;
        int[] sizes = [0, 1, Piece - 1, Piece, Piece + 1, 2 * Piece, ITransport.LargestPacket, 0, 5];
        // The size is the seed too, so the content is repeatable and a packet cut or joined
        // wrongly does not match.
        var sent = sizes.Select(size => TransportRig.Noise(size, size)).ToList();
        var client = rig.Join();
        // Sends each packet back to its peer, so every size crosses in both directions.
        Server.Handler = Server.Transport.Send;

        sent.ForEach(packet => client.Send(packet));
        rig.RunUntil(() => client.Packets.Count == sent.Count, within: 10);

        Assert.Equal(sent, client.Packets);
        Assert.Throws<ArgumentOutOfRangeException>(() => client.Send(new byte[ITransport.LargestPacket + 1]));
    }

    [Fact]
    public void EachClientHasANumberThatIsNeverGivenAgain()
    {
        var first = rig.Join();
        var second = rig.Join();
        // Leaves before the third joins, so a number given again would show as 1 in place of 3.
        first.Transport.Disconnect(ITransport.Server);
        rig.RunUntil(() => Server.HasEnded);
        var third = rig.Join();

        // Peer 1 is gone by now, and sending to it must do nothing.
        Server.Connected.ForEach(peer => Server.Transport.Send(peer, [(byte)peer]));
        rig.RunUntil(() => second.Packets.Count + third.Packets.Count == 2);

        Assert.Equal([1, 2, 3], Server.Connected);
        Assert.Equal([ITransport.Server], third.Connected);
        Assert.Empty(first.Packets);
        Assert.Equal([[2], [3]], second.Packets.Concat(third.Packets));
        Assert.Equal(["", "127.0.0.1", "127.0.0.1"], Server.Connected.Select(Server.Transport.AddressOf));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DisconnectingDeliversWhatWasSentAndTellsEachEndOnce(bool byServer)
    {
        var client = rig.Join();
        var (leaver, other) = byServer ? (Server, client) : (client, Server);

        // No step runs from here to the disconnect, so this packet is still unread when the leaver
        // goes, and must not be reported to it afterwards.
        other.Send(9);
        leaver.Send(new byte[ITransport.LargestPacket]);
        leaver.Send(1);
        leaver.Transport.Disconnect(leaver.Peer);
        leaver.Send(2);
        rig.RunUntil(() => leaver.HasEnded && other.HasEnded);
        // Neither this second call nor the 40 s after it may bring another report.
        leaver.Transport.Disconnect(leaver.Peer);
        rig.Run(40);

        Assert.Equal([ITransport.LargestPacket, 1], other.Packets.Select(packet => packet.Length));
        Assert.Empty(leaver.Packets);
        Assert.Equal(client.Connected, client.Disconnected);
        Assert.Equal(Server.Connected, Server.Disconnected);
        Assert.Empty(Server.Log.Lines().Concat(client.Log.Lines()));
    }

    [Fact]
    public void DisconnectingDoesNotWaitLongForAStalledPeer()
    {
        var client = rig.Join();
        Server.IsPaused = true;

        client.Send(1);
        client.Transport.Disconnect(ITransport.Server);

        rig.RunUntil(() => client.HasEnded, within: 2.1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheListenerMayEndThingsFromInsideAPoll(bool disposes)
    {
        var client = rig.Join();
        var handled = 0;
        Server.Handler = (peer, _) =>
        {
            handled++;
            // Sent before the disconnect, so it must still reach the client, even if the transport
            // is disposed within the same callback. The client's second packet must not be handled
            // any more.
            Server.Send(7);
            Server.Transport.Disconnect(peer);
            if (disposes)
            {
                Server.Transport.Dispose();
            }
        };

        client.Send(1);
        client.Send(2);
        rig.RunUntil(() => client.HasEnded);

        Assert.Equal(1, handled);
        Assert.Equal([[7]], client.Packets);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void AnAttemptCanBeGivenUpAtAnyPoint(int steps)
    {
        var client = rig.Dial();
        // With 0 steps the attempt is dropped before its first poll; 1 and 2 stop it partway.
        rig.Run(steps * TransportRig.Frame);

        client.Transport.Disconnect(ITransport.Server);
        // The server may or may not have noticed the client, so its counts need only agree.
        rig.RunUntil(() => client.HasEnded && Server.Connected.Count == Server.Disconnected.Count);
        rig.Run(10);

        Assert.Equal([ITransport.Server], client.Disconnected);
        Assert.Equal(Server.Connected, Server.Disconnected);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 5.2)]
    public void ConnectingFailsWhereNobodyAnswers(bool isGone, double within)
    {
        // A paused server keeps its port but never answers, so the client has to time out. A
        // disposed one must be noticed within 1 s, and the pause also keeps the rig from polling
        // it.
        Server.IsPaused = true;
        if (isGone)
        {
            Server.Transport.Dispose();
        }

        var client = rig.Dial();
        rig.RunUntil(() => client.HasEnded, within);
        rig.Run(10);

        Assert.Empty(client.Connected);
        Assert.Equal([ITransport.Server], client.Disconnected);
    }

    [Fact]
    public void AnEndpointIsTakenUntilItsListenerIsDisposedWhichDropsItsPeers()
    {
        var client = rig.Join();
        // The first Listen stored the port it was given in the endpoint, so this call asks for
        // that same port.
        var refusal = Assert.Throws<IOException>(rig.Listen);
        Assert.Equal($"Cannot listen on {rig.Endpoint}: the port is in use.", refusal.Message);

        Server.Transport.Dispose();
        rig.RunUntil(() => client.HasEnded);
        rig.Listen();

        rig.Exchange(rig.Join(), 10);
    }

    [Fact]
    public void AnIdleClientStaysAndASilentOneIsDropped()
    {
        var client = rig.Join();
        // The client sends no packets but is still polled and flushed, which has to be enough to
        // keep it. Once paused it is silent, and is dropped after about 30 s.
        rig.Run(100);
        Assert.False(Server.HasEnded || client.HasEnded);

        client.IsPaused = true;
        Assert.InRange(rig.RunUntil(() => Server.HasEnded, within: 31), 28, 32);

        client.IsPaused = false;
        rig.RunUntil(() => client.HasEnded);
    }

    [Fact]
    public void APeerThatDoesNotReadIsDroppedAndTheOthersGoOn()
    {
        var stalled = rig.Join();
        // Read before the next Join, which makes Server.Peer the sound client.
        var stalledPeer = Server.Peer;
        var sound = rig.Join();
        var packet = new byte[ITransport.LargestPacket];
        stalled.IsPaused = true;

        // Stays set during the exchange below, so the server also goes on sending to the peer it
        // has dropped.
        rig.EachStep = () => Server.Transport.Send(stalledPeer, packet);
        rig.RunUntil(() => Server.HasEnded, within: 5);

        Assert.Equal([stalledPeer], Server.Disconnected);
        Assert.Contains("not reading", Assert.Single(Server.Log.Warnings));
        rig.Exchange(sound, 10);
    }

    [Fact]
    public void SteadyTrafficAllocatesNothing()
    {
        var client = rig.Join();
        var packet = new byte[3000];
        var echoes = 0;
        Server.Handler = Server.Transport.Send;
        client.Handler = (_, _) => echoes++;
        rig.EachStep = () => client.Send(packet.AsSpan(0, echoes % 2 == 0 ? 40 : packet.Length));
        // Lets buffers grow to their working size before the count starts.
        rig.Run(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        rig.Run(5);
        // Ends the sending, so that the last 5 s bring home the echoes still under way.
        rig.EachStep = null;
        rig.Run(5);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Two runs of 5 s at 60 steps make 600 packets; rounding of the clock can add one step to
        // each run.
        Assert.InRange(echoes, 600, 602);
    }
}
