namespace Brinvale.Game;

/// <summary>Lays its object flat on the water and turns it once in a period.</summary>
public class CapaRotate(float duration = 5) : Component, IUpdate
{
    public virtual void Update() => Object.Rotation = Angles.Euler(90, (float)(Clock.Time / duration % 1 * 360), 0);
}

/// <summary>Turns a ring under a ship slowly, and lets it fade in and out.</summary>
public sealed class ShipUnderRotate(Sprite ring) : CapaRotate(duration: 20)
{
    private const float alphaSpeed = 0.2f;
    private const float Strongest = 0.7f;

    public override void Update()
    {
        base.Update();
        var phase = (float)(Clock.Time * alphaSpeed % (2 * Strongest));
        ring.Colour = ring.Colour with { A = Strongest - MathF.Abs(phase - Strongest) };
    }
}

/// <summary>Keeps its object facing the way the camera does, however its parent turns.</summary>
public class FixRotation(Quaternion rotation) : Component, ILateUpdate
{
    public FixRotation()
        : this(GameManager.ViewRotation)
    {
    }

    public void LateUpdate() => Object.Rotation = rotation;
}

/// <summary>Keeps an aura flat on the water, however its parent turns.</summary>
public sealed class FixrotationAuro() : FixRotation(Angles.Euler(90, 0, 90));
