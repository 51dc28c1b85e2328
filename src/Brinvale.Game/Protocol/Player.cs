namespace Brinvale.Game;

/// <summary>
/// A player's ship, and the command surface of every feature. The server spawns one for each connection, even before
/// the login. Each feature adds its calls in its own folder.
/// </summary>
public sealed partial class Player : NetComponent, IUpdate
{
    /// <summary>The tag of a player's ship.</summary>
    public const string Tag = "oyuncunick";

    [Spawnable]
    public static readonly Template Template = new("Oyuncu(Clone)", ship =>
    {
        ship.Tag = Tag;
        ship.Add(new NetObject { Zone = NetObject.OwnerOnly });
        ship.Add(new Player());
    });

    /// <summary>The game time of the last use of each throttled action. Each feature names its own entries.</summary>
    public double[] oyuncuLagEngelleme { get; } = new double[180];

    /// <summary>On the server: the game time of the player's last activity.</summary>
    public double sonaktiflikzamani { get; set; }

    private static GameManager gm => GameManager.gm;

    public void Update()
    {
        if (IsLocalPlayer && GirisYapildi)
        {
            UpdateOwnShip();
        }
        else if (IsClient && !IsLocalPlayer)
        {
            UpdateOtherShip();
        }
    }

    /// <summary>
    /// Notes the time in an entry of <see cref="oyuncuLagEngelleme"/>, if the last is long enough ago.
    /// </summary>
    public bool TryStamp(int entry, double seconds)
    {
        var isDue = Clock.Time > oyuncuLagEngelleme[entry] + seconds;
        oyuncuLagEngelleme[entry] = isDue ? Clock.Time : oyuncuLagEngelleme[entry];
        return isDue;
    }

    protected override void OnDestroy() => LeaveWorld();

    protected override void OnCreate() => BuildShip();

    protected override void OnBecameLocalPlayer() => gm.MyShip = Object;

    protected override void Start()
    {
        if (IsServer)
        {
            sonaktiflikzamani = Clock.Time;
            Array.Fill(oyuncuLagEngelleme, -1);
            StartOnAuthority();
        }
        else
        {
            StartOnClient();
        }
    }

    /// <summary>Join it to add a component or child to every new ship, before any of its state arrives.</summary>
    [Gathers]
    private partial void BuildShip();

    [Gathers]
    private partial void StartOnAuthority();

    [Gathers]
    private partial void StartOnClient();

    [Gathers]
    private partial void UpdateOwnShip();

    [Gathers]
    private partial void UpdateOtherShip();

    [Gathers]
    private partial void LeaveWorld();
}
