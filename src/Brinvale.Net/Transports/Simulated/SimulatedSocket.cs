using System.Net;
using System.Net.Sockets;

namespace Brinvale.Net;

/// <summary>The datagrams on their way to one transport, in the order of their sending.</summary>
internal abstract class SimulatedSocket : IDatagramSocket
{
    private readonly Queue<(Arrival Arrival, int Length, SocketAddress Sender, double Due)> arrivals = new();
    private readonly ByteQueue bytes = new();
    private readonly byte[] received = new byte[Segment.LargestDatagram];

    // Every scene has a clock of its own, so a delay is counted on the receiver's, from its latest poll.
    private double lastPoll = double.NegativeInfinity;

    public SocketAddress Sender { get; private set; } = new(AddressFamily.InterNetwork);

    public bool IsDisposed { get; private set; }

    public void Post(Arrival arrival, ReadOnlySpan<byte> datagram, SocketAddress sender, double delay)
    {
        if (!IsDisposed)
        {
            arrivals.Enqueue((arrival, datagram.Length, sender, lastPoll + delay));
            bytes.Add(datagram);
        }
    }

    public Arrival Receive(double now, out ReadOnlySpan<byte> datagram)
    {
        lastPoll = now;
        if (!arrivals.TryPeek(out var next) || next.Due > now)
        {
            datagram = default;
            return Arrival.Nothing;
        }

        arrivals.Dequeue();
        bytes.Bytes[..next.Length].CopyTo(received);
        bytes.Remove(next.Length);
        datagram = received.AsSpan(0, next.Length);
        Sender = next.Sender;
        return next.Arrival;
    }

    public abstract void Send(ReadOnlySpan<byte> datagram, SocketAddress receiver);

    public void Dispose() => IsDisposed = true;
}
