namespace Brinvale.Game;

/// <summary>What both sides agree on about the four item menus.</summary>
public static class ItemMenus
{
    public static Slot Title(ItemMenu menu) => menu switch
    {
        ItemMenu.Cannonballs => Slot.Cannonballs,
        ItemMenu.Activatable => Slot.Activatable,
        ItemMenu.Consumables => Slot.Consumables,
        _ => Slot.Bag,
    };

    /// <summary>The items whose counts a menu's reply carries, in order: every row but the iron cannonball's.</summary>
    public static IEnumerable<Item> Counted(ItemMenu menu) => Item.In(menu).Where(item => !item.IsUnlimited);
}
