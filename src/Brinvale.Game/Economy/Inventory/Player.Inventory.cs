using System.Globalization;

namespace Brinvale.Game;

// The server owns every count. The client keeps the last inventory reply, and what follows from it.
public sealed partial class Player
{
    /// <summary>The cannon slots of the crystal blessing.</summary>
    private const int CrystalBlessingCannonSlots = 15;

    /// <summary>Cannon slots of every ship.</summary>
    public int baseGuverteTopSayisi { get; } = 25;

    /// <summary>Sail slots of every ship.</summary>
    public int baseYelkenSayisi { get; } = 3;

    /// <summary>Mast slots of every ship.</summary>
    public int baseDirekSayisi { get; } = 30;

    /// <summary>The cannon slots that the crystal blessing adds while it lasts.</summary>
    public int kristalNimetiGuverteTopYeri => kristalnimeti ? CrystalBlessingCannonSlots : 0;

    /// <summary>The number of fitted cannons.</summary>
    public int toplarinsayisi { get; private set; }

    /// <summary>The damage of all fitted cannons together.</summary>
    public int Maxhasar { get; private set; } = 2;

    /// <summary>How far the cannons reach before any book changes that.</summary>
    public float Menzil { get; set; } = 13;

    /// <summary>The hit chance of a volley, in percent.</summary>
    public float vurusIhtimali { get; private set; } = 1;

    /// <summary>The chance of a critical volley, in percent.</summary>
    public float topKritikHasar { get; private set; }

    /// <summary>The speed that the fitted sails add.</summary>
    public float yelkenbonushiz { get; private set; }

    /// <summary>The health that the fitted masts add.</summary>
    public int direkbonuscan { get; private set; }

    /// <summary>Asks for the inventory.</summary>
    [Command]
    [Joins(nameof(EnterGame), LoginStep.Inventory)]
    public partial void OyunucununEnvarterVerileriniSunucudaGuncelleSQL();

    /// <summary>The depot and fitted counts of each kind, grade by grade.</summary>
    [Reply]
    public partial void OyunucununEnvarterVerileriniSunucudaGuncelleVeriSonucu(
        int[] topDepo, int[] topGemi, int[] yelkenDepo, int[] yelkenGemi, int[] direkDepo, int[] direkGemi);

    /// <summary>The server's own figures for the seconds between volleys, the range and the hit chance.</summary>
    [Reply]
    public partial void OyunucununEnvarterVerileriniSunucudaGuncelleYetenekVeriSonucu(
        float saldiriSuresi, float menzil, float vurus);

    /// <summary>Asks how many pieces of a grade can move in a direction.</summary>
    [Command]
    public partial void EsyaAktarmaMenusunuDuzenleSQL(int esyaID, int yon);

    /// <summary>How many pieces can move.</summary>
    [Reply]
    public partial void EsyaAktarmaMenusunuDuzenleVeriSonucu(int adet);

    /// <summary>Moves pieces of a grade between the depot and the ship.</summary>
    [Command]
    public partial void EsyaAktarmaSunucuSQL(int esyaID, int yon, int miktar);

    /// <summary>The transfer is done, or refused.</summary>
    [Reply]
    public partial void EsyaAktarmaSunucuVeriSonucu();

    /// <summary>Fills the free cannon slots from the depot.</summary>
    [Command]
    public partial void OyuncununToplariniDoldur();

    /// <summary>Asks for what the inventory shows.</summary>
    public void EnvanterAcOyuncu() => OyunucununEnvarterVerileriniSunucudaGuncelleSQL();

    /// <summary>How many pieces of a kind the ship can carry.</summary>
    public int SlotsFor(EquipmentKind kind) => kind switch
    {
        EquipmentKind.Cannon => baseGuverteTopSayisi + elitPuanTopYeriBonusu + saldiriYetenekTopYeri
            + kristalNimetiGuverteTopYeri + oyuncununkemikguvertesi + simyaTamsayiBonuslar[ResearchBonus.CannonSlots],
        EquipmentKind.Sail => baseYelkenSayisi,
        _ => baseDirekSayisi + oyuncununkemikguvertesi + simyaTamsayiBonuslar[ResearchBonus.MastSlots],
    };

    /// <summary>Takes on the figures of what is fitted.</summary>
    public void Fit(ShipStatistics fitted)
    {
        (toplarinsayisi, Maxhasar, Menzil, saldirihizi) =
            (fitted.Cannons, fitted.Damage, fitted.Range, fitted.AttackSeconds);
        (vurusIhtimali, topKritikHasar, yelkenbonushiz, direkbonuscan) =
            (fitted.Hit, fitted.Critical, fitted.SpeedBonus, fitted.HealthBonus);
    }

    private partial void OnOyunucununEnvarterVerileriniSunucudaGuncelleVeriSonucu(
        int[] topDepo, int[] topGemi, int[] yelkenDepo, int[] yelkenGemi, int[] direkDepo, int[] direkGemi)
    {
        int[][] lists = [topDepo, topGemi, yelkenDepo, yelkenGemi, direkDepo, direkGemi];
        var kinds = Enum.GetValues<EquipmentKind>();
        if (!lists.Index().All(list => FitsGrades(list.Item, kinds[list.Index / 2])))
        {
            Log.Warning("The server sent an inventory with too few, negative or too many counts.");
            return;
        }

        depotCounts = [.. kinds.Select(kind => lists[2 * (int)kind][..Equipment.Of(kind).Count])];
        fittedCounts = [.. kinds.Select(kind => lists[(2 * (int)kind) + 1][..Equipment.Of(kind).Count])];
        var (cannon, sail, mast) = ((int)EquipmentKind.Cannon, (int)EquipmentKind.Sail, (int)EquipmentKind.Mast);
        Fit(ShipStatistics.Of(fittedCounts[cannon], fittedCounts[sail], fittedCounts[mast]));
        gm.EnvanterTopDepoDuzenle(
            depotCounts[cannon], fittedCounts[cannon], SlotsFor(EquipmentKind.Cannon), toplarinsayisi);
        gm.EnvanterYelkenDepoDuzenle(
            depotCounts[sail], fittedCounts[sail], SlotsFor(EquipmentKind.Sail), fittedCounts[sail].Sum());
        gm.EnvanterDirekDepoDuzenle(
            depotCounts[mast], fittedCounts[mast], SlotsFor(EquipmentKind.Mast), fittedCounts[mast].Sum());
        gm.EnvanterBilgiDepoDuzenle(StatisticsLines());
    }

    private partial void OnOyunucununEnvarterVerileriniSunucudaGuncelleYetenekVeriSonucu(
        float saldiriSuresi, float menzil, float vurus)
    {
        if (!float.IsFinite(saldiriSuresi + menzil + vurus) || saldiriSuresi < 0 || menzil < 0 || vurus < 0)
        {
            Log.Warning($"The server sent the ship's figures {saldiriSuresi}, {menzil} and {vurus}.");
            return;
        }

        (vurusIhtimali, Menzil, saldirihizi) = (vurus, menzil, saldiriSuresi);
        if (saldiriSuresi > 0)
        {
            gm.SkilleriCollDownDegerAta(saldiriSuresi, (int)Cooldown.Cannon);
        }
    }

    private partial void OnEsyaAktarmaMenusunuDuzenleVeriSonucu(int adet)
    {
        if (adet < 0)
        {
            Log.Warning($"The server said that {adet} pieces can move.");
            return;
        }

        gm.EsyaAktramaSliderDuzenle(adet);
    }

    private partial void OnEsyaAktarmaSunucuVeriSonucu() => OyunucununEnvarterVerileriniSunucudaGuncelleSQL();

    /// <summary>One count for each grade, none negative, and a total that a whole number holds.</summary>
    private static bool FitsGrades(int[] counts, EquipmentKind kind) =>
        counts.Length >= Equipment.Of(kind).Count && counts.All(count => count >= 0)
        && counts.Sum(count => (long)count) <= int.MaxValue;

    /// <summary>The seven statistics lines: damage, range, seconds, hit, critical, speed and health.</summary>
    private string[] StatisticsLines() =>
    [
        Maxhasar.Grouped,
        Figure(Menzil),
        Figure(saldirihizi),
        $"%{Figure(vurusIhtimali)}",
        $"%{Figure(topKritikHasar)}",
        Figure(yelkenbonushiz),
        direkbonuscan.Grouped,
    ];

    /// <summary>A figure with at most two decimals.</summary>
    private static string Figure(float number) => number.ToString("0.##", CultureInfo.InvariantCulture);
}
