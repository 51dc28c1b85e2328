using System.Globalization;

namespace Brinvale.Game;

/// <summary>
/// What the fitted cannons, sails and masts make of a ship. The client shows it and the server fights with it, so
/// both work it out here, from the figures that the tooltips show.
/// </summary>
public sealed record ShipStatistics(
    int Cannons,
    int Damage,
    float Range,
    float AttackSeconds,
    float Hit,
    float Critical,
    float SpeedBonus,
    int HealthBonus)
{
    /// <param name="cannons">Fitted counts in the order of <see cref="Equipment.Cannons"/>, and so on.</param>
    public static ShipStatistics Of(IReadOnlyList<int> cannons, IReadOnlyList<int> sails, IReadOnlyList<int> masts) =>
        new(
            int.CreateSaturating(cannons.Sum(count => (long)count)),
            Total(Equipment.Cannons, cannons, grade => grade.Damage),
            Average(cannons, grade => grade.Range),
            Average(cannons, grade => grade.AttackSeconds),
            Average(cannons, grade => grade.Hit),
            Average(cannons, grade => grade.Critical),
            Weighted(Equipment.Sails, sails, grade => grade.Speed),
            Total(Equipment.Masts, masts, grade => grade.Health));

    /// <summary>A figure of the tooltips as a number: "%70" is 70.</summary>
    public static float Number(string figure) => float.Parse(figure.TrimStart('%'), CultureInfo.InvariantCulture);

    /// <summary>Each grade's figure times its count, added up in single precision.</summary>
    private static float Weighted(
        IReadOnlyList<Equipment> grades, IReadOnlyList<int> counts, Func<Equipment, string> figure)
    {
        var sum = 0f;
        foreach (var (grade, count) in grades.Zip(counts))
        {
            sum += Number(figure(grade)) * count;
        }

        return sum;
    }

    /// <summary>The mean over the fitted cannons, or 0 without any.</summary>
    private static float Average(IReadOnlyList<int> cannons, Func<Equipment, string> figure)
    {
        var count = cannons.Sum(count => (long)count);
        return count > 0 ? Weighted(Equipment.Cannons, cannons, figure) / count : 0;
    }

    private static int Total(IReadOnlyList<Equipment> grades, IReadOnlyList<int> counts, Func<Equipment, string> figure)
    {
        var sum = grades.Zip(counts).Sum(pair => (long)Number(figure(pair.First)) * pair.Second);
        return int.CreateSaturating(sum);
    }
}
