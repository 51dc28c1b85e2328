namespace Brinvale.Engine;

/// <summary>The mouse or a finger: where it is, where it went down, and how far it has just moved, in pixels.</summary>
public readonly record struct Pointer(Vector2 Position, Vector2 Start, Vector2 Delta);

public abstract partial class Widget
{
    private static readonly Colour DisabledTint = new(0.62f, 0.64f, 0.68f, 0.75f);

    /// <summary>A disabled widget is greyed, and neither it nor anything in it reacts.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>
    /// The pointer stops here and counts as over the interface. Anything else lets it through to what lies behind.
    /// </summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Shown while the pointer rests on it.</summary>
    public Tooltip? Tooltip { get; set; }

    /// <summary>It and all its ancestors are enabled.</summary>
    public bool IsInteractable => Enabled && (Parent?.IsInteractable ?? true);

    public bool HasFocus => IsShown && Ui.Focus == this;

    internal bool IsUsable => IsShown && IsInteractable;

    /// <summary>The mouse is on it or on something in it.</summary>
    protected bool IsHovered
    {
        get
        {
            var widget = Ui.Hovered;
            while (widget is not null && widget != this)
            {
                widget = widget.Parent;
            }

            return widget is not null && IsInteractable;
        }
    }

    /// <summary>A pixel of the screen as pixels from its own top left corner.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) => screenPoint - ScreenBounds.Position;

    /// <summary>The topmost widget that catches the pointer at a point, given relative to the parent.</summary>
    internal Widget? HitTest(Vector2 point)
    {
        var bounds = Bounds;
        var isInside = bounds.Contains(point);
        if (!Visible || (ClipsChildren && !isInside))
        {
            return null;
        }

        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].HitTest(point - bounds.Position) is { } hit)
            {
                return hit;
            }
        }

        return isInside && (BlocksPointer || Tooltip is not null) ? this : null;
    }

    /// <summary>Offers something to it and then to each of its ancestors, until one takes it.</summary>
    internal Widget? FirstToTake(Func<Widget, bool> offer) =>
        Ancestry().FirstOrDefault(widget => widget.IsUsable && offer(widget));

    /// <summary>Offers a key that the focus left alone to everything shown, topmost first.</summary>
    internal bool OfferShortcut(Key key)
    {
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i] is { Visible: true, Enabled: true } child && child.OfferShortcut(key))
            {
                return true;
            }
        }

        return OnShortcut(key);
    }

    /// <summary>A pointer went down on it or on something in it. Every ancestor hears this, before the press.</summary>
    protected internal virtual void OnTouched()
    {
    }

    /// <summary>Offered from the hit widget upwards; whoever takes the press hears of its release.</summary>
    protected internal virtual bool OnPress(Pointer pointer) => false;

    /// <param name="isClick">It was released over this widget and became nobody's drag.</param>
    protected internal virtual void OnRelease(Pointer pointer, bool isClick)
    {
    }

    /// <summary>Offered upwards once a pressed pointer has moved a little; whoever takes it hears the rest.</summary>
    protected internal virtual bool OnDragStart(Pointer pointer) => false;

    protected internal virtual void OnDrag(Pointer pointer)
    {
    }

    protected internal virtual void OnDragEnd(Pointer pointer)
    {
    }

    /// <summary>Comes in place of the drag's end when it was hidden, removed or disabled meanwhile.</summary>
    protected internal virtual void OnDragCancelled()
    {
    }

    /// <summary>Offered upwards until one takes it.</summary>
    protected internal virtual bool OnWheel(float notches) => false;

    /// <summary>A key went down or repeated while it has the focus; true if it used the key.</summary>
    protected internal virtual bool OnKey(Key key) => false;

    protected internal virtual void OnCharacter(char character)
    {
    }

    protected internal virtual void OnFocusChanged(bool hasFocus)
    {
    }

    /// <summary>A key went down that the focus did not use; true ends the search.</summary>
    protected virtual bool OnShortcut(Key key) => false;
}
