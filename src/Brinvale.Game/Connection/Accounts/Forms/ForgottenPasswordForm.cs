namespace Brinvale.Game;

/// <summary>Has the account's information sent by mail.</summary>
public sealed class ForgottenPasswordForm : AccountForm
{
    public ForgottenPasswordForm(KullaniciKaydet accounts)
        : base(Slot.ForgotAccountInformation, Slot.SendMail, accounts.SifreSifirla, accounts.ShowAccountMenu)
    {
        SifreIstekEmailText = AddField(Slot.Email);
    }

    /// <summary>The account's mail address.</summary>
    public InputField SifreIstekEmailText { get; }
}
