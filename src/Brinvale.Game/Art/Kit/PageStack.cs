namespace Brinvale.Game;

/// <summary>
/// Pages over one another, of which one shows, taking the room of the largest, so that a window keeps its size from
/// page to page.
/// </summary>
public sealed class PageStack : Panel
{
    protected override Vector2 MeasureContent(Vector2 available)
    {
        var size = Vector2.Zero;
        foreach (var page in Children)
        {
            size = Vector2.Max(size, page.Measure(available));
        }

        return size;
    }
}
