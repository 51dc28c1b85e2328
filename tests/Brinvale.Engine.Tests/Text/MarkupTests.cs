/*
 * Checks how markup is split into tags and text, and how text is escaped so that it reads as
 * itself. ToPlain drops the tags it knows and keeps everything else, so tests can tell by the
 * result what was taken for a tag. Properties that must hold for any input run on awkward random
 * text.
 */
using CsCheck;

namespace Brinvale.Engine.Tests;

public sealed class MarkupTests
{
    [Theory]
    [InlineData("<color=yellow>[ABC]</color> <b>Anne", "[ABC] Anne")]
    [InlineData("<color=\"lime\">a<color=#008080ff>b<color=#D9D9D9>c", "abc")]
    [InlineData("<voffset=0.2em><size=70%><sprite=3></size></voffset> Anne", " Anne")]
    [InlineData("<sprite name=savas-1><size=14><link=\"12\">a</link>\nb", "a\nb")]
    [InlineData("a</b></color>b", "ab")]
    [InlineData("1 < 2 <<b>x</b>> <lt>b>", "1 < 2 <x> <b>")]
    public void TagsAreNotRead(string markup, string plain) => Assert.Equal(plain, Markup.ToPlain(markup));

    [Theory]
    [InlineData("<i>a</i> <> </> <b <b=1> </sprite>")]
    [InlineData("<color> <color=> <color=mud> <color=#12345> <color=\"red>")]
    [InlineData("<size=0> <size=9999> <size=5000%> <size=NaN> <size=1e1> <size=%>")]
    [InlineData("<voffset=3> <voffset=99em> <sprite=x> <sprite=99999999999>")]
    [InlineData("<link=\"a\nb\"> <link=\"\">")]
    public void UnknownMalformedAndExcessiveTagsAreText(string markup) => Assert.Equal(markup, Markup.ToPlain(markup));

    [Fact]
    public void ArgumentsAndNestingAreBounded()
    {
        var longLink = $"<link={new string('7', 500)}>";
        Assert.Equal(longLink, Markup.ToPlain(longLink));
        // Known tags vanish from plain text, so the tags left over are those nested too deeply.
        Assert.StartsWith("<b><b>", Markup.ToPlain(string.Concat(Enumerable.Repeat("<b>", 100))));
        // A closed tag gives its depth back, so a hundred pairs in a row stay within the limit.
        Assert.Empty(Markup.ToPlain(string.Concat(Enumerable.Repeat("<b></b>", 100))));
    }

    [Fact]
    public void EscapedTextReadsAsItself() =>
        TextFixture.AwkwardText.Sample(text => Markup.ToPlain(Markup.Escape(text)) == text, iter: 1000);

    [Fact]
    public void EscapingHarmlessTextMakesNoCopy()
    {
        // A lone > cannot open a tag and needs no escape, so the very same string must come back.
        const string name = "Anne > Jack";
        Assert.Same(name, Markup.Escape(name));
    }

    [Fact]
    public void TokensCoverTheMarkup() => TextFixture.AwkwardText.Sample(
        markup => string.Concat(MarkupReader.Read(markup).Select(token => token.Source)) == markup, iter: 1000);
}
