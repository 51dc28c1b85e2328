namespace Brinvale.Game;

/// <summary>The ship of the events on the open sea, which pays elite and event points.</summary>
public sealed partial class EventBotKontrol() : StandingNpcShip(SpecialShipData.Loaded.Event, Bestiary.EventShip)
{
    [Spawnable]
    public static readonly Template etkinlikNPC =
        TemplateOf(nameof(EventBotKontrol), "eventnpcgemi", () => new EventBotKontrol());

    /// <summary>Its rewards: experience and elite points.</summary>
    private int tpOdul;
    private int elitOdul;

    /// <summary>The event points that it pays.</summary>
    public int EventPoints { get; private set; }

    public override IReadOnlyList<Amount> Reward =>
        [new(Good.Experience, tpOdul), new(Good.ElitePoints, elitOdul), new(Good.EventPoints, EventPoints)];

    /// <summary>The reward for sinking it.</summary>
    [Reply]
    public partial void OdulDonusu(
        NetConnection connection, string yazilacak1, string yazilacak3, string yazilacak5, string yazilacak7);

    /// <summary>How much stronger and richer it is on a map than on the first two.</summary>
    public static int MapMultiplier(int map) => map % 2 == 1 ? map / 2 + 1 : map / 2;

    /// <summary>On the server: sets it up.</summary>
    public void DegiskenleriAyarla(string gelengeminame, float gelenYuzdelikOran, int gelenharitakac)
    {
        var multiplier = MapMultiplier(gelenharitakac);
        hasar = Kind.Damage;
        maxCan = Scaled(Kind.Health, gelenYuzdelikOran) * multiplier;
        tpOdul = Scaled(Kind.Experience * multiplier, gelenYuzdelikOran);
        elitOdul = Scaled(SpecialShipData.Loaded.EventElitePoints * multiplier, gelenYuzdelikOran);
        EventPoints = SpecialShipData.Loaded.EventPoints * multiplier;
        SetUp(gelengeminame, gelenharitakac);
    }

    public override void SendReward(NetConnection connection) =>
        OdulDonusu(connection, geminame, tpOdul.Digits, elitOdul.Digits, EventPoints.Digits);

    private partial void OnOdulDonusu(string yazilacak1, string yazilacak3, string yazilacak5, string yazilacak7) =>
        NpcReward.Report(
            yazilacak1,
            NpcReward.Earned(yazilacak3, Slot.ExperiencePoint),
            NpcReward.Earned(yazilacak5, Slot.ElitePoint),
            NpcReward.Earned(yazilacak7, Slot.EventPoint));
}
