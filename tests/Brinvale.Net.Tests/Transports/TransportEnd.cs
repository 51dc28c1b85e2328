namespace Brinvale.Net.Tests;

/// <summary>A transport, with all that it has reported and logged.</summary>
internal sealed class TransportEnd(ITransport transport, MemoryLog log) : ITransportListener
{
    public ITransport Transport => transport;

    public MemoryLog Log => log;

    public List<int> Connected { get; } = [];

    public List<int> Disconnected { get; } = [];

    public List<byte[]> Packets { get; } = [];

    /// <summary>The number of the latest peer.</summary>
    public int Peer => Connected[^1];

    public bool HasEnded => Disconnected.Count > 0;

    /// <summary>A paused end is neither polled nor flushed.</summary>
    public bool IsPaused { get; set; }

    /// <summary>Takes the packets in place of <see cref="Packets"/>.</summary>
    public Action<int, ReadOnlySpan<byte>>? Handler { get; set; }

    public void Send(params ReadOnlySpan<byte> packet) => transport.Send(Peer, packet);

    public void OnConnected(int peer) => Connected.Add(peer);

    public void OnReceived(int peer, ReadOnlySpan<byte> packet)
    {
        if (Handler is null)
        {
            Packets.Add(packet.ToArray());
        }
        else
        {
            Handler(peer, packet);
        }
    }

    public void OnDisconnected(int peer) => Disconnected.Add(peer);
}
