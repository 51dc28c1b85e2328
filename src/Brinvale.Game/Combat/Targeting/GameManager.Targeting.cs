namespace Brinvale.Game;

public sealed partial class GameManager
{
    private const double TargetPanelSeconds = 0.5;

    private static readonly Colour TargetRing = Colour.Hex(0xFF5A45);

    private Ref<SceneObject> target;

    /// <summary>The game time at which the target panel was last refreshed.</summary>
    private double saldirdigimizArayuzYenilemeZamani;

    /// <summary>The target. Setting it moves the selection marker.</summary>
    public SceneObject? hedefgemi
    {
        get => target.Value;
        set
        {
            var before = target.Value;
            if (value != before)
            {
                target = value;
                before?.Get<ITarget>()?.RefreshLook();
                value?.Get<ITarget>()?.RefreshLook();
            }
        }
    }

    /// <summary>The target panel.</summary>
    public TargetPanel Saldirdigimizkisiyanbilgigameobject => field ??= new TargetPanel(this);

    /// <summary>The colour of the ring under something that can be picked; none unless it is the target.</summary>
    public Colour? RingColourOf(SceneObject candidate) => candidate == hedefgemi ? TargetRing : null;

    /// <summary>The mouse is over the interface, or its button went down there.</summary>
    public bool IsPointerOverUIObject() => IsOnInterface(Input.MouseFinger, Scene.Input.MousePosition);

    public bool IsOnInterface(int finger, Vector2 pixel) => Ui.Holds(finger) || Ui.IsOver(pixel);

    /// <summary>What lies in the world under a pixel.</summary>
    public RayHit? PointAt(Vector2 pixel) => Scene.Physics.Cast(MainView.ScreenToRay(pixel));

    [Joins(nameof(UpdateFeatures), 200)]
    private void UpdateTarget()
    {
        if (hedefgemi?.Get<Player>() is { Can: <= 0 })
        {
            hedefgemi = null;
        }

        var input = Scene.Input;
        if (input.Touches is [.., var hedefLastTouch])
        {
            PickAt(hedefLastTouch.Finger, hedefLastTouch.Position);
        }
        else if (input.WasPressed(Key.Mouse0))
        {
            PickAt(Input.MouseFinger, input.MousePosition);
        }

        RefreshTargetPanel();
    }

    private void PickAt(int finger, Vector2 pixel)
    {
        if (MyShip is not null && !yardimciKaptanAktifmi && !IsOnInterface(finger, pixel)
            && PointAt(pixel)?.Collider.Object.Parent is { } picked && picked != MyShip
            && picked.Get<ITarget>() is not null)
        {
            hedefgemi = picked;
        }
    }

    private void RefreshTargetPanel()
    {
        var panel = Saldirdigimizkisiyanbilgigameobject;
        if (hedefgemi?.Get<ITarget>() is not { } current)
        {
            panel.Visible = false;
        }
        else if (Clock.Time > saldirdigimizArayuzYenilemeZamani + TargetPanelSeconds)
        {
            saldirdigimizArayuzYenilemeZamani = Clock.Time;
            panel.Show(current);
        }
    }

    [Joins(nameof(FillGameView), 50)]
    private void PlaceTargetPanel(GameView view) => view.Top.Add(Saldirdigimizkisiyanbilgigameobject);
}
