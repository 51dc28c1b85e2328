namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>The seconds of the quit countdown.</summary>
    public const int oyundancikmakalansure = 15;

    /// <summary>How long a confirmation holds. One that could be saved up would be a way out of any fight.</summary>
    private const double ConfirmationSeconds = 5;

    /// <summary>On the server: the quit has been confirmed.</summary>
    public bool OyuncuOyunuKapatmaislemiTamamlandi { get; private set; }

    /// <summary>On the server: the running quit countdown.</summary>
    public Routine? QuitCountdown { get; set; }

    /// <summary>Asks to quit.</summary>
    [Command]
    public partial void OyundanCikmaKontrol();

    /// <summary>Withdraws that request.</summary>
    [Command]
    public partial void OyundanCikmaIptalKontrol();

    /// <summary>Acknowledges the confirmation.</summary>
    [Command]
    public partial void OyuncuOyunuKapatmaDonusSunucuya();

    /// <summary>Says that the player is leaving at once.</summary>
    [Command]
    public partial void OyundanHemenCikSunucu();

    /// <summary>The server's countdown has begun.</summary>
    [Reply]
    public partial void OyundanCikmaSayacDonus();

    /// <summary>The server cancels the quit.</summary>
    [Reply]
    public partial void OyuncununOyununuKapatIptalDonus();

    /// <summary>The server confirms the quit.</summary>
    [Reply]
    public partial void OyuncununOyununuKapatDonus();

    /// <summary>On the server: the countdown, which confirms only for a ship that was neither hit nor active.</summary>
    public IEnumerator<Wait> OyundanCikmaSayac()
    {
        var start = Clock.Time;
        yield return Wait.Seconds(oyundancikmakalansure);
        if (SonHasarAlinanZamani <= start && sonaktiflikzamani <= start && GirisYapildi)
        {
            OyuncuOyunuKapatmaislemiTamamlandi = true;
            After(ConfirmationSeconds, () => OyuncuOyunuKapatmaislemiTamamlandi = false);
            OyuncununOyununuKapatDonus();
            yield break;
        }

        MovementLocks &= ~MovementLock.Quitting;
        sonaktiflikzamani = Clock.Time;
        OyuncununOyununuKapatIptalDonus();
    }

    private partial void OnOyundanCikmaSayacDonus() => gm.RestartQuitCountdown(oyundancikmakalansure);

    private partial void OnOyuncununOyununuKapatIptalDonus() => gm.OyunuKapatIptal();

    private partial void OnOyuncununOyununuKapatDonus()
    {
        OyunNetworkManager.Instance.BilerekCikisaHazirla();
        OyuncuOyunuKapatmaDonusSunucuya();
        OyunNetworkManager.Instance.BaglantininKapanmasiniBekleVeOyunuKapat();
    }
}
