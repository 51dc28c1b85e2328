namespace Brinvale.Game;

// On the server: creates the sea's creatures. Each spawner gives none if it finds no water to put its creature on.
public sealed partial class GameManager
{
    /// <summary>The maps whose event boss holds a slot of <see cref="eventAdmiralHaritaSayac"/>.</summary>
    public const int EventBossMaps = 20;

    private const int EventBossHealth = 5_000_000;

    /// <summary>The portraits of the sea creatures, by kind.</summary>
    public static IReadOnlyList<Picture> canavarResimler { get; } =
        [.. Bestiary.SeaCreatures.Select(look => look.Portrait)];

    /// <summary>The event bosses' slots, by map number less one; a boss's death frees its map's.</summary>
    public int[] eventAdmiralHaritaSayac { get; } = new int[EventBossMaps];

    /// <summary>Spawns a sea creature of a kind.</summary>
    public YaratikKontrol? DusmanYaratikUret(string name, int map, int kind)
    {
        if (kind < 0 || kind >= YaratikKontrol.yaratiklar.Count)
        {
            Log.Warning($"There is no sea creature of kind {kind}.");
            return null;
        }

        return SpawnCreature<YaratikKontrol>(
            YaratikKontrol.yaratiklar[kind],
            map,
            creature => creature.DegiskenleriAyarla(name, DrawFactor(), kind, map));
    }

    /// <summary>Spawns an event creature.</summary>
    public EtkinlikYaratikKontrol? DusmanEtkinlikYaratikUret(string name, int map) =>
        SpawnCreature<EtkinlikYaratikKontrol>(
            EtkinlikYaratikKontrol.etkinlikYaratik,
            map,
            creature => creature.DegiskenleriAyarla(name, DrawFactor(), map));

    /// <summary>Spawns the creature of the emperor map, whose statistics vary less.</summary>
    public EmperorYaratikKontrol? EmperorDusmanYaratikUret(string name, int map) =>
        SpawnCreature<EmperorYaratikKontrol>(
            EmperorYaratikKontrol.emperorYaratik,
            map,
            creature => creature.DegiskenleriAyarla(name, Scene.Random.Range(0.98f, 1.02f)));

    /// <summary>Spawns the event boss near a point, grown with its map, and announces it to everyone.</summary>
    public EtkinlikCanavarKontrol? DusmanEtkinlikCanavarUret(string name, int map, Vector3 position)
    {
        var boss = Scene.Instantiate(EtkinlikCanavarKontrol.etkinlikYaratikBoss).Require<EtkinlikCanavarKontrol>();
        boss.Place(name, map, NpcCreature.EventStrength(map) * EventBossHealth);
        (boss.Admiralid, boss.admiralinOdulTp, boss.admiralinOdulPara, boss.admiralinOdulElmas) = (2, 2, 5, 2);
        var point = position;
        for (var tries = 0; tries < PlacementTries; tries++)
        {
            if (SeaChart.Navigation.NearestWater(point, PlacementReach) is { } water)
            {
                boss.agent.Warp(water);
                DuyuruYazdir($"Big Pumpkin [{GetMapCoordinate(map.Digits)}] {GetMapHarfSayi(point)}", 6, map);
                Scene.Service<OyunNetworkManager>().Server.Spawn(boss.Object);
                return boss;
            }

            Log.Info($"No valid navigation mesh position was found near the target position {point}.");
            point = SpawnKonumDondur(map);
        }

        return Abandon(boss);
    }

    private T? SpawnCreature<T>(Template template, int map, Action<T> setUp)
        where T : NpcCreature
    {
        var creature = Scene.Instantiate(template).Require<T>();
        setUp(creature);
        if (FindWater(map) is { } water)
        {
            creature.agent.Warp(water);
            Scene.Service<OyunNetworkManager>().Server.Spawn(creature.Object);
            return creature;
        }

        return Abandon(creature);
    }

    private T? Abandon<T>(T creature)
        where T : NpcCreature
    {
        Log.Warning($"No water was found for {creature.geminame} on map {creature.HaritaKac}.");
        creature.Object.Destroy();
        return null;
    }
}
