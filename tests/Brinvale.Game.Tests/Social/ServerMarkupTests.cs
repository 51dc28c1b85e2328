/*
 * Checks how ServerMarkup.Line makes a server's line fit to show, keeping colour, bold and links
 * to the given ids while other tags turn into plain text.
 */
namespace Brinvale.Game.Tests;

public sealed class ServerMarkupTests
{
    private const int Sender = 121;

    /// <summary>
    /// Open tags are closed innermost first and a stray closing tag vanishes. A carriage return
    /// with its line feed gives one blank, not two.
    /// </summary>
    [Theory]
    [InlineData("<link=121>Anne</link>: hi", "<link=121>Anne</link>: hi")]
    [InlineData("<link=7>Anne</link>: hi", "Anne: hi")]
    [InlineData("<link=0>Anne</link>", "Anne")]
    [InlineData("<link=-121>Anne</link>", "Anne")]
    [InlineData("<link=abc>Anne</link>", "Anne")]
    [InlineData("<color=red><b>Boss", "<color=red><b>Boss</b></color>")]
    [InlineData("<size=40>big</size>", "<lt>size=40>big<lt>/size>")]
    [InlineData("<sprite=3>", "<lt>sprite=3>")]
    [InlineData("one\r\ntwo\nthree", "one two three")]
    [InlineData("one\u2028two\u2029three\u0085four\ffive\rsix", "one two three four five six")]
    [InlineData("</color>plain", "plain")]
    [InlineData("<lt>b> is text", "<lt>b> is text")]
    public void OnlyColourBoldAndTheSendersLinksCount(string sent, string shown) =>
        Assert.Equal(shown, ServerMarkup.Line(sent, Sender).ToMarkup());

    [Fact]
    public void APrivateLineLinksEitherParty()
    {
        // Ids 5 and 9 are passed in, 3 is not, so Jack keeps his name but loses his link.
        var line = ServerMarkup.Line("<link=5>Anne</link> to <link=9>Mary</link> and <link=3>Jack</link>", 5, 9);

        Assert.Equal("<link=5>Anne</link> to <link=9>Mary</link> and Jack", line.ToMarkup());
    }
}
