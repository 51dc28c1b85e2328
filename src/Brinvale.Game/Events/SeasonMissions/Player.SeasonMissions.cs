namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Asks for the season's missions.</summary>
    [Command]
    public partial void GorevleriYukleSunucu();

    /// <summary>
    /// The season's missions by index: their targets, how far each has come and their states (1 once claimed), and
    /// when the season ends, as a text to show.
    /// </summary>
    [Reply]
    public partial void GorevleriYukleDonusSunucu(
        int[] GorevHedefi,
        long[] OyuncuGorevIlerlemeleri,
        long[] OyuncuGorevDurumlari,
        string donenZaman);

    /// <summary>Claims the reward of a season mission, by its index.</summary>
    [Command]
    public partial void GorevKontrolveOdulYukleme(int gorevid);

    /// <summary>A season mission has paid.</summary>
    [Reply]
    public partial void GorevOdulDonus(int gorevid);

    private partial void OnGorevleriYukleDonusSunucu(
        int[] GorevHedefi,
        long[] OyuncuGorevIlerlemeleri,
        long[] OyuncuGorevDurumlari,
        string donenZaman) =>
        gm.GorevleriYukleDonus(GorevHedefi, OyuncuGorevIlerlemeleri, OyuncuGorevDurumlari, donenZaman);

    private partial void OnGorevOdulDonus(int gorevid)
    {
        gm.SonOLayYazdir(Slot.HundredBronze);
        GorevleriYukleSunucu();
        HotbarVerileriniCekSQL();
        AltinVeElmasimiziGuncelleSQL();
    }
}
