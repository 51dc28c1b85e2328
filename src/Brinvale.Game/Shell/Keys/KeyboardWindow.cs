namespace Brinvale.Game;

/// <summary>The on-screen keyboard, on which a new key is picked. Keys that are taken are gold.</summary>
public sealed class KeyboardWindow : Window
{
    private const float KeySize = 46;

    private readonly GameManager hub;
    private readonly List<(Key Key, Label Cap)> caps = [];

    /// <summary>The prompt.</summary>
    private readonly Label butonBilgilendirmeText = new Notice();

    public KeyboardWindow(GameManager hub)
        : base(Slot.Controller, Icon.Settings)
    {
        this.hub = hub;
        IsModal = true;
        var main = Rows(
            Span(Key.F1, 12),
            [.. Span(Key.Alpha1, 9), Key.Alpha0],
            Letters("QWERTYUIOP"),
            Letters("ASDFGHJKL"),
            [Key.LeftShift, .. Letters("ZXCVBNM"), Key.RightShift],
            [Key.LeftControl, Key.Space, Key.RightControl]);
        var pad = Rows(Span(Key.Keypad7, 3), Span(Key.Keypad4, 3), Span(Key.Keypad1, 3), [Key.Keypad0]);
        var mouse = Rows([Key.Mouse0, Key.Mouse1], [Key.Mouse3, Key.Mouse4]);
        Content.Replace(butonBilgilendirmeText, new Row(main, new Column(pad, mouse) { Gap = Space.Tiny }) { Gap = Space.Large });
        Opened += () => caps.ForEach(cap => cap.Cap.Colour = hub.Keys.IsTaken(cap.Key) ? Palette.Gold : Palette.Cream);
    }

    public void Prompt(Phrase text, Colour colour) =>
        (butonBilgilendirmeText.Text, butonBilgilendirmeText.Colour) = (text, colour);

    private static Key[] Span(Key first, int count) => [.. Enumerable.Range(0, count).Select(step => first + step)];

    private static Key[] Letters(string letters) => [.. letters.Select(letter => Key.A + (letter - 'A'))];

    private Column Rows(params Key[][] rows) =>
        new(rows.Select(row => new Row(row.Select(KeyButton)) { Gap = Space.Tiny, Anchor = Anchor.Centre }))
        {
            Gap = Space.Tiny,
        };

    private Widget KeyButton(Key key)
    {
        var button = new PlainButton(KeyBindings.ShownForm(key), () => hub.TusAtama(key))
        {
            Name = key.ToString(),
            MinWidth = key == Key.Space ? 7 * KeySize : KeySize,
            MinHeight = KeySize,
            Padding = Space.Small,
        };
        caps.Add((key, button.Caption));
        return button;
    }
}
