namespace Brinvale.Game;

/// <summary>
/// All that makes one ship look unlike another. Start from one of the stock vessels and change it with
/// <c>with</c>; a <see cref="ShipLook"/> builds it.
/// </summary>
/// <param name="Length">In world units, from the stern to the tip of the bowsprit.</param>
public sealed record ShipDesign(float Length, HullForm Hull, Rig Rig)
{
    public static ShipDesign Sloop { get; } = new(6, HullForm.Sleek, Rig.Sloop) { CastleTiers = 1 };

    public static ShipDesign Cog { get; } = new(6.4f, HullForm.Round, Rig.Cog) { CastleTiers = 1, Lanterns = 1 };

    public static ShipDesign Schooner { get; } = Sloop with { Length = 7, Rig = Rig.Schooner, Lanterns = 1 };

    public static ShipDesign Caravel { get; } = Cog with { Length = 7, Rig = Rig.Caravel };

    public static ShipDesign Brig { get; } = Schooner with { Length = 7.6f, Rig = Rig.Brig };

    public static ShipDesign Xebec { get; } = new(8.4f, HullForm.Slender, Rig.Xebec) { CastleTiers = 1, Lanterns = 1 };

    public static ShipDesign Longship { get; } =
        new(8.4f, HullForm.DoubleEnded, Rig.Longship) { GunDecks = 0, Ornaments = Ornaments.Shields | Ornaments.Oars };

    public static ShipDesign Junk { get; } = new(8.6f, HullForm.Junk, Rig.Junk) { CastleTiers = 1, Lanterns = 2 };

    public static ShipDesign Frigate { get; } = Brig with { Length = 8.6f, Rig = Rig.Frigate, Lanterns = 2 };

    public static ShipDesign Galleon { get; } =
        new(9, HullForm.Round, Rig.Galleon) { CastleTiers = 2, HasForecastle = true, Lanterns = 2 };

    public static ShipDesign ManOfWar { get; } = Galleon with { Length = 9.6f, Rig = Rig.ManOfWar, GunDecks = 2 };

    /// <summary>Rows of gun ports, up to two.</summary>
    public int GunDecks { get; init; } = 1;

    /// <summary>Storeys of the stern castle, up to three.</summary>
    public int CastleTiers { get; init; }

    public bool HasForecastle { get; init; }

    /// <summary>Across the stern.</summary>
    public int Lanterns { get; init; }

    public Livery Livery { get; init; } = new(Dye.Oak, Dye.Sand, Dye.Walnut);

    public Sailcloth Sails { get; init; } = new(Dye.Linen, Dye.Red);

    public Figurehead Figurehead { get; init; }

    public Ornaments Ornaments { get; init; }
}
