namespace Brinvale.Game;

public sealed partial class GameManager
{
    private Routine? revivalCountdown;
    private Routine? quickRevivalCountdown;

    /// <summary>The death screen.</summary>
    public DeathScreen olumEkranObje => field ??= oyunicicanvas.Top.Add(new DeathScreen(this));

    /// <summary>The own ship is sunk.</summary>
    public bool gemioldumu { get; private set; }

    /// <summary>Asks for the standard revival.</summary>
    public void GemiyiDiriltmeIstegiYolla() => Me?.GemiyiDiriltKonum();

    /// <summary>Asks for the quick revival.</summary>
    public void GemiyiHizliDiriltmeIstegiYolla() => Me?.GemiyiHizliDiriltKonum();

    /// <summary>Opens the death screen and starts its countdowns.</summary>
    public void OlumSayaciBaslat()
    {
        CloseDeathScreen();
        gemioldumu = olumEkranObje.Visible = true;
        revivalCountdown = StartRoutine(CountDownToRevival(olumEkranObje.Standard));
        quickRevivalCountdown = StartRoutine(HizliOlumSayaci(olumEkranObje.Quick));
    }

    /// <summary>If the ship is still sunk after a login, the server says so again.</summary>
    [Joins(nameof(GameViewShown))]
    public void CloseDeathScreen()
    {
        if (gemioldumu)
        {
            gemioldumu = olumEkranObje.Visible = false;
            revivalCountdown?.Stop();
            quickRevivalCountdown?.Stop();
        }
    }

    private static IEnumerator<Wait> CountDownToRevival(RevivalOffer offer)
    {
        for (var seconds = Player.RevivalSeconds; seconds > 0; seconds--)
        {
            offer.ShowWait(seconds);
            yield return Wait.Seconds(1);
        }

        offer.ShowWait(0);
    }

    /// <summary>The quick revival's countdown. Its button waits a second, so that no stray click pays.</summary>
    private IEnumerator<Wait> HizliOlumSayaci(RevivalOffer offer)
    {
        offer.Button.Visible = false;
        int seconds;
        do
        {
            seconds = Player.QuickRevivalSeconds - (int)(Clock.Time - (Me?.sonYardimKitiBasilmaZaman ?? 0));
            offer.ShowWait(seconds);
            yield return Wait.Seconds(1);
            offer.Button.Visible = true;
        }
        while (seconds > 0);
    }
}
