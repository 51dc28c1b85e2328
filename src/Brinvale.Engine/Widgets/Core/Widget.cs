namespace Brinvale.Engine;

/// <summary>
/// A retained element of the interface. Its settings are in logical units; what layout works out is in whole pixels.
/// </summary>
public abstract partial class Widget
{
    private readonly List<Widget> children = [];

    public Widget? Parent { get; private set; }

    public IReadOnlyList<Widget> Children => children;

    /// <summary>
    /// Lets a <see cref="Engine.Tooltip"/> address its parts, and a test name a control with no caption.
    /// </summary>
    public string? Name { get; set; }

    /// <summary>Its own switch. A hidden widget takes no room and costs nothing.</summary>
    public bool Visible
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Parent?.Invalidate();
                VisibleChanged?.Invoke(value);
            }
        }
    } = true;

    /// <summary>It and all its ancestors are visible.</summary>
    public bool IsShown => Visible && (Parent?.IsShown ?? Host is not null);

    /// <summary>Fades it with everything in it.</summary>
    public float Opacity { get; set; } = 1;

    public Skin? Background { get; set; }

    public Colour BackgroundTint { get; set; } = Colour.White;

    /// <summary>Drawing and pointer hits of its children end at its border.</summary>
    public bool ClipsChildren { get; init; }

    /// <summary>The interface that it belongs to; only available once it has been added to one.</summary>
    public Ui Ui => Host ?? Parent?.Ui ?? throw new InvalidOperationException("The widget is in no interface.");

    /// <summary>Set on the top widget of a tree.</summary>
    internal Ui? Host { get; set; }

    public event Action<bool>? VisibleChanged;

    /// <summary>Itself and everything below it, in drawing order.</summary>
    public IEnumerable<Widget> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>Itself, its parent and so on to the top.</summary>
    public IEnumerable<Widget> Ancestry()
    {
        for (var widget = this; widget is not null; widget = widget.Parent)
        {
            yield return widget;
        }
    }

    /// <summary>Puts it over its siblings.</summary>
    public void BringToFront()
    {
        if (Parent is { } parent && parent.children[^1] != this)
        {
            parent.Adopt(this);
        }
    }

    internal void Draw(Canvas canvas, Vector2 parentOrigin)
    {
        var area = Bounds.Moved(parentOrigin);
        if (!Visible || Opacity <= 0 || area.Intersect(canvas.Clip).IsEmpty)
        {
            return;
        }

        var (outerTint, outerClip) = (canvas.Tint, canvas.Clip);
        canvas.Tint *= (Enabled ? Colour.White : DisabledTint).Faded(Opacity);
        if (Background is not null)
        {
            canvas.Draw(Background, area, Unit, BackgroundTint);
        }

        Paint(canvas, area);
        canvas.Clip = ClipsChildren ? outerClip.Intersect(area) : outerClip;
        foreach (var child in children)
        {
            child.Draw(canvas, area.Position);
        }

        (canvas.Tint, canvas.Clip) = (outerTint, outerClip);
    }

    /// <summary>Draws what lies between its background and its children. It must change nothing.</summary>
    protected virtual void Paint(Canvas canvas, Rect area)
    {
    }

    /// <summary>Makes it the last child, taking it from wherever it was.</summary>
    protected T Adopt<T>(T child)
        where T : Widget
    {
        child.Parent?.Disown(child);
        children.Add(child);
        child.Parent = this;
        Invalidate();
        return child;
    }

    protected void Disown(Widget child)
    {
        if (children.Remove(child))
        {
            child.Parent = null;
            Invalidate();
        }
    }

    /// <summary>The setter of a property that layout depends on.</summary>
    protected void SetAndInvalidate<T>(ref T storage, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(storage, value))
        {
            storage = value;
            Invalidate();
        }
    }
}
