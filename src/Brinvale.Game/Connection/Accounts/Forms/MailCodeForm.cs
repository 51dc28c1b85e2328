namespace Brinvale.Game;

/// <summary>The second step of changing the mail address.</summary>
public sealed class MailCodeForm : AccountForm
{
    public MailCodeForm(KullaniciKaydet accounts)
        : base(Slot.ReplaceMail, Slot.Approve, accounts.MailDegistirKaydet, accounts.ShowAccountMenu)
    {
        MailDegistirOnaylamaKoduText = AddField(Slot.OldMailVerificationCode);
        YeniMailDegistirOnaylamaKoduText = AddField(Slot.NewMailVerificationCode);
        AddRow(new Hint(Slot.CodeMayBeInJunkMail));
    }

    /// <summary>The code sent to the old address.</summary>
    public InputField MailDegistirOnaylamaKoduText { get; }

    /// <summary>The code sent to the new address.</summary>
    public InputField YeniMailDegistirOnaylamaKoduText { get; }
}
