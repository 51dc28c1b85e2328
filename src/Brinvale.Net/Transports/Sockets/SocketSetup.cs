using System.Net;
using System.Net.Sockets;

namespace Brinvale.Net;

internal static class SocketSetup
{
    /// <summary>Opens a socket and closes it again if its preparation fails.</summary>
    public static Socket Open(AddressFamily family, SocketType type, Action<Socket> prepare)
    {
        // Only with TCP named does the runtime let a restarted server bind while its old connections linger.
        var socket = new Socket(family, type, type == SocketType.Stream ? ProtocolType.Tcp : ProtocolType.Udp);
        try
        {
            prepare(socket);
            return socket;
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    /// <summary>Opens a server's socket, which never blocks.</summary>
    public static Socket Bind(IPEndPoint local, SocketType type) => Open(local.AddressFamily, type, socket =>
    {
        socket.Blocking = false;
        if (local.Address.Equals(IPAddress.IPv6Any))
        {
            socket.DualMode = true;
        }

        socket.Bind(local);
        if (type == SocketType.Stream)
        {
            socket.Listen();
        }
    });

    public static int PortOf(Socket socket) => ((IPEndPoint)socket.LocalEndPoint!).Port;

    /// <summary>Why an endpoint cannot be used, in words for whoever wrote the settings.</summary>
    public static string Explain(Exception fault) => fault switch
    {
        SocketException { SocketErrorCode: SocketError.AddressAlreadyInUse } => "the port is in use",
        SocketException { SocketErrorCode: SocketError.AccessDenied } => "the system does not allow it",
        SocketException { SocketErrorCode: SocketError.AddressNotAvailable } => "this machine has no such address",
        SocketException { SocketErrorCode: SocketError.HostNotFound or SocketError.NoData or SocketError.TryAgain } =>
            "the name cannot be resolved",
        ArgumentException => "that is no valid address and port",
        _ => fault.Message.TrimEnd('.'),
    };
}
