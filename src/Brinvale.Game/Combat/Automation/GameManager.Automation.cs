namespace Brinvale.Game;

// Two options press an item once a second. Whether a press counts is the item's and the server's affair.
public sealed partial class GameManager
{
    private const double PressSeconds = 1;

    /// <summary>The routine that uses speed stones, if it runs.</summary>
    private Routine? otomatikHizTasiCR;

    /// <summary>The routine that uses quick repairs, if it runs.</summary>
    private Routine? otomatikTamirCR;

    /// <summary>Presses the speed stone every second while its option is on.</summary>
    public IEnumerator<Wait> OtomatikHizTasi()
    {
        while (otomatikhiztasimod)
        {
            yield return Wait.Seconds(PressSeconds);

            // Tested again after the wait, so that switching the option off spends no further stone.
            if (otomatikhiztasimod && Me is not null)
            {
                GemiHizlan();
            }
        }
    }

    /// <summary>Presses the quick repair every second while its option is on and the ship is hurt but afloat.</summary>
    public IEnumerator<Wait> OtomatikTamir()
    {
        while (otomatiktamirmod)
        {
            yield return Wait.Seconds(PressSeconds);
            if (otomatiktamirmod && Me is { Can: > 0 } me && me.Can < me.MaksCan)
            {
                CanBas();
            }
        }
    }

    [Joins(nameof(StartFeatures), StartOrder.Last)]
    private void StartAutomation()
    {
        RestartAutomation(PreferenceKey.AutoSpeedStone);
        RestartAutomation(PreferenceKey.AutoRepair);
    }

    [Joins(nameof(OptionChanged))]
    private void RestartAutomation(string key)
    {
        if (key == PreferenceKey.AutoSpeedStone && otomatikhiztasimod)
        {
            otomatikHizTasiCR?.Stop();
            otomatikHizTasiCR = StartRoutine(OtomatikHizTasi());
        }
        else if (key == PreferenceKey.AutoRepair && otomatiktamirmod)
        {
            otomatikTamirCR?.Stop();
            otomatikTamirCR = StartRoutine(OtomatikTamir());
        }
    }
}
