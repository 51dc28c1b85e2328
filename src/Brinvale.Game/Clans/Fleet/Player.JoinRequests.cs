namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Asks for the requests to join the own fleet.</summary>
    [Command]
    public partial void KlanIstekGosterSql();

    /// <summary>The requests to join: how many, and each one's player id, name and experience.</summary>
    [Reply]
    public partial void KlanIstekGosterDonenVeriSonucu(
        int kackezgidecek,
        string[] istekkullaniciid,
        string[] istekkullaniciad,
        string[] istekkullanicitecrube);

    /// <summary>Takes the player who asked into the fleet.</summary>
    [Command]
    public partial void KlanaIstekKabulEtSql(int klanaAlinacakOlanKullaniciId);

    /// <summary>Turns the player's request down.</summary>
    [Command]
    public partial void KlanaIstekReddetSql(int KlandanReddedilecekOlanKullaniciId);

    /// <summary>A request has been settled, so the list has changed.</summary>
    [Reply]
    public partial void KlanaIstekMenuDuzenleVeriSonucu();

    private partial void OnKlanIstekGosterDonenVeriSonucu(
        int kackezgidecek,
        string[] istekkullaniciid,
        string[] istekkullaniciad,
        string[] istekkullanicitecrube) =>
        gm.KlanIstekGosterMenuDuzenle(kackezgidecek, istekkullaniciid, istekkullaniciad, istekkullanicitecrube);

    private partial void OnKlanaIstekMenuDuzenleVeriSonucu() => gm.KlanIstek();
}
