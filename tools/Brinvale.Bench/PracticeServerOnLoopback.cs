using System.Diagnostics;

namespace Brinvale.Bench;

/// <summary>
/// A practice server in this process on a free loopback port, which this thread steps in real time while it waits.
/// </summary>
public sealed class PracticeServerOnLoopback : IDisposable
{
    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1 / 60.0);

    /// <summary>Only a failing figure waits this long for something that the game should do.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("brinvale-server-");
    private readonly MemoryLog log = new();
    private long previous = Stopwatch.GetTimestamp();

    public PracticeServerOnLoopback()
    {
        var settings = SettingsFile.Parse<ServerSettings>(GameSettings.DefaultText, "{}");
        var host = new Host { Log = log, Seed = 1 };
        var store = new Store(Path.Combine(folder.FullName, "server.db"));
        var outbox = new Outbox(Path.Combine(folder.FullName, "outbox"));
        Server = GameServer.Open(
            host, settings, store, outbox, new SocketNetwork(), new Endpoint("127.0.0.1", 0, TransportKind.Kcp));
        Port = Server.Network.Server.Endpoints[0].Port;
    }

    public GameServer Server { get; }

    public int Port { get; }

    /// <summary>Steps the server at its own pace until the condition holds, which it asks before each step.</summary>
    public void StepUntil(Func<bool> condition, string what)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > Patience)
            {
                throw new TimeoutException($"Waited in vain for {what}.");
            }

            var left = Frame - Stopwatch.GetElapsedTime(previous);
            if (left > TimeSpan.Zero)
            {
                Thread.Sleep(left);
            }

            var now = Stopwatch.GetTimestamp();
            Server.Scene.Step(Stopwatch.GetElapsedTime(previous, now).TotalSeconds);
            previous = now;
            if (log.Errors is [var first, ..])
            {
                throw new InvalidOperationException($"The server logged an error: {first}");
            }
        }
    }

    /// <summary>Waits for the ship of the one player who logs in, and gives the server's copy of it.</summary>
    public Player WaitForShip()
    {
        Player? ship = null;
        StepUntil(
            () => (ship = Server.Scene.All<Player>().ToList().Find(player => player.GirisYapildi)) is not null,
            "the login");
        Server.Scene.Enter();
        return ship!;
    }

    public void Dispose()
    {
        Server.Scene.NotifyQuitting();
        Server.Store.Dispose();
        folder.Delete(recursive: true);
    }
}
