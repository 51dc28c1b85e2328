namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Asks how many chests of kraken the player holds.</summary>
    [Command]
    public partial void LanetliKaptanaSandikSayiCekSQL();

    /// <summary>Delivers chests of kraken to the cursed captain, who opens them.</summary>
    [Command]
    public partial void LanetliKaptanaSandikVerSQL(int gelenAcilacakMiktar);

    /// <summary>The chests of kraken held, as decimal text.</summary>
    [Reply]
    public partial void LanetliKaptanaSandikSayiCekSunucuVeriDonus(string gonderilecekVeri);

    /// <summary>The chests left, and how much of each kind of content the delivered ones held.</summary>
    [Reply]
    public partial void LanetliKaptanaSandikVerSunucuVeriDonus(int gelenSandikMiktari, int[] gonderilecekVeriler);

    private partial void OnLanetliKaptanaSandikSayiCekSunucuVeriDonus(string gonderilecekVeri) =>
        gm.LanetliKaptanArayuzDuzenle(gonderilecekVeri);

    private partial void OnLanetliKaptanaSandikVerSunucuVeriDonus(int gelenSandikMiktari, int[] gonderilecekVeriler)
    {
        gm.LanetliKaptanaSandikMenusuDuzenle(gelenSandikMiktari.Digits, gonderilecekVeriler);
        HotbarVerileriniCekSQL();
        AltinVeElmasimiziGuncelleSQL();
    }
}
