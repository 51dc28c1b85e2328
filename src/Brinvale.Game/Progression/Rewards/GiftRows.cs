namespace Brinvale.Game;

/// <summary>
/// The rows of the rewards window's three pages: the goal of each and what it pays. A row's place on its page is the
/// id that its claim sends, and the server pays from the same table.
/// </summary>
public static class GiftRows
{
    /// <summary>A row for each level from 2 to 10.</summary>
    public const int LevelRows = 9;

    /// <summary>A row for each elite level from 1 to 34.</summary>
    public const int EliteRows = 34;

    /// <summary>A row for each war-point goal after the first.</summary>
    public const int WarRows = 63;

    private static readonly GiftData Data = GameData.Load<GiftData>("gifts");

    /// <summary>The experience at which a level row is reached.</summary>
    public static long LevelGoal(int row) => Levels.Bounds[row + 1];

    public static long EliteGoal(int row) => GameManager.Gemielitpuanlar[row + 1];

    public static int WarGoal(int row) => GameManager.savasPuanlari[row + 1];

    public static Amount LevelReward(int row) => Data.Level[row];

    /// <summary>The same for every elite row.</summary>
    public static Amount EliteReward => Data.Elite;

    /// <summary>The war rows pay more the further down they stand: the war step times the row's number.</summary>
    /// <param name="number">The row's number, counted from 1.</param>
    public static IReadOnlyList<Amount> WarReward(int number) =>
        [.. Data.WarStep.Select(amount => amount with { Count = amount.Count * number })];

    private sealed record GiftData(Amount[] Level, Amount Elite, Amount[] WarStep);
}
