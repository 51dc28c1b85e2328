/*
 * Lays out one row of the material market and sends both ways of buying, the button and a
 * submitted quantity field, through one local function. That function hands over only the row
 * number: the hub finds the quantity itself, in the field at the same index, so a row's number
 * must match its place in the page.
 */
namespace Brinvale.Game;

/// <summary>A material's row: its picture, name, price and owned count, a quantity field and a buy button.</summary>
public sealed class MaterialRow : Row
{
    private const float PictureSize = 44;
    private const float CurrencySize = 18;

    public MaterialRow(GameManager hub, int row, Material material)
    {
        var price = new Row(
            new Glyph(Currencies.Picture(material.Price.Good), CurrencySize),
            new Label(material.Price.Count.Grouped, Theme.Strong) { Colour = Palette.Gold })
        {
            Gap = Space.Tiny,
            Tooltip = Tips.Text(Currencies.Name(material.Price.Good)),
        };
        var text = new Column(new Body(material.Name) { Style = Theme.Strong }, price, Owned) { Grow = 1 };
        // Field and Owned have initialisers, which run before this body, so both exist by now.
        Field.Submitted += Buy;
        Replace(new Glyph(material.Picture, PictureSize), text, Field, new GoldButton(Slot.Buy, Buy));
        Background = Skins.Card;
        Padding = new Insets(Space.Small, Space.Tiny);
        Gap = Space.Small;

        void Buy() => hub.MalzemeSatinAlmaMenusunuAc(row);
    }

    public QuantityField Field { get; } = new() { Width = 96, Anchor = Anchor.Centre };

    /// <summary>"Owned: 1.250".</summary>
    public Label Owned { get; } = new Hint();
}
