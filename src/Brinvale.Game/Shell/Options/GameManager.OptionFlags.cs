namespace Brinvale.Game;

// The flags read the stored options directly, so that the two cannot disagree.
public sealed partial class GameManager
{
    /// <summary>Other players' shots are only drawn when they are aimed at the own ship.</summary>
    public bool gulleMod => IsOn(PreferenceKey.CannonballFilter);

    /// <summary>Explosions, hits and splashes are shown.</summary>
    public bool efektMod => IsOn(PreferenceKey.Effects);

    /// <summary>Other players' ships use the simple model.</summary>
    public bool levelSifirMod => IsOn(PreferenceKey.SimpleShips);

    /// <summary>Name plates show the player's id.</summary>
    public bool idGozukmelimiMod => IsOn(PreferenceKey.ShowPlayerIds);

    /// <summary>Speech bubbles are sent and shown.</summary>
    public bool gemiSohbetAcikmiMod => IsOn(PreferenceKey.ShipChat);

    /// <summary>Ships rock on the waves.</summary>
    public bool gemisallanmamod => IsOn(PreferenceKey.ShipRocking);

    /// <summary>The touch layout with its joystick is in use, instead of the keyboard layout.</summary>
    public bool joystickacikmimod => IsOn(PreferenceKey.Joystick);

    /// <summary>Every open sea is blue.</summary>
    public bool mavidenizmod => IsOn(PreferenceKey.BlueSea);

    /// <summary>Name plates show the bone deck instead of the medals.</summary>
    public bool kemikGuverteMod => IsOn(PreferenceKey.BoneDeckBadge);

    /// <summary>The crystal blessing's aura is shown.</summary>
    public bool kristalnimetmod => IsOn(PreferenceKey.CrystalAura);

    /// <summary>The attack goes on when the target is lost or far away.</summary>
    public bool otomatikSaldiriMod => IsOn(PreferenceKey.AutoAttack);

    /// <summary>The rocket button arms automatic rockets.</summary>
    public bool OtomatikRoketMod => IsOn(PreferenceKey.AutoRocket);

    /// <summary>The ice-rocket button arms automatic ice rockets.</summary>
    public bool OtomatikBuzRoketMod => IsOn(PreferenceKey.AutoIceRocket);

    /// <summary>Frame rate and ping are shown.</summary>
    public bool fpsgosterMod => IsOn(PreferenceKey.ShowFrameRate);

    /// <summary>Colours are graded.</summary>
    public bool renkkalitesimod => IsOn(PreferenceKey.ColourQuality);

    /// <summary>A speed stone is used every second.</summary>
    public bool otomatikhiztasimod => IsOn(PreferenceKey.AutoSpeedStone);

    /// <summary>A repair is used every second while the ship is damaged.</summary>
    public bool otomatiktamirmod => IsOn(PreferenceKey.AutoRepair);

    /// <summary>Nothing can be dragged onto or off the hotbar.</summary>
    public bool bilgisayarMenuKilit => IsOn(PreferenceKey.HotbarLocked);

    /// <summary>The sea's quality: 2 the full sea, 1 the light one, anything else the lightest.</summary>
    public int DenizKalitesi => Preferences.ReadInt(PreferenceKey.SeaQuality);

    /// <summary>Team invitations are shown. This option is not stored.</summary>
    public bool takimTeklifiAcikmiMod { get; private set; } = true;

    public bool IsOn(string key) => Preferences.ReadInt(key) == 1;

    /// <summary>
    /// Runs at start-up and after any option has changed. Join it to make what a feature shows agree with the options;
    /// doing that again must change nothing.
    /// </summary>
    [Gathers]
    [Joins(nameof(StartFeatures), StartOrder.Options)]
    public partial void ApplyOptions();
}
