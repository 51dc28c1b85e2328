namespace Brinvale.Game;

/// <summary>The ship of the two raid maps, whose every sinking brings the raid's boss nearer.</summary>
public sealed partial class RaidMapBotKontrol() : StandingNpcShip(SpecialShipData.Loaded.Raid, Bestiary.RaidShip)
{
    /// <summary>The sinkings that call the raid's boss.</summary>
    public const int RaidGoal = 300;

    [Spawnable]
    public static readonly Template raidMapGemi =
        TemplateOf(nameof(RaidMapBotKontrol), "raidnpcgemi", () => new RaidMapBotKontrol());

    /// <summary>Its reward in experience.</summary>
    private int tpOdul = 10;

    /// <summary>How many ships of its map had sunk before it, as the server counted when it sank.</summary>
    private int donenSayac;

    public override IReadOnlyList<Amount> Reward => [new(Good.Experience, tpOdul)];

    /// <summary>The reward for sinking it, with the ships of the raid sunk before it.</summary>
    [Reply]
    public partial void OdulDonusu(NetConnection connection, string yazilacak1, string yazilacak5, int donenSayac);

    /// <summary>The counter after a sinking, which stops at the goal.</summary>
    public static string CounterText(int sunkBefore) =>
        $"{(sunkBefore >= RaidGoal ? RaidGoal : sunkBefore + 1).Digits} / {RaidGoal.Digits}";

    /// <summary>On the server: sets it up.</summary>
    public void DegiskenleriAyarla(string gelengeminame, float gelenYuzdelikOran, int gelenharitakac)
    {
        (maxCan, hasar) = (Kind.Health, 10);
        NpcDegerleriniBelirle(gelenharitakac);
        maxCan = Scaled(maxCan, gelenYuzdelikOran);
        tpOdul = Scaled(tpOdul, gelenYuzdelikOran);
        SetUp(gelengeminame, gelenharitakac);
    }

    public override void SendReward(NetConnection connection) =>
        OdulDonusu(connection, geminame, tpOdul.Digits, donenSayac);

    protected override void OnSunk() =>
        donenSayac = Scene.FindService<ISpecialShipRules>()?.RaidShipSunk(HaritaKac) ?? 0;

    /// <summary>The raid maps' own health, experience and damage.</summary>
    private void NpcDegerleriniBelirle(int map)
    {
        switch (map)
        {
            case 21:
                (maxCan, tpOdul, hasar) = (100_000, 3_000, 500);
                break;
            case 22:
                (maxCan, tpOdul, hasar) = (200_000, 6_000, 3_000);
                break;
        }
    }

    private partial void OnOdulDonusu(string yazilacak1, string yazilacak5, int donenSayac)
    {
        NpcReward.Report(yazilacak1, NpcReward.Earned(yazilacak5, Slot.ExperiencePoint));
        gm.AmiralSayacText.Text = CounterText(donenSayac);
    }
}
