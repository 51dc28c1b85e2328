/*
 * Holds one shared look for each creature, tower and chest, and gathers these with the ships in
 * All. The looks are made once, but a CreatureLook sculpts its meshes only when they are first
 * needed, so listing them is cheap. Colours are given in the order of Hide: main, second, trim,
 * glow. The number after them scales the size, the muzzle and the meshes together, and is 1 when
 * left out.
 */
using static Brinvale.Game.Dye;

namespace Brinvale.Game;

/// <summary>The looks of monsters, bosses, special enemies, towers and chests.</summary>
public static partial class Bestiary
{
    /// <summary>By creature kind, weakest first.</summary>
    public static IReadOnlyList<CreatureLook> SeaCreatures { get; } =
    [
        new(Species.Shark, new(Colour.Hex(0x9FB0C2), White, Steel, Yellow)),
        new(Species.Crab, new(Colour.Hex(0xE8502E), Colour.Hex(0xFFB48A), Sand, White)),
        new(Species.Turtle, new(Colour.Hex(0x8CC152), Oak, Sand, Lamplight)),
        new(Species.Serpent, new(Emerald, Sand, Orange, Yellow), 1.05f),
        new(Species.Kraken, new(Violet, Pink, Lilac, Yellow), 1.05f),
    ];

    public static CreatureLook EventCreature { get; } =
        new(Species.Pumpkin, new(Colour.Hex(0xF5A623), Colour.Hex(0x3E7D2A), Walnut, Lamplight)) { Aura = Ember };

    /// <summary>
    /// The same species as EventCreature at scale 2, so twice as long, wide and high.
    /// </summary>
    public static CreatureLook EventMonster { get; } =
        new(Species.Pumpkin, new(Colour.Hex(0xF07A1A), Colour.Hex(0x4F8A2B), Walnut, Lamplight), 2) { Aura = Ember };

    public static CreatureLook EmperorCreature { get; } = new(Species.Hydra, new(Rose, Sand, Gold, Lime), 1.15f);

    public static CreatureLook BlueDragon { get; } =
        new(Species.Dragon, new(Blue, Ice, Colour.Hex(0x9BE4FF), Yellow), 1.15f) { Aura = Cyan };

    /// <summary>
    /// At 1.6 against 1.15, about 1.4 times the size of BlueDragon, which is the same species.
    /// </summary>
    public static CreatureLook RedDragon { get; } =
        new(Species.Dragon, new(Colour.Hex(0xC02428), Sand, Orange, Yellow), 1.6f) { Aura = Ember };

    /// <summary>By tower kind. Their origin belongs on one of <see cref="Island.TowerSites"/>.</summary>
    public static IReadOnlyList<CreatureLook> FleetTowers { get; } =
    [
        new(Species.Watchtower, new(Oak, Emerald, Walnut, Lamplight)),
        new(Species.GunTower, new(Silver, Blue, Steel, Black)),
        new(Species.Citadel, new(Linen, Red, Gold, Black)),
    ];

    public static CreatureLook EmperorTower { get; } = new(Species.Obelisk, new(Charcoal, Plum, Gold, Rose), 1.2f);

    /// <summary>By variant: common, uncommon and rare.</summary>
    public static IReadOnlyList<CreatureLook> Chests { get; } =
    [
        new(Species.Chest, new(Bronze, Gold, Iron, Gold)),
        new(Species.Chest, new(Mahogany, Gold, Silver, Azure), 1.1f),
        new(Species.OpenChest, new(Crimson, Yellow, Gold, Emerald), 1.15f),
    ];

    public static IReadOnlyList<CreatureLook> EventChests { get; } =
    [
        Gift(Red, White), Gift(Emerald, Yellow), Gift(Violet, Lime), Gift(Orange, Plum), Gift(White, Rose),
    ];

    /// <summary>
    /// The same species as the rare chest, but larger: 1.4 against 1.15.
    /// </summary>
    public static CreatureLook FortuneChest { get; } = new(Species.OpenChest, new(Gold, Cyan, White, Violet), 1.4f);

    public static CreatureLook PirateChest { get; } = new(Species.PirateChest, new(Black, Bone, Red, Gold), 1.25f);

    /// <summary>
    /// Listed by hand, so a new look must be added here as well. It is put together on each read,
    /// not in an initialiser, which could run before the properties declared elsewhere in this
    /// partial class are set. The list is new each time, but the 51 figures in it are the same
    /// objects.
    /// </summary>
    public static IEnumerable<IFigure> All =>
    [
        .. SeaCreatures, EventCreature, EmperorCreature, EventMonster, BlueDragon, RedDragon,
        .. Admirals, RaidAdmiral, EventAdmiral, EmperorAdmiral, Imu, RaidShip, EventShip, .. BonusShips,
        .. FleetTowers, EmperorTower, .. Chests, .. EventChests, FortuneChest, PirateChest,
    ];

    /// <summary>
    /// The ribbon colour serves as both second colour and trim, so a gift differs from the others
    /// only in two colours.
    /// </summary>
    private static CreatureLook Gift(Colour wrapping, Colour ribbon) =>
        new(Species.GiftChest, new(wrapping, ribbon, ribbon, Gold));
}
