namespace Brinvale.Net;

/// <summary>First-in, first-out bytes in one piece. It grows to what its owner keeps in it and then stays so.</summary>
internal sealed class ByteQueue
{
    private const int SmallestCapacity = 4096;

    private byte[] buffer = [];
    private int start;

    public int Count { get; private set; }

    /// <summary>Stays readable, even after being removed, until the queue is next written to.</summary>
    public ReadOnlySpan<byte> Bytes => buffer.AsSpan(start, Count);

    public void Add(ReadOnlySpan<byte> bytes) => bytes.CopyTo(Extend(bytes.Length));

    /// <summary>Adds bytes for the caller to fill in.</summary>
    public Span<byte> Extend(int length)
    {
        var added = Reserve(length);
        Commit(length);
        return added;
    }

    /// <summary>Room at the end, of which <see cref="Commit"/> then adds as much as was filled.</summary>
    public Span<byte> Reserve(int length)
    {
        if (start + Count + length > buffer.Length)
        {
            MakeRoom(Count + length);
        }

        return buffer.AsSpan(start + Count, length);
    }

    public void Commit(int length) => Count += length;

    public void Remove(int length)
    {
        Count -= length;
        start = Count == 0 ? 0 : start + length;
    }

    public void Clear() => Remove(Count);

    private void MakeRoom(int needed)
    {
        // Half is kept free, or a nearly full queue would move all its bytes for each addition.
        var target = needed * 2 <= buffer.Length
            ? buffer
            : new byte[Math.Max(SmallestCapacity, Math.Max(needed, buffer.Length) * 2)];
        Bytes.CopyTo(target);
        buffer = target;
        start = 0;
    }
}
