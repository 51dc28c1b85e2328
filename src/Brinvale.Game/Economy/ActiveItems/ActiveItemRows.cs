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

    /// <summary>What the good does, named as its row names it; a boost says how long a bonus map gives it.</summary>
    public static Phrase Tip(TimedGood good) => good switch
    {
        TimedGood.Vip => Slot.VipHint,
        TimedGood.ElitePointBooster => Phrase.Of($"{Slot.ElitePointBooster}. {Slot.ElitePointBoosterHint}"),
        TimedGood.AssistantCaptain => Phrase.Of($"{Slot.AssistantCaptain}: {Slot.AssistantCaptainHint}"),
        TimedGood.CrystalBlessing => Phrase.Of($"{Slot.CrystalBlessing}. {Slot.CrystalBlessingHint}"),
        TimedGood.CriticalChanceBoost or TimedGood.RocketDamageBoost => Lasting(good),
        _ => Phrase.Of($"{Slot.RewardDoubler}: {Slot.RewardDoublerHint}"),
    };

    /// <summary>A boost, and for how many days the bonus map that gives it gives it.</summary>
    public static Phrase Lasting(TimedGood boost)
    {
        var days = SpecialMapData.Loaded.BonusBoosts.First(given => given.Timed == boost).Days;
        return Phrase.Of($"{Name(boost)} ({days} {Slot.Day})");
    }
}
