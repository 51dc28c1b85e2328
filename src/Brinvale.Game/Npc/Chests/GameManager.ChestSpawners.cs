namespace Brinvale.Game;

// On the server: puts chests on the sea. A chest that finds no water is not made.
public sealed partial class GameManager
{
    private const int ChestRolls = 100;

    /// <summary>Puts an ordinary chest, of a rolled variant, on a map.</summary>
    public SandikKontrol? SandikUret(string name, int map) => SpawnChest<SandikKontrol>(
        SandikKontrol.Chest, map, chest => chest.DegiskenleriAyarla(name, Scene.Random.Range(0, ChestRolls), map));

    /// <summary>Puts a pirate chest on a map.</summary>
    public KorsanSandikKontrol? KorsanSandikUret(string name, int map) => SpawnChest<KorsanSandikKontrol>(
        KorsanSandikKontrol.pirateChest, map, chest => chest.DegiskenleriAyarla(name, map));

    /// <summary>Puts an event chest on a map.</summary>
    public EventSandikKontrol? EventSandikUret(string name, int map) => SpawnChest<EventSandikKontrol>(
        EventSandikKontrol.eventChest, map, chest => chest.DegiskenleriAyarla(name, map));

    /// <summary>Puts a chest of fortune at a place, if that is on the water.</summary>
    public ServetSandigi? ServetSandikUret(Vector3 position)
    {
        var chest = Scene.Instantiate(ServetSandigi.fortuneChest).Require<ServetSandigi>();
        if (!chest.Object.Require<NavAgent>().Warp(position))
        {
            chest.Object.Destroy();
            Log.Info("servet sandigi olusuyorken yok oldu");
            return null;
        }

        chest.NetObject.Zone = SeaChart.MapAt(chest.Object.Position)?.Number ?? 0;
        OyunNetworkManager.Instance.Server.Spawn(chest.Object);
        return chest;
    }

    private T? SpawnChest<T>(Template template, int map, Action<T> setUp)
        where T : SeaChest
    {
        var chest = Scene.Instantiate(template).Require<T>();
        setUp(chest);
        if (FindWater(map) is not { } water)
        {
            chest.Object.Destroy();
            return null;
        }

        chest.Object.Require<NavAgent>().Warp(water);
        OyunNetworkManager.Instance.Server.Spawn(chest.Object);
        return chest;
    }
}
