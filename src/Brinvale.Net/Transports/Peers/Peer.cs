namespace Brinvale.Net;

internal enum PeerState
{
    Connecting,
    Open,

    /// <summary>Takes and delivers no more packets, but still sends those that it has.</summary>
    Closing,
    Closed,
}

/// <summary>The life of one connection, which is the same whatever carries its bytes.</summary>
internal abstract class Peer(int id, string address, double silenceLimit, TransportContext context)
{
    /// <summary>Ends that are alive are heard every second or so.</summary>
    public const double UsualSilenceLimit = 30;

    public const double ConnectingLimit = 5;
    public const double ClosingLimit = 2;

    /// <summary>A peer that leaves this many bytes waiting is not reading them.</summary>
    public const int LargestBacklog = 4 * 1024 * 1024;

    // Set by the next poll: the time known when a state begins may be from before a long stall.
    private double? stateBegan;
    private double lastHeard;

    public int Id => id;

    public string Address => address;

    public PeerState State { get; private set; }

    /// <summary>Whether the listener was told of the connection.</summary>
    public bool WasOpened { get; private set; }

    public double Silence => context.Now - lastHeard;

    protected TransportContext Context => context;

    /// <summary>The bytes that were sent and are still held here.</summary>
    protected abstract int Backlog { get; }

    public void Open(ITransportListener listener)
    {
        State = PeerState.Open;
        WasOpened = true;
        NoteHeard();
        listener.OnConnected(id);
    }

    public void Send(ReadOnlySpan<byte> packet)
    {
        if (State != PeerState.Open)
        {
            return;
        }

        if (Backlog + packet.Length > LargestBacklog)
        {
            Drop("Disconnected for not reading what it is sent.");
            return;
        }

        Enqueue(packet);
    }

    public virtual void Poll(ITransportListener listener)
    {
        stateBegan ??= context.Now;
        var age = context.Now - stateBegan;
        switch (State)
        {
            case PeerState.Connecting when age >= ConnectingLimit:
            case PeerState.Closing when age >= ClosingLimit:
                Close();
                break;
            case PeerState.Open when Silence >= silenceLimit:
                Lose();
                break;
        }
    }

    public abstract void Flush();

    public void Disconnect()
    {
        if (State == PeerState.Connecting)
        {
            Close();
        }
        else if (State == PeerState.Open)
        {
            State = PeerState.Closing;
            stateBegan = null;
        }
    }

    /// <summary>Ends the connection at once. The transport reports that when it is polled.</summary>
    public void Close()
    {
        if (State != PeerState.Closed)
        {
            State = PeerState.Closed;
            HangUp();
        }
    }

    protected abstract void Enqueue(ReadOnlySpan<byte> packet);

    protected abstract void HangUp();

    protected void NoteHeard() => lastHeard = context.Now;

    protected void Deliver(ReadOnlySpan<byte> packet, ITransportListener listener)
    {
        if (State == PeerState.Open)
        {
            listener.OnReceived(id, packet);
        }
    }

    /// <summary>Closes on a peer that misbehaved.</summary>
    protected void Drop(string problem)
    {
        context.Warn(problem, address);
        Close();
    }

    protected void Lose()
    {
        context.Info($"{address} no longer answers.");
        Close();
    }
}
