using System.Net;

namespace Brinvale.Net;

/// <summary>
/// A network in memory, for scenes that are stepped in turn on one thread. It has no clock but the times that its
/// transports are polled with. Every endpoint, of either kind, runs the real KCP transport over simulated datagrams,
/// and is reached only by an equal endpoint: there are no names to resolve.
/// </summary>
public sealed class SimulatedNetwork(int seed) : INetwork
{
    private const int FirstFreePort = 49152;

    private readonly RandomSource random = new(seed);
    private readonly Dictionary<Endpoint, SimulatedServerSocket> servers = [];
    private uint lastConversation;

    /// <summary>Seconds that a datagram takes one way, to within a step of its receiver.</summary>
    public double Delay { get; set; }

    /// <summary>The share of datagrams lost in each direction, from 0 to 1.</summary>
    public float Loss { get; set; }

    /// <summary>A way into this network for one client, which can be disturbed apart from the others.</summary>
    public SimulatedLink CreateLink() => new(this);

    public ITransport Connect(Endpoint server, int kcpTimeoutMilliseconds, ILog log) =>
        CreateLink().Connect(server, kcpTimeoutMilliseconds, log);

    public IServerTransport Listen(Endpoint endpoint, ILog log)
    {
        if (endpoint.Port == 0)
        {
            endpoint = Enumerable.Range(FirstFreePort, IPEndPoint.MaxPort - FirstFreePort)
                .Select(port => endpoint with { Port = port })
                .First(candidate => ServerAt(candidate) is null);
        }

        if (ServerAt(endpoint) is not null)
        {
            throw new IOException($"Cannot listen on {endpoint}: the port is in use.");
        }

        servers[endpoint] = new SimulatedServerSocket();
        return new KcpServerTransport(servers[endpoint], endpoint.Port, log);
    }

    internal SimulatedServerSocket? ServerAt(Endpoint endpoint) =>
        servers.TryGetValue(endpoint, out var server) && !server.IsDisposed ? server : null;

    internal uint NextConversation() => ++lastConversation;

    internal bool Loses(float probability) => probability > 0 && random.Chance(probability);
}
