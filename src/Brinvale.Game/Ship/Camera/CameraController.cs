namespace Brinvale.Game;

/// <summary>Moves the main camera: after a target or by the player's hand, at its height and within the map.</summary>
public sealed class CameraController : Component, ILateUpdate
{
    private const float keyboardMovementSpeed = 70;
    private const float followingSpeed = 400;
    private const float rotationSpeed = 60;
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

    /// <summary>The world X and Z that it stays within; once turned, it shows the same stretch of sea.</summary>
    public Rect Limits { get; set; } = new(50, 50, 0, 0);

    /// <summary>The point of the sea in the middle of the screen.</summary>
    public Vector3 Focus => (Object.Position - Offset) with { Y = 0 };

    /// <summary>How far the player has turned it from its usual heading.</summary>
    public Quaternion Turn => Angles.Yaw(Yaw - HomeYaw);

    private static GameManager gm => GameManager.gm;

    private Input Input => Scene.Input;

    private float Yaw => Angles.HeadingOf(Object.Forward);

    /// <summary>Turns with the camera, so that the target stays in the middle.</summary>
    private Vector3 Offset => Vector3.Transform(targetOffset, Turn);

    private Vector2 MouseAxis => new(Input.Axis("Mouse X"), Input.Axis("Mouse Y"));

    /// <summary>The stretch of sea that one pixel covers. The slant makes it longer than it is wide.</summary>
    private Vector2 PixelSize =>
        new Vector2(1, -1 / Object.Forward.Y) * 2 * Object.Require<Camera>().OrthographicSize / Scene.ScreenSize.Y;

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

    /// <summary>Swings round the point that it looks at.</summary>
    public void TurnTo(Quaternion rotation)
    {
        var focus = Focus;
        Object.Rotation = rotation;
        Object.Position = (focus + Offset) with { Y = Object.Position.Y };
    }

    /// <summary>One step of panning by the joystick: to the right and up the screen.</summary>
    public void JoystickHareket(float GelenX, float GelenY) => Steer(new Vector2(GelenX, GelenY));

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
            Steer(new Vector2(panStepX, panStepY));
        }

        // The button that pans also sails, so a hand that only trembles during a click must not count.
        if (!gm.joystickacikmimod && Input.IsHeld(panningKey) && MouseAxis != default
            && gm.Me is { IsDraggingSea: true } && !gm.IsPointerOverUIObject())
        {
            // The sea stays under the pointer, whatever the zoom and the frame rate.
            Pan(Input.MouseDelta * new Vector2(-1, 1) * PixelSize);
            gm.GemiHareketEtsin = false;
        }
    }

    private int Step(Key forwards, Key alsoForwards, Key backwards, Key alsoBackwards) =>
        Input.IsHeld(forwards) || Input.IsHeld(alsoForwards) ? 1
        : Input.IsHeld(backwards) || Input.IsHeld(alsoBackwards) ? -1
        : 0;

    private void Steer(Vector2 deflection) => Pan(deflection * keyboardMovementSpeed * Clock.Delta);

    private void Pan(Vector2 desiredMove) =>
        Object.Position += Vector3.Transform(desiredMove.AtHeight(0), Angles.Yaw(Yaw));

    private void HeightCalculation()
    {
        // The aim lies as far beyond the right height as the camera is short of it, so half the way is enough.
        var share = Math.Min(heightDampening * Clock.Delta, 0.5f);
        var height = float.Lerp(Object.Position.Y, 2 * Height - DistanceToGround(), share);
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
            TurnTo(Quaternion.Normalize(Angles.Yaw(speed * Clock.Delta) * Object.Rotation));
        }
    }

    private void LimitPosition()
    {
        var limits = Limits.Moved((Offset - targetOffset).XZ);
        Object.Position = Vector2.Clamp(Object.Position.XZ, limits.Position, limits.End).AtHeight(Object.Position.Y);
    }
}
