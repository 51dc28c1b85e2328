namespace Brinvale.Game;

// The fleet islands as the server sees them: where they lie, where their towers stand, and the building ban.
public sealed partial class GameManager
{
    /// <summary>The towers that an island has room for.</summary>
    public const int TowerSites = 12;

    /// <summary>How long a site stays closed to building after its tower has fallen, in seconds of game time.</summary>
    public const double TowerBanSeconds = 1800;

    /// <summary>The harbour of an island, round its centre, in which a ship counts as on the island.</summary>
    private static readonly Vector2 OnIsland = new(15, 10);

    /// <summary>Half the side of the square round a fleet island that the computer's things keep out of.</summary>
    private const float IslandKeepAway = 65;

    private const int EmperorForts = 4;

    /// <summary>Where each tower of an island stands, by island and site less 1.</summary>
    public Vector3[,] filoKuleKonum { get; } = new Vector3[FleetIslands, TowerSites];

    /// <summary>Where the emperors' towers stand on the emperor's map, by emperor less 1 and tower less 1.</summary>
    public Vector3[,] emperorfiloKuleKonum { get; } = new Vector3[EmperorForts, TowerSites];

    /// <summary>The sites on which building is not allowed, by island and site less 1.</summary>
    public bool[,] miniMapFiloKuleDikmeYasagi { get; } = new bool[FleetIslands, TowerSites];

    /// <summary>How many ban releases each site has had started, so that only the latest lifts its ban.</summary>
    private readonly int[,] towerBanReleases = new int[FleetIslands, TowerSites];

    /// <summary>The tower standing on each site, by island and site less 1.</summary>
    public Ref<FiloKuleSaldiri>[,] mapFiloAdalarObje { get; } = new Ref<FiloKuleSaldiri>[FleetIslands, TowerSites];

    /// <summary>The tower templates, by kind.</summary>
    public static IReadOnlyList<Template> filoKuleler => FiloKuleSaldiri.Templates;

    public static bool IsFleetIslandMap(int map) => map is >= FirstFleetIslandMap and <= SeaChart.LastOpenSea;

    /// <summary>The middle of a fleet island's harbour; the chart holds it, as it holds the towers' sites.</summary>
    public static Vector2 FleetIslandCentre(int map) => SeaChart.Find(map)!.Forts[0].Centre;

    /// <summary>Whether a point of a map lies in its fleet island's harbour.</summary>
    public bool FiloAdasindaOyuncuVarmi(Vector3 gelenKonum, int gelenHarita)
    {
        if (!IsFleetIslandMap(gelenHarita))
        {
            return false;
        }

        var offset = Vector2.Abs(gelenKonum.XZ - FleetIslandCentre(gelenHarita));
        return offset.X <= OnIsland.X && offset.Y <= OnIsland.Y;
    }

    /// <summary>False for a point of maps 5 to 20 that lies in the square round the map's fleet island.</summary>
    public bool FiloAdasindanUzakmiDondur(Vector3 gelenKonum, int gelenHarita)
    {
        if (!IsFleetIslandMap(gelenHarita))
        {
            return true;
        }

        var offset = Vector2.Abs(gelenKonum.XZ - FleetIslandCentre(gelenHarita));
        return offset.X > IslandKeepAway || offset.Y > IslandKeepAway;
    }

    /// <summary>Opens every site to building, and reads the towers' places off the chart.</summary>
    public void FiloKuleKonumBelirle()
    {
        for (var island = 0; island < miniMapFiloKuleDikmeYasagi.Length / TowerSites; island++)
        {
            for (var site = 0; site < TowerSites; site++)
            {
                miniMapFiloKuleDikmeYasagi[island, site] = false;
            }
        }

        for (var island = 0; island < FleetIslands; island++)
        {
            Fill(filoKuleKonum, island, SeaChart.Find(island + FirstFleetIslandMap)!.Forts[0]);
        }

        var emperors = SeaChart.Find(SeaChart.LastTile)!.Forts;
        for (var emperor = 0; emperor < EmperorForts; emperor++)
        {
            Fill(emperorfiloKuleKonum, emperor, emperors[emperor]);
        }

        static void Fill(Vector3[,] table, int row, Island fort)
        {
            for (var site = 0; site < TowerSites; site++)
            {
                table[row, site] = fort.TowerSites[site];
            }
        }
    }

    /// <summary>Raises a tower of a kind on a site (1 to 12) of an island (map less 5), and records it.</summary>
    public FiloKuleSaldiri FiloKulesiBuilt(int gelenFiloKule, int gelenHaritaIndex, int gelenKuleKac)
    {
        var place = filoKuleKonum[gelenHaritaIndex, gelenKuleKac - 1];
        var tower = Scene.Instantiate(filoKuleler[gelenFiloKule], place).Require<FiloKuleSaldiri>();
        tower.DegiskenleriAyarla(gelenHaritaIndex + FirstFleetIslandMap, gelenKuleKac);
        OyunNetworkManager.Instance.Server.Spawn(tower.Object);
        mapFiloAdalarObje[gelenHaritaIndex, gelenKuleKac - 1] = tower;
        return tower;
    }

    /// <summary>Does nothing: the server closes a site itself.</summary>
    public void FiloKuleDikmeYasakBaslat(int harita, int FiloID, int gelenkuleID)
    {
    }

    /// <summary>
    /// Opens a site (0 to 11) of a map's island to building again after the ban's half hour, unless the island has
    /// changed hands meanwhile.
    /// </summary>
    public void FiloKuleDikmeYasakAc(int harita, int filoId, int kuleID) =>
        LiftTowerBanAfter(TowerBanSeconds, harita, filoId, kuleID);

    /// <summary>
    /// The ban's release after a given wait, also for a ban that began before the server last started. A later ban of
    /// the same site, such as one of a later holder of the island, outdates the release.
    /// </summary>
    public void LiftTowerBanAfter(double seconds, int harita, int filoId, int kuleID)
    {
        var island = harita - FirstFleetIslandMap;
        var release = ++towerBanReleases[island, kuleID];
        After(seconds, () =>
        {
            if (MapFiloIdleri[island] == filoId && towerBanReleases[island, kuleID] == release)
            {
                miniMapFiloKuleDikmeYasagi[island, kuleID] = false;
            }
        });
    }

    /// <summary>Does nothing: the server tells the clients of new owners itself.</summary>
    public void MiniMapKlanlariniGuncelle()
    {
    }

    /// <summary>Does nothing: the server tells the clients of new owners itself.</summary>
    public void MiniMapKlanlariniCekVeGuncelle()
    {
    }

    /// <summary>Does nothing: the server hands islands over itself.</summary>
    public void FiloAdasiniKlanaAktar()
    {
    }
}
