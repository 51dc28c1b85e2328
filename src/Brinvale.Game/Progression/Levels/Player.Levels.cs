namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>The level, from 1 to 10.</summary>
    public static int KullaniciLevelHesapla(long experience) => Levels.Of(experience);

    /// <summary>The highest map that the level opens.</summary>
    public static int KullaniciHaritaIcinLevelHesapla(long experience) => 2 * Levels.Of(experience);

    /// <summary>The war level.</summary>
    public static int SavasPuanLeveliniHesapla(int points) => Levels.War(points);
}
