using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Simplify;
using Shape = NetTopologySuite.Geometries.Polygon;

namespace Brinvale.Engine;

/// <summary>Cuts islands out of a rectangle of water.</summary>
internal static class WaterShape
{
    /// <summary>Coasts are straightened by this much, which spares the path search most of their points.</summary>
    private const double Straightening = 0.4;

    private const double LongestMitre = 1.5;

    /// <summary>A shorter edge could turn inside out when it is moved by the boundary's margin.</summary>
    private const double ShortestEdge = 3 * Boundary.Margin;

    /// <summary>The boundaries of the largest body of water left; pools cut off from it count as land.</summary>
    public static Boundary[] Cut(Rect bounds, IEnumerable<Vector2[]> islands, float clearance)
    {
        var factory = GeometryFactory.Default;
        var coasts = factory.BuildGeometry(islands.Select(Straightened));
        var mitred = new BufferParameters { JoinStyle = JoinStyle.Mitre, MitreLimit = LongestMitre };
        var land = coasts.Buffer(clearance + Straightening + Boundary.Margin, mitred);
        var inner = bounds.Grown(-Boundary.Margin);
        var water = factory.ToGeometry(new Envelope(inner.X, inner.Right, inner.Y, inner.Bottom)).Difference(land);
        if (water.IsEmpty)
        {
            throw new ArgumentException("The islands leave no water.", nameof(islands));
        }

        var sea = Largest(water);
        return [ToBoundary(sea.Shell, true), .. sea.Holes.Select(hole => ToBoundary(hole, false))];
    }

    private static Shape Largest(Geometry pools) =>
        (Shape)Enumerable.Range(0, pools.NumGeometries).Select(pools.GetGeometryN).MaxBy(pool => pool.Area)!;

    private static Geometry Straightened(Vector2[] outline) => TopologyPreservingSimplifier.Simplify(
        GeometryFactory.Default.CreatePolygon([.. outline.Append(outline[0]).Select(p => new Coordinate(p.X, p.Y))]),
        Straightening);

    private static Boundary ToBoundary(LinearRing ring, bool surroundsWater)
    {
        // The ring ends on its first point, which must not be kept twice.
        var points = ring.Coordinates
            .Where((point, i) => i > 0 && point.Distance(ring[i - 1]) > ShortestEdge)
            .Select(point => new Vector2((float)point.X, (float)point.Y));
        return new Boundary([.. ring.IsCCW == surroundsWater ? points : points.Reverse()]);
    }
}
