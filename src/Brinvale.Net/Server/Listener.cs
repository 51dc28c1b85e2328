/*
 * Passes one transport's events on to the server and its connections. Poll drives the transport,
 * which reports back through the On methods, and peers maps its peer numbers to connections from
 * OnConnected until OnDisconnected.
 */
namespace Brinvale.Net;

/// <summary>One of the server's transports, with the connections that came in through it.</summary>
internal sealed class Listener(NetServer server, Endpoint endpoint, IServerTransport transport) : ITransportListener
{
    private readonly Dictionary<int, NetClientConnection> peers = [];

    private double now;

    public ITransport Transport => transport;

    public Endpoint Endpoint => endpoint with { Port = transport.Port };

    public void Poll(double realTime)
    {
        // Stored before polling, because OnReceived stamps LastHeard with it during that call.
        now = realTime;
        transport.Poll(now, this);
    }

    public void OnConnected(int peer) => peers[peer] = server.Accept(transport, peer);

    public void OnReceived(int peer, ReadOnlySpan<byte> packet)
    {
        if (peers.TryGetValue(peer, out var connection))
        {
            connection.LastHeard = now;
            connection.Receive(packet);
        }
    }

    public void OnDisconnected(int peer)
    {
        // A repeated disconnect finds no entry, so Drop is not called again.
        if (peers.Remove(peer, out var connection))
        {
            server.Drop(connection);
        }
    }
}
