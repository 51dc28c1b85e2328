namespace Brinvale.Game;

/// <summary>
/// What a kind of tower fires with. The emperor's tower has no health, no price and no caption: nothing shows its
/// name.
/// </summary>
/// <param name="Name">The name that the server's logs and orders use.</param>
/// <param name="Caption">The name of the caption that shows it to the player.</param>
public sealed record TowerKind(
    string Name,
    int Damage,
    float Reach,
    float Interval,
    int Health = 0,
    TowerPrice? Price = null,
    string Caption = "")
{
    /// <summary>Its name in the player's language.</summary>
    public Phrase Title => new Caption(Caption);
}

/// <summary>What a fleet pays from its bank for a tower.</summary>
public sealed record TowerPrice(long Gold, long Diamonds)
{
    /// <summary>A fleet that holds this many islands pays twice over.</summary>
    public const int DoubledFromIslands = 3;

    public TowerPrice For(int islandsHeld) =>
        islandsHeld >= DoubledFromIslands ? new TowerPrice(2 * Gold, 2 * Diamonds) : this;
}

public sealed record TowerData(IReadOnlyList<TowerKind> Fleet, TowerKind Emperor)
{
    public static TowerData Loaded { get; } = GameData.Load<TowerData>("towers");
}
