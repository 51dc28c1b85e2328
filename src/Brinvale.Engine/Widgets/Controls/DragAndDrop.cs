namespace Brinvale.Engine;

/// <summary>What is being carried, and the widget that follows the pointer meanwhile.</summary>
public sealed record Cargo(object Payload, Widget Ghost);

/// <summary>Something that can be dragged out of its place and dropped on a <see cref="DropTarget"/>.</summary>
public class DragSource : Panel
{
    private readonly Func<Cargo?> pickUp;
    private Cargo? cargo;

    /// <param name="pickUp">Asked when a drag begins; none refuses it.</param>
    public DragSource(Func<Cargo?> pickUp, params IEnumerable<Widget> children)
        : base(children)
    {
        this.pickUp = pickUp;
        BlocksPointer = true;
    }

    /// <summary>The drag is over, after any drop. The argument says whether it ended over the interface.</summary>
    public event Action<bool>? Released;

    protected internal override bool OnDragStart(Pointer pointer)
    {
        cargo = pickUp();
        return cargo is not null;
    }

    protected internal override void OnDrag(Pointer pointer) => Ui.ShowGhost(cargo?.Ghost, pointer.Position);

    protected internal override void OnDragEnd(Pointer pointer)
    {
        var (ui, payload) = (Ui, cargo?.Payload);
        var hit = ui.WidgetAt(pointer.Position);
        cargo = null;
        ui.ShowGhost(null, default);
        if (payload is not null && hit?.Ancestry().OfType<DropTarget>().FirstOrDefault() is { IsInteractable: true } target)
        {
            target.Receive(payload);
        }

        Released?.Invoke(hit is not null);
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
