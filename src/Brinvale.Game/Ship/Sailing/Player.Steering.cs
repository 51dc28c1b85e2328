namespace Brinvale.Game;

// Turns clicks and taps into move orders.
public sealed partial class Player
{
    private const double MoveOrderSeconds = 0.07;
    private const double InterfaceLockSeconds = 0.25;
    private const float DragPixels = 40;

    /// <summary>Where the mouse button went down.</summary>
    private Vector2 initialMousePosition;

    /// <summary>The clicks of a double click so far, when the first came, and on which ship.</summary>
    private int clicked;
    private double clicktime;
    private Ref<SceneObject> oncekiGemi;

    /// <summary>The longest gap within a double click.</summary>
    public float clickdelay { get; private set; } = 0.5f;

    /// <summary>The mouse button went down on the sea and has since been dragged.</summary>
    public bool IsDraggingSea { get; private set; }

    private bool MayOrder => Clock.Time > oyuncuLagEngelleme[MoveOrderStamp] + MoveOrderSeconds;

    [Joins(nameof(UpdateOwnShip), 100)]
    private void ReadSteering()
    {
        if (gemibotkullaniyor)
        {
            return;
        }

        if (!gm.joystickacikmimod)
        {
            ReadMouse(Scene.Input);
            return;
        }

        for (var i = 0; i < Scene.Input.Touches.Count; i++)
        {
            var touch = Scene.Input.Touches[i];
            if (touch.Phase == TouchPhase.Began && !gm.IsOnInterface(touch.Finger, touch.Position))
            {
                OrderAt(touch.Position);
            }
        }
    }

    private void ReadMouse(Input input)
    {
        if (input.WasPressed(Key.Mouse0))
        {
            initialMousePosition = input.MousePosition;
            if (gm.IsPointerOverUIObject() && !HareketEtmekYasak)
            {
                StartRoutine(HareketEtme());
            }
        }

        var mouseKaydiDistance = Vector2.Distance(initialMousePosition, input.MousePosition);
        IsDraggingSea = input.IsHeld(Key.Mouse0) && !gm.Ui.Holds(Input.MouseFinger)
            && (IsDraggingSea || mouseKaydiDistance >= DragPixels);
        if (IsDraggingSea && gm.maincamera.FollowingTarget)
        {
            gm.FreeCamera();
        }

        if (input.WasReleased(Key.Mouse0))
        {
            if (gm.GemiHareketEtsin && !gm.IsPointerOverUIObject())
            {
                OrderAt(input.MousePosition);
            }

            gm.GemiHareketEtsin = true;
        }
    }

    private void OrderAt(Vector2 pixel)
    {
        if (!MayOrder || HareketEtmekYasak || Can < 1 || gm.PointAt(pixel) is not { } hit)
        {
            return;
        }

        if (hit.Collider.Object.Tag == HullTag)
        {
            DoubleClick();
        }
        else if (hit.Collider.Object.Tag == GameManager.SeaTag && SailTo(hit.Point))
        {
            oyuncuLagEngelleme[MoveOrderStamp] = Clock.Time;
        }
    }

    /// <summary>Counts a click on a player's ship; the second in time sails to it.</summary>
    private void DoubleClick()
    {
        var target = gm.hedefgemi;
        if (++clicked == 1 || (target is not null && target != oncekiGemi.Value))
        {
            (clicked, clicktime, oncekiGemi) = (1, Clock.Time, target);
            return;
        }

        clicked = 0;
        if (Clock.Time - clicktime < clickdelay && target is not null)
        {
            oyuncuLagEngelleme[MoveOrderStamp] = Clock.Time;
            OyuncuGemisiniUstuneYuru();
        }
    }

    /// <summary>Keeps a press on the interface from also sailing.</summary>
    private IEnumerator<Wait> HareketEtme()
    {
        MovementLocks |= MovementLock.InterfacePress;
        yield return Wait.Seconds(InterfaceLockSeconds);
        MovementLocks &= ~MovementLock.InterfacePress;
    }

    [Joins(nameof(EnterGame), LoginStep.DoubleClick)]
    private void RelaxDoubleClick() => clickdelay = 1.5f;
}
