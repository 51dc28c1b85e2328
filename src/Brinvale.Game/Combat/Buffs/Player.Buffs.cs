namespace Brinvale.Game;

// Every use is the server's to allow. Its reply starts the cooldown slot or reports a toggle's state; without a reply,
// nothing on the client changes.
public sealed partial class Player
{
    /// <summary>How many shield items are held.</summary>
    public int oyuncukalkanadet { get; private set; }

    /// <summary>How many protection items are held.</summary>
    public int oyuncuDokunulmazlikItemAdet { get; private set; }

    /// <summary>Switches powder.</summary>
    [Command]
    public partial void BarutAktiflikDegistir();

    /// <summary>Switches the shield.</summary>
    [Command]
    public partial void KalkanAktiflikDegistir();

    /// <summary>Switches the eagle book.</summary>
    [Command]
    public partial void KartalKitapAktiflikDegistir();

    /// <summary>Switches the tiger book.</summary>
    [Command]
    public partial void KaplanKitapAktiflikDegistir();

    /// <summary>Uses a quick repair.</summary>
    [Command]
    public partial void Canbas();

    /// <summary>Uses a speed stone.</summary>
    [Command]
    public partial void GemiyiHizlandir();

    /// <summary>Uses a blessing of the deep.</summary>
    [Command]
    public partial void DerinlikKutsamasiBas();

    /// <summary>Uses a shadow of Tortuga.</summary>
    [Command]
    public partial void GorunmezlikBas();

    /// <summary>Uses a protection item.</summary>
    [Command]
    public partial void DokunulmazlikBas();

    /// <summary>Whether powder is on.</summary>
    [Reply]
    public partial void BarutAktiflikGeriDonus(bool aktiflik);

    /// <summary>Whether the shield is on.</summary>
    [Reply]
    public partial void KalkanAktiflikGeriDonus(bool aktiflik);

    /// <summary>Whether each book is on; one reply serves both books.</summary>
    [Reply]
    public partial void KartalveKaplanKitapAktiflikGeriDonus(bool kartalAktiflik, bool kaplanAktiflik);

    /// <summary>The repair was used.</summary>
    [Reply]
    public partial void CanBasmaVeriDonus();

    /// <summary>The speed stone was used.</summary>
    [Reply]
    public partial void GemiyiHizlandirVeriDonus();

    /// <summary>The blessing was used.</summary>
    [Reply]
    public partial void DerinlikKutsamasiBasmaVeriDonus();

    /// <summary>Starts a cooldown slot that the server names.</summary>
    [Reply]
    public partial void SkilleriCollDownSok(int slot);

    /// <summary>The seconds of protection that have passed, as digits.</summary>
    [Reply]
    public partial void DokunulmazlikVeriDonus(string sure);

    /// <summary>How many shield items are held.</summary>
    [Reply]
    public partial void KalkanVerileriniGuncelle(int adet);

    /// <summary>How many protection items are held.</summary>
    [Reply]
    public partial void DokunulmazlikVerileriniGuncelle(int adet);

    /// <summary>Sets how many protection items are held.</summary>
    public void OyuncuDokunulmazlikAdetDegerAta(int adet) => oyuncuDokunulmazlikItemAdet = adet;

    /// <summary>Hands the four toggles to the strip of active items.</summary>
    public void AktifMalzemelerMenusunuYenile() =>
        gm.ActivableSlotsMenusunuDuzenle(barutaktif, kalkanaktif, kartalkitapaktif, kaplankitapaktif);

    /// <summary>The hub shows the toggles of a new own ship, such as the one after a reconnection.</summary>
    [Joins(nameof(StartOnClient))]
    private void ShowOwnToggles()
    {
        if (IsLocalPlayer)
        {
            OnBarutAktiflikGeriDonus(barutaktif);
            OnKalkanAktiflikGeriDonus(kalkanaktif);
            OnKartalveKaplanKitapAktiflikGeriDonus(kartalkitapaktif, kaplankitapaktif);
        }
    }

    private partial void OnBarutAktiflikGeriDonus(bool aktiflik)
    {
        barutaktif = aktiflik;
        gm.BarutSimgesiniAcKapa(aktiflik);
    }

    private partial void OnKalkanAktiflikGeriDonus(bool aktiflik)
    {
        kalkanaktif = aktiflik;
        gm.KalkanSimgesiniAcKapa(aktiflik);
    }

    private partial void OnKartalveKaplanKitapAktiflikGeriDonus(bool kartalAktiflik, bool kaplanAktiflik)
    {
        (kartalkitapaktif, kaplankitapaktif) = (kartalAktiflik, kaplanAktiflik);
        gm.KartalSimgesiniAcKapa(kartalAktiflik);
        gm.KaplanSimgesiniAcKapa(kaplanAktiflik);
    }

    private partial void OnCanBasmaVeriDonus() => gm.SkilleriCollDownaSok(Cooldown.Repair);

    private partial void OnGemiyiHizlandirVeriDonus() => gm.SkilleriCollDownaSok(Cooldown.SpeedStone);

    private partial void OnDerinlikKutsamasiBasmaVeriDonus() => gm.SkilleriCollDownaSok(Cooldown.Blessing);

    private partial void OnSkilleriCollDownSok(int slot) => gm.SkilleriCollDownaSok((Cooldown)slot);

    private partial void OnDokunulmazlikVeriDonus(string sure) => gm.DokunulmazlikMenuDuzenle(sure);

    private partial void OnKalkanVerileriniGuncelle(int adet) => oyuncukalkanadet = adet;

    private partial void OnDokunulmazlikVerileriniGuncelle(int adet) => OyuncuDokunulmazlikAdetDegerAta(adet);
}
