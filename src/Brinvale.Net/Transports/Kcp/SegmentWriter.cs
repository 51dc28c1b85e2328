using System.Net;

namespace Brinvale.Net;

/// <summary>Packs one conversation's segments into as few datagrams as hold them.</summary>
internal sealed class SegmentWriter(uint conversation, IDatagramSocket socket, SocketAddress receiver)
{
    private readonly byte[] datagram = new byte[Segment.LargestDatagram];
    private int length;

    /// <summary>The number of the next data that this end needs, which every segment carries.</summary>
    public uint Expected { get; set; }

    public void Write(
        SegmentKind kind, uint stamp = 0, uint number = 0, byte fragmentsLeft = 0, ReadOnlySpan<byte> data = default)
    {
        if (length + Segment.HeaderSize + data.Length > datagram.Length)
        {
            Flush();
        }

        // Packets are handed on as soon as they are whole, so our own window never shrinks.
        new Segment(conversation, kind, fragmentsLeft, Segment.FullWindow, stamp, number, Expected, data.Length)
            .Write(datagram.AsSpan(length));
        data.CopyTo(datagram.AsSpan(length + Segment.HeaderSize));
        length += Segment.HeaderSize + data.Length;
    }

    public void Flush()
    {
        if (length > 0)
        {
            socket.Send(datagram.AsSpan(0, length), receiver);
            length = 0;
        }
    }
}
