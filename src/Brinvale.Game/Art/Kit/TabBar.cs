namespace Brinvale.Game;

/// <summary>
/// The tabs of a <see cref="Tabs"/>, sharing the width alike. Where one row would wrap a caption (a long German
/// compound or a Russian phrase in a bar of seven), the tabs take more rows, the rows as even as they can be and each
/// filling the width, until every caption fits on its line; a row keeps at least two tabs. Where no such rows exist, a
/// caption may wrap between its words, in the fewest rows that break none inside a word.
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

    /// <summary>How the worst caption of a set of rows fits its tab.</summary>
    private enum CaptionFit
    {
        OnOneLine,
        WrapsBetweenWords,
        SplitsWord,
    }

    /// <summary>
    /// The rows that the tabs take in a width: one in an unbounded width, else the fewest, of at least two tabs each,
    /// in which every caption keeps to one line; failing that the fewest in which no caption breaks inside a word, or a
    /// row for each tab if every count breaks one.
    /// </summary>
    private (Vector2 Size, List<(int Count, float Height)> Rows) Lay(List<Widget> tabs, float width)
    {
        var laid = MeasureRows(tabs, 1, width);
        if (float.IsPositiveInfinity(width))
        {
            return (laid.Size, laid.Rows);
        }

        var (mostRows, fewestUnsplit) = (Math.Max(tabs.Count / 2, 1), 0);
        for (var rowCount = 1; rowCount <= tabs.Count; rowCount++)
        {
            laid = rowCount == 1 ? laid : MeasureRows(tabs, rowCount, width);
            if (laid.Fit == CaptionFit.OnOneLine && rowCount <= mostRows)
            {
                return (laid.Size, laid.Rows);
            }

            if (laid.Fit != CaptionFit.SplitsWord && fewestUnsplit == 0)
            {
                fewestUnsplit = rowCount;
            }

            if (fewestUnsplit > 0 && rowCount >= mostRows)
            {
                break;
            }
        }

        if (fewestUnsplit > 0)
        {
            laid = MeasureRows(tabs, fewestUnsplit, width);
        }

        return (laid.Size, laid.Rows);
    }

    /// <summary>Measures the tabs in so many even rows; says how the worst caption then fits.</summary>
    private (Vector2 Size, List<(int Count, float Height)> Rows, CaptionFit Fit) MeasureRows(
        List<Widget> tabs,
        int rowCount,
        float width)
    {
        var rows = new List<(int Count, float Height)>(rowCount);
        var (size, fit, first) = (Vector2.Zero, CaptionFit.OnOneLine, 0);
        for (var row = 0; row < rowCount; row++)
        {
            var count = (tabs.Count / rowCount) + (row < tabs.Count % rowCount ? 1 : 0);
            var share = float.IsPositiveInfinity(width) ? width : ShareOf(width, count);
            var (widest, height) = (0f, 0f);
            foreach (var tab in tabs.Skip(first).Take(count))
            {
                var wanted = tab.Measure(new Vector2(share, float.PositiveInfinity));
                (widest, height) = (MathF.Max(widest, wanted.X), MathF.Max(height, wanted.Y));
                fit = (CaptionFit)Math.Max((int)fit, (int)FitOf(captions.GetValueOrDefault(tab)));
            }

            rows.Add((count, height));
            size = new Vector2(
                MathF.Max(size.X, (widest * count) + (Pixels(Gap) * (count - 1))),
                size.Y + height + (row > 0 ? Pixels(Gap) : 0));
            first += count;
        }

        return (size, rows, fit);
    }

    /// <summary>A caption's own line breaks are no wrapping.</summary>
    private static CaptionFit FitOf(Label? caption)
    {
        if (caption?.Layout is not { } layout || layout.LineCount <= 1)
        {
            return CaptionFit.OnOneLine;
        }

        if (layout.SplitsWord)
        {
            return CaptionFit.SplitsWord;
        }

        var ownLines = 1 + caption.Text.ToString().Count(character => character == '\n');
        return layout.LineCount > ownLines ? CaptionFit.WrapsBetweenWords : CaptionFit.OnOneLine;
    }

    private float ShareOf(float width, int count) =>
        MathF.Floor(MathF.Max(width - (Pixels(Gap) * (count - 1)), 0) / Math.Max(count, 1));

    private List<Widget> Shown() => [.. VisibleChildren];
}
