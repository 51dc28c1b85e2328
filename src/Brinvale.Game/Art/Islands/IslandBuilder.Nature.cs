namespace Brinvale.Game;

public sealed partial class IslandBuilder
{
    private const float LandForATree = 36;
    private const float LandForABush = 75;
    private const int MostTrees = 30;

    private void AddCrags()
    {
        var size = MathF.Sqrt(Polygon.Area(terrain.Shore));
        for (var i = 0; i < 2 + size / 2 && plots.Count > 0; i++)
        {
            var plot = plots.MaxBy(plot => plot.Room);
            var radius = size * 0.36f / (1 + 0.45f * i) + 0.4f;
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
        var terrace = terrain.Terraces.Last(terrace => terrace.Rings.Count > 0);
        for (var i = 0; i < summits; i++)
        {
            var plot = plots.MaxBy(plot => plot.Terrace == terrace ? plot.Room : float.MinValue);
            var radius = MathF.Min(terrace.Depth(plot.Place), 11 - 2.2f * i);
            if (plot.Room < 1)
            {
                return;
            }

            Occupy(plot.Place, radius * 0.8f);
            using (On(plot))
            {
                props.Mountain(radius, radius * (i == 0 ? 1.55f : 1.3f) + 1, hasCrater: look.HasVolcanoes && i == 0);
            }
        }
    }

    private void AddPlants()
    {
        if (island.Kind == IslandKind.Rock)
        {
            return;
        }

        // Trees keep together in groves, which leaves clearings between them.
        var groves = new Noise(~island.Seed, Wavelength: 8);
        var area = Polygon.Area(terrain.Shore) / (island.Kind == IslandKind.Fort ? 3 : 1);
        for (var i = 0; i < Math.Min(area / LandForATree, MostTrees); i++)
        {
            if (Claim(0.95f, plot => groves.At(plot.Place) - (plot.Terrace.Tier == 0 ? 0.55f : 0)) is { } plot)
            {
                AddTree(plot);
            }
        }

        for (var i = 0; i < area / LandForABush; i++)
        {
            if (Claim(0.6f, plot => Math.Min(plot.Terrace.Tier, 1)) is { } plot)
            {
                using var placed = On(plot, random.Range(0.7f, 1.15f));
                props.Undergrowth(onSand: plot.Terrace.Tier == 0);
            }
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

    /// <summary>Clusters of stones in the surf.</summary>
    private void AddShoreRocks()
    {
        var shore = terrain.Shore;
        for (var cluster = 0; cluster <= shore.Length / 28; cluster++)
        {
            var first = random.Range(0, shore.Length);
            for (var stone = 0; stone < 3; stone++)
            {
                var index = (first + stone / 2) % shore.Length;
                var place = shore[index] + Polygon.LeftAt(shore, index) * (stone == 1 ? -1.1f : 0.4f);
                using (mesh.At(place.AtHeight(0), Angles.Yaw(random.Range(0f, 360))))
                {
                    props.Boulder(stone == 0 ? random.Range(1.1f, 1.6f) : random.Range(0.55f, 0.9f));
                }
            }
        }
    }
}
