/*
 * Posts input events and checks what the game sees of them step by step. A burst may be spread
 * over several steps, so that presses and touches are not lost and pointers do not act in a step
 * behind a key. CsCheck builds random bursts from small gestures and compares the totals over all
 * steps with what was posted. The other tests post a few events by hand and look at single steps.
 */
using CsCheck;

namespace Brinvale.Engine.Tests;

public sealed class InputTests : SceneTest
{
    private static readonly Gen<InputEvent[]> Gesture = Gen.Select(Gen.Int[0, 4], Gen.Int[0, 3], GestureOf);

    private Input Input => Scene.Input;

    [Fact]
    public void BurstOfEventsArrivesInOrderWithEveryPressAndTouchInAStepOfItsOwn() =>
        Gen.Select(Gesture.Array[0, 30], Gen.Bool).Sample((gestures, mouseIsFinger) =>
        {
            // Many samples run within one test, so each needs a scene with an empty queue.
            var scene = new Scene(new Host { Log = Log });
            var input = scene.Input;
            input.MouseIsFinger = mouseIsFinger;
            var posted = gestures.SelectMany(gesture => gesture).ToList();
            posted.ForEach(input.Post);
            var (seen, clicks, taps, begun, ended) = (new List<InputEvent>(), new List<Vector2>(), 0, 0, 0);

            // One step for each event is enough even if no two events share a step.
            for (var steps = 0; steps < posted.Count; steps++)
            {
                scene.Step(0.2);
                // Finds the first press in the step that is not a mouse button and rejects a
                // finger or mouse button event after it. Moves, the wheel and typed text may
                // follow.
                Assert.False(PointerActsAfterAKey(input.Events), "A pointer acted in a step behind a key.");
                seen.AddRange(input.Events);
                clicks.AddRange(input.WasPressed(Key.Mouse0) ? [input.MousePosition] : []);
                taps += input.WasPressed(Key.Q) ? 1 : 0;
                begun += input.Touches.Count(touch => touch.Phase == TouchPhase.Began);
                ended += input.Touches.Count(touch => touch.Phase == TouchPhase.Ended);
            }

            // When the mouse acts as a finger, each click adds one touch to the real ones.
            var touches = posted.Count(next => next.Kind == InputKind.FingerDown) + (mouseIsFinger ? clicks.Count : 0);
            Assert.Equal(posted, seen);
            // Only a click ends with an event of the mouse button, and its first event is the move
            // that says where the click must be seen.
            Assert.Equal(gestures.Where(g => g[^1].Key == Key.Mouse0).Select(g => g[0].Position), clicks);
            // If two taps fell into one step they would count as one, and the totals would differ.
            Assert.Equal((posted.Count(InputEvent.Down(Key.Q).Equals), touches, touches), (taps, begun, ended));
        });

    [Fact]
    public void PressLastsOneStepAndARepeatIsNotAPress()
    {
        Assert.Equal((true, true, false), After(InputEvent.Down(Key.W)));
        Assert.Equal((false, true, false), After(InputEvent.Repeat(Key.W)));
        Assert.Equal((false, false, true), After(InputEvent.Up(Key.W)));
        // The key is already up, so a second release reports nothing.
        Assert.Equal((false, false, false), After(InputEvent.Up(Key.W)));

        (bool Pressed, bool Held, bool Released) After(InputEvent next)
        {
            Input.Post(next);
            Step();
            return (Input.WasPressed(Key.W), Input.IsHeld(Key.W), Input.WasReleased(Key.W));
        }
    }

    [Fact]
    public void AxesSumOneStepsMovementWithUpPositive()
    {
        // Sets the starting position in a step of its own, so that only the later moves are
        // measured.
        Input.Post(InputEvent.MouseMove(new Vector2(100, 100)));
        Step();
        Input.Post(InputEvent.MouseMove(new Vector2(105, 90)));
        Input.Post(InputEvent.Wheel(-1));
        Input.Post(InputEvent.MouseMove(new Vector2(110, 80)));
        string[] axes = ["Mouse X", "Mouse Y", "Mouse ScrollWheel"];

        Step();
        // Both moves add up: 10 to the right gives 1 and 20 up the screen gives 2, a tenth for
        // each pixel. The wheel is scaled by a tenth as well.
        Assert.Equal([1, 2, -0.1f], axes.Select(Input.Axis));
        Step();
        Assert.All(axes, axis => Assert.True(Input.Axis(axis) == 0));
    }

    /// <summary>
    /// Case matters, and a number or a list of names is refused, although .NET's own enum parsing
    /// would accept both.
    /// </summary>
    [Theory]
    [InlineData("Alpha1", Key.Alpha1)]
    [InlineData("alpha1", null)]
    [InlineData("5", null)]
    [InlineData("A, B", null)]
    public void KeyIsFoundOnlyByItsExactName(string name, Key? key) => Assert.Equal(key, Key.Named(name));

    /// <summary>The game acts on a step's keys after the interface has taken its buttons and fingers.</summary>
    private static bool PointerActsAfterAKey(IReadOnlyList<InputEvent> events) => events
        .SkipWhile(next => next.Kind != InputKind.KeyDown || next.Key.IsMouseButton)
        .Any(next => next.Kind is InputKind.FingerDown or InputKind.FingerUp
            || (next.Kind is InputKind.KeyDown or InputKind.KeyUp && next.Key.IsMouseButton));

    /// <summary>
    /// The variant serves both as position and as finger number, so different gestures of a kind
    /// can be told apart. A click starts with its move because the burst test takes the expected
    /// position from the first event.
    /// </summary>
    private static InputEvent[] GestureOf(int kind, int variant)
    {
        var at = new Vector2(variant);
        var finger = InputEvent.Touch(InputKind.FingerDown, variant, at);
        return kind switch
        {
            0 => [InputEvent.MouseMove(at), InputEvent.Down(Key.Mouse0), InputEvent.Up(Key.Mouse0)],
            1 => [InputEvent.Down(Key.Q), InputEvent.Typed('q'), InputEvent.Up(Key.Q)],
            2 => [finger, finger with { Kind = InputKind.FingerUp }],
            3 => [InputEvent.MouseMove(-at)],
            _ => [InputEvent.Wheel(variant)],
        };
    }
}
