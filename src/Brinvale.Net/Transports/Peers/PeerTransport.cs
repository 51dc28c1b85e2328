namespace Brinvale.Net;

/// <summary>Keeps a transport's peers, passes calls on to them and reports their ends.</summary>
internal abstract class PeerTransport(ILog log) : ITransport
{
    public const int MostPeers = 1000;

    // Only polling changes the list, so the listener is free to call anything meanwhile.
    private readonly List<Peer> peers = [];
    private readonly Dictionary<int, Peer> peersById = [];
    private int lastId = ITransport.Server;

    protected TransportContext Context { get; } = new(log);

    protected bool IsDisposed { get; private set; }

    protected bool IsFull => peers.Count >= MostPeers;

    public void Poll(double now, ITransportListener listener)
    {
        if (IsDisposed)
        {
            return;
        }

        // Reading comes before the time limits, so that a stall of our own is not taken for a peer's silence.
        Context.Now = now;
        Receive(listener);
        for (var index = 0; index < peers.Count && !IsDisposed; index++)
        {
            var peer = peers[index];
            peer.Poll(listener);
            if (peer.State == PeerState.Closed && !IsDisposed)
            {
                peers.RemoveAt(index--);
                Retire(peer, listener);
            }
        }
    }

    public void Send(int peer, ReadOnlySpan<byte> packet)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(packet.Length, ITransport.LargestPacket);
        Find(peer)?.Send(packet);
    }

    public void Flush(double now)
    {
        Context.Now = now;
        foreach (var peer in peers)
        {
            peer.Flush();
        }
    }

    public void Disconnect(int peer) => Find(peer)?.Disconnect();

    public string AddressOf(int peer) => Find(peer)?.Address ?? "";

    /// <summary>Sends once what is waiting and tells the peers. The listener hears no more.</summary>
    public void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }

        IsDisposed = true;
        foreach (var peer in peers)
        {
            peer.Flush();
            peer.Close();
        }

        Release();
    }

    /// <summary>Numbers are never used twice, so a late packet cannot reach a later client.</summary>
    protected int NextId() => ++lastId;

    protected void Add(Peer peer)
    {
        peers.Add(peer);
        peersById.Add(peer.Id, peer);
    }

    /// <summary>Reads what arrives for the transport as a whole.</summary>
    protected virtual void Receive(ITransportListener listener)
    {
    }

    protected virtual void Forget(Peer peer)
    {
    }

    protected virtual void Release()
    {
    }

    private Peer? Find(int id) => peersById.GetValueOrDefault(id);

    private void Retire(Peer peer, ITransportListener listener)
    {
        try
        {
            if (peer.WasOpened || peer.Id == ITransport.Server)
            {
                listener.OnDisconnected(peer.Id);
            }
        }
        finally
        {
            peersById.Remove(peer.Id);
            Forget(peer);
        }
    }
}
