using System.Net;

namespace Brinvale.Net;

/// <summary>One end of a KCP conversation.</summary>
internal sealed class KcpPeer(
    int id,
    uint conversation,
    IDatagramSocket socket,
    SocketAddress remote,
    double silenceLimit,
    TransportContext context) : Peer(id, Addresses.HostOf(remote), silenceLimit, context)
{
    /// <summary>Bounds the work of one poll. The rest waits in the socket.</summary>
    public const int DatagramsPerPoll = 4096;

    public const string Malformed = "Dropped a malformed datagram.";

    private const double LongestProbeInterval = 1;

    /// <summary>A short silence limit must not end a conversation for one lost probe.</summary>
    private const int ProbesPerSilence = 5;

    /// <summary>Nothing answers a goodbye, so it is repeated against loss.</summary>
    private const int Goodbyes = 3;

    private readonly KcpSender sender = new();
    private readonly KcpReceiver receiver = new();
    private readonly SegmentWriter writer = new(conversation, socket, remote);
    private readonly double probeInterval = Math.Min(LongestProbeInterval, silenceLimit / ProbesPerSilence);
    private double nextProbeTime;
    private bool wasProbed;

    public uint Conversation => conversation;

    public SocketAddress Remote => remote;

    protected override int Backlog => sender.Backlog;

    private bool IsTalking => State is PeerState.Open or PeerState.Closing;

    /// <summary>Takes a datagram of this conversation that <see cref="Segment.IsWellFormed"/> has passed.</summary>
    public void Receive(ReadOnlySpan<byte> datagram, ITransportListener listener)
    {
        NoteHeard();
        while (!datagram.IsEmpty && IsTalking)
        {
            var segment = Segment.Read(datagram);
            sender.Observe(segment, Context.Now);
            wasProbed |= segment.Kind == SegmentKind.Probe;
            if (segment.Kind == SegmentKind.Data)
            {
                receiver.Accept(segment, datagram.Slice(Segment.HeaderSize, segment.Length));
                DeliverPackets(listener);
            }

            datagram = datagram[(Segment.HeaderSize + segment.Length)..];
        }
    }

    public override void Poll(ITransportListener listener)
    {
        base.Poll(listener);
        if (State == PeerState.Closing && Backlog == 0)
        {
            Close();
        }
    }

    public override void Flush()
    {
        if (!IsTalking)
        {
            return;
        }

        writer.Expected = receiver.Expected;
        receiver.Transmit(writer);
        TransmitProbes();
        sender.Transmit(Context.Now, writer);
        writer.Flush();
        if (sender.IsLinkDead)
        {
            Lose();
        }
    }

    protected override void Enqueue(ReadOnlySpan<byte> packet) => sender.Enqueue(packet);

    protected override void HangUp()
    {
        for (var count = 0; count < Goodbyes; count++)
        {
            new Signal(conversation, SignalKind.Goodbye).Send(socket, remote);
        }
    }

    private void DeliverPackets(ITransportListener listener)
    {
        while (receiver.TryTake(out var packet))
        {
            Deliver(packet, listener);
        }

        if (receiver.IsBroken)
        {
            Drop("Disconnected for sending fragments that make no packet.");
        }
    }

    /// <summary>A probe asks for the peer's window. Since it must be answered, it also serves as a heartbeat.</summary>
    private void TransmitProbes()
    {
        if (wasProbed)
        {
            wasProbed = false;
            writer.Write(SegmentKind.ProbeAnswer);
        }

        if ((sender.IsBlocked || Silence >= probeInterval) && Context.Now >= nextProbeTime)
        {
            nextProbeTime = Context.Now + probeInterval;
            writer.Write(SegmentKind.Probe);
        }
    }
}
