namespace Brinvale.Engine;

/// <summary>A place that a hull has passed.</summary>
/// <param name="Across">A level unit vector to the right of its course.</param>
/// <param name="Strength">From 0, standing, to 1, under way.</param>
public readonly record struct WakePoint(Vector3 Position, Vector3 Across, float Strength, double Time);

/// <summary>The foam that a hull leaves on the water while it moves.</summary>
public sealed class Wake : Component, ILateUpdate
{
    /// <summary>How many seconds foam lasts.</summary>
    public const float Duration = 2.8f;

    private const float Interval = 0.2f;

    /// <summary>The speed at which the foam is thickest.</summary>
    private const float FullSpeed = 3;

    /// <summary>Nothing sails this fast: it has been put somewhere else.</summary>
    private const float WarpSpeed = 80;

    /// <summary>How quickly the foam follows a change of speed, which also evens out a jerky course.</summary>
    private const float Response = 4;

    private const float Faintest = 0.02f;

    private readonly WakePoint[] trail = new WakePoint[(int)(Duration / Interval) + 2];
    private int count;
    private long lastFrame;

    /// <summary>The hull's width and length at the waterline, in its object's own units.</summary>
    public Vector2 Size { get; set; } = new(2.6f, 8);

    /// <summary>Where the hull is now.</summary>
    public WakePoint Head { get; private set; }

    /// <summary>Newest first; empty once the foam has gone.</summary>
    public ReadOnlySpan<WakePoint> Trail => trail.AsSpan(0, count);

    void ILateUpdate.LateUpdate()
    {
        var position = Object.Position with { Y = 0 };
        var distance = Vector3.Distance(position, Head.Position);
        var wasHidden = Clock.Frame != lastFrame + 1;
        lastFrame = Clock.Frame;
        if (wasHidden || !(distance <= MathF.Max(Size.Y, WarpSpeed * Clock.Delta)))
        {
            Restart();
        }
        else if (Clock.Delta > 0)
        {
            var pace = MathF.Min(distance / Clock.Delta / FullSpeed, 1);
            var strength = float.Lerp(pace, Head.Strength, MathF.Exp(-Response * Clock.Delta));
            Head = new WakePoint(position, AcrossOf(Object.Forward), strength, Clock.Time);
            Extend();
        }
    }

    protected override void Start() => Restart();

    private static Vector3 AcrossOf(Vector3 course) =>
        Vector3.Transform(Vector3.UnitX, Angles.Yaw(Angles.HeadingOf(course)));

    private void Restart()
    {
        count = 0;
        Head = new WakePoint(Object.Position with { Y = 0 }, AcrossOf(Object.Forward), 0, Clock.Time);
    }

    private void Extend()
    {
        // One spent point is kept, so that the end of the trail fades instead of dropping off.
        while (count > 0 && Clock.Time - trail[Math.Max(count - 2, 0)].Time > Duration)
        {
            count--;
        }

        if (Head.Strength > Faintest && (count == 0 || Clock.Time - trail[0].Time >= Interval))
        {
            count = Math.Min(count + 1, trail.Length);
            Array.Copy(trail, 0, trail, 1, count - 1);
            trail[0] = Head;
        }
    }
}
