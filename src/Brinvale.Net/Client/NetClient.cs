namespace Brinvale.Net;

/// <summary>A scene's client role. <see cref="NetworkManager"/> starts and stops it.</summary>
public sealed class NetClient : ITransportListener
{
    private readonly NetworkManager network;
    private ITransport? transport;
    private ServerConnection? connection;
    private bool hasConnected;
    private bool hasClosed;

    internal NetClient(NetworkManager network) => this.network = network;

    /// <summary>Raised for each command that leaves.</summary>
    public event Action<NetCall>? CallSent;

    /// <summary>Raised for each reply and broadcast, just before it is run.</summary>
    public event Action<NetCall>? CallReceived;

    /// <summary>From its start until its transport has closed.</summary>
    public bool IsActive => transport is not null;

    public bool IsConnected => hasConnected && connection is { IsOpen: true };

    /// <summary>The game time at which the server was last heard.</summary>
    public double LastMessageTime { get; private set; }

    /// <summary>The seconds that the latest ping took; 0 before the first.</summary>
    public double RoundTripTime => connection?.RoundTripTime ?? 0;

    public NetObject? LocalPlayer => connection?.Objects.LocalPlayer;

    private Scene Scene => network.Scene;

    void ITransportListener.OnConnected(int peer)
    {
        hasConnected = true;
        LastMessageTime = Scene.Clock.Time;
        if (IsConnected)
        {
            Scene.Faults.Guard(network, static manager => manager.OnClientConnected());
        }
    }

    void ITransportListener.OnReceived(int peer, ReadOnlySpan<byte> packet)
    {
        LastMessageTime = Scene.Clock.Time;
        connection?.Receive(packet);
    }

    // The rest waits until the poll is over, so that the transport is not disposed from within itself.
    void ITransportListener.OnDisconnected(int peer) => hasClosed = true;

    internal void Start(ITransport connecting)
    {
        transport = connecting;
        connection = new ServerConnection(network, connecting);
        hasConnected = false;
        hasClosed = false;
    }

    internal void Stop() => connection?.Close();

    /// <summary>Says goodbye without waiting for an answer, when no further step will come.</summary>
    internal void StopAtOnce()
    {
        if (transport is not null)
        {
            Stop();
            transport.Flush(Scene.Clock.RealTime);
            Finish();
        }
    }

    internal void Receive()
    {
        transport?.Poll(Scene.Clock.RealTime, this);
        if (IsActive && hasClosed)
        {
            Finish();
        }
    }

    internal void Send()
    {
        if (IsConnected)
        {
            connection!.PingIfDue();
            connection.Flush();
        }

        transport?.Flush(Scene.Clock.RealTime);
    }

    internal void SendReady()
    {
        using var message = network.Writers.Begin(MessageType.Ready);
        connection?.Send(message);
    }

    internal void SendCommand(NetCall call, NetObject target, Message message)
    {
        if (!IsConnected)
        {
            Scene.Log.Warning($"{call} was not sent: the client is not connected.");
        }
        else if (call.RequiresAuthority && !target.IsLocalPlayer)
        {
            Scene.Log.Warning($"{call} was not sent: the client does not own the object.");
        }
        else
        {
            connection!.Send(message);
            CallSent?.Invoke(call);
        }
    }

    internal void NotifyReceived(NetCall call) => CallReceived?.Invoke(call);

    private void Finish()
    {
        connection?.Objects.Clear();
        transport?.Dispose();
        connection = null;
        transport = null;
        Scene.Faults.Guard(network, static manager => manager.OnClientDisconnected());
    }
}
