using static Brinvale.Game.Dye;
using static Brinvale.Game.SailPattern;
using static Brinvale.Game.ShipDesign;

namespace Brinvale.Game;

/// <summary>Every ship that a player can sail.</summary>
public static partial class ShipCatalogue
{
    /// <summary>The cheap model that stands in for other players' ships when they are shown simply.</summary>
    public const int BasicType = 19;

    /// <summary>Always shown as itself, even then.</summary>
    public const int WardenType = 21;

    // Lazy because the order in which the parts of a partial class are initialised is not defined.
    private static readonly Lazy<Dictionary<int, ShipModel>> ByType = new(() => All.ToDictionary(ship => ship.Type));

    /// <summary>In the order in which battle points unlock them.</summary>
    public static IReadOnlyList<ShipModel> Battle { get; } =
    [
        new(22, "Skirmisher", Brig with
        {
            Length = 8.2f, Figurehead = Figurehead.Ram, Ornaments = Ornaments.Shields,
            Livery = new(Iron, Red, Steel) { Deck = Oak }, Sails = new(Ash, Crimson, Lesser, Emblem.Swords),
        }),
        new(23, "Vanquisher", Frigate with
        {
            Length = 9, GunDecks = 2, Figurehead = Figurehead.Ram, Ornaments = Ornaments.Spikes,
            Livery = new(Iron, Crimson, Silver) { Deck = Oak },
            Sails = new(Crimson, Charcoal, Lesser, Emblem.Swords, Silver),
        }),
        new(24, "Dreadnought", ManOfWar with
        {
            Length = 10, Figurehead = Figurehead.Skull, Ornaments = Ornaments.Spikes,
            Livery = new(Black, Red, Gold) { Deck = Walnut, Glow = Ember },
            Sails = new(Charcoal, Red, Lesser, Emblem.Swords, Gold),
        }),
    ];

    public static IEnumerable<ShipModel> All => [.. Elite, .. Battle, .. Special, .. Unlisted];

    /// <summary>The shipyard does not offer these.</summary>
    private static IReadOnlyList<ShipModel> Unlisted { get; } =
    [
        new(BasicType, "Trader", Cog with
        {
            Lanterns = 0,
            Livery = new(Oak, Walnut, Pine), Sails = new(Linen, Azure),
        }),
        new(WardenType, "Harbour Warden", ManOfWar with
        {
            Length = 10, Figurehead = Figurehead.Trident, Ornaments = Ornaments.Dome,
            Livery = new(White, Navy, Gold), Sails = new(Navy, White, Stripes),
        }),
    ];

    /// <summary>
    /// Builds the models of every ship that the shipyard shows, ahead of need: a few milliseconds each, which a host
    /// can spend on another thread. Each model is built once, whichever thread asks first.
    /// </summary>
    public static void PrepareShipyard()
    {
        foreach (var ship in Elite.Concat(Battle).Concat(Special))
        {
            _ = ship.Look.Mesh;
        }
    }

    /// <summary>None for a type that does not exist.</summary>
    public static ShipLook? Find(int type) => ByType.Value.GetValueOrDefault(type)?.Look;
}
