namespace Brinvale.Game;

/// <summary>What a kind of creature starts with, before a spawner scales it.</summary>
public sealed record CreatureKind(
    string Name,
    int Health = 1,
    int Experience = 0,
    int EventPoints = 0,
    int Pieces = 0,
    int Damage = 0,
    float Reach = 0,
    float Interval = 1);

public sealed record CreatureData(
    IReadOnlyList<CreatureKind> Sea,
    CreatureKind Event,
    CreatureKind Monster,
    CreatureKind Emperor)
{
    public static CreatureData Loaded { get; } = GameData.Load<CreatureData>("creatures");
}
