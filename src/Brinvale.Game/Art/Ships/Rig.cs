using static Brinvale.Game.SailCut;

namespace Brinvale.Game;

public enum SailCut
{
    Square,

    /// <summary>A triangle on a long slanting yard.</summary>
    Lateen,

    /// <summary>Four-sided, between two spars abaft the mast.</summary>
    Gaff,

    /// <summary>A ribbed fan.</summary>
    Batten,
}

/// <param name="Station">Where it stands, from 0 at the stern to 8 at the stem.</param>
/// <param name="Height">Above the water, on a hull 8 long.</param>
/// <param name="Width">Of its lowest sail.</param>
/// <param name="Sails">How many square sails it carries, one above another.</param>
public readonly record struct Mast(float Station, float Height, SailCut Cut, float Width, int Sails = 1);

/// <summary>Masts from the bow aft, and whether a jib is set ahead of them.</summary>
public sealed record Rig(IReadOnlyList<Mast> Masts, bool HasJib = false)
{
    public static Rig Sloop { get; } = new([new(4.5f, 7.8f, Gaff, 4.1f)], HasJib: true);

    public static Rig Cog { get; } = new([new(3.9f, 7.7f, Square, 5.5f)]);

    public static Rig Cutter { get; } = new([new(3.9f, 8.3f, Square, 5, 2)], HasJib: true);

    public static Rig Longship { get; } = new([new(3.6f, 6.9f, Square, 5.9f)]);

    public static Rig Schooner { get; } = new(
        [
            new(5.4f, 6.8f, Gaff, 2.7f),
            new(2.8f, 7.6f, Gaff, 3.3f),
        ],
        HasJib: true);

    public static Rig Caravel { get; } = new(
        [
            new(4.9f, 7.4f, Lateen, 5.2f),
            new(2.1f, 6.2f, Lateen, 3.9f),
        ]);

    public static Rig Brigantine { get; } = new(
        [
            new(5.2f, 7.5f, Square, 4.3f, 2),
            new(2.7f, 7.6f, Gaff, 3.2f),
        ],
        HasJib: true);

    public static Rig Brig { get; } = new(
        [
            new(5.3f, 7.2f, Square, 4.1f, 2),
            new(2.8f, 8, Square, 4.6f, 2),
        ],
        HasJib: true);

    public static Rig Xebec { get; } = new(
        [
            new(6, 6, Lateen, 3.9f),
            new(3.7f, 7.2f, Lateen, 4.7f),
            new(1.3f, 5.8f, Lateen, 3.1f),
        ]);

    public static Rig Junk { get; } = new(
        [
            new(6.3f, 6, Batten, 2.7f),
            new(4, 7.6f, Batten, 3.8f),
            new(1.5f, 6.2f, Batten, 2.4f),
        ]);

    public static Rig Frigate { get; } = new(
        [
            new(5.8f, 6.8f, Square, 3.6f, 2),
            new(3.7f, 7.9f, Square, 4.3f, 2),
            new(1.7f, 6.3f, Gaff, 2.4f),
        ],
        HasJib: true);

    public static Rig Galleon { get; } = new(
        [
            new(5.8f, 7, Square, 3.8f, 2),
            new(3.7f, 8.1f, Square, 4.7f, 2),
            new(1.5f, 6.8f, Lateen, 3.1f),
        ]);

    public static Rig ManOfWar { get; } = new(
        [
            new(5.8f, 7.6f, Square, 3.9f, 2),
            new(3.7f, 9, Square, 4.8f, 3),
            new(1.6f, 7.7f, Square, 3.4f),
        ],
        HasJib: true);
}
