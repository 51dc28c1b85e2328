namespace Brinvale.Engine;

/// <summary>
/// The keyboard, mouse and fingers as one step sees them. The host posts events as they happen; a step takes as many
/// as it can show without hiding one behind another and leaves the rest to the next, so none is lost in a slow frame.
/// </summary>
public sealed class Input
{
    /// <summary>The finger that the mouse plays while <see cref="MouseIsFinger"/> is on.</summary>
    public const int MouseFinger = -1;

    private const float AxisPerUnit = 0.1f;

    private readonly Queue<InputEvent> pending = [];
    private readonly List<InputEvent> events = [];
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> pressed = [];
    private readonly HashSet<Key> released = [];
    private readonly List<Touch> touches = [];
    private bool hasClicked;
    private bool hasPressedKey;

    /// <summary>The left mouse button also appears among the touches.</summary>
    public bool MouseIsFinger { get; set; }

    /// <summary>In pixels from the window's top left corner.</summary>
    public Vector2 MousePosition { get; private set; }

    public Vector2 MouseDelta { get; private set; }

    public float WheelNotches { get; private set; }

    /// <summary>The fingers that are down or were lifted in this step, oldest first.</summary>
    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>This step's events in the order in which they happened.</summary>
    public IReadOnlyList<InputEvent> Events => events;

    public bool HasPendingEvents => pending.Count > 0;

    public void Post(InputEvent inputEvent) => pending.Enqueue(inputEvent);

    public bool IsHeld(Key key) => held.Contains(key);

    /// <summary>It went down in this step.</summary>
    public bool WasPressed(Key key) => pressed.Contains(key);

    public bool WasReleased(Key key) => released.Contains(key);

    /// <summary>
    /// "Mouse X", "Mouse Y" (upwards is positive) or "Mouse ScrollWheel": a tenth for each pixel or notch.
    /// </summary>
    public float Axis(string name) => AxisPerUnit * name switch
    {
        "Mouse X" => MouseDelta.X,
        "Mouse Y" => -MouseDelta.Y,
        "Mouse ScrollWheel" => WheelNotches,
        _ => throw new ArgumentException($"There is no axis \"{name}\".", nameof(name)),
    };

    /// <summary>Takes this step's events, showing each to the interface in the state that it left.</summary>
    internal void BeginStep(Ui? ui)
    {
        ForgetLastStep();
        while (pending.TryPeek(out var next) && !MustWait(next))
        {
            Apply(pending.Dequeue());
            events.Add(next);
            ui?.Handle(next);
        }
    }

    private void ForgetLastStep()
    {
        events.Clear();
        pressed.Clear();
        released.Clear();
        hasClicked = false;
        hasPressedKey = false;
        MouseDelta = default;
        WheelNotches = 0;
        touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < touches.Count; i++)
        {
            touches[i] = touches[i] with { Delta = default, Phase = TouchPhase.Stationary };
        }
    }

    /// <remarks>
    /// The interface takes a step's events as they come, but the game acts on the step's pressed keys only after them:
    /// a button or finger that went down or up behind a key would act on what the key, such as Escape, closes.
    /// </remarks>
    private bool MustWait(InputEvent next) => (hasPressedKey && IsPointerAction(next)) || next.Kind switch
    {
        InputKind.KeyDown => pressed.Contains(next.Key) || released.Contains(next.Key),
        InputKind.KeyUp => next.Key == Key.Mouse0 && PhaseOf(MouseFinger) == TouchPhase.Began,
        InputKind.MouseMove => hasClicked,
        InputKind.FingerDown => PhaseOf(next.Finger) == TouchPhase.Ended,
        InputKind.FingerMove or InputKind.FingerUp => PhaseOf(next.Finger) == TouchPhase.Began,
        _ => false,
    };

    private static bool IsPointerAction(InputEvent next) => next.Kind is InputKind.FingerDown or InputKind.FingerUp
        || (next.Kind is InputKind.KeyDown or InputKind.KeyUp && next.Key.IsMouseButton);

    private void Apply(InputEvent next)
    {
        switch (next.Kind)
        {
            case InputKind.KeyDown or InputKind.KeyUp:
                ApplyKey(next.Key, isDown: next.Kind == InputKind.KeyDown);
                break;
            case InputKind.MouseMove:
                MouseDelta += next.Position - MousePosition;
                MousePosition = next.Position;
                MoveTouch(MouseFinger, MousePosition, TouchPhase.Moved);
                break;
            case InputKind.Wheel:
                WheelNotches += next.Notches;
                break;
            case InputKind.FingerDown:
                BeginTouch(next.Finger, next.Position);
                break;
            case InputKind.FingerMove:
                MoveTouch(next.Finger, next.Position, TouchPhase.Moved);
                break;
            case InputKind.FingerUp:
                MoveTouch(next.Finger, next.Position, TouchPhase.Ended);
                break;
        }
    }

    private void ApplyKey(Key key, bool isDown)
    {
        hasClicked |= key.IsMouseButton;
        hasPressedKey |= isDown && !key.IsMouseButton;
        if (isDown && held.Add(key))
        {
            pressed.Add(key);
            if (key == Key.Mouse0 && MouseIsFinger)
            {
                BeginTouch(MouseFinger, MousePosition);
            }
        }
        else if (!isDown && held.Remove(key))
        {
            released.Add(key);
            if (key == Key.Mouse0)
            {
                MoveTouch(MouseFinger, MousePosition, TouchPhase.Ended);
            }
        }
    }

    private void BeginTouch(int finger, Vector2 position)
    {
        if (IndexOf(finger) < 0)
        {
            touches.Add(new Touch(finger, position, default, TouchPhase.Began));
        }
    }

    private void MoveTouch(int finger, Vector2 position, TouchPhase phase)
    {
        if (IndexOf(finger) is >= 0 and var index && touches[index] is { Phase: not TouchPhase.Ended } touch)
        {
            touches[index] = new Touch(finger, position, touch.Delta + position - touch.Position, phase);
        }
    }

    private TouchPhase? PhaseOf(int finger) => IndexOf(finger) is >= 0 and var index ? touches[index].Phase : null;

    private int IndexOf(int finger)
    {
        var index = touches.Count - 1;
        while (index >= 0 && touches[index].Finger != finger)
        {
            index--;
        }

        return index;
    }
}
