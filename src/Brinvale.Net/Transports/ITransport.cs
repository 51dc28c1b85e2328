namespace Brinvale.Net;

/// <summary>
/// Carries packets reliably and in order between this process and its peers, each of which has a number. A client's
/// transport has the one peer <see cref="Server"/>. No member ever blocks. Times are seconds of real time.
/// </summary>
public interface ITransport : IDisposable
{
    const int Server = 0;

    /// <summary>Holds the largest call: a few strings of 64 KiB each.</summary>
    const int LargestPacket = 256 * 1024;

    /// <summary>Reports what happened since the last call. The listener may send and disconnect meanwhile.</summary>
    void Poll(double now, ITransportListener listener);

    /// <summary>Copies the packet. One for a peer that is not connected is dropped.</summary>
    void Send(int peer, ReadOnlySpan<byte> packet);

    /// <summary>Puts what was sent on the wire.</summary>
    void Flush(double now);

    /// <summary>Delivers what was already sent, as far as a short while allows, and then closes.</summary>
    void Disconnect(int peer);

    /// <summary>Without the port. Empty once the peer's disconnection has been reported.</summary>
    string AddressOf(int peer);
}

public interface IServerTransport : ITransport
{
    /// <summary>The port listened on: a free one, if port 0 was asked for.</summary>
    int Port { get; }
}

public interface ITransportListener
{
    void OnConnected(int peer);

    /// <summary>The packet is only valid during the call.</summary>
    void OnReceived(int peer, ReadOnlySpan<byte> packet);

    /// <summary>Comes exactly once for each peer, whoever closed, and for a client's attempt that failed.</summary>
    void OnDisconnected(int peer);
}
