namespace Brinvale.Game;

/// <summary>The game's title and one form at a time, to the left of the ship in the backdrop.</summary>
public sealed class LoginScreen : Panel
{
    private const float FormWidth = 400;
    private const float VeilWidth = 540;

    private static readonly TextStyle TitleStyle = Theme.Title with { Size = 54, Outlined = true };

    private readonly Panel forms = new();
    private readonly WindowLayer windows = new();

    public LoginScreen(GameManager hub)
    {
        LoginPlace = AddForm(new LoginForm(hub));
        Show(LoginPlace);
        Corner.Add(new Glyph(Icon.Globe, 22));
        Corner.Add(hub.DilSistemiObje.dilDropdownLogin).Width = 150;

        var side = new Column(Logo(), forms)
        {
            Width = FormWidth,
            Gap = Space.Large,
            Margin = new Insets(70, Space.Medium),
            Anchor = Anchor.Left,
        };
        var veil = new Panel { Background = Skins.Veil, Width = VeilWidth, Anchor = new(Align.Start, Align.Stretch) };
        Replace(veil, side, Corner, Footer(hub), windows);
        BlocksPointer = true;
    }

    /// <summary>The login form.</summary>
    public LoginForm LoginPlace { get; }

    /// <summary>The choices in the top right corner.</summary>
    public Row Corner { get; } = new()
    {
        Background = Skins.Plate,
        Gap = Space.Small,
        Padding = Space.Small,
        Margin = Space.Large,
        Anchor = Anchor.TopRight,
    };

    private TextWindow Rules => field ??= windows.Add(new TextWindow(Slot.Rules, Slot.RulesBody));

    private TextWindow Terms => field ??= windows.Add(new TextWindow(Slot.TermsOfService, Slot.TermsOfServiceBody));

    /// <summary>The form stays hidden until it is shown.</summary>
    public T AddForm<T>(T form)
        where T : Widget
    {
        form.Visible = false;
        return forms.Add(form);
    }

    /// <summary>Shows one form in place of the others.</summary>
    public void Show(Widget form)
    {
        foreach (var other in forms.Children)
        {
            other.Visible = other == form;
        }
    }

    protected override bool OnShortcut(Key key) => key == Key.Escape && windows.DismissTopmost();

    private static Row Logo() =>
        new(new Glyph(Icon.Emblem, 84), new Label(GameScene.Title, TitleStyle) { Colour = Palette.Gold })
        {
            Gap = Space.Medium,
            Anchor = Anchor.Centre,
        };

    private Row Footer(GameManager hub) => new(
        new LinkButton(Slot.Rules, () => Rules.Open()),
        new LinkButton(Slot.TermsOfService, () => Terms.Open()),
        new LinkButton(Slot.ExitGame, hub.GirisEkraniOyundanCikma, Icon.Power))
    {
        Background = Skins.Plate,
        Gap = Space.Small,
        Padding = new Insets(Space.Small, Space.Tiny),
        Margin = Space.Large,
        Anchor = Anchor.BottomRight,
    };
}
