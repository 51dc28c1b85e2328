using System.Collections.Immutable;

namespace Brinvale.PracticeServer;

/// <summary>The fleet that holds each of the sixteen fleet islands, by its map less 5; 0 for none.</summary>
public sealed record FleetIslandOwners : StoredRecord
{
    public const int Islands = GameManager.FleetIslands;

    public ImmutableArray<int> Owners { get; init; } = [.. new int[Islands]];
}

/// <summary>The towers built on an island, kept under its map, and the sites closed by a fall.</summary>
public sealed record IslandTowers : StoredRecord
{
    public const int None = -1;

    /// <summary>The kind that stands on each site, by site less 1; <see cref="None"/> for none.</summary>
    public ImmutableArray<int> Kinds { get; init; } = [.. Enumerable.Repeat(None, GameManager.TowerSites)];

    public ImmutableList<TowerBan> Bans { get; init; } = [];
}

/// <summary>A site (0 to 11) closed to the fleet that held the island when its tower fell, until a time.</summary>
public sealed record TowerBan(int Site, int FleetId, DateTimeOffset Until);

// An island that no tower guards goes to the first leader or co-leader of another side found in its harbour while no
// ship of its own side lies there; one whose last tower falls to a fleet passes to that fleet. The leaders build its
// towers from the fleet bank.
public sealed partial class GameServer
{
    private const double HarbourWatchSeconds = 1;

    /// <summary>The announcement that writes its text before "(Fleet Island)".</summary>
    private const int IslandAnnouncement = 4;

    public void MiniMapFiloGuncelle(Player player) =>
        player.MiniMapFiloGuncelleDonus(OwnerNames(), [.. IslandOwners()]);

    public void FiloKulelerGosterSql(Player player)
    {
        if (IslandAtHand(player, FleetRanks.Officer) is not var (map, fleet))
        {
            player.SeyirDefterineOlayYazdirRPC(Slot.TransactionFailed.Number, 0);
            return;
        }

        var island = map - GameManager.FirstFleetIslandMap;
        player.FiloKulelerGosterGeriDonus(
            [.. Enumerable.Range(0, GameManager.TowerSites).Select(site => StandingKind(island, site))],
            fleet.Gold.Digits,
            fleet.Diamonds.Digits,
            [.. Enumerable.Range(0, GameManager.TowerSites)
                .Select(site => Hub.miniMapFiloKuleDikmeYasagi[island, site])]);
    }

    public void FiloKulesiDikSql(Player player, string kacinciKule)
    {
        var outcome = Build(player, kacinciKule);
        player.FiloKulesiDikGeriDonus([outcome.Number]);
        if (outcome != Slot.TransactionSuccessful)
        {
            // The menu reads nothing of the build's reply, so a refusal reaches the player through the logbook.
            player.SeyirDefterineOlayYazdirRPC(outcome.Number, 0);
        }
    }

    /// <summary>Builds a tower if the sender may, and says how it went.</summary>
    private Slot Build(Player player, string order)
    {
        if (TowerOrder.Read(order) is not var (site, kind)
            || IslandAtHand(player, FleetRanks.CoLeader) is not var (map, fleet)
            || OwnFleet(player.oyuncununid) is not var (fleetId, _, _))
        {
            return Slot.TransactionFailed;
        }

        var island = map - GameManager.FirstFleetIslandMap;
        var price = TowerData.Loaded.Fleet[kind].Price!.For(IslandsOf(fleetId).Count());
        if (Hub.miniMapFiloKuleDikmeYasagi[island, site - 1] || StandingKind(island, site - 1) >= kind
            || fleet.Gold < price.Gold || fleet.Diamonds < price.Diamonds)
        {
            return Slot.TransactionFailed;
        }

        store.Write(fleetId, fleet with { Gold = fleet.Gold - price.Gold, Diamonds = fleet.Diamonds - price.Diamonds });
        WriteToLedger(fleetId, LedgerKind.TowerBuilt, price.Gold, player.oyuncuadi, diamonds: price.Diamonds);
        Hub.mapFiloAdalarObje[island, site - 1].Value?.Object.Destroy();
        Arm(Hub.FiloKulesiBuilt(kind, island, site));
        return Slot.TransactionSuccessful;
    }

    /// <summary>The island in whose harbour the sender lies, if the fleet holds it and the rank may.</summary>
    private (int Map, StoredFleet Fleet)? IslandAtHand(Player player, int lowestRank) =>
        OwnFleet(player.oyuncununid) is var (fleetId, fleet, rank) && rank <= lowestRank
        && IslandOwner(player.harita) == fleetId && Hub.FiloAdasindaOyuncuVarmi(player.Object.Position, player.harita)
            ? (player.harita, fleet)
            : null;

    /// <summary>The kind of the tower that stands on a site (0 to 11) of an island, or none.</summary>
    private int StandingKind(int island, int site) =>
        Hub.mapFiloAdalarObje[island, site].Value is { kuleOldumu: false } tower ? tower.Kind : IslandTowers.None;

    private bool HasStandingTower(int map) => Enumerable.Range(0, GameManager.TowerSites)
        .Any(site => StandingKind(map - GameManager.FirstFleetIslandMap, site) != IslandTowers.None);

    private string[] OwnerNames() => [.. IslandOwners().Select(id => store.Find<StoredFleet>(id)?.Name ?? "")];

    [Joins(nameof(StartFeatures))]
    private void RaiseIslands()
    {
        Hub.FiloKuleKonumBelirle();
        Hub.MapFiloIdleri = [.. IslandOwners()];
        foreach (var (map, towers) in store.All<IslandTowers>().Where(row => IsFleetIslandMap(row.Id)).ToList())
        {
            var island = map - GameManager.FirstFleetIslandMap;
            foreach (var (site, kind) in towers.Kinds.Index().Where(site => site.Item != IslandTowers.None))
            {
                Arm(Hub.FiloKulesiBuilt(kind, island, site + 1));
            }

            foreach (var ban in towers.Bans.Where(ban => ban.Until > Now))
            {
                Hub.miniMapFiloKuleDikmeYasagi[island, ban.Site] = true;
                Hub.LiftTowerBanAfter((ban.Until - Now).TotalSeconds, map, ban.FleetId, ban.Site);
            }
        }

        StartRoutine(WatchHarbours());
    }

    /// <summary>
    /// Gives an unguarded island to the first leader or co-leader of another side found in its harbour, unless a ship
    /// of the holder's side lies there too: the first to come keeps it while he stays. A sunk ship, which lies where it
    /// went down until it is raised, neither takes nor holds.
    /// </summary>
    private IEnumerator<Wait> WatchHarbours()
    {
        while (true)
        {
            yield return Wait.Seconds(HarbourWatchSeconds);
            var harbours = Players
                .Where(player => player.Can > 0 && Hub.FiloAdasindaOyuncuVarmi(player.Object.Position, player.harita))
                .GroupBy(player => (int)player.harita)
                .ToList();
            foreach (var harbour in harbours.Where(harbour => !HasStandingTower(harbour.Key)))
            {
                var owner = IslandOwner(harbour.Key);
                var sides = harbour.Select(player => OwnFleet(player.oyuncununid)).ToList();
                if (sides.Any(side => side is var (fleetId, _, _) && AreFriendly(owner, fleetId)))
                {
                    continue;
                }

                var leader = sides.FirstOrDefault(side => side is var (_, _, rank) && FleetRanks.Leads(rank));
                if (leader is var (taker, _, _))
                {
                    GiveIsland(harbour.Key, taker);
                }
            }
        }
    }

    /// <summary>Records a tower that stands on an island's site, however it came, for the menu and its fall.</summary>
    private void RecordIslandTower(FiloKuleSaldiri tower)
    {
        var (map, site) = (tower.HaritaKac, tower.kuleKac - 1);
        if (IsFleetIslandMap(map) && site is >= 0 and < GameManager.TowerSites)
        {
            Hub.mapFiloAdalarObje[map - GameManager.FirstFleetIslandMap, site] = tower;
            store.Update<IslandTowers>(map, towers => towers with { Kinds = towers.Kinds.SetItem(site, tower.Kind) });
        }
    }

    /// <summary>A fallen tower closes its site for half an hour, and the last one hands the island over.</summary>
    private void TowerFell(FiloKuleSaldiri tower, Player attacker)
    {
        var (map, site) = (tower.HaritaKac, tower.kuleKac - 1);
        var island = map - GameManager.FirstFleetIslandMap;
        if (!IsFleetIslandMap(map) || site is < 0 or >= GameManager.TowerSites
            || Hub.mapFiloAdalarObje[island, site].Value != tower)
        {
            return;
        }

        var owner = IslandOwner(map);
        Hub.miniMapFiloKuleDikmeYasagi[island, site] = true;
        Hub.FiloKuleDikmeYasakAc(map, owner, site);
        var until = Now.AddSeconds(GameManager.TowerBanSeconds);
        store.Update<IslandTowers>(map, towers => towers with
        {
            Kinds = towers.Kinds.SetItem(site, IslandTowers.None),
            Bans = [.. towers.Bans.Where(ban => ban.Until > Now && ban.Site != site), new TowerBan(site, owner, until)],
        });
        if (!HasStandingTower(map) && OwnFleet(attacker.oyuncununid) is var (fleetId, _, _)
            && !AreFriendly(owner, fleetId))
        {
            GiveIsland(map, fleetId);
        }
    }

    /// <summary>A new owner starts with every site open, and every client hears of it.</summary>
    [Joins(nameof(IslandOwnersChanged))]
    private void AnnounceIslandOwners()
    {
        var owners = IslandOwners();
        foreach (var (island, owner) in owners.Index().Where(island => island.Item != Hub.MapFiloIdleri[island.Index]))
        {
            var map = island + GameManager.FirstFleetIslandMap;
            if (store.Find<StoredFleet>(owner) is { } fleet)
            {
                var place = GameManager.GetMapCoordinate(map.Digits);
                Hub.DuyuruYazdir($"{fleet.Name}: {place} ", IslandAnnouncement, owner);
            }

            foreach (var site in Enumerable.Range(0, GameManager.TowerSites))
            {
                Hub.miniMapFiloKuleDikmeYasagi[island, site] = false;
            }

            store.Update<IslandTowers>(map, towers => towers with { Bans = [] });
        }

        Hub.MapFiloIdleri = [.. owners];
        Hub.MiniMapKlanlariniYazdir(OwnerNames(), [.. owners]);
    }

    /// <summary>The fleet that holds the island of a map; 0 for none, and for a map without a fleet island.</summary>
    private int IslandOwner(int map) =>
        IsFleetIslandMap(map) ? IslandOwners()[map - GameManager.FirstFleetIslandMap] : 0;

    /// <summary>The maps whose islands a fleet holds, in order.</summary>
    private IEnumerable<int> IslandsOf(int fleetId) =>
        fleetId > 0
            ? IslandOwners().Index().Where(owner => owner.Item == fleetId)
                .Select(owner => owner.Index + GameManager.FirstFleetIslandMap)
            : [];

    /// <summary>Gives the island of a map to a fleet, or to none with 0, and tells every feature that minds.</summary>
    public void GiveIsland(int map, int fleetId)
    {
        if (!IsFleetIslandMap(map) || IslandOwner(map) == fleetId)
        {
            return;
        }

        store.Update<FleetIslandOwners>(0, owners => owners with
        {
            Owners = IslandOwners().SetItem(map - GameManager.FirstFleetIslandMap, Math.Max(fleetId, 0)),
        });
        IslandOwnersChanged();
    }

    /// <summary>Join it to hear that an island has a new owner, or none.</summary>
    [Gathers]
    private partial void IslandOwnersChanged();

    private static bool IsFleetIslandMap(int map) => GameManager.IsFleetIslandMap(map);

    /// <summary>The owners by island; a store from before islands had owners reads as sixteen free islands.</summary>
    private ImmutableArray<int> IslandOwners() =>
        store.Read<FleetIslandOwners>(0).Owners is { Length: FleetIslandOwners.Islands } owners
            ? owners
            : [.. new int[FleetIslandOwners.Islands]];
}
