namespace Brinvale.Game;

/// <summary>A warship that chases whoever attacked it while they stay on its map, and heals once it gives up.</summary>
public abstract partial class ChasingNpcShip(NpcKind kind, IFigure look) : ArmedNpcShip(kind, look)
{
    /// <summary>The shots fired at the current attacker.</summary>
    protected int kacKezAtesEtti { get; private set; }

    /// <summary>How many shots it fires at one attacker before it gives up the chase.</summary>
    protected virtual int ShotsPerChase => int.MaxValue;

    public override void SonSaldiranOyuncuDegerAta(Player attacker)
    {
        base.SonSaldiranOyuncuDegerAta(attacker);
        kacKezAtesEtti = 0;
        HedefiYolla();
    }

    public override void GulleHasarVer(Player target, int damage)
    {
        base.GulleHasarVer(target, damage);
        kacKezAtesEtti++;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        botagent.StoppingDistance = ChaseStandOff;
    }

    protected override Vector3 ChooseDestination()
    {
        if (sonsaldiranoyuncuscript is { Can: > 0 } quarry && quarry.harita == HaritaKac
            && kacKezAtesEtti < ShotsPerChase && botagent.CanReach(quarry.Object.Position))
        {
            return quarry.Object.Position with { Y = 0 };
        }

        StandDown();
        return base.ChooseDestination();
    }
}
