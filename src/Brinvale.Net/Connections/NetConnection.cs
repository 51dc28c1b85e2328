namespace Brinvale.Net;

/// <summary>One end of a link. It gathers a step's messages into a packet, and takes arriving packets apart.</summary>
public abstract class NetConnection
{
    private const int LargestMessage = ITransport.LargestPacket - VarUInt.LongestForm;

    private readonly ITransport transport;
    private readonly int peer;
    private readonly NetWriter packet = new();
    private readonly WarningThrottle warnings;

    private protected NetConnection(NetworkManager network, ITransport transport, int peer, string peerName)
    {
        Network = network;
        this.transport = transport;
        this.peer = peer;
        warnings = new WarningThrottle(network.Scene, peerName);
    }

    /// <summary>False once either side has begun to close it. Nothing is sent or handled after that.</summary>
    public bool IsOpen { get; private set; } = true;

    private protected NetworkManager Network { get; }

    /// <summary>The objects that messages from the other end can name.</summary>
    private protected abstract IReadOnlyDictionary<uint, NetObject> Spawned { get; }

    internal void Send(Message message)
    {
        var bytes = message.Writer.Written;
        if (!IsOpen)
        {
            return;
        }

        if (bytes.Length > LargestMessage)
        {
            Network.Scene.Log.Error($"A {(MessageType)bytes[0]} message of {bytes.Length} bytes is too large to send.");
            return;
        }

        if (packet.Length + bytes.Length > LargestMessage)
        {
            Flush();
        }

        packet.WriteVarUInt((ulong)bytes.Length);
        packet.WriteBytes(bytes);
    }

    internal void Flush()
    {
        if (IsOpen && packet.Length > 0)
        {
            transport.Send(peer, packet.Written);
        }

        packet.Clear();
    }

    /// <summary>Sends what waits, and asks the transport to close.</summary>
    internal void Close()
    {
        if (IsOpen)
        {
            Flush();
            IsOpen = false;
            transport.Disconnect(peer);
        }
    }

    internal void MarkClosed() => IsOpen = false;

    internal void Receive(ReadOnlySpan<byte> received)
    {
        var messages = new NetReader(received);
        while (IsOpen && messages.Remaining > 0)
        {
            var message = messages.Take(messages.ReadVarUInt());
            if (message.IsEmpty)
            {
                Warn("Dropped the rest of a malformed packet");
                return;
            }

            HandleGuarded((MessageType)message[0], new NetReader(message[1..], Spawned));
        }
    }

    internal void Warn(string problem) => warnings.Warn(problem);

    /// <summary>Warns unless a message turned out to be well-formed.</summary>
    internal bool Accept(bool isWellFormed, MessageType type)
    {
        if (!isWellFormed)
        {
            Warn($"Dropped a malformed {type} message");
        }

        return isWellFormed;
    }

    /// <summary>Runs a call's body or handler, if its arguments are well-formed.</summary>
    internal void Invoke(NetCall call, NetComponent target, NetReader arguments)
    {
        call.Invoke(target, ref arguments, this as NetClientConnection);
        if (!arguments.IsComplete)
        {
            Warn($"Dropped {call}, whose arguments are malformed");
        }
    }

    /// <summary>False for a type of message that this side does not take.</summary>
    private protected abstract bool Handle(MessageType type, NetReader message);

    private protected abstract void HandleCall(NetCall call, NetComponent target, NetReader arguments);

    private void HandleGuarded(MessageType type, NetReader message)
    {
        try
        {
            if (type == MessageType.Call)
            {
                Dispatch(message);
            }
            else if (!Handle(type, message))
            {
                Warn($"Dropped a message of the unexpected type {type}");
            }
        }
        catch (Exception fault)
        {
            Network.Scene.Faults.Report(fault);
        }
    }

    private void Dispatch(NetReader message)
    {
        var (id, index, key) = (message.ReadUInt32(), message.ReadByte(), message.ReadUInt16());
        if (!Accept(!message.HasFailed, MessageType.Call))
        {
            return;
        }

        if (!Network.Protocol.Calls.TryGetValue(key, out var call))
        {
            Warn($"Dropped a call with the unknown key 0x{key:X4}");
        }
        else if ((call.Kind == CallKind.Command) != (this is NetClientConnection))
        {
            warnings.WarnVerbatim(call.WrongSideLine);
        }
        else if (!Spawned.TryGetValue(id, out var target))
        {
            Warn($"Dropped {call} for the unknown object {id}");
        }
        else if (index >= target.Parts.Length || target.Parts[index].GetType() != call.Class)
        {
            Warn($"Dropped {call} for a component of another class");
        }
        else
        {
            Deliver(call, target.Parts[index], message);
        }
    }

    private void Deliver(NetCall call, NetComponent target, NetReader arguments)
    {
        // Whether a call comes in the same step as the spawn is a matter of timing, which no body should notice.
        if (!target.HasStarted)
        {
            Network.Scene.StartWaiting();
        }

        if (target.IsAlive)
        {
            HandleCall(call, target, arguments);
        }
    }
}
