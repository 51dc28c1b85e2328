namespace Brinvale.Game;

/// <summary>What the graphics settings do.</summary>
public sealed class SettingsMenu(GameManager hub)
{
    public static readonly IReadOnlyList<int> FrameRates = [30, 40, 60, 75, 90, 120, 144, 180, 240];

    private const int FirstStartFrameRate = 60;

    private IDevice Device => hub.Scene.Device;

    private Preferences Preferences => hub.Scene.Preferences;

    /// <summary>Applies the stored frame rate; it must run before the default choice is written.</summary>
    public void Start()
    {
        Device.TargetFrameRate = FirstStartFrameRate;
        if (Preferences.Has(PreferenceKey.FrameRateChoice))
        {
            SetFps(Preferences.ReadInt(PreferenceKey.FrameRateChoice));
        }
    }

    /// <summary>A choice outside the table is stored, but changes nothing.</summary>
    public void SetFps(int resolutionIndex)
    {
        if (resolutionIndex >= 0 && resolutionIndex < FrameRates.Count)
        {
            Device.TargetFrameRate = FrameRates[resolutionIndex];
        }

        Preferences.Write(PreferenceKey.FrameRateChoice, resolutionIndex);
    }

    public void Setquality(int qualityIndex) => Device.QualityLevel = qualityIndex;

    public void SetFullScreen(bool isFullscreen) => Device.FullScreen = isFullscreen;

    /// <summary>Sets the sea's quality.</summary>
    public void DenizKalitesiAyarla(int kalite) => hub.SetOption(PreferenceKey.SeaQuality, kalite);

    /// <summary>Undoes any turning of the camera.</summary>
    public void SetCameraAngle() => hub.KameraKonumDegistir();
}
