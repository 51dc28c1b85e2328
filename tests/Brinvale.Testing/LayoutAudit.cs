/*
 * Audits one snapshot of the client's shown widgets, less those that have zero opacity anywhere in
 * their ancestry, and reports each fault as a sentence. Labels are checked for their text, each
 * widget for its place, and controls on the same surface for overlaps. The snapshot is taken at
 * the call, but the checks read the layout only as the result is enumerated, so enumerate it
 * before the sea steps on.
 */
namespace Brinvale.Testing;

/// <summary>Finds what a player would see as broken on a screen, from its layout alone.</summary>
public static class LayoutAudit
{
    /// <summary>Pixels of rounding that are no fault.</summary>
    private const float Slack = 1.5f;

    public static IEnumerable<string> Of(TestClient client)
    {
        var screen = new Rect(default, client.Scene.ScreenSize);
        var shown = client.Shown.Where(widget => widget.Ancestry().All(outer => outer.Opacity > 0)).ToList();
        var surfaces = shown.Where(widget => widget is Label or Button or InputField).GroupBy(SurfaceOf);
        return shown.OfType<Label>().SelectMany(TextFaults)
            .Concat(shown.SelectMany(widget => PlacementFaults(widget, screen)))
            .Concat(surfaces.SelectMany(Overlaps))
            .Distinct();
    }

    private static IEnumerable<string> TextFaults(Label label)
    {
        if (label.Layout is not { } text)
        {
            yield break;
        }

        // The text area is relative to the label's own corner, hence a rectangle that starts at
        // zero.
        if (text.IsTruncated || !new Rect(default, label.Bounds.Size).Grown(Slack).Contains(label.TextArea))
        {
            yield return $"{Describe(label)} is cut off";
        }

        if (text.SplitsWord)
        {
            yield return $"{Describe(label)} breaks inside a word";
        }

        if (text.HasMissingGlyph)
        {
            yield return $"{Describe(label)} has a character that no font has";
        }
    }

    private static IEnumerable<string> PlacementFaults(Widget widget, Rect screen)
    {
        // Only a widget at zero offset in a parent that does not clip is judged.
        if (widget.Parent is { ClipsChildren: false } parent && widget.Offset == default
            && !parent.ScreenBounds.Grown(Slack).Contains(widget.ScreenBounds))
        {
            yield return $"{Describe(widget)} sticks out of its {parent.GetType().Name}";
        }

        // An empty visible area means clipped away entirely, as when scrolled out of view, and is
        // no fault.
        if (widget is Label or Button or InputField && VisibleArea(widget) is { IsEmpty: false } area
            && !screen.Grown(Slack).Contains(area))
        {
            yield return $"{Describe(widget)} is off the screen";
        }

        if (widget is Button or InputField or Slider or Image { Picture: not null } && widget.Bounds.IsEmpty)
        {
            yield return $"{Describe(widget)} is squeezed to nothing";
        }
    }

    /// <summary>Windows, popups and tooltips may cover each other and the rest; within one, nothing may.</summary>
    private static Widget SurfaceOf(Widget widget) => widget.Ancestry().First(outer =>
        outer is Window || outer == outer.Ui.Root || outer == outer.Ui.Popup || outer == outer.Ui.ShownTooltip);

    private static IEnumerable<string> Overlaps(IEnumerable<Widget> widgets)
    {
        // Shrinking each area lets neighbours touch, or overlap by a rounding error, without a
        // report.
        var areas = widgets.Select(widget => (Widget: widget, Area: VisibleArea(widget).Grown(-Slack))).ToList();
        // Each pair is compared once. The ancestor test looks only from the later widget to the
        // earlier, which relies on a parent coming before its children, so a button's own caption
        // does not count.
        return
            from first in areas.Index()
            from second in areas.Skip(first.Index + 1)
            where !first.Item.Area.Intersect(second.Area).IsEmpty
                && !second.Widget.Ancestry().Contains(first.Item.Widget)
            select $"{Describe(first.Item.Widget)} overlaps {Describe(second.Widget)}";
    }

    /// <summary>
    /// A label counts by its text rather than its box, so its blank part may lie under another
    /// control. Clipping ancestors then cut the area down.
    /// </summary>
    private static Rect VisibleArea(Widget widget)
    {
        var area = widget is Label label ? label.TextArea.Moved(label.ScreenBounds.Position) : widget.ScreenBounds;
        return widget.Ancestry()
            .Where(outer => outer.ClipsChildren)
            .Aggregate(area, (visible, outer) => visible.Intersect(outer.ScreenBounds));
    }

    /// <summary>
    /// Quotes the first label text in the widget's tree that is not empty, cut to 40 characters, or
    /// empty quotes if there is none. Faults that read the same merge in the audit's result.
    /// </summary>
    private static string Describe(Widget widget)
    {
        const int longestQuote = 40;
        var texts = widget.Tree().OfType<Label>().Select(label => label.Text.ToString());
        var text = texts.FirstOrDefault(each => each != "", "");
        return $"{widget.GetType().Name} \"{string.Concat(text.ReplaceLineEndings(" ").Take(longestQuote))}\"";
    }
}
