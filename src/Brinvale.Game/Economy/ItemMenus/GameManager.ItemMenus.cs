namespace Brinvale.Game;

public sealed partial class GameManager
{
    private const float MenuButtonIcon = 26;

    /// <summary>The item menu.</summary>
    public ItemMenuWindow malzemelerKonumCanvas => field ??= Windows.Add(new ItemMenuWindow(this));

    /// <summary>Asks for the counts of an item menu, which then opens, or closes if it was open.</summary>
    public void MalzemelerMenusuAc(int hangiMenu) => Me?.MalzemelerMenusuVerileriniAlSQL(hangiMenu);

    /// <summary>
    /// Shows a menu's rows for the items that the player has, each in its fixed place. The menu that is open closes
    /// instead.
    /// </summary>
    public void MalzemeMenusunuDuzenle(int hangiMenu, string[] gelenMiktarlar)
    {
        var menu = (ItemMenu)hangiMenu;
        if (malzemelerKonumCanvas.Shown == menu)
        {
            malzemelerKonumCanvas.Close();
            return;
        }

        var counts = ItemMenus.Counted(menu).Zip(gelenMiktarlar).ToDictionary(pair => pair.First, pair => pair.Second);
        ShowRows(menu, item => counts[item]);
        malzemelerKonumCanvas.Show(menu);
    }

    /// <summary>Uses the item of a menu's row.</summary>
    public void AcilanMenudenBas(DragDrop row) => HotbarsaBasilincaOlacakOlanID(row.itemID?.HotbarId ?? 0);

    /// <summary>Keeps the open menu current: a row comes and goes with its item, as when the menu opens.</summary>
    private void ShowMenuCounts(string[] counts)
    {
        if (malzemelerKonumCanvas.Shown is { } menu)
        {
            ShowRows(menu, item => counts[item.Index]);
        }
    }

    private void ShowRows(ItemMenu menu, Func<Item, string> countOf)
    {
        var shown = 0;
        foreach (var row in malzemelerKonumCanvas.Rows(menu))
        {
            var count = row.Item.IsUnlimited ? ItemCounts.Endless : countOf(row.Item);
            var isOwned = row.Item.IsUnlimited || ItemCounts.Of(count) >= 1;
            row.Show(isOwned ? count : null);
            shown += isOwned ? 1 : 0;
        }

        malzemelerKonumCanvas.ShowsNothing(shown == 0);
    }

    /// <summary>The item menus open from the hotbar, which the touch layout hides.</summary>
    [Joins(nameof(OptionChanged))]
    private void CloseItemMenuForTouch(string key)
    {
        if (key == PreferenceKey.Joystick && joystickacikmimod)
        {
            malzemelerKonumCanvas.Close();
        }
    }

    [Joins(nameof(FillGameView), 62)]
    private void PlaceItemMenuButtons(GameView view)
    {
        var buttons = Enum.GetValues<ItemMenu>().Select(menu => MenuButton(menu));
        Hotbar.Menus.Add(new Grid(2, buttons) { ColumnGap = Space.Tiny, RowGap = Space.Tiny });
    }

    private IconButton MenuButton(ItemMenu menu) =>
        new(MenuIcon(menu), ItemMenus.Title(menu), () => MalzemelerMenusuAc((int)menu), MenuButtonIcon)
        {
            Look = Skins.SteelButton,
        };

    private static Picture MenuIcon(ItemMenu menu) => menu switch
    {
        ItemMenu.Cannonballs => Icon.Cannonballs,
        ItemMenu.Activatable => Icon.Activatable,
        ItemMenu.Consumables => Icon.Consumables,
        _ => Icon.Bag,
    };
}
