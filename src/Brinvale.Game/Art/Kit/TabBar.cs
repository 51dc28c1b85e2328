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
    private readonly List<(int Count, float Height)> rows = [];

    /// <summary>The space between two tabs, and between two rows.</summary>
    public float Gap { get; init; }

    public Button Add(Button tab, Label caption)
    {
        captions[tab] = caption;
        return Add(tab);
    }

    protected override Vector2 MeasureContent(Vector2 available)
    {
        var tabs = Shown();
        if (float.IsPositiveInfinity(available.X))
        {
            return MeasureRows(tabs, 1, available.X).Size;
        }

        var (mostRows, fewestUnsplit) = (Math.Max(tabs.Count / 2, 1), 0);
        for (var rowCount = 1; rowCount <= Math.Max(tabs.Count, 1); rowCount++)
        {
            var (size, fit) = MeasureRows(tabs, rowCount, available.X);
            if (fit == CaptionFit.OnOneLine && rowCount <= mostRows)
            {
                return size;
            }

            if (fit != CaptionFit.SplitsWord && fewestUnsplit == 0)
            {
                fewestUnsplit = rowCount;
            }

            if (fewestUnsplit > 0 && rowCount >= mostRows)
            {
                break;
            }
        }

        return MeasureRows(tabs, fewestUnsplit > 0 ? fewestUnsplit : Math.Max(tabs.Count, 1), available.X).Size;
    }

    protected override void ArrangeContent(Rect area)
    {
        var tabs = Shown();
        var (first, y) = (0, area.Y);
        foreach (var (count, height) in rows)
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

    /// <summary>Measures the tabs in so many even rows; says how the worst caption then fits.</summary>
    private (Vector2 Size, CaptionFit Fit) MeasureRows(List<Widget> tabs, int rowCount, float width)
    {
        rows.Clear();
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

        return (size, fit);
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

    private List<Widget> Shown()
    {
        var shown = new List<Widget>(Children.Count);
        foreach (var tab in VisibleChildren)
        {
            shown.Add(tab);
        }

        return shown;
    }
}
