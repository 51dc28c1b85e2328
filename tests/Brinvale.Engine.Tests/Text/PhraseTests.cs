/*
 * Checks that phrases keep outside text apart from markup. Text may enter by conversion,
 * interpolation, filling or joining, and must come out of ToMarkup escaped, while the markup of a
 * template stays in force. Live phrases are read when the result is asked for, not when it is put
 * together.
 */
using CsCheck;

namespace Brinvale.Engine.Tests;

public sealed class PhraseTests
{
    [Fact]
    public void OutsideTextIsNeverMarkupHoweverItEnters() => TextFixture.AwkwardText.Sample(text =>
    {
        // The last two ways add one character at a time, so a tag could arise from pieces that are
        // harmless by themselves.
        Phrase[] ways =
        [
            text,
            Phrase.Of($"{text}"),
            Phrase.FromMarkup("(Name)").Fill(("(Name)", text)),
            Phrase.Join(Phrase.Empty, text.Select(letter => (Phrase)letter.ToString())),
            Phrase.Join(Phrase.Empty, text.Select(letter => Phrase.Of($"{letter}"))),
        ];
        Assert.All(
            ways.SelectMany(phrase => MarkupReader.Read(phrase.ToMarkup())),
            token => Assert.True(token.Kind is MarkupKind.Text or MarkupKind.LessThan));
    });

    [Fact]
    public void ACharacterIsWrittenAsItselfAndNumbersAsDigits() =>
        Assert.Equal("<lt>1", Phrase.Of($"{'<'}{1}").ToMarkup());

    [Theory]
    [InlineData("(Player) gave 100", "<lt>b>100 gave (Player)")]
    [InlineData("100 and 100", "(Player) and (Player)")]
    [InlineData("<size=100%>100</size>", "<size=100%>(Player)</size>")]
    public void TokensAreFilledInOnePassAndNotInsideTags(string template, string expected) => Assert.Equal(
        expected,
        Phrase.FromMarkup(template).Fill(("(Player)", "<b>100"), ("100", "(Player)")).ToMarkup());

    [Fact]
    public void WhatIsBuiltFromALivePhraseIsLive()
    {
        var word = "gold";
        var live = Phrase.Live(() => word);
        var line = Phrase.Of($"<b>{5}</b> {live}") + Phrase.FromMarkup(", #").Fill(("#", live));

        word = "<altın>";

        // The new word looks like a tag but stays text, while the template's own bold tags are
        // dropped.
        Assert.Equal("5 <altın>, <altın>", line.ToString());
    }
}
