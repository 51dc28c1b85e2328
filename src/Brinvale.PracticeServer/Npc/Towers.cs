namespace Brinvale.PracticeServer;

// Towers stand on the tower sites of a map's forts, fire at whoever attacks them or comes near, and fall to fire.
public sealed partial class GameServer
{
    /// <summary>A tower this near to a site stands on it.</summary>
    private const float OnSite = 1;

    /// <summary>Puts a fleet tower of a kind on the first free tower site of a map; none if none is free.</summary>
    public FiloKuleSaldiri? SpawnFleetTower(int kind, int map)
    {
        if (FreeSites(map).FirstOrDefault() is not (var site, > 0 and var number))
        {
            return null;
        }

        var tower = Scene.Instantiate(FiloKuleSaldiri.Templates[kind], site).Require<FiloKuleSaldiri>();
        tower.DegiskenleriAyarla(map, number);
        Network.Server.Spawn(tower.Object);
        return tower;
    }

    /// <summary>
    /// Puts the emperor's tower on the first free tower site of a map. On the emperor's map, the fort of the site
    /// names the emperor.
    /// </summary>
    public EmperorFiloKuleKontrol? SpawnEmperorTower(int map)
    {
        if (FreeSites(map).FirstOrDefault() is not (var site, > 0 and var number))
        {
            return null;
        }

        var tower = Scene.Instantiate(EmperorFiloKuleKontrol.Template, site).Require<EmperorFiloKuleKontrol>();
        tower.DegiskenleriAyarla(EmperorOf(map, number));
        tower.NetObject.Zone = map;
        Network.Server.Spawn(tower.Object);
        return tower;
    }

    [Joins(nameof(SpawnForOrder))]
    private void SpawnTowerForOrder(SpawnRequest request)
    {
        var kinds = TowerData.Loaded;
        if (request.IsFor(OrderedKind.FleetTower, kinds.Fleet.Count))
        {
            var kind = request.Kind - (int)OrderedKind.FleetTower;
            request.Answer(kinds.Fleet[kind].Name, SpawnFleetTower(kind, request.Map));
        }
        else if (request.IsFor(OrderedKind.EmperorTower))
        {
            request.Answer(kinds.Emperor.Name, SpawnEmperorTower(request.Map));
        }
    }

    [Joins(nameof(ArmNpc))]
    private void ArmTower(SceneObject npc)
    {
        if (npc.Get<FiloKuleSaldiri>() is { } tower)
        {
            TakePost(tower.Object, tower.HaritaKac, number => tower.DegiskenleriAyarla(tower.HaritaKac, number));
            RecordIslandTower(tower);
            tower.StartRoutine(GuardIsland(tower));
        }
        else if (npc.Get<EmperorFiloKuleKontrol>() is { } emperor)
        {
            var map = emperor.HaritaKac;
            TakePost(emperor.Object, map, number => emperor.DegiskenleriAyarla(EmperorOf(map, number)));
            emperor.StartRoutine(GuardEmperor(emperor));
        }
    }

    [Joins(nameof(ShotLanded))]
    private void HitTower(Player attacker, SceneObject target, int damage)
    {
        if (target.Get<FiloKuleSaldiri>() is { } tower && !IsOfIslandFleet(tower, attacker) && !tower.kuleOldumu)
        {
            tower.SonSaldiranOyuncuDegerAta(attacker);
            var before = tower.Can;
            tower.NpcninCaniniAzalt(damage);
            FleetTowerShotLanded(attacker, tower, before - tower.Can);
            if (tower.kuleOldumu)
            {
                TowerFell(tower, attacker);
            }
        }
    }

    /// <summary>
    /// Join it to hear of a player's shot that took health from a fleet tower that the player may attack, and how much.
    /// </summary>
    [Gathers]
    private partial void FleetTowerShotLanded(Player attacker, FiloKuleSaldiri tower, int damage);

    /// <summary>
    /// Fires at its target, and offers it the nearest foe in reach, so as not to wait to be hit. Sides change while it
    /// fires, by an alliance or a ship's new fleet, so each shot asks again whether its target is still a foe.
    /// </summary>
    private IEnumerator<Wait> GuardIsland(FiloKuleSaldiri tower)
    {
        while (!tower.kuleOldumu)
        {
            yield return Wait.Seconds(tower.saldirihizi);
            if (tower.sonsaldiranoyuncuscript is { } kept && IsOfIslandFleet(tower, kept))
            {
                tower.ForgetTarget();
            }

            if (NearestFoe(tower, player => !IsOfIslandFleet(tower, player)) is { } foe)
            {
                tower.SonSaldiranOyuncuDegerAta(foe);
            }

            if (!tower.kuleOldumu && tower.sonsaldiranoyuncuscript is { } enemy && IsInReach(tower, enemy))
            {
                FireAt(tower, enemy);
                tower.kacKezAtesEdecek++;
            }
        }
    }

    /// <summary>
    /// Keeps firing at one player while it is in reach, and then at the nearest; never at one sworn to its emperor.
    /// </summary>
    private IEnumerator<Wait> GuardEmperor(EmperorFiloKuleKontrol tower)
    {
        while (true)
        {
            yield return Wait.Seconds(tower.saldirihizi);
            if (tower.sonsaldiranoyuncuscript is not { } enemy || !IsInReach(tower, enemy)
                || enemy.gemiOzelBirSeyYapti == Invisible || Spares(tower, enemy))
            {
                tower.sonsaldiranoyuncuscript = NearestFoe(tower, player => !Spares(tower, player));
            }

            if (tower.sonsaldiranoyuncuscript is { } target)
            {
                FireAt(tower, target);
            }
        }
    }

    private Player? NearestFoe(INpcGunner tower, Func<Player, bool> isFoe) => Players
        .Where(player => player.gemiOzelBirSeyYapti != Invisible && IsInReach(tower, player) && isFoe(player))
        .MinBy(player => Vector3.Distance(player.Object.Position, tower.Object.Position));

    /// <summary>The island's own fleet and its allies, whom its towers neither fire at nor take fire from.</summary>
    private bool IsOfIslandFleet(FiloKuleSaldiri tower, Player player) =>
        AreFriendly(IslandOwner(tower.HaritaKac), player.oyuncununklanid);

    /// <summary>
    /// Moves a tower that was put off its island, such as one ordered beside a player, to the free site nearest to
    /// where it was put, and renumbers it for that site.
    /// </summary>
    private void TakePost(SceneObject tower, int map, Action<int> renumber)
    {
        var place = tower.Position;
        if (Sites(map).Any(site => Vector3.Distance(site.Place, place) < OnSite))
        {
            return;
        }

        var free = FreeSites(map).ToList();
        if (free.Count > 0)
        {
            var (site, number) = free.MinBy(site => Vector3.Distance(site.Place, place));
            tower.Position = site;
            renumber(number);
            tower.Require<NetObject>().Respawn();
        }
    }

    /// <summary>The tower sites of a map's forts, numbered from 1.</summary>
    private static IEnumerable<(Vector3 Place, int Number)> Sites(int map) =>
        (SeaChart.Find(map)?.Forts ?? []).SelectMany(fort => fort.TowerSites).Select((site, i) => (site, i + 1));

    private IEnumerable<(Vector3 Place, int Number)> FreeSites(int map)
    {
        var towers = Scene.All<INpcGunner>().ToList()
            .Where(tower => tower is FiloKuleSaldiri or EmperorFiloKuleKontrol && tower.HaritaKac == map)
            .Select(tower => tower.Object.Position)
            .ToList();
        return Sites(map).Where(site => !towers.Any(tower => Vector3.Distance(tower, site.Place) < OnSite));
    }

    /// <summary>On the emperor's map each of the four forts is an emperor's; elsewhere it is the first's.</summary>
    private static int EmperorOf(int map, int siteNumber)
    {
        var forts = SeaChart.Find(map)?.Forts ?? [];
        if (map != SeaChart.LastTile || forts.Count == 0)
        {
            return 1;
        }

        return ((siteNumber - 1) / forts[0].TowerSites.Count) + 1;
    }
}
