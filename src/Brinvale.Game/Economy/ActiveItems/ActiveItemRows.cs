namespace Brinvale.Game;

/// <summary>The pictures, names and tooltips of the goods bought for a time.</summary>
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

    /// <summary>What the good does, named as its row names it; a boost adds how long a win lasts.</summary>
    public static Phrase Tip(TimedGood good) => good switch
    {
        TimedGood.Vip => Slot.VipHint,
        TimedGood.ElitePointBooster => Phrase.Of($"{Slot.ElitePointBooster}. {Slot.ElitePointBoosterHint}"),
        TimedGood.AssistantCaptain => Phrase.Of($"{Slot.AssistantCaptain}: {Slot.AssistantCaptainHint}"),
        TimedGood.CrystalBlessing => Phrase.Of($"{Slot.CrystalBlessing}. {Slot.CrystalBlessingHint}"),
        TimedGood.CriticalChanceBoost => Phrase.Of($"{AuctionOffer.CriticalChanceBoost} (2 {Slot.Day})"),
        TimedGood.RocketDamageBoost => Phrase.Of($"{AuctionOffer.RocketDamageBoost} (2 {Slot.Day})"),
        _ => Phrase.Of($"{Slot.RewardDoubler}: {Slot.RewardDoublerHint}"),
    };
}
