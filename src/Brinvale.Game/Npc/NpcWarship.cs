namespace Brinvale.Game;

/// <summary>A computer ship with cannons and a maximum health of its own.</summary>
public abstract partial class NpcWarship(NpcKind kind, IFigure look) : NpcShip(kind, look), INpcGunner
{
    private const float StandardReach = 22;
    private const float StandardInterval = 3.5f;

    /// <summary>The reach of its cannons.</summary>
    public virtual float menzil => StandardReach;

    /// <summary>The seconds between its volleys.</summary>
    public virtual float saldirihizi => StandardInterval;

    /// <summary>Maximum health.</summary>
    [Synced(Bit = 1)]
    public partial int maxCan { get; set; }

    public override int MaksCan => maxCan;

    /// <summary>The damage of one volley.</summary>
    public int hasar { get; protected set; }

    /// <summary>It fired a volley.</summary>
    [Broadcast]
    public partial void RpcGulleYarat(SceneObject? target, int damage, bool shield);

    /// <summary>On the server: deals a volley's damage to a player.</summary>
    public virtual void GulleHasarVer(Player target, int damage) => NpcGunnery.Land(this, target, damage);

    private partial void OnRpcGulleYarat(SceneObject? target, int damage, bool shield) =>
        NpcGunnery.Show(this, target, damage, shield);
}
