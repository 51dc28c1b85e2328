namespace Brinvale.Game;

/// <summary>Something bought for a time. The active-items list has a row for each, in this order.</summary>
public enum TimedGood
{
    Vip,
    ElitePointBooster,
    AssistantCaptain,
    CrystalBlessing,
    RewardDoubler,

    // Won at the tender, for two days.
    CriticalChanceBoost,
    RocketDamageBoost,
}
