namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>The values of <see cref="gemiOlmeDurumu"/>.</summary>
    public const byte Afloat = 0;
    public const byte Sunk = 1;

    public const int RevivalSeconds = 10;
    public const int QuickRevivalSeconds = 600;

    private const double ExplosionSeconds = 5;
    private const double VanishingSeconds = 2;

    /// <summary>The ship is going under.</summary>
    private bool gemibatiyoronline;

    private Routine? vanishing;

    /// <summary>The game time of the last quick revival.</summary>
    public double sonYardimKitiBasilmaZaman { get; set; } = -QuickRevivalSeconds / 2.0;

    /// <summary>It has been under for long enough that nothing of it shows.</summary>
    private bool IsOutOfSight { get; set; }

    /// <summary>Asks for the standard revival.</summary>
    [Command]
    public partial void GemiyiDiriltKonum();

    /// <summary>Asks for the quick revival.</summary>
    [Command]
    public partial void GemiyiHizliDiriltKonum();

    /// <summary>The ship comes back at a position.</summary>
    [Reply]
    public partial void OlDogGeriDonus(Vector3 position);

    /// <summary>The quick revival was granted.</summary>
    [Reply]
    public partial void OlDogHizliGeriDonus();

    /// <summary>The ship was sunk when its player logged in.</summary>
    [Reply]
    public partial void GemiyiGirisYaparkenPatlat();

    /// <summary>The quick revival is half-way to being available after a login.</summary>
    [Joins(nameof(EnterGame), LoginStep.QuickReturn)]
    public void RestartQuickRevivalWait() => sonYardimKitiBasilmaZaman = Clock.Time - QuickRevivalSeconds / 2.0;

    private partial void OnOlDogGeriDonus(Vector3 position)
    {
        ShowSunk(false);
        gm.CloseDeathScreen();
        Relocate(position);
        AltinVeElmasimiziGuncelleSQL();
    }

    private partial void OnOlDogHizliGeriDonus() => sonYardimKitiBasilmaZaman = Clock.Time;

    private partial void OnGemiyiGirisYaparkenPatlat()
    {
        gm.OlumSayaciBaslat();
        GemiBatir();
    }

    /// <summary>The own ship's health has run out.</summary>
    private void Die()
    {
        if (!gm.gemioldumu && GirisYapildi)
        {
            gm.hedefgemi = null;
            gm.OlumSayaciBaslat();
            GemiBatir();
        }
    }

    /// <summary>Sinks the ship, unless it is gone already.</summary>
    private void GemiBatir()
    {
        if (gemiOlmeDurumu != Afloat || gemibatiyoronline)
        {
            return;
        }

        Scene.Instantiate(ShipEffects.PatlamaAnimasyonu, Object.Position).DestroyAfter(ExplosionSeconds);
        gemibatiyoronline = true;
        agent.Stop();
        Capa?.Destroy();
        vanishing = StartRoutine(GecikmeliObjeleriKapa());
        RefreshLook();
    }

    private void ShowSunk(bool isSunk)
    {
        if (isSunk)
        {
            GemiBatir();
            return;
        }

        vanishing?.Stop();
        gemibatiyoronline = IsOutOfSight = false;
        GemiYarat();
    }

    /// <summary>Hides what is left of a sunk ship.</summary>
    private IEnumerator<Wait> GecikmeliObjeleriKapa()
    {
        yield return Wait.Seconds(VanishingSeconds);
        IsOutOfSight = true;
        RefreshLook();
    }

    /// <summary>The hook of the sinking state.</summary>
    private void SyncGemiOldumu()
    {
        if (gemiOlmeDurumu == Sunk || hangiGemi == NoShipType)
        {
            RefreshLook();
        }
        else
        {
            ShowSunk(false);
        }
    }
}
