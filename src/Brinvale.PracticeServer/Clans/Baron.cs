namespace Brinvale.PracticeServer;

/// <summary>The day, in UTC, on which a fleet last summoned its baron, kept under the fleet's id.</summary>
public sealed record FleetBaronSummons : StoredRecord
{
    public DateOnly? LastDay { get; init; }
}

// A fleet's leader or co-leaders may summon its baron once a day (UTC) to any island that the fleet holds, unless a
// baron already sails or is on its way there. It comes a minute later, beside the island.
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
        Slot outcome;
        if (own is not var (fleetId, _, rank) || rank is not (FleetRanks.Leader or FleetRanks.CoLeader)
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
        else
        {
            store.Write(fleetId, new FleetBaronSummons { LastDay = DateOnly.FromDateTime(Now.UtcDateTime) });
            SummonBaron(harita);
            outcome = Slot.BaronComing;
        }

        player.FiloBaronuCagirSQLSqldonus(outcome.Number);
    }

    private bool HasSummonedToday(int fleetId) =>
        store.Read<FleetBaronSummons>(fleetId).LastDay == DateOnly.FromDateTime(Now.UtcDateTime);

    /// <summary>Counts a baron down to the island of a map, and arms and keeps it once it is afloat.</summary>
    private void SummonBaron(int map)
    {
        var tier = Math.Clamp((map - 1) / GameManager.AdmiralGroupSize, 0, Tiers - 1);
        var point = GameManager.FiloBaronSpawnKonumDondur(map);
        baronsComing.Add(map);
        Hub.FiloBaronGeriSayim(GameManager.BaronCountdownSeconds, BaronName, map, tier, point, baron =>
        {
            baronsAfloat[map] = baron;
            Arm(baron);
        });
        Hub.After(GameManager.BaronCountdownSeconds + 1, () => baronsComing.Remove(map));
    }
}
