using static Brinvale.Game.AccountRules;

namespace Brinvale.Game;

public sealed partial class KullaniciKaydet
{
    /// <summary>The form that changes the mail address.</summary>
    public MailChangeForm EpostaReplacePlace => field ??= Screen.AddForm(new MailChangeForm(this));

    /// <summary>Its code panel.</summary>
    public MailCodeForm CodePlace => field ??= Screen.AddForm(new MailCodeForm(this));

    /// <summary>Asks for the codes that change the mail address.</summary>
    [Command(RequiresAuthority = false, BeforeLogin = true)]
    public partial void CmdMailDegistirmeyeBasla(
        SceneObject? target,
        string kullanici_adi,
        string sifre,
        int versionkac,
        string eposta,
        string yeniMail);

    /// <summary><see cref="CodeSent"/>, or the slot of a refusal.</summary>
    [Reply]
    public partial void TargetMailDonusMesajiDonus(NetConnection connection, int donenveri);

    /// <summary>Changes the mail address with both codes.</summary>
    [Command(RequiresAuthority = false, BeforeLogin = true)]
    public partial void SunucuMailDegistirKaydet(
        SceneObject? target,
        string kullanici_adi,
        string sifre,
        string yenieposta,
        string Verification,
        string VerificationYeni);

    /// <summary>Whether the address was changed.</summary>
    [Reply]
    public partial void SunucuMailDegistirDonus(NetConnection connection, bool deger);

    /// <summary>Sends the mail form.</summary>
    public void MailDegistir()
    {
        var form = EpostaReplacePlace;
        var name = form.MailDegistirAdText.Text;
        var password = form.MailDegistirSifreText.Text;
        var email = form.MailDegistirEmailText.Text;
        var newEmail = form.MailDegistirYeniMailText.Text;
        if (form.Passes(
            (IsTooShort(name), Slot.UsernameTooShort),
            (IsTooShort(password), Slot.PasswordTooShort),
            (newEmail != form.MailDegistirYeniMailTekrarText.Text, Slot.MailsDoNotMatch),
            (!EmailKontrol(email) || !EmailKontrol(newEmail), Slot.InvalidEmail)))
        {
            (email, newEmail) = (Normalised(email), Normalised(newEmail));
            CmdMailDegistirmeyeBasla(myship, name, password, GameManager.Version, email, newEmail);
            ButonuPasifYap(form.Submit);
        }
    }

    /// <summary>Sends the codes, with what the mail form still holds.</summary>
    public void MailDegistirKaydet() => SunucuMailDegistirKaydet(
        myship,
        EpostaReplacePlace.MailDegistirAdText.Text,
        EpostaReplacePlace.MailDegistirSifreText.Text,
        EpostaReplacePlace.MailDegistirYeniMailText.Text,
        CodePlace.MailDegistirOnaylamaKoduText.Text,
        CodePlace.YeniMailDegistirOnaylamaKoduText.Text);

    private partial void OnTargetMailDonusMesajiDonus(int donenveri) =>
        MailDegistirmedenemesininsonucunuekranayazdir(donenveri);

    private partial void OnSunucuMailDegistirDonus(bool deger) => MailDegistirdenemeveridondur(deger);

    /// <summary>Moves on to the code panel, or shows why not.</summary>
    private void MailDegistirmedenemesininsonucunuekranayazdir(int text) =>
        ShowFirstStep(text, EpostaReplacePlace, CodePlace);

    /// <summary>Returns to the login form, or says that the codes were wrong.</summary>
    private void MailDegistirdenemeveridondur(bool deger) =>
        ShowSecondStep(deger, EpostaReplacePlace, CodePlace, Slot.CodesDoNotMatch);
}
