/*
 * Checks how text and widgets behave when the interface reads from right to left. Two switches are
 * involved: PrefersRightToLeft on the typesetter decides the direction of lines, and IsRightToLeft
 * on the interface mirrors the layout. Tests on widgets flip a switch and call Send so that a
 * frame passes before they measure again. Tests on letters recover the visible order by sorting
 * character indices by the left edge of their selection areas.
 */
using CsCheck;

namespace Brinvale.Engine.Tests;

public sealed class DirectionTests : WidgetTest
{
    [Theory]
    [InlineData("Anne أغرقت سفينة", false, true)]
    [InlineData("أغرقت Anne", true, true)]
    [InlineData("[TAG] Anne!", false, false)]
    [InlineData("1.250 / 3.000", false, false)]
    public void AShownLineFollowsTheInterfaceOnlyIfItHasArabicInIt(string text, bool inEnglish, bool inArabic)
    {
        var label = Show(new Label(text, Style));
        Assert.Equal(inEnglish, label.Layout!.IsRightToLeft);

        Ui.Typesetter.PrefersRightToLeft = true;
        // The label already has a layout, so it must be told to set its text again under the new
        // preference.
        Ui.Relabel();
        Send();

        Assert.Equal(inArabic, label.Layout.IsRightToLeft);
    }

    [Fact]
    public void ALeadingLatinNameStandsAtTheRightAndAClosingNumberAtTheLeft()
    {
        const string line = "Anne أغرقت 25";
        Ui.Typesetter.PrefersRightToLeft = true;

        var layout = Ui.Typesetter.SetPlain(line, Style, 1);

        // Sorted by left edge, the characters read as they appear on screen: the number first, the
        // Arabic word reversed, the Latin name last.
        Assert.Equal("25 تقرغأ Anne", string.Concat(line.Index().OrderBy(LeftEdge).Select(letter => letter.Item)));

        float LeftEdge((int Index, char) letter) => layout.SelectionAreas(letter.Index, letter.Index + 1)[0].X;
    }

    [Fact]
    public void RowsGridsAndPaddingMirrorAsAWholeAndAKeptPartOnlyMovesAsOne()
    {
        Panel[] kept = [Box(30, 20), Box(40, 20)];
        var grid = new Grid([0, 1], Box(30, 10), Box(60, 10)) { ColumnGap = 5 };
        Widget[] mirrored = [Box(100, 20), new Panel { Grow = 1 }, new Row(kept) { KeepsLeftToRight = true }, grid];
        var row = Show(new Row(mirrored) { Width = 600, Gap = 10, Padding = new Insets(5, 0, 15, 0) });
        // The cells of the grid must mirror too; those of the kept row are left out because they
        // follow another rule.
        Widget[] inside = [.. mirrored, .. grid.Children];
        // ToArray fixes the areas now. A lazy query would read them after the flip and compare the
        // new layout with itself.
        var before = inside.Select(Within).ToArray();
        var keptBefore = kept.Select(Within).ToArray();

        Ui.IsRightToLeft = true;
        Send();

        // Mirroring in a width of 600 turns a right edge into a left one: an area from 5 to 105
        // must end up from 495 to 595.
        Assert.Equal(before.Select(area => area with { X = 600 - area.Right }), inside.Select(Within));
        // Index 2 is the kept row in both lists. Its children may move, but their offsets from its
        // own left edge must stay the same.
        Assert.Equal(
            keptBefore.Select(area => area.X - before[2].X),
            kept.Select(Within).Select(area => area.X - Within(mirrored[2]).X));

        // Measured from the outer row's corner, so its own move across the screen does not count.
        Rect Within(Widget widget) => widget.ScreenBounds.Moved(-row.ScreenBounds.Position);
    }

    [Theory]
    [InlineData(TextAlign.Start, "ship", false, 1)]
    [InlineData(TextAlign.Start, "سفينة", true, 0)]
    [InlineData(TextAlign.Natural, "ship", false, 0)]
    [InlineData(TextAlign.Natural, "سفينة", true, 1)]
    [InlineData(TextAlign.Right, "ship", false, 0)]
    [InlineData(TextAlign.Right, "ship", true, 1)]
    public void AMirroredLabelAlignsToTheRightUnlessItFollowsItsOwnText(
        TextAlign align, string text, bool keepsLeftToRight, float share)
    {
        var label = new Label(text, Style with { Align = align }) { Width = 300 };
        Show(new Column(label) { KeepsLeftToRight = keepsLeftToRight });
        Ui.IsRightToLeft = true;
        Send();

        // The share is taken of the room the text leaves free: 0 puts it at the left edge and 1 at
        // the right. A text 40 wide in the label of 300 is expected at 260 for a share of 1.
        Assert.Equal(share * (label.Bounds.Width - label.TextArea.Width), label.TextArea.X, tolerance: 1);
    }

    [Fact]
    public void AMirroredSliderRisesTowardsTheLeft()
    {
        var slider = Show(new Slider(new SliderLook(Flat, Flat, Dot, 4), 0, 10) { Width = 200 });
        Ui.IsRightToLeft = true;
        Send();

        // One unit inside the left end, which is where the maximum lies once mirrored.
        Click(new Vector2(slider.ScreenBounds.X + 1, slider.ScreenBounds.Centre.Y));

        Assert.Equal(10, slider.Value);
        Assert.True(slider.PointOf(0).X > slider.PointOf(10).X);
    }

    /// <summary>
    /// Whatever surrounds them, the letters of one Arabic word are shown from right to left, and those of one Latin
    /// word and the digits of one number from left to right, each word in one piece.
    /// </summary>
    [Fact]
    public void EachWordIsShownInOnePieceAndInItsOwnDirection()
    {
        string[] pieces = ["سفينة", "قبطان", "Anne", "ship", "12", "1.250", " ", " ", "(", ")", ":", "%", "!", "."];
        var line = Gen.Int[0, pieces.Length - 1].Select(index => pieces[index]).Array[1, 12]
            .Select(parts => string.Concat(parts));
        Gen.Select(line, Gen.Bool).Sample(
            (text, prefersRightToLeft) =>
            {
                // A typesetter for each sample, because the preference differs between samples and
                // they may run in parallel.
                var typesetter = new Typesetter(null) { PrefersRightToLeft = prefersRightToLeft };
                var layout = typesetter.SetPlain(text, Style, 1);
                float[] lefts = [.. text.Select((_, i) => layout.SelectionAreas(i, i + 1)[0].X)];
                foreach (var word in WordsIn(text))
                {
                    var shown = Enumerable.Range(word.Start, word.Length).OrderBy(i => lefts[i]).ToArray();
                    var inOrder = Enumerable.Range(word.Start, word.Length);
                    // For a word of three at index 5, Latin letters and digits must appear as 5,
                    // 6, 7 and Arabic letters as 7, 6, 5.
                    Assert.Equal(char.IsAsciiLetterOrDigit(text[word.Start]) ? inOrder : inOrder.Reverse(), shown);
                }
            },
            iter: 300);
    }

    /// <summary>Runs of letters of one script, or of digits with the points between them.</summary>
    private static IEnumerable<(int Start, int Length)> WordsIn(string text)
    {
        // A character of kind 0 moves the scan on by one and yields nothing, so spaces and
        // brackets part the words.
        for (int start = 0, end; start < text.Length; start = end)
        {
            var kind = KindOf(text[start]);
            end = start + 1;
            // A point joins a number if digits stand on both sides: 1.250 is one word of five
            // characters, while the point in "12. " ends it after two. Letters next to digits
            // begin a new word, as their kinds differ.
            while (end < text.Length && kind != 0 && (KindOf(text[end]) == kind || IsPointInNumber(end)))
            {
                end++;
            }

            if (kind != 0)
            {
                yield return (start, end - start);
            }
        }

        // The ASCII tests come first because IsLetter is true for Latin letters as well.
        int KindOf(char c) => char.IsAsciiDigit(c) ? 1 : char.IsAsciiLetter(c) ? 2 : char.IsLetter(c) ? 3 : 0;

        bool IsPointInNumber(int i) =>
            text[i] == '.' && char.IsAsciiDigit(text[i - 1]) && i + 1 < text.Length && char.IsAsciiDigit(text[i + 1]);
    }
}
