namespace Brinvale.Game;

/// <summary>The aggressive ship, which chases its attacker and carries diamonds.</summary>
public sealed partial class SaldiranNPC() : ArmedNpcShip(NpcData.Loaded.Aggressive, NpcLooks.Aggressive)
{
    private const int VolleysPerChase = 8;

    [Spawnable]
    public static readonly Template saldiranNPCGemi =
        TemplateOf(nameof(SaldiranNPC), "saldirannpcgemi", () => new SaldiranNPC());

    /// <summary>Its reward in diamonds.</summary>
    private int elmasOdul;

    /// <summary>The volleys fired at the current attacker.</summary>
    private int kacKezAtesEtti;

    public override IReadOnlyList<Amount> Reward => [new(Good.Diamond, elmasOdul)];

    /// <summary>The reward for sinking it.</summary>
    [Reply]
    public partial void OdulDonusu(NetConnection connection, string name, string diamonds);

    /// <summary>On the server: sets it up.</summary>
    public void DegiskenleriAyarla(string name, float factor, int map)
    {
        var strength = MapStrength.Of(map);
        (maxCan, hasar) = (Scaled(strength.Health, factor), strength.RaiderDamage);
        elmasOdul = Scaled(strength.RaiderDiamonds, factor);
        SetUp(name, map);
    }

    public override void SendReward(NetConnection connection) => OdulDonusu(connection, geminame, elmasOdul.Digits);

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

    protected override Vector3 ChooseDestination()
    {
        if (sonsaldiranoyuncuscript is { Can: > 0 } quarry && quarry.harita == HaritaKac
            && kacKezAtesEtti < VolleysPerChase && botagent.CanReach(quarry.Object.Position))
        {
            return quarry.Object.Position with { Y = 0 };
        }

        StandDown();
        return base.ChooseDestination();
    }

    private partial void OnOdulDonusu(string name, string diamonds) =>
        NpcReward.Report(name, NpcReward.Earned(diamonds, Slot.Diamond));
}
