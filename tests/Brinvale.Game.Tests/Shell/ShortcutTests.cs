/*
 * Sends keys and clicks to a client and checks which actions run and which windows stay open.
 * Record subscribes to each KeyAction and appends it to the shared list done, so a test can assert
 * both which actions ran and that no others did. AssertBlockedUntilEscape builds on that list to
 * check one blocking state after another.
 */
namespace Brinvale.Game.Tests;

public sealed class ShortcutTests : IDisposable
{
    private readonly TestSea sea = new();
    private readonly TestClient anne;
    private readonly List<KeyAction> done = [];

    public ShortcutTests()
    {
        anne = sea.Join("AnneBonny");
        Record(anne);
    }

    public void Dispose() => sea.Dispose();

    /// <summary>
    /// The second key wins in each row, so press order does not decide. The rows chain: E loses to
    /// Q, P to E and Space to P, which gives the order Attack, StopAttack, Plunder.
    /// </summary>
    [Theory]
    [InlineData(Key.E, Key.Q, KeyAction.Attack)]
    [InlineData(Key.P, Key.E, KeyAction.StopAttack)]
    [InlineData(Key.Space, Key.P, KeyAction.Plunder)]
    [InlineData(Key.V, Key.Space, KeyAction.CameraLock)]
    [InlineData(Key.UpArrow, Key.V, KeyAction.MapJump)]
    [InlineData(Key.Alpha0, Key.LeftArrow, KeyAction.CameraLeft)]
    [InlineData(Key.Alpha1, Key.Alpha0, KeyAction.Hotbar0)]
    [InlineData(Key.F1, Key.F10, KeyAction.Hotbar10)]
    public void OfTwoKeysInOneStepOnlyTheEarlierActionRunsAndOnlyOnce(Key first, Key second, KeyAction winner)
    {
        anne.Send(InputEvent.Down(first), InputEvent.Down(second));
        // A second step with both keys still down, since no key-up was sent: a held key must not
        // run its action again.
        anne.Send(InputEvent.MouseMove(Vector2.One));

        Assert.Equal([winner], done);
    }

    [Theory]
    [InlineData(Key.D)]
    [InlineData(Key.DownArrow)]
    public void APanKeyFreesTheCameraAndTheLockKeyBringsItBack(Key pan)
    {
        var mary = sea.Join("MaryRead");
        mary.Press(pan);
        // The second press shows that panning again does not give the camera back to the ship.
        mary.Press(pan);
        Assert.True(mary.Sees(Slot.FocusYourShip));

        mary.Press(Key.Space);

        Assert.False(mary.Hub.EkranKaydirmali);
    }

    [Fact]
    public void TypingTheMainMenuAndModalWindowsBlockShortcutsButNotEscape()
    {
        anne.OpenSettings(Slot.GeneralChannel);
        anne.Click(anne.Setting<InputField>("Talent 1"));
        AssertBlockedUntilEscape();

        anne.Click(Slot.Menu);
        AssertBlockedUntilEscape();

        // Q already runs Attack. The helper expects Attack alone after Escape, so Escape must
        // leave Q as it was.
        anne.Rebind(KeyAction.Plunder, Key.Q);
        AssertBlockedUntilEscape();
    }

    [Fact]
    public void NoKeyWorksBeforeTheLogin()
    {
        var stranger = sea.Launch();
        Record(stranger);
        // Without this, a focused login field could be what blocks the key, and the test would
        // prove nothing about the login.
        stranger.Hub.Ui.Focus = null;

        stranger.Press(Key.Q);

        Assert.NotNull(stranger.Hub.Me);
        Assert.Empty(done);
    }

    [Fact]
    public void ABoundMouseButtonActsOnTheSeaButNotOnTheInterface()
    {
        anne.Rebind(KeyAction.Attack, Key.Mouse0);
        anne.Click(Caption.Close);
        Assert.Empty(done);

        anne.Click(anne.Scene.ScreenSize / 2);

        Assert.Equal([KeyAction.Attack], done);
    }

    [Fact]
    public void EscapeClosesAListAndThenEveryWindowInTurn()
    {
        anne.OpenFromMenu(Slot.Logbook);
        anne.OpenFromMenu(Slot.Code);
        anne.OpenSettings(Slot.Graphic);
        anne.Click(anne.Setting<Dropdown>(Slot.Fps));
        Window[] windows = [anne.Hub.Options, anne.Hub.Codes, anne.Hub.Logbook];

        // Runs once more than there are windows: the first Escape closes only the dropdown's list,
        // so windows[0..] is still all three, topmost first.
        for (var closed = 0; closed <= windows.Length; closed++)
        {
            anne.Press(Key.Escape);
            Assert.Equal(windows[closed..], anne.Hub.Windows.OpenWindows);
        }
    }

    [Fact]
    public void EscapeOverTheMainMenuDismissesEverythingAtOnce()
    {
        var request = anne.Hub.Windows.Add(new PendingRequest());
        request.Open();
        anne.OpenFromMenu(Slot.Logbook);
        anne.Click(Slot.Menu);

        anne.Press(Key.Escape);

        Assert.Empty(anne.Hub.Windows.OpenWindows);
        Assert.True(request.IsWithdrawn);
    }

    [Fact]
    public void AClickThatFollowsEscapeInOneStepActsOnWhatEscapeLeft()
    {
        anne.OpenFromMenu(Slot.Logbook);
        // Measured beforehand, because all five events go in one step. Escape must take effect
        // before the click is aimed, or the logbook would still be open.
        var menu = anne.Button(Slot.Menu).ScreenBounds.Centre;

        anne.Send(
            InputEvent.Down(Key.Escape),
            InputEvent.Up(Key.Escape),
            InputEvent.MouseMove(menu),
            InputEvent.Down(Key.Mouse0),
            InputEvent.Up(Key.Mouse0));

        Assert.Equal([anne.Hub.MainMenu], anne.Hub.Windows.OpenWindows);
    }

    private void Record(TestClient client)
    {
        foreach (var action in Enum.GetValues<KeyAction>())
        {
            client.Hub.Keys.On(action, () => done.Add(action));
        }
    }

    /// <summary>
    /// Leaves nothing blocking, so calls can follow one another. The final assertion also shows
    /// that Escape runs no recorded action.
    /// </summary>
    private void AssertBlockedUntilEscape()
    {
        done.Clear();
        anne.Press(Key.Q);
        anne.Press(Key.UpArrow);
        Assert.Empty(done);

        anne.Press(Key.Escape);
        anne.Press(Key.Q);
        Assert.Equal([KeyAction.Attack], done);
    }

    /// <summary>
    /// Tells Dismiss from a plain Close, since only Dismiss sets the flag. The override must still
    /// call Close, or the window would stay open.
    /// </summary>
    private sealed class PendingRequest() : Window(Slot.Teleport)
    {
        public bool IsWithdrawn { get; private set; }

        public override void Dismiss()
        {
            IsWithdrawn = true;
            Close();
        }
    }
}
