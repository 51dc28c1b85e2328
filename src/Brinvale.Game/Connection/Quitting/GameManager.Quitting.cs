namespace Brinvale.Game;

// Leaving goes through the server, so that nobody can escape a fight by quitting.
public sealed partial class GameManager
{
    private const float LeastHealthToQuit = 0.5f;
    private const double QuitAtOnceSeconds = 1.5;

    /// <summary>A request to quit is pending.</summary>
    private bool oyundancikmaistegigonderildi;

    /// <summary>The next number that the countdown shows.</summary>
    private int oyundancikmakalansure;

    /// <summary>The time gathered towards that number.</summary>
    private float oyundancikmatime;

    /// <summary>The quit panel.</summary>
    public QuitWindow oyunuKapatArayuzObje => field ??= Windows.Add(new QuitWindow(this));

    /// <summary>Asks to quit, which needs half the ship's health.</summary>
    public void OyunuKapat()
    {
        if (Me is not { } me || me.Can < me.MaksCan * LeastHealthToQuit)
        {
            return;
        }

        me.OyundanCikmaKontrol();
        me.MovementLocks |= MovementLock.Quitting;
        oyundancikmaistegigonderildi = true;
        RestartQuitCountdown(Player.oyundancikmakalansure);
        oyunuKapatArayuzObje.Open();
    }

    /// <summary>Withdraws the request to quit.</summary>
    public void OyunuKapatIptal()
    {
        Me?.OyundanCikmaIptalKontrol();
        EndQuitRequest();
    }

    /// <summary>Tells the server and quits, whatever becomes of the ship.</summary>
    public void OyundanHemenCik()
    {
        if (Me is { } me)
        {
            me.OyundanHemenCikSunucu();
        }
        else
        {
            GirisEkraniOyundanCikma();
        }

        After(QuitAtOnceSeconds, GirisEkraniOyundanCikma);
    }

    /// <summary>Quits the application at once.</summary>
    public void GirisEkraniOyundanCikma() => Scene.Device.Quit();

    public void RestartQuitCountdown(int seconds)
    {
        oyunuKapatArayuzObje.OyundanCikmaSayacText.Text = seconds.Digits;
        oyundancikmakalansure = seconds;
    }

    /// <summary>A request does not outlive the connection that it was made on.</summary>
    [Joins(nameof(GameViewShown))]
    [Joins(nameof(LoginScreenShown))]
    private void EndQuitRequest()
    {
        Me?.MovementLocks &= ~MovementLock.Quitting;
        if (oyundancikmaistegigonderildi)
        {
            oyundancikmaistegigonderildi = false;
            oyunuKapatArayuzObje.Close();
        }
    }

    [Joins(nameof(UpdateFeatures))]
    private void CountDownToQuit()
    {
        if (!oyundancikmaistegigonderildi || MyShip is null)
        {
            return;
        }

        oyundancikmatime += Clock.Delta;
        if (oyundancikmatime >= 1)
        {
            oyundancikmatime--;
            oyunuKapatArayuzObje.OyundanCikmaSayacText.Text = oyundancikmakalansure.Digits;
            oyundancikmakalansure = Math.Max(oyundancikmakalansure - 1, 0);
        }
    }

    [Joins(nameof(FillMainMenu), MenuOrder.System + 90)]
    private void OfferQuitting(MainMenuWindow menu) => menu.AddEntry(Icon.Exit, Slot.Exit, OyunuKapat);
}
