namespace Brinvale.Game;

/// <summary>A level of the battle pass: the points that reach it, and its free and its pass reward.</summary>
public sealed record BattlePassLevel(long Threshold, Amount Free, Amount Pass)
{
    public const int Count = 30;

    /// <summary>The thirty levels in order, their thresholds rising; both sides read them.</summary>
    public static IReadOnlyList<BattlePassLevel> All { get; } = Checked(GameData.Load<BattlePassFile>("battle-pass"));

    private static BattlePassLevel[] Checked(BattlePassFile file) => file.Levels.Length == Count
        && file.Levels.Zip(file.Levels.Skip(1)).All(pair => pair.First.Threshold < pair.Second.Threshold)
            ? file.Levels
            : throw new InvalidDataException($"The battle pass needs {Count} levels with rising thresholds.");

    private sealed record BattlePassFile(BattlePassLevel[] Levels);
}
