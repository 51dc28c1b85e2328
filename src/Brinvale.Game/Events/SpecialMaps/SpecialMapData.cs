namespace Brinvale.Game;

/// <summary>
/// What the special maps ask of a player: the price of a bonus visit, how often the PVE raid map lets one in, and the
/// elite points above which it does not; and the boost that finishing each kind of bonus map gives.
/// </summary>
public sealed record SpecialMapData(
    Amount BonusVisit,
    int RaidPveMinutes,
    long RaidPveElitePoints,
    IReadOnlyList<BonusMapBoost> BonusBoosts)
{
    public static SpecialMapData Loaded { get; } = GameData.Load<SpecialMapData>("special-maps");
}

/// <summary>The timed good that finishing a kind of bonus map gives, and for how long.</summary>
public sealed record BonusMapBoost(int Map, TimedGood Timed, int Days);
