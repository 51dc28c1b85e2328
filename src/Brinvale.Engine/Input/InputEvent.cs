namespace Brinvale.Engine;

public enum InputKind
{
    KeyDown,
    KeyRepeat,
    KeyUp,
    Character,
    MouseMove,
    Wheel,
    FingerDown,
    FingerMove,
    FingerUp,
}

/// <summary>One thing that the player did. Positions are pixels from the window's top left corner.</summary>
public readonly record struct InputEvent(InputKind Kind)
{
    public Key Key { get; init; }

    public char Character { get; init; }

    public Vector2 Position { get; init; }

    /// <summary>Wheel notches; positive is away from the player.</summary>
    public float Notches { get; init; }

    public int Finger { get; init; }

    /// <summary>A key or mouse button went down. Buttons act where the mouse last moved to.</summary>
    public static InputEvent Down(Key key) => new(InputKind.KeyDown) { Key = key };

    /// <summary>The system's auto-repeat of a held key.</summary>
    public static InputEvent Repeat(Key key) => new(InputKind.KeyRepeat) { Key = key };

    public static InputEvent Up(Key key) => new(InputKind.KeyUp) { Key = key };

    public static InputEvent Typed(char character) => new(InputKind.Character) { Character = character };

    public static InputEvent MouseMove(Vector2 position) => new(InputKind.MouseMove) { Position = position };

    public static InputEvent Wheel(float notches) => new(InputKind.Wheel) { Notches = notches };

    public static InputEvent Touch(InputKind kind, int finger, Vector2 position) =>
        new(kind) { Finger = finger, Position = position };
}
