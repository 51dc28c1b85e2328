namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>What the ship carries and what can be made of it, a page for each.</summary>
    public TabbedWindow Inventory =>
        field ??= Filled(new TabbedWindow(Slot.Inventory, Icon.Inventory) { Width = 1040 }, FillInventory);

    /// <summary>Join it with an <see cref="InventoryPage"/> to add a page.</summary>
    [Gathers]
    private partial void FillInventory(TabbedWindow inventory);
}
