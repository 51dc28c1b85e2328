/*
 * Sends hand-written bytes to a real server or a real client and checks the exact reply, the
 * warning or the absence of faults. Messages are hex text in which a word in angle brackets stands
 * for a template's hash or a call's key; Packet fills those in and has RawPeer frame the result.
 * RawClient and RawServer first bring the connection past its greeting, so a test starts from a
 * known state.
 */
using System.Text.RegularExpressions;
using CsCheck;

namespace Brinvale.Net.Tests;

/// <summary>Bare bytes against each end: what docs/protocol.md promises, and what a hostile peer might send.</summary>
public sealed class MessageTests : IDisposable
{
    private const string Player = "00010000";
    private const string Origin = "00000000 00000000 00000000";
    private const string NoCollections = "0000000000000000";
    private const string FirstState = $"14 0100 FF 02 0000C03F {Origin}";
    private const string PlayerSpawn = $"06 {Player} <template> {Origin} 00000000 {FirstState}";
    private const string LogIn = $"04 {Player} 00 <LogIn> 020041 02";

    /// <summary>
    /// What the server sends a client that reports ready: which object is its player, that object's
    /// spawn, and a message about a scene object.
    /// </summary>
    private static readonly string[] Greeting = [$"05 {Player}", PlayerSpawn, "07 01000000 01 00"];
    /// <summary>
    /// What a login brings back, in this order: a delta with the new name, then the call to
    /// Welcome.
    /// </summary>
    private static readonly string[] Welcome =
        [$"08 {Player} 00 0C {NoCollections} 01 020041", $"04 {Player} 00 <Welcome>"];

    private readonly Session session = new();

    public void Dispose() => session.Dispose();

    [Fact]
    public void TheServerSpeaksTheDocumentedBytesAndAStepIsOnePacket()
    {
        using var client = RawClient();

        client.Send(Packet(LogIn, "02 54"));
        client.Run(session);

        // One entry per packet: the greeting that RawClient collected, then the whole step's
        // replies together. The pong returns the ping's byte 54.
        Assert.Equal([Hex(Greeting), Hex([.. Welcome, "03 54"])], client.Received);
    }

    /// <summary>
    /// Rows go from the outside in: the type, the body, the call's key, the object and its class,
    /// the arguments, and last the calls meant for the other direction.
    /// </summary>
    [Theory]
    [InlineData("63", "unexpected type 99")]
    [InlineData($"09 {Player}", "unexpected type Despawn")]
    [InlineData("01", "malformed Ready")]
    [InlineData("02", "malformed Ping")]
    [InlineData($"04 {Player} 00", "malformed Call")]
    [InlineData($"04 {Player} 00 0000", "unknown key 0x0000")]
    [InlineData("04 09090000 00 <LogIn> 0100 02", "unknown object")]
    [InlineData("04 01000000 00 <LogIn> 0100 02", "another class")]
    [InlineData($"04 {Player} 01 <LogIn> 0100 02", "another class")]
    [InlineData($"04 {Player} 00 <LogIn> FFFF 41", "arguments are malformed")]
    [InlineData($"04 {Player} 00 <LogIn> 0200FF 02", "arguments are malformed")]
    [InlineData($"04 {Player} 00 <LogIn> 0100 FC0000000001", "arguments are malformed")]
    [InlineData($"04 {Player} 00 <LogIn> 0100 02 00", "arguments are malformed")]
    [InlineData($"04 {Player} 00 <Welcome>", "TargetRPC Welcome called on server.")]
    [InlineData("04 01000000 00 <Say> 0100", "RPC Say called on server.")]
    public void TheServerDropsABadMessageWithOneLineAndGoesOn(string message, string warning)
    {
        using var client = RawClient();

        // The login shares the packet with the bad message, so its reply proves that reading went
        // on past it.
        client.Send(Packet(message, LogIn));
        client.Run(session);

        Assert.Equal([Hex(Greeting), Hex(Welcome)], client.Received);
        session.Expect(session.Host, LogLevel.Warning, warning);
    }

    /// <summary>
    /// PlayerSpawn is sound in itself and was accepted in the greeting; here it fails because the
    /// object already exists.
    /// </summary>
    [Theory]
    [InlineData("01", "unexpected type Ready")]
    [InlineData("03 FBFFFFFFFE", "malformed Pong")]
    [InlineData("05 01000000", "malformed LocalPlayer")]
    [InlineData(PlayerSpawn, "malformed Spawn")]
    [InlineData($"06 01010000 <template> {Origin} 00000000 14 0100", "malformed Spawn")]
    [InlineData($"06 01010000 <template> 0000C07F 00000000 00000000 00000000 {FirstState}", "malformed Spawn")]
    [InlineData($"06 01010000 00000000 {Origin} 00000000", "unknown template")]
    [InlineData("07 02000000", "unknown scene object")]
    [InlineData($"08 {Player} 00 0B {NoCollections} 02 04", "malformed Delta")]
    [InlineData($"08 {Player} 00 0A {NoCollections} 06 04", "malformed Delta")]
    [InlineData($"08 {Player} 01 0A {NoCollections} 02 04", "unknown component")]
    [InlineData("09 09090000", "unknown object")]
    [InlineData($"04 {Player} 00 <Arrays> FBFFFFFF7F", "arguments are malformed")]
    [InlineData($"04 {Player} 00 <Arrays> 01 01 0202 01 01 01 01", "arguments are malformed")]
    [InlineData(LogIn, "Command LogIn called on client.")]
    public void TheClientDropsABadMessageWithOneLineAndGoesOn(string message, string warning)
    {
        using var server = RawServer(out var anne);

        server.Send(Packet([message, .. Welcome]));
        server.Run(session);

        Assert.Equal(["local", "start", "name '' to 'A', rank 255, local True", "welcome A"], anne.Own.Heard);
        // Empty, because calls to Arrays with malformed arguments must not reach the method.
        Assert.Empty(anne.Own.Received);
        Assert.Equal(["A"], anne.Sees);
        session.Expect(anne, LogLevel.Warning, warning);
    }

    [Fact]
    public void BrokenFramingEndsItsPacketAndAFloodOfItDoesNotFillTheLog()
    {
        using var client = RawClient();

        for (var i = 0; i < 100; i++)
        {
            // The five leading bytes break the framing, so the sound login behind them is not read
            // and the greeting remains the sole reply.
            client.Send([0xFB, 0xFF, 0xFF, 0xFF, 0xFF, .. Packet(LogIn)]);
        }

        client.Run(session);
        Assert.Single(client.Received);
        // Ten of the hundred bad packets get a line each, and one more line stands for the rest.
        session.Expect(session.Host, LogLevel.Warning, [.. Enumerable.Repeat("malformed packet", 10), "left out"]);
    }

    [Fact]
    public void DamagedAndRandomPacketsRaiseNoFaultAtEitherEnd()
    {
        string[] samples =
        [
            .. Greeting, .. Welcome, LogIn, "01", "02 54", "03 00", $"09 {Player}",
            $"06 01010000 <template> {Origin} 00000000 {FirstState}",
            $"04 {Player} 00 <Fire> {Player} 02",
            $"04 {Player} 00 <Arrays> 0202 0202 0201 02020041 02{Origin} 00 020000",
            "04 01000000 00 <Ask> 020041",
        ];
        var anySample = Gen.Int[0, samples.Length - 1].Select(index => samples[index]);
        var damaged = Gen.Select(anySample, Gen.Int[0, 63], Gen.Byte, Gen.Int[0, 2], Damage);
        // On average four packets in five are damaged samples and one is random bytes. Fifty go
        // over the same connections, so that harm done by one can show in a later one.
        Gen.Frequency((4, damaged), (1, Gen.Byte.Array[1, 64])).Array[50].Sample(packets =>
        {
            // Not disposed, since that would object to the warnings.
            var world = new MessageTests();
            using var client = world.RawClient();
            using var server = world.RawServer(out var anne);
            // Joined in a zone of its own, to show that the bad packets disturb neither its log
            // nor its connection.
            var bystander = world.session.Join("Bystander", zone: 1000);
            Array.ForEach(packets, client.Send);
            Array.ForEach(packets, server.Send);
            client.Run(world.session);
            server.Run(world.session);

            // Warnings are expected at the two ends that receive bad packets, so just their errors
            // count.
            Assert.Empty(world.session.Host.Log.Errors.Concat(anne.Log.Errors).Concat(bystander.Log.Warnings));
            Assert.True(anne.Client.IsConnected && bystander.Client.IsConnected);
        });
    }

    /// <summary>A message with one byte changed, cut short or left whole, in sound framing.</summary>
    private static byte[] Damage(string sample, int where, byte value, int how)
    {
        // Takes off the leading framing byte; RawPeer.Packet frames the message again to suit its
        // new length.
        var message = Packet(sample)[1..];
        // Folds 0 to 63 into the message: with 5 bytes, 63 becomes 3.
        var place = where % message.Length;
        // A how of 0 overwrites the byte, 1 cuts the message off before it, which leaves nothing
        // when place is 0, and 2 changes nothing.
        message[place] = how == 0 ? value : message[place];
        return RawPeer.Packet(Convert.ToHexString(how == 1 ? message[..place] : message));
    }

    private static byte[] Packet(params string[] messages) =>
        RawPeer.Packet([.. messages.Select(message => Regex.Replace(message, @"<(\w+)>", KeyOf))]);

    private static string Hex(string[] messages) => Convert.ToHexString(Packet(messages));

    /// <summary>
    /// Single throws if no call, or more than one, has the name, so a misspelt placeholder fails
    /// the test.
    /// </summary>
    private static string KeyOf(Match placeholder) => Convert.ToHexString(placeholder.Groups[1].Value switch
    {
        "template" => BitConverter.GetBytes(NameHash.Of(Avatar.Template.Name)),
        var name => BitConverter.GetBytes(SampleProtocol.Instance.Calls.Values.Single(call => call.Name == name).Key),
    });

    /// <summary>
    /// Connects, reports ready with message 01, then runs once more to collect the greeting as the
    /// first entry of Received.
    /// </summary>
    private RawPeer RawClient()
    {
        var client = new RawPeer(session.Network.Connect(Session.Kcp, int.MaxValue, new MemoryLog()));
        client.Run(session);
        client.Send(Packet("01"));
        client.Run(session);
        return client;
    }

    /// <summary>
    /// The listener is opened before the client starts, at an address other than the session's own,
    /// so that the client talks to it and not to the real server.
    /// </summary>
    private RawPeer RawServer(out Side client)
    {
        var endpoint = Session.Kcp with { Address = "raw" };
        var server = new RawPeer(session.Network.Listen(endpoint, new MemoryLog()));
        client = session.AddSide();
        client.Manager.Endpoint = endpoint;
        client.Manager.StartClient();
        server.Run(session);
        server.Send(Packet(Greeting));
        server.Run(session);
        return server;
    }
}
