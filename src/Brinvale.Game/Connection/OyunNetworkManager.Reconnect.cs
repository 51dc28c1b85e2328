namespace Brinvale.Game;

public sealed partial class OyunNetworkManager
{
    /// <summary>The game time without a message after which the server counts as lost.</summary>
    private const double sunucuSessizlikLimiti = 10;

    /// <summary>The real time that one attempt to connect may take.</summary>
    private const double baglanmaDenemeSuresi = 8;

    /// <summary>The real time to pause before each attempt.</summary>
    private const double sunucuTekrarDenemeSuresi = 1;

    private const double WatchdogPeriod = 0.5;
    private const double ClosingSeconds = 5;
    private const double StillClosingPause = 1;

    private Routine? watchdog;
    private Routine? reconnectLoop;

    /// <summary>The reconnect loop is running.</summary>
    public bool yenidenBaglanmaCalisiyor => reconnectLoop is { IsRunning: true };

    /// <summary>Starts the reconnect loop, if that is allowed and it is not running.</summary>
    public void YenidenBaglanmayiBaslat()
    {
        if (ReconnectYapilabilir && !yenidenBaglanmaCalisiyor)
        {
            reconnectLoop = StartRoutine(YenidenBaglanmaDongusu());
        }
    }

    protected override void OnClientStarted()
    {
        base.OnClientStarted();
        if (watchdog is not { IsRunning: true })
        {
            watchdog = StartRoutine(BaglantiKontrolDongusu());
        }
    }

    protected override void OnClientDisconnected()
    {
        base.OnClientDisconnected();
        YenidenBaglanmayiBaslat();
    }

    /// <summary>The watchdog.</summary>
    private IEnumerator<Wait> BaglantiKontrolDongusu()
    {
        while (true)
        {
            yield return Wait.RealSeconds(WatchdogPeriod);
            if (Client.IsConnected && Clock.Time - Client.LastMessageTime >= sunucuSessizlikLimiti)
            {
                YenidenBaglanmayiBaslat();
            }
        }
    }

    /// <summary>The reconnect loop: closes what is left of the old connection and tries anew, without limit.</summary>
    private IEnumerator<Wait> YenidenBaglanmaDongusu()
    {
        while (ReconnectYapilabilir)
        {
            foreach (var wait in CloseClient())
            {
                yield return wait;
            }

            if (Client.IsActive)
            {
                yield return Wait.RealSeconds(StillClosingPause);
                continue;
            }

            yield return Wait.RealSeconds(sunucuTekrarDenemeSuresi);
            if (!ReconnectYapilabilir || Client.IsActive)
            {
                continue;
            }

            StartClient();
            foreach (var wait in While(() => Client is { IsActive: true, IsConnected: false }, baglanmaDenemeSuresi))
            {
                yield return wait;
            }

            if (Client.IsConnected)
            {
                yield break;
            }
        }
    }

    private IEnumerable<Wait> CloseClient()
    {
        StopClient();
        return While(() => Client.IsActive, ClosingSeconds);
    }

    /// <summary>Waits frame by frame while a condition holds, for at most a span of real time.</summary>
    private IEnumerable<Wait> While(Func<bool> condition, double seconds)
    {
        var deadline = Clock.RealTime + seconds;
        while (condition() && Clock.RealTime < deadline)
        {
            yield return Wait.NextFrame;
        }
    }
}
