namespace Brinvale.Game;

/// <summary>
/// What every boss shares on a client: its name, its health bar, the shots that the server fires for it, and its
/// sinking. Each class keeps its own name, tag, calls and order of variables on the wire.
/// </summary>
public abstract partial class Admiral(BossModel model) : NetComponent, ITarget, IUpdate, INpcGunner
{
    /// <summary>A boss's hull falls this long after its health runs out.</summary>
    private const double FallDelaySeconds = 1;

    private static readonly Colour NameColour = Colour.Hex(0xFFD27A);

    private NamePlate? plate;

    /// <summary>Health.</summary>
    [Synced(Bit = 0)]
    public partial int Can { get; set; }

    /// <summary>Maximum health.</summary>
    [Synced(Bit = 1)]
    public partial int maxCan { get; set; }

    /// <summary>Its name among the sea's objects.</summary>
    [Synced(Bit = 2)]
    public partial string geminame { get; set; }

    /// <summary>The name on its label and in its reward line.</summary>
    public string npcadi => model.Name;

    public int MaksCan => maxCan;

    public virtual Phrase TargetName => npcadi;

    public virtual Picture? Portrait => model.Figure.Portrait;

    /// <summary>The reach of its guns.</summary>
    public float menzil => model.Reach;

    /// <summary>The seconds between its shots.</summary>
    public float saldirihizi => AtescooldownTime;

    /// <summary>Its death has been handled.</summary>
    public bool gemiOldumu { get; protected set; }

    protected BossModel Model => model;

    /// <summary>The seconds between its shots.</summary>
    protected virtual float AtescooldownTime => 4;

    /// <summary>The type of the balls it fires.</summary>
    protected virtual int gulleid => Cannonball.IronType;

    /// <summary>Whether its hull falls when it sinks.</summary>
    protected virtual bool Sinks => true;

    protected static GameManager gm => GameManager.gm;

    [Weak]
    private partial ShipBody? Body { get; set; }

    /// <summary>It fired a shot.</summary>
    [Broadcast]
    public partial void RpcGulleYarat(SceneObject? Hedef, int gelenHasar, bool kalkanaktiflikdurumu);

    public void RefreshLook() => Body?.RingColour = gm.RingColourOf(Object);

    public void Update()
    {
        if (plate is not null)
        {
            NamePlate.ShowHealth(plate.Slider, Can, maxCan);
        }

        if (Can <= 0 && !gemiOldumu)
        {
            gemiOldumu = true;
            Died();
        }
    }

    /// <summary>A boss and its hull carry the tag of its kind.</summary>
    protected static Template TemplateOf(string name, string tag, Func<Admiral> create) => new(name, boss =>
    {
        boss.Tag = tag;
        boss.Add(new NetObject());
        boss.Add(create());
    });

    protected override void Start()
    {
        Object.Name = geminame;
        if (IsServer)
        {
            StartOnServer();
            return;
        }

        var body = Body = ShipBody.Build(Object, model.Figure, Object.Tag);
        if (Sinks)
        {
            body.Object.Add(new HullFall());
        }

        plate = NamePlate.Attach(Object, model.Figure);
        (plate.oyuncuadi.Text, plate.oyuncuadi.Colour) = (TargetName, NameColour);
    }

    protected virtual void StartOnServer()
    {
    }

    /// <summary>On every side, once, when its health first runs out.</summary>
    protected virtual void Died()
    {
        if (Sinks && Body?.Object.Get<HullFall>() is { } hull)
        {
            After(FallDelaySeconds, () => hull.IsKinematic = false);
        }
    }

    // A boss without its first muzzle, or a target that has left the view, shows no shot.
    private partial void OnRpcGulleYarat(SceneObject? Hedef, int gelenHasar, bool kalkanaktiflikdurumu) =>
        NpcGunnery.Show(this, Hedef, gelenHasar, kalkanaktiflikdurumu, gulleid);
}
