namespace Brinvale.Game;

// On the server: creates the computer's ships. Each spawner gives none if it finds no water to put its ship on.
public sealed partial class GameManager
{
    private const int PlacementTries = 50;
    private const float PlacementReach = 50;
    private const int SpawnInset = 50;
    private const int EmperorSpawnInset = 70;

    /// <summary>The side of the square round a fleet island in which nothing spawns.</summary>
    private const float FortKeepOut = 130;

    /// <summary>A random point of a map's spawn area; a number that names no tile counts as map 1.</summary>
    public Vector3 SpawnKonumDondur(int map)
    {
        var chart = SeaChart.Find(map is >= 1 and <= SeaChart.LastTile ? map : 1)!;
        var area = chart.Frame.Water.Grown(map == SeaChart.LastTile ? -EmperorSpawnInset : -SpawnInset);
        var keepOut = map <= SeaChart.LastOpenSea && chart.Forts is [var fort]
            ? Rect.Around(fort.Centre, new Vector2(FortKeepOut))
            : default;
        Vector2 point;
        do
        {
            point = new(
                Scene.Random.Range((int)area.X, (int)area.Right), Scene.Random.Range((int)area.Y, (int)area.Bottom));
        }
        while (keepOut.Contains(point));

        return point.AtHeight(0);
    }

    /// <summary>Spawns a standard ship.</summary>
    public BotKontrol? DusmanStandartNPCGemiUret(string name, int map, int kind) =>
        Spawn<BotKontrol>(
            BotKontrol.standartNPCGemileri[kind], ship => ship.DegiskenleriAyarla(name, DrawFactor(), map));

    /// <summary>Spawns a trade ship.</summary>
    public TicaretGemisiKontrol? TicaretGemilUret(string name, int map) =>
        Spawn<TicaretGemisiKontrol>(
            TicaretGemisiKontrol.ticaretGemisi, ship => ship.DegiskenleriAyarla(name, DrawFactor(), map));

    /// <summary>Spawns an aggressive ship.</summary>
    public SaldiranNPC? SaldiranNPCGemiUret(string name, int map) =>
        Spawn<SaldiranNPC>(SaldiranNPC.saldiranNPCGemi, ship => ship.DegiskenleriAyarla(name, DrawFactor(), map));

    /// <summary>Spawns a bone ship.</summary>
    public kemiknpckontrol? KemikNPCGemiUret(string name, int map) =>
        Spawn<kemiknpckontrol>(kemiknpckontrol.kemikNpcGemi, ship => ship.DegiskenleriAyarla(name, map));

    private float DrawFactor() => Scene.Random.Range(0.95f, 1.05f);

    /// <param name="draw">Where to look for water; a random point of the ship's map unless given.</param>
    private T? Spawn<T>(Template template, Action<T> setUp, Func<Vector3>? draw = null)
        where T : NpcShip
    {
        var ship = Scene.Instantiate(template).Require<T>();
        setUp(ship);
        for (var tries = 0; tries < PlacementTries; tries++)
        {
            var point = draw?.Invoke() ?? SpawnKonumDondur(ship.HaritaKac);
            if (SeaChart.Navigation.NearestWater(point, PlacementReach) is { } water)
            {
                ship.botagent.Warp(water);
                ship.HedefiYolla();
                OyunNetworkManager.Instance.Server.Spawn(ship.Object);
                return ship;
            }
        }

        Log.Warning($"No water was found for {ship.geminame} on map {ship.HaritaKac}.");
        ship.Object.Destroy();
        return null;
    }
}
