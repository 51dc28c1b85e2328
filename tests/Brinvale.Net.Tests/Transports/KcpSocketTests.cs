/*
 * Runs the KCP transports over real UDP sockets on the loopback address. One test puts a
 * LossySocket under the client and expects each message in order all the same; the other lets a
 * foreign socket send rubbish at every step while a proper client talks to the server. Both drive
 * the traffic through the TransportRig.
 */
using System.Net;
using System.Net.Sockets;

namespace Brinvale.Net.Tests;

public sealed class KcpSocketTests : IDisposable
{
    private readonly TransportRig rig = new(new SocketNetwork());

    private IPEndPoint ServerAddress => new(IPAddress.Loopback, rig.Endpoint.Port);

    public void Dispose() => rig.Dispose();

    [Fact]
    public void TenThousandMessagesArriveInOrderAtTenPercentLoss()
    {
        var socket = new LossySocket(new UdpClientSocket(ServerAddress), loss: 0.1f);
        var log = new MemoryLog();
        var client = rig.Add(new KcpClientTransport(socket, socket.Sender, 1, TransportRig.LongTimeout, log), log);
        rig.RunUntil(() => client.Connected.Count > 0, within: 4);

        rig.Exchange(client, 10_000);

        // Without enough lost datagrams the exchange above would prove nothing.
        Assert.True(socket.Lost > 200, $"Only {socket.Lost} datagrams were lost.");
    }

    [Fact]
    public void StrayDatagramsDisturbNobodyAndCostNoMemory()
    {
        var client = rig.Join();
        using var stranger = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        stranger.Connect(ServerAddress);
        // The sizes lie at and around those of a signal and a segment header. The rest are well
        // formed but belong to conversation 7, which nobody has opened.
        byte[][] strays =
        [
            .. new[] { 0, 1, Signal.Size, Segment.HeaderSize, 500, 9000 }.Select(size => TransportRig.Noise(size)),
            .. Enum.GetValues<SignalKind>().Select(kind => ScriptedSocket.Encode(new Signal(7, kind))),
            ScriptedSocket.Encode(new Segment(7, SegmentKind.Data, 0, 1, 0, 0, 0, 10)),
        ];
        // Made once, outside EachStep, because a delegate created at each step would count as
        // allocated memory below.
        Action<byte[]> send = stray => stranger.Send(stray);
        rig.EachStep = () => Array.ForEach(strays, send);
        rig.Exchange(client, 500);
        // Lets buffers and caches settle before the measured stretch, during which the strays keep
        // coming.
        rig.Run(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        rig.Run(2);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Single(rig.Server.Connected);
        Assert.Single(rig.Server.Log.Warnings);
    }

    private sealed class LossySocket(IDatagramSocket inner, float loss) : IDatagramSocket
    {
        private readonly RandomSource random = new(seed: 1);

        public int Lost { get; private set; }

        public SocketAddress Sender => inner.Sender;

        public Arrival Receive(double now, out ReadOnlySpan<byte> datagram)
        {
            var arrival = inner.Receive(now, out datagram);
            // A lost datagram is skipped by reading the next one, so the caller sees no gap. Other
            // results pass without a draw.
            return arrival == Arrival.Datagram && Loses() ? Receive(now, out datagram) : arrival;
        }

        public void Send(ReadOnlySpan<byte> datagram, SocketAddress receiver)
        {
            if (!Loses())
            {
                inner.Send(datagram, receiver);
            }
        }

        public void Dispose() => inner.Dispose();

        /// <summary>
        /// Each call draws anew and counts a loss, so it must be called once per datagram.
        /// </summary>
        private bool Loses()
        {
            var loses = random.Chance(loss);
            Lost += loses ? 1 : 0;
            return loses;
        }
    }
}
