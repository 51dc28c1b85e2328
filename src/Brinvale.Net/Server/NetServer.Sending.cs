namespace Brinvale.Net;

public sealed partial class NetServer
{
    private readonly Queue<NetComponent> changed = [];
    private Predicate<NetClientConnection>? audience;

    /// <summary>Until the result is disposed, broadcasts reach only the observers that pass the test.</summary>
    public AddressingScope Addressing(Predicate<NetClientConnection> includes)
    {
        var scope = new AddressingScope(this, audience);
        audience = includes;
        return scope;
    }

    internal void QueueDelta(NetComponent component) => changed.Enqueue(component);

    /// <summary>A reply to a client that has gone, or that no longer sees the object, is dropped.</summary>
    internal void SendReply(NetObject target, Message message, NetClientConnection? addressee)
    {
        SendChanges();
        if (addressee is not null && target.ObserverSet.Contains(addressee))
        {
            addressee.Send(message);
        }
    }

    internal void SendBroadcast(NetObject target, Message message)
    {
        SendChanges();
        foreach (var observer in target.ObserverSet)
        {
            if (audience?.Invoke(observer) ?? true)
            {
                observer.Send(message);
            }
        }
    }

    /// <summary>
    /// Runs before every call, so that its body finds the world as its sender left it. Deltas go first: they are for
    /// those who observe an object already, while newcomers get its full state.
    /// </summary>
    private void SendChanges()
    {
        SendDeltas();
        Interest.Settle();
    }

    private void SendDeltas()
    {
        while (changed.TryDequeue(out var component))
        {
            using var message = network.Writers.Begin(MessageType.Delta, component.NetObject.Id);
            message.Writer.WriteByte(component.Index);
            StateSections.Write(message.Writer, [component], full: false);
            component.ClearDirtyMask();
            foreach (var observer in component.NetObject.ObserverSet)
            {
                observer.Send(message);
            }
        }
    }

    public readonly struct AddressingScope(NetServer server, Predicate<NetClientConnection>? outer) : IDisposable
    {
        public void Dispose() => server.audience = outer;
    }
}
