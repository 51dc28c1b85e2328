/*
 * Holds the fixed looks that the computer's ship classes hand to their base constructors, each
 * built once and shared by the ships that use it. Ragged builds them all except the trade ship's.
 */
namespace Brinvale.Game;

/// <summary>The computer's ships are weathered and ragged, and grow with the maps.</summary>
internal static class NpcLooks
{
    /// <summary>
    /// Indexed by kind side by side with NpcData.Loaded.Standard, whose count decides how many
    /// kinds BotKontrol offers; keep the order, since a kind beyond this list throws when its ship
    /// is constructed.
    /// </summary>
    public static readonly IReadOnlyList<ShipLook> Standard =
    [
        Ragged(ShipDesign.Cog, Dye.Driftwood, Dye.Ash, Dye.Charcoal),
        Ragged(ShipDesign.Schooner, Dye.Walnut, Dye.Sand, Dye.Ember),
        Ragged(ShipDesign.Caravel, Dye.Iron, Dye.Silver, Dye.Navy),
        Ragged(ShipDesign.Brig, Dye.Ebony, Dye.Charcoal, Dye.White),
        Ragged(ShipDesign.Xebec, Dye.Walnut, Dye.Moss, Dye.Yellow),
        Ragged(ShipDesign.Junk, Dye.Ebony, Dye.Emerald, Dye.Black),
        Ragged(ShipDesign.Longship, Dye.Driftwood, Dye.Ice, Dye.Navy),
        Ragged(ShipDesign.Frigate, Dye.Steel, Dye.White, Dye.Plum),
        Ragged(ShipDesign.Galleon, Dye.Charcoal, Dye.Ember, Dye.Black),
        Ragged(ShipDesign.ManOfWar, Dye.Black, Dye.Ash, Dye.Crimson),
    ];

    public static readonly ShipLook Aggressive = Ragged(ShipDesign.Xebec, Dye.Black, Dye.Red, Dye.Black);

    public static readonly ShipLook Bone = Ragged(ShipDesign.Sloop, Dye.Bone, Dye.Spectre, Dye.Bone);

    /// <summary>
    /// Bypasses Ragged, so its sails are striped and not marked as tattered.
    /// </summary>
    public static readonly ShipLook Trade = new(ShipDesign.Galleon with
    {
        Livery = new Livery(Dye.Oak, Dye.Orange, Dye.Gold),
        Sails = new Sailcloth(Dye.Linen, Dye.Orange, SailPattern.Stripes),
    });

    /// <summary>
    /// The accent colours both livery and sails; the with expression changes a copy, leaving the
    /// shared design as it was.
    /// </summary>
    private static ShipLook Ragged(ShipDesign design, Colour hull, Colour canvas, Colour accent) => new(design with
    {
        Livery = new Livery(hull, accent, Dye.Charcoal),
        Sails = new Sailcloth(canvas, accent, SailPattern.Hem) { IsTattered = true },
    });
}
