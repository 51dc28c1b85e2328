/*
 * Lays out the general, graphics and interface pages, which the constructor puts into tabs. Most
 * rows are tied to a preference key by Option or Amount and go through the hub's SetOption. The
 * rest pass their own current value and handler: display settings come from the device, team
 * invitations from the hub, and talent page names from the preferences. Controls read those values
 * while the page is built.
 */
namespace Brinvale.Game;

public sealed partial class SettingsWindow
{
    /// <summary>At 0 the joystick would do nothing.</summary>
    private const int SlowestJoystick = 1;

    /// <summary>
    /// The position is the value that is set, so the order matters: 0 is low, 1 medium and 2 high.
    /// </summary>
    private static Phrase[] QualityLevels => [Caption.QualityLow, Caption.QualityMedium, Caption.QualityHigh];

    private Column GeneralPage() => Stacked(
        SideBySide(
            Section(Icon.Globe, Slot.Language, Stretched(hub.DilSistemiObje.dilDropdownMenu)),
            Section(
                Icon.SoundOptions,
                Caption.SoundOptions,
                Amount(Slot.AllSounds, PreferenceKey.MasterVolume),
                Amount(Slot.SeaSoundVolume, PreferenceKey.SeaVolume))),
        SideBySide(
            Section(
                Icon.AutomationOptions,
                Caption.AutomationOptions,
                Option(Slot.AutomaticallyAttack, PreferenceKey.AutoAttack),
                Option(Slot.AutomaticRocket, PreferenceKey.AutoRocket),
                Option(Slot.AutomaticIceRocket, PreferenceKey.AutoIceRocket),
                Option(Slot.AutomaticSpeedStone, PreferenceKey.AutoSpeedStone),
                Option(Slot.AutomaticQuickRepair, PreferenceKey.AutoRepair)),
            Section(Icon.TalentOptions, Slot.Talent, TalentPageNames())));

    /// <summary>
    /// The sea's quality is a choice and not a switch, so it has its own handler, which still ends
    /// in SetOption and so is stored and applied like the switches beside it.
    /// </summary>
    private Row GraphicsPage() => SideBySide(
        Stacked(DisplaySection(), CameraSection()),
        Section(
            Icon.SeaOptions,
            Caption.SeaOptions,
            ChoiceOf(Slot.SeaQuality, QualityLevels, ChosenSeaQuality(), hub.SettingsMenuObje.DenizKalitesiAyarla),
            Option(Slot.BlueSeaMode, PreferenceKey.BlueSea),
            Option(Slot.Fog, PreferenceKey.Fog),
            Option(Slot.ShipWaveEffect, PreferenceKey.ShipRocking),
            Option(Slot.SpecialEffects, PreferenceKey.Effects),
            Option(Slot.CrystalBlessing, PreferenceKey.CrystalAura),
            Option(Slot.PlayerShipOptimization, PreferenceKey.SimpleShips),
            Option(Slot.CannonballMode, PreferenceKey.CannonballFilter),
            new Hint(Slot.CannonballModeHint) { Margin = new Insets(Space.Small, 0) }));

    /// <summary>
    /// Team invitations have no preference key, so their switch reads and sets the hub's property
    /// directly. The joystick's speed is the one slider here that starts at 1.
    /// </summary>
    private Column InterfacePage() => Stacked(
        SideBySide(
            Section(
                Icon.ChartOptions,
                Caption.ChartOptions,
                Option(Slot.Coordinate, PreferenceKey.Rulers),
                Amount(Slot.MinimapSize, PreferenceKey.MinimapSize)),
            Section(
                Icon.NamePlateOptions,
                Caption.NamePlateOptions,
                Option(Slot.ShowPlayerId, PreferenceKey.ShowPlayerIds),
                Option(Slot.BoneDeck, PreferenceKey.BoneDeckBadge),
                Amount(Slot.ShipNameSize, PreferenceKey.NamePlateSize))),
        SideBySide(
            Section(
                Icon.SocialOptions,
                Caption.SocialOptions,
                Option(Slot.ShipChat, PreferenceKey.ShipChat),
                Option(Slot.ServerBoard, PreferenceKey.ServerBoard),
                SwitchOf(Slot.TeamRequest, hub.takimTeklifiAcikmiMod, hub.TakimTeklifiAcKapa)),
            Section(
                Icon.TouchOptions,
                Caption.TouchOptions,
                Option(Caption.UseJoystick, PreferenceKey.Joystick),
                Option(Slot.IncreaseInterfaceSize, PreferenceKey.LargeInterface),
                Amount(Caption.JoystickSpeed, PreferenceKey.JoystickSpeed, SlowestJoystick))));

    private Card DisplaySection()
    {
        // Quality, frame rate and full screen show what the device uses now, not a stored value.
        // Of their three handlers only SetFps also writes a preference.
        var (menu, device) = (hub.SettingsMenuObje, hub.Scene.Device);
        var rates = SettingsMenu.FrameRates;
        // Counting the slower rates gives the position in the table, which must therefore stay in
        // ascending order. At 60 only 30 and 40 are slower, so the choice is 2, which is 60 again.
        // A rate between two entries, such as 100, selects the next higher one, 120.
        var chosenRate = rates.Count(rate => rate < device.TargetFrameRate);
        return Section(
            Icon.DisplayOptions,
            Caption.DisplayOptions,
            ChoiceOf(Slot.GraphicsQuality, QualityLevels, device.QualityLevel, menu.Setquality),
            ChoiceOf(Slot.Fps, rates.Select(rate => (Phrase)rate.Digits), chosenRate, menu.SetFps),
            SwitchOf(Slot.FullScreen, device.FullScreen, menu.SetFullScreen),
            Option(Slot.UpgradeColorQuality, PreferenceKey.ColourQuality),
            Option(Slot.ShowFps, PreferenceKey.ShowFrameRate));
    }

    private Card CameraSection() => Section(
        Icon.CameraOptions,
        Caption.CameraOptions,
        Stretched(new PlainButton(Caption.ResetCameraAngle, hub.SettingsMenuObje.SetCameraAngle, Icon.Focus)));

    /// <summary>
    /// For a control that stands alone in its row: without Captioned it gets neither a caption nor
    /// the usual control width.
    /// </summary>
    private static Panel Stretched(Widget control) => new(control) { Padding = new Insets(Space.Small, Space.Tiny) };

    /// <summary>A stored value that is no quality gives the lightest sea.</summary>
    private int ChosenSeaQuality() => hub.DenizKalitesi < QualityLevels.Length ? hub.DenizKalitesi : 0;

    /// <summary>
    /// Pages count from 1, as their preference keys do and as the hub's rename method expects; it
    /// ignores numbers outside 1 to TalentPages.
    /// </summary>
    private IEnumerable<Row> TalentPageNames() => Enumerable.Range(1, GameManager.TalentPages).Select(TalentPageName);

    private Row TalentPageName(int page)
    {
        var name = Preferences.ReadString(PreferenceKey.TalentPageName(page));
        // A new name is written straight to the preferences without SetOption, so renaming a page
        // does not make the features apply their options.
        var field = TalentWindow.PageName(page, name, hub.YetenekSayfasininAdiDegistir);
        return Captioned(Phrase.Of($"{Slot.Talent} {page.Digits}"), field);
    }
}
