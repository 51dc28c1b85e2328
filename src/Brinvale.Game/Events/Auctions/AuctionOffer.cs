namespace Brinvale.Game;

/// <summary>
/// How the client shows an auction's offer: its card's picture, title and detail, the text that its bid confirmation
/// names, the line that its winner's logbook gets after "You won the auction:", and whether winning it changes the
/// active items.
/// </summary>
public sealed record AuctionOffer(
    Picture? Picture,
    Phrase Title,
    Phrase Detail,
    Phrase ItemText,
    Phrase WonLine,
    bool ChangesActiveItems = false)
{
    private const string Vidud = "Vidud";

    /// <summary>The tender's eight offers, offer k at index k − 1.</summary>
    public static IReadOnlyList<AuctionOffer> Tender { get; } =
    [
        Goods(Icon.FireworkCannonball, Slot.AuctionFireworkCannonballs, Item.Of(Good.FireworkCannonball).Effect),
        Goods(Icon.BloodCannonball, Slot.AuctionBloodCannonballs, Item.Of(Good.BloodCannonball).Effect),
        Goods(Icon.Bone, Slot.AuctionBones, Phrase.Empty),
        Goods(Icon.ChestOfKraken, Phrase.Of($"20 {Slot.ChestOfKraken}"), Phrase.Empty),
        Goods(Icon.VornCoin, Phrase.Of($"5 {Slot.VornCoin}"), Phrase.Empty),
        Boost(Icon.CriticalChanceBoost, CriticalChanceBoost, AuctionRules.Loaded.Tender.Offers[5]),
        Boost(Icon.RocketDamageBoost, RocketDamageBoost, AuctionRules.Loaded.Tender.Offers[6]),
        new(
            PortraitOf(AuctionRules.Loaded.Tender.Offers[^1]),
            Vidud,
            Slot.EliteLevel15Bonuses,
            Phrase.Of($"{Vidud}. {Slot.EliteLevel15Bonuses}"),
            $" {Vidud}"),
    ];

    /// <summary>The event tender's two offers.</summary>
    public static IReadOnlyList<AuctionOffer> EventTender { get; } =
    [
        new(
            PortraitOf(AuctionRules.Loaded.EventTender.Offers[0]),
            Slot.SpecialShip,
            Slot.NoExtraBonus,
            Slot.SpecialShip,
            Phrase.Of($"  {Slot.SpecialShip}")),
        Goods(Icon.EventCannonball, Phrase.Of($"30.000 {Slot.EventCannonball}"), Item.Of(Good.EventCannonball).Effect),
    ];

    /// <summary>"+1% CRITICAL CHANCE" with every "1" made a "5".</summary>
    public static Phrase CriticalChanceBoost =>
        ((Phrase)Slot.HunterGain).Fill(("1", Phrase.Of($"{BoostGain.CriticalChance}")));

    /// <summary>"+250 ROCKET DAMAGE" with the "250" made "3000".</summary>
    public static Phrase RocketDamageBoost =>
        ((Phrase)Slot.RocketSpecialistGain).Fill(("250", Phrase.Of($"{BoostGain.RocketDamage}")));

    private static AuctionOffer Goods(Picture picture, Phrase text, Phrase detail) =>
        new(picture, text, detail, text, Phrase.Of($" {text}"));

    private static AuctionOffer Boost(Picture picture, Phrase text, AuctionPrize prize)
    {
        var lasts = Phrase.Of($"{prize.Days} {Slot.Day}");
        return new(picture, text, lasts, text, Phrase.Of($" {text}"), ChangesActiveItems: true);
    }

    private static Picture? PortraitOf(AuctionPrize prize) =>
        ShipCatalogue.Special.FirstOrDefault(model => prize.Ships.Contains(model.Type))?.Look.Portrait;
}
