namespace Brinvale.Game;

/// <summary>
/// A group of days of the week's bonuses: its days, the good that it pays more of, and the texts that name both.
/// </summary>
public sealed record CalendarDays(IReadOnlyList<DayOfWeek> Days, Good Good, Slot Bonus, Slot Names)
{
    /// <summary>The groups in the calendar's order, which is how the server names today's.</summary>
    public static IReadOnlyList<CalendarDays> Week { get; } =
    [
        new([DayOfWeek.Monday, DayOfWeek.Tuesday], Good.Gold, Slot.CalendarGoldBonus, Slot.MondayTuesday),
        new([DayOfWeek.Wednesday], Good.Diamond, Slot.CalendarDiamondBonus, Slot.Wednesday),
        new([DayOfWeek.Thursday, DayOfWeek.Friday], Good.Experience, Slot.CalendarExperienceBonus, Slot.ThursdayFriday),
        new([DayOfWeek.Saturday, DayOfWeek.Sunday], Good.BattlePoints, Slot.CalendarBattlePointBonus,
            Slot.SaturdaySunday),
    ];

    /// <summary>The place in the calendar of the group that holds a day; every day has one.</summary>
    public static int IndexOf(DayOfWeek day) => Week.Index().First(group => group.Item.Days.Contains(day)).Index;
}
