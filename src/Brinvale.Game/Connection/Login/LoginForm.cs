namespace Brinvale.Game;

public sealed class LoginForm : LoginPanel
{
    public LoginForm(GameManager hub)
    {
        anaMenudemi = true;
        var login = new GoldButton(Slot.Login, hub.GirisYap) { MinHeight = 42 };
        login.Clicked += () => hub.ButonOzelligiKapatAc(login);
        Replace(
            kullanicilogintext,
            Labelled(Phrase.Of($"{Slot.Username} / {Slot.Email}"), kullaniciaditext),
            Labelled(Slot.Password, sifretext),
            new Panel(login) { Margin = new Insets(0, Space.Small, 0, 0) },
            new Hint(Slot.TermsAgreement) { Style = Theme.Small.Centred });
    }

    /// <summary>The user name.</summary>
    public InputField kullaniciaditext { get; } = new TextField();

    /// <summary>The password.</summary>
    public InputField sifretext { get; } = new TextField { IsPassword = true };

    /// <summary>The greeting, and then every refusal and warning.</summary>
    public Label kullanicilogintext { get; } = new Notice { Text = Slot.Welcome, Style = Theme.Heading.Centred };
}
