namespace Brinvale.Game;

/// <summary>What a kind of tower fires with. The emperor's tower has no health.</summary>
public sealed record TowerKind(string Name, int Damage, float Reach, float Interval, int Health = 0);

public sealed record TowerData(IReadOnlyList<TowerKind> Fleet, TowerKind Emperor)
{
    public static TowerData Loaded { get; } = GameData.Load<TowerData>("towers");
}
