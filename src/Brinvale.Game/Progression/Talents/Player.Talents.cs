namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>The cannon slots that the attack talents add. The server sets its own copy as well.</summary>
    public int saldiriYetenekTopYeri { get; set; }

    /// <summary>Asks what the talents add to the ship.</summary>
    [Command]
    [Joins(nameof(EnterGame), LoginStep.Talents)]
    public partial void YetenekleriGuncelleSQL();

    /// <summary>Asks for the talent trees, the points and the crystals.</summary>
    [Command]
    public partial void YetenekMenuGosterSQL();

    /// <summary>Buys a talent point: with crystals or with diamonds, as the buy id says.</summary>
    [Command]
    public partial void YetenekPuaniSatinAlSQL(int gelenid);

    /// <summary>Raises a talent, 0 to 23, by a level.</summary>
    [Command]
    public partial void YetenekGelistirSQL(int gelenid);

    /// <summary>The levels of the three trees, the points spent and bought of both kinds, and the crystals.</summary>
    [Reply]
    public partial void YetenekMenuGosterSQLVeriDonus(
        int[] saldiri, int[] defans, int[] ekonomi, int harcanan, int yetenekPuani, int kristal, int elmasYetenekPuani);

    /// <summary>The outcome of a point purchase, as a text slot.</summary>
    [Reply]
    public partial void YetenekPuaniSatinAlSQLVeriDonus(int sayi);

    /// <summary>A develop request has been handled, whatever its outcome.</summary>
    [Reply]
    public partial void YetenekGelistirSQLVeriDonus();

    /// <summary>The cannon slots that the attack talents add.</summary>
    [Reply]
    public partial void YetenekGuncelleSQLVeriDonus(int gelenSaldiriYetenekTopYeri);

    // A short tree fills the talents that it has; a level or a point count out of its range is logged and shown at
    // the nearest end, so that a fill never runs past its ring.
    private partial void OnYetenekMenuGosterSQLVeriDonus(
        int[] saldiri, int[] defans, int[] ekonomi, int harcanan, int yetenekPuani, int kristal, int elmasYetenekPuani)
    {
        int[][] trees = [saldiri, defans, ekonomi];
        if (trees.Any(tree => tree.Length < Talents.PerTree))
        {
            Log.Warning($"The server sent talent trees of {string.Join(", ", trees.Select(tree => tree.Length))} "
                + $"levels, where each has {Talents.PerTree}.");
        }

        if (trees.SelectMany(tree => tree).Any(level => level is < 0 or > Talents.HighestLevel))
        {
            Log.Warning($"The server sent a talent level outside 0 to {Talents.HighestLevel}.");
        }

        if (yetenekPuani is < 0 or > Talents.MostPoints || elmasYetenekPuani is < 0 or > Talents.MostPoints)
        {
            Log.Warning($"The server sent {yetenekPuani} crystal and {elmasYetenekPuani} diamond talent points.");
        }

        gm.YetenekMenuDuzenle(
            TalentLevels(saldiri),
            TalentLevels(defans),
            TalentLevels(ekonomi),
            harcanan,
            TalentPoints(yetenekPuani),
            kristal,
            TalentPoints(elmasYetenekPuani));
    }

    private static int[] TalentLevels(int[] tree) =>
        [.. tree.Select(level => Math.Clamp(level, 0, Talents.HighestLevel))];

    private static int TalentPoints(int bought) => Math.Clamp(bought, 0, Talents.MostPoints);

    private partial void OnYetenekPuaniSatinAlSQLVeriDonus(int sayi)
    {
        gm.menuSatinAlmaBilidirmObje.ShowFromServer(sayi);
        if (sayi == Slot.TransactionSuccessful.Number)
        {
            AltinVeElmasimiziGuncelleSQL();
            YetenekMenuGosterSQL();
        }
    }

    // The reply carries no outcome: the refresh tells what changed, and the panel is asked again so that it never
    // offers a second spend of a point that is gone.
    private partial void OnYetenekGelistirSQLVeriDonus()
    {
        YetenekleriGuncelleSQL();
        YetenekMenuGosterSQL();
    }

    private partial void OnYetenekGuncelleSQLVeriDonus(int gelenSaldiriYetenekTopYeri)
    {
        if (gelenSaldiriYetenekTopYeri < 0)
        {
            Log.Warning($"The server said that the attack talents add {gelenSaldiriYetenekTopYeri} cannon slots.");
            return;
        }

        saldiriYetenekTopYeri = gelenSaldiriYetenekTopYeri;
        OyunucununEnvarterVerileriniSunucudaGuncelleSQL();
    }
}
