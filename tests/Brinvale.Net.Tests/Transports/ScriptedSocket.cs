/*
 * Feeds hand-made datagrams to a KCP transport and records its answers. A test builds bytes with
 * Encode and posts them through Arrive; Send only stores what the transport puts out. TakeSent and
 * TakeSegments both empty that one record, so a datagram is seen through just one of them.
 */
using System.Net;

namespace Brinvale.Net.Tests;

/// <summary>Lets a test play the other end of a KCP transport, datagram by datagram.</summary>
internal sealed class ScriptedSocket : SimulatedSocket
{
    private readonly List<byte[]> sent = [];

    public static SocketAddress Friend => IPEndPoint.Parse("192.0.2.1:1000").Serialize();

    public static SocketAddress Stranger => IPEndPoint.Parse("192.0.2.1:1001").Serialize();

    public static byte[] Encode(Signal signal)
    {
        var bytes = new byte[Signal.Size];
        signal.Write(bytes);
        return bytes;
    }

    /// <summary>The segment's data is its number's lowest byte, repeated.</summary>
    public static byte[] Encode(Segment segment)
    {
        var bytes = new byte[Segment.HeaderSize + segment.Length];
        // The fill covers the header's bytes too, so Write has to come after it.
        bytes.AsSpan().Fill((byte)segment.Number);
        segment.Write(bytes);
        return bytes;
    }

    public void Arrive(byte[] datagram, SocketAddress? sender = null) =>
        Post(Arrival.Datagram, datagram, sender ?? Friend, delay: 0);

    public override void Send(ReadOnlySpan<byte> datagram, SocketAddress receiver) => sent.Add(datagram.ToArray());

    public List<byte[]> TakeSent()
    {
        var taken = sent.ToList();
        sent.Clear();
        return taken;
    }

    public List<Segment> TakeSegments()
    {
        var segments = new List<Segment>();
        foreach (var datagram in TakeSent())
        {
            // A datagram may hold several segments back to back. The step runs after the body, so
            // it goes by the length of the segment just read.
            for (var offset = 0; offset < datagram.Length; offset += Segment.HeaderSize + segments[^1].Length)
            {
                segments.Add(Segment.Read(datagram.AsSpan(offset)));
            }
        }

        return segments;
    }
}
