/*
 * Turns each SDL event that EventWatch lets through into input events for the scene. Keys and
 * mouse buttons share one table of what is held, so a release names the same key as its press did.
 * Losing the focus empties that table, and event types without a case post nothing.
 */
using System.Text;

namespace Brinvale.Desktop;

/// <summary>Posts SDL's events to a scene's input.</summary>
internal sealed class InputTranslator(Scene scene)
{
    /// <summary>By key position, or minus the button's number: the layout may change while a key is down.</summary>
    private readonly Dictionary<int, Key> held = [];
    /// <summary>
    /// The last position posted. It starts at zero, so a first event at (0, 0) posts no move.
    /// </summary>
    private Vector2 mouse;

    public void Take(in SdlEvent next)
    {
        switch (next.Type)
        {
            case SdlEventType.KeyDown:
                Press(next.KeyPosition, KeyMap.Of(next.KeyPosition, next.KeySymbol));
                break;
            case SdlEventType.KeyUp:
                Release(next.KeyPosition);
                break;
            case SdlEventType.Text:
                Type(next.Text);
                break;
            case SdlEventType.MouseMove:
                MoveMouse(next);
                break;
            case SdlEventType.ButtonDown:
                // The move goes first, so that the scene has the pointer in place when the press
                // arrives.
                MoveMouse(next);
                Press(-next.Button, KeyMap.OfButton(next.Button));
                break;
            case SdlEventType.ButtonUp:
                MoveMouse(next);
                Release(-next.Button);
                break;
            case SdlEventType.Wheel when next.Notches != 0:
                scene.Input.Post(InputEvent.Wheel(next.Notches));
                break;
            // Touch scales a position of (0.5, 0.5) on a 1280 by 720 screen to (640, 360), and its
            // mask turns finger -1 into 2147483647.
            case SdlEventType.FingerDown:
                Touch(InputKind.FingerDown, next);
                break;
            case SdlEventType.FingerMove:
                Touch(InputKind.FingerMove, next);
                break;
            case SdlEventType.FingerUp:
                Touch(InputKind.FingerUp, next);
                break;
            case SdlEventType.Window when next.WindowChange == SdlEvent.FocusLost:
                // The key-up of a key still held would go to another window, which would leave it
                // stuck down here.
                ReleaseAll();
                break;
        }
    }

    private void Press(int source, Key key)
    {
        if (key != Key.None)
        {
            // A source already held posts a repeat of the key stored at its first press, even if
            // the layout now maps it to another.
            scene.Input.Post(held.TryAdd(source, key) ? InputEvent.Down(key) : InputEvent.Repeat(held[source]));
        }
    }

    private void Release(int source)
    {
        // Nothing is posted for a source that is not held, such as an unmapped key or one that
        // ReleaseAll has already let go.
        if (held.Remove(source, out var key))
        {
            scene.Input.Post(InputEvent.Up(key));
        }
    }

    private void ReleaseAll()
    {
        foreach (var key in held.Values)
        {
            scene.Input.Post(InputEvent.Up(key));
        }

        held.Clear();
    }

    private void Type(ReadOnlySpan<byte> utf8)
    {
        // UTF-8 never decodes to more chars than it has bytes, so the byte capacity is room
        // enough.
        Span<char> text = stackalloc char[SdlEvent.Utf8Text.Capacity];
        // The slice needs a zero within the buffer; without one IndexOf gives -1 and the range
        // throws.
        var length = Encoding.UTF8.GetChars(utf8[..utf8.IndexOf((byte)0)], text);
        foreach (var character in text[..length])
        {
            if (!char.IsControl(character))
            {
                scene.Input.Post(InputEvent.Typed(character));
            }
        }
    }

    private void MoveMouse(in SdlEvent next)
    {
        // A needless move would hold the release of a click back until the next step.
        var position = new Vector2(next.MouseX, next.MouseY);
        if (position != mouse)
        {
            mouse = position;
            scene.Input.Post(InputEvent.MouseMove(position));
        }
    }

    /// <summary>Finger numbers stay positive, clear of <see cref="Input.MouseFinger"/>.</summary>
    private void Touch(InputKind kind, in SdlEvent next) => scene.Input.Post(
        InputEvent.Touch(kind, (int)(next.Finger & int.MaxValue), next.FingerPosition * scene.ScreenSize));
}
