/*
 * Turns a held pointer into camera movement. A press frees the camera and, like a drag, stores a
 * deflection. GameManager.SteerCamera calls PanCamera, which passes that deflection to the camera
 * controller until a release or the end of a drag zeroes it.
 */
namespace Brinvale.Game;

/// <summary>The on-screen joystick, which frees the camera and pans it while it is held.</summary>
public sealed class JoystickController : Panel
{
    private const float RingSize = 132;
    private const float KnobSize = 52;
    private const float NormalSpeedSetting = 25;

    private readonly Widget joystickHandle = new Glyph(Icon.Knob, KnobSize) { Anchor = Anchor.Centre };

    /// <summary>The stick's deflection, to the right and upwards, of length 1 at most.</summary>
    private Vector2 inputVector;

    /// <summary>The speed factor.</summary>
    private float joystickhizi = 1;

    /// <summary>The stick is held.</summary>
    private bool kameraHareketEtsinmi;

    public JoystickController()
    {
        Replace(new Glyph(Icon.JoystickRing, RingSize), joystickHandle);
        Margin = Space.Large;
        BlocksPointer = true;
    }

    public void PanCamera()
    {
        if (kameraHareketEtsinmi)
        {
            GameManager.gm.maincamera.JoystickHareket(joystickhizi * inputVector.X, joystickhizi * inputVector.Y);
        }
    }

    protected override bool OnPress(Pointer pointer)
    {
        // Read at each press, so a changed setting counts from the next one; 50 gives a factor of
        // 2.
        joystickhizi = Ui.Scene.Preferences.ReadInt(PreferenceKey.JoystickSpeed) / NormalSpeedSetting;
        GameManager.gm.FreeCamera();
        OnDrag(pointer);
        return true;
    }

    protected override bool OnDragStart(Pointer pointer) => true;

    protected override void OnDrag(Pointer pointer)
    {
        var deflection = 2 * (pointer.Position - ScreenBounds.Centre) / Bounds.Size;
        // Dividing by at least 1 leaves short deflections as they are, cuts (3, 4) to (0.6, 0.8),
        // and avoids dividing by zero at the centre.
        Deflect(deflection / MathF.Max(deflection.Length(), 1), isHeld: true);
    }

    protected override void OnRelease(Pointer pointer, bool isClick) => Deflect(default, isHeld: false);

    protected override void OnDragEnd(Pointer pointer) => Deflect(default, isHeld: false);

    private void Deflect(Vector2 onScreen, bool isHeld)
    {
        // Screen Y grows downwards, so it is flipped for the camera but not for the knob.
        inputVector = onScreen with { Y = -onScreen.Y };
        joystickHandle.Offset = onScreen * RingSize / 2;
        kameraHareketEtsinmi = isHeld;
    }
}
