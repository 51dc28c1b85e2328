namespace Brinvale.Testing;

// Input goes in as the host would post it, so a control that a player could not reach fails the test.
public sealed partial class TestClient
{
    /// <summary>The widgets that are shown, in drawing order.</summary>
    public IEnumerable<Widget> Shown => new[] { Hub.Ui.Root, Hub.Ui.Popup, Hub.Ui.ShownTooltip }
        .SelectMany(top => top?.Tree() ?? [])
        .Where(widget => widget.IsShown);

    /// <summary>What its shown labels say.</summary>
    public IReadOnlyList<string> Texts => [.. Shown.OfType<Label>().Select(label => label.Text.ToString())];

    /// <summary>Some shown label says exactly this.</summary>
    public bool Sees(Phrase text) => Texts.Contains(text.ToString());

    /// <summary>The topmost shown button with this caption, or the icon button with this purpose.</summary>
    public Button Button(Phrase caption, Widget? within = null)
    {
        var candidates = Shown.Where(widget => within is null || widget.Ancestry().Contains(within)).OfType<Button>();
        var wanted = caption.ToString();
        return candidates.LastOrDefault(button => CaptionsOf(button).Any(text => text.ToString() == wanted))
            ?? throw new InvalidOperationException($"No button says \"{wanted}\". Shown: {string.Join(" | ", Texts)}");
    }

    public void Click(Phrase caption, Widget? within = null) => Click(Button(caption, within));

    public void Click(Widget widget) => Click(Reach(widget));

    public void Click(Vector2 pixel, Key button = Key.Mouse0) =>
        Send(InputEvent.MouseMove(pixel), InputEvent.Down(button), InputEvent.Up(button));

    /// <summary>Clicks where a point of the world appears.</summary>
    public void Click(Vector3 point) => Click(PixelOf(point));

    public void Hover(Widget widget)
    {
        Send(InputEvent.MouseMove(Reach(widget)));
        sea.Run(0.5);
    }

    public void Drag(Widget from, Widget to) => Drag(Reach(from), to.ScreenBounds.Centre);

    public void Drag(Vector2 from, Vector2 to, Key button = Key.Mouse0)
    {
        Send(InputEvent.MouseMove(from), InputEvent.Down(button));
        Send(InputEvent.MouseMove(Vector2.Lerp(from, to, 0.5f)));
        Send(InputEvent.MouseMove(to));
        Send(InputEvent.Up(button));
    }

    public void Press(Key key) => Send(InputEvent.Down(key), InputEvent.Up(key));

    public void Hold(Key key, double seconds)
    {
        Send(InputEvent.Down(key));
        sea.Run(seconds);
        Send(InputEvent.Up(key));
    }

    /// <summary>Types into whatever has the focus.</summary>
    public void Type(string text) => Send([.. text.Select(InputEvent.Typed)]);

    /// <summary>Clicks into a field and types over what it holds.</summary>
    public void Fill(InputField field, string text)
    {
        Click(field);
        Send(
            InputEvent.Down(Key.LeftControl),
            InputEvent.Down(Key.A),
            InputEvent.Up(Key.A),
            InputEvent.Up(Key.LeftControl));
        Press(Key.Backspace);
        Type(text);
    }

    public void Choose(Dropdown dropdown, int option)
    {
        Click(dropdown);
        Click(dropdown.Options[option], within: Hub.Ui.Popup);
    }

    public void Slide(Slider slider, int value)
    {
        Reach(slider);
        Click(slider.PointOf(value));
    }

    /// <summary>Posts the events, and steps the whole sea until the client has taken them all.</summary>
    public void Send(params InputEvent[] events)
    {
        Array.ForEach(events, scene.Input.Post);
        do
        {
            sea.Step();
        }
        while (scene.Input.HasPendingEvents);

        scene.Enter();
    }

    public Vector2 PixelOf(Vector3 point) =>
        Scene.Camera?.WorldToScreen(point) is { } pixel && new Rect(default, scene.ScreenSize).Contains(pixel)
            ? pixel
            : throw new InvalidOperationException($"{point} is out of view.");

    private static IEnumerable<Phrase> CaptionsOf(Button button) => button is IconButton icon
        ? [icon.Purpose]
        : button.Tree().OfType<Label>().Where(label => label.IsShown).Select(label => label.Text);

    /// <summary>Scrolls a widget into view, and gives its centre if nothing covers it.</summary>
    private Vector2 Reach(Widget widget)
    {
        Send();
        if (!widget.IsShown)
        {
            throw new InvalidOperationException($"The {widget.GetType().Name} is not shown.");
        }

        foreach (var view in widget.Ancestry().Skip(1).OfType<ScrollView>())
        {
            view.Reveal(widget);
            Send();
        }

        var centre = widget.ScreenBounds.Centre;
        var hit = Hub.Ui.WidgetAt(centre);
        return hit is not null && (hit.Ancestry().Contains(widget) || widget.Ancestry().Contains(hit))
            ? centre
            : throw new InvalidOperationException(
                $"The {widget.GetType().Name} is out of reach: {hit} is at {centre}.");
    }
}
