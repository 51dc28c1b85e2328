using System.Net;

namespace Brinvale.Net;

/// <summary>What KCP runs over: datagrams that may be lost, repeated or reordered. Nothing blocks or throws.</summary>
internal interface IDatagramSocket : IDisposable
{
    /// <summary>Where the datagram last received came from. The next one may overwrite it.</summary>
    SocketAddress Sender { get; }

    /// <summary>The datagram is valid until the next call.</summary>
    Arrival Receive(double now, out ReadOnlySpan<byte> datagram);

    void Send(ReadOnlySpan<byte> datagram, SocketAddress receiver);
}

internal enum Arrival
{
    Nothing,
    Datagram,

    /// <summary>The network says that nobody listens where a datagram of ours went.</summary>
    Refusal,
}
