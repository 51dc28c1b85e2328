namespace Brinvale.Engine;

/// <summary>What is being carried, and the widget that follows the pointer meanwhile.</summary>
public sealed record Cargo(object Payload, Widget Ghost);

/// <summary>Something that can be dragged out of its place and dropped on a <see cref="DropTarget"/>.</summary>
public class DragSource : Panel
{
    private readonly Func<Cargo?> pickUp;

    /// <summary>With the interface that shows the ghost, which a removed source could no longer find.</summary>
    private (Cargo Cargo, Ui Ui)? carried;

    /// <param name="pickUp">Asked when a drag begins; none refuses it.</param>
    public DragSource(Func<Cargo?> pickUp, params IEnumerable<Widget> children)
        : base(children)
    {
        this.pickUp = pickUp;
        BlocksPointer = true;
    }

    /// <summary>
    /// The drag is over, after any drop. The argument says whether it ended over the interface. A drag whose source is
    /// hidden, removed or disabled meanwhile is called off, and raises nothing.
    /// </summary>
    public event Action<bool>? Released;

    protected internal override bool OnDragStart(Pointer pointer)
    {
        var ui = Ui;
        if (carried is not null || pickUp() is not { } cargo)
        {
            return false;
        }

        carried = (cargo, ui);
        return true;
    }

    protected internal override void OnDrag(Pointer pointer) => Ui.ShowGhost(carried?.Cargo.Ghost, pointer.Position);

    protected internal override void OnDragEnd(Pointer pointer)
    {
        var (payload, hit) = (carried?.Cargo.Payload, Ui.WidgetAt(pointer.Position));
        PutDown();
        var target = hit?.Ancestry().OfType<DropTarget>().FirstOrDefault();
        if (payload is not null && target is { IsInteractable: true })
        {
            target.Receive(payload);
        }

        Released?.Invoke(hit is not null);
    }

    protected internal override void OnDragCancelled() => PutDown();

    private void PutDown()
    {
        carried?.Ui.ShowGhost(null, default);
        carried = null;
    }
}

public class DropTarget : Panel
{
    private readonly Action<object> dropped;

    public DropTarget(Action<object> dropped, params IEnumerable<Widget> children)
        : base(children)
    {
        this.dropped = dropped;
        BlocksPointer = true;
    }

    internal void Receive(object payload) => dropped(payload);
}
