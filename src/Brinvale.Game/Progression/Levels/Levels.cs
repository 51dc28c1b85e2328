namespace Brinvale.Game;

/// <summary>The bands of experience, elite and war points that make the levels.</summary>
public static class Levels
{
    public const int HighestLevel = 10;

    /// <summary>Where each level begins, and where the last one's bar ends.</summary>
    public static IReadOnlyList<long> Bounds { get; } =
    [
        0, 200_000, 1_500_000, 7_500_000, 12_000_000, 16_500_000, 37_600_000, 70_000_000, 120_000_000, 200_000_000,
        200_000_010,
    ];

    /// <summary>Where each elite level from 1 begins.</summary>
    public static IReadOnlyList<long> EliteBounds { get; } =
    [
        150_000, 9_000_000, 21_000_000, 36_000_000, 54_000_000, 75_000_000, 99_000_000, 126_000_000, 156_000_000,
        189_000_000, 225_000_000, 264_000_000, 306_000_000, 351_000_000, 399_000_000, 450_000_000, 504_000_000,
        561_000_000, 621_000_000, 684_000_000, 750_000_000, 819_000_000, 891_000_000, 966_000_000, 1_044_000_000,
        1_125_000_000, 1_209_000_000, 1_296_000_000, 1_386_000_000, 1_479_000_000, 1_575_000_000, 1_950_000_000,
        2_400_000_000, 3_000_000_000, 4_000_000_000, 5_500_000_000, 7_000_000_000,
    ];

    /// <summary>The points that each war level from 0 must exceed.</summary>
    public static IReadOnlyList<int> WarBounds { get; } =
    [
        100, 200, 300, 400, 500, 1_000, 1_500, 2_000, 2_500, 3_000, 5_000, 7_000, 9_000, 11_000, 13_000, 15_000,
        17_000, 19_000, 21_000, 23_000, 25_000, 30_000, 35_000, 40_000, 45_000, 50_000, 55_000, 60_000, 65_000,
        70_000, 80_000, 90_000, 100_000, 110_000, 120_000, 130_000, 140_000, 150_000, 160_000, 170_000, 180_000,
        190_000, 200_000, 210_000, 220_000, 230_000, 240_000, 250_000, 260_000, 270_000, 290_000, 310_000, 330_000,
        350_000, 370_000, 400_000, 430_000, 460_000, 490_000, 520_000, 550_000, 575_000, 600_000,
    ];

    public static int Of(long experience) => Math.Clamp(Bounds.Count(bound => experience >= bound), 1, HighestLevel);

    /// <summary>From 0 to 37.</summary>
    public static int Elite(long points) => EliteBounds.Count(bound => points >= bound);

    /// <summary>From 0 to 62, or -1 for none.</summary>
    public static int War(int points) => WarBounds.Count(bound => points > bound) - 1;

    /// <summary>The upper bound of the band.</summary>
    public static long LevelHesaplaDondur(long experience) => Bounds[Of(experience)];

    /// <summary>The lower bound of the band.</summary>
    public static long LevelHesaplaAltLimitDondur(long experience) => Bounds[Of(experience) - 1];
}
