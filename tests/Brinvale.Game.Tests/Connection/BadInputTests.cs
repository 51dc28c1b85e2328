namespace Brinvale.Game.Tests;

/// <summary>What a broken or hostile peer could send. Any error in a log fails these.</summary>
public sealed class BadInputTests
{
    private const int Rounds = 12;

    /// <summary>The first is what half of all arguments get, so that a call gets past its first check.</summary>
    private static readonly Dictionary<Type, object?[]> AwkwardValues = new()
    {
        [typeof(bool)] = [true, false],
        [typeof(byte)] = [(byte)1, (byte)0, (byte)101, byte.MaxValue],
        [typeof(int)] = [1, 0, -1, 860, int.MinValue, int.MaxValue],
        [typeof(long)] = [1L, 0L, -1L, long.MinValue, long.MaxValue],
        [typeof(float)] = [1f, 0f, -1f, float.MaxValue, float.NaN],
        [typeof(string)] = ["1", "", null, "<size=9999>{0}</b>", "'; DROP TABLE records;--", new string('W', 2000)],
        [typeof(Vector3)] = [Vector3.Zero, new Vector3(float.MaxValue), new Vector3(float.NaN)],
    };

    private readonly Random random = new(1);

    [Theory]
    [InlineData(CallKind.Command)]
    [InlineData(CallKind.Reply)]
    public void NoCallOfAShipFailsOnAwkwardArguments(CallKind kind)
    {
        var calls = GameProtocol.Instance.Calls.Values.Where(call => call.Kind == kind && call.Class == typeof(Player));
        var faults = new List<string>();
        foreach (var call in calls.OrderBy(call => call.Name, StringComparer.Ordinal))
        {
            if (Record.Exception(() => Pester(call)) is { } fault)
            {
                faults.Add($"{call}: {fault.Message}");
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n\n", faults));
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

        Assert.InRange(sea.ServerLog.Warnings.Count, 1, 20);
        Assert.Same(ship, anne.Me);
        Assert.Single(sea.Server.Players);
    }

    /// <summary>Mostly with the right length and a known type, so that it reaches the decoder behind them.</summary>
    private byte[] RandomMessage()
    {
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
        var method = typeof(Player).GetMethod(call.Name)!;
        var types = method.GetParameters().Select(parameter => parameter.ParameterType).ToList();
        for (var round = 0; round < (types.Count == 0 ? 2 : Rounds) && anne.Hub.Me is { GirisYapildi: true }; round++)
        {
            var sender = call.Kind == CallKind.Command ? anne.Me : sea.OnServer(anne);
            method.Invoke(sender, [.. types.Select(Awkward)]);
            sea.Run(0.1);
        }
    }

    private object? Awkward(Type type)
    {
        if (type.GetElementType() is { } element)
        {
            var array = Array.CreateInstance(element, random.Next(4));
            for (var index = 0; index < array.Length; index++)
            {
                array.SetValue(Awkward(element), index);
            }

            return array;
        }

        return AwkwardValues.TryGetValue(type, out var values)
            ? values[random.Next(2) * random.Next(1, values.Length)]
            : null;
    }

    private sealed class DeafListener : ITransportListener
    {
        public void OnConnected(int peer)
        {
        }

        public void OnReceived(int peer, ReadOnlySpan<byte> packet)
        {
        }

        public void OnDisconnected(int peer)
        {
        }
    }
}
