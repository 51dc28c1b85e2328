namespace Brinvale.Game;

/// <summary>The tower of the emperor's map. It has no health that anyone sees; clients show only its balls.</summary>
public sealed partial class EmperorFiloKuleKontrol : NetComponent, INpcGunner
{
    [Spawnable]
    public static readonly Template Template = new(nameof(EmperorFiloKuleKontrol), tower =>
    {
        tower.Add(new NetObject());
        tower.Add(new EmperorFiloKuleKontrol());
    });

    public int hasar => Stats.Damage;

    public float menzil => Stats.Reach;

    public float saldirihizi => Stats.Interval;

    /// <summary>The map that it stands on.</summary>
    public int HaritaKac => NetObject.Zone;

    /// <summary>The number, 1 to 4, of the emperor who owns it.</summary>
    public int emperorkuleKac { get; private set; }

    /// <summary>The player it fires at, or none.</summary>
    [Weak]
    public partial Player? sonsaldiranoyuncuscript { get; set; }

    private static TowerKind Stats => TowerData.Loaded.Emperor;

    /// <summary>It fired a ball.</summary>
    [Broadcast]
    public partial void RpcGulleYarat(SceneObject? target, int damage, bool shield);

    /// <summary>On the server: records whose tower it is, before it is spawned.</summary>
    public void DegiskenleriAyarla(int emperor) => emperorkuleKac = emperor;

    /// <summary>Deals a shot's damage to a player, whom it marks as hit by this tower.</summary>
    public void GulleHasarVer(Player target, int damage) => NpcGunnery.Land(this, target, damage);

    protected override void Start()
    {
        if (!IsServer)
        {
            // Nobody picks it, so its collider must not stand between a click and the sea.
            var body = ShipBody.Build(Object, Bestiary.EmperorTower, nameof(EmperorFiloKuleKontrol));
            body.Object.Require<Collider>().Layer = Layers.None;
        }
    }

    private partial void OnRpcGulleYarat(SceneObject? target, int damage, bool shield) =>
        NpcGunnery.Show(this, target, damage, shield);
}
