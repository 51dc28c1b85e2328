using System.Net;
using System.Net.Sockets;

namespace Brinvale.Net;

/// <summary>Tied to one server, so the system keeps all other senders out and tells us of refusals.</summary>
internal sealed class UdpClientSocket(IPEndPoint server) : UdpSocket(Open(server), server.Serialize())
{
    private bool wasSendRefused;

    public override Arrival Receive(double now, out ReadOnlySpan<byte> datagram)
    {
        if (wasSendRefused)
        {
            wasSendRefused = false;
            datagram = default;
            return Arrival.Refusal;
        }

        datagram = Buffer.AsSpan(0, Socket.Receive(Buffer.AsSpan(), SocketFlags.None, out var error));
        if (error == SocketError.Success)
        {
            return Arrival.Datagram;
        }

        return IsRefusal(error) ? Arrival.Refusal : Arrival.Nothing;
    }

    public override void Send(ReadOnlySpan<byte> datagram, SocketAddress receiver)
    {
        // The refusal of an earlier datagram comes out of whichever call is next.
        Socket.Send(datagram, SocketFlags.None, out var error);
        wasSendRefused |= IsRefusal(error);
    }

    private static bool IsRefusal(SocketError error) =>
        error is SocketError.ConnectionRefused or SocketError.ConnectionReset;

    private static Socket Open(IPEndPoint server) => SocketSetup.Open(server.AddressFamily, SocketType.Dgram, socket =>
    {
        socket.Connect(server);
        socket.Blocking = false;
    });
}
