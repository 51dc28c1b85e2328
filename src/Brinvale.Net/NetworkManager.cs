namespace Brinvale.Net;

/// <summary>
/// Makes its scene a client or a server, never both. It provides itself as the scene's service of this type. An
/// override of a notification calls the base method.
/// </summary>
public class NetworkManager : Component, INetworkPump, IApplicationListener
{
    private const int DefaultKcpTimeoutMilliseconds = 10_000;

    private readonly INetwork transports;

    public NetworkManager(Protocol protocol, INetwork network)
    {
        Protocol = protocol;
        transports = network;
        Client = new NetClient(this);
        Server = new NetServer(this);
    }

    public Protocol Protocol { get; }

    public NetClient Client { get; }

    public NetServer Server { get; }

    /// <summary>Where the client connects the next time that it starts.</summary>
    public Endpoint? Endpoint { get; set; }

    /// <summary>The silence after which a KCP connection, started from now on, counts as lost.</summary>
    public int KcpTimeoutMilliseconds { get; set; } = DefaultKcpTimeoutMilliseconds;

    /// <summary>The spawnable template of the object that the server gives each client.</summary>
    public Template? PlayerTemplate { get; set; }

    public int PooledWriterCount => Writers.Count;

    internal WriterPool Writers { get; } = new();

    /// <summary>The objects that both sides have from the start, by id.</summary>
    internal Dictionary<uint, NetObject> SceneObjects { get; } = [];

    /// <summary>Begins to connect, unless the client is still active.</summary>
    public void StartClient()
    {
        if (Server.IsActive)
        {
            throw new InvalidOperationException("A server cannot also be a client.");
        }

        if (!Client.IsActive)
        {
            var endpoint = Endpoint ?? throw new InvalidOperationException("No endpoint is set.");
            Client.Start(transports.Connect(endpoint, KcpTimeoutMilliseconds, Log));
            OnClientStarted();
        }
    }

    /// <summary>The client stays active until its transport has closed and the notification comes.</summary>
    public void StopClient() => Client.Stop();

    /// <exception cref="IOException">An endpoint cannot be used. None is then left open.</exception>
    public void StartServer(params IEnumerable<Endpoint> endpoints)
    {
        if (Server.IsActive || Client.IsActive)
        {
            throw new InvalidOperationException("The scene is a client or a server already.");
        }

        Server.Start(transports, endpoints);
        OnServerStarted();
    }

    public virtual void OnApplicationPaused(bool paused)
    {
    }

    /// <summary>Ends every connection, with its notification, and frees the endpoints.</summary>
    public virtual void OnApplicationQuitting()
    {
        Client.StopAtOnce();
        Server.StopAtOnce();
    }

    void INetworkPump.Receive()
    {
        if (Server.IsActive)
        {
            Server.Receive();
        }
        else
        {
            Client.Receive();
        }
    }

    void INetworkPump.Send()
    {
        if (Server.IsActive)
        {
            Server.Send();
        }
        else
        {
            Client.Send();
        }
    }

    /// <summary>Asks the server for this client's player.</summary>
    protected internal virtual void OnClientConnected() => Client.SendReady();

    /// <summary>
    /// Comes once for each start, also for a failed attempt and for a stop that was asked for. The client is then no
    /// longer active, and the objects that the server spawned are destroyed.
    /// </summary>
    protected internal virtual void OnClientDisconnected()
    {
    }

    /// <summary>On the server: destroys the player of a connection that has ended, if it still has one.</summary>
    protected internal virtual void OnServerDisconnected(NetClientConnection connection) =>
        connection.Player?.Object.Destroy();

    protected virtual void OnClientStarted()
    {
    }

    protected virtual void OnServerStarted()
    {
    }

    protected override void OnCreate() => Scene.Provide(this);
}
