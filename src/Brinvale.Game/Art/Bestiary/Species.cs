/*
 * Lists the figures that can be sculpted, pairing each shape with its size, muzzle and motion. A
 * species holds only an action that calls one method of Sculptor; Sculptor.Sculpt runs it on a new
 * sculptor with the chosen colours and scale, so one species can serve many figures. Chests and
 * towers go through two helpers that fill in what they have in common.
 */
namespace Brinvale.Game;

/// <summary>A shape that comes in any colours and at any scale.</summary>
/// <param name="Size">Beam, height and length.</param>
/// <param name="Motion">Of the whole body.</param>
internal sealed record Species(
    Action<Sculptor> Sculpt, Vector3 Size, Vector3 Muzzle, Motion Motion, bool IsAfloat = true)
{
    /// <summary>
    /// These motions have to stay above the species: static initialisers run from top to bottom,
    /// and a species created earlier would take a motion that is still default and so would not
    /// move.
    /// </summary>
    private static readonly Motion Swimming = new(3.2f, new(2, 3, 0), Heave: 0.18f);
    private static readonly Motion Bobbing = new(2.8f, new(4, 0, 6), Heave: 0.12f);
    /// <summary>
    /// Shares its period with the dragon's wings, so that the body rises and falls in a fixed
    /// relation to their beat.
    /// </summary>
    private static readonly Motion Flying = new(Sculptor.Wingbeat, Heave: 0.4f, Lag: 0.4f);

    public static Species Shark { get; } = new(s => s.Shark(), new(5, 4, 10), new(0, 1, 4.5f), Swimming);

    public static Species Crab { get; } = new(s => s.Crab(), new(9, 4, 8), new(0, 2, 2), Swimming);

    public static Species Turtle { get; } = new(s => s.Turtle(), new(7, 4, 10), new(0, 2, 5), Swimming);

    public static Species Serpent { get; } = new(s => s.Serpent(), new(4, 7, 12), new(0, 6, 6.5f), Swimming);

    public static Species Hydra { get; } = new(s => s.Hydra(), new(8, 7, 10), new(0, 7, 5), Swimming);

    public static Species Kraken { get; } = new(s => s.Kraken(), new(10, 6, 10), new(0, 2, 2), Swimming);

    public static Species Pumpkin { get; } = new(s => s.Pumpkin(), new(9, 6, 9), new(0, 3, 4), Bobbing);

    /// <summary>
    /// The muzzle matches the snout in Sculptor.Dragon: neck joint and curve end add up to (0, 6,
    /// 4), and the head reaches some 2.5 further. Moving the neck means moving this point as well.
    /// </summary>
    public static Species Dragon { get; } =
        new(s => s.Dragon(), new(9, 7, 11), new(0, 6, 6.5f), Flying, IsAfloat: false) { PortraitElevation = 62 };

    public static Species Chest { get; } = Cargo(s => s.Chest());

    public static Species OpenChest { get; } = Cargo(s => s.OpenChest());

    public static Species PirateChest { get; } = Cargo(s => s.PirateChest());

    public static Species GiftChest { get; } = Cargo(s => s.GiftChest());

    public static Species Watchtower { get; } = Tower(s => s.Watchtower(), 4.6f);

    public static Species GunTower { get; } = Tower(s => s.GunTower(), 5.8f);

    public static Species Citadel { get; } = Tower(s => s.Citadel(), 6.4f);

    public static Species Obelisk { get; } = Tower(s => s.Obelisk(), 9);

    /// <summary>Degrees above the horizon from which it is best recognised.</summary>
    public float PortraitElevation { get; private init; } = 28;

    private static Species Cargo(Action<Sculptor> sculpt) => new(sculpt, new(3, 2.4f, 2.2f), Vector3.UnitY, Bobbing);

    /// <summary>
    /// The gun height must equal the one modelled, such as 4.6 for the watchtower's cannons. The
    /// default motion makes Swaying.Attach leave the trunk still.
    /// </summary>
    private static Species Tower(Action<Sculptor> sculpt, float gunHeight) =>
        new(sculpt, new(5, gunHeight + 2, 5), Vector3.UnitY * gunHeight, Motion: default, IsAfloat: false);
}
