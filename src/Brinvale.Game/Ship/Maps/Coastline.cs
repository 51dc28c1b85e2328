namespace Brinvale.Game;

/// <summary>
/// Grows an outline round the origin from a seed. Like <see cref="Noise"/> it keeps to plain arithmetic, so that
/// every machine gets the same points.
/// </summary>
internal static class Coastline
{
    private const float PointSpacing = 2;
    private const int FewestPoints = 14;
    private const float LargestMound = 0.8f;

    /// <summary>Below this size there is no room for narrow headlands.</summary>
    private const float SmallIsland = 20;

    /// <summary>It fits into a circle of this width.</summary>
    public static Vector2[] OfIsland(float size, int seed)
    {
        const float seaLevel = 0.3f;
        var mounds = Mounds(new RandomSource(seed));
        var (eastwards, northwards) = (new Noise(seed, 0.3f), new Noise(~seed, 0.3f));
        var bounds = Polygon.Bounds([.. mounds.Select(mound => mound.Centre)]).Grown(LargestMound);
        var relief = new Relief(bounds, cell: size < SmallIsland ? 0.2f : 0.08f, point =>
            HeightOf(mounds, point + new Vector2(eastwards.At(point), northwards.At(point)) * 0.075f));

        var shape = relief.Contours(seaLevel)[0];
        var middle = Polygon.Bounds(shape).Centre;
        var scale = size / 2 / shape.Max(point => Vector2.Distance(point, middle));
        var spacing = MathF.Min(PointSpacing, 2 * size / FewestPoints);
        return Relief.Respaced([.. shape.Select(point => (point - middle) * scale)], spacing);
    }

    /// <summary>A strip under the wall, narrow at the harbour's mouth and broad round the keep.</summary>
    public static Vector2[] OfFort(FortPlan plan, int seed)
    {
        const float halfStrip = 3.5f;
        const float keepGround = 8.5f;
        var ragged = new Noise(seed, 8);
        var relief = new Relief(Rect.Around(Vector2.Zero, new Vector2(88)), cell: 1.6f, point =>
        {
            var outside = MathF.Max(0, -Polygon.Depth(plan.Towers, point));
            var fromMouth = Vector2.Distance(point, plan.Mouth);
            var foreshore = MathF.Min(0.62f, fromMouth / 36) * (0.8f + 0.3f * ragged.At(point));
            return MathF.Max(
                halfStrip - plan.DistanceToWall(point) + outside * foreshore,
                keepGround - Vector2.Distance(point, plan.Keep) + ragged.At(point));
        });
        return Relief.Respaced(relief.Contours(0)[0], PointSpacing);
    }

    /// <summary>A bent spine, thick at one end, with a bay in its hollow side and headlands off the others.</summary>
    private static Mound[] Mounds(RandomSource random)
    {
        var (heading, bend) = (Direction(random), Between(random, 0.1f, 0.75f));
        var inwards = random.Range(0, 2) * 2 - 1;
        var (place, length) = (heading * -0.4f, random.Range(3, 6));
        List<Mound> mounds = [new(place, LargestMound, 1), new(place + Direction(random) * 0.25f, 0.55f, 0.6f)];
        for (var step = 1; step <= length; step++)
        {
            place += heading * 0.25f;
            heading = Vector2.Normalize(heading + heading.Left * bend * inwards);
            mounds.Add(new Mound(place, Between(random, 0.42f, 0.66f) - 0.03f * step, 0.6f));
            if (step == 2)
            {
                mounds.Add(new Mound(place + heading.Left * inwards * 0.36f, Between(random, 0.25f, 0.38f), -0.6f));
            }
        }

        for (var headland = 0; headland < 3; headland++)
        {
            var (root, outwards) = (mounds[headland], Direction(random));
            mounds.Add(new Mound(root.Centre + outwards * root.Radius * 0.72f, 0.32f, 0.6f));
        }

        mounds.Add(new Mound(mounds[0].Centre + Direction(random) * 0.62f, 0.3f, -0.7f));
        return [.. mounds];
    }

    private static float HeightOf(Mound[] mounds, Vector2 point)
    {
        var height = 0f;
        foreach (var mound in mounds)
        {
            var nearness = 1 - Vector2.DistanceSquared(point, mound.Centre) / (mound.Radius * mound.Radius);
            height += nearness > 0 ? mound.Height * nearness * nearness : 0;
        }

        return height;
    }

    /// <summary>Drawn as a whole number: the random source's floats may round differently by processor.</summary>
    private static float Between(RandomSource random, float min, float max) =>
        min + (max - min) * (random.Range(0, short.MaxValue) / (float)short.MaxValue);

    private static Vector2 Direction(RandomSource random) =>
        Vector2.Normalize(new Vector2(Between(random, -1, 1), Between(random, -1, 1)));

    private readonly record struct Mound(Vector2 Centre, float Radius, float Height);
}
