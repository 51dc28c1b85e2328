/*
 * Lays out the login screen and switches between its forms. Forms share one panel: AddForm puts a
 * form in hidden, and Show makes it visible while hiding its siblings, so a form must be added
 * before it is shown. The rules and terms windows sit in a separate layer and are built only when
 * first opened.
 */
namespace Brinvale.Game;

/// <summary>The game's title and one form at a time, to the left of the ship in the backdrop.</summary>
public sealed class LoginScreen : Panel
{
    private const float FormWidth = 400;
    /// <summary>
    /// The form's 400 plus its margin of 70 on both sides make 540, so this changes together with
    /// FormWidth and that margin.
    /// </summary>
    private const float VeilWidth = 540;

    private static readonly TextStyle TitleStyle = Theme.Title with { Size = 54, Outlined = true };

    private readonly Panel forms = new();
    private readonly WindowLayer windows = new() { ClosesOnEscape = true };

    public LoginScreen(GameManager hub)
    {
        LoginPlace = AddForm(new LoginForm(hub));
        // AddForm leaves the form hidden, so without this call the screen would start with no
        // form.
        Show(LoginPlace);

        var side = new Column(Logo(), forms)
        {
            Width = FormWidth,
            Gap = Space.Large,
            Margin = new Insets(70, Space.Medium),
            Anchor = Anchor.Left,
        };
        var veil = new Veil { Width = VeilWidth, Anchor = new(Align.Start, Align.Stretch) };
        // Must be assigned before Choices runs below, which places this button in its plate.
        OyunaBaglanButon = new PlainButton(Slot.ConnectToServer, () => hub.Accounts.SunucuyaBaglanmayiDene());
        Replace(veil, side, Choices(hub), Footer(hub), windows);
        BlocksPointer = true;
    }

    /// <summary>The login form.</summary>
    public LoginForm LoginPlace { get; }

    /// <summary>The connect button, shown while the client has no player.</summary>
    public Button OyunaBaglanButon { get; }

    public Dropdown ServerChoice { get; } =
        new Choice(Phrase.Of($"{Caption.Server} 1"), Phrase.Of($"{Caption.Server} 2"));

    /// <summary>
    /// Built on first access and kept in the backing field, so later clicks reopen the same window
    /// instead of adding another.
    /// </summary>
    private TextWindow Rules => field ??= windows.Add(new TextWindow(Slot.Rules, Slot.RulesBody));

    private TextWindow Terms => field ??= windows.Add(new TextWindow(Slot.TermsOfService, Slot.TermsOfServiceBody));

    /// <summary>The form stays hidden until it is shown.</summary>
    public T AddForm<T>(T form)
        where T : Widget
    {
        // Hidden before it joins the panel, so that it does not appear beside the form now
        // showing.
        form.Visible = false;
        return forms.Add(form);
    }

    /// <summary>Shows one form in place of the others.</summary>
    public void Show(Widget form)
    {
        foreach (var other in forms.Children)
        {
            // A widget that was never added matches no child, and every form would end up hidden.
            other.Visible = other == form;
        }
    }

    private static Row Logo() =>
        new(new Glyph(Icon.Emblem, 84), new Label(GameScene.Title, TitleStyle) { Colour = Palette.Gold })
        {
            Gap = Space.Medium,
            Anchor = Anchor.Centre,
        };

    private Plate Choices(GameManager hub)
    {
        // The language dropdown comes from the hub, so the hub's DilSistemiObje must exist before
        // this screen is constructed.
        var language = hub.DilSistemiObje.dilDropdownLogin;
        var choices = new Grid([0, 1], new Glyph(Icon.Globe, 22), language, new Glyph(Icon.Server, 22), ServerChoice)
        {
            ColumnGap = Space.Small,
            RowGap = Space.Tiny,
            MinWidth = 180,
        };
        return new Plate(choices, OyunaBaglanButon)
        {
            Gap = Space.Small,
            Margin = Space.Large,
            Anchor = Anchor.TopRight,
        };
    }

    /// <summary>
    /// The lambdas put off reading Rules and Terms until a click. Exit quits directly, without the
    /// countdown that OyunuKapat starts for a ship in play.
    /// </summary>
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

    /// <summary>Darkens the backdrop behind the forms, fading towards the ship on whichever side it sails.</summary>
    private sealed class Veil : Widget
    {
        protected override void Paint(Canvas canvas, Rect area) =>
            canvas.Draw(IsMirrored ? Skins.VeilMirrored : Skins.Veil, area, Unit, Colour.White);
    }
}
