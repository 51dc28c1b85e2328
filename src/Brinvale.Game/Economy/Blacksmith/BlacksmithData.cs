namespace Brinvale.Game;

/// <summary>One line of an upgrade's card: how much of a material, of gold or of diamonds it takes.</summary>
/// <param name="Plain">The player's count is shown without grouped digits.</param>
public sealed record Requirement(Good Good, long Count, bool Plain = false);

/// <summary>An upgrade: the requirement lines that it takes, and either a piece of equipment or goods.</summary>
public sealed record Upgrade(int[] Lines, int? Equipment = null, Amount? Goods = null);

/// <summary>What the blacksmith takes and makes, the same for the client and the practice server.</summary>
/// <param name="Materials">The counts of the blacksmith's reply, in order.</param>
/// <param name="BoneDeck">The material of each tier of the bone deck.</param>
public sealed record BlacksmithData(Good[] Materials, Requirement[] Requirements, Upgrade[] Upgrades, Good[] BoneDeck)
{
    public static BlacksmithData Loaded { get; } = GameData.Load<BlacksmithData>("blacksmith");

    /// <summary>What an upgrade costs, in one list.</summary>
    public IReadOnlyList<Amount> Cost(Upgrade upgrade) =>
        [.. upgrade.Lines.Select(line => new Amount(Requirements[line].Good, Requirements[line].Count))];
}
