namespace Brinvale.Game;

/// <summary>
/// What the special maps ask of a player: the price of a bonus visit, how often the PVE raid map lets one in, and the
/// elite points above which it does not.
/// </summary>
public sealed record SpecialMapData(Amount BonusVisit, int RaidPveMinutes, long RaidPveElitePoints)
{
    public static SpecialMapData Loaded { get; } = GameData.Load<SpecialMapData>("special-maps");
}

/// <summary>The timed good that finishing a kind of bonus map gives, and for how many days.</summary>
public sealed record BonusMapBoost(TimedGood Timed, int Days);
