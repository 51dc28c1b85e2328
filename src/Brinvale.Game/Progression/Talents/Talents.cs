namespace Brinvale.Game;

/// <summary>The three talent trees, in the order of their ids.</summary>
public enum TalentTree
{
    Attack,
    Defence,
    Economy,
}

/// <summary>
/// The 24 talents and the rules that both sides keep: a talent's id is its tree times eight plus its position, and a
/// talent can be raised only while it is below the top level and every talent that it needs is at the top.
/// </summary>
public static class Talents
{
    public const int Trees = 3;
    public const int PerTree = 8;
    public const int Count = Trees * PerTree;
    public const int HighestLevel = 10;

    /// <summary>How many points a player can buy of each kind, crystal and diamond.</summary>
    public const int MostPoints = 120;

    /// <summary>The buy ids of the two buy buttons.</summary>
    public const int CrystalPoint = 0;

    public const int DiamondPoint = 1;

    private const int TextsPerTalent = 3;

    /// <summary>What each talent needs at the top level, by tree and position.</summary>
    private static readonly int[][][] Needs =
    [
        [[], [], [0], [1], [2], [3], [4, 5], [6]],
        [[], [], [], [0], [0, 1], [1, 2], [3, 4], [4, 5]],
        [[], [], [0, 1], [1], [2], [3], [2], [4, 5, 6]],
    ];

    /// <summary>For each path drawn in a tree, the position of the talent whose level colours it.</summary>
    private static readonly int[][] PathOwners =
    [
        [0, 1, 2, 3, 4, 5, 6],
        [0, 0, 1, 1, 2, 3, 4, 4, 5],
        [0, 1, 1, 2, 2, 2, 3, 4, 5, 6],
    ];

    private static readonly Picture[] Pictures =
    [
        Icon.TalentCannonPower, Icon.TalentImpetuous, Icon.TalentHawkEye, Icon.TalentBullseye,
        Icon.TalentHunter, Icon.TalentFarmer, Icon.TalentBountyHunter, Icon.TalentTrueShot,
        Icon.TalentRepairman, Icon.TalentStrongHull, Icon.TalentSteelArmor, Icon.TalentSuperSail,
        Icon.TalentRapidStart, Icon.TalentGreatWall, Icon.TalentStrongDeck, Icon.TalentCaptainsDefense,
        Icon.TalentRocketSpecialist, Icon.TalentGreedy, Icon.TalentUnattainable, Icon.TalentSeaLover,
        Icon.TalentRankedPlayer, Icon.TalentExplodingBarrels, Icon.TalentBloodthirsty, Icon.TalentLuckyCaptain,
    ];

    /// <summary>What a point costs, by buy id.</summary>
    public static IReadOnlyList<Amount> PointPrices { get; } = GameData.Load<PriceList>("talents").Points;

    public static IEnumerable<TalentTree> AllTrees => Enum.GetValues<TalentTree>();

    public static int Id(TalentTree tree, int position) => ((int)tree * PerTree) + position;

    public static (TalentTree Tree, int Position) Place(int id) => ((TalentTree)(id / PerTree), id % PerTree);

    public static bool IsTalent(int id) => id is >= 0 and < Count;

    public static IReadOnlyList<int> NeedsOf(TalentTree tree, int position) => Needs[(int)tree][position];

    /// <summary>The position of the talent that colours each path of a tree, in path order.</summary>
    public static IReadOnlyList<int> PathsOf(TalentTree tree) => PathOwners[(int)tree];

    /// <summary>Whether the talent at a position can be raised, given its tree's levels.</summary>
    public static bool CanRaise(TalentTree tree, IReadOnlyList<int> levels, int position) =>
        levels[position] < HighestLevel && NeedsOf(tree, position).All(need => levels[need] >= HighestLevel);

    /// <summary>Free points: those bought of both kinds less those spent, which may be below 0.</summary>
    public static int FreePoints(int bought, int diamondBought, int spent) => bought + diamondBought - spent;

    public static Slot Name(int id) => new(Slot.CannonPowerTitle.Number + (TextsPerTalent * id));

    /// <summary>What each level gives, such as "+1 CANNON SLOT".</summary>
    public static Slot Gain(int id) => new(Slot.CannonPowerGain.Number + (TextsPerTalent * id));

    public static Slot Description(int id) => new(Slot.CannonPowerHint.Number + (TextsPerTalent * id));

    public static Picture Picture(int id) => Pictures[id];

    private sealed record PriceList(Amount[] Points);
}
