namespace Brinvale.Game;

/// <summary>The order of the inventory's pages.</summary>
public static class InventoryPage
{
    public const int Equipment = 10;
    public const int Blacksmith = 20;
    public const int BoneDeck = 30;
    public const int ActiveItems = 40;
}
