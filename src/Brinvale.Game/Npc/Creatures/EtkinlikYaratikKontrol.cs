namespace Brinvale.Game;

/// <summary>
/// The event creature, which grows with its map and pays experience, event points and event cannonballs.
/// </summary>
public sealed partial class EtkinlikYaratikKontrol()
    : HuntedCreature(CreatureData.Loaded.Event, Bestiary.EventCreature)
{
    [Spawnable]
    public static readonly Template etkinlikYaratik =
        TemplateOf(nameof(EtkinlikYaratikKontrol), "eventyaratik", () => new EtkinlikYaratikKontrol());

    /// <summary>The material of its reward.</summary>
    private static readonly Good Material = Good.EventCannonball;

    /// <summary>Its rewards: experience, event points and pieces of the material.</summary>
    private int tpOdul;
    private int etkinlikPuanOdul;

    public int kacMalzemeVerilecek { get; private set; }

    public override IReadOnlyList<Amount> Reward =>
        [new(Good.Experience, tpOdul), new(Good.EventPoints, etkinlikPuanOdul), new(Material, kacMalzemeVerilecek)];

    /// <summary>The reward for sinking it; the material is named by its text slot.</summary>
    [Reply]
    public partial void OdulDonusu(
        NetConnection connection, string yazilacak1, string yazilacak5, string yazilacak7, int deger1, int deger2);

    /// <summary>On the server: sets it up. Health is rounded before it grows with the map, rewards after.</summary>
    public void DegiskenleriAyarla(string name, float factor, int map)
    {
        var strength = EventStrength(map);
        SetUp(name, factor, map);
        SetHealth(Scaled(Kind.Health, factor) * strength);
        tpOdul = Scaled(Kind.Experience * strength, factor);
        etkinlikPuanOdul = Scaled(Kind.EventPoints * strength, factor);
        kacMalzemeVerilecek = Scaled(Kind.Pieces * strength, factor);
    }

    public override void SendReward(NetConnection connection) => OdulDonusu(
        connection, geminame, tpOdul.Digits, etkinlikPuanOdul.Digits, kacMalzemeVerilecek, Slot.EventCannonball.Number);

    private partial void OnOdulDonusu(
        string yazilacak1, string yazilacak5, string yazilacak7, int deger1, int deger2) =>
        NpcReward.Report(
            yazilacak1,
            NpcReward.Earned(yazilacak5, Slot.ExperiencePoint),
            NpcReward.Earned(yazilacak7, Slot.EventPoint),
            Phrase.Of($"{deger1.Digits} <b>{Slot.FromServer(deger2)}</b>"));
}
