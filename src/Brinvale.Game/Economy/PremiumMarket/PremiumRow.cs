/*
 * Describes how each premium row looks and which goods its purchase question names. All joins the
 * texts and pictures chosen here with the amounts, medal primes and ship type read from the
 * offers, which must therefore be in wire order and reach index 29. The hub keeps the resulting
 * list, the window makes a card from each row, and Number ties row, offer, card and server message
 * together.
 */
namespace Brinvale.Game;

/// <summary>The sections of the premium market, in the order in which it shows them.</summary>
public enum PremiumGroup
{
    /// <summary>
    /// The layout itself follows Lines in PremiumMarketWindow, so a new member needs a place there
    /// and a heading, or it falls under the special offers' heading.
    /// </summary>
    Vip,
    Packages,
    Chests,
    Gold,
    Diamonds,
    Medals,
    Specials,
}

/// <summary>
/// How the premium market shows one of its rows: the card's name, detail, tooltip and picture, and the goods that
/// the question names.
/// </summary>
public sealed record PremiumRow(int Number, PremiumGroup Group, Phrase Name, Picture? Picture, Phrase Goods)
{
    /// <summary>
    /// Must equal the length of the list that All returns: the hub and the player check row numbers
    /// against it before they index rows or act on a purchase.
    /// </summary>
    public const int Count = 30;

    private static readonly InlineSprites Insignia = new();

    public Phrase Detail { get; init; }

    /// <summary>
    /// When this is empty, the window gives the card no tooltip.
    /// </summary>
    public Phrase Tip { get; init; }

    /// <summary>Every row in its wire order, with the amounts that the offers deliver.</summary>
    public static IReadOnlyList<PremiumRow> All(IReadOnlyList<MarketOffer> offers)
    {
        // Goods is fixed from the plain name here, so a later "with" that replaces Name leaves the
        // question alone: rows 25 and 28 show twenty days on the card but not in the question.
        PremiumRow Named(int row, PremiumGroup group, Slot name, Picture? picture) =>
            new(row, group, name, picture, PurchaseDialog.Named(name));

        // The offer must deliver exactly one amount, or Single throws. Its good picks the section:
        // gold goes to Gold, anything else to Diamonds.
        PremiumRow Chest(int row, Slot name, Picture picture, Func<Amount, Phrase> contents)
        {
            var amount = offers[row].Goods.Single();
            return new(row, amount.Good == Good.Gold ? PremiumGroup.Gold : PremiumGroup.Diamonds, name, picture,
                PurchaseDialog.Named(Phrase.Of($"{name} {amount.Count.Grouped}")))
            {
                Detail = contents(amount),
            };
        }

        // The picture is looked up by the offer's prime, so a medal with prime 7 would use
        // "madalya7".
        PremiumRow Medal(int row, Slot name, Slot hint) =>
            Named(row, PremiumGroup.Medals, name, Insignia.Find($"madalya{offers[row].Medal}")) with { Tip = hint };

        Phrase Filled(Slot template, Amount amount) => template.Fill(("100", amount.Count.Grouped));

        // Row 29 has no fixed name: its card and its question both take their count from this one
        // amount, and Single throws unless there is exactly one.
        var crystals = offers[29].Goods.Single();
        // Each entry's position must equal its number, because callers index the list by row. The
        // two ranges yield rows 6 to 9 and 10 to 13. The section is independent of position: row
        // 22 is a medal and row 24 a chest, though both stand among the specials.
        return
        [
            Named(0, PremiumGroup.Packages, Slot.StarterPackage, Icon.StarterPackage) with
            {
                Tip = Slot.StarterPackageContents,
            },
            Named(1, PremiumGroup.Vip, Slot.Vip30Days, Icon.Vip) with { Tip = Slot.VipHint },
            Named(2, PremiumGroup.Vip, Slot.Vip90Days, Icon.Vip) with { Tip = Slot.VipHint },
            Named(3, PremiumGroup.Chests, Slot.ChestOfBlood, Icon.ChestOfBlood) with
            {
                Detail = Slot.ChestOfBloodContents,
            },
            Named(4, PremiumGroup.Chests, Slot.ChestOfElite, Icon.ChestOfElite) with
            {
                Detail = Slot.ChestOfEliteContents,
            },
            Named(5, PremiumGroup.Chests, Slot.ChestOfFleetDiamond, Icon.ChestOfFleetDiamond) with
            {
                Detail = Slot.ChestOfFleetDiamondContents,
            },
            .. Enumerable.Range(6, 4).Select(row => Chest(row, Slot.ChestOfGold, Icon.ChestOfGold,
                amount => Filled(Slot.GoldAmount, amount))),
            .. Enumerable.Range(10, 4).Select(row => Chest(row, Slot.ChestOfDiamond, Icon.ChestOfDiamond,
                amount => Filled(Slot.DiamondsAmount, amount))),
            Medal(14, Slot.ExperienceMasterMedalTitle, Slot.ExperienceMasterMedalHint),
            Medal(15, Slot.EliteChampionMedalTitle, Slot.EliteChampionMedalHint),
            Medal(16, Slot.BattleHeroMedalTitle, Slot.BattleHeroMedalHint),
            Medal(17, Slot.GoldLordMedalTitle, Slot.GoldLordMedalHint),
            Medal(18, Slot.DiamondRulerMedalTitle, Slot.DiamondRulerMedalHint),
            Medal(19, Slot.EventHeroMedalTitle, Slot.EventHeroMedalHint),
            Named(20, PremiumGroup.Specials, Slot.ElitePointBooster, Icon.ElitePointBooster) with
            {
                Tip = Slot.ElitePointBoosterHint,
            },
            Named(21, PremiumGroup.Specials, Slot.SpecialShip, ShipCatalogue.Find(offers[21].Ship ?? 0)?.Portrait)
                with
                {
                    // The portrait is null when the catalogue finds no ship for the offer's type,
                    // which is why Picture may be null.
                    Detail = Slot.EliteLevel20Bonuses,
                },
            Medal(22, Slot.GodOfWarMedalTitle, Slot.GodOfWarMedalHint),
            Named(23, PremiumGroup.Specials, Slot.VornPass, Icon.VornPass) with { Tip = Slot.VornPassHint },
            Named(24, PremiumGroup.Chests, Slot.ChestOfSeasonWar, Icon.ChestOfSeasonWar) with
            {
                Detail = Slot.ChestOncePerMonth,
                Tip = Phrase.Of($"{MarketText.List(offers[24].Goods)}, {Slot.ChestOncePerMonth}"),
            },
            Named(25, PremiumGroup.Specials, Slot.AssistantCaptain, Icon.AssistantCaptain) with
            {
                Name = Phrase.Of($"{Slot.AssistantCaptain} {Slot.TwentyDays}"),
                Detail = Slot.AssistantCaptainHint,
            },
            Named(26, PremiumGroup.Packages, Slot.StarterPackage2, Icon.StarterPackage2) with
            {
                Tip = Slot.StarterPackage2Contents,
            },
            Named(27, PremiumGroup.Chests, Slot.ChestOfBone, Icon.ChestOfBone) with
            {
                Detail = MarketText.List(offers[27].Goods),
            },
            Named(28, PremiumGroup.Specials, Slot.CrystalBlessing, Icon.CrystalBlessing) with
            {
                Name = Phrase.Of($"{Slot.CrystalBlessing} {Slot.TwentyDays}"),
                Tip = Slot.CrystalBlessingHint,
            },
            new(29, PremiumGroup.Specials, MarketText.Count(crystals), Icon.Crystal,
                Phrase.Of($" <color=yellow>{crystals.Count.Grouped} [{Slot.Crystal}]</color>")),
        ];
    }
}
