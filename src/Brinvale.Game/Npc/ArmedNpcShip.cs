namespace Brinvale.Game;

/// <summary>A warship whose destination follows its maximum health on the wire.</summary>
public abstract partial class ArmedNpcShip(NpcKind kind, IFigure look) : NpcWarship(kind, look)
{
    [Synced(Bit = 2, Hook = nameof(SyncGemiyiHareketEttir))]
    public override partial Vector3 gidilecekkonum { get; set; }
}
