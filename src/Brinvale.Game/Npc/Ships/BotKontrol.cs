namespace Brinvale.Game;

/// <summary>The standard ship, which wanders until it is attacked and then stands and fights.</summary>
public sealed partial class BotKontrol(int kind)
    : StandingNpcShip(NpcData.Loaded.Standard[kind], NpcLooks.Standard[kind])
{
    /// <summary>A template for each kind.</summary>
    [Spawnable]
    public static readonly IReadOnlyList<Template> standartNPCGemileri =
    [
        .. Enumerable.Range(0, NpcData.Loaded.Standard.Count)
            .Select(kind => TemplateOf($"{nameof(BotKontrol)}{kind}", "npcgemi", () => new BotKontrol(kind))),
    ];

    /// <summary>Its rewards: experience, gold and diamonds.</summary>
    private int tpOdul;
    private int paraOdul;
    private int elmasOdul;

    public override IReadOnlyList<Amount> Reward =>
        [new(Good.Experience, tpOdul), new(Good.Gold, paraOdul), new(Good.Diamond, elmasOdul)];

    /// <summary>The reward for sinking it; the diamonds are empty if there are none.</summary>
    [Reply]
    public partial void OdulDonusu(
        NetConnection connection, string name, string experience, string gold, string diamonds);

    /// <summary>On the server: sets it up.</summary>
    public void DegiskenleriAyarla(string name, float factor, int map)
    {
        (maxCan, hasar) = (Scaled(Kind.Health, factor), Kind.Damage);
        tpOdul = Scaled(Kind.Experience, factor);
        paraOdul = Scaled(Kind.Gold, factor);
        elmasOdul = Scaled(Kind.Diamonds, factor);
        SetUp(name, map);
    }

    public override void SendReward(NetConnection connection) =>
        OdulDonusu(connection, geminame, tpOdul.Digits, paraOdul.Digits, elmasOdul > 0 ? elmasOdul.Digits : "");

    private partial void OnOdulDonusu(string name, string experience, string gold, string diamonds)
    {
        Phrase[] amounts = [NpcReward.Earned(experience, Slot.ExperiencePoint), NpcReward.Earned(gold, Slot.Gold)];
        NpcReward.Report(name, diamonds == "" ? amounts : [.. amounts, NpcReward.Earned(diamonds, Slot.Diamond)]);
    }
}
