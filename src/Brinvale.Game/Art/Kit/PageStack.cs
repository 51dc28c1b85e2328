namespace Brinvale.Game;

/// <summary>
/// Pages over one another, of which one shows, taking the room of the largest shown so far, so that a window does not
/// shrink from page to page. Only the page in view is measured, so that opening a window of many pages costs no more
/// than opening its first.
/// </summary>
public sealed class PageStack : Panel
{
    private Vector2 largest;
    private Vector2 offered;

    protected override Vector2 MeasureContent(Vector2 available)
    {
        if (available != offered)
        {
            (largest, offered) = (Vector2.Zero, available);
        }

        largest = Vector2.Max(largest, base.MeasureContent(available));
        return largest;
    }
}
