/*
 * Runs a server and its clients in one process over real KCP and TCP sockets, to prove that a
 * login, a reconnection and a takeover work on both. The constructor opens one server on two
 * endpoints, and LogIn adds a client scene for either of them. Nothing moves by itself: RunUntil
 * steps the scenes in the shared list until a condition holds, so whatever waits for the network
 * must go through it. The scenes write to one log, and an error there ends the wait.
 */
namespace Brinvale.Game.Tests;

/// <summary>The game and the practice server over real loopback sockets.</summary>
public sealed class SocketTests : IDisposable
{
    private const int StepMilliseconds = 5;

    /// <summary>Only a failing test takes this many.</summary>
    private const int MostSteps = 6000;

    private readonly Store store = new(":memory:");
    private readonly DirectoryInfo outbox = Directory.CreateTempSubdirectory("brinvale-");
    private readonly MemoryLog log = new();
    private readonly List<Scene> scenes = [];
    private readonly GameServer server;

    public SocketTests()
    {
        const string quickHashes = """{ "practiceServer": { "passwordIterations": 1 } }""";
        // Port 0 lets the system choose a free port for each endpoint. LogIn reads the chosen
        // ports back from the server, in this order: KCP first, then TCP.
        server = GameServer.Open(
            new Host { Log = log },
            SettingsFile.Parse<ServerSettings>(GameSettings.DefaultText, quickHashes),
            store,
            new Outbox(outbox.FullName),
            new SocketNetwork(),
            new Endpoint("127.0.0.1", 0, TransportKind.Kcp),
            new Endpoint("127.0.0.1", 0, TransportKind.Tcp));
        scenes.Add(server.Scene);
    }

    public void Dispose()
    {
        // The scenes quit while the store is still open, since the server's scene is among them.
        scenes.ForEach(scene => scene.NotifyQuitting());
        store.Dispose();
        outbox.Delete(recursive: true);
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    public void APlayerLogsInReconnectsAndIsTakenOverFromTheOtherTransport(int firstServer, int secondServer)
    {
        server.Scene.Enter();
        server.CreateAccount("AnneBonny", "anne@example.org", TestSea.Password);
        var first = LogIn(firstServer);
        var before = first.Me!;
        var shipId = before.NetObject.Id;

        // The client's scene is entered before the shared Instance is used, so that the connection
        // stopped is this client's.
        first.Scene.Enter();
        OyunNetworkManager.Instance.StopClient();
        // The old player object may linger for some steps, so the wait asks for a different one
        // that is logged in. The ship's id must stay the same.
        RunUntil(() => first.Me is { GirisYapildi: true } me && me != before);
        Assert.Equal(shipId, first.Me!.NetObject.Id);

        var second = LogIn(secondServer);
        // The second login sends the first client back to its login window, with a player object
        // that is not logged in. The server keeps one player and the same ship.
        RunUntil(() => first.logincanvas.Visible && first.Me is { GirisYapildi: false });
        Assert.Equal(shipId, second.Me!.NetObject.Id);
        Assert.Single(server.Players);
    }

    /// <summary>Starts a client on the first or the second server, and waits until it is in the game.</summary>
    private GameManager LogIn(int serverNumber)
    {
        // Server numbers start at 1 and the list at 0, so server 2 is Endpoints[1], the TCP one.
        var port = server.Network.Server.Endpoints[serverNumber - 1].Port;
        var settings = SettingsFile.Parse<GameSettings>(
            GameSettings.DefaultText,
            $$"""{ "server{{serverNumber}}": { "port": {{port}} }, "startOnServer": {{serverNumber}} }""");
        var scene = GameScene.CreateClient(new Host { Log = log }, settings, new SocketNetwork());
        scene.ScreenSize = Ui.DesignSize;
        scenes.Add(scene);
        var hub = scene.Service<GameManager>();
        // A player object exists before login, and the form is filled in only once it is there.
        RunUntil(() => hub.Me is not null);

        scene.Enter();
        hub.logincanvas.LoginPlace.kullaniciaditext.Text = "AnneBonny";
        hub.logincanvas.LoginPlace.sifretext.Text = TestSea.Password;
        hub.GirisYap();
        RunUntil(() => hub.oyunicicanvas.Visible);
        return hub;
    }

    private void RunUntil(Func<bool> condition)
    {
        // Each step advances the scenes by 5 ms and sleeps as long, because real sockets need real
        // time. The limit of 6000 steps therefore allows at least 30 seconds.
        for (var steps = 0; !condition(); steps++)
        {
            Assert.True(steps < MostSteps, $"Waited in vain. {string.Join('\n', log.Lines())}");
            scenes.ForEach(scene => scene.Step(StepMilliseconds / 1000.0));
            Assert.Empty(log.Errors);
            Thread.Sleep(StepMilliseconds);
        }
    }
}
