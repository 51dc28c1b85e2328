namespace Brinvale.Engine;

public abstract partial class Widget
{
    private bool needsMeasure = true;
    private bool needsArrange = true;
    private (Vector2 Available, float ParentUnit, int Epoch, bool IsMirrored) measuredFor;
    private Rect placed;

    public float? Width { get; set => SetAndInvalidate(ref field, value); }

    public float? Height { get; set => SetAndInvalidate(ref field, value); }

    public float MinWidth { get; set => SetAndInvalidate(ref field, value); }

    public float MinHeight { get; set => SetAndInvalidate(ref field, value); }

    public float MaxWidth { get; set => SetAndInvalidate(ref field, value); } = float.PositiveInfinity;

    public float MaxHeight { get; set => SetAndInvalidate(ref field, value); } = float.PositiveInfinity;

    /// <summary>Its share of the room that the other children of its row or column leave; 0 for none.</summary>
    public float Grow { get; set => SetAndInvalidate(ref field, value); }

    public Insets Margin { get; set => SetAndInvalidate(ref field, value); }

    public Insets Padding { get; set => SetAndInvalidate(ref field, value); }

    public Anchor Anchor { get; set => SetAndInvalidate(ref field, value); }

    /// <summary>Enlarges it with everything in it. Text and pictures are painted anew, so they stay sharp.</summary>
    public float Zoom { get; set => SetAndInvalidate(ref field, value); } = 1;

    /// <summary>
    /// Shifts it from where layout put it. That needs no new layout, so it may change in every frame.
    /// </summary>
    public Vector2 Offset { get; set; }

    /// <summary>No <see cref="Offset"/> can take it beyond its parent's border.</summary>
    public bool StaysInsideParent { get; init; }

    /// <summary>
    /// Its rows, grids and everything in it run from left to right in every language: for a map, a picture, or keys
    /// that stand in the keyboard's order. It is still placed as a whole where a mirrored parent puts it.
    /// </summary>
    public bool KeepsLeftToRight { get; set => SetAndInvalidate(ref field, value); }

    /// <summary>
    /// It is laid out as the mirror image of itself, since the interface runs from right to left and nothing round it
    /// keeps to left to right; as of its latest layout.
    /// </summary>
    public bool IsMirrored { get; private set; }

    /// <summary>Pixels for each logical unit, as of its latest layout.</summary>
    public float Unit { get; private set; } = 1;

    /// <summary>The pixels that it asked for, with its margin.</summary>
    public Vector2 DesiredSize { get; private set; }

    /// <summary>In pixels from its parent's top left corner.</summary>
    public Rect Bounds
    {
        get
        {
            var bounds = placed.Moved(Vector2.Round(Offset * Unit));
            return StaysInsideParent && Parent is not null
                ? bounds.KeptInside(new Rect(default, Parent.placed.Size))
                : bounds;
        }
    }

    public Rect ScreenBounds => Bounds.Moved(Parent?.ScreenBounds.Position ?? default);

    /// <summary>What the padding leaves, in pixels from its own top left corner.</summary>
    protected Rect ContentArea => new(Padding.Lead(Unit), Vector2.Max(placed.Size - Padding.Total(Unit), default));

    /// <summary>Works out <see cref="DesiredSize"/> for the room on offer, which may be infinite.</summary>
    public Vector2 Measure(Vector2 available)
    {
        var mirrored = Ui.IsRightToLeft && !KeepsLeftToRight && (Parent?.IsMirrored ?? true);
        var question = (available, Parent?.Unit ?? Ui.Scale, Ui.Epoch, mirrored);
        if (needsMeasure || question != measuredFor)
        {
            (measuredFor, needsMeasure, needsArrange) = (question, false, true);
            IsMirrored = mirrored;
            Unit = measuredFor.ParentUnit * Zoom;
            var (margin, padding) = (Margin.Total(Unit), Padding.Total(Unit));
            var content = MeasureContent(Vector2.Max(Limit(available - margin) - padding, default));
            DesiredSize = Limit(content + padding) + margin;
        }

        return DesiredSize;
    }

    /// <summary>Places it, once measured, in a slot given in pixels from its parent's top left corner.</summary>
    public void Arrange(Rect slot)
    {
        var room = Vector2.Max(slot.Size - Margin.Total(Unit), default);
        var wanted = Vector2.Min(DesiredSize - Margin.Total(Unit), room);
        var stretched = Vector2.Min(Limit(room), room);
        var size = new Vector2(
            Anchor.X == Align.Stretch ? stretched.X : wanted.X,
            Anchor.Y == Align.Stretch ? stretched.Y : wanted.Y);
        var shift = (room - size) * new Vector2(ShareOfSlack(Anchor.X), ShareOfSlack(Anchor.Y));

        needsArrange |= size != placed.Size;
        placed = new Rect(Vector2.Round(slot.Position + Margin.Lead(Unit) + shift), size);
        if (Parent is { MirrorsChildren: true } parent)
        {
            placed = placed with { X = parent.placed.Width - placed.Right };
        }

        if (needsArrange)
        {
            needsArrange = false;
            ArrangeContent(ContentArea);
        }
    }

    /// <summary>Has it, and whatever shows it, laid out again before the next drawing.</summary>
    protected internal void Invalidate()
    {
        for (var widget = this; widget is not null; widget = widget.Visible ? widget.Parent : null)
        {
            widget.needsMeasure = true;
        }
    }

    /// <summary>The pixels that its content needs. Unless overridden, its children lie over one another.</summary>
    protected virtual Vector2 MeasureContent(Vector2 available)
    {
        var size = Vector2.Zero;
        foreach (var child in VisibleChildren)
        {
            size = Vector2.Max(size, child.Measure(available));
        }

        return size;
    }

    protected virtual void ArrangeContent(Rect area)
    {
        foreach (var child in VisibleChildren)
        {
            child.Arrange(area);
        }
    }

    protected VisibleWidgets VisibleChildren => new(children);

    /// <summary>
    /// Whether each child lands at the mirror image of the slot that <see cref="ArrangeContent"/> gives it. So every
    /// layout is written once, from left to right, and mirrors as a whole, margins and padding with it.
    /// </summary>
    private protected virtual bool MirrorsChildren => IsMirrored;

    protected float Pixels(float units) => MathF.Round(units * Unit);

    private static float ShareOfSlack(Align align) => align switch
    {
        Align.Start => 0,
        Align.End => 1,
        _ => 0.5f,
    };

    /// <summary>A minimum wins over a smaller maximum.</summary>
    private Vector2 Limit(Vector2 size) => Vector2.Max(
        Vector2.Min(size, new Vector2(Pixels(Width ?? MaxWidth), Pixels(Height ?? MaxHeight))),
        new Vector2(Pixels(Width ?? MinWidth), Pixels(Height ?? MinHeight)));
}
