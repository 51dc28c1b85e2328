using System.Globalization;

namespace Brinvale.Game;

public sealed partial class DilSistemi
{
    private const int DailyTableColumns = 20;

    /// <summary>The daily missions' gold (row 0) and diamonds (row 1) by level, the same in every language.</summary>
    private string?[,] gunlukGorevAciklamalari1 => field ??= GunlukGorevTextleriOlustur();

    /// <summary>
    /// The gold (row 0) or diamonds (row 1) that the daily mission pays at level <paramref name="id"/> + 1. The
    /// columns beyond the tenth level hold no value.
    /// </summary>
    /// <exception cref="IndexOutOfRangeException">There is no such row or column.</exception>
    public string? Gorev1OdulOku(int odul, int id) => gunlukGorevAciklamalari1[odul, id];

    /// <summary>Fills the first ten columns of both rows of the daily table from the missions' rewards.</summary>
    private static string?[,] GunlukGorevTextleriOlustur()
    {
        var missions = DailyMissionData.Loaded.Missions;
        Good[] rows = [Good.Gold, Good.Diamond];
        var table = new string?[rows.Length, DailyTableColumns];
        foreach (var (row, good) in rows.Index())
        {
            var amounts = missions.First(mission => mission.Reward == good).Amounts ?? [];
            foreach (var (column, amount) in amounts.Index())
            {
                table[row, column] = amount.ToString(CultureInfo.InvariantCulture);
            }
        }

        return table;
    }
}
