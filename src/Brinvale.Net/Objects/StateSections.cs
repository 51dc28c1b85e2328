namespace Brinvale.Net;

/// <summary>The framing round each component's variables, in a full state or a delta.</summary>
internal static class StateSections
{
    /// <summary>A delta keeps room for a mask of synchronised collections, of which no class has any.</summary>
    private const ulong NoCollections = 0;

    public static void Write(NetWriter writer, ReadOnlySpan<NetComponent> components, bool full)
    {
        foreach (var component in components)
        {
            writer.WriteByte(0);
            var start = writer.Length;
            if (!full)
            {
                writer.WriteUInt64(NoCollections);
            }

            component.Serialise(writer, full);
            writer.Overwrite(start - 1, (byte)(writer.Length - start));
        }
    }

    /// <summary>True if the rest of the message is exactly these components' sections.</summary>
    public static bool AreWellFormed(NetReader reader, ReadOnlySpan<NetComponent> components, bool full)
    {
        foreach (var component in components)
        {
            var lengthCheck = reader.ReadByte();
            var start = reader.Remaining;
            reader.Require(full || reader.ReadUInt64() == NoCollections);
            component.Skip(ref reader, full);
            reader.Require(lengthCheck == (byte)(start - reader.Remaining));
        }

        return reader.IsComplete;
    }

    public static void Apply(NetReader reader, ReadOnlySpan<NetComponent> components, bool full)
    {
        foreach (var component in components)
        {
            reader.Take(full ? 1UL : 1UL + sizeof(ulong));
            component.Deserialise(ref reader, full);
        }
    }
}
