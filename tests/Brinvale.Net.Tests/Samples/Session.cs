/*
 * Runs a server and its clients over a simulated network, so that tests need neither sockets nor
 * real waiting. The constructor starts the host, and Connect or Join adds a client. Run then steps
 * the sides in turn, the host first, and time moves only that way. Dispose compares the logs of
 * all sides with the lines that Expect has claimed.
 */
namespace Brinvale.Net.Tests;

/// <summary>A server and its clients on simulated time. An unexpected warning or error fails the test.</summary>
internal sealed class Session : IDisposable
{
    public const double StepSeconds = 1 / 64.0;

    public static readonly Endpoint Kcp = new("server", 1, TransportKind.Kcp);
    public static readonly Endpoint Tcp = new("server", 2, TransportKind.Tcp);

    private readonly List<Side> sides = [];
    private readonly HashSet<string> claimed = [];

    public Session()
    {
        Host = AddSide();
        // The handlers are in place before the server starts and can receive a command.
        Host.Scene.Provide<IAvatarCommands>(Commands);
        Host.Scene.Provide<ILobbyCommands>(Commands);
        Host.Manager.StartServer(Kcp, Tcp);
    }

    public SimulatedNetwork Network { get; } = new(seed: 1);

    public SampleCommands Commands { get; } = new();

    public Side Host { get; }

    public NetServer Server => Host.Manager.Server;

    public Side AddSide()
    {
        sides.Add(new Side(Network.CreateLink()));
        return sides[^1];
    }

    public Side Connect(Endpoint? endpoint = null)
    {
        var side = AddSide();
        side.Manager.Endpoint = endpoint ?? Kcp;
        side.Manager.StartClient();
        // From here on the client has a player, but it is not logged in; Join does that.
        RunUntil(() => side.Client.LocalPlayer is not null);
        return side;
    }

    public Side Join(string name, int zone = 1)
    {
        var side = Connect();
        side.Own.LogIn(name, zone);
        Run();
        return side;
    }

    /// <summary>
    /// Finds the host's copy by its network id, so what a test sets on it is a change on the
    /// server.
    /// </summary>
    public Avatar AvatarOf(Side client) => Host.CopyOf(client.Own);

    public NetClientConnection ConnectionOf(Side client) => AvatarOf(client).NetObject.Owner!;

    public T Spawn<T>(int zone = 1)
        where T : Monster
    {
        var instance = Host.Scene.Instantiate(Monster.Kinds.Single(kind => kind.Name == typeof(T).Name));
        // The zone is set first, so that the object already has it when it is spawned.
        instance.Require<NetObject>().Zone = zone;
        Server.Spawn(instance);
        return instance.Require<T>();
    }

    /// <summary>By default long enough for a call and its answer.</summary>
    public void Run(double seconds = 0.25)
    {
        // A step of 1/64 second is exact in binary, so the default of 0.25 makes 16 steps with no
        // rounding.
        for (var elapsed = 0.0; elapsed < seconds; elapsed += StepSeconds)
        {
            sides.ForEach(static side => side.Scene.Step(StepSeconds));
        }
    }

    public void RunUntil(Func<bool> condition)
    {
        // Thirty seconds on the host's simulated clock. A condition that already holds costs no
        // step.
        var deadline = Host.Scene.Clock.RealTime + 30;
        while (!condition())
        {
            Assert.True(Host.Scene.Clock.RealTime < deadline, "The condition never came true.");
            Run(StepSeconds);
        }
    }

    /// <summary>Asserts a side's lines of one level, each by a part of its text.</summary>
    public void Expect(Side side, LogLevel level, params string[] parts)
    {
        var lines = side.Log.Lines(level);
        // Count and order must match as well, so giving no parts asserts that there are no such
        // lines.
        Assert.Collection(lines, [.. parts.Select(part => (Action<string>)(line => Assert.Contains(part, line)))]);
        claimed.UnionWith(lines);
    }

    public void Dispose() =>
        Assert.Empty(sides.SelectMany(side => side.Log.Warnings.Concat(side.Log.Errors)).Except(claimed));
}
