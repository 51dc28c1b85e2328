namespace Brinvale.Game;

/// <summary>
/// The scene-wide hub, which holds the windows and the client state of every feature. Each feature adds its slice in
/// its own folder, and joins the sequences below to take part in the hub's life.
/// </summary>
public sealed partial class GameManager : NetComponent, IUpdate
{
    /// <summary>The version that the client reports to the server.</summary>
    public const int Version = 14;

    /// <summary>The hub of the scene that is being stepped.</summary>
    public static GameManager gm => Scene.Current.Service<GameManager>();

    /// <summary>The localisation service.</summary>
    public DilSistemi DilSistemiObje => Scene.Service<DilSistemi>();

    /// <summary>The interface. A server's hub has none, and builds no widget.</summary>
    public Ui Ui => Scene.Service<Ui>();

    public GameSettings Settings => Scene.Service<GameSettings>();

    /// <summary>The own ship: this client's player object. Empty while there is no connection.</summary>
    [Weak]
    public partial SceneObject? MyShip { get; set; }

    /// <summary>The own ship's <see cref="Player"/>, through which every command is sent.</summary>
    public Player? Me => MyShip?.Get<Player>();

    private Preferences Preferences => Scene.Preferences;

    public void Update()
    {
        if (IsClient)
        {
            UpdateFeatures();
        }
    }

    protected override void OnCreate()
    {
        Scene.Device.RunInBackground = true;
        Scene.Provide(this);
    }

    protected override void Start()
    {
        if (IsClient)
        {
            Scene.Device.KeepAwake = true;
            StartFeatures();
        }
    }

    /// <summary>The client's start-up. Join it with a <see cref="StartOrder"/>.</summary>
    [Gathers]
    private partial void StartFeatures();

    /// <summary>The client's main loop, run in every step.</summary>
    [Gathers]
    private partial void UpdateFeatures();
}
