namespace Brinvale.Game;

/// <summary>The standard ship, which wanders until it is attacked and then stands and fights.</summary>
public sealed partial class BotKontrol(int kind) : ArmedNpcShip(NpcData.Loaded.Standard[kind], NpcLooks.Standard[kind])
{
    private const double QuietSeconds = 10;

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

    /// <summary>It is in combat, and stands still.</summary>
    [Synced(Bit = 3, Hook = nameof(SavasDurumuKontrolSayacDurum))]
    public partial bool savasdurumukontrolsayacbaslatildi { get; set; }

    public override IReadOnlyList<Amount> Reward =>
        [new(Good.Experience, tpOdul), new(Good.Gold, paraOdul), new(Good.Diamond, elmasOdul)];

    protected override float hiz => savasdurumukontrolsayacbaslatildi ? 0 : base.hiz;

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

    public override void SonSaldiranOyuncuDegerAta(Player attacker)
    {
        base.SonSaldiranOyuncuDegerAta(attacker);
        if (!savasdurumukontrolsayacbaslatildi)
        {
            StartRoutine(SavasDurumuKontrolSayaci());
        }
    }

    /// <summary>Keeps it in combat until its health has stood still for a while.</summary>
    private IEnumerator<Wait> SavasDurumuKontrolSayaci()
    {
        savasdurumukontrolsayacbaslatildi = true;
        SavasDurumuKontrolSayacDurum();
        int LastHealt;
        do
        {
            LastHealt = Can;
            yield return Wait.Seconds(QuietSeconds);
        }
        while (Can != LastHealt);

        savasdurumukontrolsayacbaslatildi = false;
        SavasDurumuKontrolSayacDurum();
        StandDown();
    }

    /// <summary>The hook of the combat flag.</summary>
    private void SavasDurumuKontrolSayacDurum() => botagent.Speed = hiz;

    private partial void OnOdulDonusu(string name, string experience, string gold, string diamonds)
    {
        Phrase[] amounts = [NpcReward.Earned(experience, Slot.ExperiencePoint), NpcReward.Earned(gold, Slot.Gold)];
        NpcReward.Report(name, diamonds == "" ? amounts : [.. amounts, NpcReward.Earned(diamonds, Slot.Diamond)]);
    }
}
