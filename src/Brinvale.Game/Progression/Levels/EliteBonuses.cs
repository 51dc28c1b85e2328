namespace Brinvale.Game;

/// <summary>What an elite level adds to a ship.</summary>
public readonly record struct EliteBonuses(int Defence, int Rocket, int CannonSlots, int Health, float Speed)
{
    private const int FastestLevel = 21;

    /// <summary>For a number of points that no play can earn.</summary>
    public static EliteBonuses Top => new(2_500, 40_000, 2_500_000, 2_500_000, 200);

    public static EliteBonuses Of(int level) => level == 0 ? default : new(
        Defence: 25 * level,
        Rocket: 100 * level,
        CannonSlots: 22 + 3 * level,
        Health: 42_500 + 2_500 * level,
        Speed: (19 + Math.Min(level, FastestLevel)) / 10f);
}
