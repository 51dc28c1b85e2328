/*
 * Remembers which client socket last posted from each address, so that replies return through that
 * client's link; sending to an address that never posted throws.
 */
using System.Net;

namespace Brinvale.Net;

internal sealed class SimulatedServerSocket : SimulatedSocket
{
    private readonly Dictionary<SocketAddress, SimulatedClientSocket> clients = [];

    public void Post(ReadOnlySpan<byte> datagram, SimulatedClientSocket sender, double delay)
    {
        clients[sender.Address] = sender;
        Post(Arrival.Datagram, datagram, sender.Address, delay);
    }

    public override void Send(ReadOnlySpan<byte> datagram, SocketAddress receiver) =>
        clients[receiver].CarryBack(datagram);
}
