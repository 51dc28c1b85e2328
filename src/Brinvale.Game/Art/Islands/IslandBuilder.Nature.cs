/*
 * Adds an island's natural features: crags or mountains, an outcrop, trees, undergrowth and rocks
 * in the surf. The features on land choose among the shared plots and lower the Room of those
 * nearby through Occupy, directly or by way of Claim, so whichever runs first gets the best
 * ground. The shore rocks go by points on the shoreline and by the berths instead. Sizes and
 * angles come from the builder's one seeded random source, so adding, dropping or moving a draw
 * changes what is drawn after it.
 */
namespace Brinvale.Game;

public sealed partial class IslandBuilder
{
    private const float LandForATree = 42;
    private const float LandForABush = 100;
    private const int MostTrees = 22;

    private void AddCrags()
    {
        var size = MathF.Sqrt(Polygon.Area(terrain.Shore));
        // A shore with an area of 36 gives size 6 and a limit of 5, so five crags. The length
        // check keeps MaxBy from an empty array.
        for (var i = 0; i < 2 + size / 2 && plots.Length > 0; i++)
        {
            var plot = plots.MaxBy(plot => plot.Room);
            var radius = size * 0.36f / (1 + 0.45f * i) + 0.4f;
            // Only 0.55 of the radius is taken, so that the next crag may overlap this one and the
            // group reads as one mass.
            Occupy(plot.Place, radius * 0.55f);
            using (mesh.At(plot.Place.AtHeight(0), Angles.Yaw(random.Range(0f, 360))))
            {
                props.Crag(radius, radius * random.Range(1.5f, 2.1f));
            }
        }
    }

    private void AddMountains()
    {
        const int summits = 4;
        // Last throws if no terrace has rings, so the terrain of a peak must have one that does.
        var terrace = terrain.Terraces.Last(terrace => terrace.Rings.Count > 0);
        for (var i = 0; i < summits; i++)
        {
            // Plots off this terrace score the lowest value there is, so they lose to any plot on
            // it.
            var plot = plots.MaxBy(plot => plot.Terrace == terrace ? plot.Room : float.MinValue);
            // The caps run 12, 10, 8, 6, so later summits are smaller even where the terrace is
            // deep.
            var radius = MathF.Min(terrace.Depth(plot.Place) + 0.6f, 12 - 2 * i);
            if (plot.Room < 1)
            {
                return;
            }

            Occupy(plot.Place, radius * 0.84f);
            using (On(plot))
            {
                props.Mountain(radius, radius * (i == 0 ? 1.7f : 1.5f) + 1.5f, hasCrater: look.HasVolcanoes && i == 0);
            }
        }
    }

    /// <summary>An outcrop crowns a hilltop that would otherwise be bare.</summary>
    private void AddTor()
    {
        const float radius = 2.8f;
        // Claim is lazy, so Take(1) occupies a single plot. Where no plot has 2.8 of room, nothing
        // is built.
        foreach (var plot in Claim(radius, plot => plot.Terrace.Height + plot.Room).Take(1))
        {
            var isHilltop = plot.Terrace.Tier > 1;
            // Claim ensures Room is at least the radius, so a hilltop scale runs from 1 to 1.4: a
            // Room of 3.5 gives 1.25.
            using var placed = On(plot, isHilltop ? MathF.Min(plot.Room / radius, 1.4f) : 0.6f);
            props.Crag(2, 4);
            using var beside = mesh.At(new Vector3(1.7f, 0, 0.6f));
            props.Crag(1.2f, 2);
        }
    }

    private void AddPlants()
    {
        if (island.Kind == IslandKind.Rock)
        {
            return;
        }

        // Trees keep together in groves, which leaves clearings between them.
        var groves = new Noise(~island.Seed, Wavelength: 5);
        // A third of the area counts on a fort, which thins its plants: 420 allows 11 trees and 4
        // bushes, but 4 trees and 1 bush on a fort.
        var area = Polygon.Area(terrain.Shore) / (island.Kind == IslandKind.Fort ? 3 : 1);
        // The 0.55 handicap lets a plot on tier 0 win only where the noise is well above that of
        // the plots inland.
        var woodland = Claim(0.95f, plot => groves.At(plot.Place) - (plot.Terrace.Tier == 0 ? 0.55f : 0));
        foreach (var plot in woodland.Take(Math.Min((int)(area / LandForATree) + 1, MostTrees)))
        {
            AddTree(plot);
        }

        // All tiers above 0 tie, and the stable sort leaves ties in the plots' shuffled order, so
        // bushes scatter inland before any go on tier 0.
        foreach (var plot in Claim(0.6f, plot => Math.Min(plot.Terrace.Tier, 1)).Take((int)(area / LandForABush)))
        {
            using var placed = On(plot, random.Range(0.7f, 1.15f));
            props.Undergrowth(onSand: plot.Terrace.Tier == 0);
        }
    }

    private void AddTree(Plot plot)
    {
        var tree = plot.Terrace.Tier == 0 ? look.BeachTree : look.Woods[random.Range(0, look.Woods.Count)];
        var scale = random.Range(0.8f, 1.2f);
        var isLeafy = tree is not (Tree.Dead or Tree.Boulder or Tree.Crystal);
        AddShadow(plot, (isLeafy ? 1.45f : 0.9f) * scale, (isLeafy ? 1.7f : 0.9f) * scale);
        using (On(plot, scale))
        {
            props.Grow(tree);
        }
    }

    /// <summary>Clusters of stones in the surf, away from whatever has been built there.</summary>
    private void AddShoreRocks()
    {
        const int shorePointsForACluster = 30;
        const float leeway = 9;
        var shore = terrain.Shore;
        // The query is lazy: each index is drawn just before its stones are, so storing it in a
        // list first would change the sequence of draws. A rejected index isn't replaced, so 240
        // points give at most 9 clusters.
        var clusters = Enumerable.Range(0, shore.Length / shorePointsForACluster + 1)
            .Select(_ => random.Range(0, shore.Length))
            .Where(index => berths.TrueForAll(berth => Vector2.Distance(shore[index], berth) > leeway));
        foreach (var index in clusters)
        {
            using var placed = AtShore(index);
            AddStone(new Vector3(0, 0, -0.2f), random.Range(1.1f, 1.6f));
            AddStone(new Vector3(0.6f, 0, 1.4f), random.Range(0.5f, 0.8f));
            AddStone(new Vector3(-1.7f, 0, 0.3f), random.Range(0.6f, 0.9f));
        }

        void AddStone(Vector3 place, float radius)
        {
            using var placed = mesh.At(place, Angles.Yaw(random.Range(0f, 360)));
            props.Boulder(radius);
        }
    }
}
