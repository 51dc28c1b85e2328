namespace Brinvale.Game;

/// <summary>
/// What the special maps ask of a player and give: the price of a bonus visit, how often the PVE raid map lets one in,
/// the elite points above which it does not, and the boost that finishing each kind of bonus map gives, which its card
/// names and the server pays.
/// </summary>
public sealed record SpecialMapData(
    Amount BonusVisit,
    int RaidPveMinutes,
    long RaidPveElitePoints,
    IReadOnlyList<BonusMapBoost> BonusBoosts)
{
    public static SpecialMapData Loaded { get; } = GameData.Load<SpecialMapData>("special-maps");

    /// <summary>The boost of a kind of bonus map, if it gives one.</summary>
    public BonusMapBoost? BoostOf(int map) => BonusBoosts.FirstOrDefault(boost => boost.Map == map);
}

/// <summary>The timed good that finishing a kind of bonus map gives, and for how many days.</summary>
public sealed record BonusMapBoost(int Map, TimedGood Timed, int Days);
