using static Brinvale.Game.Dye;
using static Brinvale.Game.SailPattern;
using static Brinvale.Game.ShipDesign;

namespace Brinvale.Game;

public static partial class ShipCatalogue
{
    /// <summary>By elite level, from the sloop at 0. Trim goes from timber through bronze and silver to gold.</summary>
    public static IReadOnlyList<ShipModel> Elite { get; } =
    [
        new(0, Name: null, Sloop with
        {
            Livery = new(Oak, Sand, Walnut), Sails = new(Linen, Red),
        }),
        new(1, Name: null, Sloop with
        {
            Length = 6.2f,
            Livery = new(Oak, Blue, Linen), Sails = new(Linen, Blue, Hem, Emblem.Star),
        }),
        new(2, Name: null, Cog with
        {
            Livery = new(Walnut, Sand, Oak), Sails = new(Linen, Red, Stripes),
        }),
        new(3, Name: null, Sloop with
        {
            Length = 6.5f, Rig = Rig.Cutter,
            Livery = new(Forest, Sand, Pine), Sails = new(Linen, Emerald, Lesser, Emblem.Chevron),
        }),
        new(4, Name: null, Caravel with
        {
            Length = 6.7f,
            Livery = new(Oak, Red, Walnut), Sails = new(Linen, Red, Plain, Emblem.Cross),
        }),
        new(5, Name: null, Schooner with
        {
            Length = 6.8f,
            Livery = new(Navy, Linen, Pine), Sails = new(White, Azure, Hem, Emblem.Anchor),
        }),
        new(6, Name: null, Schooner with
        {
            Livery = new(Mahogany, Sand, Linen), Sails = new(Sand, Crimson, Bands),
        }),
        new(7, Name: null, Caravel with
        {
            Length = 7.1f, CastleTiers = 2,
            Livery = new(Teal, Linen, Bronze), Sails = new(Linen, Teal, Stripes),
        }),
        new(8, Name: null, Brig with
        {
            Length = 7.2f, Rig = Rig.Brigantine,
            Livery = new(Walnut, Orange, Pine), Sails = new(Linen, Orange, Lesser, Emblem.Sun),
        }),
        new(9, Name: null, Brig with
        {
            Length = 7.3f, Rig = Rig.Brigantine,
            Livery = new(Ebony, Red, Pine), Sails = new(Linen, Red, Edges, Emblem.Lozenge),
        }),
        new(10, Name: null, Brig with
        {
            Length = 7.4f, Figurehead = Figurehead.Scroll,
            Livery = new(Blue, Linen, Bronze), Sails = new(White, Blue, Plain, Emblem.Compass),
        }),
        new(11, Name: null, Brig with
        {
            Length = 7.5f, Figurehead = Figurehead.Scroll,
            Livery = new(Forest, Yellow, Bronze), Sails = new(Emerald, Linen, Edges, Emblem.Leaf),
        }),
        new(12, Name: null, Brig with
        {
            Figurehead = Figurehead.Scroll, CastleTiers = 2,
            Livery = new(Mahogany, Linen, Bronze), Sails = new(Crimson, Linen, Lesser, Emblem.Swords),
        }),
        new(13, Name: null, Xebec with
        {
            Length = 7.8f, Figurehead = Figurehead.Ram,
            Livery = new(Ebony, Orange, Bronze), Sails = new(Linen, Orange, Stripes),
        }),
        new(14, Name: null, Xebec with
        {
            Length = 7.9f, Figurehead = Figurehead.Ram, Ornaments = Ornaments.Oars,
            Livery = new(Crimson, Sand, Bronze), Sails = new(Red, Sand, Hem, Emblem.Crescent),
        }),
        new(15, Name: null, Frigate with
        {
            Length = 8, Figurehead = Figurehead.Scroll,
            Livery = new(Ebony, Yellow, Bronze), Sails = new(Linen, Navy, Plain, Emblem.Anchor),
        }),
        new(16, Name: null, Frigate with
        {
            Length = 8.1f, Figurehead = Figurehead.Scroll,
            Livery = new(Navy, White, Silver), Sails = new(White, Blue, Stripes),
        }),
        new(31, Name: null, Frigate with
        {
            Length = 8.2f, Figurehead = Figurehead.Scroll,
            Livery = new(Forest, Linen, Silver), Sails = new(Linen, Forest, Lesser, Emblem.Shield),
        }),
        new(32, Name: null, Frigate with
        {
            Length = 8.3f, Figurehead = Figurehead.Eagle,
            Livery = new(Mahogany, Black, Silver), Sails = new(White, Red, Edges, Emblem.Bird),
        }),
        new(33, Name: null, Frigate with
        {
            Length = 8.4f, Figurehead = Figurehead.Trident,
            Livery = new(Teal, White, Silver), Sails = new(Teal, White, Plain, Emblem.Trident),
        }),
        new(34, Name: null, Frigate with
        {
            Length = 8.5f, Figurehead = Figurehead.Eagle, CastleTiers = 2,
            Livery = new(Plum, Lilac, Silver), Sails = new(Lilac, Plum, Lesser, Emblem.Star),
        }),
        new(35, Name: null, Galleon with
        {
            Length = 8.6f, Figurehead = Figurehead.Scroll,
            Livery = new(Oak, Red, Silver), Sails = new(Linen, Red, Plain, Emblem.Cross),
        }),
        new(36, Name: null, Galleon with
        {
            Length = 8.7f, Figurehead = Figurehead.Scroll,
            Livery = new(Navy, Yellow, Silver), Sails = new(Yellow, Blue, Chequers),
        }),
        new(37, Name: null, Galleon with
        {
            Length = 8.8f, Figurehead = Figurehead.Unicorn,
            Livery = new(Forest, White, Silver), Sails = new(White, Emerald, Edges, Emblem.Crown),
        }),
        new(38, Name: null, Galleon with
        {
            Length = 8.9f, Figurehead = Figurehead.Eagle, Ornaments = Ornaments.Shields,
            Livery = new(Ebony, Orange, Silver), Sails = new(Orange, Charcoal, Lesser, Emblem.Bird),
        }),
        new(39, Name: null, Galleon with
        {
            Figurehead = Figurehead.Trident, Ornaments = Ornaments.Shields,
            Livery = new(Blue, White, Gold), Sails = new(Blue, White, Hem, Emblem.Compass),
        }),
        new(51, Name: null, Galleon with
        {
            Length = 9.1f, Figurehead = Figurehead.Eagle, CastleTiers = 3,
            Livery = new(Crimson, Sand, Gold), Sails = new(Red, Yellow, Stripes),
        }),
        new(52, Name: null, Galleon with
        {
            Length = 9.2f, Figurehead = Figurehead.Unicorn, CastleTiers = 3,
            Livery = new(Plum, Linen, Gold), Sails = new(Violet, Gold, Edges, Emblem.Crescent),
        }),
        new(53, Name: null, Galleon with
        {
            Length = 9.3f, Figurehead = Figurehead.Dragon, CastleTiers = 3,
            Livery = new(Ebony, Emerald, Gold), Sails = new(Forest, Gold, Plain, Emblem.Eye),
        }),
        new(54, Name: null, ManOfWar with
        {
            Length = 9.4f, Figurehead = Figurehead.Scroll,
            Livery = new(Ebony, Yellow, Gold), Sails = new(Linen, Red, Hem, Emblem.Cross),
        }),
        new(55, Name: null, ManOfWar with
        {
            Length = 9.5f, Figurehead = Figurehead.Scroll,
            Livery = new(Navy, White, Gold), Sails = new(White, Navy, Edges, Emblem.Anchor),
        }),
        new(56, Name: null, ManOfWar with
        {
            Figurehead = Figurehead.Eagle,
            Livery = new(Mahogany, Linen, Gold), Sails = new(Linen, Crimson, Lesser, Emblem.Bird),
        }),
        new(74, Name: null, ManOfWar with
        {
            Length = 9.7f, Figurehead = Figurehead.Trident,
            Livery = new(Teal, Sand, Gold), Sails = new(Teal, Gold, Edges, Emblem.Trident),
        }),
        new(75, Name: null, ManOfWar with
        {
            Length = 9.8f, Figurehead = Figurehead.Unicorn,
            Livery = new(Forest, Gold, Gold), Sails = new(Emerald, White, Lesser, Emblem.Crown),
        }),
        new(76, Name: null, ManOfWar with
        {
            Length = 9.9f, Figurehead = Figurehead.Eagle, Ornaments = Ornaments.Sunburst,
            Livery = new(Navy, Gold, Gold), Sails = new(Blue, Gold, Hem, Emblem.Sun),
        }),
        new(99, Name: null, ManOfWar with
        {
            Length = 10, Figurehead = Figurehead.Dragon, Ornaments = Ornaments.Sunburst,
            Livery = new(Crimson, Gold, Gold), Sails = new(Red, Gold, Edges, Emblem.Crown),
        }),
        new(100, Name: null, ManOfWar with
        {
            Length = 10, Figurehead = Figurehead.Eagle, Ornaments = Ornaments.Feathers,
            Livery = new(Black, Gold, Gold), Sails = new(Charcoal, Gold, Edges, Emblem.Bird),
        }),
        new(101, Name: null, ManOfWar with
        {
            Length = 10, Figurehead = Figurehead.Eagle, Ornaments = Ornaments.Feathers | Ornaments.Sunburst,
            Livery = new(White, Blue, Gold), Sails = new(White, Gold, Lesser, Emblem.Crown),
        }),
    ];
}
