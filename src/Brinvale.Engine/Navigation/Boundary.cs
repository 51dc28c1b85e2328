namespace Brinvale.Engine;

/// <summary>One closed edge of the sailable water, which lies on its left.</summary>
internal sealed class Boundary
{
    /// <summary>Far more than a float's step anywhere in the world, and far less than anyone can see.</summary>
    public const float Margin = 0.05f;

    private readonly Rect bounds;
    private readonly bool surroundsWater;
    private readonly Vector2[] points;

    public Boundary(Vector2[] offshore)
    {
        Offshore = offshore;
        points = [.. offshore.Select((point, index) => point - Polygon.LeftAt(offshore, index) * Margin)];
        bounds = Polygon.Bounds(points).Grown(2 * Margin);
        surroundsWater = Polygon.Area(points) > 0;
    }

    /// <summary>The line that ships keep to: a margin short of the edge, so that rounding cannot ground them.</summary>
    public Vector2[] Offshore { get; }

    /// <summary>The points at which the land juts into the water; only these can bend a shortest path.</summary>
    public IEnumerable<Corner> Corners => points
        .Select((point, i) => new Corner(
            points[(i + points.Length - 1) % points.Length], point, points[(i + 1) % points.Length], Offshore[i]))
        .Where(corner => corner.Juts);

    public bool HasOnWaterSide(Vector2 point) =>
        (bounds.Contains(point) && Polygon.Contains(points, point)) == surroundsWater;

    /// <summary>No point of the boundary is nearer than this.</summary>
    public float LeastDistanceTo(Vector2 point) => bounds.DistanceTo(point);

    /// <summary>Whether a straight course from a point on the water runs aground here.</summary>
    public bool Blocks(Vector2 from, Vector2 to)
    {
        var (min, max) = (Vector2.Min(from, to), Vector2.Max(from, to));
        if (max.X < bounds.X || min.X > bounds.Right || max.Y < bounds.Y || min.Y > bounds.Bottom)
        {
            return false;
        }

        var a = points[^1];
        var sideOfA = Polygon.Side(from, to, a);
        foreach (var b in points)
        {
            var sideOfB = Polygon.Side(from, to, b);
            if (sideOfA > 0 != sideOfB > 0 && Polygon.Side(a, b, from) >= 0 && Polygon.Side(a, b, to) < 0)
            {
                return true;
            }

            (a, sideOfA) = (b, sideOfB);
        }

        return false;
    }
}
