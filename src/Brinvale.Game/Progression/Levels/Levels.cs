namespace Brinvale.Game;

/// <summary>The bands of experience points that make the levels.</summary>
public static class Levels
{
    public const int HighestLevel = 10;

    /// <summary>Where each level begins, and where the last one's bar ends.</summary>
    private static readonly long[] Bounds =
    [
        0, 200_000, 1_500_000, 7_500_000, 12_000_000, 16_500_000, 37_600_000, 70_000_000, 120_000_000, 200_000_000,
        200_000_010,
    ];

    public static int Of(long experience) => Math.Clamp(Bounds.Count(bound => experience >= bound), 1, HighestLevel);

    /// <summary>The upper bound of the band.</summary>
    public static long LevelHesaplaDondur(long experience) => Bounds[Of(experience)];

    /// <summary>The lower bound of the band.</summary>
    public static long LevelHesaplaAltLimitDondur(long experience) => Bounds[Of(experience) - 1];
}
