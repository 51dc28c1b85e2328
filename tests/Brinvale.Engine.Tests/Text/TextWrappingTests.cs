/*
 * Checks line heights, wrapping, truncation, alignment and limits of typeset text. The wrapping
 * and truncation tests typeset the expected outcome with explicit line breaks, take its width for
 * the text under test and compare the drawn quads, so no glyph widths are written down here. The
 * sampled test feeds awkward text through the same path and checks general rules instead of fixed
 * results.
 */
using CsCheck;

namespace Brinvale.Engine.Tests;

public sealed class TextWrappingTests
{
    private readonly TextFixture text = new();

    [Theory]
    [InlineData("", 1)]
    [InlineData("Ship корабль", 1)]
    [InlineData("سفينة", 1)]
    [InlineData("a\r\nb\n\nسفينة\n", 5)]
    public void LinesAreEquallyHighInEveryScript(string markup, int lines)
    {
        var layout = text.Set(markup);

        Assert.Equal(lines, layout.LineCount);
        // A line of this style is 26 high whatever its script. A final line break opens another,
        // empty line, so the last case counts five lines and is 130 high.
        Assert.Equal(lines * 26, layout.Size.Y);
    }

    [Theory]
    [InlineData("raise the   anchor now", "raise the\nanchor\nnow", false)]
    [InlineData("a well-armed", "a well-\narmed", false)]
    [InlineData("سفينة كبيرة جدا", "سفينة كبيرة\nجدا", false)]
    [InlineData("a 0000000000", "a\n0000000\n000", true)]
    public void WrapsBetweenWordsWhereItCan(string markup, string lines, bool splitsWord)
    {
        var expected = text.Set(lines);
        // One unit of slack keeps rounding from breaking a line that should just fit.
        var layout = text.Set(markup, expected.Size.X + 1);

        Assert.Equal(text.Quads(expected), text.Quads(layout));
        Assert.Equal(splitsWord, layout.SplitsWord);
        Assert.False(layout.IsTruncated);
    }

    [Theory]
    [InlineData("00000 000000000", 1, "00000 0…")]
    [InlineData("00000 000000000", 2, "00000\n000000…")]
    [InlineData("<color=lime>one\ntwo", 1, "<color=lime>one…")]
    [InlineData("سفينة\nb", 1, "سفينة…")]
    [InlineData("one\ntwo", 2, "one\ntwo")]
    public void TextBeyondTheLastLineBecomesAnEllipsis(string markup, int maxLines, string shown)
    {
        var expected = text.Set(shown);
        var layout = text.Set(markup, expected.Size.X + 1, maxLines);

        Assert.Equal(text.Quads(expected), text.Quads(layout));
        // A case whose shown text equals its markup is the one where nothing may be cut.
        Assert.Equal(shown != markup, layout.IsTruncated);
    }

    [Theory]
    [InlineData(TextAlign.Start, "l", 0)]
    [InlineData(TextAlign.Start, "ا", 0)]
    [InlineData(TextAlign.Natural, "ا", 1)]
    [InlineData(TextAlign.Left, "ا", 0)]
    [InlineData(TextAlign.Centre, "l", 0.5f)]
    [InlineData(TextAlign.Right, "l", 1)]
    public void AShortLineIsAlignedWithinTheWidest(TextAlign align, string letter, float share)
    {
        var layout = text.Typesetter.Set($"a much longer line\n{letter}", new(20) { Align = align }, 1, 1000, 0);

        // The second line is a single letter and is drawn last, so the last quad is that letter.
        // The tolerance allows for its centre lying half a glyph inside the edge.
        Assert.Equal(share, text.Quads(layout)[^1].Area.Centre.X / layout.Size.X, tolerance: 0.05f);
    }

    [Fact]
    public void AnyTextFitsAndKeepsItsLinesAtItsOwnWidth()
    {
        const float widestGrapheme = 250;
        Gen.Select(TextFixture.AwkwardText, Gen.Int[-10, 3000], Gen.Int[0, 3]).Sample(
            (markup, tenths, maxLines) =>
            {
                // Samples may run on several threads, so each gets its own typesetter and atlas.
                var own = new TextFixture();
                var layout = own.Set(markup, tenths / 10f, maxLines);
                // Setting the text again at the width it reported must break it at the same
                // places.
                var again = own.Set(markup, layout.Size.X, maxLines);

                // A grapheme cannot be split, so a narrow or negative limit may be exceeded by
                // one.
                Assert.InRange(layout.Size.X, 0, MathF.Max(tenths / 10f, widestGrapheme));
                Assert.InRange(layout.LineCount, 1, maxLines == 0 ? int.MaxValue : maxLines);
                Assert.Equal(layout.Size, again.Size);
                Assert.Equal(own.Quads(layout), own.Quads(again));
            },
            iter: 500);
    }

    [Fact]
    public void EnormousTextIsCutShort()
    {
        var line = new string('x', 1023) + "\n";
        var layout = text.Set(string.Concat(Enumerable.Repeat(line, 1000)));

        Assert.True(layout.IsTruncated);
        // Whole lines of 1024 characters that fit the limit, plus the line in which it is reached.
        Assert.Equal(Typesetter.LongestText / line.Length + 1, layout.LineCount);
        Assert.InRange(text.Quads(text.Set("a" + new string('\u0316', 500))).Length, 1, 10);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void SenselessMeasuresStillGiveALayout(float measure)
    {
        var layout = text.Typesetter.Set("a <voffset=1em>b<sprite=1>", TextFixture.Body, measure, measure, 0);

        Assert.True(float.IsFinite(layout.Size.X + layout.Size.Y));
    }
}
