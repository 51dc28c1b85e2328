/*
 * Maps a Good to the picture and the name that upgrade cards and the bone deck's page show, and
 * colours their cost lines. Picture and Name resolve a good in the same three steps: a named arm,
 * then the item table, then Currencies. The class holds no state, so callers may ask in any order.
 */
namespace Brinvale.Game;

/// <summary>The pictures and names of what the blacksmith and the bone deck work with.</summary>
public static class Materials
{
    /// <summary>
    /// Arms are tried from top to bottom, so a named good keeps its own icon whatever its number.
    /// For the rest, a number below Item.Count is used directly as an index into Item.All, so the
    /// numbering of those goods must match that list's order.
    /// </summary>
    public static Picture? Picture(Good good) => good switch
    {
        Good.SilverBar => Icon.SilverBar,
        Good.IronBar => Icon.IronBar,
        Good.GoldBar => Icon.GoldBar,
        Good.EagleFeather => Icon.EagleFeather,
        Good.Parchment => Icon.Parchment,
        Good.Ink => Icon.Ink,
        Good.Leather => Icon.Leather,
        Good.Coal => Icon.Coal,
        Good.GoldOre => Icon.GoldOre,
        Good.Silk => Icon.Silk,
        Good.Timber => Icon.Timber,
        Good.MapPiece => Icon.MapPiece,
        Good.SugarCane => Icon.SugarCane,
        Good.Molasses => Icon.Molasses,
        Good.Pearl => Icon.Pearl,
        Good.Rum => Icon.Rum,
        Good.Bone => Icon.Bone,
        Good.DiamondBone => Icon.DiamondBone,
        Good.Crystal => Icon.Crystal,
        Good.PirateKey => Icon.PirateKey,
        _ when (int)good < Item.Count => Item.All[(int)good].Picture,
        _ => Currencies.Picture(good),
    };

    /// <summary>
    /// Has an arm for each good that Picture names, so a good added to one switch belongs in the
    /// other too; otherwise its name and picture would come from different sources.
    /// </summary>
    public static Phrase Name(Good good) => good switch
    {
        Good.SilverBar => Caption.SilverBar,
        Good.IronBar => Caption.IronBar,
        Good.GoldBar => Caption.GoldBar,
        Good.EagleFeather => Caption.EagleFeather,
        Good.Parchment => Caption.Parchment,
        Good.Ink => Caption.Ink,
        Good.Leather => Caption.Leather,
        Good.Coal => Caption.Coal,
        Good.GoldOre => Caption.GoldOre,
        Good.Silk => Caption.Silk,
        Good.Timber => Caption.Timber,
        Good.MapPiece => Caption.MapPiece,
        Good.SugarCane => Caption.SugarCane,
        Good.Molasses => Caption.Molasses,
        Good.Pearl => Caption.Pearl,
        Good.Rum => Slot.Rum,
        Good.Bone => Slot.Bone,
        Good.DiamondBone => Caption.DiamondBone,
        Good.Crystal => Slot.Crystal,
        Good.PirateKey => Slot.PirateKey,
        _ when (int)good < Item.Count => Item.All[(int)good].Name,
        _ => Currencies.Name(good),
    };

    /// <summary>What something takes beside what the player has: green when that is enough, else red.</summary>
    public static Phrase Compared(string line, bool isEnough) =>
        isEnough ? Phrase.Of($"<color=lime>{line}</color>") : Phrase.Of($"<color=red>{line}</color>");
}
