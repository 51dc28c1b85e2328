using System.Collections.Immutable;

namespace Brinvale.PracticeServer;

/// <summary>What an event task counts while the event runs.</summary>
public enum EventTaskCount
{
    EventCreatureDamage,
    EventMonsterDamage,
    EventShipDamage,
    EventAdmiralDamage,
    Chests,
}

/// <summary>An event task: what it counts, how many of it, and what it pays once.</summary>
public sealed record EventTask(EventTaskCount Counts, long Target, Amount Reward);

/// <summary>
/// The event's tasks, the event points of its bosses, and the share more that each group of days of the week's bonuses
/// pays of its good.
/// </summary>
public sealed record EventRules(
    IReadOnlyList<EventTask> Tasks,
    int MonsterEventPoints,
    int AdmiralEventPoints,
    IReadOnlyDictionary<Good, int> CalendarPercents)
{
    public static EventRules Loaded { get; } = Checked(GameData.Load<EventRules>("events"));

    private static EventRules Checked(EventRules rules) =>
        CalendarDays.Week.All(group => rules.CalendarPercents.ContainsKey(group.Good))
            ? rules
            : throw new InvalidDataException("The events need a calendar percent for the good of each group of days.");
}

/// <summary>
/// A player's part in an event: what each task has counted, which tasks are claimed, the event points earned, and the
/// chests that the player had collected before, from which the chest task counts.
/// </summary>
public sealed record EventProgress : AccountRecord
{
    public int Event { get; init; }

    public ImmutableDictionary<EventTaskCount, long> Counts { get; init; } = [];

    public ImmutableHashSet<int> Claimed { get; init; } = [];

    public long Points { get; init; }

    public long ChestsBefore { get; init; }
}

public sealed partial class GameServer
{
    /// <summary>The prime of each task in the set of those claimed.</summary>
    private static readonly int[] EventTaskPrimes = [2, 3, 5, 7, 11];

    /// <summary>Answers with the tasks of the event that runs, or of the last one.</summary>
    public void EtkinlikGorevleriYukleSunucu(Player player)
    {
        var progress = EventProgressOf(player.oyuncununid);
        var tasks = EventRules.Loaded.Tasks;
        player.EtkinlikGorevleriYukleDonusSunucu(
            [.. tasks.Select(task => int.CreateSaturating(task.Target))],
            [.. tasks.Select(task => EventTaskCountOf(player.oyuncununid, progress, task.Counts))],
            progress.Claimed.Aggregate(1L, (set, task) => set * EventTaskPrimes[task]));
    }

    /// <summary>
    /// Pays a reached task once, while the event runs. A claim that may not be gets a logbook line that says it failed
    /// and is answered with -1, after which the client shows the tasks as they stand.
    /// </summary>
    public void EtkinlikGorevKontrolveOdulYukleme(Player player, int gorevid)
    {
        var id = player.oyuncununid;
        var tasks = EventRules.Loaded.Tasks;
        var progress = EventProgressOf(id);
        if (!IsEventRunning || gorevid < 0 || gorevid >= tasks.Count || progress.Claimed.Contains(gorevid)
            || EventTaskCountOf(id, progress, tasks[gorevid].Counts) < tasks[gorevid].Target)
        {
            Log.Info($"Player {id} may not claim event task {gorevid} now.");
            player.SeyirDefterineOlayYazdirRPC(Slot.TransactionFailed.Number, 0);
            player.EtkinlikGorevOdulDonus(-1);
            return;
        }

        store.Write(id, progress with { Claimed = progress.Claimed.Add(gorevid) });
        Grant(id, tasks[gorevid].Reward);
        player.EtkinlikGorevOdulDonus(gorevid);
    }

    /// <summary>The player's part in the current event, begun now if it had none.</summary>
    private EventProgress EventProgressOf(int playerId)
    {
        var current = CurrentEvent;
        var progress = store.Read<EventProgress>(playerId);
        if (progress.Event == current)
        {
            return progress;
        }

        progress = new EventProgress { Event = current, ChestsBefore = CountOf(playerId, Deed.ChestsCollected) };
        store.Write(playerId, progress);
        return progress;
    }

    private long EventTaskCountOf(int playerId, EventProgress progress, EventTaskCount counts) =>
        counts == EventTaskCount.Chests
            ? Math.Max(CountOf(playerId, Deed.ChestsCollected) - progress.ChestsBefore, 0)
            : progress.Counts.GetValueOrDefault(counts);

    /// <summary>A player's chests count from the first moment of the event at which the player was at sea.</summary>
    [Joins(nameof(LoadShip))]
    private void JoinTheEvent(Player player) => EventProgressOf(player.oyuncununid);

    [Joins(nameof(ShotLanded))]
    private void CountEventDamage(Player attacker, SceneObject target, int damage)
    {
        EventTaskCount? counts = target switch
        {
            _ when target.Get<EtkinlikYaratikKontrol>() is not null => EventTaskCount.EventCreatureDamage,
            _ when target.Get<EtkinlikCanavarKontrol>() is not null => EventTaskCount.EventMonsterDamage,
            _ when target.Get<EventBotKontrol>() is not null => EventTaskCount.EventShipDamage,
            _ when target.Get<EventAdmiralKontrol>() is not null => EventTaskCount.EventAdmiralDamage,
            _ => null,
        };
        if (counts is { } task && damage > 0 && IsEventRunning)
        {
            var progress = EventProgressOf(attacker.oyuncununid);
            store.Write(attacker.oyuncununid, progress with
            {
                Counts = progress.Counts.SetItem(task, Saturated(progress.Counts.GetValueOrDefault(task), damage)),
            });
        }
    }

    [Joins(nameof(Earned))]
    private void CountEventPoints(int playerId, Good good, long count)
    {
        if (good == Good.EventPoints && IsEventRunning)
        {
            var progress = EventProgressOf(playerId);
            store.Write(playerId, progress with { Points = Saturated(progress.Points, count) });
        }
    }

    /// <summary>What an event boss pays in event points, by its kind of boss.</summary>
    private static Amount EventBossPoints(int bossKind) => new(
        Good.EventPoints,
        bossKind == EventAdmiralKontrol.Kind ? EventRules.Loaded.AdmiralEventPoints
            : EventRules.Loaded.MonsterEventPoints);
}
