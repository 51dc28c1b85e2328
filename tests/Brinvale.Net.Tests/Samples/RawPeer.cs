namespace Brinvale.Net.Tests;

/// <summary>The other end of a link without the layer, which sends and collects bare packets.</summary>
internal sealed class RawPeer(ITransport transport) : ITransportListener, IDisposable
{
    private int remote;
    private double now;

    /// <summary>In hexadecimal.</summary>
    public List<string> Received { get; } = [];

    /// <summary>A packet of short messages, each given in hexadecimal with blanks at will.</summary>
    public static byte[] Packet(params string[] messages) =>
    [
        .. messages.Select(message => Convert.FromHexString(message.Replace(" ", "")))
            .SelectMany(message => message.Prepend((byte)message.Length)),
    ];

    public void Send(byte[] packet) => transport.Send(remote, packet);

    public void Run(Session session, double seconds = 0.25)
    {
        for (var end = now + seconds; now < end; now += Session.StepSeconds)
        {
            transport.Poll(now, this);
            transport.Flush(now);
            session.Run(Session.StepSeconds);
        }
    }

    public void OnConnected(int peer) => remote = peer;

    public void OnReceived(int peer, ReadOnlySpan<byte> packet) => Received.Add(Convert.ToHexString(packet));

    public void OnDisconnected(int peer)
    {
    }

    public void Dispose() => transport.Dispose();
}
