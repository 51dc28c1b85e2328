/*
 * Runs the transports over the machine's real sockets, for what a simulation cannot show: name
 * lookup, both address families, and endpoints that cannot be used. A bad endpoint makes Listen
 * throw at once, whereas Connect returns a transport that later reports its end through the
 * listener.
 */
using System.Net;
using System.Net.Sockets;

namespace Brinvale.Net.Tests;

public sealed class SocketNetworkTests
{
    private readonly SocketNetwork network = new();

    [Theory]
    [InlineData(TransportKind.Kcp, "localhost", "127.0.0.1")]
    [InlineData(TransportKind.Tcp, "localhost", "127.0.0.1")]
    [InlineData(TransportKind.Kcp, "::1", "::1")]
    [InlineData(TransportKind.Tcp, "::1", "::1")]
    public void NamesAndBothFamiliesWork(TransportKind kind, string address, string seenAs)
    {
        // Comes before the rig, whose constructor already listens on the address.
        Assert.SkipWhen(address == "::1" && !Socket.OSSupportsIPv6, "This machine has no IPv6.");
        using var rig = new TransportRig(network, kind, address);

        rig.Exchange(rig.Join(), 10);

        Assert.Equal(seenAs, rig.Server.Transport.AddressOf(rig.Server.Peer));
    }

    [Theory]
    [InlineData("", 1, "that is no valid address and port")]
    [InlineData("127.0.0.1", 70_000, "that is no valid address and port")]
    [InlineData("203.0.113.1", 0, "this machine has no such address")]
    public void ListeningOnABadEndpointSaysWhy(string address, int port, string reason)
    {
        var endpoint = new Endpoint(address, port, TransportKind.Kcp);

        var refusal = Assert.Throws<IOException>(() => network.Listen(endpoint, new MemoryLog()));

        Assert.Equal($"Cannot listen on {endpoint}: {reason}.", refusal.Message);
    }

    [Theory]
    [InlineData("", 1, TransportKind.Kcp)]
    [InlineData("127.0.0.1", -1, TransportKind.Tcp)]
    [InlineData("127.0.0.1", 0, TransportKind.Kcp)]
    [InlineData("127.0.0.1", 0, TransportKind.Tcp)]
    public void ConnectingToABadEndpointFailsLaterInsteadOfThrowing(string address, int port, TransportKind kind)
    {
        using var rig = new TransportRig(network);

        var client = rig.Dial(server: new Endpoint(address, port, kind));

        // The 5.2 s are on the rig's clock. Once they are over, RunUntil holds that clock still
        // and goes on polling for up to a minute of real time, so a slow system does not fail the
        // test.
        rig.RunUntil(() => client.HasEnded, within: 5.2);
    }

    [Fact]
    public void ASlowNameIsWaitedForAndEachOfItsAddressesTried()
    {
        using var rig = new TransportRig(network, TransportKind.Tcp);
        var resolution = new TaskCompletionSource<IPEndPoint[]>();
        var log = new MemoryLog();
        var dialler = new Dialler(rig.Endpoint, resolution.Task, remote => new TcpClientTransport(remote, log), log);
        var client = rig.Add(dialler, log);
        // A second of polling with the lookup still open must not end the attempt.
        rig.Run(1);

        // Nothing can be reached at port 0, so the client connects only if the dialler goes on to
        // the second address, where the rig listens.
        resolution.SetResult([new(IPAddress.Loopback, 0), new(IPAddress.Loopback, rig.Endpoint.Port)]);
        rig.RunUntil(() => client.Connected.Count > 0);

        Assert.False(client.HasEnded);
    }
}
