namespace Brinvale.Desktop;

/// <summary>Names the keys and buttons that SDL reports.</summary>
internal static class KeyMap
{
    /// <summary>
    /// A letter or a punctuation mark goes by what the layout prints on the key. Any other key goes by its position,
    /// so that Q works under a Russian layout and the digits under a French one.
    /// </summary>
    /// <param name="position">The key's USB usage number.</param>
    /// <param name="symbol">The character that it types unshifted.</param>
    public static Key Of(int position, int symbol)
    {
        var byPosition = At(position);
        return byPosition is >= Key.Alpha0 and <= Key.Alpha9 ? byPosition : Printed(symbol) ?? byPosition;
    }

    public static Key OfButton(int button) => button switch
    {
        1 => Key.Mouse0,
        2 => Key.Mouse2,
        3 => Key.Mouse1,
        >= 4 and <= 7 => Key.Mouse3 + (button - 4),
        _ => Key.None,
    };

    private static Key? Printed(int symbol) => symbol switch
    {
        >= 'a' and <= 'z' => Key.A + (symbol - 'a'),
        '\'' => Key.Quote,
        ',' => Key.Comma,
        '-' => Key.Minus,
        '.' => Key.Period,
        '/' => Key.Slash,
        ';' => Key.Semicolon,
        '=' => Key.Equals,
        '[' => Key.LeftBracket,
        '\\' => Key.Backslash,
        ']' => Key.RightBracket,
        '`' => Key.BackQuote,
        _ => null,
    };

    private static Key At(int position) => position switch
    {
        >= 4 and <= 29 => Key.A + (position - 4),
        >= 30 and <= 38 => Key.Alpha1 + (position - 30),
        39 => Key.Alpha0,
        40 => Key.Return,
        41 => Key.Escape,
        42 => Key.Backspace,
        43 => Key.Tab,
        44 => Key.Space,
        45 => Key.Minus,
        46 => Key.Equals,
        47 => Key.LeftBracket,
        48 => Key.RightBracket,
        49 or 50 or 100 => Key.Backslash,
        51 => Key.Semicolon,
        52 => Key.Quote,
        53 => Key.BackQuote,
        54 => Key.Comma,
        55 => Key.Period,
        56 => Key.Slash,
        57 => Key.CapsLock,
        >= 58 and <= 69 => Key.F1 + (position - 58),
        70 => Key.Print,
        71 => Key.ScrollLock,
        72 => Key.Pause,
        73 => Key.Insert,
        74 => Key.Home,
        75 => Key.PageUp,
        76 => Key.Delete,
        77 => Key.End,
        78 => Key.PageDown,
        79 => Key.RightArrow,
        80 => Key.LeftArrow,
        81 => Key.DownArrow,
        82 => Key.UpArrow,
        83 => Key.Numlock,
        84 => Key.KeypadDivide,
        85 => Key.KeypadMultiply,
        86 => Key.KeypadMinus,
        87 => Key.KeypadPlus,
        88 => Key.KeypadEnter,
        >= 89 and <= 97 => Key.Keypad1 + (position - 89),
        98 => Key.Keypad0,
        99 => Key.KeypadPeriod,
        101 or 118 => Key.Menu,
        >= 104 and <= 106 => Key.F13 + (position - 104),
        224 => Key.LeftControl,
        225 => Key.LeftShift,
        226 => Key.LeftAlt,
        227 => Key.LeftCommand,
        228 => Key.RightControl,
        229 => Key.RightShift,
        230 => Key.RightAlt,
        231 => Key.RightCommand,
        _ => Key.None,
    };
}
