/*
 * Adds the ground of an island to the shared mesh: for each ring of each terrace a level, mottled
 * top and the bank that joins it to what lies below, with painted shadows at the foot of cliffs.
 * Terraces are looked up by tier, so tier n has to sit at index n of terrain.Terraces. Tops, banks
 * and landmarks draw from the same random, so a draw that is added or moved changes the values
 * that later steps get.
 */
namespace Brinvale.Game;

public sealed partial class IslandBuilder
{
    private const float FacetSize = 3.5f;

    /// <summary>Enough to keep a shadow from flickering through the ground.</summary>
    private const float ShadowLift = 0.04f;

    /// <summary>The renderer casts no shadows, so they are painted on: this far for each unit of height.</summary>
    private static readonly Vector2 ShadowFall = new(0.2f, -0.5f);

    private static readonly Colour Shade = new(0.7f, 0.75f, 0.84f);

    private void AddGround()
    {
        // From the top down, so that the depth test spares the renderer what is covered.
        foreach (var terrace in terrain.Terraces.Reverse())
        {
            foreach (var ring in terrace.Rings)
            {
                AddTop(terrace, ring);
                AddBank(terrace, ring);
            }
        }
    }

    private Colour GroundOf(int tier) => tier switch
    {
        0 => island.Kind == IslandKind.Rock ? Colour.Lerp(look.Sand, look.Rock, 0.35f) : look.Sand,
        1 => look.Lowland,
        2 => Colour.Lerp(look.Lowland, look.Upland, 0.7f),
        _ => look.Upland,
    };

    private void AddTop(Terrace terrace, Vector2[] ring)
    {
        // Points nearer the ring than 3.5 / 2.5 = 1.4 are dropped, as they would make slivers
        // along the edge.
        var within = Scatter(Polygon.Bounds(ring), FacetSize).Where(point =>
            Polygon.Depth(ring, point) > FacetSize / 2.5f && !IsCovered(point, terrace));
        var patches = new Noise(island.Seed + terrace.Tier, Wavelength: 6);
        var mottle = terrace.Tier == 0 ? 0.022f : 0.06f;
        foreach (var facet in Facets.Fill(ring, within))
        {
            var brightness = 1 + mottle * (patches.At(facet.Middle) + random.Range(-0.6f, 0.6f));
            var colour = GroundOf(terrace.Tier).Shaded(brightness);
            var height = terrace.Height;
            // B and C change places because Fill's triangles have their inside on the left, and
            // would face down once the plane's Y becomes Z.
            mesh.Triangle(facet.A.AtHeight(height), facet.C.AtHeight(height), facet.B.AtHeight(height), colour);
        }
    }

    /// <summary>
    /// True only for points more than 1.75 inside the next terrace, so the fine facets still reach
    /// under its edge. On the top terrace the lookup gives null, and the comparison is false.
    /// </summary>
    private bool IsCovered(Vector2 point, Terrace terrace) =>
        terrain.Terraces.ElementAtOrDefault(terrace.Tier + 1)?.Depth(point) > FacetSize / 2;

    private void AddBank(Terrace terrace, Vector2[] ring)
    {
        const float seabed = -0.15f;
        var floor = terrace.Tier == 0 ? seabed : terrain.Terraces[terrace.Tier - 1].Height;
        var top = Spread(ring, terrace.Height, 0, 0);
        if (terrace.Tier == 0)
        {
            var wetSand = GroundOf(0) * new Colour(0.9f, 0.87f, 0.8f);
            mesh.Loft([Spread(ring, floor, terrace.Flare, terrace.Flare), top], wetSand, capped: false);
            return;
        }

        var foot = Spread(ring, floor, terrace.Flare * 0.5f, terrace.Flare * 1.3f);
        if (terrace.Tier == 1)
        {
            mesh.Loft([foot, top], (_, _) => GroundOf(1).Shaded(random.Range(0.78f, 0.86f)));
            return;
        }

        var turf = Spread(ring, terrace.Height - 0.4f, 0.25f, 0.35f);
        mesh.Loft([foot, turf], (_, _) => look.Rock.Shaded(random.Range(0.7f, 1)));
        mesh.Loft([turf, top], GroundOf(terrace.Tier).Shaded(0.84f), capped: false);
        // The shadow falls on the terrace below, so it takes that ground's colour.
        AddCliffShadow(foot, GroundOf(terrace.Tier - 1), terrace.Height - floor);
    }

    /// <summary>A ring moved outwards by a random distance, and turned to run the way that lofts do.</summary>
    private Vector3[] Spread(Vector2[] ring, float height, float least, float most) =>
    [
        .. ring.Select((point, i) => (point - Polygon.LeftAt(ring, i) * random.Range(least, most)).AtHeight(height))
            .Reverse(),
    ];

    private void AddCliffShadow(Vector3[] foot, Colour ground, float height)
    {
        var (lift, fall) = (Vector3.UnitY * ShadowLift, (ShadowFall * height * 0.7f).AtHeight(ShadowLift));
        for (var i = 0; i < foot.Length; i++)
        {
            var (a, b) = (foot[i], foot[(i + 1) % foot.Length]);
            // Spread has reversed the ring, so Left points away from the cliff here; only edges
            // that face the way the shadow falls get one.
            if (Vector2.Dot((b - a).XZ.Left, ShadowFall) > 0)
            {
                mesh.Quad(a + fall, b + fall, b + lift, a + lift, ground * Shade);
            }
        }
    }

    /// <summary>The shadow of something round at a height, shrunk to stay on level ground.</summary>
    private void AddShadow(Plot plot, float radius, float height)
    {
        var under = terrain.PlotAt(plot.Place + ShadowFall * height);
        // With a third of the radius or less to spare there is no shadow; above that it shrinks to
        // fit. A house's 1.9 becomes 1 where the room is 1, and is left out at 0.6.
        if (under.Room > radius / 3)
        {
            var disc = MeshBuilder.Ring(under.Position + Vector3.UnitY * ShadowLift, MathF.Min(radius, under.Room), 7);
            mesh.Polygon(disc, GroundOf(under.Terrace.Tier) * Shade);
        }
    }
}
