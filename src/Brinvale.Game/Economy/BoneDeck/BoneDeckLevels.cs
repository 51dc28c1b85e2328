namespace Brinvale.Game;

/// <summary>What each level of the bone deck costs. Each level adds a cannon slot and a mast slot.</summary>
public static class BoneDeckLevels
{
    public const int Highest = 16;

    private const int LastOfFirstTier = 7;
    private const int CostStep = 5;

    /// <summary>The tier of the material (0 or 1) and how much the next level takes; none at the highest.</summary>
    public static (int Tier, int Count)? NextCost(int level) => level switch
    {
        >= 0 and <= LastOfFirstTier => (0, (CostStep * level) + CostStep),
        > LastOfFirstTier and < Highest => (1, CostStep * (level - LastOfFirstTier)),
        _ => null,
    };
}
