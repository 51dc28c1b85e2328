namespace Brinvale.Game;

/// <summary>Asks which mail address the account has.</summary>
public sealed class ForgottenMailForm : AccountForm
{
    public ForgottenMailForm(KullaniciKaydet accounts)
        : base(Slot.ForgotMail, Slot.Approve, accounts.MailUnuttumTalep, accounts.ShowAccountMenu)
    {
        mailUnuttumAdText = AddField(Slot.Username);
        mailUnuttumSifreText = AddField(Slot.Password, isPassword: true);
    }

    /// <summary>The user name.</summary>
    public InputField mailUnuttumAdText { get; }

    /// <summary>The password.</summary>
    public InputField mailUnuttumSifreText { get; }
}
