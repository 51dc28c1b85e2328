/*
 * Lays out caps for a keyboard, a keypad and a mouse, and registers each in a dictionary by its
 * key. The hub calls Show to mark the caps for the action being edited, sets the prompt and opens
 * the window. A click on a cap goes back to the hub's TusAtama, which either binds the key and
 * closes the window or changes the prompt and leaves it open. The marks are not live: they hold
 * until the next Show.
 */
namespace Brinvale.Game;

/// <summary>The on-screen keyboard, on which an action's new key is picked.</summary>
public sealed class KeyboardWindow : Window
{
    private const float KeySize = 46;
    private const float KeyGap = Space.Tiny;
    private const float MouseKeyWidth = 70;
    private const float SwatchSize = 22;

    private readonly GameManager hub;
    private readonly Dictionary<Key, KeyCap> caps = [];

    public KeyboardWindow(GameManager hub)
        : base(Slot.Controller, Icon.Keyboard)
    {
        this.hub = hub;
        // An open modal window blocks the game's key shortcuts, so key presses do not set off
        // actions while a key is being picked.
        IsModal = true;
        var devices = new Row(Device(MainKeys()), Device(Keypad()), Device(Mouse())) { Gap = Space.Medium };
        var legend = new Row(
            Legend(Skins.CurrentKey, Caption.KeyCurrent),
            Legend(Skins.FreeKey, Caption.KeyFree),
            Legend(Skins.TakenKey, Caption.KeyTaken))
        { Gap = Space.Large, Anchor = Anchor.Centre };
        Content.Replace(butonBilgilendirmeText, devices, legend);
    }

    /// <summary>The prompt.</summary>
    public Label butonBilgilendirmeText { get; } = new(Phrase.Empty, Theme.Strong.Centred);

    /// <summary>
    /// Throws for a key without a cap, such as Mouse2, which the mouse block leaves out.
    /// </summary>
    public KeyCap CapOf(Key key) => caps[key];

    public void Prompt(Phrase text, Colour colour)
    {
        butonBilgilendirmeText.Text = text;
        butonBilgilendirmeText.Colour = colour;
    }

    /// <summary>Names the action, and marks its key and those of all the others.</summary>
    public void Show(KeyAction edited)
    {
        Title.Text = edited.Purpose;
        foreach (var (key, cap) in caps)
        {
            var owner = hub.Keys.OwnerOf(key);
            // The edited action's key is tested first because it has an owner too, and would
            // otherwise be marked as taken.
            cap.Wear(key == hub.Keys[edited] ? Skins.CurrentKey : owner is null ? Skins.FreeKey : Skins.TakenKey);
            cap.Tooltip = owner is { } action ? Tips.Text(action.Purpose) : null;
        }
    }

    private static Column Device(IEnumerable<Widget> rows) =>
        new(rows) { Background = Skins.Well, Padding = Space.Medium, Gap = KeyGap };

    private static Row Keys(params IEnumerable<Widget> keys) => new(keys) { Gap = KeyGap, Anchor = Anchor.Centre };

    private static Row Legend(ButtonLook look, Phrase meaning) =>
        new(new Panel { Background = look.Normal, Width = SwatchSize, Height = SwatchSize }, new Hint(meaning))
        {
            Gap = Space.Small,
        };

    /// <summary>The width of a key that takes the room of several.</summary>
    private static float Span(float keys) => keys * (KeySize + KeyGap) - KeyGap;

    /// <summary>
    /// Left and right modifiers share an engraving but remain separate keys to bind. ShownForm
    /// shortens "Keypad7" to "7" and leaves "F12" and "Mouse0" whole.
    /// </summary>
    private static string Engraving(Key key) => key switch
    {
        Key.LeftControl or Key.RightControl => "Ctrl",
        Key.LeftShift or Key.RightShift => "Shift",
        _ => KeyBindings.ShownForm(key),
    };

    /// <summary>
    /// Includes both ends and relies on consecutive key values: F1 to F12 gives 11 + 1 = 12 keys.
    /// </summary>
    private static IEnumerable<Key> Run(Key first, Key last) =>
        Enumerable.Range(0, last - first + 1).Select(step => first + step);

    /// <summary>
    /// Takes capitals A to Z only, as each is an offset from A: 'C' gives Key.A + 2.
    /// </summary>
    private static IEnumerable<Key> Letters(string letters) => letters.Select(letter => Key.A + (letter - 'A'));

    private IEnumerable<Widget> MainKeys() =>
    [
        Keys(Caps(Run(Key.F1, Key.F12))),
        new Spacer { MinHeight = Space.Small },
        Staggered(0.25f, Caps([.. Run(Key.Alpha1, Key.Alpha9), Key.Alpha0])),
        Staggered(1, Caps(Letters("QWERTYUIOP"))),
        Staggered(1.5f, Caps(Letters("ASDFGHJKL"))),
        Keys([Cap(Key.LeftShift, Span(2)), .. Caps(Letters("ZXCVBNM")), Cap(Key.RightShift, Span(3))]),
        Keys(Cap(Key.LeftControl, Span(2)), Cap(Key.Space, Span(8)), Cap(Key.RightControl, Span(2))),
    ];

    /// <summary>
    /// The indent keeps the gap that Span takes off, since a key follows it here.
    /// </summary>
    private static Row Staggered(float keys, IEnumerable<Widget> row) =>
        new(row) { Gap = KeyGap, Margin = new Insets(keys * (KeySize + KeyGap), 0, 0, 0) };

    private IEnumerable<Widget> Keypad() =>
    [
        new Glyph(Icon.Emblem, Span(1.5f)) { Grow = 1, Opacity = 0.35f },
        Keys(Caps(Run(Key.Keypad7, Key.Keypad9))),
        Keys(Caps(Run(Key.Keypad4, Key.Keypad6))),
        Keys(Caps(Run(Key.Keypad1, Key.Keypad3))),
        Cap(Key.Keypad0, Span(3)),
    ];

    private IEnumerable<Widget> Mouse() =>
    [
        Keys(Cap(Key.Mouse0, MouseKeyWidth), Cap(Key.Mouse1, MouseKeyWidth)),
        new Glyph(Icon.ComputerMouse, Span(3)) { Grow = 1 },
        Keys(Cap(Key.Mouse3, MouseKeyWidth), Cap(Key.Mouse4, MouseKeyWidth)),
    ];

    /// <summary>
    /// Lazy: enumerating the result again would make new caps and replace those registered, so each
    /// sequence should be consumed once.
    /// </summary>
    private IEnumerable<Widget> Caps(IEnumerable<Key> keys) => keys.Select(key => Cap(key, KeySize));

    /// <summary>
    /// The assignment both registers the cap and returns it for the layout, so Show reaches each
    /// key built here.
    /// </summary>
    private KeyCap Cap(Key key, float width) => caps[key] =
        new KeyCap(Engraving(key), () => hub.TusAtama(key)) { Width = width, Height = KeySize };
}
