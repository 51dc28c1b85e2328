/*
 * Builds rocks and mountains by stacking rings of points from the ground up and joining each ring
 * to the next. Ragged makes an uneven ring and Tip closes a shape; Boulder and AddCrater hand
 * their rings to mesh.Loft, while Crag and Mountain go through AddFacets. The rings of one shape
 * must have equally many points. Shapes and shades draw on one random source, so an added or
 * reordered draw alters what is built after it.
 */
namespace Brinvale.Game;

/// <summary>The things that stand on islands. Each is built at the origin, facing +Z, and varies a little.</summary>
internal sealed partial class Props(MeshBuilder mesh, ClimateLook look, RandomSource random)
{
    private static readonly Colour Timber = Colour.Hex(0x6E4A2E);
    private static readonly Colour Plank = Colour.Hex(0xB08650);
    private static readonly Colour Lava = Colour.Hex(0xFF5A14);
    private static readonly Colour Flame = Colour.Hex(0xFFD24A);

    public Colour Weathered(Colour colour) => colour.Shaded(random.Range(0.9f, 1.08f));

    public void Boulder(float radius) => mesh.Loft(
        [Ragged(-0.1f, radius, 5), Ragged(radius * 0.7f, radius * 0.72f, 5, radius * 0.15f), Tip(radius, 5)],
        (_, _) => Weathered(look.Rock));

    /// <summary>
    /// Only the top band gets the Summit colour: its lowest facet averages (0.82 + 0.82 + 1) / 3 =
    /// 0.88 of the height, the highest facet under it (0.62 + 0.98 + 0.98) / 3 = 0.86.
    /// </summary>
    public void Crag(float radius, float height)
    {
        const int sides = 6;
        AddFacets(
            [
                Ragged(-0.1f, radius, sides),
                Ragged(height * 0.5f, radius * 0.8f, sides, height * 0.12f),
                Ragged(height * 0.9f, radius * 0.5f, sides, height * 0.08f),
                Tip(height, sides),
            ],
            middle => Weathered(middle.Y > height * 0.86f ? look.Summit : look.Rock));
    }

    public void Mountain(float radius, float height, bool hasCrater)
    {
        const int sides = 9;
        Vector3[][] flanks =
        [
            Ragged(-0.1f, radius * 0.92f, sides),
            Ragged(height * 0.24f, radius * 0.74f, sides, height * 0.08f),
            Ragged(height * 0.5f, radius * 0.48f, sides, height * 0.07f),
            Ragged(height * 0.74f, radius * 0.29f, sides, height * (hasCrater ? 0.02f : 0.06f)),
        ];
        // Without unevenness, the two lowest facets of a side have their middles near 0.08 and
        // 0.16 of the height, so Upland and Rock interlock there instead of meeting in a level
        // line.
        AddFacets(hasCrater ? flanks : [.. flanks, Tip(height, sides)], middle => Weathered((middle.Y / height) switch
        {
            < 0.12f => look.Upland,
            < 0.62f => look.Rock,
            _ => look.Summit,
        }));
        if (hasCrater)
        {
            AddCrater(flanks);
        }
    }

    private void AddCrater(Vector3[][] flanks)
    {
        var rim = flanks[^1];
        // Measured from the lowest rim point, so that the pool lies below the whole rim.
        var level = rim.Min(point => point.Y) - 0.25f;
        Vector3[] pool = [.. rim.Select(point => (point.XZ * 0.75f).AtHeight(level))];
        mesh.Loft([rim, pool, Tip(level, rim.Length)], (band, _) =>
            band == 0 ? Lava.Shaded(0.7f) : Colour.Lerp(Lava, Flame, random.Range(0.1f, 0.8f)));

        // The flows follow ridges, where they cannot sink into the uneven flanks.
        for (var ridge = 0; ridge < rim.Length; ridge += random.Range(2, 4))
        {
            // AddFacets joins equal indices of neighbouring rings by an edge, which the flow
            // follows. Its radii from the rim down are 0.55, 0.41, 0.27 and 0.13; a fifth ring
            // would make the radius negative.
            var flow = flanks.Reverse().Take(random.Range(3, 5)).Select((ring, i) => (ring[ridge], 0.55f - 0.14f * i));
            mesh.Tube([.. flow], 4, Lava, capped: false);
        }
    }

    /// <summary>A loft of single triangles, which catch the light one by one, coloured by their middles.</summary>
    private void AddFacets(ReadOnlySpan<Vector3[]> rings, Func<Vector3, Colour> colourAt)
    {
        for (var band = 1; band < rings.Length; band++)
        {
            var (lower, upper) = (rings[band - 1], rings[band]);
            for (var i = 0; i < lower.Length; i++)
            {
                var next = (i + 1) % lower.Length;
                mesh.Triangle(lower[i], lower[next], upper[i], colourAt((lower[i] + lower[next] + upper[i]) / 3));
                mesh.Triangle(lower[next], upper[next], upper[i], colourAt((lower[next] + upper[next] + upper[i]) / 3));
            }
        }
    }

    /// <summary>
    /// Scaling comes before lifting, so that the random width does not change the height.
    /// </summary>
    private Vector3[] Ragged(float height, float radius, int sides, float unevenness = 0) => Array.ConvertAll(
        MeshBuilder.Ring(Vector3.Zero, radius, sides),
        point => point * random.Range(0.8f, 1.14f) + Up(height + random.Range(-unevenness, unevenness)));

    /// <summary>
    /// All its points coincide, but their number must match the ring below, which is joined to it
    /// point by point.
    /// </summary>
    private static Vector3[] Tip(float height, int sides) => MeshBuilder.Ring(Up(height), 0, sides);

    private static Vector3 Up(float height) => new(0, height, 0);
}
