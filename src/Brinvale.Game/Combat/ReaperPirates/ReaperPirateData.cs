namespace Brinvale.Game;

/// <summary>What a reaper pirate costs, and how many are sold at once.</summary>
public sealed record ReaperPirateData(Amount Price)
{
    public static ReaperPirateData Loaded { get; } = GameData.Load<ReaperPirateData>("reaper-pirates");

    /// <summary>The reaper pirates bought at once, by the dropdown's option.</summary>
    public static IReadOnlyList<int> Purchases { get; } = [1, 5, 25, 100, 250, 1000, 2500, 5000, 10000, 25000, 100000];

    /// <summary>None for an option that the list does not have.</summary>
    public static int Purchase(int option) => option >= 0 && option < Purchases.Count ? Purchases[option] : 0;
}
