namespace Brinvale.Game;

/// <summary>The first step of deleting the account.</summary>
public sealed class DeletionForm : AccountForm
{
    public DeletionForm(KullaniciKaydet accounts)
        : base(Slot.DeleteAccount, Slot.SendMail, accounts.HesapSil, accounts.ShowAccountMenu)
    {
        hesapSilAdText = AddField(Slot.Username);
        hesapSilSifreText = AddField(Slot.Password, isPassword: true);
        hesapSilEmailText = AddField(Slot.Email);
    }

    /// <summary>The user name.</summary>
    public InputField hesapSilAdText { get; }

    /// <summary>The password.</summary>
    public InputField hesapSilSifreText { get; }

    /// <summary>The account's mail address.</summary>
    public InputField hesapSilEmailText { get; }
}
