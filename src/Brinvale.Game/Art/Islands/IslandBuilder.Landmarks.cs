/*
 * Puts a landmark or a fort on the island. A step takes a shore point, a plot or a place from the
 * plan, marks the ground as taken with Occupy, and draws the model through props inside a mesh.At
 * scope, which places it and ends with the block. Places that must stay open also go into berths,
 * so these steps have to run before any stones are strewn.
 */
namespace Brinvale.Game;

public sealed partial class IslandBuilder
{
    /// <summary>Landmarks favour the side that the camera sees: down the screen, and towards the sun.</summary>
    private static readonly Vector2 InView = new(-0.85f, 0.5f);

    /// <summary>Places that no stones may clutter: a jetty, a wreck, a harbour's mouth.</summary>
    private readonly List<Vector2> berths = [];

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
        var square = AddJetty(ShorePointTowards(InView));
        // The score falls with the distance from the jetty and by 3 for each tier: a beach plot 10
        // away (-10) beats a plot 8 away on tier 1 (-11).
        var nearby = Claim(1.45f, plot => -Vector2.Distance(plot.Place, square) - 3 * plot.Terrace.Tier);
        foreach (var plot in nearby.Take(houses))
        {
            Occupy(plot.Place, 2.6f);
            AddShadow(plot, 1.9f, 1.4f);
            var facing = Angles.HeadingOf((square - plot.Place).AtHeight(0)) + random.Range(-25f, 25);
            using var placed = mesh.At(plot.Position, Angles.Yaw(facing), random.Range(0.9f, 1.1f));
            props.House();
        }
    }

    private Vector2 AddJetty(int index)
    {
        berths.Add(terrain.Shore[index]);
        Occupy(terrain.Shore[index], 3.4f);
        using var placed = AtShore(index);
        props.Jetty();
        return terrain.Shore[index];
    }

    private void AddLighthouse()
    {
        // Prefers the outskirts, and ground above the beach by a flat 6: a plot 10 out on any
        // higher tier scores 16 and beats one 15 out on the beach.
        foreach (var plot in Claim(1.7f, plot => plot.Place.Length() + 6 * Math.Min(plot.Terrace.Tier, 1)).Take(1))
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
        berths.Add(terrain.Shore[index]);
        Occupy(terrain.Shore[index], 4.8f);
        // The scopes nest: the wreck's own tilt is set within the frame of the shore, so their
        // order matters.
        using (AtShore(index))
        using (mesh.At(new Vector3(0, 0.55f, 0.1f), Angles.Euler(-4, 68, -20)))
        {
            props.Wreck();
        }
    }

    private void AddRuins()
    {
        // Needs at least one plot, as Max throws on none. On narrow ground the temple is scaled
        // down: room for half its radius gives a scale of 0.5.
        var radius = MathF.Min(plots.Max(plot => plot.Room), Props.TempleRadius);
        foreach (var plot in Claim(radius, plot => plot.Room + plot.Terrace.Tier).Take(1))
        {
            Occupy(plot.Place, radius + 1);
            using var placed = On(plot, radius / Props.TempleRadius);
            props.Temple();
        }
    }

    /// <summary>A piece of shore that faces a direction, on the body rather than on a headland.</summary>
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
        berths.Add(plan.Mouth);
        for (var i = 0; i < plan.Towers.Length; i++)
        {
            using (mesh.At(plan.Towers[i].AtHeight(0)))
            {
                props.TowerPlatform();
            }

            // The first tower has none before it, and no wall joins the last to the first, so the
            // ring stays open.
            if (i > 0)
            {
                props.Wall(plan.Towers[i - 1], plan.Towers[i]);
            }
        }

        using (mesh.At(plan.Keep.AtHeight(0), Angles.Yaw(Angles.HeadingOf(-plan.Keep.AtHeight(0)))))
        {
            props.Keep();
        }

        // A point a third of the way from the island's centre to the keep; the jetty goes to the
        // shore point nearest to it.
        var harbourHead = plan.Keep / 3;
        AddJetty(terrain.Shore.Index().MinBy(point => Vector2.Distance(point.Item, harbourHead)).Index);
    }
}
