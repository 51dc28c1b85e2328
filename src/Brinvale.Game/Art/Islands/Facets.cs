namespace Brinvale.Game;

/// <summary>Joins points into well-shaped triangles: a Delaunay triangulation, by Bowyer and Watson's method.</summary>
internal static class Facets
{
    /// <summary>Far beyond any island.</summary>
    private const float Horizon = 2000;

    /// <summary>The triangles inside a ring of evenly spaced points. Each has its inside on its left.</summary>
    public static IEnumerable<Facet> Fill(Vector2[] ring, IEnumerable<Vector2> within)
    {
        List<Facet> facets = [new(new(-Horizon, -Horizon), new(Horizon, -Horizon), new(0, Horizon))];
        List<(Vector2 From, Vector2 To)> rim = [];
        foreach (var point in within.Concat(ring))
        {
            OpenCavity(facets, point, rim);
            foreach (var (from, to) in rim)
            {
                facets.Add(new Facet(from, to, point));
            }
        }

        return facets.Where(facet => Polygon.Contains(ring, facet.Middle));
    }

    private static void OpenCavity(List<Facet> facets, Vector2 point, List<(Vector2, Vector2)> rim)
    {
        rim.Clear();
        for (var i = facets.Count - 1; i >= 0; i--)
        {
            var facet = facets[i];
            if (facet.HasInCircle(point))
            {
                facets[i] = facets[^1];
                facets.RemoveAt(facets.Count - 1);
                Toggle(facet.A, facet.B);
                Toggle(facet.B, facet.C);
                Toggle(facet.C, facet.A);
            }
        }

        // An edge that two of the removed triangles shared lies inside the cavity.
        void Toggle(Vector2 from, Vector2 to)
        {
            if (!rim.Remove((to, from)))
            {
                rim.Add((from, to));
            }
        }
    }

    internal readonly record struct Facet(Vector2 A, Vector2 B, Vector2 C)
    {
        public Vector2 Middle => (A + B + C) / 3;

        public bool HasInCircle(Vector2 point)
        {
            var (ax, ay) = ((double)A.X - point.X, (double)A.Y - point.Y);
            var (bx, by) = ((double)B.X - point.X, (double)B.Y - point.Y);
            var (cx, cy) = ((double)C.X - point.X, (double)C.Y - point.Y);
            return (ax * ax + ay * ay) * (bx * cy - cx * by)
                + (bx * bx + by * by) * (cx * ay - ax * cy)
                + (cx * cx + cy * cy) * (ax * by - bx * ay) > 0;
        }
    }
}
