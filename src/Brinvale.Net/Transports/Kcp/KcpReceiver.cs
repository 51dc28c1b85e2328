namespace Brinvale.Net;

/// <summary>The receiving half of a conversation: puts segments in order and joins them into packets.</summary>
internal sealed class KcpReceiver(uint firstNumber = 0)
{
    /// <summary>More than a sound peer causes between flushes. Any beyond are made up for by its resending.</summary>
    private const int MostAcknowledgements = 2 * Segment.FullWindow;

    private readonly List<(uint Stamp, uint Number)> acknowledgements = new(MostAcknowledgements);
    private readonly (int Length, byte FragmentsLeft)?[] early = new (int, byte)?[Segment.FullWindow];
    private readonly ByteQueue joined = new();

    // Only made for the first segment that comes early, which on a good link is never.
    private byte[]? earlyData;
    private int fragmentsLeft;
    private bool isWhole;

    public uint Expected { get; private set; } = firstNumber;

    /// <summary>The peer sent fragments that make no packet, so the stream cannot go on.</summary>
    public bool IsBroken { get; private set; }

    /// <summary>Takes a data segment in. <see cref="TryTake"/> then gives the packets that it completed.</summary>
    public void Accept(in Segment segment, ReadOnlySpan<byte> data)
    {
        var ahead = Segment.Distance(Expected, segment.Number);
        if (ahead >= Segment.FullWindow)
        {
            return;
        }

        if (acknowledgements.Count < MostAcknowledgements)
        {
            acknowledgements.Add((segment.Stamp, segment.Number));
        }

        if (ahead == 0 && !isWhole)
        {
            Join(data, segment.FragmentsLeft);
        }
        else if (ahead >= 0)
        {
            early[segment.Number % Segment.FullWindow] = (data.Length, segment.FragmentsLeft);
            data.CopyTo(EarlyData(segment.Number, data.Length));
        }
    }

    /// <summary>The packet is valid until the next call of either method.</summary>
    public bool TryTake(out ReadOnlySpan<byte> packet)
    {
        while (!isWhole && !IsBroken && early[Expected % Segment.FullWindow] is var (length, left))
        {
            Join(EarlyData(Expected, length), left);
        }

        packet = joined.Bytes;
        if (!isWhole)
        {
            return false;
        }

        isWhole = false;
        joined.Clear();
        return true;
    }

    public void Transmit(SegmentWriter writer)
    {
        foreach (var (stamp, number) in acknowledgements)
        {
            writer.Write(SegmentKind.Acknowledgement, stamp, number);
        }

        acknowledgements.Clear();
    }

    private Span<byte> EarlyData(uint number, int length)
    {
        earlyData ??= new byte[Segment.FullWindow * Segment.LargestData];
        return earlyData.AsSpan((int)(number % Segment.FullWindow) * Segment.LargestData, length);
    }

    private void Join(ReadOnlySpan<byte> data, int left)
    {
        var countsDown = fragmentsLeft == 0 || left == fragmentsLeft - 1;
        if (!countsDown || joined.Count + data.Length > ITransport.LargestPacket)
        {
            IsBroken = true;
            return;
        }

        joined.Add(data);
        fragmentsLeft = left;
        isWhole = left == 0;
        early[Expected++ % Segment.FullWindow] = null;
    }
}
