namespace Brinvale.Game;

public sealed partial class Player
{
    private const long TopBonusPoints = 7_500_000_000_000;
    private const long TopProfilePoints = 50_000_000_000;
    private const int TopProfileLevel = 500;

    /// <summary>The elite levels whose bonuses the owners of two special ships have at the least.</summary>
    private const int Ship17Level = 20;
    private const int Ship89Level = 15;

    private const int DefendingEmperor = 2;
    private const int EmperorDefence = 5_000;

    /// <summary>1 when the player owns special ship 17.</summary>
    public int oyuncunungemi17varmi { get; set; }

    /// <summary>1 when the player owns special ship 89.</summary>
    public int oyuncunungemi89varmi { get; set; }

    /// <summary>The emperor to whom the player is sworn, 1 to 4; less for none.</summary>
    public int hangiimaparatorabagli { get; set; }

    /// <summary>The elite defence bonus.</summary>
    public int elitPuanDefansBonus { get; private set; }

    /// <summary>The elite rocket bonus.</summary>
    public int elitPuanRoketBonus { get; private set; }

    /// <summary>The extra cannon slots of the elite level.</summary>
    public int elitPuanTopYeriBonusu { get; private set; }

    /// <summary>The elite health bonus.</summary>
    public int elitPuanCanBonus { get; private set; }

    /// <summary>The elite speed bonus.</summary>
    public float elitPuanHizBonusu { get; private set; }

    /// <summary>The elite level as a profile gives it.</summary>
    public static int ElitPuanProfilLeveliniHesapla(long points) =>
        points >= TopProfilePoints ? TopProfileLevel : Levels.Elite(points);

    /// <summary>Works out the five elite bonuses, which then stand until it is called again.</summary>
    public void ElitPuanLeveliniHesapla(long points)
    {
        var least = oyuncunungemi17varmi == 1 ? Ship17Level : oyuncunungemi89varmi == 1 ? Ship89Level : 0;
        var level = Math.Max(Levels.Elite(points), least);
        (elitPuanDefansBonus, elitPuanRoketBonus, elitPuanTopYeriBonusu, elitPuanCanBonus, elitPuanHizBonusu) =
            points >= TopBonusPoints ? EliteBonuses.Top : EliteBonuses.Of(level);
        elitPuanDefansBonus += hangiimaparatorabagli == DefendingEmperor ? EmperorDefence : 0;
    }

    /// <summary>The player has earned elite points.</summary>
    [Reply]
    public partial void OyuncuyaElitPuanEkleGeriDonus(int amount);

    private partial void OnOyuncuyaElitPuanEkleGeriDonus(int amount) => oyuncuelitpuan += amount;

    [Joins(nameof(EnterGame), LoginStep.EliteLevel)]
    private void TakeEliteBonuses() => ElitPuanLeveliniHesapla(oyuncuelitpuan);
}
