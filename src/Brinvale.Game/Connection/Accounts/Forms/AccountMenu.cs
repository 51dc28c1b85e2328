namespace Brinvale.Game;

/// <summary>Leads to each form that changes or recovers an account.</summary>
public sealed class AccountMenu : LoginPanel
{
    public AccountMenu(KullaniciKaydet accounts, LoginScreen screen)
    {
        GoBack = accounts.ShowLogin;
        Replace(
            Titled(Slot.AccountSettings),
            new PlainButton(Slot.ReplacePassword, () => screen.Show(accounts.PasswordChange)),
            new PlainButton(Slot.ReplaceName, () => screen.Show(accounts.NameChange)),
            new PlainButton(Slot.ReplaceMail, () => screen.Show(accounts.EpostaReplacePlace)),
            new PlainButton(Slot.ForgotAccountInformation, () => screen.Show(accounts.ForgottenPassword)),
            new PlainButton(Slot.ForgotMail, () => screen.Show(accounts.ForgottenMail)),
            new PlainButton(Slot.DeleteAccount, () => screen.Show(accounts.HesapSilPlace)),
            new Rule(),
            new LinkButton(Slot.Back, GoBack));
    }
}
