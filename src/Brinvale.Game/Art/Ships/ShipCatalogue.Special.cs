using static Brinvale.Game.Dye;
using static Brinvale.Game.SailPattern;
using static Brinvale.Game.ShipDesign;

namespace Brinvale.Game;

public static partial class ShipCatalogue
{
    /// <summary>In the order of the server's ownership flags.</summary>
    public static IReadOnlyList<ShipModel> Special { get; } =
    [
        new(17, "Grand Admiral", ManOfWar with
        {
            Figurehead = Figurehead.Eagle, Ornaments = Ornaments.Feathers,
            Livery = new(Navy, Cyan, Silver) { Glow = Cyan }, Sails = new(Navy, Cyan, Edges, Emblem.Star, White),
        }),
        new(62, "Crimson Corsair", Xebec with
        {
            Length = 9, Figurehead = Figurehead.Skull, Ornaments = Ornaments.Spikes,
            Livery = new(Ebony, Red, Gold), Sails = new(Crimson, Black, Hem, Emblem.Skull, Bone),
        }),
        new(20, "Laurel Crown", Frigate with
        {
            Length = 9, Figurehead = Figurehead.Star, Ornaments = Ornaments.Sunburst,
            Livery = new(Plum, Violet, Gold), Sails = new(White, Violet, Lesser, Emblem.Star),
        }),
        new(25, "Lionheart", Galleon with
        {
            Figurehead = Figurehead.Eagle, Ornaments = Ornaments.Shields,
            Livery = new(Crimson, White, Steel), Sails = new(Red, White, Edges, Emblem.Swords),
        }),
        new(26, "Gilded Fortune", Galleon with
        {
            Length = 9.4f, Figurehead = Figurehead.Dragon, Ornaments = Ornaments.Dome,
            Livery = new(Gold, Crimson, Yellow) { Deck = Mahogany },
            Sails = new(Gold, Yellow, Fade, Emblem.Crown, Crimson),
        }),
        new(27, "Brilliant", Frigate with
        {
            Length = 9.2f, Figurehead = Figurehead.Star, Ornaments = Ornaments.Crystals,
            Livery = new(Silver, Azure, White) { Deck = Ice, Glow = Cyan },
            Sails = new(White, Azure, Edges, Emblem.Gem),
        }),
        new(28, "Jubilee", Brig with
        {
            Length = 8.6f, Figurehead = Figurehead.Star, Ornaments = Ornaments.Bunting,
            Livery = new(Blue, Orange, Gold), Sails = new(Orange, White, Stripes),
        }),
        new(29, "Bronze Resolve", Brig with
        {
            Length = 8.4f, Figurehead = Figurehead.Ram, Ornaments = Ornaments.Shields,
            Livery = new(Walnut, Bronze, Bronze), Sails = new(Bronze, Linen, Hem, Emblem.Shield),
        }),
        new(30, "Silver Resolve", Frigate with
        {
            Length = 9, Figurehead = Figurehead.Eagle, Ornaments = Ornaments.Shields,
            Livery = new(Steel, Silver, White) { Deck = Ash }, Sails = new(Silver, Iron, Hem, Emblem.Shield),
        }),
        new(40, "Golden Resolve", ManOfWar with
        {
            Figurehead = Figurehead.Eagle, Ornaments = Ornaments.Shields,
            Livery = new(Bronze, Gold, Yellow), Sails = new(Gold, White, Hem, Emblem.Shield),
        }),
        new(41, "Hollow Lantern", Brig with
        {
            Length = 8.6f, Figurehead = Figurehead.Skull, Ornaments = Ornaments.Pumpkin,
            Livery = new(Black, Orange, Violet) { Deck = Walnut, Glow = Orange },
            Sails = new(Orange, Plum, Lesser, Emblem.Grin, Black) { IsTattered = true },
        }),
        new(42, "Yuletide", Brig with
        {
            Length = 8.6f, Figurehead = Figurehead.Stag, Ornaments = Ornaments.Fir | Ornaments.Bunting,
            Livery = new(Red, White, Emerald) { Deck = White }, Sails = new(White, Red, Edges, Emblem.Fir, Emerald),
        }),
        new(43, "Sweetheart", Schooner with
        {
            Length = 8.2f, Figurehead = Figurehead.Swan, Ornaments = Ornaments.Feathers,
            Livery = new(Rose, Pink, White), Sails = new(Pink, Rose, Plain, Emblem.Heart),
        }),
        new(44, "Ostrela", Frigate with
        {
            Length = 9, Figurehead = Figurehead.Skull,
            Livery = new(Black, Crimson, Steel) { Deck = Walnut },
            Sails = new(Charcoal, Red, Plain, Emblem.Skull, White),
        }),
        new(45, "Quillon's Fang", Xebec with
        {
            Length = 9, Figurehead = Figurehead.Dragon, Ornaments = Ornaments.Spikes,
            Livery = new(Forest, Lime, Bone) { Glow = Lime }, Sails = new(Lime, Forest, Fade, Emblem.Eye, Black),
        }),
        new(46, "Nisbrek's Shade", Junk with
        {
            Figurehead = Figurehead.Skull, Ornaments = Ornaments.Tentacles,
            Livery = new(Black, Violet, Lilac) { Deck = Iron, Glow = Lilac },
            Sails = new(Plum, Violet, Fade, Emblem.Crescent, Lilac) { IsTattered = true },
        }),
        new(47, "Baron's Bane", ManOfWar with
        {
            Figurehead = Figurehead.Ram, Ornaments = Ornaments.Spikes,
            Livery = new(Iron, Crimson, Gold) { Deck = Walnut },
            Sails = new(Crimson, Black, Lesser, Emblem.Crown, Gold),
        }),
        new(48, "Northern Wolf", Longship with
        {
            Figurehead = Figurehead.Dragon, Ornaments = Ornaments.Shields | Ornaments.Oars | Ornaments.Tail,
            Livery = new(Walnut, Red, Pine), Sails = new(Linen, Red, Stripes),
        }),
        new(49, "Jade Empress", Junk with
        {
            Length = 9.2f, Figurehead = Figurehead.Dragon, Ornaments = Ornaments.Pagoda,
            Livery = new(Forest, Emerald, Gold), Sails = new(Emerald, Gold, Plain, Emblem.Blossom),
        }),
        new(50, "Crescent Sultan", Xebec with
        {
            Length = 9.2f, Figurehead = Figurehead.Ram, Ornaments = Ornaments.Dome | Ornaments.Oars,
            Livery = new(Crimson, White, Gold), Sails = new(Red, White, Plain, Emblem.Crescent),
        }),
        new(57, "Glacier Queen", Galleon with
        {
            Figurehead = Figurehead.Unicorn, Ornaments = Ornaments.Crystals,
            Livery = new(Azure, Ice, White) { Deck = Ice, Glow = Ice },
            Sails = new(Ice, Azure, Fade, Emblem.Snowflake, White),
        }),
        new(58, "Limelight", Schooner with
        {
            Length = 8.4f, Figurehead = Figurehead.Star, Ornaments = Ornaments.Sunburst,
            Livery = new(Charcoal, Red, White), Sails = new(White, Red, Edges, Emblem.Star),
        }),
        new(59, "Spring Blossom", Junk with
        {
            Figurehead = Figurehead.Swan, Ornaments = Ornaments.Pagoda,
            Livery = new(Mahogany, Rose, Pink), Sails = new(White, Pink, Fade, Emblem.Blossom, Rose),
        }),
        new(60, "Iron Kettle", Brig with
        {
            Length = 8.8f, Rig = Rig.Cutter, Figurehead = Figurehead.Ram,
            Ornaments = Ornaments.PaddleWheels | Ornaments.Funnel,
            Livery = new(Iron, Red, Bronze), Sails = new(Sand, Iron, Hem, Emblem.Cog),
        }),
        new(61, "Frostbite", Longship with
        {
            Length = 9, Figurehead = Figurehead.Dragon, Ornaments = Ornaments.Crystals | Ornaments.Tail,
            Livery = new(Navy, Cyan, Ice) { Deck = Ice, Glow = Cyan },
            Sails = new(White, Cyan, Edges, Emblem.Snowflake, Blue),
        }),
        new(18, "Flying Dutchman", Galleon with
        {
            Length = 9.6f, Figurehead = Figurehead.Skull, CastleTiers = 3,
            Livery = new(Iron, Teal, Spectre) { Deck = Driftwood, Glow = Spectre },
            Sails = new(Spectre, Teal, Fade, Emblem.Skull, Forest) { IsTattered = true },
        }),
        new(63, "Marrow Reaper", Brig with
        {
            Length = 9, Figurehead = Figurehead.Skull, Ornaments = Ornaments.Ribs | Ornaments.Tail,
            Livery = new(Charcoal, Bone, Bone) { Deck = Driftwood, Glow = Ember },
            Sails = new(Bone, Charcoal, Plain, Emblem.Skull) { IsTattered = true },
        }),
        new(64, "Inferno", Frigate with
        {
            Length = 9.2f, Figurehead = Figurehead.Dragon, Ornaments = Ornaments.Braziers,
            Livery = new(Black, Ember, Orange) { Deck = Charcoal, Glow = Ember },
            Sails = new(Red, Yellow, Fade, Emblem.Flame, Black) { IsTattered = true },
        }),
        new(65, "Seven Honours", ManOfWar with
        {
            Length = 10, Figurehead = Figurehead.Star, Ornaments = Ornaments.Feathers,
            Livery = new(White, Cyan, Gold) { Glow = Cyan }, Sails = new(Cyan, White, Lesser, Emblem.Sun),
        }),
        new(66, "Venom", Caravel with
        {
            Length = 8.6f, Figurehead = Figurehead.Dragon, Ornaments = Ornaments.Spikes | Ornaments.Tail,
            Livery = new(Plum, Lime, Lime) { Deck = Moss, Glow = Lime },
            Sails = new(Charcoal, Lime, Edges, Emblem.Drop) { IsTattered = true },
        }),
        new(67, "Deep Terror", Galleon with
        {
            Figurehead = Figurehead.Trident, Ornaments = Ornaments.Tentacles,
            Livery = new(Navy, Rose, Teal) { Deck = Driftwood, Glow = Cyan },
            Sails = new(Teal, Navy, Fade, Emblem.Eye, Yellow) { IsTattered = true },
        }),
        new(68, "Sun Barque", Longship with
        {
            Length = 9, Figurehead = Figurehead.Eagle, Ornaments = Ornaments.Oars | Ornaments.Sunburst,
            Livery = new(Sand, Blue, Gold), Sails = new(White, Blue, Edges, Emblem.Sun, Gold),
        }),
        new(69, "Harlequin", Caravel with
        {
            Length = 8.4f, Figurehead = Figurehead.Star, Ornaments = Ornaments.Bunting | Ornaments.Dome,
            Livery = new(Violet, Yellow, Emerald), Sails = new(Yellow, Violet, Chequers),
        }),
        new(70, "Stormcaller", Frigate with
        {
            Length = 9, Figurehead = Figurehead.Trident, Ornaments = Ornaments.Spikes,
            Livery = new(Iron, Azure, Silver) { Deck = Steel, Glow = Cyan },
            Sails = new(Iron, Blue, Fade, Emblem.Bolt, Yellow),
        }),
        new(71, "Autumn Hart", Brig with
        {
            Length = 8.6f, Rig = Rig.Brigantine, Figurehead = Figurehead.Stag,
            Livery = new(Walnut, Orange, Gold), Sails = new(Yellow, Ember, Fade, Emblem.Leaf, Mahogany),
        }),
        new(72, "Red Wyrm", Junk with
        {
            Length = 9.4f, Figurehead = Figurehead.Dragon, Ornaments = Ornaments.BatWings | Ornaments.Tail,
            Livery = new(Black, Red, Gold) { Deck = Mahogany }, Sails = new(Red, Gold, Plain, Emblem.Flame),
        }),
        new(73, "Nightwing", Schooner with
        {
            Length = 8.8f, Figurehead = Figurehead.Skull, Ornaments = Ornaments.BatWings,
            Livery = new(Black, Crimson, Ash) { Deck = Iron, Glow = Red },
            Sails = new(Crimson, Black, Hem, Emblem.Bat) { IsTattered = true },
        }),
        new(77, "Coral Reef", Caravel with
        {
            Length = 8.4f, Figurehead = Figurehead.Trident, Ornaments = Ornaments.Crystals,
            Livery = new(Teal, Coral, Sand) { Glow = Coral }, Sails = new(White, Coral, Fade, Emblem.Star, Teal),
        }),
        new(78, "Swamp Witch", Cog with
        {
            Length = 8.4f, Figurehead = Figurehead.Skull, Ornaments = Ornaments.Tentacles | Ornaments.Pumpkin,
            Livery = new(Walnut, Moss, Lime) { Deck = Driftwood, Glow = Lime },
            Sails = new(Moss, Lime, Plain, Emblem.Eye) { IsTattered = true },
        }),
        new(79, "White Swan", Xebec with
        {
            Length = 9, Figurehead = Figurehead.Swan, Ornaments = Ornaments.Feathers,
            Livery = new(White, Ice, White), Sails = new(White, Azure, Hem, Emblem.Crown, Gold),
        }),
        new(80, "Warbringer", ManOfWar with
        {
            Length = 10, Figurehead = Figurehead.Ram, Ornaments = Ornaments.Braziers,
            Livery = new(Black, Red, Bronze) { Deck = Walnut, Glow = Ember },
            Sails = new(Black, Red, Edges, Emblem.Swords, Gold),
        }),
        new(81, "Rainbow's End", Brig with
        {
            Length = 8.6f, Figurehead = Figurehead.Unicorn, Ornaments = Ornaments.Feathers,
            Livery = new(White, Pink, Lilac), Sails = new(White, Rose, Rainbow),
        }),
        new(82, "Lantern Feast", Junk with
        {
            Length = 9, Figurehead = Figurehead.Dragon, Ornaments = Ornaments.Pagoda | Ornaments.Bunting, Lanterns = 3,
            Livery = new(Crimson, Red, Gold) { Glow = Orange }, Sails = new(Yellow, Red, Bands),
        }),
        new(83, "Tomb Warden", Longship with
        {
            Length = 9.2f, Figurehead = Figurehead.Skull, Ornaments = Ornaments.Ribs | Ornaments.Sunburst,
            Livery = new(Black, Teal, Gold) { Deck = Sand }, Sails = new(Navy, Gold, Edges, Emblem.Eye),
        }),
        new(84, "Candy Cane", Schooner with
        {
            Length = 8.4f, Rig = Rig.Cutter, Figurehead = Figurehead.Stag, Ornaments = Ornaments.Fir,
            Livery = new(White, Red, Red) { Deck = Pink }, Sails = new(White, Red, Stripes),
        }),
        new(85, "Firebird", Xebec with
        {
            Length = 9.2f, Figurehead = Figurehead.Eagle, Ornaments = Ornaments.Feathers | Ornaments.Sunburst,
            Livery = new(Crimson, Ember, Yellow), Sails = new(Yellow, Ember, Fade, Emblem.Bird, Crimson),
        }),
        new(86, "Starfarer", Frigate with
        {
            Length = 9, Figurehead = Figurehead.Star, Ornaments = Ornaments.Dome,
            Livery = new(Navy, Violet, Silver) { Deck = Iron, Glow = Ice },
            Sails = new(Navy, Violet, Fade, Emblem.Compass, Lamplight),
        }),
        new(87, "Imperial Trireme", Longship with
        {
            Length = 9.2f, Hull = HullForm.Slender, CastleTiers = 1, Figurehead = Figurehead.Ram,
            Ornaments = Ornaments.Oars | Ornaments.Shields | Ornaments.Tail,
            Livery = new(Mahogany, Plum, Gold), Sails = new(Plum, Gold, Edges, Emblem.Bird),
        }),
        new(89, "Vidud", Galleon with
        {
            Length = 9.4f, Figurehead = Figurehead.Trident, Ornaments = Ornaments.Sunburst,
            Livery = new(Teal, Cyan, Gold), Sails = new(White, Teal, Lesser, Emblem.Trident),
        }),
        new(88, "Amethyst", Galleon with
        {
            Figurehead = Figurehead.Unicorn, Ornaments = Ornaments.Crystals,
            Livery = new(Plum, Violet, Lilac) { Deck = Iron, Glow = Violet },
            Sails = new(Lilac, Violet, Fade, Emblem.Gem, Plum),
        }),
        new(90, "Hornet", Schooner with
        {
            Length = 8.6f, Figurehead = Figurehead.Ram, Ornaments = Ornaments.Spikes,
            Livery = new(Black, Yellow, Yellow), Sails = new(Yellow, Black, Bands),
        }),
        new(91, "Diamond Resolve", ManOfWar with
        {
            Length = 10, Figurehead = Figurehead.Eagle, Ornaments = Ornaments.Crystals,
            Livery = new(Azure, White, Ice) { Deck = Silver, Glow = Cyan }, Sails = new(Ice, Blue, Hem, Emblem.Shield),
        }),
        new(92, "River Belle", Schooner with
        {
            Length = 8.8f, Rig = Rig.Cog, CastleTiers = 2, Figurehead = Figurehead.Scroll,
            Ornaments = Ornaments.PaddleWheels | Ornaments.Funnel | Ornaments.Bunting,
            Livery = new(White, Red, Gold), Sails = new(White, Blue, Edges, Emblem.Star, Red),
        }),
        new(93, "Evergreen", Caravel with
        {
            Length = 8.8f, Figurehead = Figurehead.Stag, Ornaments = Ornaments.Feathers | Ornaments.Fir,
            Livery = new(Oak, Emerald, Lime) { Deck = Moss }, Sails = new(Emerald, Lime, Fade, Emblem.Leaf, Linen),
        }),
        new(94, "Desert Mirage", Xebec with
        {
            Length = 9, Figurehead = Figurehead.Scroll, Ornaments = Ornaments.Dome,
            Livery = new(Sand, Teal, Gold), Sails = new(Sand, Teal, Stripes),
        }),
        new(95, "Eclipse", Galleon with
        {
            Length = 9.4f, Figurehead = Figurehead.Star, Ornaments = Ornaments.Sunburst,
            Livery = new(Black, Charcoal, Orange) { Deck = Iron, Glow = Orange },
            Sails = new(Black, Orange, Hem, Emblem.Crescent, Lamplight),
        }),
        new(96, "Pale Wanderer", Schooner with
        {
            Length = 8.8f, Figurehead = Figurehead.Skull, Ornaments = Ornaments.Ribs,
            Livery = new(Ash, Ice, White) { Deck = Silver, Glow = Cyan },
            Sails = new(White, Steel, Fade) { IsTattered = true },
        }),
        new(97, "Azure Wyrm", Junk with
        {
            Length = 9.6f, Figurehead = Figurehead.Dragon, Ornaments = Ornaments.BatWings | Ornaments.Tail,
            Livery = new(Navy, Azure, Silver) { Glow = Cyan }, Sails = new(Blue, Ice, Plain, Emblem.Bolt),
        }),
        new(98, "Seraph", Frigate with
        {
            Length = 9.6f, Figurehead = Figurehead.Swan, Ornaments = Ornaments.Feathers | Ornaments.Sunburst,
            Livery = new(White, Gold, White), Sails = new(White, Lamplight, Fade, Emblem.Cross, Gold),
        }),
        new(102, "Bone Wyrm", Frigate with
        {
            Length = 9.8f, Figurehead = Figurehead.Dragon,
            Ornaments = Ornaments.BatWings | Ornaments.Ribs | Ornaments.Tail,
            Livery = new(Black, Plum, Bone) { Deck = Iron, Glow = Spectre },
            Sails = new(Plum, Spectre, Plain, Emblem.Flame) { IsTattered = true },
        }),
        new(103, "Magma Heart", Cog with
        {
            Length = 9, Rig = Rig.Brig, Figurehead = Figurehead.Ram, Ornaments = Ornaments.Crystals | Ornaments.Funnel,
            Livery = new(Charcoal, Ember, Black) { Deck = Mahogany, Glow = Ember },
            Sails = new(Black, Ember, Fade, Emblem.Heart, Yellow),
        }),
        new(104, "Aurora", Xebec with
        {
            Length = 9.4f, Figurehead = Figurehead.Unicorn, Ornaments = Ornaments.Crystals,
            Livery = new(Navy, Spectre, Lilac) { Deck = Ice, Glow = Spectre },
            Sails = new(Violet, Spectre, Fade, Emblem.Star, White),
        }),
    ];
}
