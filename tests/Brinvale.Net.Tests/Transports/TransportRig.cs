using System.Buffers.Binary;
using System.Diagnostics;

namespace Brinvale.Net.Tests;

/// <summary>A server and its clients, stepped together on a clock of the test's own.</summary>
internal sealed class TransportRig : IDisposable
{
    public const double Frame = 1 / 60.0;
    public const int LongTimeout = 3_000_000;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly List<TransportEnd> ends = [];
    private readonly INetwork network;

    public TransportRig(INetwork network, TransportKind kind = TransportKind.Kcp, string address = "127.0.0.1")
    {
        this.network = network;
        Endpoint = new Endpoint(address, 0, kind);
        Listen();
    }

    public Endpoint Endpoint { get; private set; }

    public TransportEnd Server { get; private set; } = null!;

    public double Now { get; private set; }

    /// <summary>Runs at the start of each step.</summary>
    public Action? EachStep { get; set; }

    public static byte[] Noise(int length, int seed = 0)
    {
        var bytes = new byte[length];
        new Random(seed).NextBytes(bytes);
        return bytes;
    }

    /// <summary>Starts a server: first on a free port, later on the same one.</summary>
    public void Listen()
    {
        var log = new MemoryLog();
        var transport = network.Listen(Endpoint, log);
        Endpoint = Endpoint with { Port = transport.Port };
        Server = Add(transport, log);
    }

    public TransportEnd Add(ITransport transport, MemoryLog log)
    {
        ends.Add(new TransportEnd(transport, log));
        return ends[^1];
    }

    public TransportEnd Dial(INetwork? link = null, Endpoint? server = null, int timeout = LongTimeout)
    {
        var log = new MemoryLog();
        return Add((link ?? network).Connect(server ?? Endpoint, timeout, log), log);
    }

    /// <summary>Dials, and runs until both ends know of the connection.</summary>
    public TransportEnd Join(INetwork? link = null, Endpoint? server = null, int timeout = LongTimeout)
    {
        var before = Server.Connected.Count;
        var client = Dial(link, server, timeout);
        RunUntil(() => client.Connected.Count > 0 && Server.Connected.Count > before);
        return client;
    }

    public void Step(double seconds = Frame)
    {
        Now += seconds;
        EachStep?.Invoke();
        foreach (var end in ends)
        {
            if (!end.IsPaused)
            {
                end.Transport.Poll(Now, end);
                end.Transport.Flush(Now);
            }
        }
    }

    public void Run(double seconds)
    {
        for (var end = Now + seconds; Now < end;)
        {
            Step();
        }
    }

    /// <summary>Fails unless the condition comes true in time, and returns how long that took.</summary>
    public double RunUntil(Func<bool> condition, double within = 1.5)
    {
        var began = Now;
        bool isMet;
        while (!(isMet = condition()) && Now - began < within)
        {
            Step();
        }

        // With real sockets the clock then stands still while the system, however busy, catches up.
        var waiting = Stopwatch.StartNew();
        while (!isMet && network is SocketNetwork && waiting.Elapsed < Patience)
        {
            Thread.Sleep(1);
            Step(0);
            isMet = condition();
        }

        Assert.True(isMet, $"Still not so after {within} s.");
        return Now - began;
    }

    /// <summary>Sends numbered packets of many sizes both ways, and checks that each arrives once, in order.</summary>
    public void Exchange(TransportEnd client, int count)
    {
        var sent = Enumerable.Range(0, count).Select(Numbered).ToList();
        foreach (var burst in sent.Chunk(50))
        {
            foreach (var packet in burst)
            {
                client.Send(packet);
                Server.Send(packet);
            }

            Step();
        }

        RunUntil(() => client.Packets.Count >= count && Server.Packets.Count >= count, within: 120);
        Assert.Equal(sent, client.Packets);
        Assert.Equal(sent, Server.Packets);
        client.Packets.Clear();
        Server.Packets.Clear();
    }

    public void Dispose() => ends.ForEach(end => end.Transport.Dispose());

    private static byte[] Numbered(int number)
    {
        var packet = Noise(number % 100 == 7 ? 5000 : sizeof(int) + (number % 200), number);
        BinaryPrimitives.WriteInt32LittleEndian(packet, number);
        return packet;
    }
}
