namespace Brinvale.Net;

/// <summary>A command that has passed the server's checks of its sender and is about to run.</summary>
public readonly ref struct IncomingCommand
{
    private readonly NetComponent target;
    private readonly NetReader arguments;

    internal IncomingCommand(NetCall call, NetClientConnection sender, NetComponent target, NetReader arguments)
    {
        Call = call;
        Sender = sender;
        this.target = target;
        this.arguments = arguments;
    }

    public NetCall Call { get; }

    public NetClientConnection Sender { get; }

    /// <summary>Runs its handler, unless its arguments are malformed. The handler's fault passes through.</summary>
    public void Run() => Sender.Invoke(Call, target, arguments);
}
