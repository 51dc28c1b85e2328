/*
 * Starts dialling the server without waiting and adds a single peer, whose polls notice when the
 * attempt has ended.
 */
using System.Net;
using System.Net.Sockets;

namespace Brinvale.Net;

internal sealed class TcpClientTransport : PeerTransport
{
    public TcpClientTransport(IPEndPoint server, ILog log)
        : base(log)
    {
        var socket = new Socket(server.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
        Add(new TcpPeer(ITransport.Server, socket, server, socket.ConnectAsync(server), Context));
    }
}
