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

        Assert.Equal("25 تقرغأ Anne", string.Concat(line.Index().OrderBy(LeftEdge).Select(letter => letter.Item)));

        float LeftEdge((int Index, char) letter) => layout.SelectionAreas(letter.Index, letter.Index + 1)[0].X;
    }
}
