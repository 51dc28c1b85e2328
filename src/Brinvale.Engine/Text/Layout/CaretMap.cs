namespace Brinvale.Engine;

/// <summary>The places of one line at which a caret can stand: before each grapheme, and after the last.</summary>
internal sealed class CaretMap
{
    private const float CaretWidthPerEm = 1 / 14f;

    private readonly Vector2 caretSize;
    private readonly int[] offsets;
    private readonly float[] carets;
    private readonly (float Left, float Right)[] spans;

    public CaretMap(TextLine line, float left, float height, float em)
    {
        caretSize = new Vector2(MathF.Max(1, MathF.Round(em * CaretWidthPerEm)), height);
        offsets = [0, .. line.Graphemes.Select(grapheme => grapheme.End)];
        spans = [.. line.PlaceFrom(left).Zip(line.Graphemes, (x, grapheme) => (x, x + grapheme.Width))];
        carets = [.. Enumerable.Range(0, offsets.Length).Select(stop => Locate(line, left, stop))];
    }

    public Rect CaretAt(int index) => new(new Vector2(MathF.Round(carets[StopAtOrBefore(index)]), 0), caretSize);

    public int IndexAt(float x)
    {
        var nearest = 0;
        for (var stop = 1; stop < carets.Length; stop++)
        {
            nearest = MathF.Abs(carets[stop] - x) <= MathF.Abs(carets[nearest] - x) ? stop : nearest;
        }

        return offsets[nearest];
    }

    public int Next(int index) => offsets[Math.Min(StopAtOrBefore(index) + 1, offsets.Length - 1)];

    public int Previous(int index) => offsets[StopAtOrBefore(Math.Max(index, 1) - 1)];

    public List<Rect> SelectionAreas(int start, int end)
    {
        var areas = new List<Rect>();
        var selected = spans[StopAtOrBefore(Math.Min(start, end))..StopAtOrBefore(Math.Max(start, end))];
        foreach (var span in selected.Order())
        {
            var (left, right) = (MathF.Round(span.Left), MathF.Round(span.Right));
            if (areas is [.., var last] && last.Right >= left)
            {
                areas[^1] = last with { Width = right - last.X };
            }
            else if (right > left)
            {
                areas.Add(new Rect(left, 0, right - left, caretSize.Y));
            }
        }

        return areas;
    }

    private int StopAtOrBefore(int index)
    {
        var found = Array.BinarySearch(offsets, index);
        return found >= 0 ? found : Math.Max(~found - 1, 0);
    }

    /// <summary>
    /// Where the direction changes, a stop's two neighbours lie apart. The caret stays with the less deeply embedded,
    /// and at either end with the paragraph, so that a click beyond the text puts it at that end.
    /// </summary>
    private float Locate(TextLine line, float left, int stop)
    {
        if (stop == 0 || stop == line.Graphemes.Length)
        {
            return (stop == 0) == line.IsRightToLeft ? left + line.Width : left;
        }

        var (before, after) = (line.Graphemes[stop - 1], line.Graphemes[stop]);
        if (before.Level <= after.Level)
        {
            return before.IsRightToLeft ? spans[stop - 1].Left : spans[stop - 1].Right;
        }

        return after.IsRightToLeft ? spans[stop].Right : spans[stop].Left;
    }
}
