/*
 * Turns an endpoint into a transport over system sockets, TCP or KCP over UDP as the endpoint
 * asks. Clients and servers share one lookup, but a client hands the unfinished task to its
 * dialler and returns at once, while a server blocks on it and binds the first result. A socket or
 * argument failure while listening becomes an IOException, whereas a client's failed lookup ends
 * in a disconnection when polled.
 */
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;

namespace Brinvale.Net;

/// <summary>The real network, over IPv4 and IPv6.</summary>
public sealed class SocketNetwork : INetwork
{
    public ITransport Connect(Endpoint server, int kcpTimeoutMilliseconds, ILog log) => new Dialler(
        server,
        ResolveAsync(server),
        remote => server.Transport == TransportKind.Kcp
            ? ConnectKcp(remote, kcpTimeoutMilliseconds, log)
            : new TcpClientTransport(remote, log),
        log);

    /// <summary>Waits for a name to be resolved. The address <c>::</c> takes clients of both families.</summary>
    public IServerTransport Listen(Endpoint endpoint, ILog log)
    {
        try
        {
            // GetResult rethrows the lookup's own exception, not an AggregateException, which the
            // filter below relies on.
            var local = ResolveAsync(endpoint).GetAwaiter().GetResult().First();
            if (endpoint.Transport == TransportKind.Tcp)
            {
                var listener = SocketSetup.Bind(local, SocketType.Stream);
                return new TcpServerTransport(listener, SocketSetup.PortOf(listener), log);
            }

            var socket = SocketSetup.Bind(local, SocketType.Dgram);
            return new KcpServerTransport(new UdpServerSocket(socket), SocketSetup.PortOf(socket), log);
        }
        catch (Exception fault) when (fault is SocketException or ArgumentException)
        {
            throw new IOException($"Cannot listen on {endpoint}: {SocketSetup.Explain(fault)}.", fault);
        }
    }

    private static KcpClientTransport ConnectKcp(IPEndPoint remote, int timeoutMilliseconds, ILog log)
    {
        var socket = new UdpClientSocket(remote);
        var conversation = BitConverter.ToUInt32(RandomNumberGenerator.GetBytes(sizeof(uint)));
        return new KcpClientTransport(socket, socket.Sender, conversation, timeoutMilliseconds, log);
    }

    /// <summary>Gives one address or more. IPv4 comes first, so that both ends read "localhost" alike.</summary>
    private static async Task<IPEndPoint[]> ResolveAsync(Endpoint endpoint)
    {
        // The resolver would take an empty name for this machine's own.
        ArgumentException.ThrowIfNullOrWhiteSpace(endpoint.Address);
        var addresses = IPAddress.TryParse(endpoint.Address, out var literal)
            ? [literal]
            : await Dns.GetHostAddressesAsync(endpoint.Address).ConfigureAwait(false);
        // Callers may thus count on a first address, and the failure is explained like any
        // unresolved name.
        if (addresses.Length == 0)
        {
            throw new SocketException((int)SocketError.HostNotFound);
        }

        return
        [
            .. addresses
                .OrderBy(address => address.AddressFamily != AddressFamily.InterNetwork)
                .Select(address => new IPEndPoint(address, endpoint.Port)),
        ];
    }
}
