namespace Brinvale.Engine;

/// <summary>
/// A path and the progress along it. The place is worked out from the distance sailed, never added up step by
/// step, so it does not depend on the frame rate.
/// </summary>
internal sealed class Course
{
    /// <summary>Room for the longest detours, so that planning does not allocate.</summary>
    private const int UsualPoints = 32;

    private readonly List<Vector2> points = new(UsualPoints);
    private int leg;
    private double alongLeg;

    public bool IsSet => points.Count > 0;

    public Vector2 End => points[^1];

    public double Remaining { get; private set; }

    /// <summary>The direction of the present leg; zero if that has no length.</summary>
    public Vector2 Direction =>
        LengthOf(leg) is > 0 and var length ? (points[leg + 1] - points[leg]) / length : default;

    public Vector2 Position => Remaining > 0 ? points[leg] + Direction * (float)alongLeg : End;

    public bool Plan(NavArea area, Vector2 from, Vector2 to)
    {
        Clear();
        area.FindPath(from, to, points);
        for (var i = 0; i < points.Count - 1; i++)
        {
            Remaining += LengthOf(i);
        }

        return IsSet;
    }

    public void Clear()
    {
        points.Clear();
        (leg, alongLeg, Remaining) = (0, 0, 0);
    }

    public void Advance(double distance)
    {
        Remaining -= distance;
        alongLeg += distance;
        while (leg < points.Count - 2 && alongLeg >= LengthOf(leg))
        {
            alongLeg -= LengthOf(leg++);
        }
    }

    private float LengthOf(int index) => Vector2.Distance(points[index], points[index + 1]);
}
