namespace Brinvale.Net;

public enum CallKind
{
    Command,
    Reply,
    Broadcast,
}

/// <summary>Reads a call's arguments and, if they are well-formed, runs its body or handler.</summary>
public delegate void CallInvoker(NetComponent target, ref NetReader reader, NetClientConnection? sender);

/// <summary>One call of one networked class.</summary>
public sealed class NetCall(CallKind kind, Type owner, string name, string signature, CallInvoker invoker)
{
    public CallKind Kind { get; } = kind;

    public Type Class { get; } = owner;

    public string Name { get; } = name;

    public string Signature { get; } = signature;

    /// <summary>What names it on the wire: the low half of its signature's hash.</summary>
    public ushort Key { get; } = (ushort)NameHash.Of(signature);

    /// <inheritdoc cref="CommandAttribute.RequiresAuthority"/>
    public bool RequiresAuthority { get; init; }

    /// <inheritdoc cref="CommandAttribute.BeforeLogin"/>
    public bool BeforeLogin { get; init; }

    internal CallInvoker Invoke { get; } = invoker;

    /// <summary>The log line for its arrival at the side that should have sent it.</summary>
    internal string WrongSideLine => Kind switch
    {
        CallKind.Command => $"Command {Name} called on client.",
        CallKind.Reply => $"TargetRPC {Name} called on server.",
        _ => $"RPC {Name} called on server.",
    };

    public override string ToString() => $"{Class.Name}.{Name}";
}
