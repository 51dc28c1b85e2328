namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>The zoom slider counts in hundredths, from far (negative) to near.</summary>
    private const int FarthestZoom = -100;
    private const int NearestZoom = -20;
    private const int StartingZoom = -65;
    private const int ZoomPerNotch = 7;

    /// <summary>The large interface's place for the joystick.</summary>
    private const int JoystickElement = 3;

    /// <summary>How the game is seen: +X is up the screen, and -Z to the right.</summary>
    public static readonly Quaternion ViewRotation = Angles.Euler(50, 90, 0);

    /// <summary>The main camera's controller.</summary>
    public CameraController maincamera => field ??= CreateCamera();

    /// <summary>The camera is free instead of following the own ship.</summary>
    public bool EkranKaydirmali { get; private set; }

    /// <summary>Releasing the mouse button may sail the ship; not after it has panned the view.</summary>
    public bool GemiHareketEtsin { get; set; } = true;

    /// <summary>The zoom slider.</summary>
    public Slider KameraUzaklikSlider =>
        field ??= new RangeSlider(FarthestZoom, NearestZoom) { Value = StartingZoom, Grow = 1 };

    /// <summary>The centre button.</summary>
    public Button ortalaButonMobil => field ??= new PlainButton(Slot.FocusYourShip, KamereOrtala, Icon.Focus)
    {
        Anchor = Anchor.Centre,
        Visible = false,
    };

    /// <summary>The on-screen joystick.</summary>
    public JoystickController joystickObje => field ??= new JoystickController { Anchor = Anchor.BottomLeft };

    public Camera MainView => maincamera.Object.Require<Camera>();

    /// <summary>Sets the camera's projection, angle and zoom.</summary>
    [Joins(nameof(StartFeatures), StartOrder.Last)]
    public void KameraKonumDegistir()
    {
        (MainView.NearClip, MainView.FarClip) = (-150, 100);
        maincamera.targetOffset = new Vector3(-26, 0, 0);
        maincamera.TurnTo(ViewRotation);
        KameraUzaklikAyarla();
    }

    /// <summary>Applies the zoom slider.</summary>
    public void KameraUzaklikAyarla() => MainView.OrthographicSize = 10 - 35 * (KameraUzaklikSlider.Value / 100f);

    /// <summary>Switches between following the own ship and the free camera.</summary>
    public void KamereOrtala()
    {
        if (EkranKaydirmali)
        {
            FollowOwnShip(atOnce: false);
        }
        else
        {
            FreeCamera();
        }
    }

    public void FollowOwnShip(bool atOnce = true)
    {
        if (MyShip is not { } ship)
        {
            return;
        }

        maincamera.SetTarget(ship);
        EkranKaydirmali = false;
        OrtalamaTusuGorunurlugunuAyarla(false);
        if (atOnce)
        {
            maincamera.JumpToTarget();
        }
    }

    public void FreeCamera()
    {
        maincamera.ResetTarget();
        EkranKaydirmali = true;
        OrtalamaTusuGorunurlugunuAyarla(true);
    }

    /// <summary>Shows or hides the centre button.</summary>
    private void OrtalamaTusuGorunurlugunuAyarla(bool gelenDeger) => ortalaButonMobil.Visible = gelenDeger;

    private CameraController CreateCamera()
    {
        var camera = World.AddChild("Main Camera");
        camera.Add(new Camera());
        KameraUzaklikSlider.Changed += _ => KameraUzaklikAyarla();
        return camera.Add(new CameraController());
    }

    [Joins(nameof(FillGameView), 20)]
    private void PlaceCameraControls(GameView view)
    {
        view.Bottom.Add(ortalaButonMobil);
        mobilArayuzScaleObjeler[JoystickElement] = view.BottomLeft.Add(joystickObje);
    }

    [Joins(nameof(ApplyOptions))]
    private void ApplyLayout() => joystickObje.Visible = Scene.Input.MouseIsFinger = joystickacikmimod;

    [Joins(nameof(UpdateFeatures))]
    private void SteerCamera()
    {
        joystickObje.PanCamera();

        // Height does not zoom an orthographic camera, so the wheel moves the slider instead.
        if (Scene.Input.WheelNotches is var notches and not 0 && oyunicicanvas.Visible && !IsPointerOverUIObject())
        {
            KameraUzaklikSlider.Value += (int)MathF.Round(notches * ZoomPerNotch);
        }
    }

    [Joins(nameof(BindKeys))]
    private void BindCameraKey(KeyBindings keys) => keys.On(KeyAction.CameraLock, KamereOrtala);
}
