/*
 * Adds the client's side to NetConnection: it measures the round trip with pings and routes the
 * server's messages. The base class unpacks packets and calls Handle for plain messages or
 * HandleCall for calls; object messages go on to Objects. One instance serves one connection, so
 * the object table starts empty each time.
 */
namespace Brinvale.Net;

/// <summary>A client's link to the server, for one attempt to connect and whatever comes of it.</summary>
internal sealed class ServerConnection : NetConnection
{
    private const double PingPeriodSeconds = 2;
    private const double MicrosecondsPerSecond = 1e6;

    /// <summary>
    /// Starts at 0, so the first ping does not wait for a full period.
    /// </summary>
    private double nextPingTime;

    public ServerConnection(NetworkManager network, ITransport transport)
        : base(network, transport, ITransport.Server, "from the server") => Objects = new ClientObjects(network, this);

    public ClientObjects Objects { get; }

    public double RoundTripTime { get; private set; }

    private protected override IReadOnlyDictionary<uint, NetObject> Spawned => Objects.Spawned;

    private double Now => Network.Scene.Clock.RealTime;

    /// <summary>
    /// Whole microseconds, with the fraction cut off: 1.5 seconds gives 1500000.
    /// </summary>
    private long Stamp => (long)(Now * MicrosecondsPerSecond);

    /// <summary>
    /// NetClient calls this just before Flush, so a due ping leaves in the same step.
    /// </summary>
    public void PingIfDue()
    {
        if (Now >= nextPingTime)
        {
            // Counts from now and not from the missed time, so a long stall leads to one ping and
            // not a burst.
            nextPingTime = Now + PingPeriodSeconds;
            using var message = Network.Writers.Begin(MessageType.Ping);
            message.Writer.WriteLong(Stamp);
            Send(message);
        }
    }

    private protected override bool Handle(MessageType type, NetReader message)
    {
        switch (type)
        {
            case MessageType.Pong:
                HandlePong(message);
                return true;
            case MessageType.LocalPlayer:
                Objects.HandleLocalPlayer(message);
                return true;
            case MessageType.Spawn:
                Objects.HandleSpawn(message);
                return true;
            case MessageType.SceneObjectState:
                Objects.HandleSceneObjectState(message);
                return true;
            case MessageType.Delta:
                Objects.HandleDelta(message);
                return true;
            case MessageType.Despawn:
                Objects.HandleDespawn(message);
                return true;
            default:
                return false;
        }
    }

    private protected override void HandleCall(NetCall call, NetComponent target, NetReader arguments)
    {
        // Listeners hear of the call before its arguments are read, hence also when Invoke then
        // drops it as malformed.
        Network.Client.NotifyReceived(call);
        Invoke(call, target, arguments);
    }

    private void HandlePong(NetReader message)
    {
        var sent = message.ReadLong();
        // A stamp from the future is refused, which keeps the result from being negative. A stamp
        // of 1500000 that returns at 1580000 gives 0.08 seconds.
        if (Accept(message.IsComplete && sent >= 0 && sent <= Stamp, MessageType.Pong))
        {
            RoundTripTime = (Stamp - sent) / MicrosecondsPerSecond;
        }
    }
}
