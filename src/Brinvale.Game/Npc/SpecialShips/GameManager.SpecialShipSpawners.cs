namespace Brinvale.Game;

// On the server: creates the ships of the raid maps, the events and the bonus rooms, and the blue dragon.
public sealed partial class GameManager
{
    private const int RoomsInStrip = 13;
    private const int StripWidth = 1000;
    private const int RoomPitch = 400;

    /// <summary>Spawns a raid ship on map 21 or 22.</summary>
    public RaidMapBotKontrol? RaidDusmanHaritaGemiUret(string name, int hangiHaritadaDogacak) =>
        Spawn<RaidMapBotKontrol>(
            RaidMapBotKontrol.raidMapGemi, ship => ship.DegiskenleriAyarla(name, DrawFactor(), hangiHaritadaDogacak));

    /// <summary>Spawns an event ship.</summary>
    public EventBotKontrol? DusmanEventNPCGemiUret(string name, int map) =>
        Spawn<EventBotKontrol>(EventBotKontrol.etkinlikNPC, ship => ship.DegiskenleriAyarla(name, DrawFactor(), map));

    /// <summary>Spawns a blue dragon.</summary>
    public DragonKontrol? BlueDragonNPCUret(string name, int map) =>
        Spawn<DragonKontrol>(DragonKontrol.blueDragon, ship => ship.DegiskenleriAyarla(name, DrawFactor(), map));

    /// <summary>Spawns an enemy of a bonus room, which goes for the room's player at once.</summary>
    public BonusMapNpc? BonusDusmanHaritaGemiUret(
        string name, int hangiHaritadaDogacak, int hangiBonusGemi, Player gelenDusman, int hangiBonusHarita) =>
        Spawn<BonusMapNpc>(
            BonusMapNpc.bonusHaritaDusmanGemi,
            ship => ship.DegiskenleriAyarla(name, hangiBonusGemi, hangiHaritadaDogacak, gelenDusman, hangiBonusHarita),
            () => BonusHaritaKonumDondur(hangiHaritadaDogacak));

    /// <summary>A random point in a bonus room; a number that names no room counts as the first.</summary>
    public Vector3 BonusHaritaKonumDondur(int gelenHarita)
    {
        var (strip, place) = Math.DivRem(gelenHarita is >= 1 and <= SeaChart.Rooms ? gelenHarita - 1 : 0, RoomsInStrip);
        var x = Scene.Random.Range(4700 + StripWidth * strip, 4850 + StripWidth * strip);
        var z = Scene.Random.Range(RoomPitch * (place + 1) - 375, RoomPitch * (place + 1) - 225);
        return new Vector3(x, 0, z);
    }

    /// <summary>The player of a bonus room has gone: the server clears the room.</summary>
    public void BonusHaritaHemenTemizle(int hangiharita) =>
        Scene.FindService<ISpecialShipRules>()?.BonusHaritaHemenTemizle(hangiharita);
}
