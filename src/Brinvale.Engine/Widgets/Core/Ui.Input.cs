namespace Brinvale.Engine;

public sealed partial class Ui
{
    /// <summary>How far, in logical units, a pressed pointer may wander and still click.</summary>
    private const float DragThreshold = 6;

    private readonly Dictionary<int, Gesture> gestures = [];
    private readonly Dictionary<Key, long> usedInFrame = [];
    private Vector2 pointerPosition = new(float.NegativeInfinity);

    /// <summary>The selected widget, which gets the keys.</summary>
    public Widget? Focus
    {
        get;
        set
        {
            if (field != value)
            {
                var before = field;
                field = value;
                before?.OnFocusChanged(false);
                value?.OnFocusChanged(true);
            }
        }
    }

    /// <summary>A text field has the focus, so keys must trigger no shortcut.</summary>
    public bool IsTyping => Focus is InputField;

    internal Widget? Hovered { get; private set; }

    /// <summary>The topmost widget that catches the pointer at a pixel.</summary>
    public Widget? WidgetAt(Vector2 point)
    {
        LayOut();
        return popups.HitTest(point) ?? Root.HitTest(point);
    }

    /// <summary>A press here is the interface's and not the world's. An open popup takes every press.</summary>
    public bool IsOver(Vector2 point) => Popup is not null || WidgetAt(point) is not null;

    /// <summary>A pointer that is down, or came up in this step, began its press on the interface.</summary>
    public bool Holds(int finger) => gestures.TryGetValue(finger, out var gesture)
        && (gesture.EndedInFrame ?? Clock.Frame) == Clock.Frame;

    /// <summary>A widget has acted on this key in this step, so the game should not.</summary>
    public bool HasUsed(Key key) => usedInFrame.TryGetValue(key, out var frame) && frame == Clock.Frame;

    internal void Handle(InputEvent input) => Scene.Faults.Guard((ui: this, input), static x => x.ui.Route(x.input));

    /// <summary>
    /// Takes the focus, the pointer and the popup from widgets that were hidden, removed or disabled.
    /// </summary>
    private void LetGoOfWhatIsGone()
    {
        if (Focus is { IsUsable: false })
        {
            Focus = null;
        }

        if (popupOwner is { IsUsable: false })
        {
            ClosePopup();
        }

        foreach (var (_, gesture) in gestures)
        {
            gesture.CancelIfItsWidgetIsGone();
        }
    }

    private void Route(InputEvent input)
    {
        LetGoOfWhatIsGone();
        var mouse = Scene.Input.MousePosition;
        switch (input.Kind)
        {
            case InputKind.KeyDown when input.Key == Key.Mouse0:
                Press(Input.MouseFinger, mouse);
                break;
            case InputKind.KeyUp when input.Key == Key.Mouse0:
                Release(Input.MouseFinger, mouse);
                break;
            case InputKind.MouseMove:
                Move(Input.MouseFinger, mouse);
                break;
            case InputKind.FingerDown:
                Press(input.Finger, input.Position);
                break;
            case InputKind.FingerMove:
                Move(input.Finger, input.Position);
                break;
            case InputKind.FingerUp:
                Release(input.Finger, input.Position);
                pointerPosition = new Vector2(float.NegativeInfinity);
                break;
            case InputKind.Wheel:
                Scroll(mouse, input.Notches);
                break;
            case InputKind.KeyDown or InputKind.KeyRepeat when !input.Key.IsMouseButton:
                RouteKey(input.Key, isRepeat: input.Kind == InputKind.KeyRepeat);
                break;
            case InputKind.Character:
                Focus?.OnCharacter(input.Character);
                break;
        }
    }

    private void RouteKey(Key key, bool isRepeat)
    {
        if (isRepeat && key is Key.Return or Key.KeypadEnter)
        {
            // Holding Enter must not submit a field over and over.
            return;
        }

        if (key == Key.Escape && Popup is not null)
        {
            ClosePopup();
            usedInFrame[key] = Clock.Frame;
        }
        else if (Focus?.OnKey(key) == true || (!isRepeat && Root.OfferShortcut(key)))
        {
            usedInFrame[key] = Clock.Frame;
        }
        else if (key == Key.Escape)
        {
            Focus = null;
        }
    }

    private void Scroll(Vector2 position, float notches)
    {
        var hit = WidgetAt(position);
        if (!IsOutsidePopup(hit))
        {
            hit?.FirstToTake(widget => widget.OnWheel(notches));
        }
    }

    private bool IsOutsidePopup(Widget? hit) => Popup is { } popup && hit?.Ancestry().Contains(popup) != true;

    private void Press(int finger, Vector2 position)
    {
        pointerPosition = position;
        if (gestures.Remove(finger, out var earlier))
        {
            // Its release may never have arrived.
            earlier.Cancel();
        }

        var hit = WidgetAt(position);
        if (IsOutsidePopup(hit))
        {
            ClosePopup();
            gestures[finger] = new Gesture(null, position);
            return;
        }

        if (hit is not InputField)
        {
            Focus = null;
        }

        if (hit is not null)
        {
            var gesture = gestures[finger] = new Gesture(hit, position);
            gesture.Press();
        }
    }

    private void Move(int finger, Vector2 position)
    {
        pointerPosition = position;
        if (gestures.TryGetValue(finger, out var gesture) && gesture.EndedInFrame is null)
        {
            gesture.MoveTo(position, DragThreshold * Scale);
        }
    }

    private void Release(int finger, Vector2 position)
    {
        if (gestures.TryGetValue(finger, out var gesture) && gesture.EndedInFrame is null)
        {
            gesture.EndedInFrame = Clock.Frame;
            gesture.Release(position, WidgetAt(position));
        }
    }
}
