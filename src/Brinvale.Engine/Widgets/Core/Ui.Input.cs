namespace Brinvale.Engine;

public sealed partial class Ui
{
    /// <summary>How far, in logical units, a pressed pointer may wander and still click.</summary>
    private const float DragThreshold = 6;

    private readonly Dictionary<int, Gesture> gestures = [];
    private Vector2 pointerPosition = new(float.NegativeInfinity);
    private (Key Key, long Frame) lastUsedKey;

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
    public bool HasUsed(Key key) => lastUsedKey == (key, Clock.Frame);

    internal void Handle(InputEvent input) => Scene.Faults.Guard((ui: this, input), static x => x.ui.Route(x.input));

    private static Widget? FirstToTake(Widget? hit, Func<Widget, bool> offer) =>
        hit?.Ancestry().FirstOrDefault(widget => widget.IsInteractable && offer(widget));

    private void Route(InputEvent input)
    {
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
        if (key == Key.Escape && Popup is not null)
        {
            ClosePopup();
            lastUsedKey = (key, Clock.Frame);
        }
        else if (Focus?.OnKey(key) == true || (!isRepeat && Root.OfferShortcut(key)))
        {
            lastUsedKey = (key, Clock.Frame);
        }
        else if (key == Key.Escape)
        {
            Focus = null;
        }
    }

    private void Scroll(Vector2 position, float notches) => FirstToTake(WidgetAt(position), w => w.OnWheel(notches));

    private void Press(int finger, Vector2 position)
    {
        pointerPosition = position;
        gestures.Remove(finger);
        var hit = WidgetAt(position);
        if (Popup is { } popup && hit?.Ancestry().Contains(popup) != true)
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

    /// <summary>One pointer from its press on the interface to its release: a click, a drag, or nothing.</summary>
    private sealed class Gesture(Widget? hit, Vector2 start)
    {
        private Pointer pointer = new(start, start, default);
        private Widget? pressed;
        private Widget? dragged;
        private bool hasOfferedDrag;

        public long? EndedInFrame { get; set; }

        public void Press()
        {
            foreach (var widget in hit?.Ancestry().ToList() ?? [])
            {
                widget.OnTouched();
            }

            pressed = FirstToTake(hit, widget => widget.OnPress(pointer));
        }

        public void MoveTo(Vector2 position, float threshold)
        {
            if (!hasOfferedDrag && Vector2.Distance(position, pointer.Start) < threshold)
            {
                return;
            }

            pointer = pointer with { Position = position, Delta = position - pointer.Position };
            if (!hasOfferedDrag && hit is { IsShown: true })
            {
                dragged = FirstToTake(hit, widget => widget.OnDragStart(pointer));
            }

            hasOfferedDrag = true;
            if (dragged is not null)
            {
                pressed?.OnRelease(pointer, isClick: false);
                pressed = null;
                dragged.OnDrag(pointer);
            }
        }

        public void Release(Vector2 position, Widget? over)
        {
            pointer = pointer with { Position = position, Delta = default };
            dragged?.OnDragEnd(pointer);
            pressed?.OnRelease(pointer, isClick: pressed.IsInteractable && over?.Ancestry().Contains(pressed) == true);
        }
    }
}
