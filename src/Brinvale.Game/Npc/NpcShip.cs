namespace Brinvale.Game;

/// <summary>
/// What all of the computer's ships share on a client: they sail to a synchronised destination, show their health and
/// sink. Each class keeps its own name, calls and order of variables on the wire.
/// </summary>
public abstract partial class NpcShip(NpcKind kind, IFigure look) : NetComponent, ITarget, IUpdate, INpcBounty
{
    private const double ExplosionSeconds = 5;
    private const double UnpickableSeconds = 1;

    private static readonly Colour NameColour = Colour.Hex(0xFFC9A8);

    private NamePlate? plate;

    /// <summary>Health.</summary>
    [Synced(Bit = 0)]
    public partial int Can { get; set; }

    /// <summary>The destination.</summary>
    public abstract Vector3 gidilecekkonum { get; set; }

    public abstract int MaksCan { get; }

    public virtual Phrase TargetName => kind.Name;

    public Picture? Portrait => Look.Portrait;

    /// <summary>Its sinking has begun.</summary>
    public bool gemiOldumu { get; private set; }

    public NavAgent botagent { get; } = new();

    protected NpcKind Kind => kind;

    /// <summary>Its model.</summary>
    protected virtual IFigure Look => look;

    /// <summary>Whether its hull goes under when its health is gone.</summary>
    protected virtual bool Sinks => true;

    /// <summary>The speed that its agent should have now.</summary>
    protected virtual float hiz => kind.Speed;

    protected static GameManager gm => GameManager.gm;

    [Weak]
    private partial ShipBody? Body { get; set; }

    /// <summary>A ship has sunk this one.</summary>
    [Broadcast]
    public partial void OdulDonusuLevelAtlamaEfekti([AsTransform] SceneObject? ship);

    public void RefreshLook() => Body?.RingColour = gm.RingColourOf(Object);

    public void Update()
    {
        if (plate is null || Body is not { } body)
        {
            return;
        }

        NamePlate.ShowHealth(plate.Slider, Can, MaksCan);
        body.IsBurning = Can < MaksCan * ShipBody.BurningShare;
        if (Can <= 0 && !gemiOldumu)
        {
            if (Sinks)
            {
                Sink(body);
            }

            gemiOldumu = true;
        }
    }

    protected static Template TemplateOf(string name, string tag, Func<NpcShip> create) => new(name, ship =>
    {
        ship.Tag = tag;
        ship.Add(new NetObject());
        ship.Add(create());
    });

    protected override void OnCreate() => Object.Add(botagent);

    protected override void Start()
    {
        if (IsServer)
        {
            StartRoutine(CheckNavigationDestination());
            return;
        }

        Body = ShipBody.Build(Object, Look, Object.Tag);
        plate = NamePlate.Attach(Object, Look);
        (plate.oyuncuadi.Text, plate.oyuncuadi.Colour) = (TargetName, NameColour);
    }

    /// <summary>The hook of the destination.</summary>
    protected void SyncGemiyiHareketEttir()
    {
        botagent.Enabled = true;
        botagent.SetDestination(gidilecekkonum);
        botagent.Speed = hiz;
    }

    /// <summary>Apart from the update, whose every call would otherwise allocate the delayed call's closure.</summary>
    private void Sink(ShipBody body)
    {
        gemiOldumu = body.IsSinking = true;
        botagent.Stop();
        Scene.Instantiate(ShipEffects.PatlamaAnimasyonu, Object.Position).DestroyAfter(ExplosionSeconds);
        After(UnpickableSeconds, () => body.Object.Require<Collider>().Layer = Layers.None);
    }

    private partial void OnOdulDonusuLevelAtlamaEfekti(SceneObject? ship) => Player.ShowKillEffect(ship);
}
