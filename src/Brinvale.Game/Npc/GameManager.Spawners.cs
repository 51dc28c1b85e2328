namespace Brinvale.Game;

// On the server: creates the computer's ships. Each spawner gives none if it finds no water to put its ship on.
public sealed partial class GameManager
{
    /// <summary>How many points the place-on-water loop draws before it gives up on a map.</summary>
    public const int PlacementTries = 200;

    private const float PlacementReach = 50;
    private const int TileSize = 1000;
    private const int EmperorMap = 23;

    /// <summary>A random point of a map's spawn area.</summary>
    public Vector3 SpawnKonumDondur(int map) => FiloAdasiSpawnKonumDondur(map);

    /// <summary>
    /// A random point, at height 0, of a map's spawn area: the middle of its tile, short of the fleet island on the
    /// maps that have one. A number that names no tile counts as map 1.
    /// </summary>
    public Vector3 FiloAdasiSpawnKonumDondur(int map)
    {
        if (map == EmperorMap)
        {
            return Draw(2170, 2530, 5070, 5430);
        }

        var (row, column) = map is >= 1 and <= 24 ? Math.DivRem(map - 1, MapFrame.TilesInRow) : (0, 0);
        var (x, z) = (TileSize * column, TileSize * row);
        Vector3 point;
        do
        {
            point = Draw(x + 150, x + 550, z + 50, z + 450);
        }
        while (!FiloAdasindanUzakmiDondur(point, map));

        return point;

        Vector3 Draw(int fromX, int toX, int fromZ, int toZ)
        {
            var x = Scene.Random.Range(fromX, toX);
            return new Vector3(x, 0, Scene.Random.Range(fromZ, toZ));
        }
    }

    /// <summary>
    /// The place-on-water loop that every spawner of the open sea shares: a point of water near a random point of
    /// the map's spawn area. Each draw that finds no water is logged; after <see cref="PlacementTries"/> of them it
    /// gives up and gives none, so that a map without water cannot hold the server up.
    /// </summary>
    /// <param name="draw">Where to look instead, such as the spawn area of a bonus room.</param>
    public Vector3? FindWater(int map, Func<Vector3>? draw = null)
    {
        for (var tries = 0; tries < PlacementTries; tries++)
        {
            var point = draw?.Invoke() ?? FiloAdasiSpawnKonumDondur(map);
            if (SeaChart.Navigation.NearestWater(point, PlacementReach) is { } water)
            {
                return water;
            }

            Log.Info($"No valid navigation mesh position was found near the target position {point}.");
        }

        Log.Warning($"Gave up finding water on map {map} after {PlacementTries} points.");
        return null;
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
        if (FindWater(ship.HaritaKac, draw) is not { } water)
        {
            ship.Object.Destroy();
            return null;
        }

        ship.botagent.Warp(water);
        ship.HedefiYolla();
        OyunNetworkManager.Instance.Server.Spawn(ship.Object);
        return ship;
    }
}
