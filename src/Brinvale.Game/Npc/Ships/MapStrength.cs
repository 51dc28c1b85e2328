namespace Brinvale.Game;

/// <summary>How strong and how rich the aggressive ship and the trade ship are on a pair of maps.</summary>
internal sealed record MapStrength(int Health, int RaiderDiamonds, int RaiderDamage, int TraderGold, int TraderDamage)
{
    private static readonly MapStrength[] ByPair =
    [
        new(5_000, 100, 500, 2_000, 2_000),
        new(10_000, 200, 1_000, 4_200, 2_500),
        new(25_000, 500, 1_500, 11_000, 2_800),
        new(35_000, 700, 1_500, 16_100, 3_000),
        new(50_000, 1_000, 1_600, 24_000, 3_200),
        new(70_000, 1_400, 1_750, 35_000, 3_500),
        new(100_000, 2_000, 1_850, 52_000, 3_750),
        new(125_000, 2_500, 2_000, 67_500, 4_000),
        new(225_000, 4_500, 2_250, 126_000, 4_500),
        new(300_000, 6_000, 2_500, 174_000, 5_000),
    ];

    /// <summary>Beyond the open sea they are as on the first maps.</summary>
    public static MapStrength Of(int map) => ByPair[map is >= 1 and <= SeaChart.LastOpenSea ? (map - 1) / 2 : 0];
}
