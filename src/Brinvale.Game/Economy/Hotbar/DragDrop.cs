namespace Brinvale.Game;

/// <summary>The handle of a hotbar slot or of an item-menu row, by which its item is dragged onto a slot.</summary>
public sealed class DragDrop : DragSource
{
    /// <summary>A handle that sits in no slot: a row of an item menu.</summary>
    public const int MenuRow = -1;

    private readonly GameManager hub;
    private readonly Func<Item?> carried;

    /// <param name="itemID">The item that it carries now, if any.</param>
    public DragDrop(GameManager hub, int hotbarIDyerlesti, Func<Item?> itemID, Widget face)
        : base(() => hub.DragBegins(itemID()), face)
    {
        this.hub = hub;
        carried = itemID;
        this.hotbarIDyerlesti = hotbarIDyerlesti;
        Released += isOverInterface => hub.DragEnds(this, isOverInterface);
    }

    /// <summary>The item that it carries.</summary>
    public Item? itemID => carried();

    /// <summary>The hotbar slot that it sits in, or <see cref="MenuRow"/>.</summary>
    public int hotbarIDyerlesti { get; }

    protected override void OnDragCancelled()
    {
        base.OnDragCancelled();
        hub.HotbarParlamaAlaniAcKapa(false);
    }
}
