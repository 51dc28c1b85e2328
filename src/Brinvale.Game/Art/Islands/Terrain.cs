namespace Brinvale.Game;

/// <summary>One level of an island: the beach is tier 0. It is flat, and may come in several pieces.</summary>
/// <param name="Flare">How far its bank spreads beyond its rings on the way down.</param>
internal sealed record Terrace(int Tier, float Height, float Flare, IReadOnlyList<Vector2[]> Rings)
{
    /// <summary>How far a point is inside its edge; negative outside.</summary>
    public float Depth(Vector2 point)
    {
        var depth = float.NegativeInfinity;
        for (var i = 0; i < Rings.Count; i++)
        {
            depth = MathF.Max(depth, Polygon.Depth(Rings[i], point));
        }

        return depth;
    }
}

/// <summary>A spot of level ground, and how far round it the ground stays level.</summary>
internal readonly record struct Plot(Vector2 Place, Terrace Terrace, float Room)
{
    public Vector3 Position => Place.AtHeight(Terrace.Height);
}

/// <summary>The ground of an island, measured from its centre: terraces stacked on a beach.</summary>
internal sealed class Terrain
{
    private const float BeachHeight = 0.3f;
    private const float WetSand = 0.7f;
    private const float EdgeSpacing = 2.4f;
    private const float SmallestTerrace = 14;

    private readonly List<Terrace> terraces;

    /// <param name="steps">For each terrace above the beach, how far inland it begins and how high it is.</param>
    public Terrain(Island island, params ReadOnlySpan<(float Inland, float Height)> steps)
    {
        Shore = [.. island.Outline.Select(point => point - island.Centre)];
        Vector2[] drySand = [.. Shore.Select((point, i) => point + Polygon.LeftAt(Shore, i) * WetSand)];
        terraces = [new Terrace(0, BeachHeight, WetSand * 1.5f, [drySand])];

        // The beach is broad in one place and all but gone in another.
        var wander = new Noise(island.Seed, Wavelength: 11);
        var inland = new Relief(Polygon.Bounds(Shore), cell: 2.2f, point =>
            Polygon.Depth(Shore, point) * (1 + 0.3f * wander.At(point)));
        foreach (var (distance, height) in steps)
        {
            var rings = inland.Contours(distance)
                .Where(ring => Polygon.Area(ring) > SmallestTerrace)
                .Select(ring => Relief.Respaced(ring, EdgeSpacing));
            var flare = 0.3f + 0.2f * (height - terraces[^1].Height);
            terraces.Add(new Terrace(terraces.Count, height, flare, [.. rings]));
        }
    }

    public Vector2[] Shore { get; }

    public IReadOnlyList<Terrace> Terraces => terraces;

    /// <summary>Off the land its room is negative.</summary>
    public Plot PlotAt(Vector2 point)
    {
        var plot = new Plot(point, terraces[0], terraces[0].Depth(point));
        for (var tier = 1; tier < terraces.Count && plot.Room > 0; tier++)
        {
            var depth = terraces[tier].Depth(point);
            if (depth <= 0)
            {
                return plot with { Room = MathF.Min(plot.Room, -depth - terraces[tier].Flare) };
            }

            plot = new Plot(point, terraces[tier], depth);
        }

        return plot;
    }
}
