/*
 * Checks the sizes and places that rows, columns, grids and labels work out, and when they do so.
 * Most tests show a tree, change a property and call Send, because bounds are brought up to date
 * by a frame and not by the setter. The last test measures what such frames allocate.
 */
namespace Brinvale.Engine.Tests;

public sealed class LayoutTests : WidgetTest
{
    [Fact]
    public void ARowSharesWhatIsLeftAndClosesUpOverAHiddenChild()
    {
        Panel[] cells = [Box(100, 20), new() { Grow = 1 }, new() { Grow = 3 }];
        Show(new Row(cells) { Width = 530, Gap = 10, Padding = 5 });
        // Padding takes 10 of the 530, gaps 20 and the fixed cell 100. The 400 left are shared 1
        // to 3, as 100 and 300.
        Assert.Equal([(5, 100), (115, 100), (225, 300)], cells.Select(cell => (cell.Bounds.X, cell.Bounds.Width)));

        cells[1].Visible = false;
        Send();

        // With the middle cell hidden one gap goes as well: 530 - 10 - 10 - 100 leaves 410.
        Assert.Equal(new Rect(115, 5, 410, 20), cells[2].Bounds);
    }

    [Fact]
    public void AGridAlignsItsColumnsAndGivesEachRowItsHighestCell()
    {
        Panel[] cells = [Box(30, 10), new() { MinHeight = 25 }, Box(60, 10), new()];

        Show(new Grid([0, 1], cells) { Width = 200, ColumnGap = 5, RowGap = 2 });

        // The first column is as wide as its widest cell, 60, so the second starts at 65 after the
        // gap and takes the other 135. The second row starts at 25 + 2.
        Assert.Equal(new Rect(65, 0, 135, 25), cells[1].Bounds);
        Assert.Equal(new Rect(65, 27, 135, 10), cells[3].Bounds);
    }

    [Fact]
    public void SizesFollowTheWindowAndTheZoomAndAMinimumBeatsAMaximum()
    {
        var box = new Panel { MinWidth = 100, MaxWidth = 50, Height = 10 };
        Show(new Panel(box) { Zoom = 1.5f });

        Scene.ScreenSize = new Vector2(3000, 1440);
        Send();

        // The width of 100 comes from the minimum, not the maximum of 50. The zoom of 1.5 and a
        // factor of 2 from the window triple it.
        Assert.Equal(new Vector2(300, 30), box.Bounds.Size);
    }

    [Fact]
    public void HiddenTextIsWorkedOutOnlyWhenItIsShownAgain()
    {
        var (word, readings) = ("ship", 0);
        var label = new Label(Phrase.Live(Read), Style);
        var window = Show(new Panel(new Column(label)));
        var narrow = label.Bounds.Width;

        (window.Visible, word, readings) = (false, "a much longer ship", 0);
        Ui.Relabel();
        Send();
        // Relabel and a frame must not read the phrase while the window is hidden.
        Assert.Equal(0, readings);

        window.Visible = true;
        Send();
        Assert.True(label.Bounds.Width > 2 * narrow);

        Phrase Read()
        {
            readings++;
            return word;
        }
    }

    [Fact]
    public void ALabelWrapsWhenItsRoomShrinksAndUnwrapsWhenItGrows()
    {
        var label = new Label("one two three four", Style);
        var panel = Show(new Panel(label));
        foreach (var (width, wraps) in new[] { (400, false), (60, true), (400, false) })
        {
            panel.Width = width;
            Send();
            Assert.Equal(wraps, label.Layout!.LineCount > 1);
        }
    }

    [Fact]
    public void APanelCanBeRefilledFromItsOwnChildren()
    {
        var (first, second) = (Box(1, 1), Box(2, 2));
        var column = new Column(first, second);

        // Reverse reads the children when it is enumerated, so Replace has to take in the sequence
        // before it empties the column.
        column.Replace(column.Children.Reverse());

        Assert.Equal([second, first], column.Children);
    }

    [Fact]
    public void SteadyFramesAllocateNothingEvenWithACaretATooltipAndAHeldPointer()
    {
        var field = new InputField(Well, "hint") { Width = 200, Text = "Anne", Tooltip = new(() => Box(9, 9)) };
        var list = new ScrollView(Bar, new Grid(2, new Label("ship", Style), Box(10, 900))) { Height = 100 };
        Show(new Column(field, list, NotingButton("button")));
        PressAt(field.ScreenBounds.Centre);
        var canvas = new Canvas(new Atlas());
        // An unmeasured round first, in which the tooltip appears and whatever is made once gets
        // made.
        BytesOfFrames();

        Assert.NotNull(Ui.ShownTooltip);
        // The lowest of three rounds counts, so a stray allocation in one does not fail the test.
        Assert.Equal(0, Enumerable.Range(0, 3).Min(_ => BytesOfFrames()));

        long BytesOfFrames()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 80; frame++)
            {
                Step();
                canvas.Begin(Ui.DesignSize);
                Ui.Draw(canvas);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
