namespace Brinvale.Engine;

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>Answers where a scene's colliders are. It pushes nothing: objects are moved by their code.</summary>
public sealed class Physics
{
    public const int AllLayers = ~0;

    /// <summary>Keeps rounding from rejecting a box that the exact test would find just touching.</summary>
    private const float BoundsTolerance = 1e-3f;

    private readonly ColliderGrid grid = new();
    private readonly Queue<Collider> moved = [];
    private float lowest;
    private float highest;

    /// <summary>The nearest collider that the ray enters.</summary>
    public RayHit? Cast(Ray ray, int layers = AllLayers, float reach = 2000)
    {
        FileMoved();
        var (start, end) = SpanAmongColliders(ray, reach);
        RayHit? nearest = null;
        foreach (var collider in grid.Near(CellRange.Covering(Vector3.Min(start, end), Vector3.Max(start, end))))
        {
            if ((collider.Layer & layers) != 0
                && collider.IsRunning
                && collider.Intersect(ray) is { } distance
                && distance <= (nearest?.Distance ?? reach))
            {
                nearest = new RayHit(collider, ray.At(distance), distance);
            }
        }

        return nearest;
    }

    /// <summary>Replaces the list's content with the colliders that touch a sphere.</summary>
    public void Overlap(Vector3 centre, float radius, List<Collider> results)
    {
        FileMoved();
        results.Clear();
        var reach = new Vector3(radius);
        foreach (var collider in grid.Near(CellRange.Covering(centre - reach, centre + reach)))
        {
            if (ReachesBounds(collider, centre, radius) && collider.IsRunning && collider.Touches(centre, radius))
            {
                results.Add(collider);
            }
        }
    }

    internal void NoteMoved(Collider collider)
    {
        if (!collider.IsQueued)
        {
            collider.IsQueued = true;
            moved.Enqueue(collider);
        }
    }

    internal void Remove(Collider collider) => grid.File(collider, null);

    /// <summary>Run in every step too, so that a scene that asks nothing does not hoard destroyed colliders.</summary>
    internal void FileMoved()
    {
        while (moved.TryDequeue(out var collider))
        {
            collider.IsQueued = false;
            if (collider is not { IsAlive: true, HasStarted: true })
            {
                continue;
            }

            var (min, max) = collider.WorldBounds();
            lowest = float.MinNumber(lowest, min.Y);
            highest = float.MaxNumber(highest, max.Y);
            grid.File(collider, CellRange.Covering(min, max));
            collider.FiledBounds = (min, max);
        }
    }

    /// <summary>
    /// Whether the sphere reaches the upright box round the collider: far cheaper than the exact test, which it spares
    /// the many neighbours of a cell that a small sphere misses.
    /// </summary>
    private static bool ReachesBounds(Collider collider, Vector3 centre, float radius)
    {
        var (min, max) = collider.FiledBounds;
        var reach = radius + BoundsTolerance * (1 + Vector3.Abs(centre).Length());
        return Vector3.DistanceSquared(Vector3.Clamp(centre, min, max), centre) <= reach * reach;
    }

    /// <summary>The stretch of the ray between the heights at which there are colliders at all.</summary>
    private (Vector3 Start, Vector3 End) SpanAmongColliders(Ray ray, float reach)
    {
        if (ray.Direction.Y == 0)
        {
            return (ray.Origin, ray.At(reach));
        }

        return (At(lowest), At(highest));

        Vector3 At(float height) => ray.At(Math.Clamp((height - ray.Origin.Y) / ray.Direction.Y, 0, reach));
    }
}
