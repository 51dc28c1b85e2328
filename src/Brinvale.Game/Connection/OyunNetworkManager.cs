namespace Brinvale.Game;

/// <summary>Connects as the game starts, and keeps the connection and the login alive.</summary>
public sealed partial class OyunNetworkManager(INetwork network) : NetworkManager(GameProtocol.Instance, network)
{
    /// <summary>So long that the watchdog, not the transport, decides when a silent server is lost.</summary>
    public const int KcpTimeout = 3_000_000;

    /// <summary>The real time that a pause must last to force a new connection.</summary>
    private const double LongPauseSeconds = 3;

    /// <summary>Automatic reconnection is switched on.</summary>
    private bool otomatikBaglantiAktif;

    /// <summary>The player left on purpose.</summary>
    private bool bilerekCikisYapildi;

    /// <summary>The application is quitting.</summary>
    private bool uygulamaKapatiliyor;

    /// <summary>The application is paused.</summary>
    private bool uygulamaGercektenDuraklatildi;

    /// <summary>The real time at which the last pause began.</summary>
    private double uygulamaArkaPlanaGirisZamani;

    public static OyunNetworkManager Instance => Scene.Current.Service<OyunNetworkManager>();

    /// <summary>Reconnecting is allowed.</summary>
    public bool ReconnectYapilabilir =>
        otomatikBaglantiAktif && !Server.IsActive && !bilerekCikisYapildi && !uygulamaKapatiliyor;

    /// <summary>Disconnects on purpose; nothing reconnects until <see cref="OyunaBaglan"/>.</summary>
    public void BilerekCikisYap()
    {
        bilerekCikisYapildi = true;
        StandDown();
        watchdog?.Stop();
        StopClient();
    }

    /// <summary>Prepares to leave on purpose. The client stays connected, but will not reconnect.</summary>
    public void BilerekCikisaHazirla()
    {
        otomatikBaglantiAktif = false;
        bilerekCikisYapildi = true;
        StandDown();
    }

    /// <summary>Connects again after a voluntary disconnection.</summary>
    public void OyunaBaglan()
    {
        bilerekCikisYapildi = false;
        uygulamaKapatiliyor = false;
        if (!Server.IsActive)
        {
            StartClient();
        }
    }

    /// <summary>The account was opened on another device: back to the login screen, keeping the connection.</summary>
    public void BaskaCihazdanGirisNedeniyleAtildim()
    {
        baskaCihazdanAtildi = true;
        StandDown();
        otomatikBaglantiAktif = true;
        bilerekCikisYapildi = false;

        var hub = GameManager.gm;
        hub.ShowLoginMessage("Welcome");
        hub.MyShip = null;
    }

    public override void OnApplicationPaused(bool paused)
    {
        base.OnApplicationPaused(paused);
        if (paused)
        {
            uygulamaArkaPlanaGirisZamani = Clock.RealTime;
        }
        else if (uygulamaGercektenDuraklatildi && Clock.RealTime - uygulamaArkaPlanaGirisZamani >= LongPauseSeconds)
        {
            YenidenBaglanmayiBaslat();
        }

        uygulamaGercektenDuraklatildi = paused;
    }

    public override void OnApplicationQuitting()
    {
        bilerekCikisYapildi = true;
        uygulamaKapatiliyor = true;
        otomatikBaglantiAktif = false;
        base.OnApplicationQuitting();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Scene.Provide(this);
        var settings = Scene.Service<GameSettings>();
        Endpoint = settings.StartOnServer == 2 ? settings.SecondEndpoint : settings.FirstEndpoint;
        KcpTimeoutMilliseconds = KcpTimeout;
        PlayerTemplate = Player.Template;
    }

    protected override void Start()
    {
        otomatikBaglantiAktif = true;
        OyunaBaglan();
    }

    /// <summary>Forgets the login and ends whatever would send it or reconnect.</summary>
    private void StandDown()
    {
        ForgetLogin();
        reconnectLoop?.Stop();
    }
}
