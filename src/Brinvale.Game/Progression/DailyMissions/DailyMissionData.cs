namespace Brinvale.Game;

/// <summary>
/// One daily mission: how far it counts, and what it pays at each level of the set: base + per level × the level, or
/// the amount of its table for the levels that the table holds.
/// </summary>
public sealed record DailyMission(int Target, Good Reward, long PerLevel = 0, long Base = 0, long[]? Amounts = null)
{
    /// <summary>What it pays for a set of a level; nothing for a level beyond its table.</summary>
    public Amount? RewardAt(int level) => Amounts switch
    {
        null => new Amount(Reward, Base + (PerLevel * level)),
        _ when level >= 1 && level <= Amounts.Length => new Amount(Reward, Amounts[level - 1]),
        _ => null,
    };

    /// <summary>The text slot that names the reward, which the server also reports a payment by.</summary>
    public Slot Unit => Reward switch
    {
        Good.Gold => Slot.Gold,
        Good.Diamond => Slot.Diamond,
        Good.ElitePoints => Slot.ElitePoint,
        _ => Item.Of(Reward).Name,
    };

    public Picture Picture => Currencies.Picture(Reward) ?? Item.Of(Reward).Picture;
}

/// <summary>The six daily missions, the wait between two sets and the price of a reset, for both sides.</summary>
public sealed record DailyMissionData(int WaitMinutes, Amount Reset, DailyMission[] Missions)
{
    /// <summary>The mission that pays when the five others are done.</summary>
    public const int AllFive = 6;

    public static DailyMissionData Loaded { get; } = GameData.Load<DailyMissionData>("daily-missions");

    /// <summary>
    /// Maps 2L − 1 and 2L hold the sets of level L. The maps beyond the twentieth (raids, emperors, bonus rooms) give
    /// a level too, which pays no gold or diamonds.
    /// </summary>
    public static int LevelOfMap(int map) => map % 2 == 1 ? (map / 2) + 1 : map / 2;

    /// <summary>Whether every mission of a set of the level pays, which only the levels 1 to 10 do.</summary>
    public bool HasRewards(int level) => level >= 1 && Missions.All(mission => mission.RewardAt(level) is not null);

    /// <summary>A mission by the id of its claim button, 1 to 6 in the order of the panel.</summary>
    public DailyMission this[int id] => Missions[id - 1];
}
