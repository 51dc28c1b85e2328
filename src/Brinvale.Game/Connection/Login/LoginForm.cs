/*
 * Builds the login form: a heading that doubles as the message line, two captioned fields, and
 * buttons that hand their work to the hub or its accounts. The fields are created by property
 * initialisers, which run before the constructor body lays them out. GoBack stays unset, so Escape
 * falls through to the base handling in LoginPanel.
 */
namespace Brinvale.Game;

public sealed class LoginForm : LoginPanel
{
    private const float ButtonHeight = 42;

    public LoginForm(GameManager hub)
    {
        anaMenudemi = true;
        var login = new GoldButton(Slot.Login, hub.GirisYap) { MinHeight = ButtonHeight, Grow = 1 };
        // Attached after the button is built, because the lambda passes login itself, which its
        // own initialiser cannot refer to.
        login.Clicked += () => IOSicinAyarlar.ButonOzelligiKapatAc(login);
        var register = new PlainButton(Slot.Register, () => hub.Accounts.ShowRegistration()) { Grow = 1 };
        Replace(
            kullanicilogintext,
            Labelled(Phrase.Of($"{Slot.Username} / {Slot.Email}"), kullaniciaditext),
            Labelled(Slot.Password, sifretext),
            new Row(login, register) { Gap = Space.Small, Margin = new Insets(0, Space.Small, 0, 0) },
            new Row(
                new LinkButton(Slot.RegisteredAccount, hub.OyuncununGirisBilgisiniGoster) { Grow = 1 },
                new LinkButton(Slot.AccountSettings, () => hub.Accounts.ShowAccountMenu()) { Grow = 1 }),
            new Rule(),
            new Hint(Slot.TermsAgreement) { Style = Theme.Small.Centred });
    }

    /// <summary>The user name.</summary>
    public InputField kullaniciaditext { get; } = new TextField();

    /// <summary>The password.</summary>
    public InputField sifretext { get; } = new TextField { IsPassword = true };

    /// <summary>The greeting, and then every refusal and warning.</summary>
    public Label kullanicilogintext { get; } = new Notice { Text = Slot.Welcome, Style = Theme.Heading.Centred };
}
