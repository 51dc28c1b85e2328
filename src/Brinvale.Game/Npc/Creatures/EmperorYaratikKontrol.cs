namespace Brinvale.Game;

/// <summary>
/// The creature of the emperor map, which fires back and pays diamonds, gold or experience, whichever its set-up drew.
/// </summary>
public sealed partial class EmperorYaratikKontrol()
    : HuntedCreature(CreatureData.Loaded.Emperor, Bestiary.EmperorCreature), INpcGunner
{
    public const int EmperorMap = 23;

    [Spawnable]
    public static readonly Template emperorYaratik =
        TemplateOf(nameof(EmperorYaratikKontrol), "emperoryaratik", () => new EmperorYaratikKontrol());

    /// <summary>The base amount of each kind of reward: diamonds, gold and experience.</summary>
    private static readonly (Good Good, int Amount)[] Rewards =
        [(Good.Diamond, 18_000), (Good.Gold, 480_000), (Good.Experience, 24_000)];

    public int hasar => Kind.Damage;

    public float menzil => Kind.Reach;

    public float saldirihizi => Kind.Interval;

    /// <summary>The kind of its reward: 0 diamonds, 1 gold, 2 experience.</summary>
    public int verilenOdulTuru { get; private set; }

    /// <summary>The amount of its reward.</summary>
    public int verilecekOdul { get; private set; }

    public override IReadOnlyList<Amount> Reward => [new(Rewards[verilenOdulTuru].Good, verilecekOdul)];

    /// <summary>The reward for sinking it, and its kind.</summary>
    [Reply]
    public partial void OdulDonusu(NetConnection connection, string name, string amount, int kind);

    /// <summary>It fired a shot.</summary>
    [Broadcast]
    public partial void RpcGulleYarat(SceneObject? target, int damage, bool shield);

    /// <summary>On the server: draws its reward and sets it up.</summary>
    public void DegiskenleriAyarla(string name, float factor)
    {
        SeviyeBelirle();
        SetUp(name, factor, EmperorMap);
        SetHealth(Scaled(Kind.Health, factor));
        verilecekOdul = Scaled(verilecekOdul, factor);
    }

    /// <summary>Draws the kind of its reward and its base amount.</summary>
    public void SeviyeBelirle()
    {
        verilenOdulTuru = Scene.Random.Range(0, Rewards.Length);
        verilecekOdul = Rewards[verilenOdulTuru].Amount;
    }

    /// <summary>On the server: deals a shot's damage to a player.</summary>
    public void GulleHasarVer(Player target, int damage) => NpcGunnery.Land(this, target, damage);

    public override void SendReward(NetConnection connection) =>
        OdulDonusu(connection, geminame, verilecekOdul.Digits, verilenOdulTuru);

    /// <summary>The unit of a kind of reward; one that is not known is experience.</summary>
    public static Slot UnitOf(int kind) => kind switch
    {
        0 => Slot.Diamond,
        1 => Slot.Gold,
        _ => Slot.ExperiencePoint,
    };

    private partial void OnOdulDonusu(string name, string amount, int kind) =>
        NpcReward.Report(name, NpcReward.Earned(amount, UnitOf(kind)));

    private partial void OnRpcGulleYarat(SceneObject? target, int damage, bool shield) =>
        NpcGunnery.Show(this, target, damage, shield);
}
