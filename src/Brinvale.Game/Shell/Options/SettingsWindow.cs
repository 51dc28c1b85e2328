namespace Brinvale.Game;

public sealed class SettingsWindow : Window
{
    private const float ControlWidth = 170;

    private readonly GameManager hub;

    public SettingsWindow(GameManager hub)
        : base(Slot.Settings, Icon.Settings)
    {
        this.hub = hub;
        (Width, Height) = (940, 620);
        Content.Add(new Tabs((Slot.Settings, General()), (Slot.Graphic, Graphics()), (Slot.Controller, Controls())));
    }

    private static Scroller Page(params IEnumerable<Widget> cards) =>
        new(new Grid(2, cards) { ColumnGap = Space.Medium, RowGap = Space.Medium });

    private static Card Group(params IEnumerable<Widget> lines) => new(lines) { Gap = Space.Tiny, Padding = Space.Small };

    private static Row Line(Phrase caption, Widget control)
    {
        control.Width = ControlWidth;
        return new Row(new Body(caption) { Grow = 1 }, control) { Gap = Space.Medium, Padding = new Insets(Space.Small, 3) };
    }

    private static Heading Titled(Phrase title) => new(title) { Margin = new Insets(Space.Small, 2) };

    private static Switch SwitchOf(Phrase caption, bool isOn, Action<bool> changed)
    {
        var toggle = new Switch(caption) { IsOn = isOn };
        toggle.Changed += changed;
        return toggle;
    }

    private static Row ChoiceOf(Phrase caption, IEnumerable<Phrase> options, int chosen, Action<int> changed)
    {
        var choice = new Choice(options) { Value = chosen };
        choice.Changed += changed;
        return Line(caption, choice);
    }

    private Scroller General() => Page(
        Group(
            Line(Slot.Language, hub.DilSistemiObje.dilDropdownMenu),
            Percent(Slot.AllSounds, PreferenceKey.MasterVolume),
            Percent(Slot.SeaSoundVolume, PreferenceKey.SeaVolume),
            Percent(Slot.MinimapSize, PreferenceKey.MinimapSize),
            Percent(Slot.ShipNameSize, PreferenceKey.NamePlateSize)),
        Group(
            Option(Slot.AutomaticallyAttack, PreferenceKey.AutoAttack),
            Option(Slot.AutomaticRocket, PreferenceKey.AutoRocket),
            Option(Slot.AutomaticIceRocket, PreferenceKey.AutoIceRocket),
            Option(Slot.AutomaticSpeedStone, PreferenceKey.AutoSpeedStone),
            Option(Slot.AutomaticQuickRepair, PreferenceKey.AutoRepair)),
        Group(
            Option(Slot.Coordinate, PreferenceKey.Rulers),
            Option(Slot.ShowPlayerId, PreferenceKey.ShowPlayerIds),
            Option(Slot.BoneDeck, PreferenceKey.BoneDeckBadge),
            Option(Slot.ServerBoard, PreferenceKey.ServerBoard),
            Option(Slot.ShipChat, PreferenceKey.ShipChat),
            SwitchOf(Slot.TeamRequest, hub.takimTeklifiAcikmiMod, hub.TakimTeklifiAcKapa)),
        Group(
            Option(Caption.Joystick, PreferenceKey.Joystick),
            Percent(Caption.JoystickSpeed, PreferenceKey.JoystickSpeed),
            Option(Slot.IncreaseInterfaceSize, PreferenceKey.LargeInterface)));

    private Scroller Graphics()
    {
        var (menu, device) = (hub.SettingsMenuObje, hub.Scene.Device);
        Phrase[] qualities = [Caption.Low, Caption.Medium, Caption.High];
        var frameRates = SettingsMenu.FrameRates.Select(rate => (Phrase)rate.Digits);
        return Page(
            Group(
                ChoiceOf(Slot.GraphicsQuality, qualities, device.QualityLevel, menu.Setquality),
                ChoiceOf(Slot.SeaQuality, qualities, hub.DenizKalitesi is 1 or 2 ? hub.DenizKalitesi : 0, menu.DenizKalitesiAyarla),
                ChoiceOf(Slot.Fps, frameRates, SettingsMenu.FrameRates.ToList().IndexOf(device.TargetFrameRate), menu.SetFps),
                SwitchOf(Slot.FullScreen, device.FullScreen, menu.SetFullScreen),
                Option(Slot.ShowFps, PreferenceKey.ShowFrameRate),
                new PlainButton(Caption.ResetCamera, menu.SetCameraAngle, Icon.Focus) { Margin = Space.Small }),
            Group(
                Option(Slot.UpgradeColorQuality, PreferenceKey.ColourQuality),
                Option(Slot.BlueSeaMode, PreferenceKey.BlueSea),
                Option(Slot.Fog, PreferenceKey.Fog),
                Option(Caption.ShipRocking, PreferenceKey.ShipRocking),
                Option(Slot.CrystalBlessing, PreferenceKey.CrystalAura),
                Option(Slot.SpecialEffects, PreferenceKey.Effects),
                Option(Slot.PlayerShipOptimization, PreferenceKey.SimpleShips),
                Option(Slot.CannonballMode, PreferenceKey.CannonballFilter),
                new Hint(Slot.CannonballModeHint) { Margin = new Insets(Space.Small, 0) }));
    }

    private Scroller Controls() => Page(
        Group(
            Titled(Slot.CameraControls),
            Binding(Slot.CameraUp, KeyAction.CameraUp),
            Binding(Slot.CameraDown, KeyAction.CameraDown),
            Binding(Slot.CameraLeft, KeyAction.CameraLeft),
            Binding(Slot.CameraRight, KeyAction.CameraRight),
            Binding(Slot.FocusYourShip, KeyAction.CameraLock)),
        Group(
            Titled(Slot.HotbarControls),
            Binding(Slot.Attack, KeyAction.Attack),
            Binding(Slot.CancelAttack, KeyAction.StopAttack),
            Binding(Slot.Plunder, KeyAction.Plunder),
            Binding(Slot.SwitchMap, KeyAction.MapJump),
            Binding(Caption.StackKey, KeyAction.Stack)),
        HotbarRow(0),
        HotbarRow(10));

    /// <summary>A row of the hotbar runs as the keys do: its slots 1 to 9, and then its slot 0.</summary>
    private Card HotbarRow(int first) => Group(
    [
        Titled(Slot.HotbarKeys),
        .. Enumerable.Range(1, 10).Select(place =>
            Binding(Phrase.Of($"{Slot.Hotbar} {first + place}"), KeyBindings.OfHotbar(first + place % 10))),
    ]);

    private Switch Option(Phrase caption, string key) =>
        SwitchOf(caption, hub.IsOn(key), isOn => hub.SetOption(key, isOn ? 1 : 0));

    private Row Percent(Phrase caption, string key)
    {
        var slider = new RangeSlider(0, 100) { Value = hub.Scene.Preferences.ReadInt(key), Grow = 1, Name = key };
        var number = new Body(slider.Value.Digits) { Width = 30, Style = Theme.Body with { Align = TextAlign.Right } };
        slider.Changed += value =>
        {
            number.Text = value.Digits;
            hub.SetOption(key, value);
        };
        return Line(caption, new Row(slider, number) { Gap = Space.Tiny, MinHeight = 26 });
    }

    private Row Binding(Phrase caption, KeyAction action) =>
        Line(caption, new PlainButton(hub.KeyOf(action), () => hub.KisayolTusuAta(action)) { MinHeight = 30 });
}
