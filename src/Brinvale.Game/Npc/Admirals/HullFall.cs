namespace Brinvale.Game;

/// <summary>
/// The body of a boss's hull: it rides on its ship while kinematic, and once released falls under its own weight,
/// slowed by the water, while it rolls onto its side and its bow rises.
/// </summary>
public sealed class HullFall : Component, IUpdate
{
    /// <summary>What is left of gravity once the hull is awash.</summary>
    public const float Gravity = 6.5f;

    private const float WaterDrag = 0.6f;
    private const float RollSpeed = 26;
    private const float PitchShare = 0.45f;
    private const float GreatestRoll = 75;

    private Vector3 velocity;
    private float roll;

    /// <summary>While set, the hull moves only with its ship.</summary>
    public bool IsKinematic { get; set; } = true;

    /// <summary>How far it has gone down.</summary>
    public float Depth => -Object.LocalPosition.Y;

    public void Update()
    {
        if (IsKinematic)
        {
            return;
        }

        var delta = Clock.Delta;
        velocity.Y -= (Gravity + (velocity.Y * WaterDrag)) * delta;
        Object.LocalPosition += velocity * delta;
        roll = Math.Min(roll + (RollSpeed * delta), GreatestRoll);
        Object.LocalRotation = Angles.Euler(-roll * PitchShare, 0, roll);
    }
}
