namespace Brinvale.Game;

/// <summary>The mark that a compass leaves for a while where it found a ship, on the water and the minimap.</summary>
public static class CompassDot
{
    public static readonly Colour AdmiralColour = Colour.Hex(0xFFA64D);

    private const float MarkSize = 2.6f;
    private const float HaloSize = 9;
    private const float MinimapSize = 10;

    public static Template Build(string name, Picture shape, Colour colour) => new(name, dot =>
    {
        dot.Add(new KendiniBirSureSonraYokEt());
        dot.Add(new MinimapMarker(shape, MinimapSize) { Colour = colour });
        ShipBody.AddMark(dot, ShipMarks.Bubble, HaloSize).Colour = colour;
        ShipBody.AddMark(dot, shape, MarkSize).Colour = colour;
    })
    {
        IsPooled = true,
    };
}
