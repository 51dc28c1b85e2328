using static System.Buffers.Binary.BinaryPrimitives;

namespace Brinvale.Net;

internal enum SegmentKind : byte
{
    Data = 81,
    Acknowledgement = 82,
    Probe = 83,
    ProbeAnswer = 84,
}

/// <summary>The standard header of a KCP segment. A datagram is a run of these, each followed by its data.</summary>
/// <param name="FragmentsLeft">How many more segments belong to the same packet.</param>
/// <param name="Window">How many segments the sender of this one has room for.</param>
/// <param name="Stamp">Milliseconds on the clock of the data's sender, which an acknowledgement repeats.</param>
/// <param name="Expected">The sender of this segment has all data numbered below this.</param>
internal readonly record struct Segment(
    uint Conversation,
    SegmentKind Kind,
    byte FragmentsLeft,
    ushort Window,
    uint Stamp,
    uint Number,
    uint Expected,
    int Length)
{
    public const int HeaderSize = 24;

    /// <summary>Small enough to cross any IPv6 path in one piece.</summary>
    public const int LargestDatagram = 1200;

    public const int LargestData = LargestDatagram - HeaderSize;

    /// <summary>In segments. A power of two, so that rings stay in step when the numbers wrap round.</summary>
    public const int FullWindow = 256;

    public static Segment Read(ReadOnlySpan<byte> bytes) => new(
        ReadUInt32LittleEndian(bytes),
        (SegmentKind)bytes[4],
        bytes[5],
        ReadUInt16LittleEndian(bytes[6..]),
        ReadUInt32LittleEndian(bytes[8..]),
        ReadUInt32LittleEndian(bytes[12..]),
        ReadUInt32LittleEndian(bytes[16..]),
        ReadInt32LittleEndian(bytes[20..]));

    /// <summary>Whether the datagram is whole segments of one conversation and nothing else.</summary>
    public static bool IsWellFormed(ReadOnlySpan<byte> datagram, out uint conversation)
    {
        conversation = 0;
        if (datagram.Length is < HeaderSize or > LargestDatagram)
        {
            return false;
        }

        conversation = Read(datagram).Conversation;
        while (datagram.Length >= HeaderSize)
        {
            var segment = Read(datagram);
            if (segment.Conversation != conversation
                || segment.Kind is < SegmentKind.Data or > SegmentKind.ProbeAnswer
                || (uint)segment.Length > datagram.Length - HeaderSize)
            {
                return false;
            }

            datagram = datagram[(HeaderSize + segment.Length)..];
        }

        return datagram.IsEmpty;
    }

    public static uint StampAt(double seconds) => (uint)(long)(seconds * TimeSpan.MillisecondsPerSecond);

    /// <summary>How far one number or stamp lies after another, given that both wrap round.</summary>
    public static int Distance(uint from, uint to) => (int)(to - from);

    public void Write(Span<byte> bytes)
    {
        WriteUInt32LittleEndian(bytes, Conversation);
        bytes[4] = (byte)Kind;
        bytes[5] = FragmentsLeft;
        WriteUInt16LittleEndian(bytes[6..], Window);
        WriteUInt32LittleEndian(bytes[8..], Stamp);
        WriteUInt32LittleEndian(bytes[12..], Number);
        WriteUInt32LittleEndian(bytes[16..], Expected);
        WriteInt32LittleEndian(bytes[20..], Length);
    }
}
