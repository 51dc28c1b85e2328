using System.Runtime.CompilerServices;

namespace Brinvale.Engine;

/// <summary>Plane geometry on rings of points. A ring closes by itself: its first point is not repeated.</summary>
public static class Polygon
{
    /// <summary>
    /// Positive if the point lies left of the line from a to b. Doubles hold the products of floats without loss,
    /// so that two tests of one point never disagree.
    /// </summary>
    public static double Side(Vector2 a, Vector2 b, Vector2 point) =>
        ((double)b.X - a.X) * ((double)point.Y - a.Y) - ((double)b.Y - a.Y) * ((double)point.X - a.X);

    /// <summary>Positive if the ring has its inside on its left.</summary>
    public static float Area(ReadOnlySpan<Vector2> ring)
    {
        var twice = 0.0;
        for (var i = 2; i < ring.Length; i++)
        {
            twice += Side(ring[0], ring[i - 1], ring[i]);
        }

        return (float)(twice / 2);
    }

    public static Rect Bounds(ReadOnlySpan<Vector2> ring)
    {
        var (min, max) = (ring[0], ring[0]);
        foreach (var point in ring)
        {
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return Rect.Between(min, max);
    }

    public static bool Contains(ReadOnlySpan<Vector2> ring, Vector2 point)
    {
        var inside = false;
        var a = ring[^1];
        foreach (var b in ring)
        {
            if (a.Y > point.Y != b.Y > point.Y && Side(a, b, point) > 0 == b.Y > a.Y)
            {
                inside = !inside;
            }

            a = b;
        }

        return inside;
    }

    public static Vector2 NearestOnSegment(Vector2 a, Vector2 b, Vector2 point)
    {
        var edge = b - a;
        var along = Vector2.Dot(point - a, edge);
        var whole = edge.LengthSquared();
        return along >= whole ? b : along > 0 ? a + edge * (along / whole) : a;
    }

    /// <summary>The distance to the ring's edge: positive inside it, negative outside.</summary>
    /// <remarks>The inner loop of building a map, which cannot wait for the runtime to notice that it is hot.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Depth(ReadOnlySpan<Vector2> ring, Vector2 point)
    {
        var (least, sign) = (float.PositiveInfinity, -1);
        var (ax, ay) = (ring[^1].X - point.X, ring[^1].Y - point.Y);
        foreach (var corner in ring)
        {
            var (bx, by) = (corner.X - point.X, corner.Y - point.Y);
            var (dx, dy) = (bx - ax, by - ay);
            var share = float.ClampNative(-(ax * dx + ay * dy) / (dx * dx + dy * dy + float.Epsilon), 0, 1);
            var (x, y) = (ax + dx * share, ay + dy * share);
            least = float.MinNative(least, x * x + y * y);
            if (ay > 0 != by > 0 && ax * by > ay * bx == dy > 0)
            {
                sign = -sign;
            }

            (ax, ay) = (bx, by);
        }

        return sign * MathF.Sqrt(least);
    }

    /// <summary>The direction that halves the angle at one of the ring's points, towards the ring's left.</summary>
    public static Vector2 LeftAt(ReadOnlySpan<Vector2> ring, int index)
    {
        var arriving = Vector2.Normalize(ring[index] - ring[(index + ring.Length - 1) % ring.Length]);
        var leaving = Vector2.Normalize(ring[(index + 1) % ring.Length] - ring[index]);
        return Vector2.Normalize(arriving + leaving).Left;
    }
}
