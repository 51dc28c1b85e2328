namespace Brinvale.Game;

/// <summary>
/// Grows an outline round the origin from a seed. Like <see cref="Noise"/> it keeps to plain arithmetic, so that
/// every machine gets the same points.
/// </summary>
internal static class Coastline
{
    private const float PointSpacing = 2;
    private const int FewestPoints = 14;

    /// <summary>A body with curving headlands, and bays bitten out of it.</summary>
    public static Vector2[] OfIsland(float size, int seed)
    {
        const float seaLevel = 0.3f;
        var mounds = Mounds(new RandomSource(seed));
        var (eastwards, northwards) = (new Noise(seed, 0.3f), new Noise(~seed, 0.3f));
        var relief = new Relief(Rect.Around(Vector2.Zero, new Vector2(3.2f)), cell: 0.08f, point =>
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
        var (ragged, mouth) = (new Noise(seed, 8), (plan.Towers[0] + plan.Towers[^1]) / 2);
        var relief = new Relief(Rect.Around(Vector2.Zero, new Vector2(88)), cell: 1.6f, point =>
        {
            var outside = MathF.Max(0, -Polygon.Depth(plan.Towers, point));
            var foreshore = MathF.Min(0.62f, Vector2.Distance(point, mouth) / 36) * (0.8f + 0.3f * ragged.At(point));
            return MathF.Max(
                halfStrip - plan.DistanceToWall(point) + outside * foreshore,
                keepGround - Vector2.Distance(point, plan.Keep) + ragged.At(point));
        });
        return Relief.Respaced(relief.Contours(0)[0], PointSpacing);
    }

    private static List<Mound> Mounds(RandomSource random)
    {
        var axis = Direction(random);
        List<Mound> mounds = [new(axis * 0.17f, 0.72f, 1), new(axis * -0.2f, 0.62f, 0.8f)];
        var headlands = random.Range(3, 5);
        for (var headland = 0; headland < headlands; headland++)
        {
            var heading = Vector2.Normalize(axis + Direction(random) * 0.3f);
            var (place, curl) = (heading * 0.3f, Between(random, -0.75f, 0.75f));
            var steps = random.Range(2, 5);
            for (var step = 0; step < steps; step++)
            {
                place += heading * 0.19f;
                heading = Vector2.Normalize(heading + heading.Left * curl);
                mounds.Add(new Mound(place, 0.42f - 0.05f * step, 0.55f));
            }

            axis = Vector2.Normalize(axis.Left - axis * (headlands == 3 ? 0.55f : 0));
        }

        mounds.Add(new Mound(Direction(random) * 0.56f, Between(random, 0.28f, 0.42f), -0.8f));
        return mounds;
    }

    private static float HeightOf(List<Mound> mounds, Vector2 point)
    {
        var height = 0f;
        foreach (var mound in mounds)
        {
            var nearness = 1 - Vector2.DistanceSquared(point, mound.Centre) / (mound.Radius * mound.Radius);
            height += nearness > 0 ? mound.Height * nearness * nearness : 0;
        }

        return height;
    }

    /// <summary>Drawn as a whole number, because the random source's floats may round differently by processor.</summary>
    private static float Between(RandomSource random, float min, float max) =>
        min + (max - min) * (random.Range(0, short.MaxValue) / (float)short.MaxValue);

    private static Vector2 Direction(RandomSource random) =>
        Vector2.Normalize(new Vector2(Between(random, -1, 1), Between(random, -1, 1)));

    private readonly record struct Mound(Vector2 Centre, float Radius, float Height);
}
