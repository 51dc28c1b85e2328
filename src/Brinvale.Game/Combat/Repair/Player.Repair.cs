namespace Brinvale.Game;

// On the server: a ship that has been left in peace repairs itself.
public sealed partial class Player
{
    private const double RepairCheckSeconds = 2;
    private const double PeaceSeconds = 5;

    /// <summary>The share of its health that a ship regains each second.</summary>
    private const float otomatikTamirMiktar = 0.01f;

    /// <summary>On the server: what the ship's talents add to that share.</summary>
    public float savunmaYetenekOtoTamir { get; set; }

    /// <summary>A repair has been started and not stopped.</summary>
    private bool TamirBasladi;

    /// <summary>On the server: what last hit the ship.</summary>
    [Weak]
    public partial SceneObject? sonsaldiranoyuncu { get; set; }

    [Joins(nameof(StartOnAuthority))]
    private void StartRepairCheck() => StartRoutine(GemiHasarKontrolSayaci());

    /// <summary>Starts and stops the repair.</summary>
    private IEnumerator<Wait> GemiHasarKontrolSayaci()
    {
        while (true)
        {
            yield return Wait.Seconds(RepairCheckSeconds);
            var wasRepairing = TamirBasladi;
            TamirBasladi = Can > 0 && Clock.Time >= SonHasarAlinanZamani + PeaceSeconds;
            if (TamirBasladi && !wasRepairing)
            {
                StartRoutine(TamirDevam());
            }
        }
    }

    /// <summary>The repair, which heals once more before it notices that it was stopped.</summary>
    private IEnumerator<Wait> TamirDevam()
    {
        do
        {
            yield return Wait.Seconds(1);
            if (Can <= 0)
            {
                TamirBasladi = false;
                yield break;
            }

            Can = (int)Math.Min(Can + ((otomatikTamirMiktar + savunmaYetenekOtoTamir) * MaksCan), MaksCan);
        }
        while (TamirBasladi && Can < MaksCan);
    }
}
