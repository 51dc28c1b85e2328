namespace Brinvale.PracticeServer;

/// <summary>
/// The practice server's rules. It has to answer every command that the game declares, and does so in one slice for
/// each feature. A handler's <c>player</c> is the sender's own ship, and has logged in unless the command says
/// otherwise.
/// </summary>
public sealed partial class GameServer(ServerSettings settings, Store store, Outbox outbox)
    : Component, IPlayerCommands, ILateUpdate
{
    public Store Store => store;

    public OyunNetworkManager Network => Scene.Service<OyunNetworkManager>();

    /// <summary>The ships of the players who have logged in, with or without a connection.</summary>
    public IEnumerable<Player> Players =>
        Scene.WithTag(Player.Tag).Select(ship => ship.Require<Player>()).Where(player => player.GirisYapildi);

    /// <summary>The wall clock, by which everything that outlasts a restart is timed.</summary>
    private DateTimeOffset Now => Scene.Device.Now;

    /// <summary>Builds the server's scene, listening on the endpoints.</summary>
    /// <exception cref="IOException">An endpoint cannot be used.</exception>
    public static GameServer Open(
        Host host,
        ServerSettings settings,
        Store store,
        Outbox outbox,
        INetwork network,
        params IEnumerable<Endpoint> endpoints)
    {
        var scene = GameScene.CreateAuthority(host, settings, network);
        using var scope = scene.Enter();
        var server = scene.Create(nameof(GameServer)).Add(new GameServer(settings, store, outbox));
        server.Network.StartServer(endpoints);
        return server;
    }

    /// <summary>The ship of a player, if it is afloat.</summary>
    public Player? FindPlayer(int playerId) => Players.FirstOrDefault(player => player.oyuncununid == playerId);

    public bool IsOnline(int playerId) => FindPlayer(playerId) is { NetObject.Owner: not null };

    /// <summary>Commits what timers and world rules wrote in this step, before any client hears of it.</summary>
    public void LateUpdate() => store.Commit();

    protected override void OnCreate()
    {
        Scene.Provide<IPlayerCommands>(this);
        Scene.Provide<IKullaniciKaydetCommands>(this);
        Network.Server.AroundCommand = RunInTransaction;
    }

    protected override void Start() => StartFeatures();

    /// <summary>Join it to populate the world or start a timer.</summary>
    [Gathers]
    private partial void StartFeatures();

    private void RunInTransaction(IncomingCommand command)
    {
        store.Commit();
        try
        {
            command.Run();
            store.Commit();
        }
        finally
        {
            store.RollBack();
        }
    }
}
