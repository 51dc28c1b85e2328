namespace Brinvale.Engine;

/// <summary>A box, in its object's own space, that rays hit and triggers sense.</summary>
public sealed class Collider(Vector3 size, Vector3 centre = default) : Component
{
    private Action? onMoved;

    /// <summary>The one bit that ray casts test against their mask; 0 lets every ray through.</summary>
    public int Layer { get; set; } = 1;

    /// <summary>Where the grid has it filed.</summary>
    internal CellRange? Cells { get; set; }

    /// <summary>The upright box round it as of its filing, which a query looks at before the box itself.</summary>
    internal (Vector3 Min, Vector3 Max) FiledBounds { get; set; }

    /// <summary>The latest query that listed it, so that one filed under several cells is listed once.</summary>
    internal long ListedBy { get; set; }

    internal bool IsQueued { get; set; }

    protected override void Start()
    {
        Object.Moved += onMoved ??= () => Scene.Physics.NoteMoved(this);
        Scene.Physics.NoteMoved(this);
    }

    protected override void OnDestroy()
    {
        Object.Moved -= onMoved;
        Scene.Physics.Remove(this);
    }

    /// <summary>The upright box round it in the world.</summary>
    internal (Vector3 Min, Vector3 Max) WorldBounds()
    {
        var world = Object.WorldMatrix;
        var reach = Vector3.Abs(world.X.AsVector3() * size.X)
            + Vector3.Abs(world.Y.AsVector3() * size.Y)
            + Vector3.Abs(world.Z.AsVector3() * size.Z);
        var middle = Vector3.Transform(centre, world);
        return (middle - reach / 2, middle + reach / 2);
    }

    internal bool Touches(Vector3 point, float radius)
    {
        var world = Object.WorldMatrix;
        if (!Matrix4x4.Invert(world, out var toLocal))
        {
            return false;
        }

        var nearest = Vector3.Clamp(Vector3.Transform(point, toLocal), centre - size / 2, centre + size / 2);
        return Vector3.DistanceSquared(Vector3.Transform(nearest, world), point) <= radius * radius;
    }

    /// <summary>How far along the ray it is entered; none if it is missed or the ray starts inside.</summary>
    internal float? Intersect(Ray ray)
    {
        if (!Matrix4x4.Invert(Object.WorldMatrix, out var toLocal))
        {
            return null;
        }

        var origin = Vector3.Transform(ray.Origin, toLocal) - centre;
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var first = (-size / 2 - origin) / direction;
        var second = (size / 2 - origin) / direction;
        var entries = Vector3.MinNumber(first, second);
        var exits = Vector3.MaxNumber(first, second);
        var entry = MathF.Max(entries.X, MathF.Max(entries.Y, entries.Z));
        var exit = MathF.Min(exits.X, MathF.Min(exits.Y, exits.Z));
        return entry >= 0 && entry <= exit ? entry : null;
    }
}
