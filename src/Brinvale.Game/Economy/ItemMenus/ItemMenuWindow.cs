namespace Brinvale.Game;

/// <summary>
/// One of the four item menus at a time, above the hotbar. Each item has a fixed place, which stays empty while the
/// player has none of it.
/// </summary>
public sealed class ItemMenuWindow : Window
{
    private const float AboveHotbar = 136;
    private const int WideMenu = 5;

    private readonly Dictionary<ItemMenu, Grid> pages = [];
    private readonly Hint nothing = new(Caption.NothingYet) { Visible = false };

    public ItemMenuWindow(GameManager hub)
        : base(Slot.Cannonballs)
    {
        foreach (var menu in Enum.GetValues<ItemMenu>())
        {
            var rows = Item.In(menu).Select(item => new ItemRow(hub, item)).ToList();
            malzemelerItemlerButon.AddRange(rows);
            pages[menu] = new Grid(rows.Count >= WideMenu ? 3 : 2, rows)
            {
                ColumnGap = Space.Small,
                RowGap = Space.Small,
                Visible = false,
            };
        }

        Content.Replace([nothing, .. pages.Values]);
        Anchor = Anchor.Bottom;
        Margin = new Insets(0, 0, 0, AboveHotbar);
    }

    /// <summary>The rows of every menu.</summary>
    public List<ItemRow> malzemelerItemlerButon { get; } = [];

    /// <summary>The menu that it shows, while it is open.</summary>
    public ItemMenu? Shown => Visible ? pages.Single(page => page.Value.Visible).Key : null;

    public IEnumerable<ItemRow> Rows(ItemMenu menu) => malzemelerItemlerButon.Where(row => row.Item.Menu == menu);

    public void Show(ItemMenu menu)
    {
        Title.Text = ItemMenus.Title(menu);
        foreach (var (each, page) in pages)
        {
            page.Visible = each == menu;
        }

        Open();
    }

    /// <summary>Says so when none of the menu's items is left.</summary>
    public void ShowsNothing(bool isEmpty) => nothing.Visible = isEmpty;
}
