namespace Brinvale.Game;

/// <summary>The first step of changing the mail address.</summary>
public sealed class MailChangeForm : AccountForm
{
    public MailChangeForm(KullaniciKaydet accounts)
        : base(Slot.ReplaceMail, Slot.SendMail, accounts.MailDegistir, accounts.ShowAccountMenu)
    {
        MailDegistirAdText = AddField(Slot.Username);
        MailDegistirSifreText = AddField(Slot.Password, isPassword: true);
        MailDegistirEmailText = AddField(Slot.Email);
        MailDegistirYeniMailText = AddField(Slot.NewMail);
        MailDegistirYeniMailTekrarText = AddField(Slot.NewMailAgain);
    }

    /// <summary>The user name.</summary>
    public InputField MailDegistirAdText { get; }

    /// <summary>The password.</summary>
    public InputField MailDegistirSifreText { get; }

    /// <summary>The new address.</summary>
    public InputField MailDegistirYeniMailText { get; }

    /// <summary>The new address, repeated.</summary>
    public InputField MailDegistirYeniMailTekrarText { get; }

    /// <summary>The account's mail address.</summary>
    public InputField MailDegistirEmailText { get; }
}
