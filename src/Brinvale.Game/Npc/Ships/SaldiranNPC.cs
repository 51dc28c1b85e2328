namespace Brinvale.Game;

/// <summary>The aggressive ship, which chases its attacker and carries diamonds.</summary>
public sealed partial class SaldiranNPC() : ChasingNpcShip(NpcData.Loaded.Aggressive, NpcLooks.Aggressive)
{
    [Spawnable]
    public static readonly Template saldiranNPCGemi =
        TemplateOf(nameof(SaldiranNPC), "saldirannpcgemi", () => new SaldiranNPC());

    /// <summary>Its reward in diamonds.</summary>
    private int elmasOdul;

    public override IReadOnlyList<Amount> Reward => [new(Good.Diamond, elmasOdul)];

    protected override int ShotsPerChase => 8;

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

    private partial void OnOdulDonusu(string name, string diamonds) =>
        NpcReward.Report(name, NpcReward.Earned(diamonds, Slot.Diamond));
}
