namespace Brinvale.Game;

/// <summary>The pictures and names of the goods bought for a time.</summary>
public static class ActiveItemRows
{
    public static Picture Picture(TimedGood good) => good switch
    {
        TimedGood.Vip => Icon.Vip,
        TimedGood.ElitePointBooster => Icon.ElitePointBooster,
        TimedGood.AssistantCaptain => Icon.AssistantCaptain,
        TimedGood.CrystalBlessing => Icon.CrystalBlessing,
        TimedGood.CriticalChanceBoost => Icon.CriticalChanceBoost,
        TimedGood.RocketDamageBoost => Icon.RocketDamageBoost,
        _ => Icon.RewardDoubler,
    };

    public static Phrase Name(TimedGood good) => good switch
    {
        TimedGood.Vip => Caption.Vip,
        TimedGood.ElitePointBooster => Slot.ElitePointBooster,
        TimedGood.AssistantCaptain => Slot.AssistantCaptain,
        TimedGood.CrystalBlessing => Slot.CrystalBlessing,
        TimedGood.CriticalChanceBoost => AuctionOffer.CriticalChanceBoost,
        TimedGood.RocketDamageBoost => AuctionOffer.RocketDamageBoost,
        _ => Slot.RewardDoubler,
    };
}
