/*
 * Turns an island and a climate into one mesh. The constructor makes the terrain for the island's
 * kind and scatters plots over it; Build then runs the steps in a fixed order, all writing to the
 * same MeshBuilder. The steps share the plots: each takes room that later ones can't use, so the
 * main feature and the landmark come before the plants. They also share a random source seeded by
 * the island, so their order is part of the result.
 */
namespace Brinvale.Game;

/// <summary>Models an island with all that stands on it.</summary>
public sealed partial class IslandBuilder
{
    private const float PlotSpacing = 2.1f;

    private readonly MeshBuilder mesh = new();
    private readonly Island island;
    private readonly ClimateLook look;
    private readonly RandomSource random;
    private readonly Terrain terrain;
    private readonly Props props;

    /// <summary>The level ground, in a random order. What is built takes room from the plots round it.</summary>
    private readonly Plot[] plots;

    private IslandBuilder(Island island, ClimateLook look)
    {
        (this.island, this.look) = (island, look);
        random = new RandomSource(island.Seed);
        props = new Props(mesh, look, random);
        // Kinds without a case of their own, such as Fort, take the last arm. The Isle with ruins
        // has to be tested before the plain Isle.
        terrain = island.Kind switch
        {
            IslandKind.Rock => new Terrain(island),
            IslandKind.Cay => new Terrain(island, (3.8f, 0.65f)),
            IslandKind.Isle when island.Landmark == Landmark.Ruins => new Terrain(island, (2.6f, 1.1f), (11.5f, 3.4f)),
            IslandKind.Isle => new Terrain(island, (3, 0.9f), (7.2f, 3.2f), (11.5f, 5.6f)),
            IslandKind.Peak => new Terrain(island, (2.6f, 0.9f), (5.6f, 2.6f)),
            _ => new Terrain(island, (2.6f, 0.55f)),
        };
        var places = Scatter(Polygon.Bounds(terrain.Shore), PlotSpacing);
        // OrderBy reads all the places before it draws its keys, one for each plot, so the
        // scatter's draws come first. From here on the array keeps its length and order, and only
        // Room changes.
        plots = [.. places.Select(terrain.PlotAt).Where(plot => plot.Room > 0).OrderBy(_ => random.Range(0f, 1f))];
    }

    /// <summary>The mesh has the island's centre at its origin, and is the same each time.</summary>
    public static Mesh Build(Island island, Climate climate)
    {
        var builder = new IslandBuilder(island, ClimateLook.Of(climate));
        builder.AddGround();
        builder.AddMainFeature();
        builder.AddLandmark();
        builder.AddTor();
        builder.AddPlants();
        builder.AddShoreRocks();
        return builder.mesh.Build();
    }

    private void AddMainFeature()
    {
        // A Cay or an Isle matches no case and gets no main feature.
        switch (island.Kind)
        {
            case IslandKind.Rock:
                AddCrags();
                break;
            case IslandKind.Peak:
                AddMountains();
                break;
            case IslandKind.Fort:
                AddFort(new FortPlan(island));
                break;
        }
    }

    /// <summary>The points of a grid, each shaken a little.</summary>
    private IEnumerable<Vector2> Scatter(Rect bounds, float spacing)
    {
        for (var y = bounds.Y; y < bounds.Bottom; y += spacing)
        {
            for (var x = bounds.X; x < bounds.Right; x += spacing)
            {
                // The shift is between 0 and 0.7 of the spacing on each axis, so at 2.1 neighbours
                // in a row stay at least 0.63 apart. Points that land off the island are dropped
                // by the constructor's test of Room.
                yield return new Vector2(x, y) + new Vector2(random.Range(0f, 0.7f), random.Range(0f, 0.7f)) * spacing;
            }
        }
    }

    /// <summary>Takes plots, the best first, for as long as the caller goes on and any has the room.</summary>
    private IEnumerable<Plot> Claim(float radius, Func<Plot, float> score)
    {
        // Scores are worked out once, when the caller asks for the first plot, but Room is read
        // afresh at each turn. A plot that an earlier claim has crowded is therefore skipped,
        // without a new sort.
        foreach (var index in Enumerable.Range(0, plots.Length).OrderByDescending(i => score(plots[i])))
        {
            if (plots[index] is var plot && plot.Room >= radius)
            {
                // The plot yielded was read before this call, so the caller still sees the room it
                // had when it was chosen.
                Occupy(plot.Place, radius);
                yield return plot;
            }
        }
    }

    /// <summary>
    /// With a radius of 2, a plot 3 away keeps at most 1 of room, and one inside the circle goes
    /// below zero.
    /// </summary>
    private void Occupy(Vector2 centre, float radius) => Occupy(place => Vector2.Distance(place, centre) - radius);

    private void Occupy(Func<Vector2, float> distanceFrom)
    {
        for (var i = 0; i < plots.Length; i++)
        {
            // Taking the smaller value means that room only ever shrinks, so overlapping claims
            // can be made in any order.
            plots[i] = plots[i] with { Room = MathF.Min(plots[i].Room, distanceFrom(plots[i].Place)) };
        }
    }

    /// <summary>
    /// Each call draws a new heading, so calling it twice for one plot gives two different turns.
    /// </summary>
    private MeshBuilder.Scope On(Plot plot, float scale = 1) =>
        mesh.At(plot.Position, Angles.Yaw(random.Range(0f, 360)), scale);
}
