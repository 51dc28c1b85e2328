/*
 * Takes waiting connections from a listening socket during a poll and makes peers of them, or logs
 * and closes those that find the server full.
 */
using System.Net;
using System.Net.Sockets;

namespace Brinvale.Net;

internal sealed class TcpServerTransport(Socket socket, int port, ILog log) : PeerTransport(log), IServerTransport
{
    /// <summary>Bounds the work of one poll. The rest wait in the socket.</summary>
    private const int ArrivalsPerPoll = 64;

    public int Port => port;

    protected override void Receive(ITransportListener listener)
    {
        try
        {
            // Asks with zero wait first, because Accept would block or throw with no connection
            // waiting.
            for (var count = 0; count < ArrivalsPerPoll && socket.Poll(TimeSpan.Zero, SelectMode.SelectRead); count++)
            {
                Admit(socket.Accept());
            }
        }
        catch (SocketException fault)
        {
            Context.Warn($"Could not accept a connection: {SocketSetup.Explain(fault)}.", $"TCP port {port}");
        }
    }

    protected override void Release() => socket.Dispose();

    private void Admit(Socket client)
    {
        var remote = (IPEndPoint)client.RemoteEndPoint!;
        if (IsFull)
        {
            Context.Warn("Turned away: the server is full.", Addresses.HostOf(remote));
            client.Dispose();
            return;
        }

        // The connection is already made, so the completed task lets the peer's first poll prepare
        // the socket.
        Add(new TcpPeer(NextId(), client, remote, Task.CompletedTask, Context));
    }
}
