namespace Brinvale.PracticeServer;

/// <summary>When the raid maps open: at midnight UTC and every few hours after it, each time for a while.</summary>
public sealed record RaidSchedule(int EveryHours, int OpenMinutes)
{
    public bool IsOpenAt(DateTimeOffset now) =>
        (int)now.UtcDateTime.TimeOfDay.TotalMinutes % (EveryHours * 60) < OpenMinutes;
}

/// <summary>What a map adds to the elite points earned on it.</summary>
public sealed record EliteBonus(int Map, float Share);

/// <summary>The boss that the raid's sinkings call.</summary>
public sealed record RaidAdmiralData(string Name, int Npcid);

/// <summary>How the practice server keeps the raid maps and the emperor map.</summary>
public sealed record RaidMapData(
    RaidSchedule Schedule,
    int RaidShips,
    double RestockSeconds,
    RaidAdmiralData Admiral,
    IReadOnlyList<EliteBonus> EliteBonus,
    int EmperorCreatures,
    string ImuName,
    double ImuPauseSeconds)
{
    public static RaidMapData Loaded { get; } = GameData.Load<RaidMapData>("raid-maps");
}

// The raid maps open and close on their schedule. While open they keep their raid ships for whoever is on them; every
// kill there counts toward the raid admiral, whom the raid goal's kill calls and whose sinking starts the count again.
// On closing, every client on them is told to leave, and they are cleared.
public sealed partial class GameServer
{
    private const int PveRaidMap = 21, PvpRaidMap = 22;
    private const double RaidCensusSeconds = 1;

    private static readonly int[] RaidMaps = [PveRaidMap, PvpRaidMap];

    /// <summary>When each raid map may next get its lost ships back, in game time.</summary>
    private readonly Dictionary<int, double> raidRestocks = [];

    /// <summary>The raid admiral of each raid map while it lives.</summary>
    private readonly Dictionary<int, Ref<AdmiralController>> raidAdmirals = [];

    /// <summary>Opens the raid maps, with their counts at nought.</summary>
    public void RaidMapBaslat()
    {
        var hub = Hub;
        (hub.raidMapAcikmi, hub.sonrakiRaidMapAc, hub.sonrakiRaidMapKapa) = (true, false, true);
        foreach (var map in RaidMaps)
        {
            hub.admiralHaritaSayac[map - 1] = 0;
        }

        Log.Info("The raid maps are open.");
    }

    /// <summary>Closes the raid maps: their players are told to leave, and their ships and admirals go.</summary>
    public void RaidHaritaHemenTemizle()
    {
        var hub = Hub;
        (hub.raidMapAcikmi, hub.sonrakiRaidMapAc, hub.sonrakiRaidMapKapa) = (false, true, false);
        hub.RaidHaritadanOyunculariAt();
        var ships = Scene.All<RaidMapBotKontrol>().ToList().FindAll(ship => IsRaidMap(ship.NetObject.Zone));
        var admirals = Scene.All<AdmiralController>().ToList().FindAll(boss => IsRaidMap(boss.HaritaKac));
        ships.ForEach(ship => ship.Object.Destroy());
        admirals.ForEach(admiral => admiral.Object.Destroy());
        raidAdmirals.Clear();
        raidRestocks.Clear();
        Log.Info("The raid maps are closed.");
    }

    /// <summary>The kills of its map so far, which its payment then adds this one to.</summary>
    public int RaidShipSunk(int map) => IsRaidMap(map) ? Hub.admiralHaritaSayac[map - 1] : 0;

    /// <summary>Calls the raid admiral once the kills of an open raid map reach the goal, unless one is out.</summary>
    private AdmiralController? RaidAdmiralDue(int map)
    {
        var hub = Hub;
        if (!hub.raidMapAcikmi || !IsRaidMap(map) || hub.admiralHaritaSayac[map - 1] < RaidMapBotKontrol.RaidGoal
            || raidAdmirals.GetValueOrDefault(map).Value is not null)
        {
            return null;
        }

        var data = RaidMapData.Loaded.Admiral;
        var admiral = hub.RaidMapDusmanAmiralUret(data.Name, map, data.Npcid, hub.SpawnKonumDondur(map));
        raidAdmirals[map] = admiral;
        return admiral;
    }

    private static bool IsRaidMap(int map) => map is PveRaidMap or PvpRaidMap;

    [Joins(nameof(StartFeatures))]
    private void StartRaidSchedule() => StartRoutine(KeepRaidSchedule());

    /// <summary>
    /// Opens the raid maps at each opening time and closes them at each closing time, so that an administrator's
    /// opening or closing in between holds until the schedule's next turn.
    /// </summary>
    private IEnumerator<Wait> KeepRaidSchedule()
    {
        var data = RaidMapData.Loaded;
        bool? wasTime = null;
        while (true)
        {
            var hub = Hub;
            var isTime = data.Schedule.IsOpenAt(Now);
            if (isTime != wasTime && isTime && hub.sonrakiRaidMapAc)
            {
                RaidMapBaslat();
            }
            else if (isTime != wasTime && !isTime && hub.sonrakiRaidMapKapa)
            {
                RaidHaritaHemenTemizle();
            }

            wasTime = isTime;

            if (hub.raidMapAcikmi && settings.PracticeServer.Populate)
            {
                foreach (var map in RaidMaps.Where(IsStocked))
                {
                    StockRaidMap(map, data);
                }
            }

            yield return Wait.Seconds(RaidCensusSeconds);
        }
    }

    /// <summary>A special map is kept stocked while someone is on it, or always when the whole world is.</summary>
    private bool IsStocked(int map) =>
        settings.PracticeServer.PopulateAll || Players.Any(player => player.harita == map);

    private void StockRaidMap(int map, RaidMapData data)
    {
        if (Clock.Time < raidRestocks.GetValueOrDefault(map))
        {
            return;
        }

        var afloat = Scene.All<RaidMapBotKontrol>().ToList()
            .Count(ship => ship.NetObject.Zone == map && ship.Can > 0);
        var name = SpecialShipData.Loaded.Raid.Name;
        for (var missing = data.RaidShips - afloat; missing > 0; missing--)
        {
            Arm(Hub.RaidDusmanHaritaGemiUret(name, map));
        }

        raidRestocks[map] = Clock.Time + data.RestockSeconds;
    }

    /// <summary>The raid maps' share more of the elite points earned on them, as their texts promise.</summary>
    [Joins(nameof(Earned))]
    private void AddRaidEliteBonus(int playerId, Good good, long count)
    {
        if (good != Good.ElitePoints || FindPlayer(playerId) is not { } player)
        {
            return;
        }

        var share = RaidMapData.Loaded.EliteBonus.FirstOrDefault(bonus => bonus.Map == player.harita)?.Share ?? 0;
        if ((long)MathF.Round(count * share) is > 0 and var bonus)
        {
            GrantUnearned(playerId, new Amount(Good.ElitePoints, bonus));
        }
    }
}
