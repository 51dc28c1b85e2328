namespace Brinvale.Engine;

/// <summary>
/// Holds at most one widget over the interface, next to an area of the screen and never beyond its border.
/// </summary>
internal sealed class FloatingLayer : Widget
{
    private Rect beside;

    /// <summary>The widget lies on the area's centre instead of below or above it.</summary>
    public bool IsCentred { get; init; }

    public Widget? Content => Children.Count > 0 ? Children[0] : null;

    /// <summary>The area that it lies beside is already where it is on the screen.</summary>
    private protected override bool MirrorsChildren => false;

    public void Show(Widget? content, Rect area)
    {
        if (content != Content)
        {
            if (Content is { } old)
            {
                Disown(old);
            }

            if (content is not null)
            {
                Adopt(content);
            }
        }

        SetAndInvalidate(ref beside, area);
    }

    protected override void ArrangeContent(Rect area)
    {
        if (Content is { DesiredSize: var size } content)
        {
            var top = beside.Bottom + size.Y <= area.Bottom ? beside.Bottom : beside.Y - size.Y;
            var left = IsMirrored ? beside.Right - size.X : beside.X;
            var place = IsCentred ? Rect.Around(beside.Centre, size) : new Rect(new Vector2(left, top), size);
            content.Arrange(place.KeptInside(area));
        }
    }
}
