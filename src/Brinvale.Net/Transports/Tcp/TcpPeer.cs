using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Brinvale.Net;

/// <summary>One end of a TCP connection: a greeting each way, then packets that each follow their length.</summary>
internal sealed class TcpPeer : Peer
{
    private const int PrefixSize = sizeof(uint);

    /// <summary>In place of a length: a frame with nothing in it, which shows that its sender is alive.</summary>
    private const uint Heartbeat = uint.MaxValue;

    private const double HeartbeatInterval = 1;
    private const int ReadSize = 16 * 1024;

    /// <summary>Bounds the work of one poll. The rest waits in the socket.</summary>
    private const int ReadsPerPoll = 16;

    private readonly Socket socket;
    private readonly Task dialling;
    private readonly ByteQueue incoming = new();
    private readonly ByteQueue outgoing = new();
    private double nextHeartbeatTime;
    private bool isReady;
    private bool canWrite = true;

    /// <param name="dialling">Completes when the socket is connected.</param>
    public TcpPeer(int id, Socket socket, IPEndPoint remote, Task dialling, TransportContext context)
        : base(id, Addresses.HostOf(remote), UsualSilenceLimit, context)
    {
        this.socket = socket;
        this.dialling = dialling;
        outgoing.Add(IsClient ? ClientGreeting : ServerGreeting);
    }

    protected override int Backlog => outgoing.Count;

    // They differ, because a socket that dials a free port on its own machine can be connected to itself.
    private static ReadOnlySpan<byte> ClientGreeting => "BV1C"u8;

    private static ReadOnlySpan<byte> ServerGreeting => "BV1S"u8;

    private bool IsClient => Id == ITransport.Server;

    private bool IsUsable => isReady && State != PeerState.Closed;

    public override void Poll(ITransportListener listener)
    {
        if (!isReady && State == PeerState.Connecting && dialling.IsCompleted)
        {
            Prepare();
        }

        for (var count = 0; count < ReadsPerPoll && IsUsable && Read(); count++)
        {
            TakeGreeting(listener);
            TakeFrames(listener);
        }

        base.Poll(listener);
    }

    public override void Flush()
    {
        if (!IsUsable || !canWrite)
        {
            return;
        }

        if (State == PeerState.Open && outgoing.Count == 0 && Context.Now >= nextHeartbeatTime)
        {
            WritePrefix(Heartbeat);
        }

        if (outgoing.Count > 0)
        {
            Write();
        }

        if (State == PeerState.Closing && outgoing.Count == 0)
        {
            StopWriting();
        }
    }

    protected override void Enqueue(ReadOnlySpan<byte> packet)
    {
        WritePrefix((uint)packet.Length);
        outgoing.Add(packet);
    }

    protected override void HangUp() => socket.Dispose();

    private void Prepare()
    {
        if (dialling.Exception is not null)
        {
            Close();
            return;
        }

        try
        {
            socket.Blocking = false;
            socket.NoDelay = true;
            isReady = true;
        }
        catch (SocketException)
        {
            // Some systems refuse options on a connection that has already been reset.
            Close();
        }
    }

    private bool Read()
    {
        var count = socket.Receive(incoming.Reserve(ReadSize), SocketFlags.None, out var error);
        if (count > 0)
        {
            incoming.Commit(count);
            NoteHeard();
        }
        else if (error != SocketError.WouldBlock)
        {
            Close();
        }

        return count > 0;
    }

    private void TakeGreeting(ITransportListener listener)
    {
        var greeting = IsClient ? ServerGreeting : ClientGreeting;
        if (State != PeerState.Connecting || incoming.Count < greeting.Length)
        {
            return;
        }

        if (!incoming.Bytes.StartsWith(greeting))
        {
            Drop("Disconnected for speaking another protocol.");
            return;
        }

        incoming.Remove(greeting.Length);
        Open(listener);
    }

    private void TakeFrames(ITransportListener listener)
    {
        while (State is PeerState.Open or PeerState.Closing && incoming.Count >= PrefixSize)
        {
            var length = BinaryPrimitives.ReadUInt32LittleEndian(incoming.Bytes);
            if (length == Heartbeat)
            {
                incoming.Remove(PrefixSize);
            }
            else if (length > ITransport.LargestPacket)
            {
                Drop("Disconnected for announcing an oversized packet.");
            }
            else if (length <= incoming.Count - PrefixSize)
            {
                var packet = incoming.Bytes.Slice(PrefixSize, (int)length);
                incoming.Remove(PrefixSize + packet.Length);
                Deliver(packet, listener);
            }
            else
            {
                return;
            }
        }
    }

    private void WritePrefix(uint value) =>
        BinaryPrimitives.WriteUInt32LittleEndian(outgoing.Extend(PrefixSize), value);

    /// <summary>A failure does not close: the peer's last packets may be unread, and reading finds the end.</summary>
    private void Write()
    {
        outgoing.Remove(socket.Send(outgoing.Bytes, SocketFlags.None, out var error));
        canWrite = error is SocketError.Success or SocketError.WouldBlock;
        nextHeartbeatTime = Context.Now + HeartbeatInterval;
    }

    /// <summary>The peer closes in turn. Closing outright could reset the connection and lose our last bytes.</summary>
    private void StopWriting()
    {
        canWrite = false;
        try
        {
            socket.Shutdown(SocketShutdown.Send);
        }
        catch (SocketException)
        {
            Close();
        }
    }
}
