/*
 * Follows one pointer and tells widgets of its press, drag and release. The widget that takes the
 * press and the one that takes the drag are sought separately, so they may differ; once a drag is
 * taken, the press ends without a click. Take empties a holder before its widget is told, so a
 * widget hears of the end only once.
 */
namespace Brinvale.Engine;

/// <summary>One pointer from its press on the interface to its release: a click, a drag, or nothing.</summary>
internal sealed class Gesture(Widget? hit, Vector2 start)
{
    private Pointer pointer = new(start, start, default);
    private Widget? pressed;
    private Widget? dragged;
    private bool hasOfferedDrag;

    public long? EndedInFrame { get; set; }

    public void Press()
    {
        foreach (var widget in hit?.Ancestry().ToList() ?? [])
        {
            widget.OnTouched();
        }

        pressed = hit?.FirstToTake(widget => widget.OnPress(pointer));
    }

    public void MoveTo(Vector2 position, float threshold)
    {
        // Only the first offer waits for the threshold; afterwards a move back towards the start
        // still counts.
        if (!hasOfferedDrag && Vector2.Distance(position, pointer.Start) < threshold)
        {
            return;
        }

        // Position stays at the start until the threshold is reached, so the first Delta covers
        // the whole way from there.
        pointer = pointer with { Position = position, Delta = position - pointer.Position };
        if (!hasOfferedDrag)
        {
            hasOfferedDrag = true;
            dragged = hit?.FirstToTake(widget => widget.OnDragStart(pointer));
        }

        if (dragged is not null)
        {
            Take(ref pressed)?.OnRelease(pointer, isClick: false);
        }

        if (dragged is { IsUsable: true })
        {
            dragged.OnDrag(pointer);
        }
    }

    public void Release(Vector2 position, Widget? over)
    {
        pointer = pointer with { Position = position, Delta = default };
        Take(ref dragged)?.OnDragEnd(pointer);
        if (Take(ref pressed) is { } widget)
        {
            widget.OnRelease(pointer, isClick: over?.Ancestry().Contains(widget) == true);
        }
    }

    /// <summary>Ends it with neither a click nor a drop.</summary>
    public void Cancel()
    {
        // Ui may still pass moves to a cancelled gesture, and they must not offer a drag.
        hasOfferedDrag = true;
        Take(ref dragged)?.OnDragCancelled();
        Take(ref pressed)?.OnRelease(pointer, isClick: false);
    }

    public void CancelIfItsWidgetIsGone()
    {
        if ((dragged ?? pressed) is { IsUsable: false })
        {
            Cancel();
        }
    }

    private static Widget? Take(ref Widget? holder)
    {
        var widget = holder;
        holder = null;
        return widget;
    }
}
