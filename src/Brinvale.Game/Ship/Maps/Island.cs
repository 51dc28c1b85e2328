using System.Collections.Concurrent;

namespace Brinvale.Game;

public enum IslandKind
{
    /// <summary>Bare crags.</summary>
    Rock,

    /// <summary>Little more than a sandbank.</summary>
    Cay,

    /// <summary>Wooded terraces.</summary>
    Isle,

    /// <summary>Terraces under a mountain.</summary>
    Peak,

    /// <summary>A horseshoe of tower sites round a harbour.</summary>
    Fort,
}

public enum Landmark
{
    None,
    Village,
    Lighthouse,
    Wreck,
    Ruins,
}

/// <summary>A piece of land. Its points are in the sea's plane, as world X and Z.</summary>
public sealed class Island
{
    public const float TowerHeight = 1.5f;

    /// <summary>How finely the distances inland are sampled, in world units.</summary>
    private const float InlandCell = 3;

    private Relief? relief;

    /// <param name="size">It fits into a circle this wide.</param>
    /// <param name="seed">Decides the outline and all that stands on it.</param>
    public Island(IslandKind kind, Vector2 centre, float size, int seed, Landmark landmark = Landmark.None)
    {
        (Kind, Centre, Seed, Landmark) = (kind, centre, seed, landmark);
        Outline = [.. Coastline.OfIsland(size, seed).Select(point => centre + point)];
    }

    internal Island(Vector2 centre, int seed, Vector2[] towerSites)
    {
        (Kind, Centre, Seed) = (IslandKind.Fort, centre, seed);
        TowerSites = [.. towerSites.Select(site => site.AtHeight(TowerHeight))];
        Outline = [.. Coastline.OfFort(new FortPlan(this), seed).Select(point => centre + point)];
    }

    public IslandKind Kind { get; }

    /// <summary>A fort's lies in its harbour.</summary>
    public Vector2 Centre { get; }

    public int Seed { get; }

    public Landmark Landmark { get; }

    /// <summary>The waterline, with the land on its left. It is shared: do not write to it.</summary>
    public Vector2[] Outline { get; }

    /// <summary>Where the towers of a fort stand, by slot; other islands have none.</summary>
    public IReadOnlyList<Vector3> TowerSites { get; } = [];

    /// <summary>
    /// The rings that lie a distance inland from the shore, worked out once for whatever shows them. The same distance
    /// always gives the same rings.
    /// </summary>
    public IReadOnlyList<Vector2[]> Inland(float distance) => inland.GetOrAdd(distance, TraceInland);

    private readonly ConcurrentDictionary<float, List<Vector2[]>> inland = [];

    private List<Vector2[]> TraceInland(float distance)
    {
        var depth = relief ??= new Relief(Polygon.Bounds(Outline), InlandCell, point => Polygon.Depth(Outline, point));
        return depth.Contours(distance);
    }
}
