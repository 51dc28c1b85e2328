/*
 * Lists the account forms as buttons, each of which has the login screen show its form, and ends
 * with a link back to the login.
 */
namespace Brinvale.Game;

/// <summary>Leads to each form that changes or recovers an account.</summary>
public sealed class AccountMenu : LoginPanel
{
    private const float IconSize = 32;

    public AccountMenu(KullaniciKaydet accounts, LoginScreen screen)
    {
        // Must be set before the rows are built, since the back link at the end takes its action
        // from GoBack.
        GoBack = accounts.ShowLogin;
        Replace(
            Titled(Slot.AccountSettings),
            Entry(Icon.ChangePassword, Slot.ReplacePassword, () => accounts.PasswordChange),
            Entry(Icon.ChangeName, Slot.ReplaceName, () => accounts.NameChange),
            Entry(Icon.ChangeMail, Slot.ReplaceMail, () => accounts.EpostaReplacePlace),
            Entry(Icon.ForgottenPassword, Slot.ForgotAccountInformation, () => accounts.ForgottenPassword),
            Entry(Icon.ForgottenMail, Slot.ForgotMail, () => accounts.ForgottenMail),
            Entry(Icon.DeleteAccount, Slot.DeleteAccount, () => accounts.HesapSilPlace),
            new Rule(),
            new LinkButton(Slot.Back, GoBack));

        // Takes a function rather than a form, so that the property on accounts is read at the
        // click and not while the menu is being built.
        Button Entry(Picture icon, Slot caption, Func<AccountForm> form)
        {
            var content = new Row(new Glyph(icon, IconSize), new Body(caption) { Grow = 1, Anchor = Anchor.Left })
            {
                Gap = Space.Medium,
            };
            var button = new Button(Skins.SteelButton, content) { Padding = new Insets(Space.Medium, Space.Tiny) };
            button.Clicked += () => screen.Show(form());
            return button;
        }
    }
}
