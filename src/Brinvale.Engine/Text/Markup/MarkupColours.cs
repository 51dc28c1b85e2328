namespace Brinvale.Engine;

internal static class MarkupColours
{
    /// <summary>Red, green, blue and purple are lighter than usual, so that they can be read on a dark panel.</summary>
    public static Colour? Parse(ReadOnlySpan<char> text) => text switch
    {
        "white" => Colour.White,
        "black" => Colour.Black,
        "grey" => Colour.Hex(0xA0A0A0),
        "red" => Colour.Hex(0xFF5247),
        "orange" => Colour.Hex(0xFFA500),
        "yellow" => Colour.Hex(0xFFFF00),
        "lime" => Colour.Hex(0x00FF00),
        "green" => Colour.Hex(0x3FCB55),
        "cyan" => Colour.Hex(0x00FFFF),
        "blue" => Colour.Hex(0x5C9DFF),
        "purple" => Colour.Hex(0xC07CFF),
        _ => Colour.TryParse(text, out var colour) ? colour : null,
    };
}
