namespace Brinvale.Game;

/// <summary>
/// What all of the sea's creatures share: they stand where they were put and show their health, which is all that a
/// client does with them. Each class keeps its own name, calls and order of variables on the wire.
/// </summary>
public abstract partial class NpcCreature(CreatureKind kind, IFigure look) : NetComponent, ITarget, IUpdate
{
    /// <summary>How long a dead creature stays before the server removes it.</summary>
    private const double RemovalSeconds = 1.5;

    private const double ExplosionSeconds = 5;

    private static readonly Colour NameColour = Colour.Hex(0xFFC9A8);

    private NamePlate? plate;
    private bool isShownDead;

    /// <summary>Health.</summary>
    [Synced(Bit = 0)]
    public partial int Can { get; set; }

    /// <summary>Maximum health.</summary>
    [Synced(Bit = 1)]
    public partial int maxCan { get; set; }

    public int MaksCan => maxCan;

    public Phrase TargetName => kind.Name;

    public virtual Picture? Portrait => look.Portrait;

    /// <summary>Only puts it on the water when it is spawned; it never moves.</summary>
    public NavAgent agent { get; } = new() { Enabled = false };

    /// <summary>The name in its reward line; also the object's name on the server.</summary>
    public string geminame { get; private set; } = "";

    /// <summary>Its map.</summary>
    public int HaritaKac { get; private set; }

    /// <summary>Its death has been handled.</summary>
    public bool yaratikOldumu { get; private set; }

    protected CreatureKind Kind => kind;

    protected static GameManager gm => GameManager.gm;

    [Weak]
    private partial ShipBody? Body { get; set; }

    public void RefreshLook() => Body?.RingColour = gm.RingColourOf(Object);

    public void Update()
    {
        if (plate is null)
        {
            return;
        }

        NamePlate.ShowHealth(plate.Slider, Can, maxCan);
        if (Can <= 0 && !isShownDead)
        {
            isShownDead = true;
            if (gm.efektMod)
            {
                // A ship's own explosion, standing on the sea: the creature is gone before the smoke.
                Scene.Instantiate(ShipEffects.PatlamaAnimasyonu, Object.Position).DestroyAfter(ExplosionSeconds);
            }
        }
    }

    /// <summary>On the server: takes damage.</summary>
    public abstract void NpcninCaniniAzalt(int damage);

    protected static Template TemplateOf(string name, string tag, Func<NpcCreature> create) => new(name, creature =>
    {
        creature.Tag = tag;
        creature.Add(new NetObject());
        creature.Add(create());
    });

    /// <summary>Scales as the statistics do: in single precision, with halves to the even neighbour.</summary>
    protected static int Scaled(int value, float factor) => (int)MathF.Round(value * factor);

    /// <summary>What a map's event creatures and bosses are multiplied by: 1 on maps 1 and 2, 2 on 3 and 4.</summary>
    public static int EventStrength(int map) => Math.Max((map + 1) / 2, 1);

    protected void SetUp(string name, int map)
    {
        geminame = Object.Name = name;
        HaritaKac = NetObject.Zone = map;
    }

    /// <summary>Sets the health and its maximum.</summary>
    protected void SetHealth(int health) => Can = maxCan = health;

    /// <summary>Marks the death as handled; false if it already was.</summary>
    protected bool Dies()
    {
        if (yaratikOldumu)
        {
            return false;
        }

        yaratikOldumu = true;
        StartRoutine(GemiOldur());
        return true;
    }

    protected override void OnCreate() => Object.Add(agent);

    protected override void Start()
    {
        if (IsServer)
        {
            return;
        }

        Body = ShipBody.Build(Object, look, Object.Tag);
        plate = NamePlate.Attach(Object, look);
        (plate.oyuncuadi.Text, plate.oyuncuadi.Colour) = (TargetName, NameColour);
    }

    /// <summary>Removes it a moment after its death.</summary>
    private IEnumerator<Wait> GemiOldur()
    {
        yield return Wait.Seconds(RemovalSeconds);
        Object.Destroy();
    }
}
