namespace Brinvale.Game;

/// <summary>The bag's seven special items: a tile for each, and the chosen one's description, price, buttons.</summary>
public sealed class BagWindow : Window
{
    private const float PictureSize = 72;
    private const float CurrencySize = 22;
    private const int TileColumns = 4;
    private const int LongestDescription = 7;

    public BagWindow(GameManager hub)
        : base(Slot.Bag, Icon.Bag)
    {
        Width = 760;
        cantaMalzemeleri = [.. BagRow.All.Index().Select(row => Tile(hub, row.Index, row.Item))];
        cantaSatinAlmaButonlarObje = new Row(
            Units.Choices.Select(units => new GoldButton(units.Caption, () => hub.CantaSatinAlmaMenusunuAc(units.Count))
            {
                Grow = 1,
            }))
        {
            Gap = Space.Small,
        };
        cantaUseButon = new PlainButton(Slot.Use, hub.CantaMalzemeKullan);
        var price = new Row(cantaSatinAlMateryel, cantaMateryalText) { Gap = Space.Small };
        var detail = new Card(
            new Row(cantaMalzemeImage, new Column(NameText, price) { Gap = Space.Small, Grow = 1 })
            {
                Gap = Space.Medium,
            },
            cantaMalzemeText,
            new Spacer(),
            cantaSatinAlmaButonlarObje,
            cantaUseButon)
        {
            Grow = 1,
            MinHeight = 300,
        };
        var tiles = new Grid(TileColumns, cantaMalzemeleri) { ColumnGap = Space.Small, RowGap = Space.Small };
        Content.Replace(hub.Purse(), new Row(tiles, detail) { Gap = Space.Medium });
    }

    /// <summary>The tiles of the rows, with their counts.</summary>
    public IReadOnlyList<ItemTile> cantaMalzemeleri { get; }

    /// <summary>The chosen row's picture.</summary>
    public Image cantaMalzemeImage { get; } = new Glyph(null, PictureSize);

    /// <summary>The chosen row's name.</summary>
    public Label NameText { get; } = new Heading();

    /// <summary>The chosen row's description.</summary>
    public Label cantaMalzemeText { get; } = new Body { MaxLines = LongestDescription };

    /// <summary>The chosen row's price.</summary>
    public Label cantaMateryalText { get; } = new(Phrase.Empty, Theme.Strong) { Colour = Palette.Gold };

    /// <summary>The picture of the price's currency.</summary>
    public Image cantaSatinAlMateryel { get; } = new Glyph(null, CurrencySize);

    /// <summary>The buttons that buy a quantity.</summary>
    public Widget cantaSatinAlmaButonlarObje { get; }

    public Button cantaUseButon { get; }

    private static ItemTile Tile(GameManager hub, int row, BagRow item)
    {
        var tile = new ItemTile(() => hub.CantaMalzemeIDDegistir(row)) { Tooltip = Tips.Text(item.Name) };
        tile.Show(item.Picture, Phrase.Empty);
        return tile;
    }
}
