namespace Brinvale.Engine;

/// <summary>A point of a <see cref="Boundary"/> with its neighbours, and the spot at which ships round it.</summary>
internal readonly record struct Corner(Vector2 Before, Vector2 Tip, Vector2 After, Vector2 Waypoint)
{
    /// <summary>Ships round the waypoint, not the tip, so a course that all but grazes the tip counts too.</summary>
    private const float Slack = 0.1f;

    public bool Juts => Polygon.Side(Before, Tip, After) < 0;

    /// <summary>Whether a course from a point passes the tip instead of heading into the land behind it.</summary>
    public bool IsGrazedFrom(Vector2 point)
    {
        var (before, after) = (Polygon.Side(point, Tip, Before), Polygon.Side(point, Tip, After));
        return before > 0 == after > 0
            || Math.Min(before * before, after * after) <= Slack * Slack * Vector2.DistanceSquared(point, Tip);
    }
}
