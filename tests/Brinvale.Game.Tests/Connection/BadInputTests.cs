/*
 * Feeds bad input in on two levels: awkward arguments through the calls of Player, and random
 * bytes over a bare link. Pester gives each call a new sea and throws at its first failure, which
 * the theory collects so that one run names every failing call. The byte test has a real player
 * aboard, whose ship must come through unchanged.
 */
namespace Brinvale.Game.Tests;

/// <summary>What a broken or hostile peer could send. Any error in a log fails these.</summary>
public sealed class BadInputTests
{
    private const int Rounds = 12;

    /// <summary>
    /// The fixed seed makes the random messages the same in each run.
    /// </summary>
    private readonly Random random = new(1);

    [Theory]
    [InlineData(CallKind.Command)]
    [InlineData(CallKind.Reply)]
    public void NoCallOfAShipFailsOnAwkwardArguments(CallKind kind)
    {
        var faults = new List<string>();
        foreach (var call in AwkwardCalls.Of(each => each == kind).Where(call => call.Class == typeof(Player)))
        {
            var fault = Record.Exception(() => Pester(call));
            faults.AddIf(fault, $"{call}: {fault?.Message}");
        }

        Assert.True(faults.Count == 0, AwkwardCalls.Report(faults));
    }

    [Fact]
    public void RandomBytesFromAStrangerDisturbNobody()
    {
        using var sea = new TestSea();
        var anne = sea.Join("AnneBonny");
        var ship = anne.Me;
        using var stranger = sea.Network.CreateLink().Connect(sea.Settings.FirstEndpoint, 10_000, new MemoryLog());

        for (var step = 0; step < 500; step++)
        {
            stranger.Poll(step * TestSea.StepSeconds, new DeafListener());
            stranger.Send(ITransport.Server, RandomMessage());
            stranger.Flush(step * TestSea.StepSeconds);
            sea.Step();
        }

        // At least one warning shows that the bytes reached the server, and the upper bound that
        // 500 messages do not flood its log.
        Assert.InRange(sea.ServerLog.Warnings.Count, 1, 20);
        Assert.Same(ship, anne.Me);
        Assert.Single(sea.Server.Players);
    }

    /// <summary>Mostly with the right length and a known type, so that it reaches the decoder behind them.</summary>
    private byte[] RandomMessage()
    {
        // Gives 2 to 39 bytes. Three times in four the first byte is then set to the length
        // without itself, 11 for 12 bytes, and the second to a value from 0 to 9.
        var bytes = new byte[random.Next(2, 40)];
        random.NextBytes(bytes);
        if (random.Next(4) > 0)
        {
            (bytes[0], bytes[1]) = ((byte)(bytes.Length - 1), (byte)random.Next(10));
        }

        return bytes;
    }

    private void Pester(NetCall call)
    {
        using var sea = new TestSea();
        var anne = sea.Join("AnneBonny");
        var draws = AwkwardArguments.For(call);
        var types = AwkwardCalls.Method(call).GetParameters().Select(parameter => parameter.ParameterType).ToList();
        // A call without parameters has nothing to vary, so two rounds are enough.
        for (var round = 0; round < (types.Count == 0 ? 2 : Rounds) && anne.Hub.Me is { GirisYapildi: true }; round++)
        {
            // Looked up anew in each round, as a call may replace the ship. Commands start from
            // the client's copy, replies from the server's.
            var sender = call.Kind == CallKind.Command ? anne.Me : sea.OnServer(anne);
            object?[] arguments =
            [
                .. types.Select(type => typeof(NetConnection).IsAssignableFrom(type)
                    ? sender.NetObject.Owner
                    : AwkwardArguments.Draw(type, draws, [sender.Object])),
            ];
            AwkwardCalls.Send(sea, call, sender, arguments);
        }
    }
}
