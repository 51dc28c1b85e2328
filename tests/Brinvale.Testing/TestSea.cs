namespace Brinvale.Testing;

/// <summary>
/// A practice server and any number of clients in one process, with real bytes between them, on simulated time.
/// An error in any log fails the step in which it is written.
/// </summary>
public sealed partial class TestSea : IDisposable
{
    public const string Password = "open-sesame";
    public const double StepSeconds = 1 / 60.0;

    private static readonly DateTimeOffset Dawn = new(2030, 6, 15, 9, 0, 0, TimeSpan.Zero);

    private readonly List<TestClient> clients = [];
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("brinvale-");
    private GameServer? server;
    private double elapsed;
    private TimeSpan offset;

    /// <param name="settings">JSON that overrides the default settings.</param>
    /// <param name="isPopulated">The sea is empty unless this asks for the computer's ships.</param>
    /// <param name="seed">Decides which datagrams the network loses.</param>
    public TestSea(string settings = "{}", bool isPopulated = false, int seed = 1)
    {
        Network = new SimulatedNetwork(seed);
        var parsed = SettingsFile.Parse<ServerSettings>(GameSettings.DefaultText, settings);
        var practice = parsed.PracticeServer with { PasswordIterations = 1, Populate = isPopulated };
        Settings = parsed with { PracticeServer = practice };
        StartServer();
    }

    public ServerSettings Settings { get; }

    public SimulatedNetwork Network { get; }

    public MemoryLog ServerLog { get; } = new();

    public Outbox Outbox => new(Path.Combine(folder.FullName, "outbox"));

    /// <summary>The language that new clients have stored.</summary>
    public int Language { get; init; }

    public Vector2 ScreenSize { get; init; } = Ui.DesignSize;

    /// <summary>
    /// The wall clock of the server and all clients, at the offset from UTC that it was last given. Setting it moves no
    /// game time.
    /// </summary>
    public DateTimeOffset Now
    {
        get => Dawn.AddSeconds(elapsed).ToOffset(offset);
        set => (elapsed, offset) = ((value - Dawn).TotalSeconds, value.Offset);
    }

    /// <summary>Reading it makes the server's scene the current one.</summary>
    public GameServer Server
    {
        get
        {
            var running = server ?? throw new InvalidOperationException("The server is stopped.");
            running.Scene.Enter();
            return running;
        }
    }

    /// <summary>Starts a client, which then stands on the login screen.</summary>
    /// <param name="machine">The stores from <see cref="TestClient.Quit"/>, to play a restart.</param>
    public TestClient Launch(Host? machine = null)
    {
        var deviceId = machine?.Device.UniqueId ?? $"device-{Guid.NewGuid()}";
        var host = (machine ?? NewHost()) with
        {
            Log = new MemoryLog(),
            Device = new HeadlessDevice { UniqueId = deviceId, WallClock = () => Now },
        };
        var client = new TestClient(this, host);
        clients.Add(client);
        Run(0.25);
        return client;
    }

    /// <summary>
    /// Starts a client and logs it in through the login form, opening the account first if it is new.
    /// </summary>
    public TestClient Join(string name, Host? machine = null)
    {
        OpenAccount(name);
        var client = Launch(machine);
        client.LogIn(name);
        RunUntil(() => client.Hub.oyunicicanvas.Visible);
        Run(0.25);
        return client;
    }

    /// <summary>Gives the player id of the account, which is created if need be.</summary>
    public int OpenAccount(string name) =>
        Server.FindAccount(name) ?? Server.CreateAccount(name, $"{name.ToLowerInvariant()}@example.org", Password);

    /// <summary>The server's copy of a client's ship.</summary>
    public Player OnServer(TestClient client)
    {
        var id = client.Me.NetObject.Id;
        return Server.Network.Server.Spawned[id].Object.Require<Player>();
    }

    /// <summary>The server's copy of anything that a client sees.</summary>
    public T OnServer<T>(T copy)
        where T : Component =>
        Server.Network.Server.Spawned[copy.Object.Require<NetObject>().Id].Object.Require<T>();

    public void StartServer()
    {
        var host = new Host { Log = ServerLog, Device = new HeadlessDevice { WallClock = () => Now }, Seed = 1 };
        var store = new Store(Path.Combine(folder.FullName, "server.db"));
        server = GameServer.Open(
            host, Settings, store, Outbox, Network, Settings.FirstEndpoint, Settings.SecondEndpoint);
    }

    public void StopServer()
    {
        server?.Scene.NotifyQuitting();
        server?.Store.Dispose();
        server = null;
    }

    public void Dispose()
    {
        StopServer();
        folder.Delete(recursive: true);
    }

    internal void Remove(TestClient client) => clients.Remove(client);

    private Host NewHost()
    {
        var host = new Host { Log = new MemoryLog(), Seed = clients.Count + 2 };
        if (Language != 0)
        {
            host.Preferences.Write(PreferenceKey.Language, Language);
        }

        return host;
    }
}
