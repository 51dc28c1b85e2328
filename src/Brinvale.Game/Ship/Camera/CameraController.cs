namespace Brinvale.Game;

/// <summary>Moves the main camera: after a target or by the player's hand, at its height and within the map.</summary>
public sealed class CameraController : Component, ILateUpdate
{
    private const float keyboardMovementSpeed = 70;
    private const float followingSpeed = 400;
    private const float rotationSpeed = 60;
    private const float panningSpeed = 55;
    private const float mouseRotationSpeed = 120;
    private const float heightDampening = 5;
    private const Key panningKey = Key.Mouse0;
    private const Key mouseRotationKey = Key.Mouse1;
    private const Key rotateRightKey = Key.X;
    private const Key rotateLeftKey = Key.Z;

    /// <summary>The height from which the slanted camera, at its follow offset, looks straight at its target.</summary>
    private const float Height = 31;

    private const float HomeYaw = 90;

    private Ref<SceneObject> followed;

    /// <summary>What it follows; nothing while it is free.</summary>
    public SceneObject? targetFollow => followed.Value;

    public bool FollowingTarget => targetFollow is not null;

    /// <summary>Where it stands from its target before it is turned.</summary>
    public Vector3 targetOffset { get; set; }

    /// <summary>The world X and Z that it stays within.</summary>
    public Rect Limits { get; set; } = new(50, 50, 0, 0);

    /// <summary>The point of the sea in the middle of the screen.</summary>
    public Vector3 Focus => (Object.Position - Offset) with { Y = 0 };

    private static GameManager gm => GameManager.gm;

    private Input Input => Scene.Input;

    private float Yaw => Angles.HeadingOf(Object.Forward);

    /// <summary>Turns with the camera, so that the target stays in the middle.</summary>
    private Vector3 Offset => Vector3.Transform(targetOffset, Angles.Yaw(Yaw - HomeYaw));

    private Vector2 MouseAxis => new(Input.Axis("Mouse X"), Input.Axis("Mouse Y"));

    private int RotationDirection => (Input.IsHeld(rotateRightKey) ? 1 : 0) - (Input.IsHeld(rotateLeftKey) ? 1 : 0);

    public void SetTarget(SceneObject target) => followed = target;

    public void ResetTarget() => followed = null;

    /// <summary>Arrives over the target at once instead of gliding there.</summary>
    public void JumpToTarget()
    {
        Object.Position = Object.Position with { Y = Height };
        FollowTarget(float.PositiveInfinity);
        LimitPosition();
    }

    /// <summary>One step of panning by the joystick: to the right and up the screen.</summary>
    public void JoystickHareket(float GelenX, float GelenY) => Pan(new Vector2(GelenX, GelenY) * keyboardMovementSpeed);

    public void LateUpdate() => CameraUpdate();

    private void CameraUpdate()
    {
        Rotation();
        if (FollowingTarget)
        {
            FollowTarget(followingSpeed * Clock.Delta);
        }
        else
        {
            Move();
        }

        HeightCalculation();
        LimitPosition();
    }

    private void FollowTarget(float reach)
    {
        if (targetFollow is { } target)
        {
            var way = (target.Position + Offset - Object.Position) with { Y = 0 };
            Object.Position += way.Length() <= reach ? way : Vector3.Normalize(way) * reach;
        }
    }

    private void Move()
    {
        if (!gm.Ui.IsTyping)
        {
            var panStepX = Step(gm.hareketDkeykodu, Key.RightArrow, gm.hareketAkeykodu, Key.LeftArrow);
            var panStepY = Step(gm.hareketWkeykodu, Key.UpArrow, gm.hareketSkeykodu, Key.DownArrow);
            Pan(new Vector2(panStepX, panStepY) * keyboardMovementSpeed);
        }

        // The button that pans also sails, so a hand that only trembles during a click must not count.
        if (!gm.joystickacikmimod && Input.IsHeld(panningKey) && MouseAxis != default
            && gm.Me is { IsDraggingSea: true } && !gm.IsPointerOverUIObject())
        {
            Pan(-MouseAxis * panningSpeed);
            gm.GemiHareketEtsin = false;
        }
    }

    private int Step(Key forwards, Key alsoForwards, Key backwards, Key alsoBackwards) =>
        Input.IsHeld(forwards) || Input.IsHeld(alsoForwards) ? 1
        : Input.IsHeld(backwards) || Input.IsHeld(alsoBackwards) ? -1
        : 0;

    private void Pan(Vector2 velocity) =>
        Object.Position += Vector3.Transform(velocity.AtHeight(0) * Clock.Delta, Angles.Yaw(Yaw));

    private void HeightCalculation()
    {
        var height = float.Lerp(Object.Position.Y, 2 * Height - DistanceToGround(), Math.Min(heightDampening * Clock.Delta, 0.5f));
        Object.Position = Object.Position with { Y = height };
    }

    private float DistanceToGround() =>
        Scene.Physics.Cast(new Ray(Object.Position, -Vector3.UnitY), Layers.Ground)?.Distance ?? 0;

    private void Rotation()
    {
        var speed = gm.Ui.IsTyping ? 0 : RotationDirection * rotationSpeed;
        speed -= Input.IsHeld(mouseRotationKey) ? MouseAxis.X * mouseRotationSpeed : 0;
        if (speed != 0)
        {
            var focus = Focus;
            Object.Rotation = Quaternion.Normalize(Angles.Yaw(speed * Clock.Delta) * Object.Rotation);
            Object.Position = (focus + Offset) with { Y = Object.Position.Y };
        }
    }

    private void LimitPosition() =>
        Object.Position = Vector2.Clamp(Object.Position.XZ, Limits.Position, Limits.End).AtHeight(Object.Position.Y);
}
