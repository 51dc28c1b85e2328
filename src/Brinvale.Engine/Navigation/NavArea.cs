namespace Brinvale.Engine;

/// <summary>
/// One connected body of water, in the sea's plane: a rectangle without its islands and the clearance round them.
/// It never changes, so threads may share it, and no query allocates.
/// </summary>
public sealed partial class NavArea
{
    private readonly Boundary[] boundaries;

    /// <param name="clearance">The least distance between a ship's middle and an island's outline.</param>
    public NavArea(Rect bounds, IEnumerable<Vector2[]> islands, float clearance)
    {
        boundaries = WaterShape.Cut(bounds, islands, clearance);
        corners = [.. boundaries.SelectMany(boundary => boundary.Corners)];
        links = LinkCorners();
    }

    public bool Contains(Vector2 point)
    {
        foreach (var boundary in boundaries)
        {
            if (!boundary.HasOnWaterSide(point))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The point itself if it is on the water, else the nearest one within reach that is.</summary>
    public Vector2? Nearest(Vector2 point, float reach = float.PositiveInfinity)
    {
        if (Contains(point))
        {
            return point;
        }

        Vector2? nearest = null;
        foreach (var boundary in boundaries)
        {
            if (boundary.LeastDistanceTo(point) < reach)
            {
                nearest = NearestOff(boundary, point, ref reach) ?? nearest;
            }
        }

        return nearest;
    }

    private Vector2? NearestOff(Boundary boundary, Vector2 point, ref float reach)
    {
        Vector2? nearest = null;
        var a = boundary.Offshore[^1];
        foreach (var b in boundary.Offshore)
        {
            var candidate = Polygon.NearestOnSegment(a, b, point);
            var distance = Vector2.Distance(candidate, point);

            // Beside a needle-sharp tip the margin is thin enough for rounding to cross it.
            if (distance < reach && Contains(candidate))
            {
                (nearest, reach) = (candidate, distance);
            }

            a = b;
        }

        return nearest;
    }

    private bool IsClear(Vector2 from, Vector2 to)
    {
        foreach (var boundary in boundaries)
        {
            if (boundary.Blocks(from, to))
            {
                return false;
            }
        }

        return true;
    }
}
