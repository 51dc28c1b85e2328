using System.Net;
using System.Net.Sockets;

namespace Brinvale.Net;

internal sealed class UdpServerSocket : UdpSocket
{
    /// <summary>SIO_UDP_CONNRESET: left on, each datagram for a client that has gone fails a later read.</summary>
    private const int WindowsReportsRefusals = unchecked((int)0x9800000C);

    public UdpServerSocket(Socket socket)
        : base(socket, new SocketAddress(socket.AddressFamily))
    {
        if (OperatingSystem.IsWindows())
        {
            socket.IOControl(WindowsReportsRefusals, BitConverter.GetBytes(0), null);
        }
    }

    public override Arrival Receive(double now, out ReadOnlySpan<byte> datagram)
    {
        datagram = default;
        try
        {
            // Asked first, because reading an empty socket throws.
            if (!Socket.Poll(TimeSpan.Zero, SelectMode.SelectRead))
            {
                return Arrival.Nothing;
            }

            Sender.Size = SocketAddress.GetMaximumAddressSize(Sender.Family);
            datagram = Buffer.AsSpan(0, Socket.ReceiveFrom(Buffer, SocketFlags.None, Sender));
            return Arrival.Datagram;
        }
        catch (SocketException)
        {
            // The datagram is lost, as any may be.
            return Arrival.Nothing;
        }
    }

    public override void Send(ReadOnlySpan<byte> datagram, SocketAddress receiver)
    {
        try
        {
            Socket.SendTo(datagram, SocketFlags.None, receiver);
        }
        catch (SocketException)
        {
            // A full buffer or a missing route loses the datagram, as any may be lost.
        }
    }
}
