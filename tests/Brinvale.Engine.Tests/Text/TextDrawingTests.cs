/*
 * Checks what a layout draws, by comparing the quads it puts on a canvas: their colours, areas and
 * textures. Most tests set two texts that should look alike, or differ in one known way, and
 * compare the results, so they depend little on the exact shapes of a font. The last tests cover
 * painting into the atlas and finding links by position.
 */
namespace Brinvale.Engine.Tests;

public sealed class TextDrawingTests
{
    private readonly TextFixture text = new();

    [Fact]
    public void ColoursNestAndOverlapAndFadeTogether()
    {
        var layout = text.Set("a<color=lime>b<b><color=#0000FF>c</color>d</color>e</b><sprite=1>");
        var (own, lime, blue) = (new Colour(1, 0, 0), new Colour(0, 1, 0), new Colour(0, 0, 1));

        // The bold tag closes after the colour it overlaps, so "e" is back in its own colour. The
        // sprite takes white rather than the text colour, but fades with the rest.
        Assert.Equal(
            new[] { own, lime, blue, lime, own, Colour.White }.Select(each => each.Faded(0.5f).Premultiplied().Pack()),
            text.Quads(layout, own.Faded(0.5f)).Select(quad => quad.Colour));
    }

    [Theory]
    [InlineData("<size=200%>Hull", 40, false)]
    [InlineData("<size=10><size=200%>Hull", 40, false)]
    [InlineData("<size=30><b>Hull", 30, true)]
    [InlineData("<size=30><b></size></b>Hull", 20, false)]
    public void TagsEqualTheStyleThatTheyName(string markup, float size, bool bold)
    {
        // Scale 2 here must equal a doubled size at scale 1. A percentage refers to the body size
        // of 20, not to the enclosing tag: 200% within size 10 still gives 40.
        var tagged = text.Typesetter.Set(markup, TextFixture.Body, 2, 1000, 0);
        var styled = text.Typesetter.SetPlain("Hull", new TextStyle(2 * size) { Bold = bold }, 1);

        Assert.Equal(text.Quads(styled), text.Quads(tagged));
    }

    [Fact]
    public void BoldAndSerifAreOtherFonts()
    {
        var body = TextFixture.Body;
        TextStyle[] styles = [body, body with { Bold = true }, body with { Family = FontFamily.Serif }];

        Assert.Distinct(styles.Select(style => text.Quads(text.Typesetter.SetPlain("H", style, 1))[0].Texture));
    }

    [Fact]
    public void RaisedTextMakesItsLineHigher()
    {
        var layout = text.Set("H<voffset=0.5em>H");
        var quads = text.Quads(layout);

        // Half an em of 20 is 10. Y grows downwards, so the raised letter has the smaller value.
        Assert.Equal(10, quads[0].Area.Y - quads[1].Area.Y);
        Assert.Equal(text.Set("H").Size.Y + 10, layout.Size.Y);
    }

    [Theory]
    [InlineData("<sprite=1>")]
    [InlineData("<sprite name=flag-1>")]
    public void ASpriteKeepsItsShapeAndItsRoomInTheLine(string tag)
    {
        var layout = text.Set($"H{tag}H");
        var areas = text.Quads(layout).Select(quad => quad.Area).ToArray();

        Assert.Equal(2 * areas[1].Height, areas[1].Width);
        Assert.True(areas[0].Right <= areas[1].X && areas[1].Right <= areas[2].X);
        Assert.True(new Rect(default, layout.Size).Contains(areas[1]));
        // The sprite must fit into the height that the letters already need.
        Assert.Equal(text.Set("H").Size.Y, layout.Size.Y);
    }

    [Theory]
    [InlineData("a<sprite=2><sprite name=none>b", "ab")]
    [InlineData("\u2068Anne\u2069 x\0\u0007", "Anne x")]
    [InlineData("س<color=white>في</color>نة", "سفينة")]
    public void DrawsTheSameAs(string markup, string plain)
    {
        // Covers sprites that do not exist, marks and control characters without a shape, and an
        // Arabic word that must stay joined across a colour tag.
        Assert.Equal(text.Quads(text.Set(plain)), text.Quads(text.Set(markup)));
        Assert.False(text.Set(markup).HasMissingGlyph);
    }

    [Fact]
    public void ArabicLettersJoinAndBracketsMirror()
    {
        // Joined forms are narrower than the separate letter, so three together take less than
        // three times its width.
        Assert.True(text.Set("سسس").Size.X < 2.7f * text.Set("س").Size.X);

        var closing = text.Quads(text.Set(")"))[0].Texture;
        // An opening bracket in right-to-left text must use the picture of the closing one.
        Assert.Equal(closing, text.Quads(text.Set("س("))[1].Texture);
    }

    [Theory]
    [InlineData("Iğdır Größe корабль سفينة ★ → ♥ ⚓", false)]
    [InlineData("a\u0378", true)]
    public void ReportsCharactersThatNoFontHas(string markup, bool missing) =>
        Assert.Equal(missing, text.Set(markup).HasMissingGlyph);

    [Fact]
    public void OutlinesLieBehindAllLettersAndSurroundThem()
    {
        var quads = text.Quads(text.Typesetter.SetPlain("ab", TextFixture.Body with { Outlined = true }, 1));

        // Both outlines come before both letters, so that no outline covers a neighbouring letter.
        // Letters are recognised by the white they are drawn in.
        Assert.Equal([false, false, true, true], quads.Select(quad => quad.Colour == Colour.White.Pack()));
        Assert.True(quads[0].Area.Contains(quads[2].Area.Grown(1)));
    }

    [Fact]
    public void GlyphsArePaintedOnceAndDrawnOnWholePixelsWithoutAllocating()
    {
        var canvas = new Canvas(text.Atlas);
        canvas.Begin(new Vector2(500));
        // This first drawing paints the glyphs into the atlas, so the one measured below finds
        // them there.
        text.Typesetter.SetPlain("Hull سفينة", TextFixture.Body, 0.9f).Draw(canvas, Vector2.Zero, Colour.White);
        Assert.All(text.Atlas.Patches, patch => Assert.Contains(patch.Pixels, channel => channel > 128));
        // Laid out before the count is taken, as setting text may allocate; what is measured is
        // the drawing.
        var again = text.Typesetter.SetPlain("Hull سفينة", TextFixture.Body, 0.9f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // The fractional offset and the scale of 0.9 would put corners between pixels if they were
        // not rounded.
        again.Draw(canvas, new Vector2(10.3f, 7.6f), Colour.White);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.All(
            canvas.Vertices[..canvas.VertexCount],
            vertex => Assert.Equal(Vector2.Round(vertex.Position), vertex.Position));
    }

    [Fact]
    public void ALinkIsFoundOnEveryLineThatItCovers()
    {
        var layout = text.Set("x <link=\"42\"><b>Anne</b>\n<lt>3</link> says hello");
        // The text has two lines, so a quarter and three quarters of the height fall in the middle
        // of each.
        var (upper, lower) = (layout.Size.Y * 0.25f, layout.Size.Y * 0.75f);
        // One link covers both lines. Its text is plain: the bold tags are gone, and <lt> has
        // become the character.
        var link = new TextLink("42", "Anne\n<3");

        Assert.Equal(link, layout.LinkAt(new Vector2(30, upper)));
        Assert.Equal(link, layout.LinkAt(new Vector2(5, lower)));
        Assert.Null(layout.LinkAt(new Vector2(5, upper)));
        // The upper line is the shorter one, so this point lies in the empty room after it.
        Assert.Null(layout.LinkAt(new Vector2(layout.Size.X - 5, upper)));
        Assert.Null(layout.LinkAt(new Vector2(layout.Size.X - 5, lower)));
    }
}
