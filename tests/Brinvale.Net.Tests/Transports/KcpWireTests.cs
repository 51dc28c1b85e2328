/*
 * Plays the far end of a KCP transport by hand, datagram by datagram. A test posts bytes to the
 * ScriptedSocket, Step polls and flushes the transport at the simulated time, and the test reads
 * what was sent, which packets came out and what was logged. The end under test is a server unless
 * BeClient replaces it, and most server tests call Join first to get through the handshake. Time
 * stands still unless a test moves it, so resends and timeouts happen only where intended.
 */
using System.Net;
using CsCheck;
using static Brinvale.Net.Tests.ScriptedSocket;

namespace Brinvale.Net.Tests;

/// <summary>The KCP transports as a peer written by someone else would meet them.</summary>
public sealed class KcpWireTests
{
    private const uint Conversation = 0x11223344;

    /// <summary>
    /// A valid first segment, which tests vary. Its payload follows its number, so number 0 arrives
    /// as the packet [0].
    /// </summary>
    private static readonly Segment Data = new(Conversation, SegmentKind.Data, 0, Segment.FullWindow, 0, 0, 0, 1);

    private readonly ScriptedSocket socket = new();
    private readonly MemoryLog log = new();
    private TransportEnd end;
    private double now;

    public KcpWireTests() => end = new TransportEnd(new KcpServerTransport(socket, 1, log), log);

    [Fact]
    public void AClientSpeaksTheDocumentedBytes()
    {
        BeClient();
        // A signal is the conversation with its low byte first, the kind, three fixed bytes and an
        // eight-byte cookie. The client's hello has no cookie yet; its join must return the one
        // from the server's challenge.
        Assert.Equal(["44332211014256310000000000000000"], Answers());
        Assert.Equal(["44332211034256310102030405060708"], Answers("44332211024256310102030405060708"));
        Assert.Empty(Answers("44332211044256310000000000000000"));

        now = 0.5;
        end.Send("Ahoy"u8);
        // After the conversation come the kind 51, no fragments left, a window of 256, the stamp
        // 500 (0.5 seconds in milliseconds), number 0, expected 0 and the length 4.
        Assert.Equal(
            ["44332211" + "51000001" + "F4010000" + "00000000" + "00000000" + "04000000" + "41686F79"],
            Answers());
        // The acknowledgement returns the stamp and number of the segment and expects number 1
        // next.
        Assert.Equal(
            ["44332211" + "52000001" + "0D0C0B0A" + "00000000" + "01000000" + "00000000"],
            Answers("44332211" + "51008000" + "0D0C0B0A" + "00000000" + "01000000" + "02000000" + "4869"));
        Assert.Equal(["Hi"u8.ToArray()], end.Packets);

        end.Transport.Disconnect(ITransport.Server);
        Assert.Equal(Enumerable.Repeat("44332211054256310000000000000000", 3), Answers());
    }

    [Fact]
    public void AClientIgnoresOtherConversationsAndALoneRefusal()
    {
        BeClient();
        Step(Encode(new Signal(Conversation, SignalKind.Welcome)));

        // A single refusal must not end the client, and the ten seconds below give a late ending
        // time to show.
        socket.Post(Arrival.Refusal, [], Friend, delay: 0);
        Step(Encode(new Signal(Conversation + 1, SignalKind.Goodbye)));
        Step(Encode(Data with { Conversation = Conversation + 1, Length = 2 }));
        Step(Encode(Data));
        now += 10;
        Step();

        Assert.False(end.HasEnded);
        Assert.Equal([[0]], end.Packets);
    }

    [Fact]
    public void ACookieAdmitsOnlyItsOwnAddressAndConversationAndOnlyForAWhile()
    {
        // The cookie fails from another address, for another conversation, when altered and after
        // 20 seconds, and each time without any answer. A fresh one still works after 10 seconds,
        // and using it twice connects only one peer.
        var join = AskToJoin();
        Step(Encode(join), Stranger);
        Step(Encode(join with { Conversation = Conversation + 1 }));
        Step(Encode(join with { Cookie = join.Cookie + 1 }));
        now += 20;
        Step(Encode(join));
        Assert.Empty(end.Connected);
        Assert.Empty(socket.TakeSent());

        join = AskToJoin();
        now += 10;
        Step(Encode(join));
        Step(Encode(join));
        Assert.Single(end.Connected);
    }

    [Fact]
    public void AStrangerWhoKnowsTheConversationCannotDisturbIt()
    {
        Join();

        // The stranger gets a challenge of its own, but its join must not count as a second peer.
        // Its segment has two bytes, so if it were taken for number 0 the packet would not be [0].
        Step(Encode(AskToJoin(Stranger)), Stranger);
        Step(Encode(Data with { Length = 2 }), Stranger);
        Step(Encode(new Signal(Conversation, SignalKind.Goodbye)), Stranger);
        Step(Encode(Data));

        Assert.Single(end.Connected);
        Assert.False(end.HasEnded);
        Assert.Equal([[0]], end.Packets);
    }

    [Fact]
    public void SegmentsAreSortedAndJoinedAndThoseBeyondTheWindowRefused()
    {
        Join();

        // While 0 is missing the window covers 0 to 255, so 258 is refused and not acknowledged.
        // The repeated 3, 0 and 1 are acknowledged again, since a first acknowledgement may have
        // been lost, but not delivered again. Number 1 has one fragment left and is joined with 2.
        foreach (var number in new uint[] { 3, 1, Segment.FullWindow + 2, 3, 0, 0, 2, 1 })
        {
            Step(Encode(Data with { Number = number, FragmentsLeft = (byte)(number == 1 ? 1 : 0) }));
        }

        Assert.Equal([[0], [1, 2], [3]], end.Packets);
        Assert.Equal([3u, 1, 3, 0, 0, 2, 1], socket.TakeSegments().Select(segment => segment.Number));
    }

    [Fact]
    public void AnOvertakenSegmentIsResentWithoutWaiting()
    {
        Join();
        Send(packets: 4);
        socket.TakeSent();

        // Time does not move, so only overtaking can cause the resend. The second acknowledgement
        // of 1 is a duplicate and does not count; that of 2 is the second real overtaking of
        // segment 0.
        Step(Acknowledgement(1));
        Step(Acknowledgement(1));
        Assert.Empty(socket.TakeSent());
        Step(Acknowledgement(2));

        Assert.Equal(0u, Assert.Single(socket.TakeSegments()).Number);
    }

    [Fact]
    public void ThePeersWindowIsKeptToAndProbedWhenShut()
    {
        var answer = Data with { Kind = SegmentKind.ProbeAnswer, Length = 0 };
        Join();

        // With no room at the peer, a probe goes out instead of data. Once the window is 2, just
        // two of the five waiting segments may leave.
        Step(Encode(answer with { Window = 0 }));
        Send(packets: 5);
        Assert.Equal(SegmentKind.Probe, Assert.Single(socket.TakeSegments()).Kind);

        Step(Encode(answer with { Window = 2 }));
        Assert.Equal([0u, 1], socket.TakeSegments().Select(segment => segment.Number));
    }

    /// <summary>
    /// In the first row both fragments claim 255 left, where the second should say 254. In the
    /// other row the count falls properly from 255 to 26, so the conversation ends without a wrong
    /// count.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 0)]
    [InlineData(230, Segment.LargestData, 1)]
    public void FragmentsThatMakeNoPacketEndTheConversation(int count, int length, int countDown)
    {
        Join();

        for (var number = 0u; number < count; number++)
        {
            var left = (byte)(byte.MaxValue - (number * countDown));
            Step(Encode(Data with { Number = number, FragmentsLeft = left, Length = length }));
        }

        Assert.True(end.HasEnded);
        Assert.Single(log.Warnings);
    }

    [Fact]
    public void ADatagramThatIsCutShortOrOverlongIsDroppedWholeWithOneWarning()
    {
        Join();
        byte[] whole = [.. Encode(Data), .. Encode(Data with { Number = 1, Length = 9 })];

        // The two segments take 25 and 33 bytes. A cut at 25 is left out, as it leaves the first
        // one whole and so makes a valid datagram.
        foreach (var length in Enumerable.Range(0, whole.Length).Where(length => length != Segment.HeaderSize + 1))
        {
            Step(whole[..length]);
        }

        Step([.. whole, 0]);
        Assert.Empty(end.Packets);
        Assert.Equal(["192.0.2.1: Dropped a malformed datagram."], log.Warnings);

        now += 10;
        Step([0]);
        Step(whole);
        // 57 cut lengths and one overlong datagram make 58 drops. The first was logged and 57 were
        // withheld, until a further bad datagram ten seconds later reports them.
        Assert.EndsWith("withheld since the last one: 57.", log.Warnings[1]);
        Assert.Equal(2, end.Packets.Count);
    }

    [Fact]
    public void AnySegmentsFromAPeerLeaveTheServerSound()
    {
        // Wholly random numbers would seldom hit the edges, so many are drawn near the start of
        // the window and near its end at 256.
        var near = Gen.OneOf(Gen.UInt[0, 12], Gen.UInt[250, 260], Gen.UInt);
        var segments = Gen.Select(
            Gen.Enum<SegmentKind>(), Gen.Byte[0, 1], Gen.UShort[0, 300], Gen.UInt, near, near, Gen.Int[0, 50],
            (kind, left, window, stamp, number, expected, length) =>
                new Segment(Conversation, kind, left, window, stamp, number, expected, length));

        segments.Array[1, 60].Sample(script =>
        {
            // Each script needs a fresh server, socket and clock, or one sample would depend on
            // another.
            var test = new KcpWireTests();
            test.Join();
            foreach (var segment in script)
            {
                test.now += 0.05;
                test.end.Send(1, 2, 3);
                test.Step(Encode(segment));
            }

            Assert.All(test.socket.TakeSent(), datagram =>
                Assert.True(Segment.IsWellFormed(datagram, out _) || Signal.TryRead(datagram, out _)));
        });
    }

    [Fact]
    public void NumbersAndStampsWrapRound()
    {
        // The six numbers run from 4294967293 over the wrap to 2, and the clock starts 50 ms
        // before the millisecond stamp wraps. The payload is the number plus 3, also wrapping,
        // which gives 0 to 5 in sending order.
        var (sender, receiver) = (new KcpSender(uint.MaxValue - 2), new KcpReceiver(uint.MaxValue - 2));
        var writer = new SegmentWriter(Conversation, socket, Friend);
        var packets = new List<byte>();
        now = (uint.MaxValue / 1000.0) - 0.05;
        for (byte packet = 0; packet < 6; packet++)
        {
            sender.Enqueue([packet]);
        }

        // Only the last segment of each round gets through, so they arrive backwards.
        for (var round = 0; round < 6; round++, now += 2)
        {
            sender.Transmit(now, writer);
            writer.Flush();
            var segment = socket.TakeSegments()[^1];
            receiver.Accept(segment, [(byte)(segment.Number + 3)]);
            while (receiver.TryTake(out var packet))
            {
                packets.Add(packet[0]);
            }

            // The answer keeps the segment's stamp, so the sender sees a round trip of 0.1
            // seconds. Expected moves only when the lowest number arrives, in the last round,
            // which then clears the backlog.
            var answer = segment with { Kind = SegmentKind.Acknowledgement, Expected = receiver.Expected };
            sender.Observe(answer, now + 0.1);
        }

        Assert.Equal([0, 1, 2, 3, 4, 5], packets);
        Assert.Equal(0, sender.Backlog);
    }

    [Fact]
    public void AFloodIsReadOverSeveralPolls()
    {
        for (var count = 0; count < KcpPeer.DatagramsPerPoll + 5; count++)
        {
            socket.Arrive(Encode(new Signal(Conversation, SignalKind.Hello)));
        }

        // Neither call adds a datagram: the first poll stops at its limit, and the second reads
        // the five left over.
        Assert.Equal(KcpPeer.DatagramsPerPoll, Answers().Count);
        Assert.Equal(5, Answers().Count);
    }

    /// <summary>
    /// Expected stays 0, so this confirms the one number and nothing before it.
    /// </summary>
    private static byte[] Acknowledgement(uint number) =>
        Encode(Data with { Kind = SegmentKind.Acknowledgement, Number = number, Length = 0 });

    private void BeClient() =>
        end = new(new KcpClientTransport(socket, Friend, Conversation, TransportRig.LongTimeout, log), log);

    /// <summary>
    /// Flush follows Poll at the same time, so answers to the datagram are already out when this
    /// returns.
    /// </summary>
    private void Step(byte[]? datagram = null, SocketAddress? sender = null)
    {
        if (datagram is not null)
        {
            socket.Arrive(datagram, sender);
        }

        end.Transport.Poll(now, end);
        end.Transport.Flush(now);
    }

    /// <summary>
    /// Returns all that was sent since the last TakeSent, so leftovers from earlier steps would
    /// show up too.
    /// </summary>
    private List<string> Answers(string? hex = null)
    {
        Step(hex is null ? null : Convert.FromHexString(hex));
        return [.. socket.TakeSent().Select(Convert.ToHexString)];
    }

    /// <summary>
    /// Turns the server's challenge into the join that it calls for, with the same conversation and
    /// cookie. Nothing unread may be waiting in the socket, since exactly one answer is expected.
    /// </summary>
    private Signal AskToJoin(SocketAddress? sender = null)
    {
        Step(Encode(new Signal(Conversation, SignalKind.Hello)), sender);
        Assert.True(Signal.TryRead(Assert.Single(socket.TakeSent()), out var challenge));
        return challenge with { Kind = SignalKind.Join };
    }

    /// <summary>
    /// Clears the server's answers to the join, so that a test starts with nothing sent.
    /// </summary>
    private void Join()
    {
        Step(Encode(AskToJoin()));
        socket.TakeSent();
    }

    /// <summary>
    /// Queues all packets before the one step, so they compete for the same window and leave in the
    /// same flush.
    /// </summary>
    private void Send(int packets)
    {
        for (var count = 0; count < packets; count++)
        {
            end.Send(1);
        }

        Step();
    }
}
