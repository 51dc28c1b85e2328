/*
 * Changes an account's password or user name from the login screen, each with one command and one
 * reply. The submit method reads its form, has Passes judge the tests, and only then sends the
 * command with the client's version. The reply's number goes through its handler to ShowOutcome on
 * the same form. Unlike the mail change and the deletion, neither change has a code panel or a
 * second step.
 */
using static Brinvale.Game.AccountRules;

namespace Brinvale.Game;

public sealed partial class KullaniciKaydet
{
    /// <summary>
    /// Built and added to the login screen on first use and then kept, so the submit method and the
    /// reply's handler work on the same form.
    /// </summary>
    public PasswordChangeForm PasswordChange => field ??= Screen.AddForm(new PasswordChangeForm(this));

    public NameChangeForm NameChange => field ??= Screen.AddForm(new NameChangeForm(this));

    /// <summary>Changes the password.</summary>
    [Command(RequiresAuthority = false, BeforeLogin = true)]
    public partial void CmdSifreDegistirmeyeBasla(
        SceneObject? target,
        string kullanici_adi,
        string sifre,
        int versionkac,
        string eposta,
        string yenisifre);

    /// <summary>The outcome of a password change, as a text slot.</summary>
    [Reply]
    public partial void TargetSifreDonusMesajiDonus(NetConnection connection, int donenveri);

    /// <summary>Changes the user name.</summary>
    [Command(RequiresAuthority = false, BeforeLogin = true)]
    public partial void CmdAdiDegistirmeyeBasla(
        SceneObject? target,
        string kullanici_adi,
        string sifre,
        int versionkac,
        string eposta,
        string yeniad);

    /// <summary>The outcome of a name change, as a text slot.</summary>
    [Reply]
    public partial void TargetAdDonusMesajiDonus(NetConnection connection, int donenveri);

    /// <summary>Sends the password form.</summary>
    public void KullaniciSifreDegistir()
    {
        var form = PasswordChange;
        var name = form.KullaniciSifreDegistirAdText.Text;
        var password = form.KullaniciSifreDegistirSifreText.Text;
        var newPassword = form.KullaniciSifreDegistirYeniSifreText.Text;
        var email = form.KullaniciSifreDegistirEmailText.Text;
        // Each pair holds a condition that means failure and the message for it. All the
        // conditions are evaluated before Passes runs, so none may rely on an earlier one having
        // held.
        if (form.Passes(
            (IsTooShort(name), Slot.UsernameTooShort),
            (IsTooShort(password) || IsTooShort(newPassword), Slot.PasswordTooShort),
            (newPassword != form.KullaniciSifreDegistirYeniSifreTekrarText.Text, Slot.PasswordsDoNotMatch),
            (!EmailKontrol(email), Slot.InvalidEmail)))
        {
            // The name, passwords and mail address are all strings, so the compiler would not
            // notice a swap: the new password comes last, after the address.
            CmdSifreDegistirmeyeBasla(myship, name, password, GameManager.Version, email, newPassword);
        }
    }

    /// <summary>Sends the name form.</summary>
    public void KullaniciAdiDegistir()
    {
        var form = NameChange;
        var name = form.KullaniciAdDegistirAdText.Text;
        var password = form.KullaniciAdDegistirSifreText.Text;
        var newName = form.KullaniciAdDegistirYeniAdText.Text;
        var email = form.KullaniciAdDegistirEmailText.Text;
        // Only the new name goes through IsUnusableName. The present one need only be long enough,
        // so an account whose name fails that test can still ask for another.
        if (form.Passes(
            (IsTooShort(name) || IsTooShort(newName), Slot.UsernameTooShort),
            (IsTooShort(password), Slot.PasswordTooShort),
            (newName != form.KullaniciAdDegistirYeniAdTekrarText.Text, Slot.UsernamesDoNotMatch),
            (!EmailKontrol(email), Slot.InvalidEmail),
            (IsUnusableName(newName), Slot.WrongInformation)))
        {
            // The address is normalised only for sending, after EmailKontrol has judged it as
            // typed.
            CmdAdiDegistirmeyeBasla(myship, name, password, GameManager.Version, Normalised(email), newName);
        }
    }

    private partial void OnTargetSifreDonusMesajiDonus(int donenveri) =>
        SifreDegistirmedenemesininsonucunuekranayazdir(donenveri);

    /// <summary>
    /// The number is a text slot, not CodeSent or a yes-or-no answer as in the two-step changes.
    /// Slot.UsernameChanged is the one passed on as success.
    /// </summary>
    private partial void OnTargetAdDonusMesajiDonus(int donenveri) =>
        AdDegistirmedenemesininsonucunuekranayazdir(donenveri);

    /// <summary>Shows the outcome of a password change.</summary>
    private void SifreDegistirmedenemesininsonucunuekranayazdir(int text) =>
        PasswordChange.ShowOutcome(text, success: Slot.PasswordChanged);

    /// <summary>Shows the outcome of a name change.</summary>
    private void AdDegistirmedenemesininsonucunuekranayazdir(int text) =>
        NameChange.ShowOutcome(text, success: Slot.UsernameChanged);
}
