namespace Brinvale.Game;

/// <summary>Turns its object and bobs it up and down about where it started.</summary>
public sealed class Floating(float degreesPerSecond = 15, float amplitude = 0.5f, float frequency = 1)
    : Component, IUpdate
{
    private Vector3 posOffset;

    public void Update()
    {
        Object.Rotation = Angles.Yaw((float)(Clock.Time * degreesPerSecond % 360));
        var lift = amplitude * (float)Math.Sin(Clock.FixedTime * Math.PI * frequency);
        Object.LocalPosition = posOffset + Vector3.UnitY * lift;
    }

    protected override void Start() => posOffset = Object.LocalPosition;
}
