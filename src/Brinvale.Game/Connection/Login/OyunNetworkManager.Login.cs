namespace Brinvale.Game;

public sealed partial class OyunNetworkManager
{
    private const double PlayerWaitSeconds = 10;
    private const double AutomaticLoginDelay = 0.25;

    /// <summary>The other-device kick came, and no login was pressed since.</summary>
    private bool baskaCihazdanAtildi;

    private Routine? automaticLogin;

    /// <summary>The values of the last login press, which are sent again after each reconnection.</summary>
    public LoginValues? RememberedLogin { get; private set; }

    /// <summary>Login values are remembered.</summary>
    private bool girisBilgileriKayitli => RememberedLogin is not null;

    /// <summary>Remembers a login and sends it, as soon as there is a player object to send it through.</summary>
    public void GirisButonundanGirisYap(
        string kullaniciAdi,
        string sifre,
        int version,
        string cihaz,
        string cihazBilgi,
        string cihazTipi)
    {
        baskaCihazdanAtildi = false;
        RememberedLogin = new LoginValues(kullaniciAdi, sifre, version, cihaz, cihazBilgi, cihazTipi);
        automaticLogin?.Stop();
        if (!KullaniciGirisKomutunuGonder())
        {
            LogInAutomatically();
        }
    }

    /// <summary>Sends the remembered login; false if there is nothing to send it through.</summary>
    public bool KullaniciGirisKomutunuGonder()
    {
        if (!Client.IsConnected || Client.LocalPlayer?.Object.Get<Player>() is not { } player
            || RememberedLogin is not { } login)
        {
            return false;
        }

        player.KullaniciGiris(
            login.kayitliKullaniciAdi,
            login.kayitliSifre,
            login.kayitliVersion,
            login.kayitliCihaz,
            login.kayitliCihazBilgi,
            login.kayitliCihazTipi);
        return true;
    }

    public void ForgetLogin()
    {
        RememberedLogin = null;
        automaticLogin?.Stop();
    }

    protected override void OnClientConnected()
    {
        base.OnClientConnected();
        LogInAutomatically();
    }

    private void LogInAutomatically()
    {
        if (girisBilgileriKayitli && !baskaCihazdanAtildi)
        {
            automaticLogin?.Stop();
            automaticLogin = StartRoutine(YenidenBaglantiSonrasiOtomatikGiris());
        }
    }

    /// <summary>The automatic login: waits for the player object, and a moment more.</summary>
    private IEnumerator<Wait> YenidenBaglantiSonrasiOtomatikGiris()
    {
        foreach (var wait in While(() => Client is { IsConnected: true, LocalPlayer: null }, PlayerWaitSeconds))
        {
            yield return wait;
        }

        if (Client is { IsConnected: true, LocalPlayer: not null })
        {
            yield return Wait.RealSeconds(AutomaticLoginDelay);
            KullaniciGirisKomutunuGonder();
        }
    }
}
