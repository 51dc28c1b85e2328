namespace Brinvale.Game;

/// <summary>What the ships of the special maps and events start with, before their set-up.</summary>
public sealed record SpecialShipData(
    NpcKind Raid,
    NpcKind Event,
    int EventElitePoints,
    int EventPoints,
    NpcKind Dragon,
    NpcKind Bonus)
{
    public static SpecialShipData Loaded { get; } = GameData.Load<SpecialShipData>("special-ships");
}
