namespace Brinvale.Game;

/// <summary>One daily mission: how far it counts, and how much of what it pays at each level of the set.</summary>
public sealed record DailyMission(int Target, Good Reward, long[] Amounts)
{
    /// <summary>What it pays for a set of a level from 1 to 10; nothing for any other level.</summary>
    public Amount? RewardAt(int level) =>
        level >= 1 && level <= Amounts.Length ? new Amount(Reward, Amounts[level - 1]) : null;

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

    public const int LowestLevel = 1;

    public const int HighestLevel = 10;

    public static DailyMissionData Loaded { get; } = GameData.Load<DailyMissionData>("daily-missions");

    /// <summary>Maps 2L − 1 and 2L hold the sets of level L; a map beyond the twentieth counts as the last.</summary>
    public static int LevelOfMap(int map) => Math.Clamp((map + 1) / 2, LowestLevel, HighestLevel);

    /// <summary>A mission by the id of its claim button, 1 to 6 in the order of the panel.</summary>
    public DailyMission this[int id] => Missions[id - 1];
}
