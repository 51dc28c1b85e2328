using System.Globalization;
using static Brinvale.Game.AccountRules;

namespace Brinvale.Game;

public sealed partial class KullaniciKaydet
{
    /// <summary>The registration form.</summary>
    public RegistrationForm RegisterPlace => field ??= Screen.AddForm(new RegistrationForm(this));

    private string PromotionCode => RegisterPlace.promosyonCodeText.Text.ToUpper(CultureInfo.CurrentCulture);

    /// <summary>Registers an account.</summary>
    [Command(RequiresAuthority = false, BeforeLogin = true)]
    public partial void CmdKayitol(
        SceneObject? target,
        string kullanici_adi,
        int versionkac,
        string eposta,
        string sifre,
        string promosyon);

    /// <summary>Completes a registration by code. The game server knows it, but this client never sends it.</summary>
    [Command(RequiresAuthority = false, BeforeLogin = true)]
    public partial void SunucuKullaniciyiKaydet(
        SceneObject? target,
        string kullanici_adi,
        string sifre,
        string eposta,
        string Verification,
        string promosyon);

    /// <summary>Why a registration failed, as a text slot.</summary>
    [Reply]
    public partial void TargetKayitMesajiDonus(NetConnection connection, int donenveri);

    /// <summary>Whether the account was registered.</summary>
    [Reply]
    public partial void SunucuKayitonus(NetConnection connection, bool deger);

    public void ShowRegistration() => Screen.Show(RegisterPlace);

    /// <summary>The register button.</summary>
    public void KayitOl()
    {
        var form = RegisterPlace;
        var name = form.kullanicikayitadtext.Text;
        var password = form.kullanicikayitsifretext.Text;
        var email = form.kullaniciemailtext.Text;
        if (form.Passes(
            (IsTooShort(password), Slot.PasswordTooShort),
            (IsTooShort(name), Slot.UsernameTooShort),
            (password != form.kullanicikayittekrarsifretext.Text, Slot.PasswordsDoNotMatch),
            (!EmailKontrol(email), Slot.InvalidEmail),
            (IsUnusableName(name), Slot.WrongInformation)))
        {
            CmdKayitol(myship, name, GameManager.Version, Normalised(email), password, PromotionCode);
            StartRoutine(GecBaslat(form.Submit));
        }
    }

    /// <summary>Ticks or crosses the promotion code. That is only a hint: the server decides.</summary>
    public void PromosyonKodunuKontrolEt()
    {
        var isKnown = PromosyonKontrolGeriDonus(PromotionCode);
        RegisterPlace.promosyonCodePlaceOnay.Visible = isKnown;
        RegisterPlace.promosyonCodePlaceIptal.Visible = !isKnown;
    }

    /// <summary>Whether a code is among the accepted promotion codes.</summary>
    public bool PromosyonKontrolGeriDonus(string gelenVeri) =>
        Scene.Service<GameSettings>().PromotionCodes.Contains(gelenVeri);

    /// <summary>Hides the register button for a while.</summary>
    private static IEnumerator<Wait> GecBaslat(Button EpostaYollaButonu)
    {
        EpostaYollaButonu.Visible = false;
        yield return Wait.Seconds(ButtonLockSeconds);
        EpostaYollaButonu.Visible = true;
    }

    private partial void OnTargetKayitMesajiDonus(int donenveri) =>
        Kayitolmadenemesininsonucunuekranayazdir(donenveri);

    private partial void OnSunucuKayitonus(bool deger) => kayitdenemeveridondur(deger);

    /// <summary>Shows why the registration failed.</summary>
    private void Kayitolmadenemesininsonucunuekranayazdir(int text) => RegisterPlace.ShowAnswer(text);

    /// <summary>Logs a newly registered player in.</summary>
    private void kayitdenemeveridondur(bool deger)
    {
        if (deger)
        {
            RegisterPlace.Warning.Text = Phrase.Empty;
            ShowLogin();
            Screen.LoginPlace.kullaniciaditext.Text = RegisterPlace.kullanicikayitadtext.Text;
            Screen.LoginPlace.sifretext.Text = RegisterPlace.kullanicikayitsifretext.Text;
            GameManager.gm.GirisYap();
        }
    }
}
