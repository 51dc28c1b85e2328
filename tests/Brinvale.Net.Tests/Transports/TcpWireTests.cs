/*
 * Talks to the TCP server through a bare socket, so the bytes themselves are checked and not just
 * that two ends agree. The constructor connects the socket, but the server takes notice only when
 * the rig steps it. Tests write hex, step the rig, then look at the server's records or at what
 * the socket can read.
 */
using System.Net;
using System.Net.Sockets;

namespace Brinvale.Net.Tests;

/// <summary>The TCP server as a client written by someone else would meet it.</summary>
public sealed class TcpWireTests : IDisposable
{
    private const string Greeting = "42563143";

    private readonly TransportRig rig = new(new SocketNetwork(), TransportKind.Tcp);
    private readonly Socket raw = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);

    public TcpWireTests()
    {
        raw.NoDelay = true;
        raw.Connect(IPAddress.Loopback, rig.Endpoint.Port);
    }

    public void Dispose()
    {
        raw.Dispose();
        rig.Dispose();
    }

    [Fact]
    public void FramesAreTheDocumentedBytesHoweverTheyAreSplit()
    {
        foreach (var single in Convert.FromHexString(Greeting + "FFFFFFFF" + "020000004869" + "00000000"))
        {
            // With one byte per send and a step after each, the server has to piece together
            // greeting, lengths and data. The step of 0 polls without moving the clock.
            raw.Send([single]);
            rig.Step(0);
        }

        rig.RunUntil(() => rig.Server.Packets.Count == 2, within: 0);
        rig.Server.Send("Ahoy"u8);
        rig.Step(0);
        rig.Step(1);
        // Greeting, length, "Ahoy" and the closing FFFFFFFF are 4 bytes each, 16 in all. FFFFFFFF
        // yields no packet in either direction.
        rig.RunUntil(() => raw.Available == 16, within: 0);

        var answer = new byte[raw.Available];
        raw.Receive(answer);
        Assert.Equal(["Hi"u8.ToArray(), []], rig.Server.Packets);
        Assert.Equal("42563153" + "0400000041686F79" + "FFFFFFFF", Convert.ToHexString(answer));
    }

    /// <summary>
    /// Lengths are little-endian: 01000400 is 262,145 and draws a warning, while 00000400 is
    /// 262,144 and is accepted, but its data stops after two bytes. A connection is reported only
    /// once the greeting is whole and right.
    /// </summary>
    [Theory]
    [InlineData("474554202F20485454502F312E31", 0, 1)]
    [InlineData("42563153", 0, 1)]
    [InlineData("4256", 0, 0)]
    [InlineData(Greeting + "01000400", 1, 1)]
    [InlineData(Greeting + "00000080", 1, 1)]
    [InlineData(Greeting + "00000400" + "0102", 1, 0)]
    public void BadBytesEndOnlyTheirOwnConnection(string hex, int connections, int warnings)
    {
        raw.Send(Convert.FromHexString(hex));

        // Unfinished input is ended by a timeout, hence the 31 s.
        rig.RunUntil(IsHungUp, within: 31);

        Assert.Empty(rig.Server.Packets);
        Assert.Equal(connections, rig.Server.Connected.Count);
        Assert.Equal(rig.Server.Connected, rig.Server.Disconnected);
        Assert.Equal(warnings, rig.Server.Log.Warnings.Count);
        rig.Exchange(rig.Join(), 10);
    }

    [Fact]
    public void WritingToAResetConnectionOnlyEndsIt()
    {
        raw.Send(Convert.FromHexString(Greeting + "0100000007"));
        rig.RunUntil(() => rig.Server.Packets.Count == 1);

        // A timeout of 0 resets the connection instead of closing it in order. The flushes below
        // run without a poll between, so the server can meet the reset while writing.
        raw.Close(timeout: 0);
        rig.Server.Send(1);
        rig.Server.Transport.Flush(rig.Now);
        rig.Server.Transport.Disconnect(rig.Server.Peer);
        rig.Server.Transport.Flush(rig.Now);

        rig.RunUntil(() => rig.Server.HasEnded);
    }

    /// <summary>
    /// A readable socket that yields 0 bytes has been closed. Bytes still waiting, such as the
    /// server's greeting, are read away here and give false until a later call. This overload
    /// returns 0 for a socket error too, so a reset also counts.
    /// </summary>
    private bool IsHungUp() =>
        raw.Poll(TimeSpan.Zero, SelectMode.SelectRead)
        && raw.Receive(new byte[1024].AsSpan(), SocketFlags.None, out _) == 0;
}
