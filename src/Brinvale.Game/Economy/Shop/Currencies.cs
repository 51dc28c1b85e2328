/*
 * Maps a good to its icon and to its name, for the balance chips and the price lines of offer
 * cards. Both switches list the same goods, so a new currency needs an arm in each.
 */
namespace Brinvale.Game;

/// <summary>The pictures and names of what prices are paid in, and of the points that play earns.</summary>
public static class Currencies
{
    /// <summary>
    /// Null for an unlisted good, which leaves a price's glyph without a picture.
    /// </summary>
    public static Picture? Picture(Good currency) => currency switch
    {
        Good.Gold => Icon.Gold,
        Good.Diamond => Icon.Diamond,
        Good.VornCoin => Icon.VornCoin,
        Good.Bronze => Icon.Bronze,
        Good.Crystal => Icon.Crystal,
        Good.Experience => Icon.Experience,
        Good.ElitePoints => Icon.ElitePoints,
        Good.BattlePoints => Icon.BattlePoints,
        Good.EventPoints => Icon.EventPoints,
        _ => null,
    };

    /// <summary>
    /// An unlisted good gets an empty phrase, not an exception.
    /// </summary>
    public static Phrase Name(Good currency) => currency switch
    {
        Good.Gold => Slot.Gold,
        Good.Diamond => Slot.Diamond,
        Good.VornCoin => Slot.VornCoin,
        Good.Bronze => Slot.Bronze,
        Good.Crystal => Slot.Crystal,
        Good.Experience => Slot.ExperiencePoint,
        Good.ElitePoints => Slot.ElitePoint,
        Good.BattlePoints => Slot.BattlePoint,
        Good.EventPoints => Slot.EventPoint,
        _ => Phrase.Empty,
    };
}
