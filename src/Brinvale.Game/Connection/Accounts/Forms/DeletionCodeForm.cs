namespace Brinvale.Game;

/// <summary>The second step of deleting the account.</summary>
public sealed class DeletionCodeForm : AccountForm
{
    public DeletionCodeForm(KullaniciKaydet accounts)
        : base(Slot.DeleteAccount, Slot.Approve, accounts.HesapSilKaydet, accounts.ShowAccountMenu)
    {
        hesapSilOnaylamaKoduText = AddField(Slot.VerificationCode);
        AddRow(new Hint(Slot.CodeMayBeInJunkMail));
    }

    /// <summary>The code sent by mail.</summary>
    public InputField hesapSilOnaylamaKoduText { get; }
}
