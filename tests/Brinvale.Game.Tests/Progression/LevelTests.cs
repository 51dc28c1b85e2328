/*
 * Checks the level scales and the elite bonuses at the edges of their bands, on plain calls
 * without a sea or a server. The scales differ in where a bound belongs: experience and elite
 * levels begin at it, war levels one point above it.
 */
namespace Brinvale.Game.Tests;

public sealed class LevelTests
{
    /// <summary>
    /// Negative points fall into level 1. The top band has no real end, so its upper limit is the
    /// lower one plus 10, which keeps the span above zero even for long.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(-5, 1, 0, 200_000)]
    [InlineData(199_999, 1, 0, 200_000)]
    [InlineData(200_000, 2, 200_000, 1_500_000)]
    [InlineData(37_599_999, 6, 16_500_000, 37_600_000)]
    [InlineData(199_999_999, 9, 120_000_000, 200_000_000)]
    [InlineData(long.MaxValue, 10, 200_000_000, 200_000_010)]
    public void ExperienceFallsIntoBands(long points, int level, long lower, long upper)
    {
        Assert.Equal(level, Player.KullaniciLevelHesapla(points));
        Assert.Equal(2 * level, Player.KullaniciHaritaIcinLevelHesapla(points));
        Assert.Equal((lower, upper), (Levels.LevelHesaplaAltLimitDondur(points), Levels.LevelHesaplaDondur(points)));
    }

    [Theory]
    [InlineData(149_999, 0)]
    [InlineData(150_000, 1)]
    [InlineData(683_999_999, 19)]
    [InlineData(1_575_000_000, 31)]
    [InlineData(3_000_000_000, 34)]
    [InlineData(49_999_999_999, 37)]
    [InlineData(50_000_000_000, 500)]
    public void AnEliteLevelBeginsAtItsBound(long points, int level) =>
        Assert.Equal(level, Player.ElitPuanProfilLeveliniHesapla(points));

    /// <summary>
    /// At 200 points the level is still 0 and at 201 it is 1; points further below give -1.
    /// </summary>
    [Theory]
    [InlineData(100, -1)]
    [InlineData(200, 0)]
    [InlineData(201, 1)]
    [InlineData(25_001, 20)]
    [InlineData(270_001, 49)]
    [InlineData(600_000, 61)]
    [InlineData(600_001, 62)]
    public void AWarLevelBeginsAboveItsBound(int points, int level) =>
        Assert.Equal(level, Player.SavasPuanLeveliniHesapla(points));

    /// <summary>
    /// A medal set is a product of primes, one prime per medal. 4 is 2 * 2 and counts once, giving
    /// 0.01, while 510510 is 2 * 3 * 5 * 7 * 11 * 13 * 17 and gives 0.07. Zero and negative numbers
    /// hold no medal.
    /// </summary>
    [Theory]
    [InlineData(-2, 0)]
    [InlineData(0, 0)]
    [InlineData(4, 0.01f)]
    [InlineData(510510, 0.07f)]
    public void EachMedalCountsOnce(int medals, float bonus) =>
        Assert.Equal(bonus, GameManager.MadalyaSeviyesiniDondur(medals));

    /// <summary>
    /// Rows four and five differ only in has17, which adds 125 defence and 500 rocket damage. In
    /// the last row 7,500 defence is 2,500 from the points plus 5,000 from emperor 2.
    /// </summary>
    [Theory]
    [InlineData(149_999, 0, 0, 1, 0, 0, 0, 0, 0)]
    [InlineData(0, 0, 0, 2, 5_000, 0, 0, 0, 0)]
    [InlineData(150_000, 0, 0, 0, 25, 100, 25, 45_000, 2)]
    [InlineData(300_000_000, 0, 1, 0, 375, 1_500, 67, 80_000, 3.4f)]
    [InlineData(300_000_000, 1, 1, 0, 500, 2_000, 82, 92_500, 3.9f)]
    [InlineData(750_000_000, 1, 1, 0, 525, 2_100, 85, 95_000, 4)]
    [InlineData(7_499_999_999_999, 0, 0, 2, 5_925, 3_700, 133, 135_000, 4)]
    [InlineData(7_500_000_000_000, 0, 0, 2, 7_500, 40_000, 2_500_000, 2_500_000, 200)]
    public void EliteBonusesFollowPointsShipsAndAllegiance(
        long points, int has17, int has89, int emperor, int defence, int rocket, int slots, int health, float speed)
    {
        var ship = new Player { oyuncunungemi17varmi = has17, oyuncunungemi89varmi = has89 };
        // Has to be set before the calculation, which adds the allegiance to the defence.
        ship.hangiimaparatorabagli = emperor;

        ship.ElitPuanLeveliniHesapla(points);

        Assert.Equal((defence, rocket), (ship.elitPuanDefansBonus, ship.elitPuanRoketBonus));
        Assert.Equal((slots, health), (ship.elitPuanTopYeriBonusu, ship.elitPuanCanBonus));
        Assert.Equal(speed, ship.elitPuanHizBonusu);
    }
}
