namespace Brinvale.Game;

/// <summary>Where a map lies in the world. Its points and rectangles are in world X and Z.</summary>
/// <param name="Origin">The corner of its tile, or of a bonus room's square.</param>
/// <param name="Water">Where ships can sail. On a tile, this is what the grid cells cover.</param>
/// <param name="CameraLimits">Short of the water in X, because the camera looks at it from that side.</param>
/// <param name="MinimapSize">Half the width and height of what the minimap shows round the water's centre.</param>
public readonly record struct MapFrame(Vector2 Origin, Rect Water, Rect CameraLimits, float MinimapSize)
{
    internal const int TilesInRow = 4;

    private const int TileSize = 1000;
    private const int RoomsInStrip = 13;
    private const int FirstStripX = 4650;
    private const int RoomPitch = 400;

    public Vector2 MinimapCentre => Water.Centre;

    public Rect MinimapView => Rect.Around(MinimapCentre, new Vector2(2 * MinimapSize));

    internal static MapFrame OfTile(int map)
    {
        var origin = new Vector2((map - 1) % TilesInRow, (map - 1) / TilesInRow) * TileSize;
        return new(origin, new Rect(100, 0, 500, 500).Moved(origin), new Rect(80, 0, 500, 500).Moved(origin), 255);
    }

    internal static MapFrame OfRoom(int room)
    {
        var (strip, place) = Math.DivRem(room - 1, RoomsInStrip);
        var origin = new Vector2(FirstStripX + strip * TileSize, place * RoomPitch);
        return new(origin, new Rect(28, 0, 200, 200).Moved(origin), new Rect(0, 0, 200, 200).Moved(origin), 100);
    }
}
