namespace Brinvale.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>A level ring that runs clockwise seen from above, starting towards +Z.</summary>
    public static Vector3[] Ring(Vector3 centre, float radius, int sides) =>
        Ring(centre, Vector3.UnitY, radius, sides);

    /// <summary>A ring about an axis, which runs clockwise seen from where the axis points.</summary>
    public static Vector3[] Ring(Vector3 centre, Vector3 axis, float radius, int sides)
    {
        axis = Vector3.Normalize(axis);
        var start = Vector3.Normalize(Vector3.Cross(MathF.Abs(axis.X) < 0.99f ? Vector3.UnitX : Vector3.UnitZ, axis));
        var quarter = Vector3.Cross(axis, start);
        var ring = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / sides);
            ring[i] = centre + (start * cos + quarter * sin) * radius;
        }

        return ring;
    }

    public void Box(Vector3 centre, Vector3 size, Colour colour)
    {
        var (x, y, z) = (size.X / 2, size.Y / 2, size.Z / 2);
        Loft([Level(-y), Level(y)], colour);

        Vector3[] Level(float height) =>
        [
            centre + new Vector3(x, height, z), centre + new Vector3(x, height, -z),
            centre + new Vector3(-x, height, -z), centre + new Vector3(-x, height, z),
        ];
    }

    /// <summary>A tapered rod. Leave the caps off where its ends are hidden or too small to see.</summary>
    public void Prism(
        Vector3 from, Vector3 to, float fromRadius, float toRadius, int sides, Colour colour, bool capped = true) =>
        Loft([Ring(from, to - from, fromRadius, sides), Ring(to, to - from, toRadius, sides)], colour, capped);

    public void Cone(Vector3 foot, Vector3 tip, float radius, int sides, Colour colour, bool capped = true) =>
        Prism(foot, tip, radius, 0, sides, colour, capped);

    /// <summary>A rod that bends along a path, with a radius at each point: a trunk, a neck, a tentacle.</summary>
    public void Tube(ReadOnlySpan<(Vector3 Centre, float Radius)> path, int sides, Colour colour, bool capped = true)
    {
        var rings = new Vector3[path.Length][];
        var heading = Vector3.Normalize(path[1].Centre - path[0].Centre);
        var spokes = Ring(Vector3.Zero, heading, 1, sides);
        for (var i = 0; i < path.Length; i++)
        {
            // Each ring is the last one turned by the least that will do, so the tube never twists.
            var (behind, ahead) = (path[Math.Max(i - 1, 0)], path[Math.Min(i + 1, path.Length - 1)]);
            var next = Vector3.Normalize(ahead.Centre - behind.Centre);
            var turn = Quaternion.Normalize(new(Vector3.Cross(heading, next), 1 + Vector3.Dot(heading, next)));
            var (centre, radius) = path[i];
            spokes = Array.ConvertAll(spokes, spoke => Vector3.Transform(spoke, turn));
            rings[i] = Array.ConvertAll(spokes, spoke => centre + spoke * radius);
            heading = next;
        }

        Loft(rings, colour, capped);
    }

    public void Sphere(Vector3 centre, float radius, Colour colour, int sides = 6, int bands = 4) =>
        Sphere(centre, new Vector3(radius), colour, sides, bands);

    /// <summary>A faceted ellipsoid of 2 × sides × (bands - 1) triangles.</summary>
    public void Sphere(Vector3 centre, Vector3 radii, Colour colour, int sides = 6, int bands = 4)
    {
        var rings = new Vector3[bands + 1][];
        for (var i = 0; i <= bands; i++)
        {
            var (sin, cos) = float.SinCosPi((float)i / bands);
            rings[i] = Array.ConvertAll(Ring(-cos * Vector3.UnitY, sin, sides), point => centre + point * radii);
        }

        Loft(rings, colour, capped: false);
    }

    /// <summary>
    /// Skins rings of equally many points. Each runs clockwise seen from the next, as <see cref="Ring(Vector3, float,
    /// int)"/> does when they are stacked upwards.
    /// </summary>
    public void Loft(ReadOnlySpan<Vector3[]> rings, Colour colour, bool capped = true)
    {
        Loft(rings, (_, _) => colour);
        if (capped)
        {
            AddFan(rings[0], colour, !isMirrored);
            Polygon(rings[^1], colour);
        }
    }

    /// <summary>An open-ended loft whose facets are coloured by their band and side.</summary>
    public void Loft(ReadOnlySpan<Vector3[]> rings, Func<int, int, Colour> colourOf) =>
        Skin(rings, colourOf, wraps: true);

    /// <summary>
    /// A surface through rows of equally many points, coloured by row and column. From its front, the rows go up
    /// and the points of each go from right to left.
    /// </summary>
    public void Surface(ReadOnlySpan<Vector3[]> rows, Func<int, int, Colour> colourOf) =>
        Skin(rows, colourOf, wraps: false);

    private void Skin(ReadOnlySpan<Vector3[]> rows, Func<int, int, Colour> colourOf, bool wraps)
    {
        for (var row = 0; row + 1 < rows.Length; row++)
        {
            var (lower, upper) = (rows[row], rows[row + 1]);
            for (var i = 0; i < (wraps ? lower.Length : lower.Length - 1); i++)
            {
                var next = (i + 1) % lower.Length;
                Quad(lower[i], lower[next], upper[next], upper[i], colourOf(row, i));
            }
        }
    }
}
