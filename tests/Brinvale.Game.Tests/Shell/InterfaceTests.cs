/*
 * Drives the interface of a launched client with simulated clicks, keys and drags, and checks
 * button locks, highlight colours, login by keyboard, window bounds and modal windows. The tests
 * share the field sea, which is created anew for each test and disposed after it; time passes in
 * it through Run.
 */
namespace Brinvale.Game.Tests;

public sealed class InterfaceTests : IDisposable
{
    private readonly TestSea sea = new();

    public void Dispose() => sea.Dispose();

    [Fact]
    public void ALockedButtonIgnoresClicksForTheTimeSetWhenItWasLocked()
    {
        var (client, clicks) = (sea.Launch(), 0);
        var button = client.Hub.Ui.Root.Add(new PlainButton("Fire", () => clicks++) { Anchor = Anchor.Centre });
        // The button locks itself from its own click, using the seconds that were set last before
        // that click.
        button.Clicked += () => client.Hub.ButonOzelligiSaniyeBelirleKapatAc(button);
        client.Hub.ButonKacSaniyeKapaliKalacak(3);

        client.Click(button);
        // Shortening the time now must not shorten the running lock: at 2.7 seconds the click is
        // still ignored, and at 3.1 it counts.
        client.Hub.ButonKacSaniyeKapaliKalacak(1);
        sea.Run(2.7);
        client.Click(button);
        Assert.Equal(1, clicks);

        sea.Run(0.4);
        client.Click(button);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void AnUnknownHighlightKeepsTheColourChosenBefore()
    {
        var (hub, image) = (sea.Launch().Hub, new Image());

        // The last value, -1, selects no colour, so the tint has to be one left by the values
        // before it.
        Array.ForEach([3, 4, -1], hub.RenkDegistirmeDegerAta);
        hub.ButonRenginiDegistir(image);

        Assert.Equal(Colour.Hex(0xDEB27B), image.Tint);
    }

    [Fact]
    public void TabBeginsAtTheSecondFieldAndEnterLogsIn()
    {
        sea.OpenAccount("AnneBonny");
        var client = sea.Launch();

        // With nothing focused yet, the first Tab lands on the password; the second goes on to the
        // name. Hence the password is typed first.
        client.Press(Key.Tab);
        client.Type(TestSea.Password);
        client.Press(Key.Tab);
        client.Type("AnneBonny");
        client.Press(Key.KeypadEnter);
        sea.Run(2);

        Assert.True(client.Hub.oyunicicanvas.Visible);
    }

    [Fact]
    public void AWindowFollowsThePointerButLeavesNeitherTheScreenNorASmallerOne()
    {
        var anne = sea.Join("AnneBonny");
        anne.Scene.ScreenSize = new Vector2(3440, 1440);
        anne.OpenFromMenu(Slot.Logbook);
        var window = anne.Hub.Logbook;
        var (before, grip) = (window.ScreenBounds, window.Title.ScreenBounds.Centre);

        anne.Drag(grip, grip + new Vector2(100, 40));
        Assert.Equal(before.Moved(new Vector2(100, 40)), window.ScreenBounds);

        // The target lies far beyond the 3440 by 1440 screen, so the window has to stop with its
        // lower right corner in the screen's corner.
        anne.Drag(window.Title.ScreenBounds.Centre, new Vector2(9000));
        Assert.Equal(anne.Scene.ScreenSize, window.ScreenBounds.End);

        anne.Scene.ScreenSize = Ui.DesignSize;
        // Sending no events still lets the client react to the new screen size; the window is then
        // pulled back inside.
        anne.Send();
        Assert.Equal(Ui.DesignSize, window.ScreenBounds.End);
    }

    [Fact]
    public void AModalWindowTakesTheKeysAndTheOpenListFromWhatItCovers()
    {
        var client = sea.Launch();
        var name = client.Hub.logincanvas.LoginPlace.kullaniciaditext;
        var question = client.Hub.Ui.Root.Add(new WindowLayer()).Add(new Question());
        // The list is opened and the name field selected first, so that the modal window has both
        // a popup and a focus to take away.
        client.Click(client.Hub.DilSistemiObje.dilDropdownLogin);
        name.Select();

        question.Open();
        client.Press(Key.Tab);
        client.Type("yes");

        Assert.Equal(("", false), (name.Text, client.Hub.Ui.IsTyping));
        Assert.Null(client.Hub.Ui.Popup);
    }

    private sealed class Question : Window
    {
        public Question()
            : base("Sure?") => IsModal = true;
    }
}
