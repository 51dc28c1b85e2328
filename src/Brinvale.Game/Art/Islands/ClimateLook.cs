/*
 * Holds one fixed palette and choice of trees for each climate, and Of hands out the one that
 * belongs to a given climate. Several looks are copies of another with some values replaced:
 * Jungle comes from Tropical, Swamp and Imperial from Jungle, Haunted from Swamp, and Arctic from
 * Highland. What a copy doesn't name it inherits, so a change to a base can show in other
 * climates. The setters are private, so no other type can alter a look.
 */
namespace Brinvale.Game;

/// <summary>The colours and plants of a <see cref="Climate"/>.</summary>
public sealed record ClimateLook
{
    /// <summary>
    /// Must stay above Jungle: static fields are set in the order of the text, and copying a base
    /// that is still null would throw as the type is initialised.
    /// </summary>
    private static readonly ClimateLook Tropical = new()
    {
        Sea = Colour.Hex(0x0355A2),
        Shallows = Colour.Hex(0x2FC4C0),
        Sand = Colour.Hex(0xE4CF9A),
        Lowland = Colour.Hex(0x8CB84A),
        Upland = Colour.Hex(0x6AA640),
        Rock = Colour.Hex(0xAC9478),
        Summit = Colour.Hex(0xBDAE98),
        Leaves = Colour.Hex(0x23743C),
        YoungLeaves = Colour.Hex(0x3F9A38),
        Blossom = Colour.Hex(0xF0607A),
        Stone = Colour.Hex(0xD2C8B4),
        Roof = Colour.Hex(0xC8553A),
        BeachTree = Tree.Palm,
        Woods = [Tree.Palm, Tree.Palm, Tree.Broadleaf],
    };

    private static readonly ClimateLook Highland = new()
    {
        Sea = Colour.Hex(0x003A6F),
        Shallows = Colour.Hex(0x2E92A8),
        Sand = Colour.Hex(0xC4BBA2),
        Lowland = Colour.Hex(0x7C9A4E),
        Upland = Colour.Hex(0x8E9652),
        Rock = Colour.Hex(0x7F848C),
        Summit = Colour.Hex(0xDDE2E8),
        Leaves = Colour.Hex(0x23593E),
        YoungLeaves = Colour.Hex(0x3D7C44),
        Blossom = Colour.Hex(0xA574B8),
        Stone = Colour.Hex(0xB2B2AE),
        Roof = Colour.Hex(0x44628C),
        BeachTree = Tree.Boulder,
        Woods = [Tree.Pine],
    };

    /// <summary>
    /// Names no BeachTree, so it keeps Tropical's palm. Its Sea is also that of Swamp, Imperial and
    /// Haunted, none of which names its own.
    /// </summary>
    private static readonly ClimateLook Jungle = Tropical with
    {
        Sea = Colour.Hex(0x135948),
        Shallows = Colour.Hex(0x44B890),
        Sand = Colour.Hex(0xDDC282),
        Lowland = Colour.Hex(0x4F9638),
        Upland = Colour.Hex(0x377E38),
        Rock = Colour.Hex(0x8C6A4C),
        Summit = Colour.Hex(0x4C8E3C),
        Leaves = Colour.Hex(0x1E7040),
        YoungLeaves = Colour.Hex(0x74B436),
        Blossom = Colour.Hex(0xF29A2E),
        Stone = Colour.Hex(0xB0B48E),
        Roof = Colour.Hex(0xD0A44E),
        Woods = [Tree.Broadleaf, Tree.Broadleaf, Tree.Palm],
    };

    /// <summary>
    /// Replaces each colour and tree of Highland, so a change there doesn't show here; only
    /// HasVolcanoes is inherited.
    /// </summary>
    private static readonly ClimateLook Arctic = Highland with
    {
        Sea = Colour.Hex(0x30689C),
        Shallows = Colour.Hex(0x84CCE0),
        Sand = Colour.Hex(0xB4D2E2),
        Lowland = Colour.Hex(0xD6E0EE),
        Upland = Colour.Hex(0xE2E9F4),
        Rock = Colour.Hex(0x7189A6),
        Summit = Colour.Hex(0xE8EFFA),
        Leaves = Colour.Hex(0x28584F),
        YoungLeaves = Colour.Hex(0x38705E),
        Blossom = Colour.Hex(0x8AD4F4),
        Stone = Colour.Hex(0x9AA4B2),
        Roof = Colour.Hex(0xB03C34),
        BeachTree = Tree.Crystal,
        Woods = [Tree.SnowyPine],
    };

    /// <summary>
    /// An even draw from the five Woods gives a dead tree two times in five, a palm as often, and a
    /// crystal one time in five.
    /// </summary>
    private static readonly ClimateLook Volcanic = new()
    {
        Sea = Colour.Hex(0x113A30),
        Shallows = Colour.Hex(0x2C8272),
        Sand = Colour.Hex(0x7A706A),
        Lowland = Colour.Hex(0x8A6444),
        Upland = Colour.Hex(0x74483A),
        Rock = Colour.Hex(0x645C66),
        Summit = Colour.Hex(0x48424C),
        Leaves = Colour.Hex(0xA83C24),
        YoungLeaves = Colour.Hex(0xDC822C),
        Blossom = Colour.Hex(0xFF7A1E),
        Stone = Colour.Hex(0x9A8E88),
        Roof = Colour.Hex(0x9C2A26),
        BeachTree = Tree.Boulder,
        Woods = [Tree.Dead, Tree.Palm, Tree.Dead, Tree.Palm, Tree.Crystal],
        HasVolcanoes = true,
    };

    /// <summary>
    /// Takes Sea and Stone from Jungle. Haunted copies this look in turn, so Jungle's Sea reaches
    /// it through here.
    /// </summary>
    private static readonly ClimateLook Swamp = Jungle with
    {
        Shallows = Colour.Hex(0x54966A),
        Sand = Colour.Hex(0x9C8E62),
        Lowland = Colour.Hex(0x647C3A),
        Upland = Colour.Hex(0x4E6C3C),
        Rock = Colour.Hex(0x666A5C),
        Summit = Colour.Hex(0x5C7642),
        Leaves = Colour.Hex(0x34573A),
        YoungLeaves = Colour.Hex(0x7C9440),
        Blossom = Colour.Hex(0xD8CC62),
        Roof = Colour.Hex(0x94743E),
        BeachTree = Tree.Dead,
        Woods = [Tree.Broadleaf, Tree.Broadleaf, Tree.Dead],
    };

    /// <summary>
    /// Takes Sea and Shallows from Jungle, so the two climates share their water and differ on
    /// land.
    /// </summary>
    private static readonly ClimateLook Imperial = Jungle with
    {
        Sand = Colour.Hex(0xE8DCBC),
        Lowland = Colour.Hex(0xA4AC4C),
        Upland = Colour.Hex(0xBCA84C),
        Rock = Colour.Hex(0xAC9C8C),
        Summit = Colour.Hex(0xE8E2D8),
        Leaves = Colour.Hex(0xC03C2E),
        YoungLeaves = Colour.Hex(0xEE9C34),
        Blossom = Colour.Hex(0xF4A6BC),
        Stone = Colour.Hex(0xE0DACC),
        Roof = Colour.Hex(0xE0AC2C),
        BeachTree = Tree.Boulder,
        Woods = [Tree.Broadleaf],
    };

    /// <summary>
    /// Takes Sea and BeachTree from Swamp, so its beaches have dead trees.
    /// </summary>
    private static readonly ClimateLook Haunted = Swamp with
    {
        Shallows = Colour.Hex(0x3CAA9A),
        Sand = Colour.Hex(0xA8A4A8),
        Lowland = Colour.Hex(0x5C6684),
        Upland = Colour.Hex(0x645684),
        Rock = Colour.Hex(0x504C64),
        Summit = Colour.Hex(0x8C84A8),
        Leaves = Colour.Hex(0x46346C),
        YoungLeaves = Colour.Hex(0x8458A8),
        Blossom = Colour.Hex(0x62F0D0),
        Stone = Colour.Hex(0xB4B4C4),
        Roof = Colour.Hex(0x4C3C74),
        Woods = [Tree.Dead, Tree.Pine, Tree.Crystal],
    };

    /// <summary>The open water on the chart.</summary>
    public Colour Sea { get; private init; }

    /// <summary>The water over the sand, for <see cref="SeaSurface.ShallowColour"/>.</summary>
    public Colour Shallows { get; private init; }

    /// <summary>
    /// The ground of tier 0. On an island of kind Rock, IslandBuilder mixes in 35% of Rock.
    /// </summary>
    internal Colour Sand { get; private init; }

    /// <summary>
    /// The ground of tier 1, and 30% of the mix on tier 2.
    /// </summary>
    internal Colour Lowland { get; private init; }

    /// <summary>
    /// 70% of the mix on tier 2, and the whole ground from tier 3 up.
    /// </summary>
    internal Colour Upland { get; private init; }

    /// <summary>
    /// Also colours the cliffs from tier 2 up, shaded by a random 0.7 to 1.
    /// </summary>
    internal Colour Rock { get; private init; }

    internal Colour Summit { get; private init; }

    internal Colour Leaves { get; private init; }

    internal Colour YoungLeaves { get; private init; }

    /// <summary>The accent: flowers, ice, embers or crystals.</summary>
    internal Colour Blossom { get; private init; }

    /// <summary>Masonry.</summary>
    internal Colour Stone { get; private init; }

    internal Colour Roof { get; private init; }

    internal Tree BeachTree { get; private init; }

    /// <summary>Drawn from evenly, so a common tree is listed more than once.</summary>
    internal IReadOnlyList<Tree> Woods { get; private init; } = [];

    /// <summary>
    /// False unless a look sets it, which Volcanic alone does. No look is copied from Volcanic, so
    /// none inherits it.
    /// </summary>
    internal bool HasVolcanoes { get; private init; }

    /// <summary>
    /// Returns the shared instance rather than a copy. A new member of Climate needs an arm here,
    /// or looking it up throws.
    /// </summary>
    public static ClimateLook Of(Climate climate) => climate switch
    {
        Climate.Tropical => Tropical,
        Climate.Highland => Highland,
        Climate.Jungle => Jungle,
        Climate.Arctic => Arctic,
        Climate.Volcanic => Volcanic,
        Climate.Swamp => Swamp,
        Climate.Imperial => Imperial,
        Climate.Haunted => Haunted,
        _ => throw new ArgumentOutOfRangeException(nameof(climate)),
    };
}
