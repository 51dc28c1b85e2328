namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>The graphics settings.</summary>
    public SettingsMenu SettingsMenuObje => field ??= new SettingsMenu(this);

    public SettingsWindow Options => field ??= Windows.Add(new SettingsWindow(this));

    public HotbarLockButton HotbarLock => field ??= new HotbarLockButton(BilgisayarMenuKilitAcKapat);

    /// <summary>What every switch and slider does: stores its value, and has the features apply the options.</summary>
    public void SetOption(string key, int value)
    {
        Preferences.Write(key, value);
        ApplyOptions();
        OptionChanged(key);
    }

    /// <summary>Switches team invitations, which is not stored.</summary>
    public void TakimTeklifiAcKapa(bool isOn) => takimTeklifiAcikmiMod = isOn;

    /// <summary>Locks or unlocks the hotbar.</summary>
    public void BilgisayarMenuKilitAcKapat() => SetOption(PreferenceKey.HotbarLocked, bilgisayarMenuKilit ? 0 : 1);

    /// <summary>Names a talent page, 1 to 4.</summary>
    public void YetenekSayfasininAdiDegistir(int gelenid, string name)
    {
        if (gelenid is >= 1 and <= TalentPages)
        {
            Preferences.Write(PreferenceKey.TalentPageName(gelenid), name);
        }
    }

    /// <summary>A stored percentage as a share from 0 to 1.</summary>
    public float Share(string key) => Math.Clamp(Preferences.ReadInt(key) / 100f, 0, 1);

    /// <summary>Join it for what happens only when the player changes an option, such as disarming rockets.</summary>
    [Gathers]
    private partial void OptionChanged(string key);

    [Joins(nameof(StartFeatures), StartOrder.BeforeDefaults)]
    private void StartSettingsMenu() => SettingsMenuObje.Start();

    [Joins(nameof(ApplyOptions))]
    private void ApplyVolume() => Scene.Audio.MasterVolume = Share(PreferenceKey.MasterVolume);

    [Joins(nameof(ApplyOptions))]
    private void ShowHotbarLock() => HotbarLock.Show(bilgisayarMenuKilit);

    [Joins(nameof(FillMainMenu), MenuOrder.System + 20)]
    private void OfferSettings(MainMenuWindow menu) =>
        menu.AddEntry(Icon.Settings, Slot.Settings, () => Options.Open());
}
