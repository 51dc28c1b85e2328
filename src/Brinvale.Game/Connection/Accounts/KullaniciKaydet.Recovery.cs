/*
 * Helps a player who has lost the password or the mail address, without a login. SifreSifirla
 * sends just the mail address and gets a text slot back, while MailUnuttumTalep sends name and
 * password and may get the address itself. Each request tests its form first, and its reply is
 * shown on that same form, which is created on first use and kept.
 */
using static Brinvale.Game.AccountRules;

namespace Brinvale.Game;

public sealed partial class KullaniciKaydet
{
    public ForgottenPasswordForm ForgottenPassword => field ??= Screen.AddForm(new ForgottenPasswordForm(this));

    public ForgottenMailForm ForgottenMail => field ??= Screen.AddForm(new ForgottenMailForm(this));

    /// <summary>Asks for the account's information by mail.</summary>
    [Command(RequiresAuthority = false, BeforeLogin = true)]
    public partial void CmdSifreIstegiBasla(SceneObject? target, int versionkac, string eposta);

    /// <summary>Whether that mail was sent, as a text slot.</summary>
    [Reply]
    public partial void TargetSifreIstegiDonusMesajiDonus(NetConnection connection, int donenveri);

    /// <summary>Asks for the account's mail address.</summary>
    [Command(RequiresAuthority = false, BeforeLogin = true)]
    public partial void CmdMailUnuttumBasla(SceneObject? target, string kullanici_adi, string sifre, int versionkac);

    /// <summary>The account's mail address, or why it is withheld.</summary>
    [Reply]
    public partial void TargetMailUnuttumMesajiDonus(NetConnection connection, int donenveri, string eposta);

    /// <summary>Sends the forgotten-password form.</summary>
    public void SifreSifirla()
    {
        var email = ForgottenPassword.SifreIstekEmailText.Text;
        if (ForgottenPassword.Passes((!EmailKontrol(email), Slot.InvalidEmail)))
        {
            CmdSifreIstegiBasla(myship, GameManager.Version, Normalised(email));
            // The button ignores presses for ButtonLockSeconds, which is 5, whatever the reply
            // says. The lock comes only after sending, so a form that failed its test can be
            // corrected and sent at once.
            ButonuPasifYap(ForgottenPassword.Submit);
        }
    }

    /// <summary>Sends the forgotten-address form.</summary>
    public void MailUnuttumTalep()
    {
        var name = ForgottenMail.mailUnuttumAdText.Text;
        var password = ForgottenMail.mailUnuttumSifreText.Text;
        if (ForgottenMail.Passes(
            (IsTooShort(name), Slot.UsernameTooShort),
            (IsTooShort(password), Slot.PasswordTooShort)))
        {
            CmdMailUnuttumBasla(myship, name, password, GameManager.Version);
        }
    }

    private partial void OnTargetSifreIstegiDonusMesajiDonus(int donenveri) =>
        SifreIstegiDegistirmedenemesininsonucunuekranayazdir(donenveri);

    /// <summary>Shows whether the account's information was mailed.</summary>
    private void SifreIstegiDegistirmedenemesininsonucunuekranayazdir(int text) =>
        ForgottenPassword.ShowOutcome(text, success: Slot.AccountInformationSent);

    private partial void OnTargetMailUnuttumMesajiDonus(int donenveri, string eposta)
    {
        // Either sign means that there is no address to show: the wrong-information number, which
        // wins even if eposta has text, or an empty eposta, when donenveri names the message
        // instead. With any other number and a filled eposta, the number is ignored.
        if (donenveri == Slot.WrongInformation.Number || eposta.Length == 0)
        {
            ForgottenMail.ShowAnswer(donenveri);
        }
        else
        {
            // The address is shown as it came and is not looked up as a text slot.
            ForgottenMail.Warning.Text = eposta;
        }
    }
}
