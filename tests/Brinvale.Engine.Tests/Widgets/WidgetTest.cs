/*
 * Gives widget tests an interface in a scene and the gestures to drive it. The constructor adds
 * the interface, Show puts a widget in its root, and the gestures end in Send, which posts input
 * and steps the scene until it is used up. Assertions after any of them therefore see the finished
 * frame.
 */
using SkiaSharp;

namespace Brinvale.Engine.Tests;

/// <summary>An interface with plain looks, driven by posted input. An error in the log fails the test.</summary>
public abstract class WidgetTest : SceneTest
{
    protected static readonly TextStyle Style = new(16);
    protected static readonly Picture Dot = new PaintedPicture(new(10), canvas => canvas.Clear(SKColors.White));
    protected static readonly Skin Flat = new(Dot, 1);
    protected static readonly ButtonLook Plain = new(Flat, Flat, Flat);
    protected static readonly ScrollLook Bar = new(Flat, Flat, BarWidth: 10, BarGap: 0);
    protected static readonly InputLook Well = new(Flat, Flat, Style, Colour.White, Colour.White, Colour.White, 0);
    /// <summary>
    /// A point well away from the small widgets that tests show at the top left.
    /// </summary>
    protected static readonly Vector2 OpenSea = new(1200, 700);

    protected WidgetTest()
    {
        // At the design size a screen pixel equals a unit of the interface, so widget bounds can
        // serve as pointer positions.
        Scene.ScreenSize = Ui.DesignSize;
        using var scope = Scene.Enter();
        Scene.Create("Interface").Add(Ui);
    }

    protected Ui Ui { get; } = new();

    protected static Panel Box(float width, float height) => new() { Width = width, Height = height };

    /// <summary>
    /// The frame run by Send lays the widget out, so its bounds can be used on return.
    /// </summary>
    protected T Show<T>(T widget)
        where T : Widget
    {
        widget.Anchor = Anchor.TopLeft;
        Ui.Root.Add(widget);
        Send();
        return widget;
    }

    protected Button NotingButton(string name)
    {
        // Tests work out rows and pointer positions from this size; changing it moves them.
        var button = new Button(Plain) { Width = 100, Height = 40 };
        button.Clicked += () => Journal.Add(name);
        return button;
    }

    protected void Send(params IEnumerable<InputEvent> events)
    {
        foreach (var next in events)
        {
            Scene.Input.Post(next);
        }

        // At least one step is taken, so Send without events lets a frame pass. Events may need
        // several frames, hence the loop.
        do
        {
            Step();
        }
        while (Scene.Input.HasPendingEvents);

        Assert.Empty(Log.Errors);
    }

    protected void MoveTo(Vector2 pixel) => Send(InputEvent.MouseMove(pixel));

    /// <summary>
    /// The move goes first so that the button goes down at the new place.
    /// </summary>
    protected void PressAt(Vector2 pixel) => Send(InputEvent.MouseMove(pixel), InputEvent.Down(Key.Mouse0));

    protected void ReleaseAt(Vector2 pixel) => Send(InputEvent.MouseMove(pixel), InputEvent.Up(Key.Mouse0));

    protected void Drag(Vector2 from, Vector2 to)
    {
        PressAt(from);
        ReleaseAt(to);
    }

    protected void Click(Vector2 pixel) => Drag(pixel, pixel);

    protected void Click(Widget widget) => Click(widget.ScreenBounds.Centre);

    /// <summary>Presses the keys together, as in Control and A.</summary>
    protected void Press(params Key[] keys)
    {
        // The keys go down in the order given, so a modifier must be listed first. They come up
        // after those presses have been handled.
        Send(keys.Select(InputEvent.Down));
        Send(keys.Select(InputEvent.Up));
    }

    /// <summary>
    /// One event for each UTF-16 unit, so an emoji arrives as two halves.
    /// </summary>
    protected void Type(string text) => Send(text.Select(InputEvent.Typed));
}
