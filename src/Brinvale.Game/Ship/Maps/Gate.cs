namespace Brinvale.Game;

/// <summary>A crossing to another map.</summary>
/// <param name="Outwards">Points from the gate over the map's edge, in the sea's plane.</param>
/// <param name="Arrival">Where a ship comes out: clear of the gate that leads back.</param>
public sealed record Gate(string Tag, Vector3 Position, Vector2 Outwards, int ToMap, Vector3 Arrival)
{
    /// <summary>The side of the square that a ship must be in.</summary>
    public const float Size = 20;

    private const float FromEdge = 16;
    private const float ArrivalFromEdge = 40;

    /// <summary>
    /// The open sea is a grid that wraps round both ways, with a gate in the middle of each map's every edge.
    /// Directions are the screen's, on which +X is up and -Z is right.
    /// </summary>
    internal static Gate[] Of(int map) => map > SeaChart.LastOpenSea ? [] :
    [
        Towards(map, "isinlanmaYeri", -Vector2.UnitY, columns: 1, rows: 0),
        Towards(map, "isinlanmaYeri2", Vector2.UnitY, columns: -1, rows: 0),
        Towards(map, "isinlanmaYeri3", Vector2.UnitX, columns: 0, rows: 1),
        Towards(map, "isinlanmaYeri4", -Vector2.UnitX, columns: 0, rows: -1),
    ];

    private static Gate Towards(int map, string tag, Vector2 outwards, int columns, int rows)
    {
        const int width = MapFrame.TilesInRow;
        const int height = SeaChart.LastOpenSea / width;
        var (row, column) = Math.DivRem(map - 1, width);
        var toMap = (row + rows + height) % height * width + (column + columns + width) % width + 1;
        var wraps = toMap != map + rows * width + columns;
        return new Gate(
            wraps ? $"harita{map}to{toMap}" : tag,
            InsideEdge(map, outwards, FromEdge),
            outwards,
            toMap,
            InsideEdge(toMap, -outwards, ArrivalFromEdge));
    }

    private static Vector3 InsideEdge(int map, Vector2 outwards, float distance)
    {
        var water = MapFrame.OfTile(map).Water;
        return (water.Centre + outwards * (water.Width / 2 - distance)).AtHeight(0);
    }
}
