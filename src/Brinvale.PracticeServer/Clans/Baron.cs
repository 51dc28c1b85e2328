namespace Brinvale.PracticeServer;

/// <summary>What a fleet pays from its bank to summon its baron.</summary>
public sealed record BaronPrice(long Gold)
{
    public static BaronPrice Loaded { get; } = GameData.Load<BaronPrice>("fleet-baron");
}

/// <summary>The day, in UTC, on which a fleet last summoned its baron, kept under the fleet's id.</summary>
public sealed record FleetBaronSummons : StoredRecord
{
    public DateOnly? LastDay { get; init; }

    /// <summary>While its baron counts down: what to give back should it not come.</summary>
    public BaronOnItsWay? Coming { get; init; }
}

/// <summary>The day of the summon before a baron on its way, and the gold paid for it.</summary>
public sealed record BaronOnItsWay(DateOnly? DayBefore, long Gold);

// A fleet's leader or co-leaders may summon its baron once a day (UTC) to an island that the fleet holds with a tower
// on every site, paying from the fleet bank, unless a baron already sails or is on its way there. It comes a minute
// later, beside the island. A baron that does not come, for want of water or because the server stopped meanwhile,
// costs nothing and leaves the day's summon.
public sealed partial class GameServer
{
    private const string BaronName = "Fleet Baron";

    /// <summary>The baron summoned to each map, while it lives.</summary>
    private readonly Dictionary<int, Ref<Admiral>> baronsAfloat = [];

    /// <summary>The maps whose baron is still counting down.</summary>
    private readonly HashSet<int> baronsComing = [];

    public void FiloBaronuSayfasiniAcSQL(Player player)
    {
        if (OwnFleet(player.oyuncununid) is not var (fleetId, _, _))
        {
            player.FiloBaronuSayfasiniAcSqldonus([], 1);
            return;
        }

        var islands = IslandsOf(fleetId).ToHashSet();
        string[] labels = [.. Enumerable.Range(GameManager.FirstFleetIslandMap, FleetIslandOwners.Islands)
            .Select(map => islands.Contains(map) ? GameManager.GetMapCoordinate(map.Digits) : "")];
        player.FiloBaronuSayfasiniAcSqldonus(islands.Count > 0 ? labels : [], HasSummonedToday(fleetId) ? 1 : 0);
    }

    public void FiloBaronuCagirSQL(Player player, int harita)
    {
        var own = OwnFleet(player.oyuncununid);
        var price = BaronPrice.Loaded.Gold;
        Slot outcome;
        if (own is not var (fleetId, fleet, rank) || rank is not (FleetRanks.Leader or FleetRanks.CoLeader)
            || IslandOwner(harita) != fleetId)
        {
            outcome = Slot.TransactionFailed;
        }
        else if (HasSummonedToday(fleetId))
        {
            outcome = Slot.BaronOncePerDay;
        }
        else if (baronsComing.Contains(harita) || baronsAfloat.GetValueOrDefault(harita).Value is { Can: > 0 })
        {
            outcome = Slot.BaronAlreadyOnMap;
        }
        else if (Enumerable.Range(0, GameManager.TowerSites)
                 .Any(site => StandingKind(harita - GameManager.FirstFleetIslandMap, site) == IslandTowers.None))
        {
            outcome = Slot.BaronNeedsAllTowers;
        }
        else if (fleet.Gold < price)
        {
            // The page's own account of what a summon takes, the gold among it.
            outcome = Slot.SummonBaronHint;
        }
        else
        {
            store.Write(fleetId, fleet with { Gold = fleet.Gold - price });
            store.Write(fleetId, new FleetBaronSummons
            {
                LastDay = Today,
                Coming = new BaronOnItsWay(store.Read<FleetBaronSummons>(fleetId).LastDay, price),
            });
            SummonBaron(fleetId, harita);
            outcome = Slot.BaronComing;
        }

        player.FiloBaronuCagirSQLSqldonus(outcome.Number);
    }

    private bool HasSummonedToday(int fleetId) => store.Read<FleetBaronSummons>(fleetId).LastDay == Today;

    /// <summary>Counts a baron down to the island of a map, and arms and keeps it once it is afloat.</summary>
    private void SummonBaron(int fleetId, int map)
    {
        var tier = Math.Clamp((map - 1) / GameManager.AdmiralGroupSize, 0, Tiers - 1);
        var point = GameManager.FiloBaronSpawnKonumDondur(map);
        baronsComing.Add(map);
        Hub.FiloBaronGeriSayim(GameManager.BaronCountdownSeconds, BaronName, map, tier, point, baron =>
        {
            baronsComing.Remove(map);
            if (baron is null)
            {
                GiveBackSummon(fleetId);
                return;
            }

            store.Update<FleetBaronSummons>(fleetId, summons => summons with { Coming = null });
            baronsAfloat[map] = baron;
            Arm(baron);
        });
    }

    /// <summary>A baron that has not come: its gold goes back to the bank, and its day to the one before.</summary>
    private void GiveBackSummon(int fleetId)
    {
        if (store.Read<FleetBaronSummons>(fleetId).Coming is not { } coming)
        {
            return;
        }

        store.Write(fleetId, new FleetBaronSummons { LastDay = coming.DayBefore });
        if (store.Find<StoredFleet>(fleetId) is { } fleet)
        {
            store.Write(fleetId, fleet with { Gold = fleet.Gold + coming.Gold });
        }
    }

    /// <summary>Countdowns do not outlive the server, so the barons that they were bringing are given back.</summary>
    [Joins(nameof(StartFeatures))]
    private void GiveBackBaronsOnTheirWay()
    {
        var coming = store.All<FleetBaronSummons>().Where(row => row.Record.Coming is not null).ToList();
        foreach (var (fleetId, _) in coming)
        {
            GiveBackSummon(fleetId);
        }
    }
}
