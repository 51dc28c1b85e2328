using System.Net;
using System.Net.Sockets;

namespace Brinvale.Net;

internal abstract class UdpSocket : IDatagramSocket
{
    /// <summary>Room for several full windows between two polls. The system may grant less.</summary>
    private const int SystemBufferSize = 2 * 1024 * 1024;

    protected UdpSocket(Socket socket, SocketAddress sender)
    {
        Socket = socket;
        Sender = sender;
        try
        {
            socket.ReceiveBufferSize = SystemBufferSize;
            socket.SendBufferSize = SystemBufferSize;
        }
        catch (SocketException)
        {
            // Some systems refuse instead of granting less. Their own sizes do, with more resending.
        }
    }

    public SocketAddress Sender { get; }

    protected Socket Socket { get; }

    /// <summary>Holds any datagram: cutting one short is an error on some systems and silent on others.</summary>
    protected byte[] Buffer { get; } = new byte[ushort.MaxValue];

    public abstract Arrival Receive(double now, out ReadOnlySpan<byte> datagram);

    public abstract void Send(ReadOnlySpan<byte> datagram, SocketAddress receiver);

    public void Dispose() => Socket.Dispose();
}
