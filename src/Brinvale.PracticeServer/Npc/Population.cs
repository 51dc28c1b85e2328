namespace Brinvale.PracticeServer;

/// <summary>How many of a kind a map keeps.</summary>
/// <param name="Index">Which of the kinds that follow <paramref name="Kind"/>, as in a spawn order.</param>
public sealed record Resident(OrderedKind Kind, int Count, int Index = 0)
{
    public int Number => (int)Kind + Index;
}

/// <summary>What each of some maps keeps; an event group, only while an event runs.</summary>
public sealed record MapGroup(IReadOnlyList<int> Maps, IReadOnlyList<Resident> Kinds, bool Event = false)
{
    public static IReadOnlyList<MapGroup> Loaded { get; } = GameData.Load<IReadOnlyList<MapGroup>>("population");
}

public sealed partial class GameServer
{
    private const double CensusSeconds = 1;

    /// <summary>A stocked map gets one lost thing of each kind back this often.</summary>
    private const double RespawnSeconds = 5;

    private readonly Dictionary<int, MapStock> stocks = [];

    /// <summary>What the stocks hold, gathered once in a census that lost something.</summary>
    private HashSet<Component>? kept;

    /// <summary>The kinds that no feature spawned, so that each is logged once.</summary>
    private readonly HashSet<int> unknownKinds = [];

    /// <summary>What a map keeps, and which of it is at sea now.</summary>
    public IReadOnlyList<KindStock> StockOf(int map) => stocks.GetValueOrDefault(map)?.Kinds ?? [];

    [Joins(nameof(StartFeatures))]
    private void StartPopulating()
    {
        if (settings.PracticeServer.Populate)
        {
            StartRoutine(KeepMapsStocked());
        }
    }

    /// <summary>
    /// A map gets its residents when its first player arrives, so that maps nobody visits cost nothing, or at once
    /// when the whole world is to be populated.
    /// </summary>
    private IEnumerator<Wait> KeepMapsStocked()
    {
        var groups = MapGroup.Loaded;
        while (true)
        {
            yield return Wait.Seconds(CensusSeconds);
            kept = null;
            var maps = settings.PracticeServer.PopulateAll
                ? groups.SelectMany(group => group.Maps)
                : Players.Select(player => (int)player.harita);
            foreach (var map in maps.ToHashSet())
            {
                if (stocks.TryGetValue(map, out var stock))
                {
                    if (Clock.Time >= stock.Stocked + RespawnSeconds)
                    {
                        Stock(stock, mostOfEach: 1);
                    }
                }
                else if (groups.Where(group => group.Maps.Contains(map)).ToList() is { Count: > 0 } mapGroups)
                {
                    stocks[map] = stock = new MapStock(map, [
                        .. mapGroups.SelectMany(group => group.Kinds.Select(kind => new KindStock(kind, group.Event))),
                    ]);
                    Stock(stock, mostOfEach: int.MaxValue);

                    // Maps stocked together take turns to restock, rather than all in one census.
                    stock.Stocked += map % (int)(RespawnSeconds / CensusSeconds) * CensusSeconds;
                    if (map == HomeMap.Number)
                    {
                        // The new ships are only listed once they have started.
                        Hub.After(0, BringPreyToTheStart);
                    }
                }
            }
        }
    }

    private void Stock(MapStock stock, int mostOfEach)
    {
        stock.Stocked = Clock.Time;
        foreach (var kind in stock.Kinds)
        {
            if (kind.Present.RemoveAll(resident => !resident.IsAlive) > 0)
            {
                Adopt(stock.Map, kind);
            }

            if (kind.IsEvent && !IsEventRunning)
            {
                continue;
            }

            for (var missing = Math.Min(kind.Missing, mostOfEach); missing > 0; missing--)
            {
                var request = new SpawnRequest(stock.Map, kind.Resident.Number);
                SpawnForOrder(request);
                if (request.Spawned is { } spawned)
                {
                    kind.Present.Add(spawned);
                    kept?.Add(spawned);
                    kind.Likeness = (spawned.GetType(), spawned.Object.Name);
                    Arm(spawned);
                }
                else
                {
                    if (request.KindName is null && unknownKinds.Add(request.Kind))
                    {
                        Log.Info($"No feature spawns kind {request.Kind}; the maps go without it.");
                    }

                    break;
                }
            }
        }
    }

    /// <summary>
    /// Counts in what took the place of a lost one: a thing of the same class and name on the same map that no stock
    /// keeps, such as a ship that a spawner put back after it lost the water.
    /// </summary>
    private void Adopt(int map, KindStock kind)
    {
        if (kind.Likeness is not var (type, name))
        {
            return;
        }

        kept ??= [.. stocks.Values.SelectMany(stock => stock.Kinds).SelectMany(each => each.Present)];
        foreach (var net in Network.Server.Spawned.Values)
        {
            if (kind.Missing > 0 && net.Zone == map && net.Object.Name == name
                && net.Object.Components.FirstOrDefault(component => component.GetType() == type) is { } twin
                && twin.IsAlive && !kept.Contains(twin))
            {
                kind.Present.Add(twin);
                kept.Add(twin);
            }
        }
    }

    /// <summary>So that a new captain has something to fight in the first view.</summary>
    private void BringPreyToTheStart()
    {
        Vector3[] offsets = [new(16, 0, 4), new(-18, 0, -5)];
        var prey = Scene.All<BotKontrol>().ToList().Where(ship => ship.HaritaKac == HomeMap.Number);
        foreach (var (ship, offset) in prey.Zip(offsets))
        {
            ship.botagent.Warp(HomeMap.Area.Nearest((HomeMap.Start + offset).XZ)?.AtHeight(0) ?? HomeMap.Start);
            ship.HedefiYolla();
            ship.NetObject.Respawn();
        }
    }

    /// <summary>One kind that a map keeps.</summary>
    public sealed class KindStock(Resident resident, bool isEvent = false)
    {
        public Resident Resident => resident;

        /// <summary>Kept only while an event runs.</summary>
        public bool IsEvent => isEvent;

        /// <summary>What of the kind is at sea on the map, as of the last census.</summary>
        public List<Component> Present { get; } = [];

        public int Missing => resident.Count - Present.Count;

        /// <summary>The class and name of the last one spawned, by which a stand-in is known.</summary>
        internal (Type Type, string Name)? Likeness { get; set; }
    }

    private sealed class MapStock(int map, IReadOnlyList<KindStock> kinds)
    {
        public int Map => map;

        public IReadOnlyList<KindStock> Kinds => kinds;

        public double Stocked { get; set; }
    }
}
