/*
 * Feeds hand-made SDL events through an InputTranslator into a Scene and checks the input that the
 * scene reports. The key table is tested directly on KeyMap, while the other tests go through
 * Translate, which steps the scene until nothing is pending and collects the events of each step.
 * xUnit builds a new instance for each case, so no key stays held from one to the next.
 */
namespace Brinvale.Desktop.Tests;

public sealed class InputTranslatorTests
{
    private const int PositionOfQ = 20;

    private readonly Scene scene = new(new Host { Log = new MemoryLog() });

    /// <summary>
    /// The printed symbol decides where it names a key: 'a' at position 20 gives A. й and ض name
    /// none, so position 20 gives Q. The number row keeps its digits whatever it prints, as 33 does
    /// with an apostrophe, and a position outside the table gives None instead of failing.
    /// </summary>
    [Theory]
    [InlineData(PositionOfQ, 'q', Key.Q)]
    [InlineData(PositionOfQ, 'й', Key.Q)]
    [InlineData(PositionOfQ, 'ض', Key.Q)]
    [InlineData(PositionOfQ, 'a', Key.A)]
    [InlineData(12, 'ı', Key.I)]
    [InlineData(16, ',', Key.Comma)]
    [InlineData(33, '\'', Key.Alpha4)]
    [InlineData(39, 'à', Key.Alpha0)]
    [InlineData(88, 0x40000058, Key.KeypadEnter)]
    [InlineData(300, 0, Key.None)]
    public void KeyGoesByItsPrintOrElseItsPosition(int position, int symbol, Key key) =>
        Assert.Equal(key, KeyMap.Of(position, symbol));

    [Fact]
    public void EveryKeyCanBePressed()
    {
        // Symbol 0 leaves only the position to go by, so a key that could be had by its print
        // alone would be reported as missing.
        var reachable = Enumerable.Range(0, 256)
            .SelectMany(code => new[] { KeyMap.Of(code, 0), KeyMap.OfButton(code) });

        Assert.Empty(Enum.GetValues<Key>().Except(reachable));
    }

    /// <summary>
    /// The second press has another symbol but the same position, so it must count as a repeat of
    /// Q. Were the release looked up afresh from 'a', A would come up and Q would stay held.
    /// </summary>
    [Fact]
    public void KeyRepeatsAndComesUpAsItselfThoughTheLayoutChanged() => Assert.Equal(
        [InputEvent.Down(Key.Q), InputEvent.Repeat(Key.Q), InputEvent.Up(Key.Q)],
        Translate(
            new SdlEvent { Type = SdlEventType.KeyDown, KeyPosition = PositionOfQ, KeySymbol = 'q' },
            new SdlEvent { Type = SdlEventType.KeyDown, KeyPosition = PositionOfQ, KeySymbol = 'a' },
            new SdlEvent { Type = SdlEventType.KeyUp, KeyPosition = PositionOfQ, KeySymbol = 'a' }));

    [Fact]
    public void LosingFocusReleasesKeysAndButtons()
    {
        // No KeyUp or ButtonUp is sent, so the releases can come only from the loss of focus.
        Translate(
            new SdlEvent { Type = SdlEventType.KeyDown, KeyPosition = PositionOfQ },
            new SdlEvent { Type = SdlEventType.ButtonDown, Button = 3, MouseX = 5, MouseY = 6 },
            new SdlEvent { Type = SdlEventType.Window, WindowChange = SdlEvent.FocusLost });

        Assert.All([Key.Q, Key.Mouse1], key => Assert.True(scene.Input.WasReleased(key)));
        Assert.Equal(new Vector2(5, 6), scene.Input.MousePosition);
    }

    [Fact]
    public void TextEndsAtItsZeroAndLosesControlCharacters()
    {
        // The tab and U+007F are control characters to be dropped, and "old" lies behind the zero,
        // so it must not be typed.
        var text = new SdlEvent { Type = SdlEventType.Text };
        "ş\tя\u007f\0old"u8.CopyTo(text.Text);

        Assert.Equal([InputEvent.Typed('ş'), InputEvent.Typed('я')], Translate(text));
    }

    [Fact]
    public void FingerIsPlacedInPixelsAndNeverTakenForTheMouse()
    {
        Translate(new SdlEvent { Type = SdlEventType.FingerDown, Finger = -1, FingerPosition = new(0.5f, 0.25f) });

        var touch = Assert.Single(scene.Input.Touches);
        // The event gives fractions of the window: 0.5 of 1280 is 640, and 0.25 of 720 is 180.
        Assert.Equal(new Vector2(640, 180), touch.Position);
        Assert.NotEqual(Input.MouseFinger, touch.Finger);
    }

    /// <summary>Steps until the input has taken all that the events posted, and gives it in order.</summary>
    private List<InputEvent> Translate(params SdlEvent[] events)
    {
        // The translator is new for each call, so events that depend on one another, such as a
        // press and its release, must be passed together.
        var translator = new InputTranslator(scene);
        Array.ForEach(events, next => translator.Take(next));
        List<InputEvent> taken = [];
        do
        {
            scene.Step(0.1);
            // Events are gathered after each step because the input may spread what was posted
            // over several steps.
            taken.AddRange(scene.Input.Events);
        }
        while (scene.Input.HasPendingEvents);

        return taken;
    }
}
