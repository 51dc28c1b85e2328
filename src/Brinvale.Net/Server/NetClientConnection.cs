/*
 * Handles what one client sends to the server, and holds that client's login, readiness and
 * player. Ready admits the client to the world, Ping is answered with a Pong, and a command has to
 * pass the login and ownership checks before it goes to the server's AroundCommand. Listener
 * refreshes LastHeard with each packet that it passes on.
 */
namespace Brinvale.Net;

/// <summary>The server's link to one client.</summary>
public sealed class NetClientConnection : NetConnection
{
    private bool hasWarnedOfEarlyCommand;

    internal NetClientConnection(NetworkManager network, ITransport transport, int peer, int id)
        : base(network, transport, peer, $"from connection {id}")
    {
        Id = id;
        Address = transport.AddressOf(peer);
        LastHeard = network.Scene.Clock.RealTime;
    }

    /// <summary>Never used again while the server runs.</summary>
    public int Id { get; }

    public string Address { get; }

    /// <summary>The client has asked for its player, and observes objects.</summary>
    public bool IsReady { get; private set; }

    /// <summary>Until the game sets this, only commands marked <c>BeforeLogin</c> run.</summary>
    public bool IsLoggedIn { get; set; }

    /// <summary>The object that it owns.</summary>
    public NetObject? Player
    {
        // A destroyed player reads as null even while the field still refers to it, so Interest
        // settles the viewer as one without a player.
        get => field is { IsAlive: true } ? field : null;
        internal set;
    }

    /// <summary>In real time.</summary>
    internal double LastHeard { get; set; }

    private protected override IReadOnlyDictionary<uint, NetObject> Spawned => Network.Server.Spawned;

    private protected override bool Handle(MessageType type, NetReader message)
    {
        switch (type)
        {
            case MessageType.Ready:
                HandleReady(message);
                return true;
            case MessageType.Ping:
                HandlePing(message);
                return true;
            default:
                return false;
        }
    }

    private protected override void HandleCall(NetCall call, NetComponent target, NetReader arguments)
    {
        // The two checks are independent: a command marked BeforeLogin skips only this one, and
        // still needs ownership if it requires authority.
        if (!IsLoggedIn && !call.BeforeLogin)
        {
            WarnOfEarlyCommand(call);
        }
        else if (call.RequiresAuthority && target.NetObject.Owner != this)
        {
            Warn($"Dropped {call} for an object that the sender does not own");
        }
        else
        {
            Network.Server.AroundCommand(new IncomingCommand(call, this, target, arguments));
        }
    }

    private void HandleReady(NetReader message)
    {
        // A second Ready must not reach Admit, where Interest would add the same connection to its
        // dictionary again and throw.
        if (Accept(message.IsComplete && !IsReady, MessageType.Ready))
        {
            IsReady = true;
            Network.Server.Admit(this);
        }
    }

    private void HandlePing(NetReader message)
    {
        // The stamp is read first, since IsComplete can hold only once the whole message has been
        // consumed. It goes back unchanged.
        var stamp = message.ReadLong();
        if (Accept(message.IsComplete, MessageType.Ping))
        {
            using var pong = Network.Writers.Begin(MessageType.Pong);
            pong.Writer.WriteLong(stamp);
            Send(pong);
        }
    }

    private void WarnOfEarlyCommand(NetCall call)
    {
        // One flag covers the whole connection, so after the first early command the others are
        // ignored silently, whichever call they name.
        if (!hasWarnedOfEarlyCommand)
        {
            hasWarnedOfEarlyCommand = true;
            Warn($"Ignoring {call} and other commands before login");
        }
    }
}
