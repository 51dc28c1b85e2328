namespace Brinvale.Game;

// On the server: the fleet baron's countdown, where it appears, and its spawn.
public sealed partial class GameManager
{
    /// <summary>How long a summoned baron takes to come.</summary>
    public const int BaronCountdownSeconds = 60;

    private const int BaronCountdownAnnouncement = 9;
    private const int BaronSpawnAnnouncement = 1;
    private const int BaronCountdownStep = 10;
    private const float BaronOffset = 20;
    private const int BaronHealth = 200_000_000;
    private const int BaronDamage = 20_000;

    /// <summary>The baron's strength and reward factors.</summary>
    private static readonly BossStrength BaronStrength = new(BaronHealth, BaronDamage, 2, 45, 5);

    /// <summary>Where a baron is summoned on a map without a fleet island of its own: that of map 20.</summary>
    private static readonly Vector3 LastBaronPoint = new(3487, 0, 4116);

    /// <summary>Does nothing: the countdown announces a coming baron itself.</summary>
    public void SunucuFiloBaronGeliyor(string name, int hangiHaritadaDogacak, int gelenAdmiral, Vector3 gelenKonum)
    {
    }

    /// <summary>
    /// Counts down to a baron, announcing the seconds left every ten, and spawns it once at most one is left.
    /// </summary>
    /// <param name="ended">
    /// Hears of the baron once it is afloat, so that the server can arm it and keep it, or of none if it found no
    /// water.
    /// </param>
    public Routine FiloBaronGeriSayim(
        int gelenSure,
        string name,
        int hangiHaritadaDogacak,
        int gelenAdmiral,
        Vector3 gelenKonum,
        Action<AdmiralController?>? ended = null) =>
        StartRoutine(BaronCountdown(gelenSure, name, hangiHaritadaDogacak, gelenAdmiral, gelenKonum, ended));

    /// <summary>Beside the island of a map 5 to 19; any other map gets the point beside map 20's.</summary>
    public static Vector3 FiloBaronSpawnKonumDondur(int gelenHarita) =>
        gelenHarita is >= FirstFleetIslandMap and < SeaChart.LastOpenSea
        && SeaChart.Find(gelenHarita)?.Forts is [var island]
            ? new Vector3(island.Centre.X - BaronOffset, 0, island.Centre.Y + BaronOffset)
            : LastBaronPoint;

    /// <summary>
    /// Spawns a baron on water near a point, or near points drawn on its map, for a bounded number of draws. A map
    /// without water near any of them gets none, which is logged, and nothing is announced.
    /// </summary>
    public AdmiralController? FiloDusmanBaronUret(
        string name, int hangiHaritadaDogacak, int gelenAdmiral, Vector3 gelenKonum)
    {
        var templates = AdmiralController.haritaAmiralGemiler;
        var template = templates[Math.Clamp(gelenAdmiral, 0, templates.Count - 1)];
        var baron = Scene.Instantiate(template).Require<AdmiralController>();
        baron.SetUp(name, hangiHaritadaDogacak, AdmiralController.FleetBaron, BaronStrength);
        baron.npcid = gelenAdmiral;
        var tried = gelenKonum;
        var isFirst = true;
        Vector3 Draw()
        {
            tried = isFirst ? gelenKonum : FiloAdasiSpawnKonumDondur(hangiHaritadaDogacak);
            isFirst = false;
            return tried;
        }

        if (FindWater(hangiHaritadaDogacak, Draw) is not { } water)
        {
            Log.Warning($"The fleet baron {name} found no water on map {hangiHaritadaDogacak}, and does not come.");
            baron.Object.Destroy();
            return null;
        }

        Place(baron, water);
        var label = GetMapCoordinate(hangiHaritadaDogacak.Digits);
        DuyuruYazdir($"Baron [{label}] {GetMapHarfSayi(tried)}", BaronSpawnAnnouncement, hangiHaritadaDogacak);
        Scene.Service<OyunNetworkManager>().Server.Spawn(baron.Object);
        return baron;
    }

    private IEnumerator<Wait> BaronCountdown(
        int seconds, string name, int map, int template, Vector3 point, Action<AdmiralController?>? ended)
    {
        yield return Wait.Seconds(1);
        var left = seconds;
        while (left > 1)
        {
            DuyuruYazdir($"Baron [{GetMapCoordinate(map.Digits)}] ", BaronCountdownAnnouncement, left);
            yield return Wait.Seconds(BaronCountdownStep);
            left -= BaronCountdownStep;
        }

        var baron = FiloDusmanBaronUret(name, map, template, point);
        ended?.Invoke(baron);
    }
}
