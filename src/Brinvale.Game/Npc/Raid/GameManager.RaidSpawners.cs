namespace Brinvale.Game;

// On the server: the raid's admiral, which the raid maps' kills call, and its strength on each raid map.
public sealed partial class GameManager
{
    /// <summary>What the raid admiral's announcement starts with, before the cell where it appears.</summary>
    private const string RaidHerald = $"{AdmiralController.RaidAdmiralName}  ";

    /// <summary>The raid admiral's strength on each raid map; elsewhere it keeps its template's.</summary>
    private static readonly Dictionary<int, BossStrength> RaidAdmiralStrength = new()
    {
        [21] = new(50_000_000, 3_000, 3, 1, 1),
        [22] = new(100_000_000, 10_000, 3, 1, 1),
    };

    /// <summary>
    /// Spawns the raid admiral near a point, or near a point of its map's spawn area if that is off the water. On a
    /// raid map it gets that map's strength and is announced where it was wanted; elsewhere it keeps its template's
    /// values unannounced. None, and no announcement, if no water was found within the bounded number of draws.
    /// </summary>
    public AdmiralController? RaidMapDusmanAmiralUret(
        string name, int hangiHaritadaDogacak, int gelenAdmiral, Vector3 gelenKonum)
    {
        var map = hangiHaritadaDogacak;
        var admiral = Scene.Instantiate(AdmiralController.raidMapAdmiral).Require<AdmiralController>();
        var strength = RaidAdmiralStrength.GetValueOrDefault(map);
        admiral.SetUp(name, map, AdmiralController.RaidAdmiral, strength ?? BossStrength.RaidAdmiral);
        admiral.npcid = gelenAdmiral;
        var wanted = gelenKonum;
        var isFirst = true;
        Vector3 Draw()
        {
            wanted = isFirst ? gelenKonum : FiloAdasiSpawnKonumDondur(map);
            isFirst = false;
            return wanted;
        }

        if (FindWater(map, Draw) is not { } water)
        {
            Log.Warning($"The raid admiral {name} found no water on map {map}, and does not come.");
            admiral.Object.Destroy();
            return null;
        }

        Place(admiral, water);
        if (strength is not null)
        {
            DuyuruYazdir($"{RaidHerald}{GetMapHarfSayi(wanted)}", AdmiralAnnouncement, map);
        }

        OyunNetworkManager.Instance.Server.Spawn(admiral.Object);
        return admiral;
    }
}
