namespace Brinvale.Engine;

/// <summary>
/// Sails its object by the shortest way over the water of the scene's <see cref="INavigation"/>. Agents pass through
/// each other, so every machine works out the same voyage. Numbers that are not finite are refused.
/// </summary>
public sealed class NavAgent : Component, IUpdate
{
    /// <summary>An object placed this near to the water, but not on it, is set afloat rather than lost.</summary>
    private const float RefloatReach = 50;

    private const float FastestTurnDegrees = 300;

    /// <summary>How briskly, per second, the bow settles on the course at the end of a turn.</summary>
    private const float TurnEasing = 7;

    private readonly Course course = new();

    /// <summary>Where the agent left its object; if it is elsewhere now, someone else has moved it.</summary>
    private Vector2 lastPlace;

    /// <summary>In units a second. At 0 it waits and keeps its course.</summary>
    public float Speed { get; set => field = IsMeasure(value) ? value : field; } = 10;

    /// <summary>It stops this far, along its path, before the destination.</summary>
    public float StoppingDistance { get; set => field = IsMeasure(value) ? value : field; }

    /// <summary>How far above the water it carries its object.</summary>
    public float Height { get; init; }

    /// <summary>The point of the water, at height 0, that it was last sent to; without a course, where it is.</summary>
    public Vector3 Destination => (course.IsSet ? course.End : Object.Position.XZ).AtHeight(0);

    public float RemainingDistance => (float)course.Remaining;

    public Vector3 Velocity => Enabled && IsUnderWay ? (course.Direction * Speed).AtHeight(0) : Vector3.Zero;

    /// <summary>Whether it has water to sail on, enabled or not.</summary>
    public bool IsOnMesh => WaterNear(Object.Position) is not null;

    private bool IsUnderWay => Speed > 0 && RemainingDistance > StoppingDistance;

    /// <summary>Whether the point itself lies on the water that it sails on.</summary>
    public bool CanReach(Vector3 point) => WaterNear(Object.Position)?.Area.Contains(point.XZ) ?? false;

    /// <summary>
    /// Sets a course to the point, or to the nearest water that it can reach. Refused while it is disabled or has
    /// no water to sail on.
    /// </summary>
    public bool SetDestination(Vector3 point) => Accepts(point) && Enabled && Plan(point.XZ);

    /// <summary>Drops its course and puts it at the point or the nearest water; false if there is none near.</summary>
    public bool Warp(Vector3 point)
    {
        if (!Accepts(point))
        {
            return false;
        }

        Stop();
        var water = WaterNear(point);
        MoveTo(water?.Place ?? point.XZ);
        return water is not null;
    }

    public void Stop() => course.Clear();

    public void Update()
    {
        if (course.IsSet && Object.Position.XZ != lastPlace && !Plan(course.End))
        {
            Stop();
        }

        if (IsUnderWay)
        {
            course.Advance(Math.Min((double)Speed * Clock.Delta, course.Remaining - StoppingDistance));
            MoveTo(course.Position);
            TurnTowards(course.Direction);
        }
    }

    protected override void OnDestroy() => Stop();

    private static bool IsMeasure(float value) => float.IsFinite(value) && value >= 0;

    private bool Accepts(Vector3 point)
    {
        var isFinite = Vector3.AllWhereAllBitsSet(Vector3.IsFinite(point));
        if (!isFinite)
        {
            Log.Warning("A ship was sent to a point that is not finite.");
        }

        return isFinite;
    }

    private (NavArea Area, Vector2 Place)? WaterNear(Vector3 point) =>
        Scene.FindService<INavigation>()?.AreaNear(point, RefloatReach) is { } area
        && area.Nearest(point.XZ, RefloatReach) is { } place
            ? (area, place)
            : null;

    private bool Plan(Vector2 goal)
    {
        if (WaterNear(Object.Position) is not var (area, start) || area.Nearest(goal) is not { } end)
        {
            return false;
        }

        MoveTo(start);
        return course.Plan(area, start, end);
    }

    private void MoveTo(Vector2 place)
    {
        Object.Position = place.AtHeight(Height);
        lastPlace = Object.Position.XZ;
    }

    private void TurnTowards(Vector2 direction)
    {
        var heading = Angles.HeadingOf(Object.Forward);
        var error = Angles.Difference(heading, Angles.HeadingOf(direction.AtHeight(0)));
        var most = FastestTurnDegrees * Clock.Delta;
        var turn = Math.Clamp(error * (1 - MathF.Exp(-TurnEasing * Clock.Delta)), -most, most);
        Object.Rotation = Angles.Yaw(heading + turn);
    }
}
