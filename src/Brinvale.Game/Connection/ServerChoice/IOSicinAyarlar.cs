namespace Brinvale.Game;

/// <summary>The login screen's choice between the two game servers.</summary>
public sealed class IOSicinAyarlar : Component
{
    private const int FirstServer = 0;
    private const int SecondServer = 1;
    private const double SwitchSeconds = 1.25;
    private const double ButtonLockSeconds = 0.5;

    private static GameManager gm => GameManager.gm;

    private static OyunNetworkManager Network => OyunNetworkManager.Instance;

    /// <summary>Has a button of the login screen ignore presses for half a second, without greying it.</summary>
    public static void ButonOzelligiKapatAc(Button obje)
    {
        obje.Listens = false;
        gm.After(ButtonLockSeconds, () => obje.Listens = true);
    }

    /// <summary>Changes the server. This only stops the client: the reconnect loop finds the new endpoint.</summary>
    public static void ServerDegistir(int server)
    {
        var endpoint = server switch
        {
            FirstServer => gm.Settings.FirstEndpoint,
            SecondServer => gm.Settings.SecondEndpoint,
            _ => Network.Endpoint,
        };
        if (endpoint != Network.Endpoint)
        {
            Network.StopClient();
            Network.Endpoint = endpoint;
        }
    }

    /// <summary>The special login name moves to the second server and logs in there.</summary>
    public void OyuncununGirisiniKontrolEt(InputField gelenAD)
    {
        if (GameSettings.Matches(gm.Settings.SpecialLoginName, gelenAD.Text)
            && Network.Endpoint != gm.Settings.SecondEndpoint)
        {
            gm.logincanvas.ServerChoice.Value = SecondServer;
            After(SwitchSeconds, OyunaGecBaglan);
        }
    }

    protected override void Start()
    {
        var screen = gm.logincanvas;
        screen.ServerChoice.Value = Network.Endpoint == gm.Settings.SecondEndpoint ? SecondServer : FirstServer;
        screen.ServerChoice.Changed += ServerDegistir;
        screen.LoginPlace.kullaniciaditext.FocusChanged += hasFocus =>
        {
            if (!hasFocus)
            {
                OyuncununGirisiniKontrolEt(screen.LoginPlace.kullaniciaditext);
            }
        };
    }

    /// <summary>The login after a switch.</summary>
    private static void OyunaGecBaglan() => gm.GirisYap();
}
