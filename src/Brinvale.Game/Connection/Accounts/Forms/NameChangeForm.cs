namespace Brinvale.Game;

/// <summary>Changes the user name.</summary>
public sealed class NameChangeForm : AccountForm
{
    public NameChangeForm(KullaniciKaydet accounts)
        : base(Slot.ReplaceName, Slot.Replace, accounts.KullaniciAdiDegistir, accounts.ShowAccountMenu)
    {
        KullaniciAdDegistirAdText = AddField(Slot.Username);
        KullaniciAdDegistirSifreText = AddField(Slot.Password, isPassword: true);
        KullaniciAdDegistirYeniAdText = AddField(Slot.NewUsername);
        KullaniciAdDegistirYeniAdTekrarText = AddField(Slot.NewUsernameAgain);
        KullaniciAdDegistirEmailText = AddField(Slot.Email);
    }

    /// <summary>The user name.</summary>
    public InputField KullaniciAdDegistirAdText { get; }

    /// <summary>The password.</summary>
    public InputField KullaniciAdDegistirSifreText { get; }

    /// <summary>The new user name.</summary>
    public InputField KullaniciAdDegistirYeniAdText { get; }

    /// <summary>The new user name, repeated.</summary>
    public InputField KullaniciAdDegistirYeniAdTekrarText { get; }

    /// <summary>The account's mail address.</summary>
    public InputField KullaniciAdDegistirEmailText { get; }
}
