/*
 * Feeds a test client with random input, one action for each call of Act. Act picks a target and
 * an area, rolls a number and hands over to one of the private methods, which draw the details
 * from the same Random and send the events. An input is noted through Remember before it is sent,
 * so one that makes the client throw is already the last line of LastInputs. The draws depend on
 * what the client shows, so a seed repeats a run only if the client behaves the same.
 */
namespace Brinvale.Game.Tests;

/// <summary>
/// A careless player: clicks, double clicks, drags, the wheel, keys and typing, drawn from a seed over a window and
/// over the whole screen. It remembers its last inputs, so that a failure can say what led to it.
/// </summary>
internal sealed class RandomInput(Random random)
{
    private const int Remembered = 24;

    /// <summary>
    /// Drawn evenly by index, so repeated entries raise a key's odds: Q and E stand here three
    /// times and Tab twice.
    /// </summary>
    private static readonly Key[] Keys =
    [
        Key.A, Key.B, Key.C, Key.D, Key.E, Key.F, Key.G, Key.H, Key.I, Key.J, Key.K, Key.L, Key.M, Key.N, Key.O,
        Key.P, Key.Q, Key.R, Key.S, Key.T, Key.U, Key.V, Key.W, Key.X, Key.Y, Key.Z, Key.Q, Key.E, Key.Q, Key.E,
        Key.Alpha0, Key.Alpha1, Key.Alpha2, Key.Alpha3, Key.Alpha4, Key.Alpha5, Key.Alpha6, Key.Alpha7, Key.Alpha8,
        Key.Alpha9, Key.F1, Key.F2, Key.F5, Key.F10, Key.Return, Key.KeypadEnter, Key.Escape, Key.Tab, Key.Tab,
        Key.UpArrow, Key.DownArrow, Key.LeftArrow, Key.RightArrow, Key.Backspace, Key.Delete, Key.Space, Key.Home,
        Key.End, Key.PageUp, Key.PageDown,
    ];

    /// <summary>
    /// Texts that tend to upset fields and labels: numbers out of range, unclosed markup, a format
    /// placeholder, right-to-left writing with an override character, emoji, and long runs of 680
    /// and 600 characters.
    /// </summary>
    private static readonly string[] Texts =
    [
        "AnneBonny", "Sea Wolves", "SWF", "7", "25", "0", "-1", "-999999", "99999999999999999999", "1.5", "NaN",
        "<b>bold</b>", "</b>", "<color=red>red", "<size=9999>", "{0}", "[SWF]", "مرحبا بالقبطان", "٣٤٥",
        "\u202Eevil", "⚓ 🏴‍☠️", "a b  c", " ", string.Concat(Enumerable.Repeat("Donaudampfschiff ", 40)),
        new('W', 600),
    ];

    private readonly Queue<string> last = new();

    /// <summary>The latest inputs, oldest first, one a line.</summary>
    public string LastInputs => string.Join(Environment.NewLine, last);

    /// <summary>Does one thing to the topmost open window, or to the window given when none is open.</summary>
    public void Act(TestClient client, Widget window)
    {
        var hub = client.Hub;
        // An open popup goes before the windows, and the first open window before the one given.
        var target = hub.Ui.Popup ?? hub.Windows.OpenWindows.FirstOrDefault() ?? window;
        // A hidden target has no useful bounds, so the whole screen is used instead.
        var area = target.IsShown ? target.ScreenBounds : new Rect(default, client.Scene.ScreenSize);
        var roll = random.Next(100);
        // The cases are tried in order, so the share of each is its bound less the one before:
        // below 30 is 30 in 100, below 38 is 8, and the default takes 97 to 99.
        switch (roll)
        {
            case < 30:
                Click(client, PointIn(area), Key.Mouse0);
                break;
            case < 38:
                Click(client, PointIn(new Rect(default, client.Scene.ScreenSize)), Key.Mouse0);
                break;
            case < 42:
                Click(client, PointIn(area), random.Next(2) == 0 ? Key.Mouse1 : Key.Mouse2);
                break;
            case < 47:
                DoubleClick(client, PointIn(area));
                break;
            case < 54:
                // The end point comes from a larger area, so some drags leave the target.
                Drag(client, PointIn(area), PointIn(area.Grown(area.Width / 4)), "drag");
                break;
            case < 57:
                // The target may be a popup that is no Window; the window given is then dragged
                // instead, if it is one.
                DragOffScreenAndBack(client, target as Window ?? window as Window);
                break;
            case < 63:
                DragAlong(client, target, area);
                break;
            case < 70:
                Wheel(client, PointIn(area));
                break;
            case < 86:
                Press(client, Keys[random.Next(Keys.Length)]);
                break;
            case < 89:
                Shortcut(client);
                break;
            case < 97:
                Type(client, target);
                break;
            default:
                Hover(client, PointIn(area));
                break;
        }
    }

    private static void Send(TestClient client, params InputEvent[] events) => client.Send(events);

    /// <summary>
    /// NextDouble lies from 0 up to but not including 1, so the point falls within the area; an
    /// area without size gives its own corner.
    /// </summary>
    private Vector2 PointIn(Rect area) => new(
        area.X + (float)(random.NextDouble() * area.Width),
        area.Y + (float)(random.NextDouble() * area.Height));

    private void Remember(string input)
    {
        // Makes room before adding, so the queue holds at most 24 lines.
        if (last.Count == Remembered)
        {
            last.Dequeue();
        }

        last.Enqueue(input);
    }

    private void Click(TestClient client, Vector2 point, Key button)
    {
        // Described before the click, which may close or move what lies under the point.
        Remember($"{button} at {point} on {Describe(client, point)}");
        client.Click(point, button);
    }

    private void DoubleClick(TestClient client, Vector2 point)
    {
        Remember($"double click at {point} on {Describe(client, point)}");
        var click = new[] { InputEvent.Down(Key.Mouse0), InputEvent.Up(Key.Mouse0) };
        // Both clicks go out in a single Send, so nothing else comes between them.
        Send(client, [InputEvent.MouseMove(point), .. click, .. click]);
    }

    private void Drag(TestClient client, Vector2 from, Vector2 to, string kind)
    {
        Remember($"{kind} from {from} on {Describe(client, from)} to {to}");
        Send(client, InputEvent.MouseMove(from), InputEvent.Down(Key.Mouse0));
        var steps = random.Next(1, 5);
        for (var step = 1; step <= steps; step++)
        {
            // With 4 steps the pointer passes 0.25, 0.5 and 0.75 of the way and ends exactly on
            // the target. Without the cast, integer division would give 0 until the last step.
            Send(client, InputEvent.MouseMove(Vector2.Lerp(from, to, step / (float)steps)));
        }

        Send(client, InputEvent.Up(Key.Mouse0));
    }

    /// <summary>By the title bar, far off the screen, and back to some place on it, in one press.</summary>
    private void DragOffScreenAndBack(TestClient client, Window? window)
    {
        // Also covers null. Nothing is sent or remembered in that case, so this turn of Act does
        // nothing.
        if (window is not { IsShown: true })
        {
            return;
        }

        var screen = client.Scene.ScreenSize;
        var grip = window.TitleBar.ScreenBounds.Centre;
        // On a screen 1000 wide, x is -1000 or 2000, a full width beyond either side; y is a full
        // height above the screen or its top edge.
        var away = new Vector2(random.Next(2) == 0 ? -screen.X : 2 * screen.X, random.Next(2) == 0 ? -screen.Y : 0);
        var back = PointIn(new Rect(default, screen));
        Remember($"title bar drag from {grip} to {away} and back to {back}");
        Send(client, InputEvent.MouseMove(grip), InputEvent.Down(Key.Mouse0));
        // The far point gets a Send of its own, so the window has to cope with it before the
        // pointer returns.
        Send(client, InputEvent.MouseMove(away));
        Send(client, InputEvent.MouseMove(back));
        Send(client, InputEvent.Up(Key.Mouse0));
    }

    /// <summary>Along a slider, or down and up a scroll view, of what is shown.</summary>
    private void DragAlong(TestClient client, Widget target, Rect area)
    {
        // The pattern "Slider or ScrollView" is tested as a unit, so IsShown applies to both
        // kinds.
        var handles = target.Tree().Where(widget => widget is Slider or ScrollView && widget.IsShown).ToList();
        if (handles.Count == 0)
        {
            Drag(client, PointIn(area), PointIn(area), "drag");
            return;
        }

        var handle = handles[random.Next(handles.Count)];
        var bounds = handle.ScreenBounds;
        // A slider of 200 by 20 is grown by 100, so the pointer often leaves it while the button
        // is still held.
        var to = PointIn(bounds.Grown(Math.Max(bounds.Width, bounds.Height) / 2));
        Drag(client, PointIn(bounds), to, $"drag on {handle.GetType().Name}");
    }

    private void Wheel(TestClient client, Vector2 point)
    {
        // From -4 to 4, as the upper bound is exclusive; 0 is a wheel event without movement.
        var notches = random.Next(-4, 5);
        Remember($"wheel {notches} at {point} on {Describe(client, point)}");
        Send(client, InputEvent.MouseMove(point), InputEvent.Wheel(notches));
    }

    private void Press(TestClient client, Key key)
    {
        Remember($"key {key}");
        client.Press(key);
    }

    private void Shortcut(TestClient client)
    {
        var key = new[] { Key.A, Key.C, Key.V, Key.X, Key.Z }[random.Next(5)];
        Remember($"Ctrl+{key}");
        // Control is released last, so it covers the whole key press and is not left held for
        // later inputs.
        Send(
            client,
            InputEvent.Down(Key.LeftControl),
            InputEvent.Down(key),
            InputEvent.Up(key),
            InputEvent.Up(Key.LeftControl));
    }

    /// <summary>
    /// Mostly into a field of the window, clicked first; otherwise into whatever has the focus, and where nothing has,
    /// the characters should go nowhere.
    /// </summary>
    private void Type(TestClient client, Widget target)
    {
        var fields = target.Tree().OfType<InputField>().Where(field => field.IsShown).ToList();
        // Three times in four, and without a draw when there is no field.
        if (fields.Count > 0 && random.Next(4) > 0)
        {
            Click(client, fields[random.Next(fields.Count)].ScreenBounds.Centre, Key.Mouse0);
        }

        var text = Texts[random.Next(Texts.Length)];
        // Read after the click, so the note names what will really receive the text.
        var focus = client.Hub.Ui.Focus?.GetType().Name ?? "nothing";
        Remember($"type \"{string.Concat(text.Take(40))}\" ({text.Length} characters) into {focus}");
        client.Type(text);
    }

    private void Hover(TestClient client, Vector2 point)
    {
        Remember($"rest the mouse at {point} on {Describe(client, point)}");
        Send(client, InputEvent.MouseMove(point));
        // Empty sends let the client run on while the pointer stays where it is.
        for (var step = 0; step < 40; step++)
        {
            Send(client);
        }
    }

    /// <summary>
    /// Names the widget by its type and the first label within it; without a label the quotes stay
    /// empty.
    /// </summary>
    private static string Describe(TestClient client, Vector2 point) =>
        client.Hub.Ui.WidgetAt(point) is { } widget
            ? $"{widget.GetType().Name} \"{widget.Tree().OfType<Label>().FirstOrDefault()?.Text}\""
            : "the sea";
}
