namespace Brinvale.Game;

/// <summary>A function of the plane, sampled on a grid, whose contours can be traced.</summary>
internal sealed class Relief
{
    private const int FewestPoints = 5;

    private readonly Vector2 origin;
    private readonly float cell;
    private readonly int width;
    private readonly float[] values;

    /// <param name="bounds">Along their edge the function must stay below every level that is traced.</param>
    public Relief(Rect bounds, float cell, Func<Vector2, float> function)
    {
        (origin, this.cell) = (bounds.Position, cell);
        width = (int)(bounds.Width / cell) + 2;
        values = new float[width * ((int)(bounds.Height / cell) + 2)];
        for (var node = 0; node < values.Length; node++)
        {
            values[node] = function(PlaceOf(node));
        }
    }

    /// <summary>The rings round what rises above a level, largest first, each with its inside on its left.</summary>
    public List<Vector2[]> Contours(float level)
    {
        var crossings = LinkCrossings(level);
        List<Vector2[]> rings = [];
        while (crossings.Count > 0)
        {
            List<Vector2> ring = [];
            for (var edge = crossings.Keys.Min(); crossings.Remove(edge, out var next); edge = next)
            {
                ring.Add(Crossing(edge, level));
            }

            rings.Add([.. ring]);
        }

        return [.. rings.Where(ring => Polygon.Area(ring) > 0).OrderByDescending(ring => Polygon.Area(ring))];
    }

    /// <summary>The same ring through points that lie evenly, about this far apart.</summary>
    public static Vector2[] Respaced(Vector2[] ring, float spacing)
    {
        float[] lengths = [.. ring.Select((point, i) => Vector2.Distance(point, ring[(i + 1) % ring.Length]))];
        var perimeter = lengths.Sum();
        var points = new Vector2[Math.Max(FewestPoints, (int)(perimeter / spacing))];
        var (edge, along) = (0, 0f);
        for (var i = 0; i < points.Length; i++, along += perimeter / points.Length)
        {
            while (along >= lengths[edge])
            {
                along -= lengths[edge++];
            }

            points[i] = ring[edge] + (ring[(edge + 1) % ring.Length] - ring[edge]) * (along / lengths[edge]);
        }

        return points;
    }

    private Vector2 PlaceOf(int node) => origin + new Vector2(node % width, node / width) * cell;

    /// <summary>
    /// Marching squares: for each grid edge that the contour crosses, the next one. Edge 2n runs from node n
    /// along its row, and edge 2n + 1 along its column.
    /// </summary>
    private Dictionary<int, int> LinkCrossings(float level)
    {
        Dictionary<int, int> crossings = [];
        for (var node = 0; node + width + 1 < values.Length; node++)
        {
            ReadOnlySpan<int> nodes = [node, node + 1, node + width + 1, node + width];
            ReadOnlySpan<int> edges = [2 * node, 2 * (node + 1) + 1, 2 * (node + width), 2 * node + 1];
            for (var side = 0; side < 4; side++)
            {
                if (values[nodes[side]] > level && values[nodes[(side + 1) % 4]] <= level)
                {
                    var exit = (side + 1) % 4;
                    while (values[nodes[(exit + 1) % 4]] <= level)
                    {
                        exit = (exit + 1) % 4;
                    }

                    crossings[edges[side]] = edges[exit];
                }
            }
        }

        return crossings;
    }

    private Vector2 Crossing(int edge, float level)
    {
        var (from, to) = (edge / 2, edge / 2 + (edge % 2 == 0 ? 1 : width));
        return PlaceOf(from) + (PlaceOf(to) - PlaceOf(from)) * ((level - values[from]) / (values[to] - values[from]));
    }
}
