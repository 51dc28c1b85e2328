/*
 * Builds the ships of admirals and bosses once, as static values, and hands out the same objects
 * from then on. Each entry copies a hull preset of ShipDesign using `with`, which leaves the
 * preset as it was, and sends the copy through Flagship to be armed, lit and given its aura. The
 * position in Admirals is the tier, so an entry put in the middle would move the later ones up a
 * tier; lengths grow from 15 to 19 along the list. Flagship reads no static property of Bestiary,
 * so it works whatever the order in which those are initialised.
 */
using static Brinvale.Game.Dye;
using static Brinvale.Game.SailPattern;
using static Brinvale.Game.ShipDesign;

namespace Brinvale.Game;

public static partial class Bestiary
{
    /// <summary>By tier. A fleet baron sails one of these too.</summary>
    public static IReadOnlyList<ShipLook> Admirals { get; } =
    [
        Flagship(Frigate with
        {
            Length = 15, Figurehead = Figurehead.Eagle,
            Ornaments = Ornaments.Shields,
            Livery = new(Navy, White, Gold) { Deck = Pine, Glow = Lamplight },
            Sails = new(White, Navy, Edges, Emblem.Anchor),
        }),
        Flagship(Galleon with
        {
            Length = 16, Figurehead = Figurehead.Trident,
            Ornaments = Ornaments.Shields | Ornaments.Dome,
            Livery = new(Forest, Gold, Gold) { Deck = Pine, Glow = Lime },
            Sails = new(Emerald, Linen, Hem, Emblem.Trident, Gold),
        }),
        Flagship(ManOfWar with
        {
            Length = 17, Figurehead = Figurehead.Unicorn,
            Ornaments = Ornaments.Crystals,
            Livery = new(Silver, Azure, White) { Deck = Ice, Glow = Cyan },
            Sails = new(Ice, Blue, Lesser, Emblem.Compass),
        }),
        Flagship(ManOfWar with
        {
            Length = 18, Figurehead = Figurehead.Dragon,
            Ornaments = Ornaments.Braziers | Ornaments.Spikes,
            Livery = new(Mahogany, Black, Gold) { Deck = Oak, Glow = Orange },
            Sails = new(Red, Black, Lesser, Emblem.Swords, Gold),
        }),
        Flagship(ManOfWar with
        {
            Length = 19, Figurehead = Figurehead.Skull,
            Ornaments = Ornaments.Spikes | Ornaments.Sunburst,
            Livery = new(Black, Violet, Gold) { Deck = Walnut, Glow = Violet },
            Sails = new(Plum, Gold, Edges, Emblem.Crown),
        }),
    ];

    /// <summary>
    /// Has the livery, sails and ram of RaidShip, so the two look like one fleet only while their
    /// colours are changed together. The funnel is its own, and it is over twice as long, 19
    /// against 8.8.
    /// </summary>
    public static ShipLook RaidAdmiral { get; } = Flagship(ManOfWar with
    {
        Length = 19,
        Figurehead = Figurehead.Ram,
        Ornaments = Ornaments.Spikes | Ornaments.Braziers | Ornaments.Funnel,
        Livery = new(Iron, Ember, Steel) { Deck = Ebony, Glow = Ember },
        Sails = new(Charcoal, Ember, Hem, Emblem.Flame) { IsTattered = true },
    });

    /// <summary>
    /// Matches EventShip in sails and main colours but glows Rose instead of Lamplight, and
    /// Flagship turns that glow into a Rose aura.
    /// </summary>
    public static ShipLook EventAdmiral { get; } = Flagship(Galleon with
    {
        Length = 18,
        Figurehead = Figurehead.Swan,
        Ornaments = Ornaments.Feathers | Ornaments.Bunting,
        Livery = new(White, Rose, Gold) { Deck = Pine, Glow = Rose },
        Sails = new(White, Rose, Stripes),
    });

    /// <summary>
    /// What is not set here comes from the Junk preset, except the gun decks and lanterns, which
    /// Flagship replaces, and the castle, to which it adds one tier.
    /// </summary>
    public static ShipLook EmperorAdmiral { get; } = Flagship(Junk with
    {
        Length = 20,
        Figurehead = Figurehead.Dragon,
        Ornaments = Ornaments.Braziers | Ornaments.Pagoda,
        Livery = new(Crimson, Gold, Gold) { Deck = Mahogany, Glow = Yellow },
        Sails = new(Gold, Red, Hem, Emblem.Sun),
    });

    /// <summary>The boss of the emperor map.</summary>
    public static ShipLook Imu { get; } = Flagship(ManOfWar with
    {
        Length = 25,
        Figurehead = Figurehead.Skull,
        Ornaments = Ornaments.BatWings | Ornaments.Tentacles | Ornaments.Sunburst,
        Livery = new(Black, Crimson, Gold) { Deck = Ebony, Glow = Red },
        Sails = new(Black, Crimson, Fade, Emblem.Eye, Yellow) { IsTattered = true },
    });

    /// <summary>A boss has more guns and lanterns, and an aura in the colour of its lights.</summary>
    private static ShipLook Flagship(ShipDesign design) =>
        new(design with { GunDecks = 2, CastleTiers = design.CastleTiers + 1, Lanterns = 3 })
        {
            // Taken from the design as it was passed in, which has the same livery as the copy
            // above. Imu glows Red, for example, and so gets a Red aura.
            Aura = design.Livery.Glow,
        };
}
