// The class's name is part of its calls' wire keys, lower case and all.
#pragma warning disable CS8981

namespace Brinvale.Game;

/// <summary>The bone ship, which has no cannons and yields one bone.</summary>
public sealed partial class kemiknpckontrol() : NpcShip(NpcData.Loaded.Bone, NpcLooks.Bone)
{
    [Spawnable]
    public static readonly Template kemikNpcGemi =
        TemplateOf(nameof(kemiknpckontrol), "kemiknpcgemi", () => new kemiknpckontrol());

    [Synced(Bit = 1, Hook = nameof(SyncGemiyiHareketEttir))]
    public override partial Vector3 gidilecekkonum { get; set; }

    public override int MaksCan => Kind.Health;

    public override IReadOnlyList<Amount> Reward => [new(Good.Bone, 1)];

    protected override bool KeepsLedger => false;

    /// <summary>The reward for sinking it.</summary>
    [Reply]
    public partial void OdulDonusu(NetConnection connection, string name);

    /// <summary>On the server: sets it up.</summary>
    public void DegiskenleriAyarla(string name, int map) => SetUp(name, map);

    public override void SendReward(NetConnection connection) => OdulDonusu(connection, geminame);

    private partial void OnOdulDonusu(string name) => NpcReward.Report(name, NpcReward.Earned("1", Slot.Bone));
}
