/*
 * Drives server announcements and kill notices through one joined client and checks what its panel
 * and kill feed then show. Each test calls the server's GameManager, runs the sea for a moment so
 * the call can arrive, and reads the client's hub. Announcements are picked by id, and some are
 * meant only for a fleet and its allies. The panel's timing depends on simulated seconds, so the
 * tenth that Announce runs counts towards it.
 */
namespace Brinvale.Game.Tests;

public sealed class AnnouncementTests : IDisposable
{
    private const int OwnFleet = 7;
    private const int AlliedFleet = 9;
    private const int OtherFleet = 12;

    private readonly TestSea sea = new();
    private readonly TestClient anne;

    public AnnouncementTests() => anne = sea.Join("AnneBonny");

    private AnnouncementBanner Banner => anne.Hub.Announcement;

    /// <summary>
    /// Copies the lines at the moment of reading, so it has to be read again after each run to see
    /// newer ones.
    /// </summary>
    private IReadOnlyList<Label> Feed => [.. anne.Hub.olumChat.View.Lines];

    public void Dispose() => sea.Dispose();

    /// <summary>
    /// Ids 2 and 11 show only when the number is the player's own fleet or an ally: 9 passes for a
    /// player of fleet 7, 12 does not. A player in fleet 0 sees nothing even when the number is 0
    /// too, so having no fleet never counts as a match. Ids 0 and 12 have no template and show
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(1, "Storm ahead", 0, OwnFleet, "Storm ahead", "9:5 Storm ahead")]
    [InlineData(6, "Gates open", 0, 0, "Gates open", "9:5 Gates open")]
    [InlineData(2, "7", OwnFleet, OwnFleet, "4/1. Map is under attack", "")]
    [InlineData(2, "22", AlliedFleet, OwnFleet, "PVP. Map is under attack", "")]
    [InlineData(2, "7", OtherFleet, OwnFleet, "", "")]
    [InlineData(2, "7", 0, 0, "", "")]
    [InlineData(3, "Jack", 0, 0, "Jack made the last shot and received: Admiral Dravenor", "")]
    [InlineData(4, "Redcoats", 0, 0, "Redcoats(Fleet Island)", "")]
    [InlineData(5, "Jack", 500, 0, "Jack made the last shot and received: 500 Elite Point", "")]
    [InlineData(7, "Jack", 0, 0, "Jack made the last shot and didn't received anything", "")]
    [InlineData(8, "Jack", 0, 0, "Jack made the last shot and received: Baron", "")]
    [InlineData(9, "4/1", 30, 0, "Baron coming 4/1 ( 30 Second )", "")]
    [InlineData(10, "Jack", 0, 0, "Jack made the last shot and received: Hiken", "")]
    [InlineData(11, "War is declared", OwnFleet, OwnFleet, "War is declared", "War is declared")]
    [InlineData(11, "War is declared", AlliedFleet, OwnFleet, "War is declared", "War is declared")]
    [InlineData(11, "War is declared", OtherFleet, OwnFleet, "", "")]
    [InlineData(11, "War is declared", 0, 0, "", "")]
    [InlineData(0, "Nothing", 0, 0, "", "")]
    [InlineData(12, "Nothing", 0, 0, "", "")]
    public void EachIdShowsItsTemplateToWhomItConcerns(
        int id, string text, int number, int ownFleet, string panel, string feedLine)
    {
        // Ids 1 and 6 put the time before their feed line without padding, so 09:05 is expected as
        // "9:5".
        sea.Now = new DateTimeOffset(2026, 3, 1, 9, 5, 0, TimeSpan.Zero);
        sea.Change(anne, ship => ship.oyuncununklanid = ownFleet);
        anne.Hub.dostKlanIdler = [AlliedFleet];

        Announce(text, id, number);

        // A hidden panel counts as empty, whatever text its label still holds.
        Assert.Equal(panel, Banner.Visible ? anne.Hub.DuyuruText.Text.ToString() : "");
        Assert.Equal(feedLine, Feed.LastOrDefault()?.Text.ToString() ?? "");
        // The counter goes up even for announcements that show nothing to this player.
        Assert.Equal(1, anne.Hub.duyuruSayac);
    }

    [Fact]
    public void ANameIsPlainTextAndServerMarkupKeepsOnlyColourAndBold()
    {
        // The plain text still holds the tags, which proves that they were taken as part of the
        // name and not as markup.
        Announce("<color=red>Jack</color>", id: 5, number: 500);
        var panel = anne.Hub.DuyuruText.Text;
        Assert.Equal("<color=red>Jack</color> made the last shot and received: 500 Elite Point", panel.ToString());
        Assert.EndsWith(" 500 <b>Elite Point</b>", panel.ToMarkup(), StringComparison.Ordinal);

        // The link tag goes but its word stays, the line break becomes a blank, and the open bold
        // tag gets closed. EndsWith leaves out the time in front.
        Announce("<color=red>Storm</color> <link=5>ahead</link>\nnow<b>", id: 1, number: 0);
        Assert.EndsWith(
            " <color=yellow><color=red>Storm</color> ahead now<b></b></color>",
            Feed[^1].Text.ToMarkup(),
            StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(1, "Storm ahead", 0)]
    [InlineData(2, "7", OtherFleet)]
    [InlineData(99, "", 0)]
    public void ALaterAnnouncementKeepsThePanelUpForFiveSecondsMore(int id, string text, int number)
    {
        Announce("Storm ahead", id: 1, number: 0);
        sea.Run(3);
        Announce(text, id, number);

        // The second announcement is sent at 3.1 seconds. At 8.0 the panel is still up, though the
        // first alone would have ended near 5, and at 8.3 it is gone. Ids that show nothing
        // prolong it as well.
        sea.Run(4.8);
        Assert.True(Banner.Visible);
        sea.Run(0.3);
        Assert.False(Banner.Visible);
        Assert.Equal(2, anne.Hub.duyuruSayac);
    }

    [Fact]
    public void TheKillFeedKeepsItsCapAndWhereItWasScrolledTo()
    {
        var view = anne.Hub.olumChat.View;
        // Five lines over the cap push out the five oldest, so the feed starts at "Notice 6".
        for (var line = 1; line <= KillFeedPanel.Cap + 5; line++)
        {
            sea.Server.Scene.Service<GameManager>().OyuncularaDonenOlumBildirimi($"Notice {line}");
        }

        sea.Run(0.2);
        Assert.Equal(KillFeedPanel.Cap, Feed.Count);
        Assert.Equal(
            ("Notice 6", $"Notice {KillFeedPanel.Cap + 5}"),
            (Feed[0].Text.ToString(), Feed[^1].Text.ToString()));
        Assert.True(view.ScreenBounds.Contains(Feed[^1].ScreenBounds.Centre), "The feed follows its newest line.");

        // Once the player has scrolled back, a new line must not pull the view down to it.
        view.Position = 0.25f;
        sea.Server.Scene.Service<GameManager>().OyuncularaDonenOlumBildirimi("One more");
        sea.Run(0.2);
        Assert.Equal(0.25f, view.Position);
        Assert.False(view.ScreenBounds.Contains(Feed[^1].ScreenBounds.Centre));
    }

    [Fact]
    public void TheOptionHidesTheKillFeedWithoutTouchingItsLines()
    {
        sea.Server.Scene.Service<GameManager>().OyuncularaDonenOlumBildirimi("Jack sank Anne");
        sea.Run(0.2);
        Assert.True(anne.Hub.olumChat.IsShown);

        anne.OpenSettings(Caption.InterfaceTab);
        anne.Click(Slot.ServerBoard);
        Assert.False(anne.Hub.olumChat.IsShown);

        anne.Click(Slot.ServerBoard);
        Assert.True(anne.Hub.olumChat.IsShown);
        Assert.Equal(["Jack sank Anne"], Feed.Select(label => label.Text.ToString()));
    }

    private void Announce(string text, int id, int number)
    {
        sea.Server.Scene.Service<GameManager>().DuyuruYazdir(text, id, number);
        sea.Run(0.1);
    }
}
