namespace Brinvale.Game;

public enum SailPattern
{
    Plain,
    Stripes,
    Bands,
    Chequers,

    /// <summary>The outer cloths are dyed.</summary>
    Edges,

    /// <summary>The foot of each sail is dyed.</summary>
    Hem,

    /// <summary>All but the largest sail of each mast are dyed whole.</summary>
    Lesser,

    /// <summary>From the dye at the foot to the ground at the head.</summary>
    Fade,
    Rainbow,
}

/// <summary>How a ship's sails are dyed.</summary>
/// <param name="Accent">The pattern, the flags and, unless it has a colour of its own, the emblem.</param>
public sealed record Sailcloth(
    Colour Ground,
    Colour Accent,
    SailPattern Pattern = SailPattern.Plain,
    Emblem? Emblem = null,
    Colour? EmblemColour = null)
{
    private static readonly Colour[] Spectrum = [Dye.Red, Dye.Orange, Dye.Yellow, Dye.Emerald, Dye.Azure];

    /// <summary>Worn to rags at the foot.</summary>
    public bool IsTattered { get; init; }

    /// <summary>Where a seam lies. The outer panels are narrow unless the pattern needs them even.</summary>
    internal float Seam(int index, int panels)
    {
        var even = (float)index / panels;
        return Pattern is SailPattern.Stripes or SailPattern.Bands or SailPattern.Chequers or SailPattern.Rainbow
            ? even
            : even - float.SinPi(2 * even) * 0.4f / panels;
    }

    /// <summary>The colour of one panel of a sail; rows count from the foot.</summary>
    internal Colour ColourOf(int column, int columns, int row, int rows, bool isLesser) => Pattern switch
    {
        SailPattern.Stripes when column % 2 == 1 => Accent,
        SailPattern.Bands when row % 2 == 0 => Accent,
        SailPattern.Chequers when (column + row) % 2 == 1 => Accent,
        SailPattern.Edges when column == 0 || column == columns - 1 => Accent,
        SailPattern.Hem when row == 0 => Accent,
        SailPattern.Lesser when isLesser => Accent,
        SailPattern.Fade => Colour.Lerp(Accent, Ground, row / (rows - 1f)),
        SailPattern.Rainbow => Spectrum[column % Spectrum.Length],
        _ => Ground,
    };
}
