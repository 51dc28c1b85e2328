namespace Brinvale.Game;

/// <summary>What research costs and how long its levels run, the same for the client and the practice server.</summary>
/// <param name="LevelSeconds">For each research, how long each of its levels runs.</param>
/// <param name="StartingBones">The diamond bones of a new captain.</param>
public sealed record AlchemyData(Amount Start, Amount SpeedUp, int[] LevelSeconds, int StartingBones)
{
    public static AlchemyData Loaded { get; } = GameData.Load<AlchemyData>("alchemy");

    /// <summary>How long the level after this alchemy level runs.</summary>
    public TimeSpan LevelTime(int level) =>
        TimeSpan.FromSeconds(LevelSeconds[Math.Min(Research.Current(level), LevelSeconds.Length - 1)]);
}
