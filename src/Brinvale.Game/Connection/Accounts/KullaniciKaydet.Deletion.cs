using static Brinvale.Game.AccountRules;

namespace Brinvale.Game;

public sealed partial class KullaniciKaydet
{
    /// <summary>The form that deletes an account.</summary>
    public DeletionForm HesapSilPlace => field ??= Screen.AddForm(new DeletionForm(this));

    /// <summary>Its code panel.</summary>
    public DeletionCodeForm CodePlace2 => field ??= Screen.AddForm(new DeletionCodeForm(this));

    /// <summary>Asks for the code that deletes the account.</summary>
    [Command(RequiresAuthority = false, BeforeLogin = true)]
    public partial void CmdHesapSilBasla(
        SceneObject? target,
        string kullanici_adi,
        string sifre,
        int versionkac,
        string eposta);

    /// <summary><see cref="CodeSent"/>, or the slot of a refusal.</summary>
    [Reply]
    public partial void TargetMailDonusHesapSilMesajiDonus(NetConnection connection, int donenveri);

    /// <summary>Deletes the account with that code.</summary>
    [Command(RequiresAuthority = false, BeforeLogin = true)]
    public partial void SunucuHesapSilKaydet(
        SceneObject? target,
        string kullanici_adi,
        string sifre,
        string yenieposta,
        string Verification);

    /// <summary>Whether the account was deleted.</summary>
    [Reply]
    public partial void SunucuHesapSilDonus(NetConnection connection, bool deger);

    /// <summary>Sends the deletion form.</summary>
    public void HesapSil()
    {
        var form = HesapSilPlace;
        var name = form.hesapSilAdText.Text;
        var password = form.hesapSilSifreText.Text;
        var email = form.hesapSilEmailText.Text;
        if (form.Passes(
            (IsTooShort(name), Slot.UsernameTooShort),
            (IsTooShort(password), Slot.PasswordTooShort),
            (!EmailKontrol(email), Slot.InvalidEmail)))
        {
            CmdHesapSilBasla(myship, name, password, GameManager.Version, email);
            ButonuPasifYap(form.Submit);
        }
    }

    /// <summary>Sends the code, with what the deletion form still holds.</summary>
    public void HesapSilKaydet() => SunucuHesapSilKaydet(
        myship,
        HesapSilPlace.hesapSilAdText.Text,
        HesapSilPlace.hesapSilSifreText.Text,
        HesapSilPlace.hesapSilEmailText.Text,
        CodePlace2.hesapSilOnaylamaKoduText.Text);

    private partial void OnTargetMailDonusHesapSilMesajiDonus(int donenveri) =>
        ShowFirstStep(donenveri, HesapSilPlace, CodePlace2);

    private partial void OnSunucuHesapSilDonus(bool deger) =>
        ShowSecondStep(deger, HesapSilPlace, CodePlace2, Slot.WrongCode);
}
