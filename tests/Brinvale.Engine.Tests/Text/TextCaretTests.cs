/*
 * Checks the layout's carets, clicks and selections in text that runs left to right, right to left
 * or both. Indices count characters in logical order, while positions are measured on screen, and
 * the tests go from one to the other and back. InArabic turns readable cases into real
 * right-to-left text, one character for one, so an index into the case also fits the layout.
 */
using CsCheck;

namespace Brinvale.Engine.Tests;

public sealed class TextCaretTests
{
    private readonly TextFixture text = new();

    /// <summary>Capitals stand for Arabic letters and braces for an isolate, so that the cases can be read.</summary>
    [Theory]
    [InlineData("ab CD", "ab DC", false)]
    [InlineData("AB cd", "cd BA", true)]
    [InlineData("12 AB!", "!BA 12", true)]
    [InlineData("12 + 3", "12 + 3", false)]
    [InlineData("ab CD 12 EF gh", "ab FE 12 DC gh", false)]
    [InlineData("ab CD 12 (EF) gh", "ab )FE( 12 DC gh", false)]
    [InlineData("{AB} 12 cd", "BA 12 cd", false)]
    [InlineData("AB {cd!} EF", "FE cd! BA", true)]
    public void CharactersLieInReadingOrder(string logical, string visual, bool rightToLeft)
    {
        var layout = text.SetPlain(InArabic(logical));
        // Takes the area of each character by itself and sorts by X, which spells the text as it
        // is seen from the left. Isolate marks yield no area and drop out.
        var fromTheLeft = Enumerable.Range(0, logical.Length)
            .SelectMany(i => layout.SelectionAreas(i, i + 1), (i, area) => (area.X, Character: logical[i]))
            .Order();

        Assert.Equal(visual, string.Concat(fromTheLeft.Select(each => each.Character)));
        Assert.Equal(rightToLeft, layout.IsRightToLeft);
    }

    [Theory]
    [InlineData("a <b> ")]
    [InlineData("AB لا CD")]
    [InlineData("ab CD 12 EF")]
    [InlineData("AB cd 12")]
    public void EveryCaretCanBeReachedByAClick(string logical)
    {
        var layout = text.SetPlain(InArabic(logical));
        // The end of right-to-left text lies at its left edge, so a click beyond it has a negative
        // X.
        var beyondTheEnd = new Vector2(layout.IsRightToLeft ? -50 : 500, 0);

        Assert.All(
            Enumerable.Range(0, logical.Length + 1),
            index => Assert.Equal(index, layout.IndexAt(layout.CaretAt(index).Centre)));
        Assert.Equal(logical.Length, layout.IndexAt(beyondTheEnd));
    }

    [Theory]
    [InlineData("", new[] { 0 })]
    [InlineData("e\u0301😀\r\nx", new[] { 0, 2, 4, 5, 6, 7 })]
    [InlineData("لا\u064Eم", new[] { 0, 1, 3, 4 })]
    public void TheCaretStepsByGrapheme(string plain, int[] stops)
    {
        var layout = text.SetPlain(plain);

        // A step from the last stop stays there, as does a step back from the first. An accent or
        // a surrogate pair is passed in one go, but \r and \n are separate stops.
        Assert.Equal([.. stops[1..], stops[^1]], stops.Select(layout.NextCaret));
        Assert.Equal([0, .. stops[..^1]], stops.Select(layout.PreviousCaret));
    }

    [Fact]
    public void ASelectionIsInOnePieceUnlessItEndsWithinTheOtherDirection()
    {
        var layout = text.SetPlain(InArabic("ab CDE"));

        Assert.Empty(layout.SelectionAreas(2, 2));
        // The ends may come in either order. Characters 1 to 3 are "b", a space and C; C is the
        // first Arabic letter and so lies at the far right, apart from the others.
        Assert.Equal(2, layout.SelectionAreas(4, 1).Count);
        Assert.Equal(layout.Size.X, Assert.Single(layout.SelectionAreas(0, 6)).Width, tolerance: 1);
    }

    [Fact]
    public void AnyIndexOfAnyTextHasACaretInsideIt() =>
        Gen.Select(TextFixture.AwkwardText, Gen.Int[-5, 150], Gen.Int).Sample(
            (plain, index, other) =>
            {
                // CsCheck runs samples on several threads, so each makes its own fixture.
                var layout = new TextFixture().SetPlain(plain);
                var bounds = new Rect(default, layout.Size);

                Assert.InRange(layout.CaretAt(index).X, 0, layout.Size.X);
                // An index outside the text is allowed; the result must still lie within it, and
                // must move on unless the end is reached.
                Assert.InRange(layout.NextCaret(index), Math.Min(index + 1, plain.Length), plain.Length);
                Assert.InRange(layout.PreviousCaret(index), 0, Math.Clamp(index - 1, 0, plain.Length));
                Assert.All(layout.SelectionAreas(index, other), area => Assert.True(bounds.Contains(area)));
            },
            iter: 500);

    /// <summary>
    /// Braces become the Unicode marks that open and close an isolate, whose content has no say in
    /// the direction of the text around it.
    /// </summary>
    private static string InArabic(string text) => string.Concat(text.Select(character => character switch
    {
        >= 'A' and <= 'Z' => (char)('ب' + (character - 'A')),
        '{' => '\u2068',
        '}' => '\u2069',
        _ => character,
    }));
}
