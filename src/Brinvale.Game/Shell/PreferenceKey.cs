namespace Brinvale.Game;

/// <summary>
/// The keys of the stored settings. Players' files hold them, so none may change. A switch is on only for 1.
/// </summary>
public static class PreferenceKey
{
    public const string Language = "dil";
    public const string MasterVolume = "sesseviyesi";
    public const string SeaVolume = "denizsesseviyesi";
    public const string MinimapSize = "minimapboyut";
    public const string Rulers = "koordinat";
    public const string ServerBoard = "serverboard";
    public const string HotbarLocked = "kilitlimenu";
    public const string JoystickSpeed = "joystick";
    public const string NamePlateSize = "oyuncuadboyut";
    public const string Joystick = "joystickacikmi";
    public const string BottomMenuSize = "menuboyut";
    public const string CannonballFilter = "gullemod";
    public const string Effects = "efektmod";
    public const string Fog = "sis";
    public const string BoneDeckBadge = "kemikguverte";
    public const string SimpleShips = "levelsifirmod";
    public const string AutoAttack = "otomatiksaldiri";
    public const string AutoRocket = "otomatikroket";
    public const string AutoIceRocket = "otomatikbuzroket";
    public const string ShowFrameRate = "fpsgostermod";
    public const string ColourQuality = "renkkalitesimod";
    public const string BlueSea = "mavidenizmod";
    public const string CrystalAura = "kristalnimetmod";
    public const string LargeInterface = "menubuyukmod";
    public const string ShowPlayerIds = "idgozukmelimi";
    public const string AutoSpeedStone = "otomatikhiztasi";
    public const string AutoRepair = "otomatiktamir";
    public const string ShipRocking = "gemisallanmamod";
    public const string ShipChat = "gemisohbetacikmi";
    public const string ChosenLogin = "oyuncununsectigikayit";
    public const string SeaQuality = "denikalitesi";
    public const string FrameRateChoice = "fpsayarikacta";

    /// <summary>The name of a talent page, 1 to 4.</summary>
    public static string TalentPageName(int page) => $"yetenek{page}";

    /// <summary>The user name of a remembered login, 0 to 3.</summary>
    public static string RememberedName(int slot) => $"oyuncuadi{slot}";

    /// <summary>The item in a slot of the hotbar, 0 to 19.</summary>
    public static string HotbarItem(int slot) => $"hotbarneyapacakkeykod{slot}";

    /// <summary>A line of the logbook; 0 is the newest.</summary>
    public static string LogbookLine(int age) => $"seyirdefter{age}";
}
