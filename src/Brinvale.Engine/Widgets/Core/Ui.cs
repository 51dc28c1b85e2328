namespace Brinvale.Engine;

/// <summary>A scene's interface: one tree of widgets that fills the window, and what floats over it.</summary>
public sealed partial class Ui : Component, IOverlay
{
    private const double TooltipDelay = 0.35;
    private const float CursorSize = 20;

    private readonly FloatingLayer popups = new();
    private readonly FloatingLayer tooltips = new();
    private readonly FloatingLayer ghosts = new() { IsCentred = true };
    private readonly Panel screen;
    private Widget? popupOwner;
    private Tooltip? restedOn;
    private double tooltipDueAt;

    public Ui(ISpriteSheet? sprites = null)
    {
        Typesetter = new Typesetter(sprites);
        screen = new Panel(Root, popups, tooltips, ghosts) { Host = this };
    }

    /// <summary>
    /// The window always holds at least this many logical units; a different shape adds room on one axis.
    /// </summary>
    public static Vector2 DesignSize => new(1280, 720);

    public Panel Root { get; } = new();

    public Typesetter Typesetter { get; }

    /// <summary>Pixels for each logical unit.</summary>
    public float Scale => MathF.Min(Scene.ScreenSize.X / DesignSize.X, Scene.ScreenSize.Y / DesignSize.Y);

    /// <summary>The open list of a dropdown, or a menu.</summary>
    public Widget? Popup => popups.Content;

    public Widget? ShownTooltip => tooltips.Content;

    /// <summary>
    /// Rows and grids run from the right and text prefers that direction, as a right-to-left language reads. Turning
    /// it lays everything out again.
    /// </summary>
    public bool IsRightToLeft
    {
        get => Typesetter.PrefersRightToLeft;
        set
        {
            if (value != IsRightToLeft)
            {
                Typesetter.PrefersRightToLeft = value;
                Relabel();
            }
        }
    }

    /// <summary>Changes whenever every layout is out of date.</summary>
    internal int Epoch { get; private set; }

    /// <summary>Any button was clicked.</summary>
    public event Action? Clicked;

    /// <summary>Has every live phrase worked out again: now if it is shown, else when it next is.</summary>
    public void Relabel() => Epoch++;

    /// <summary>Shows a widget below or above an area until a press elsewhere, or Escape, closes it.</summary>
    /// <param name="owner">The popup also closes when this is hidden, removed or disabled.</param>
    public void OpenPopup(Widget content, Rect beside, Widget? owner = null)
    {
        popupOwner = owner;
        popups.Show(content, beside);
    }

    public void ClosePopup()
    {
        popupOwner = null;
        popups.Show(null, default);
    }

    /// <summary>Hides the tooltip until the pointer has been elsewhere.</summary>
    public void CloseTooltip() => tooltipDueAt = double.PositiveInfinity;

    public void Draw(Canvas canvas)
    {
        foreach (var pinned in Scene.All<WorldWidget>())
        {
            pinned.Draw(canvas);
        }

        screen.Draw(canvas, default);
    }

    protected override void OnCreate() => Scene.Ui = Scene.Provide(this);

    internal void NoteClick() => Clicked?.Invoke();

    internal void ShowGhost(Widget? ghost, Vector2 centre) => ghosts.Show(ghost, new Rect(centre, default));

    /// <summary>Brings everything up to date for drawing, at the end of a step.</summary>
    internal void Settle()
    {
        LetGoOfWhatIsGone();
        Hovered = WidgetAt(pointerPosition);
        RefreshTooltip();
        LayOut();
        foreach (var pinned in Scene.All<WorldWidget>())
        {
            pinned.Place(this, Scene.Camera);
        }
    }

    private void LayOut()
    {
        screen.Measure(Scene.ScreenSize);
        screen.Arrange(new Rect(default, Scene.ScreenSize));
    }

    private void RefreshTooltip()
    {
        var owner = ghosts.Content is null ? Hovered : null;
        while (owner is { Tooltip: null })
        {
            owner = owner.Parent;
        }

        if (owner?.Tooltip != restedOn)
        {
            restedOn = owner?.Tooltip;
            tooltipDueAt = Clock.RealTime + TooltipDelay;
        }

        var content = Clock.RealTime >= tooltipDueAt ? restedOn?.Content : null;
        var cursor = Rect.Around(pointerPosition, new Vector2(0, 2 * CursorSize * Scale));
        tooltips.Show(content, content is null ? default : cursor);
    }
}
