namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Asks for the event's tasks.</summary>
    [Command]
    public partial void EtkinlikGorevleriYukleSunucu();

    /// <summary>
    /// The event's five tasks by index: their targets, how far each has come, and the set of those claimed, a product
    /// of the primes 2, 3, 5, 7 and 11, one for each task.
    /// </summary>
    [Reply]
    public partial void EtkinlikGorevleriYukleDonusSunucu(
        int[] etkinlikGorevHedefi,
        long[] etkinlikOyuncuGorevIlerlemeleri,
        long etkinlikOyuncuGorevDurumu);

    /// <summary>Claims the reward of an event task, by its index.</summary>
    [Command]
    public partial void EtkinlikGorevKontrolveOdulYukleme(int gorevid);

    /// <summary>An event task has paid; any other number than a task's answers a claim that did not.</summary>
    [Reply]
    public partial void EtkinlikGorevOdulDonus(int gorevid);

    private partial void OnEtkinlikGorevleriYukleDonusSunucu(
        int[] etkinlikGorevHedefi,
        long[] etkinlikOyuncuGorevIlerlemeleri,
        long etkinlikOyuncuGorevDurumu) =>
        gm.EtkinlikGorevleriYukleDonus(etkinlikGorevHedefi, etkinlikOyuncuGorevIlerlemeleri, etkinlikOyuncuGorevDurumu);

    private partial void OnEtkinlikGorevOdulDonus(int gorevid)
    {
        if (gorevid is >= 0 and < EventTasksPage.Tasks)
        {
            gm.SonOLayYazdir(gm.DilSistemiObje.EtkinlikBilgisiCek((2 * gorevid) + 1));
        }

        EtkinlikGorevleriYukleSunucu();
        HotbarVerileriniCekSQL();
        AltinVeElmasimiziGuncelleSQL();
    }
}
