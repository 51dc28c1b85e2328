namespace Brinvale.Game;

/// <summary>A panel that the player can drag about, but never off the screen.</summary>
public class DragDropMenu : Panel
{
    private Vector2 grip;

    public DragDropMenu()
    {
        BlocksPointer = true;
        StaysInsideParent = true;
    }

    protected override bool OnDragStart(Pointer pointer)
    {
        grip = ToLocal(pointer.Start);
        return true;
    }

    protected override void OnDrag(Pointer pointer)
    {
        // Measured from its place without any offset, so that it stays under the pointer after meeting an edge.
        Offset = default;
        Offset = (ToLocal(pointer.Position) - grip) / Unit;
    }
}
