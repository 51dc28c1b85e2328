/*
 * Checks the logbook and the box that shows its latest line: how long the box stays, where it
 * stands among open windows, and which lines survive a restart. The constructor joins a player to
 * a fresh sea for each test, and lines arrive through SonOLayYazdir or through using an item.
 */
namespace Brinvale.Game.Tests;

public sealed class LogbookTests : IDisposable
{
    private readonly TestSea sea = new();
    private readonly TestClient anne;

    public LogbookTests() => anne = sea.Join("AnneBonny");

    public void Dispose() => sea.Dispose();

    [Fact]
    public void TheLastEventShowsUntilFiveSecondsAfterTheNewestEntry()
    {
        anne.Hub.SonOLayYazdir("first");
        sea.Run(3);
        anne.Hub.SonOLayYazdir("second");

        // By now 7.9 seconds have passed since the first entry, so a timer not restarted by the
        // second would have hidden the box. The next step reaches 5.1 seconds after the second.
        sea.Run(4.9);
        Assert.True(anne.Sees("second"));
        sea.Run(0.2);
        Assert.False(anne.Hub.LastEvent.Visible);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheAnswerToAnItemUsedFromTheBagStandsClearOfEveryOpenWindowAboveTheHotbarAndTakesNoClicks(
        bool isLogbookOpen)
    {
        if (isLogbookOpen)
        {
            anne.OpenFromMenu(Slot.Logbook);
        }

        anne.OpenFromMenu(Slot.Bag);
        // The bag's widgets are taken to be in the order of BagRow.All, so the good's index there
        // picks the widget to click.
        var row = BagRow.All.Select(row => row.Good).ToList().IndexOf(Good.CallForAid);
        anne.Click(anne.Hub.Bag.cantaMalzemeleri[row]);
        anne.Click(Slot.Use, within: anne.Hub.Bag);
        sea.Run(0.5);

        var box = anne.Hub.LastEvent;
        Assert.Equal(Slot.ItemNeedsFleet.Text, anne.LastLogbookLine);
        var drawn = anne.Shown.ToList();
        var windows = anne.Hub.Windows.OpenWindows.ToList();
        Assert.Equal(isLogbookOpen ? 2 : 1, windows.Count);
        Assert.All(windows, window =>
        {
            // Shown is in drawing order: what comes later lies on top.
            Assert.True(drawn.IndexOf(box) > drawn.IndexOf(window), "A window is drawn over the line.");
            Assert.True(box.ScreenBounds.Intersect(window.ScreenBounds).IsEmpty, "The line covers a window.");
        });
        Assert.True(box.ScreenBounds.Bottom <= anne.Hub.Hotbar.ScreenBounds.Y);
        // The widget that a click at the centre would hit must be neither the box nor anything
        // inside it; hitting nothing passes as well.
        Assert.DoesNotContain(box, anne.Hub.Ui.WidgetAt(box.ScreenBounds.Centre)?.Ancestry() ?? []);
    }

    [Fact]
    public void TheNewestFortyLinesOutliveARestartAndOutsideTextStaysPlain()
    {
        for (var entry = 1; entry <= 41; entry++)
        {
            // The size tag is passed as an argument of the phrase, so it has to come out as
            // literal text, whereas the bold tags belong to the phrase and work as markup.
            anne.Hub.SonOLayYazdir(Phrase.Of($"<b>{entry}</b> {"<size=400%>Jack"}"));
        }

        var machine = anne.Quit();
        var hub = sea.Launch(machine).Hub;

        Assert.Matches(@"^<color=yellow>\[.+\]</color>  <b>41</b>", machine.Preferences.ReadString("seyirdefter0"));
        // Of 41 entries the first has dropped out, leaving 41 down to 2, newest first. The split
        // cuts off the time in brackets.
        Assert.Equal(
            Enumerable.Range(2, 40).Reverse().Select(entry => $"{entry} <size=400%>Jack"),
            hub.Logbook.SeyirDefteriText.Select(line => line.Text.ToString().Split("]  ")[1]));
        Assert.False(hub.LastEvent.Visible);
    }
}
