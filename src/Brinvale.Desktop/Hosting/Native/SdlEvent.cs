using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brinvale.Desktop;

internal enum SdlEventType : uint
{
    Window = 0x200,
    KeyDown = 0x300,
    KeyUp = 0x301,
    Text = 0x303,
    MouseMove = 0x400,
    ButtonDown = 0x401,
    ButtonUp = 0x402,
    Wheel = 0x403,
    FingerDown = 0x700,
    FingerUp = 0x701,
    FingerMove = 0x702,
}

/// <summary>The fields that we read of SDL's event union. Which of them hold depends on the type.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal struct SdlEvent
{
    /// <summary>The <see cref="WindowChange"/> of a window that no longer gets the keyboard.</summary>
    public const byte FocusLost = 13;

    [FieldOffset(0)] public SdlEventType Type;

    [FieldOffset(12)] public byte WindowChange;

    [FieldOffset(16)] public int KeyPosition;
    [FieldOffset(20)] public int KeySymbol;

    [FieldOffset(12)] public Utf8Text Text;

    [FieldOffset(16)] public byte Button;
    [FieldOffset(20)] public int MouseX;
    [FieldOffset(24)] public int MouseY;

    [FieldOffset(32)] public float Notches;

    [FieldOffset(8)] public long TouchDevice;
    [FieldOffset(16)] public long Finger;

    /// <summary>From 0 to 1 across the window.</summary>
    [FieldOffset(24)] public Vector2 FingerPosition;

    /// <summary>Ends at its first zero.</summary>
    [InlineArray(Capacity)]
    public struct Utf8Text
    {
        public const int Capacity = 32;

        private byte first;
    }
}
