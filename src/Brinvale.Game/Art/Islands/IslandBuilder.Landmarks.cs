namespace Brinvale.Game;

public sealed partial class IslandBuilder
{
    /// <summary>Landmarks favour the side that the camera sees: down the screen, and towards the sun.</summary>
    private static readonly Vector2 InView = new(-0.85f, 0.5f);

    private void AddLandmark()
    {
        switch (island.Landmark)
        {
            case Landmark.Village:
                AddVillage();
                break;
            case Landmark.Lighthouse:
                AddLighthouse();
                break;
            case Landmark.Wreck:
                AddWreck();
                break;
            case Landmark.Ruins:
                AddRuins();
                break;
        }
    }

    private void AddVillage()
    {
        const int houses = 5;
        var landing = ShorePointTowards(InView);
        using (AtShore(landing))
        {
            props.Jetty();
        }

        var square = terrain.Shore[landing];
        Occupy(square, 3.4f);
        for (var i = 0; i < houses; i++)
        {
            if (Claim(1.65f, plot => -Vector2.Distance(plot.Place, square)) is { } plot)
            {
                Occupy(plot.Place, 2.3f);
                AddShadow(plot, 1.9f, 1.4f);
                var facing = Angles.HeadingOf((square - plot.Place).AtHeight(0)) + random.Range(-25f, 25);
                using var placed = mesh.At(plot.Position, Angles.Yaw(facing), random.Range(0.9f, 1.1f));
                props.House();
            }
        }
    }

    private void AddLighthouse()
    {
        if (Claim(1.7f, plot => plot.Place.Length() + 6 * Math.Min(plot.Terrace.Tier, 1)) is { } plot)
        {
            Occupy(plot.Place, 3);
            AddShadow(plot, 2.1f, 1.8f);
            using var placed = mesh.At(plot.Position, Angles.Yaw(-80));
            props.Lighthouse();
        }
    }

    private void AddWreck()
    {
        var index = ShorePointTowards(InView);
        Occupy(terrain.Shore[index], 4.8f);
        using (AtShore(index))
        using (mesh.At(new Vector3(0, 0.25f, -1.1f), Angles.Euler(-8, 68, -22)))
        {
            props.Wreck();
        }
    }

    private void AddRuins()
    {
        var radius = MathF.Min(plots.Max(plot => plot.Room), Props.TempleRadius);
        if (Claim(radius, plot => plot.Room + plot.Terrace.Tier) is { } plot)
        {
            Occupy(plot.Place, radius + 1);
            using var placed = On(plot, radius / Props.TempleRadius);
            props.Temple();
        }
    }

    /// <summary>The index of the nearest piece of shore that faces a direction: on the body, not on a headland.</summary>
    private int ShorePointTowards(Vector2 direction) => Enumerable.Range(0, terrain.Shore.Length).MaxBy(i =>
        Vector2.Dot(Vector2.Normalize(terrain.Shore[i]) - Polygon.LeftAt(terrain.Shore, i), direction)
        - 0.04f * terrain.Shore[i].Length());

    /// <summary>On the waterline, with +Z out to sea.</summary>
    private MeshBuilder.Scope AtShore(int index) => mesh.At(
        terrain.Shore[index].AtHeight(0),
        Angles.Yaw(Angles.HeadingOf(-Polygon.LeftAt(terrain.Shore, index).AtHeight(0))));

    private void AddFort(FortPlan plan)
    {
        Occupy(place => plan.DistanceToWall(place) - Props.PlatformRadius);
        Occupy(plan.Keep, 5.5f);
        for (var i = 0; i < plan.Towers.Length; i++)
        {
            using (mesh.At(plan.Towers[i].AtHeight(0)))
            {
                props.TowerPlatform();
            }

            if (i > 0)
            {
                props.Wall(plan.Towers[i - 1], plan.Towers[i]);
            }
        }

        using (mesh.At(plan.Keep.AtHeight(0), Angles.Yaw(Angles.HeadingOf(-plan.Keep.AtHeight(0)))))
        {
            props.Keep();
        }

        using (AtShore(Enumerable.Range(0, terrain.Shore.Length).MinBy(i => Vector2.Distance(terrain.Shore[i], plan.Keep / 3))))
        {
            props.Jetty();
        }
    }
}
