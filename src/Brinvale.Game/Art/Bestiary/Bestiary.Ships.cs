/*
 * Builds the ordinary ships for raids and events and the list of bonus ships, once, as static
 * values that are then shared. Most go straight into a ShipLook, so they keep the gun decks,
 * castle and lanterns of their hull preset and are given no aura here. The last two bonus ships
 * pass through Flagship instead, which gives them those of a boss; they are 14 and 15 long, where
 * the fourteen before them are 8 to 10. BonusShips is looked up by position, so its order must
 * stay in step with the npc ids, and a ship added after the last would end the rule that the
 * strong ones come last.
 */
using static Brinvale.Game.Dye;
using static Brinvale.Game.SailPattern;
using static Brinvale.Game.ShipDesign;

namespace Brinvale.Game;

public static partial class Bestiary
{
    /// <summary>
    /// The small companion of RaidAdmiral: the same ram, livery and tattered sails with a flame, on
    /// a Brig instead of a ManOfWar. The two designs are written out separately, so a new colour
    /// for the raid has to be set in both or the fleet no longer matches. Since it skips Flagship,
    /// its Ember glow stays a colour of the livery and does not become an aura, which leaves that
    /// as a mark of the admiral. `with` makes a copy, so the Brig that two of the bonus ships also
    /// start from keeps its own values.
    /// </summary>
    public static ShipLook RaidShip { get; } = new(Brig with
    {
        Length = 8.8f,
        Figurehead = Figurehead.Ram,
        Ornaments = Ornaments.Spikes | Ornaments.Braziers,
        Livery = new(Iron, Ember, Steel) { Deck = Ebony, Glow = Ember },
        Sails = new(Charcoal, Ember, Hem, Emblem.Flame) { IsTattered = true },
    });

    /// <summary>
    /// The small companion of EventAdmiral, with the same White and Rose sails in stripes and the
    /// same main colours and deck. It differs in its hull, a Caravel in place of a Galleon, in its
    /// star figurehead, in having bunting without feathers, and in its Lamplight glow. That glow
    /// can be changed freely without touching an aura, because only Flagship copies one from the
    /// other. The sails name no emblem, so they have whatever the sail type takes by default, as
    /// the admiral's do.
    /// </summary>
    public static ShipLook EventShip { get; } = new(Caravel with
    {
        Length = 8.4f,
        Figurehead = Figurehead.Star,
        Ornaments = Ornaments.Bunting,
        Livery = new(White, Rose, Gold) { Deck = Pine, Glow = Lamplight },
        Sails = new(White, Rose, Stripes),
    });

    /// <summary>By npc id. The last two are the strong ones.</summary>
    public static IReadOnlyList<ShipLook> BonusShips { get; } =
    [
        // Abyssal Wraith
        new(Schooner with
        {
            Length = 8, Figurehead = Figurehead.Skull,
            Ornaments = Ornaments.Ribs,
            Livery = new(Driftwood, Teal, Spectre) { Deck = Ash, Glow = Spectre },
            Sails = new(Spectre, Teal, Fade) { IsTattered = true },
        }),

        // Serpent's Fury
        new(Longship with
        {
            Length = 9, Figurehead = Figurehead.Dragon,
            Ornaments = Ornaments.Oars | Ornaments.Tail,
            Livery = new(Forest, Lime, Gold) { Deck = Oak, Glow = Yellow },
            Sails = new(Emerald, Lime, Stripes),
        }),

        // Grim Reaver
        new(Brig with
        {
            Length = 8, Figurehead = Figurehead.Skull,
            Ornaments = Ornaments.Ribs,
            Livery = new(Ebony, Ash, Bone) { Deck = Driftwood, Glow = Lime },
            Sails = new(Charcoal, Bone, Plain, Emblem.Skull) { IsTattered = true },
        }),

        // Inferno Corsair
        new(Xebec with
        {
            Length = 9, Figurehead = Figurehead.Dragon,
            Ornaments = Ornaments.Braziers,
            Livery = new(Black, Ember, Orange) { Deck = Walnut, Glow = Ember },
            Sails = new(Yellow, Ember, Fade),
        }),

        // Crimson Leviathan
        new(Galleon with
        {
            Length = 10, Figurehead = Figurehead.Dragon,
            Ornaments = Ornaments.Tentacles,
            Livery = new(Crimson, Black, Coral) { Deck = Walnut, Glow = Orange },
            Sails = new(Red, Crimson, Lesser, Emblem.Trident, Bone),
        }),

        // Shadow Reaver
        new(Schooner with
        {
            Length = 9, Figurehead = Figurehead.Skull,
            Ornaments = Ornaments.Spikes,
            Livery = new(Black, Plum, Steel) { Deck = Ebony, Glow = Violet },
            Sails = new(Charcoal, Violet, Hem) { IsTattered = true },
        }),

        // Vortex Harbinger
        new(Junk with
        {
            Length = 9, Figurehead = Figurehead.Trident,
            Ornaments = Ornaments.Crystals,
            Livery = new(Teal, Cyan, Silver) { Deck = Ash, Glow = Cyan },
            Sails = new(Cyan, Teal, Bands),
        }),

        // Ironclad Sentinel
        new(Cog with
        {
            Length = 9, Figurehead = Figurehead.Ram,
            Ornaments = Ornaments.PaddleWheels | Ornaments.Funnel,
            Livery = new(Iron, Steel, Bronze) { Deck = Steel, Glow = Orange },
            Sails = new(Ash, Iron, Edges, Emblem.Cog),
        }),

        // Bloodmoon Raider
        new(Brig with
        {
            Length = 9, Figurehead = Figurehead.Skull,
            Ornaments = Ornaments.BatWings,
            Livery = new(Ebony, Red, Crimson) { Deck = Walnut, Glow = Red },
            Sails = new(Black, Red, Hem, Emblem.Crescent),
        }),

        // Tempest Voyager
        new(Frigate with
        {
            Length = 9, Figurehead = Figurehead.Eagle,
            Ornaments = Ornaments.Shields,
            Livery = new(Steel, Navy, Silver) { Deck = Pine, Glow = Yellow },
            Sails = new(Silver, Navy, Lesser, Emblem.Bolt, Blue),
        }),

        // Nightfall Predator
        new(Xebec with
        {
            Length = 10, Figurehead = Figurehead.Eagle,
            Ornaments = Ornaments.BatWings,
            Livery = new(Navy, Black, Lilac) { Deck = Ebony, Glow = Lilac },
            Sails = new(Plum, Orange, Fade),
        }),

        // Abysswalker Cruiser
        new(Frigate with
        {
            Length = 10, Figurehead = Figurehead.Trident,
            Ornaments = Ornaments.Tentacles,
            Livery = new(Black, Teal, Cyan) { Deck = Driftwood, Glow = Cyan },
            Sails = new(Teal, Black, Lesser, Emblem.Eye, Cyan) { IsTattered = true },
        }),

        // Silverfang Avenger
        new(Galleon with
        {
            Length = 10, Figurehead = Figurehead.Dragon,
            Ornaments = Ornaments.Spikes,
            Livery = new(Silver, Iron, White) { Deck = Ash, Glow = Ice },
            Sails = new(White, Steel, Edges, Emblem.Swords, Iron),
        }),

        // Vortex Reaper
        new(Junk with
        {
            Length = 10, Figurehead = Figurehead.Skull,
            Ornaments = Ornaments.Ribs | Ornaments.Spikes,
            Livery = new(Plum, Lime, Bone) { Deck = Ebony, Glow = Lime },
            Sails = new(Violet, Black, Bands) { IsTattered = true },
        }),

        // Quillon
        Flagship(ManOfWar with
        {
            Length = 14, Figurehead = Figurehead.Unicorn,
            Ornaments = Ornaments.Spikes | Ornaments.Crystals,
            Livery = new(Iron, Gold, Silver) { Deck = Oak, Glow = Yellow },
            Sails = new(Linen, Bronze, Lesser, Emblem.Swords, Black),
        }),

        // Nisbrek
        Flagship(ManOfWar with
        {
            Length = 15, Figurehead = Figurehead.Dragon,
            Ornaments = Ornaments.BatWings | Ornaments.Tail,
            Livery = new(Black, Emerald, Lime) { Deck = Ebony, Glow = Lime },
            Sails = new(Forest, Black, Lesser, Emblem.Skull, Lime) { IsTattered = true },
        }),
    ];
}
