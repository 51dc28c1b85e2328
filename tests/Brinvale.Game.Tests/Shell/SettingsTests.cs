/*
 * Changes settings through the settings window as a player would, then checks what is stored, what
 * the game does with it and what is left after a restart. Two tables drive the switch and slider
 * tests; the other tests cover settings with rules of their own. Tests of persistence act through
 * anne, call Restart and read anne again. Restart replaces that client with a new one on the same
 * machine, so a widget taken from the old client must not be used after it.
 */
namespace Brinvale.Game.Tests;

public sealed class SettingsTests : IDisposable
{
    /// <summary>
    /// Default is what a new player has stored before the first click. It must be 0 or 1, since a
    /// click is expected to store 1 - Default.
    /// </summary>
    private static readonly (Phrase Tab, Phrase Caption, string Key, int Default)[] Switches =
    [
        (Slot.GeneralChannel, Slot.AutomaticallyAttack, "otomatiksaldiri", 1),
        (Slot.GeneralChannel, Slot.AutomaticRocket, "otomatikroket", 1),
        (Slot.GeneralChannel, Slot.AutomaticIceRocket, "otomatikbuzroket", 1),
        (Slot.GeneralChannel, Slot.AutomaticSpeedStone, "otomatikhiztasi", 0),
        (Slot.GeneralChannel, Slot.AutomaticQuickRepair, "otomatiktamir", 0),
        (Slot.Graphic, Slot.UpgradeColorQuality, "renkkalitesimod", 0),
        (Slot.Graphic, Slot.ShowFps, "fpsgostermod", 0),
        (Slot.Graphic, Slot.BlueSeaMode, "mavidenizmod", 1),
        (Slot.Graphic, Slot.Fog, "sis", 1),
        (Slot.Graphic, Slot.ShipWaveEffect, "gemisallanmamod", 1),
        (Slot.Graphic, Slot.SpecialEffects, "efektmod", 1),
        (Slot.Graphic, Slot.CrystalBlessing, "kristalnimetmod", 1),
        (Slot.Graphic, Slot.PlayerShipOptimization, "levelsifirmod", 0),
        (Slot.Graphic, Slot.CannonballMode, "gullemod", 0),
        (Caption.InterfaceTab, Slot.Coordinate, "koordinat", 0),
        (Caption.InterfaceTab, Slot.ShowPlayerId, "idgozukmelimi", 0),
        (Caption.InterfaceTab, Slot.BoneDeck, "kemikguverte", 0),
        (Caption.InterfaceTab, Slot.ShipChat, "gemisohbetacikmi", 1),
        (Caption.InterfaceTab, Slot.ServerBoard, "serverboard", 1),
        (Caption.InterfaceTab, Slot.IncreaseInterfaceSize, "menubuyukmod", 1),
        (Caption.InterfaceTab, Caption.UseJoystick, "joystickacikmi", 0),
    ];

    /// <summary>
    /// Value is what the test sets, not a default. The same whole number is expected in the store
    /// and on the screen.
    /// </summary>
    private static readonly (Phrase Tab, Phrase Caption, string Key, int Value)[] Sliders =
    [
        (Slot.GeneralChannel, Slot.AllSounds, "sesseviyesi", 35),
        (Slot.GeneralChannel, Slot.SeaSoundVolume, "denizsesseviyesi", 60),
        (Caption.InterfaceTab, Slot.MinimapSize, "minimapboyut", 0),
        (Caption.InterfaceTab, Slot.ShipNameSize, "oyuncuadboyut", 100),
        (Caption.InterfaceTab, Caption.JoystickSpeed, "joystick", 50),
    ];

    private readonly TestSea sea = new();
    /// <summary>
    /// Not readonly, because Restart puts the new client here.
    /// </summary>
    private TestClient anne;

    /// <summary>
    /// xUnit builds a new instance for each test case, so each starts with its own sea and a newly
    /// joined player, for whom the defaults in Switches hold.
    /// </summary>
    public SettingsTests() => anne = sea.Join("AnneBonny");

    /// <summary>
    /// Goes through anne at each read, so after Restart it gives the new client's preferences.
    /// </summary>
    private Preferences Stored => anne.Scene.Preferences;

    public void Dispose() => sea.Dispose();

    [Fact]
    public void EverySwitchIsStoredAndRestored()
    {
        foreach (var (tab, caption, key, usual) in Switches)
        {
            anne.OpenSettings(tab);
            // The key stands in both tuples so that a failure names the setting.
            Assert.Equal((key, usual), (key, Stored.ReadInt(key)));
            anne.Click(caption);
            Assert.Equal((key, 1 - usual), (key, Stored.ReadInt(key)));
        }

        Restart();

        foreach (var (tab, caption, key, usual) in Switches)
        {
            anne.OpenSettings(tab);
            // Each switch now holds the opposite of its default: sis went from 1 to 0, so its
            // toggle must be off, and koordinat from 0 to 1, so its toggle must be on.
            Assert.Equal((key, usual == 0), (key, ((Toggle)anne.Button(caption)).IsOn));
        }

        // These look at the scene instead of the toggles: the joystick, off by default, is now
        // shown, and the fog, on by default, is gone.
        Assert.True(anne.Hub.joystickObje.IsShown);
        Assert.True(anne.Hub.MainView.HighDynamicRange);
        Assert.False(anne.Hub.SisObjesi.Object.Active);
    }

    [Fact]
    public void EverySliderIsStoredAndRestored()
    {
        foreach (var (tab, caption, key, value) in Sliders)
        {
            anne.OpenSettings(tab);
            anne.Slide(anne.Setting<Slider>(caption), value);
            Assert.Equal((key, value), (key, Stored.ReadInt(key)));
            Assert.True(anne.Sees(value.Digits));
        }

        Assert.Equal(0.35f, anne.Scene.Audio.MasterVolume);
        Restart();

        // Read before any settings tab is opened, so the start itself must turn the stored 35 into
        // 0.35.
        Assert.Equal(0.35f, anne.Scene.Audio.MasterVolume);
        foreach (var (tab, caption, _, value) in Sliders)
        {
            anne.OpenSettings(tab);
            Assert.Equal(value, anne.Setting<Slider>(caption).Value);
        }
    }

    [Fact]
    public void FrameRateAndSeaQualityAreKeptButQualityFullScreenAndTeamRequestsAreNot()
    {
        anne.OpenSettings(Caption.InterfaceTab);
        anne.Click(Slot.TeamRequest);
        anne.OpenSettings(Slot.Graphic);
        anne.Choose(anne.Setting<Dropdown>(Slot.Fps), 6);
        anne.Choose(anne.Setting<Dropdown>(Slot.SeaQuality), 2);
        anne.Choose(anne.Setting<Dropdown>(Slot.GraphicsQuality), 0);
        anne.Click(Slot.FullScreen);
        Assert.Equal((144, 2, 0, true, false), State());

        Restart();

        // The frame rate and sea quality survive. Quality goes from 0 back to 1, full screen from
        // on to off, and team requests from off to on.
        Assert.Equal((144, 2, 1, false, true), State());
        anne.OpenSettings(Slot.Graphic);
        Assert.Equal("144", anne.Setting<Dropdown>(Slot.Fps).Caption.ToString());

        (int, int, int, bool, bool) State() => (
            anne.Device.TargetFrameRate,
            anne.Hub.DenizKalitesi,
            anne.Device.QualityLevel,
            anne.Device.FullScreen,
            anne.Hub.takimTeklifiAcikmiMod);
    }

    /// <summary>
    /// Choices 0 and 8 give 30 and 240; 9 and -1 match no choice and fall back to 60.
    /// </summary>
    [Theory]
    [InlineData(0, 30)]
    [InlineData(8, 240)]
    [InlineData(9, 60)]
    [InlineData(-1, 60)]
    public void TheStoredFrameRateIsShownAndOpeningTheSettingsStoresNothing(int choice, int rate)
    {
        Stored.Write("fpsayarikacta", choice);
        Stored.Write("sesseviyesi", 250);
        Stored.Write("denikalitesi", 7);
        Restart();
        // Taken after Restart, so that writes made at the start do not count. The window must show
        // the stored sea quality of 7 as choice 0 without writing that back, or the revision would
        // move.
        var revision = Stored.Revision;

        anne.OpenSettings(Slot.Graphic);

        Assert.Equal(rate, anne.Device.TargetFrameRate);
        Assert.Equal(rate.Digits, anne.Setting<Dropdown>(Slot.Fps).Caption.ToString());
        Assert.Equal(0, anne.Setting<Dropdown>(Slot.SeaQuality).Value);
        Assert.Equal(revision, Stored.Revision);
    }

    [Fact]
    public void TalentPageNamesAndTheHotbarLockAreKept()
    {
        // The captions clicked tell the state: a stored 2 shows as unlocked, the first click locks
        // the hotbar, and after the restart it still shows as locked.
        Stored.Write("kilitlimenu", 2);
        anne.OpenSettings(Slot.Controller);
        anne.Click(Caption.HotbarUnlocked);
        anne.OpenSettings(Slot.GeneralChannel);
        anne.Fill(anne.Setting<InputField>("Talent 3"), "Raiding");

        Restart();

        // Page 2 was not touched, so it shows that renaming page 3 leaves its neighbour's default
        // name alone.
        Assert.Equal(("Talent 2", "Raiding"), (Stored.ReadString("yetenek2"), Stored.ReadString("yetenek3")));
        anne.OpenSettings(Slot.Controller);
        anne.Click(Caption.HotbarLocked);
        Assert.False(anne.Hub.bilgisayarMenuKilit);
    }

    [Fact]
    public void TheCameraButtonUndoesATurn()
    {
        anne.Hub.maincamera.Object.Rotation = Angles.Euler(50, 140, 0);
        anne.OpenSettings(Slot.Graphic);

        anne.Click(Caption.ResetCameraAngle);

        // The dot product of two unit quaternions is 1 when the rotations are equal, so this
        // compares the whole rotation at once.
        Assert.Equal(1, Quaternion.Dot(GameManager.ViewRotation, anne.Hub.maincamera.Object.Rotation), 1e-5);
    }

    [Fact]
    public void FrameRateAndPingAreShownOnlyOnRequest()
    {
        anne.OpenSettings(Slot.Graphic);
        anne.Click(Slot.ShowFps);
        // Steps of 1/25 second give 25 frames a second; the pattern also accepts 24, for a count
        // one frame short.
        sea.Run(4, step: 1 / 25.0);
        Assert.Matches("^2[45] FPS$", anne.Hub.Fpstext.Text.ToString());
        Assert.Contains(anne.Texts, text => text.EndsWith(" MS"));

        anne.Click(Slot.ShowFps);

        Assert.False(anne.Hub.Fpstext.IsShown || anne.Hub.msText.IsShown);
    }

    /// <summary>
    /// Quits and joins again with the same machine, which carries the stored preferences over. The
    /// sea runs for half a second in between, with the player gone.
    /// </summary>
    private void Restart()
    {
        var machine = anne.Quit();
        sea.Run(0.5);
        anne = sea.Join("AnneBonny", machine);
    }
}
