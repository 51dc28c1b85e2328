namespace Brinvale.Tour;

public static class ItemStops
{
    /// <summary>Items that a new captain might put on the bar, in the order of its keys.</summary>
    private static readonly Good[] Loadout =
    [
        Good.IronCannonball, Good.HealingCannonball, Good.FlameCannonball, Good.BloodCannonball, Good.Powder,
        Good.Shield, Good.QuickRepair, Good.SpeedStone, Good.Rocket, Good.Bomb, Good.IceRocket, Good.CallForAid,
    ];

    /// <summary>A filled hotbar with powder on and a bomb's cooldown half run.</summary>
    [Stop("hotbar")]
    public static TestClient Hotbar(TestSea sea)
    {
        var anne = sea.Join("AnneBonny");
        AtSea(anne, sea);
        foreach (var (place, good) in Loadout.Index())
        {
            anne.Hub.HotbarBasilincaOlacakOlanOLayaDegerAta(KeyBindings.SlotsInPlace.ElementAt(place), (int)good);
        }

        anne.Hub.HotbarsaBasilincaOlacakOlanID(Item.Of(Good.Powder).HotbarId);
        anne.Hub.HotbarsaBasilincaOlacakOlanID(Item.Of(Good.Bomb).HotbarId);
        sea.Run(10);
        return anne;
    }

    [Stop("item-menu-cannonballs")]
    public static TestClient Cannonballs(TestSea sea) => Menu(sea, ItemMenu.Cannonballs);

    [Stop("item-menu-activatable")]
    public static TestClient Activatable(TestSea sea) => Menu(sea, ItemMenu.Activatable);

    [Stop("item-menu-consumables")]
    public static TestClient Consumables(TestSea sea) => Menu(sea, ItemMenu.Consumables);

    /// <summary>The consumables with the pointer resting on the bomb, whose tooltip says whom it harms.</summary>
    [Stop("item-menu-tooltip")]
    public static TestClient MenuTooltip(TestSea sea)
    {
        var anne = Menu(sea, ItemMenu.Consumables);
        var bomb = anne.Hub.malzemelerKonumCanvas.malzemelerItemlerButon.Single(row => row.Item.Good == Good.Bomb);
        anne.Hover(bomb.Handle);
        sea.Run(1);
        return anne;
    }

    [Stop("item-menu-bag")]
    public static TestClient Bag(TestSea sea) => Menu(sea, ItemMenu.Bag);

    /// <summary>The touch layout's items, with the list of cannonballs open.</summary>
    [Stop("touch-items")]
    public static TestClient Touch(TestSea sea)
    {
        var anne = sea.Join("AnneBonny");
        anne.Hub.SetOption(PreferenceKey.Joystick, 1);
        AtSea(anne, sea);
        anne.Click(anne.Hub.TouchItems.Openers[ItemMenu.Cannonballs]);
        return anne;
    }

    private static TestClient Menu(TestSea sea, ItemMenu menu)
    {
        var anne = sea.Join("AnneBonny");
        AtSea(anne, sea);
        anne.Click(ItemMenus.Title(menu), within: anne.Hub.Hotbar);
        sea.Run(0.25);
        return anne;
    }

    /// <summary>Out of the harbour, once the sails have settled.</summary>
    private static void AtSea(TestClient client, TestSea sea)
    {
        sea.Move(client, 3);
        sea.Run(2);
    }
}
