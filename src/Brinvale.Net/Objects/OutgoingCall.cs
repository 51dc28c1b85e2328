/*
 * Carries one remote call from a generated sender to the client or server that transmits it. The
 * constructor looks the call up by its wire key and begins a pooled message with the component's
 * index and that key. The sender then appends the arguments through Writer, calls Send and
 * disposes the call.
 */
namespace Brinvale.Net;

/// <summary>A call whose arguments a generated sender is writing. Disposing it gives the writer back.</summary>
public readonly ref struct OutgoingCall
{
    private readonly NetworkManager network;
    private readonly NetObject target;
    private readonly NetCall call;
    private readonly Message message;

    internal OutgoingCall(NetworkManager network, NetComponent component, ushort key)
    {
        this.network = network;
        target = component.NetObject;
        call = network.Protocol.Calls[key];
        message = network.Writers.Begin(MessageType.Call, target.Id);
        Writer.WriteByte(component.Index);
        Writer.WriteUInt16(key);
    }

    public NetWriter Writer => message.Writer;

    /// <param name="addressee">For a reply; none means the object's owner.</param>
    public void Send(NetConnection? addressee = null)
    {
        var isCommand = call.Kind == CallKind.Command;
        // One comparison refuses both wrong sides: a command on an active server gives true ==
        // true, a reply or broadcast elsewhere false == false.
        if (isCommand == network.Server.IsActive)
        {
            network.Scene.Log.Error($"{call} was not sent: only {(isCommand ? "a client" : "the server")} can.");
        }
        else if (isCommand)
        {
            network.Client.SendCommand(call, target, message);
        }
        else if (call.Kind == CallKind.Reply)
        {
            // With neither an addressee nor an owner, SendReply gets null and drops the message.
            network.Server.SendReply(target, message, addressee as NetClientConnection ?? target.Owner);
        }
        else
        {
            network.Server.SendBroadcast(target, message);
        }
    }

    public void Dispose() => message.Dispose();
}
