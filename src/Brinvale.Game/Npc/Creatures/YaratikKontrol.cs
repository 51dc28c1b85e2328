namespace Brinvale.Game;

/// <summary>A sea creature, which pays experience.</summary>
public sealed partial class YaratikKontrol(int kind)
    : HuntedCreature(CreatureData.Loaded.Sea[kind], Bestiary.SeaCreatures[kind])
{
    /// <summary>A template for each kind.</summary>
    [Spawnable]
    public static readonly IReadOnlyList<Template> yaratiklar =
    [
        .. Enumerable.Range(0, CreatureData.Loaded.Sea.Count)
            .Select(kind => TemplateOf($"{nameof(YaratikKontrol)}{kind}", "monster", () => new YaratikKontrol(kind))),
    ];

    /// <summary>Its reward in experience.</summary>
    private int tpOdul;

    /// <summary>Its kind, which also picks its portrait.</summary>
    public int npcid { get; private set; } = kind;

    public override Picture? Portrait =>
        npcid >= 0 && npcid < GameManager.canavarResimler.Count ? GameManager.canavarResimler[npcid] : null;

    public override IReadOnlyList<Amount> Reward => [new(Good.Experience, tpOdul)];

    /// <summary>The reward for sinking it.</summary>
    [Reply]
    public partial void OdulDonusu(NetConnection connection, string yazilacak1, string yazilacak5);

    /// <summary>On the server: sets it up.</summary>
    public void DegiskenleriAyarla(string name, float factor, int kind, int map)
    {
        SetUp(name, factor, map);
        SetHealth(Scaled(CreatureData.Loaded.Sea[kind].Health, factor));
        npcid = kind;
        tpOdul = Scaled(CreatureData.Loaded.Sea[kind].Experience, factor);
    }

    public int NpcIDCek() => npcid;

    public override void SendReward(NetConnection connection) => OdulDonusu(connection, geminame, tpOdul.Digits);

    private partial void OnOdulDonusu(string yazilacak1, string yazilacak5) =>
        NpcReward.Report(yazilacak1, NpcReward.Earned(yazilacak5, Slot.ExperiencePoint));
}
