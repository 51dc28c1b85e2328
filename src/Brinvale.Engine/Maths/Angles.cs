namespace Brinvale.Engine;

/// <summary>Rotations in degrees. The world is left-handed with Y up, and forward is +Z.</summary>
public static class Angles
{
    /// <summary>Turns about Z, then X, then Y.</summary>
    public static Quaternion Euler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(y),
        float.DegreesToRadians(x),
        float.DegreesToRadians(z));

    public static Quaternion Yaw(float degrees) => Euler(0, degrees, 0);

    /// <summary>The yaw that points forward along a direction: 0 for +Z, 90 for +X.</summary>
    public static float HeadingOf(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    /// <summary>The shortest turn from one angle to another, between -180 and 180.</summary>
    public static float Difference(float from, float to) => MathF.IEEERemainder(to - from, 360);
}
