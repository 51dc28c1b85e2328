namespace Brinvale.Game;

/// <summary>
/// The tower of a fleet island. Each client shows its health and the balls that it fires, and the attacked-by panel
/// when it fires at the own ship.
/// </summary>
public sealed partial class FiloKuleSaldiri : NetComponent, ITarget, IUpdate, INpcGunner
{
    /// <summary>The tag by which player ships' fire knows a fleet tower.</summary>
    public const string Tag = "filoadasi";

    private const double ExplosionSeconds = 5;

    private static readonly Colour NameColour = Colour.Hex(0xFFC9A8);

    /// <summary>The picture in the attacked-by panel of each tower whose maximum health names one.</summary>
    private static readonly Dictionary<int, int> PictureByHealth = new()
    {
        [6_000_000] = 2,
        [30_000_000] = 12,
        [20_000_000] = 3,
    };

    private readonly int kind;
    private NamePlate? plate;
    private bool isFallen;

    /// <param name="kind">Its template's picture is the one that the kind's own health names.</param>
    private FiloKuleSaldiri(int kind) =>
        (this.kind, kuleKac) = (kind, PictureByHealth.GetValueOrDefault(TowerData.Loaded.Fleet[kind].Health));

    /// <summary>A template for each kind, in the order of <see cref="TowerData.Fleet"/>.</summary>
    [Spawnable]
    public static readonly IReadOnlyList<Template> Templates =
    [
        .. Enumerable.Range(0, TowerData.Loaded.Fleet.Count).Select(kind => new Template(
            $"{nameof(FiloKuleSaldiri)}{kind}",
            tower =>
            {
                tower.Add(new NetObject());
                tower.Add(new FiloKuleSaldiri(kind));
            })),
    ];

    /// <summary>Health.</summary>
    [Synced(Bit = 0)]
    public partial int Can { get; set; }

    /// <summary>Maximum health.</summary>
    [Synced(Bit = 1)]
    public partial int MaksCan { get; set; }

    public int Kind => kind;

    public int hasar => Stats.Damage;

    public float menzil => Stats.Reach;

    public float saldirihizi => Stats.Interval;

    /// <summary>Its name in the attacked-by panel, in the player's language.</summary>
    public Phrase gemiadioyuncularacik => Stats.Title;

    /// <summary>The map of its island.</summary>
    public int HaritaKac { get; private set; }

    /// <summary>Its number on its island; on a client also its picture in the attacked-by panel.</summary>
    public int kuleKac { get; private set; }

    public Phrase TargetName => Stats.Title;

    public Picture? Portrait => Bestiary.FleetTowers[kind].Portrait;

    private TowerKind Stats => TowerData.Loaded.Fleet[kind];

    private static GameManager gm => GameManager.gm;

    [Weak]
    private partial ShipBody? Body { get; set; }

    /// <summary>It fired a ball.</summary>
    [Broadcast]
    public partial void RpcGulleYarat(SceneObject? target, int damage, bool shield);

    public void RefreshLook() => Body?.RingColour = gm.RingColourOf(Object);

    public void Update()
    {
        if (plate is null || Body is not { } body)
        {
            return;
        }

        NamePlate.ShowHealth(plate.Slider, Can, (int)plate.Slider.Maximum);
        if (Can <= 0 && !isFallen)
        {
            Fall(body);
        }
    }

    protected override void Start()
    {
        if (IsServer)
        {
            StartRoutine(KuleHasarKontrolSayaci());
            return;
        }

        Body = ShipBody.Build(Object, Bestiary.FleetTowers[kind], Tag);
        plate = NamePlate.Attach(Object, Bestiary.FleetTowers[kind]);
        (plate.oyuncuadi.Text, plate.oyuncuadi.Colour) = (TargetName, NameColour);
        (plate.Slider.Maximum, plate.Slider.Value) = (MaksCan, Can);
    }

    /// <summary>So that nobody picks or fires at what is about to be removed.</summary>
    private void Fall(ShipBody body)
    {
        isFallen = true;
        body.Object.Require<Collider>().Layer = Layers.None;
        if (gm.efektMod)
        {
            Scene.Instantiate(ShipEffects.PatlamaAnimasyonu, Object.Position).DestroyAfter(ExplosionSeconds);
        }
    }

    private partial void OnRpcGulleYarat(SceneObject? target, int damage, bool shield)
    {
        NpcGunnery.Show(this, target, damage, shield);
        if (gm.MyShip is { } own && own == target)
        {
            kuleKac = PictureByHealth.GetValueOrDefault(MaksCan, kuleKac);
            gm.BizeNPCSaldildigindaAcilanPanel(MaksCan, Can, gemiadioyuncularacik, kuleKac);
        }
    }
}
