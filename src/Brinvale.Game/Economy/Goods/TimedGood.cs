namespace Brinvale.Game;

/// <summary>Something bought for a time. The active-items list has a row for each, in this order.</summary>
public enum TimedGood
{
    Vip,
    ElitePointBooster,
    AssistantCaptain,
    CrystalBlessing,
    RewardDoubler,

    // Won at the tender, or by finishing a bonus map, for a few days.
    CriticalChanceBoost,
    RocketDamageBoost,
}

/// <summary>
/// What the two boosts add to a ship while they run, as their names say: the tender's offers and the bonus maps give
/// them, the client names them and the server applies them.
/// </summary>
public static class BoostGain
{
    /// <summary>Percentage points of critical chance.</summary>
    public const int CriticalChance = 5;

    /// <summary>Damage added to each rocket.</summary>
    public const int RocketDamage = 3000;
}
