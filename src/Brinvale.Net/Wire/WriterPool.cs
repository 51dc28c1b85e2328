namespace Brinvale.Net;

/// <summary>Lends the writers that messages are put together in, so that sending allocates nothing.</summary>
internal sealed class WriterPool
{
    private readonly Stack<NetWriter> spares = [];

    public int Count => spares.Count;

    public Message Begin(MessageType type)
    {
        var writer = spares.TryPop(out var spare) ? spare : new NetWriter();
        writer.Clear();
        writer.WriteByte((byte)type);
        return new Message(writer, spares);
    }

    /// <summary>Begins a message about an object.</summary>
    public Message Begin(MessageType type, uint objectId)
    {
        var message = Begin(type);
        message.Writer.WriteUInt32(objectId);
        return message;
    }
}

/// <summary>A message being written. Disposing it gives its writer back.</summary>
internal readonly ref struct Message(NetWriter writer, Stack<NetWriter> spares)
{
    public NetWriter Writer => writer;

    public void Dispose() => spares.Push(writer);
}
