namespace Brinvale.Game;

/// <summary>A fleet's level, which its kill points set, and how far it is to the next.</summary>
/// <param name="Next">The next level's number, or empty at the top.</param>
/// <param name="Progress">The text on the level bar.</param>
public sealed record FleetLevel(int Level, string Next, int Value, int Maximum, string Progress)
{
    public const int Top = 10;

    /// <summary>From here up, the kill points on the bar are digit-grouped.</summary>
    private const int GroupedFrom = 1_000;

    /// <summary>The kill points at which each level from 2 up begins.</summary>
    private static readonly int[] Thresholds = [250, 500, 1_000, 2_500, 5_000, 10_000, 25_000, 50_000, 100_000];

    /// <summary>The bonuses of the level: how many members, and how much more experience and gold.</summary>
    public Slot Bonuses => new(Slot.FleetLevel1.Number + Level - 1);

    public static FleetLevel Of(int kills)
    {
        var level = 1 + Thresholds.Count(threshold => kills >= threshold);
        var shown = kills >= GroupedFrom ? kills.Grouped : kills.Digits;
        if (level == Top)
        {
            return new FleetLevel(Top, "", Thresholds[^1], Thresholds[^1], shown);
        }

        var maximum = Thresholds[level - 1];
        return new FleetLevel(level, (level + 1).Digits, kills, maximum, $"{shown} / {maximum.Grouped}");
    }
}
