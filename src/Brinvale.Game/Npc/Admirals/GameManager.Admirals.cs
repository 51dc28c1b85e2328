namespace Brinvale.Game;

// On the server: summons the bosses, counts the kills that summon the admirals and the red dragon, and announces
// every boss that appears.
public sealed partial class GameManager
{
    /// <summary>The open sea's maps summon their admirals in groups of this many, from map 5.</summary>
    public const int AdmiralGroupSize = 4;

    private const int AdmiralAnnouncement = 6;
    private const int SummonedAlone = 150;
    private const int SummonedByGroup = 600;
    private const int SummonedDragon = 3000;
    private const int FirstDragonMap = 11;
    private const int DragonKind = 0;
    private const string DragonName = "dragonamiral1-1";
    private const float BossPlacementReach = 50;

    /// <summary>The portraits of the admirals' templates, by tier.</summary>
    public static IReadOnlyList<Picture> bossNpcResimler { get; } =
        [.. Bestiary.Admirals.Select(look => look.Portrait)];

    /// <summary>The kills on each map, by its number less one, toward its admiral.</summary>
    public int[] admiralHaritaSayac { get; } = new int[SeaChart.LastTile];

    /// <summary>The kills anywhere toward the red dragon.</summary>
    public int dragonAdmiralHaritaSayac { get; set; }

    /// <summary>The bosses that the counters summoned, by name, while they live.</summary>
    private Dictionary<string, Ref<Admiral>> Summoned => field ??= [];

    /// <summary>The maps whose kills together summon one admiral, for maps 5 to 20.</summary>
    public static Range? AdmiralGroupOf(int map)
    {
        if (map is < 5 or > SeaChart.LastOpenSea)
        {
            return null;
        }

        var first = map - ((map - 1) % AdmiralGroupSize);
        return first..(first + AdmiralGroupSize - 1);
    }

    /// <summary>Counts a kill on a map toward its admiral, and gives the admiral that this summoned, if any.</summary>
    public AdmiralController? HaritaStandartAdmiralSayacArttir(int map)
    {
        if (map is < 1 or > SeaChart.LastTile)
        {
            return null;
        }

        admiralHaritaSayac[map - 1]++;
        if (map <= AdmiralGroupSize)
        {
            return admiralHaritaSayac[map - 1] >= SummonedAlone ? Summon($"amiral{map}-1", map, tier: 0) : null;
        }

        if (AdmiralGroupOf(map) is not { } group)
        {
            return null;
        }

        var (first, last) = (group.Start.Value, group.End.Value);
        var kills = admiralHaritaSayac[(first - 1)..last].Sum();
        return kills >= SummonedByGroup
            ? Summon($"amiral{last}-1", Scene.Random.Range(first, last + 1), tier: last / AdmiralGroupSize - 1)
            : null;
    }

    /// <summary>Counts a kill toward the red dragon, wherever it was, and gives the dragon if it summoned it.</summary>
    public AdmiralController? HaritaDragonAdmiralSayacArttir(int map)
    {
        dragonAdmiralHaritaSayac++;
        if (dragonAdmiralHaritaSayac < SummonedDragon || IsOut(DragonName))
        {
            return null;
        }

        var lair = Scene.Random.Range(FirstDragonMap, SeaChart.LastOpenSea + 1);
        var dragon = RedDragonNPCUret(DragonName, lair, DragonKind);
        Summoned[DragonName] = dragon;
        return dragon;
    }

    /// <summary>Spawns a map admiral of a tier; only on maps 1 to 20 has it its map's strength and herald.</summary>
    /// <param name="near">Where it is wanted, if not anywhere on its map; it is announced where it is put.</param>
    public AdmiralController? DusmanAmiralUret(string name, int map, int tier, Vector3? near = null)
    {
        var template = AdmiralController.haritaAmiralGemiler[Math.Clamp(tier, 0, BossNames.Tiers.Count - 1)];
        return SpawnBoss<AdmiralController>(template, name, map, AdmiralController.MapAdmiral,
            BossStrength.OfMap(map) ?? BossStrength.Unheralded(map), admiral => admiral.npcid = tier, near);
    }

    /// <summary>Spawns the red dragon.</summary>
    /// <param name="near">Where it is wanted, if not anywhere on its map; it is announced where it is put.</param>
    public AdmiralController? RedDragonNPCUret(string name, int map, int kind, Vector3? near = null) =>
        SpawnBoss<AdmiralController>(AdmiralController.redDragon, name, map, AdmiralController.RedDragon,
            BossStrength.RedDragon, dragon => dragon.npcid = kind, near);

    /// <summary>Spawns the event's admiral near a point, which grows with the maps.</summary>
    public EventAdmiralKontrol? EventDusmanAmiralUret(string name, int map, Vector3 position)
    {
        var strength = BossStrength.EventAdmiral(map) with
        {
            Herald = $"{TextTable.Captions[$"EventTask{DilSistemi.EventAdmiralName}"][0]} [",
        };
        return SpawnBoss<EventAdmiralKontrol>(
            EventAdmiralKontrol.etkinlikAdmiral, name, map, EventAdmiralKontrol.Kind, strength, near: position);
    }

    /// <summary>Spawns a fleet baron, which sails the admiral of a tier.</summary>
    public AdmiralController? SpawnFleetBaron(string name, int map, int tier) =>
        SpawnBoss<AdmiralController>(
            AdmiralController.haritaAmiralGemiler[Math.Clamp(tier, 0, BossNames.Tiers.Count - 1)], name, map,
            AdmiralController.FleetBaron, BossStrength.Unheralded(map),
            baron => baron.npcid = tier);

    public EmperorAdmiralController? SpawnEmperorAdmiral(string name, int map) => SpawnBoss<EmperorAdmiralController>(
        EmperorAdmiralController.emperorAdmiral, name, map, EmperorAdmiralController.Kind, BossStrength.EmperorAdmiral);

    private bool IsOut(string name) => Summoned.GetValueOrDefault(name).Value is not null;

    private AdmiralController? Summon(string name, int map, int tier)
    {
        if (IsOut(name))
        {
            return null;
        }

        var admiral = DusmanAmiralUret(name, map, tier);
        Summoned[name] = admiral;
        return admiral;
    }

    /// <summary>
    /// Creates a boss, sets it up, puts it on water near a point, or anywhere on its map, announces it if it has a
    /// herald, and spawns it. None if no water was found.
    /// </summary>
    private T? SpawnBoss<T>(
        Template template, string name, int map, int kind, BossStrength strength, Action<T>? setUp = null,
        Vector3? near = null)
        where T : SailingAdmiral
    {
        var boss = Scene.Instantiate(template).Require<T>();
        boss.SetUp(name, map, kind, strength);
        setUp?.Invoke(boss);
        var nearby = near is { } point ? SeaChart.Navigation.NearestWater(point, BossPlacementReach) : null;
        if (near is not null && nearby is null)
        {
            Log.Info($"No valid navigation mesh position was found near the target position {near}.");
        }

        if ((nearby ?? FindWater(map)) is not { } water)
        {
            boss.Object.Destroy();
            return null;
        }

        Place(boss, water);
        if (strength.Herald != "")
        {
            var announcement = $"{strength.Herald}{GetMapCoordinate(map.Digits)}] {GetMapHarfSayi(water)}";
            DuyuruYazdir(announcement, AdmiralAnnouncement, map);
        }

        Scene.Service<OyunNetworkManager>().Server.Spawn(boss.Object);
        return boss;
    }

    private static void Place(SailingAdmiral boss, Vector3 water)
    {
        boss.botagent.Warp(water);
        boss.HedefiYolla();
    }
}
