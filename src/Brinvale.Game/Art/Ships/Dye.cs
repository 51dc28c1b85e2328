/*
 * Names the colours that liveries, sailcloth and figureheads draw on, each written as red, green
 * and blue in six hex digits. The fields are shared constants, so changing one recolours every
 * place that reads it, including defaults and fixed carvings.
 */
namespace Brinvale.Game;

/// <summary>The shipwright's colours.</summary>
public static class Dye
{
    /// <summary>
    /// Livery uses this for the deck unless a ship sets its own, so a change here shows on ships
    /// that never name it.
    /// </summary>
    public static readonly Colour Pine = Colour.Hex(0xCFA468);
    public static readonly Colour Oak = Colour.Hex(0x9A6335);
    public static readonly Colour Walnut = Colour.Hex(0x5F3B22);
    public static readonly Colour Mahogany = Colour.Hex(0x7A2F22);
    public static readonly Colour Driftwood = Colour.Hex(0x7C8078);
    public static readonly Colour Ebony = Colour.Hex(0x3A3238);

    public static readonly Colour Gold = Colour.Hex(0xF5BE3A);
    public static readonly Colour Bronze = Colour.Hex(0xC27A3E);
    public static readonly Colour Silver = Colour.Hex(0xD3DCE6);
    public static readonly Colour Steel = Colour.Hex(0x7F8C9B);
    /// <summary>
    /// The first field colour of the war badges has the same value but is written out there
    /// separately, so a change here does not carry over.
    /// </summary>
    public static readonly Colour Iron = Colour.Hex(0x434B58);

    public static readonly Colour White = Colour.Hex(0xFFFFFF);
    public static readonly Colour Linen = Colour.Hex(0xF8EDD2);
    /// <summary>
    /// Dragon horns, stag antlers and the skull figurehead take this directly, whatever the ship's
    /// livery.
    /// </summary>
    public static readonly Colour Bone = Colour.Hex(0xE9E0C4);
    public static readonly Colour Sand = Colour.Hex(0xE8C680);
    public static readonly Colour Ash = Colour.Hex(0xA3A5A8);
    public static readonly Colour Charcoal = Colour.Hex(0x464652);
    public static readonly Colour Black = Colour.Hex(0x272730);

    /// <summary>
    /// The default glow of a livery, seen in castle windows and lanterns.
    /// </summary>
    public static readonly Colour Lamplight = Colour.Hex(0xFFE58A);
    public static readonly Colour Yellow = Colour.Hex(0xFFD83D);
    public static readonly Colour Orange = Colour.Hex(0xF58425);
    public static readonly Colour Ember = Colour.Hex(0xFF5420);
    /// <summary>
    /// Rainbow sails run Red, Orange, Yellow, Emerald, Azure by column and then start again, so the
    /// sixth column is Red.
    /// </summary>
    public static readonly Colour Red = Colour.Hex(0xD5322F);
    public static readonly Colour Crimson = Colour.Hex(0x9C1B2E);
    public static readonly Colour Coral = Colour.Hex(0xFF8670);
    public static readonly Colour Pink = Colour.Hex(0xFFB6CE);
    public static readonly Colour Rose = Colour.Hex(0xE0508A);

    public static readonly Colour Violet = Colour.Hex(0x8A4FD6);
    public static readonly Colour Plum = Colour.Hex(0x582C84);
    public static readonly Colour Lilac = Colour.Hex(0xCDB4F6);
    public static readonly Colour Navy = Colour.Hex(0x263E7A);
    public static readonly Colour Blue = Colour.Hex(0x2B5CC4);
    public static readonly Colour Azure = Colour.Hex(0x3FA4F0);
    public static readonly Colour Ice = Colour.Hex(0xC8F0FF);
    public static readonly Colour Cyan = Colour.Hex(0x4FE6F2);
    public static readonly Colour Teal = Colour.Hex(0x14868A);

    public static readonly Colour Spectre = Colour.Hex(0xA8F5CF);
    public static readonly Colour Lime = Colour.Hex(0xA6E03A);
    public static readonly Colour Emerald = Colour.Hex(0x22A860);
    public static readonly Colour Forest = Colour.Hex(0x246B42);
    public static readonly Colour Moss = Colour.Hex(0x66793A);
}
