namespace Brinvale.Game;

/// <summary>The colours of the open water: where the light catches it, and in its troughs.</summary>
public sealed record SeaColours(Colour Surface, Colour Deep)
{
    private const int MapsInGroup = 4;

    private static readonly SeaColours Blue = Of(0x0355A2, 0x003360);
    private static readonly SeaColours Green = Of(0x135948, 0x042920);
    private static readonly SeaColours[] ByGroup =
        [Blue, Of(0x003A6F, 0x001B32), Green, Of(0x30689C, 0x1E466A), Of(0x113A30, 0x041A15), Green];

    /// <param name="isAllBlue">The blue-sea option, which bonus rooms ignore.</param>
    public static SeaColours Of(SeaMap map, bool isAllBlue) =>
        map.Number > SeaChart.RoomOffset ? Green : isAllBlue ? Blue : ByGroup[(map.Number - 1) / MapsInGroup];

    private static SeaColours Of(uint surface, uint deep) => new(Colour.Hex(surface), Colour.Hex(deep));
}
