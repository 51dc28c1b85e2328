namespace Brinvale.Game;

/// <summary>The interface's colours. Green and red mean gain and loss, and never stand alone.</summary>
public static class Palette
{
    public static readonly Colour Cream = Colour.Hex(0xF4EAD2);
    public static readonly Colour Muted = Colour.Hex(0xA3B5CB);
    public static readonly Colour Faint = Colour.Hex(0x7388A3);
    public static readonly Colour Gold = Colour.Hex(0xF2CF7A);
    public static readonly Colour Ink = Colour.Hex(0x2E1E05);
    public static readonly Colour Gain = Colour.Hex(0x7FDC7A);
    public static readonly Colour Loss = Colour.Hex(0xFF8A7A);
    public static readonly Colour Selection = Colour.Hex(0x3F78B8);
    public static readonly Colour Scrim = Colour.Hex(0x030912).Faded(0.62f);
}
