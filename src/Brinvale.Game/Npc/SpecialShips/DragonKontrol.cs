namespace Brinvale.Game;

/// <summary>The blue dragon, which chases whoever attacks it across its map and leaves a crystal.</summary>
public sealed partial class DragonKontrol() : ChasingNpcShip(SpecialShipData.Loaded.Dragon, Bestiary.BlueDragon)
{
    private const int Health = 500_000;
    private const int Experience = 9_500;
    private const int Damage = 500;

    [Spawnable]
    public static readonly Template blueDragon =
        TemplateOf(nameof(DragonKontrol), "dragon", () => new DragonKontrol());

    /// <summary>Its reward in experience.</summary>
    private int tpOdul;

    public override float menzil => 17;

    public override float saldirihizi => 3;

    public override IReadOnlyList<Amount> Reward => [new(Good.Experience, tpOdul), new(Good.Crystal, 1)];

    /// <summary>A dragon does not go under: it stays on the water, its health gone, until it is removed.</summary>
    protected override bool Sinks => false;

    /// <summary>The reward for sinking it: the experience, and always one crystal.</summary>
    [Reply]
    public partial void OdulDonusu(NetConnection connection, string yazilacak1, string yazilacak5);

    /// <summary>On the server: sets it up.</summary>
    public void DegiskenleriAyarla(string gelengeminame, float gelenYuzdelikOran, int gelenharitakac)
    {
        (maxCan, hasar) = (Scaled(Health, gelenYuzdelikOran), Damage);
        tpOdul = Scaled(Experience, gelenYuzdelikOran);
        SetUp(gelengeminame, gelenharitakac);
    }

    public override void SendReward(NetConnection connection) => OdulDonusu(connection, geminame, tpOdul.Digits);

    protected override void SpawnReplacement() =>
        Scene.FindService<ISpecialShipRules>()?.Replaced(gm.BlueDragonNPCUret(geminame, HaritaKac));

    private partial void OnOdulDonusu(string yazilacak1, string yazilacak5) => NpcReward.Report(
        yazilacak1, NpcReward.Earned(yazilacak5, Slot.ExperiencePoint), NpcReward.Earned("1", Slot.Crystal));
}
