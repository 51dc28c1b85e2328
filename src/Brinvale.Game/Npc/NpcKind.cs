namespace Brinvale.Game;

/// <summary>What a kind of computer ship starts with, before a spawner scales it.</summary>
public sealed record NpcKind(
    string Name,
    int Health = 1,
    int Damage = 0,
    int Experience = 0,
    int Gold = 0,
    int Diamonds = 0,
    float Speed = 5);

public sealed record NpcData(
    IReadOnlyList<NpcKind> Standard,
    NpcKind Aggressive,
    NpcKind Trade,
    NpcKind Bone)
{
    public static NpcData Loaded { get; } = GameData.Load<NpcData>("npcs");
}
