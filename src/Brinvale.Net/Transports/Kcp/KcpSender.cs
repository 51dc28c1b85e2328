using System.Buffers.Binary;

namespace Brinvale.Net;

/// <summary>The sending half of a conversation: cuts packets up and repeats each piece until it has arrived.</summary>
internal sealed class KcpSender(uint firstNumber = 0)
{
    /// <summary>With the waits lengthening, these take between 20 and 40 seconds.</summary>
    private const int MostTransmissions = 20;

    private const int OvertakesForFastResend = 2;
    private const int MostFastTransmissions = 5;

    /// <summary>In the queue, each piece follows its length (two bytes) and its count of fragments left.</summary>
    private const int PrefixSize = sizeof(ushort) + sizeof(byte);

    private readonly ByteQueue queue = new();
    private readonly Flight[] flights = new Flight[Segment.FullWindow];
    private readonly ResendTimer timer = new();
    private uint oldest = firstNumber;
    private uint next = firstNumber;
    private int bytesInFlight;
    private int window = Segment.FullWindow;

    public int Backlog => queue.Count;

    /// <summary>Whether data waits for a peer that has said it has no room.</summary>
    public bool IsBlocked => window == 0 && queue.Count > bytesInFlight;

    public bool IsLinkDead { get; private set; }

    private int InFlight => Segment.Distance(oldest, next);

    public void Enqueue(ReadOnlySpan<byte> packet)
    {
        for (var left = Math.Max(packet.Length - 1, 0) / Segment.LargestData; left >= 0; left--)
        {
            var length = Math.Min(packet.Length, Segment.LargestData);
            var entry = queue.Extend(PrefixSize + length);
            BinaryPrimitives.WriteUInt16LittleEndian(entry, (ushort)length);
            entry[sizeof(ushort)] = (byte)left;
            packet[..length].CopyTo(entry[PrefixSize..]);
            packet = packet[length..];
        }
    }

    /// <summary>Learns from any segment of the peer's what has arrived there and how much room is left.</summary>
    public void Observe(in Segment segment, double now)
    {
        window = Math.Min((int)segment.Window, Segment.FullWindow);
        if (segment.Expected - oldest <= InFlight)
        {
            while (oldest != segment.Expected)
            {
                RetireOldest();
            }
        }

        if (segment.Kind == SegmentKind.Acknowledgement)
        {
            var milliseconds = Segment.Distance(segment.Stamp, Segment.StampAt(now));
            timer.Observe(milliseconds / (double)TimeSpan.MillisecondsPerSecond);
            Acknowledge(segment.Number, segment.Stamp);
        }
    }

    public void Transmit(double now, SegmentWriter writer)
    {
        FillWindow();
        var entries = queue.Bytes;
        for (var number = oldest; number != next; number++)
        {
            ref var flight = ref FlightOf(number);
            if (!flight.HasArrived && TakeTurn(ref flight, now))
            {
                var data = entries[PrefixSize..flight.Size];
                writer.Write(SegmentKind.Data, flight.Stamp, number, entries[sizeof(ushort)], data);
            }

            entries = entries[flight.Size..];
        }
    }

    private ref Flight FlightOf(uint number) => ref flights[number % Segment.FullWindow];

    private void FillWindow()
    {
        while (InFlight < window && bytesInFlight < queue.Count)
        {
            var size = PrefixSize + BinaryPrimitives.ReadUInt16LittleEndian(queue.Bytes[bytesInFlight..]);
            FlightOf(next++) = new Flight { Size = size, Wait = timer.Wait };
            bytesInFlight += size;
        }
    }

    /// <summary>Whether the segment is to go out now; if so, it is booked as sent.</summary>
    private bool TakeTurn(ref Flight flight, double now)
    {
        var isLost = flight.Overtakes >= OvertakesForFastResend && flight.Transmissions < MostFastTransmissions;
        if (flight.Transmissions > 0 && !isLost)
        {
            if (now < flight.ResendTime)
            {
                return false;
            }

            IsLinkDead |= flight.Transmissions >= MostTransmissions;
            flight.Wait = ResendTimer.Lengthen(flight.Wait);
        }

        flight.Transmissions++;
        flight.Overtakes = 0;
        flight.Stamp = Segment.StampAt(now);
        flight.ResendTime = now + flight.Wait;
        return true;
    }

    private void Acknowledge(uint number, uint stamp)
    {
        if (number - oldest >= InFlight || FlightOf(number).HasArrived)
        {
            return;
        }

        FlightOf(number).HasArrived = true;
        for (var earlier = oldest; earlier != number; earlier++)
        {
            // A segment repeated since the acknowledged one left has not been overtaken by it.
            ref var flight = ref FlightOf(earlier);
            if (Segment.Distance(flight.Stamp, stamp) >= 0)
            {
                flight.Overtakes++;
            }
        }

        while (oldest != next && FlightOf(oldest).HasArrived)
        {
            RetireOldest();
        }
    }

    private void RetireOldest()
    {
        var size = FlightOf(oldest++).Size;
        queue.Remove(size);
        bytesInFlight -= size;
    }

    /// <summary>A segment that has its number, and whose bytes are still in the queue.</summary>
    private struct Flight
    {
        public int Size;
        public int Transmissions;
        public int Overtakes;
        public uint Stamp;
        public double Wait;
        public double ResendTime;
        public bool HasArrived;
    }
}
