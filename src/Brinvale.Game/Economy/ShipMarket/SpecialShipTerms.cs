namespace Brinvale.Game;

/// <summary>
/// How a special ship is come by, which its lock says, and the first line of its tooltip: a medal that it needs, or
/// what it brings.
/// </summary>
public sealed record SpecialShipTerms(Phrase Way, Phrase NoteLabel, Phrase Note)
{
    /// <summary>In the order of <see cref="ShipCatalogue.Special"/>.</summary>
    public static IReadOnlyList<SpecialShipTerms> All { get; } =
    [
        new(Caption.SoldInVornCoinMarket, Slot.EliteLevel20Bonuses, Phrase.Empty),
        Medal(Slot.ExperienceMasterMedalTitle),
        Medal(Slot.EliteChampionMedalTitle),
        Medal(Slot.BattleHeroMedalTitle),
        Medal(Slot.GoldLordMedalTitle),
        Medal(Slot.DiamondRulerMedalTitle),
        Medal(Slot.EventHeroMedalTitle),
        Said(Slot.NeedsBronzeAchievements),
        Said(Slot.NeedsSilverAchievements),
        Said(Slot.NeedsGoldAchievements),
        .. Run(3, Slot.DesignFromEvent),
        ForVornCoins(),
        .. Run(2, Slot.DesignFromBonusMap),
        Said(Slot.DesignFromBaron),
        .. Run(4, Slot.DesignFromEvent),
        Said(Slot.DesignFromVideos),
        .. Run(3, Slot.DesignFromEvent),
        ForVornCoins(),
        .. Run(2, Slot.DesignFromEvent),
        Said(Slot.DesignNeedsAllMedals),
        .. Run(9, Slot.DesignFromEvent),
        .. Run(2, Slot.DesignFromSeasonMarket),
        Medal(Slot.GodOfWarMedalTitle),
        .. Run(2, Slot.DesignFromEvent),
        Said(Slot.DesignFromBonusMap),
        .. Run(4, Slot.DesignFromEvent),
        new(Slot.DesignFromEvent, Slot.EliteLevel15Bonuses, Phrase.Empty),
        .. Run(2, Slot.DesignFromEvent),
        Said(Slot.NeedsDiamondAchievements),
        .. Run(5, Slot.DesignFromEvent),
        Auctioned(),
        Said(Slot.DesignFromEvent),
        Auctioned(),
        .. Run(2, Slot.DesignFromEvent),
    ];

    private static SpecialShipTerms Said(Phrase way) => new(way, way, Phrase.Empty);

    private static IEnumerable<SpecialShipTerms> Run(int count, Phrase way) => Enumerable.Repeat(Said(way), count);

    private static SpecialShipTerms Medal(Slot medal) =>
        new(Phrase.Of($"{Slot.MedalLabel}\n{medal}"), Slot.MedalLabel, medal);

    /// <summary>The tooltip also says that the ship brings no more than its looks.</summary>
    private static SpecialShipTerms ForVornCoins() =>
        new(Slot.DesignForVornCoins, Phrase.Of($"{Slot.NoExtraBonus}. {Slot.DesignForVornCoins}"), Phrase.Empty);

    /// <summary>The lock says where the ship is had, and the tooltip also where it is not.</summary>
    private static SpecialShipTerms Auctioned() => new(
        Slot.DesignFromEventAuction,
        Phrase.Of($"{Slot.DesignFromEventAuction}. {Slot.DesignNotInEventShipChest}"),
        Phrase.Empty);
}
