namespace Brinvale.Net;

/// <summary>One client's view of a <see cref="SimulatedNetwork"/>. Its settings outlast any one connection.</summary>
public sealed class SimulatedLink : INetwork
{
    private readonly SimulatedNetwork network;
    private readonly List<SimulatedClientSocket> sockets = [];

    internal SimulatedLink(SimulatedNetwork network) => this.network = network;

    /// <summary>Comes on top of <see cref="SimulatedNetwork.Delay"/>.</summary>
    public double Delay { get; set; }

    /// <summary>Comes on top of <see cref="SimulatedNetwork.Loss"/>.</summary>
    public float Loss { get; set; }

    /// <summary>While set, nothing sent passes in either direction, and nobody is told.</summary>
    public bool IsSilent { get; set; }

    internal double TotalDelay => network.Delay + Delay;

    /// <summary>Breaks the present connections, which both ends learn. New ones can be made at once.</summary>
    public void Cut()
    {
        foreach (var socket in sockets)
        {
            socket.Cut();
        }

        sockets.Clear();
    }

    public ITransport Connect(Endpoint server, int kcpTimeoutMilliseconds, ILog log)
    {
        var socket = new SimulatedClientSocket(network, this, server);
        sockets.RemoveAll(earlier => earlier.IsDisposed);
        sockets.Add(socket);
        return new KcpClientTransport(socket, socket.Address, socket.Conversation, kcpTimeoutMilliseconds, log);
    }

    public IServerTransport Listen(Endpoint endpoint, ILog log) => network.Listen(endpoint, log);

    /// <summary>Decides the fate of one datagram.</summary>
    internal bool Passes() => !IsSilent && !network.Loses(network.Loss) && !network.Loses(Loss);
}
