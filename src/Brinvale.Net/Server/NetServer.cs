namespace Brinvale.Net;

/// <summary>A scene's server role. <see cref="NetworkManager"/> starts it.</summary>
public sealed partial class NetServer
{
    /// <summary>A client pings every two seconds. One that keeps only its transport alive is dropped.</summary>
    private const double SilenceLimitSeconds = 60;

    private readonly NetworkManager network;
    private readonly List<Listener> listeners = [];
    private readonly Dictionary<int, NetClientConnection> connections = [];
    private int lastConnectionId;

    internal NetServer(NetworkManager network)
    {
        this.network = network;
        Interest = new Interest(network.Writers);
    }

    public bool IsActive { get; private set; }

    /// <summary>Where it listens, with the port that it was given wherever port 0 was asked for.</summary>
    public IReadOnlyList<Endpoint> Endpoints => [.. listeners.Select(listener => listener.Endpoint)];

    /// <summary>By id. One that is closing stays until its transport has closed.</summary>
    public IReadOnlyDictionary<int, NetClientConnection> Connections => connections;

    /// <summary>Wraps every command, for instance in a transaction. It is to call <c>Run</c>.</summary>
    public Action<IncomingCommand> AroundCommand { get; set; } = static command => command.Run();

    internal Interest Interest { get; }

    private Scene Scene => network.Scene;

    /// <summary>Delivers what was sent so far and closes. The notification follows in a later step.</summary>
    public void Disconnect(NetClientConnection connection)
    {
        SendChanges();
        connection.Close();
    }

    internal void Start(INetwork transports, IEnumerable<Endpoint> endpoints)
    {
        try
        {
            foreach (var endpoint in endpoints)
            {
                listeners.Add(new Listener(this, endpoint, transports.Listen(endpoint, Scene.Log)));
            }
        }
        catch (IOException)
        {
            CloseListeners();
            throw;
        }

        IsActive = true;
    }

    /// <summary>Says goodbye without waiting for answers, when no further step will come.</summary>
    internal void StopAtOnce()
    {
        foreach (var connection in connections.Values.ToList())
        {
            Disconnect(connection);
            Drop(connection);
        }

        FlushTransports();
        CloseListeners();
        IsActive = false;
    }

    internal void Receive()
    {
        SpawnSceneObjects();
        foreach (var listener in listeners)
        {
            listener.Poll(Scene.Clock.RealTime);
        }
    }

    internal void Send()
    {
        SendChanges();
        foreach (var connection in connections.Values)
        {
            connection.Flush();
            if (connection.IsOpen && Scene.Clock.RealTime - connection.LastHeard >= SilenceLimitSeconds)
            {
                Scene.Log.Info($"Connection {connection.Id} has fallen silent.");
                connection.Close();
            }
        }

        FlushTransports();
    }

    internal NetClientConnection Accept(ITransport transport, int peer)
    {
        var connection = new NetClientConnection(network, transport, peer, ++lastConnectionId);
        connections.Add(connection.Id, connection);
        return connection;
    }

    internal void Drop(NetClientConnection connection)
    {
        connection.MarkClosed();
        connections.Remove(connection.Id);
        Interest.Remove(connection);
        Scene.Faults.Guard((network, connection), static drop => drop.network.OnServerDisconnected(drop.connection));
        RemovePlayer(connection);
    }

    private void FlushTransports()
    {
        foreach (var listener in listeners)
        {
            listener.Transport.Flush(Scene.Clock.RealTime);
        }
    }

    private void CloseListeners()
    {
        listeners.ForEach(static listener => listener.Transport.Dispose());
        listeners.Clear();
    }
}
