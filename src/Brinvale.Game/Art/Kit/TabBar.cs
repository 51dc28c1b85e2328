namespace Brinvale.Game;

/// <summary>
/// The tabs of a <see cref="Tabs"/>, sharing the width alike. A caption may wrap between its words, but where one row
/// would break a caption inside a word (a long German compound in a bar of seven), the tabs take as many rows as they
/// need, the rows as even as they can be, each row filling the width.
/// </summary>
internal sealed class TabBar : Panel
{
    private readonly Dictionary<Widget, Label> captions = [];

    /// <summary>The space between two tabs, and between two rows.</summary>
    public float Gap { get; init; }

    public Button Add(Button tab, Label caption)
    {
        captions[tab] = caption;
        return Add(tab);
    }

    protected override Vector2 MeasureContent(Vector2 available) => Lay(Shown(), available.X).Size;

    protected override void ArrangeContent(Rect area)
    {
        var tabs = Shown();
        var (first, y) = (0, area.Y);
        foreach (var (count, height) in Lay(tabs, area.Width).Rows)
        {
            var width = ShareOf(area.Width, count);
            foreach (var (column, tab) in tabs.Skip(first).Take(count).Index())
            {
                tab.Arrange(new Rect(new Vector2(area.X + (column * (width + Pixels(Gap))), y), new(width, height)));
            }

            (first, y) = (first + count, y + height + Pixels(Gap));
        }
    }

    /// <summary>
    /// The rows that the tabs take in a width: one in an unbounded width, else the fewest in which no caption breaks
    /// inside a word, or a row for each tab if every count breaks one.
    /// </summary>
    private (Vector2 Size, List<(int Count, float Height)> Rows) Lay(List<Widget> tabs, float width)
    {
        var laid = MeasureRows(tabs, 1, width);
        for (var rowCount = 2; laid.Splits && !float.IsPositiveInfinity(width) && rowCount <= tabs.Count; rowCount++)
        {
            laid = MeasureRows(tabs, rowCount, width);
        }

        return (laid.Size, laid.Rows);
    }

    /// <summary>Measures the tabs in so many even rows; says whether a caption then breaks inside a word.</summary>
    private (Vector2 Size, List<(int Count, float Height)> Rows, bool Splits) MeasureRows(
        List<Widget> tabs,
        int rowCount,
        float width)
    {
        var rows = new List<(int Count, float Height)>(rowCount);
        var (size, splits, first) = (Vector2.Zero, false, 0);
        for (var row = 0; row < rowCount; row++)
        {
            var count = (tabs.Count / rowCount) + (row < tabs.Count % rowCount ? 1 : 0);
            var share = float.IsPositiveInfinity(width) ? width : ShareOf(width, count);
            var (widest, height) = (0f, 0f);
            foreach (var tab in tabs.Skip(first).Take(count))
            {
                var wanted = tab.Measure(new Vector2(share, float.PositiveInfinity));
                (widest, height) = (MathF.Max(widest, wanted.X), MathF.Max(height, wanted.Y));
                splits |= captions.GetValueOrDefault(tab)?.Layout is { SplitsWord: true };
            }

            rows.Add((count, height));
            size = new Vector2(
                MathF.Max(size.X, (widest * count) + (Pixels(Gap) * (count - 1))),
                size.Y + height + (row > 0 ? Pixels(Gap) : 0));
            first += count;
        }

        return (size, rows, splits);
    }

    private float ShareOf(float width, int count) =>
        MathF.Floor(MathF.Max(width - (Pixels(Gap) * (count - 1)), 0) / Math.Max(count, 1));

    private List<Widget> Shown() => [.. VisibleChildren];
}
