/*
 * Gives the client's preferences their starting values, leaving alone those that are already
 * stored. It joins StartFeatures at the Defaults stage and writes the table of integers first,
 * then a name and zeroed talents for each talent page.
 */
namespace Brinvale.Game;

public sealed partial class GameManager
{
    public const int TalentPages = 4;

    /// <summary>
    /// These begin the stored keys, so a changed prefix would leave a player's saved talents behind
    /// under the old key.
    /// </summary>
    private static readonly string[] TalentTreePrefixes = ["saldiriyetenek", "savunmayetenek", "ekonomiyetenek"];

    /// <summary>
    /// An instance property rather than a static table, because the joystick's default asks the
    /// scene's device: 1 with a touch screen, 0 without.
    /// </summary>
    private (string Key, int Value)[] IntegerDefaults =>
    [
        (PreferenceKey.Language, 0),
        (PreferenceKey.MasterVolume, 80),
        (PreferenceKey.SeaVolume, 10),
        (PreferenceKey.MinimapSize, 100),
        (PreferenceKey.Rulers, 0),
        (PreferenceKey.ServerBoard, 1),
        (PreferenceKey.HotbarLocked, 0),
        (PreferenceKey.JoystickSpeed, 25),
        (PreferenceKey.NamePlateSize, 25),
        (PreferenceKey.Joystick, Scene.Device.HasTouchScreen ? 1 : 0),
        (PreferenceKey.BottomMenuSize, 50),
        (PreferenceKey.CannonballFilter, 0),
        (PreferenceKey.Effects, 1),
        (PreferenceKey.Fog, 1),
        (PreferenceKey.BoneDeckBadge, 0),
        (PreferenceKey.SimpleShips, 0),
        (PreferenceKey.AutoAttack, 1),
        (PreferenceKey.AutoRocket, 1),
        (PreferenceKey.AutoIceRocket, 1),
        (PreferenceKey.ShowFrameRate, 0),
        (PreferenceKey.ColourQuality, 0),
        (PreferenceKey.BlueSea, 1),
        (PreferenceKey.CrystalAura, 1),
        (PreferenceKey.LargeInterface, 1),
        (PreferenceKey.ShowPlayerIds, 0),
        (PreferenceKey.AutoSpeedStone, 0),
        (PreferenceKey.AutoRepair, 0),
        (PreferenceKey.ShipRocking, 1),
        (PreferenceKey.ShipChat, 1),
        (PreferenceKey.ChosenLogin, 0),
        (PreferenceKey.SeaQuality, 1),
        (PreferenceKey.FrameRateChoice, 3),
    ];

    [Joins(nameof(StartFeatures), StartOrder.Defaults)]
    private void WriteMissingPreferences()
    {
        foreach (var (key, value) in IntegerDefaults)
        {
            Preferences.WriteIfMissing(key, value);
        }

        for (var page = 1; page <= TalentPages; page++)
        {
            // The name is stored in the language of the moment, so a later change of language does
            // not rename the page here.
            Preferences.WriteIfMissing(PreferenceKey.TalentPageName(page), $"{Slot.Talent.Text} {page}");
            foreach (var prefix in TalentTreePrefixes)
            {
                for (var talent = 0; talent < Talents.PerTree; talent++)
                {
                    // Pages count from 1 but talents from 0, so the first key is
                    // "saldiriyetenek1_0".
                    Preferences.WriteIfMissing($"{prefix}{page}_{talent}", 0);
                }
            }
        }
    }
}
