namespace Brinvale.Game;

/// <summary>
/// One of the profile's eight medals, in the order of the medal images and their tooltips: the VIP medal, then the
/// medals of flags 1 to 7 of the medal set.
/// </summary>
public sealed record Medal(Slot Title, Slot Hint, Picture Face)
{
    public const int Count = 8;

    /// <summary>The first six have their name and description side by side from the VIP medal on.</summary>
    private const int Consecutive = 6;
    private const int SlotsEach = 2;

    public static IReadOnlyList<Medal> All { get; } =
    [
        .. new Picture[]
        {
            Icon.MedalVip, Icon.MedalExperienceMaster, Icon.MedalEliteChampion, Icon.MedalBattleHero,
            Icon.MedalGoldLord, Icon.MedalDiamondRuler, Icon.MedalEventHero, Icon.MedalGodOfWar,
        }.Select((face, k) => new Medal(TitleOf(k), new Slot(TitleOf(k).Number + 1), face)),
    ];

    /// <summary>Its name, such as "VIP Medal"; its description is the slot after it.</summary>
    private static Slot TitleOf(int k) => k switch
    {
        < Consecutive => new(Slot.VipMedalTitle.Number + (SlotsEach * k)),
        Consecutive => Slot.EventHeroMedalTitle,
        _ => Slot.GodOfWarMedalTitle,
    };
}
