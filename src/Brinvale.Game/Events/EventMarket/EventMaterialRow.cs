/*
 * Lays out one material of the event market and, from its field or its button, asks the hub to buy
 * by number alone; the hub reads the quantity from the field at that index, so the number must be
 * the material's place in the market's list.
 */
namespace Brinvale.Game;

/// <summary>An event material's row: its picture, name and damage, its price for a lot, the pieces owned, a quantity
/// field and a buy button.</summary>
public sealed class EventMaterialRow : Row
{
    private const float PictureSize = 44;
    private const float CurrencySize = 18;

    public EventMaterialRow(GameManager hub, EventMaterial material, int number)
    {
        var item = Item.Of(material.Good);
        // The price is for a whole lot: at 5 for a lot of 100, 300 pieces cost 300 / 100 * 5 = 15.
        var price = new Row(
            new Glyph(Currencies.Picture(material.Price.Good), CurrencySize),
            new Label(material.Price.Count.Grouped, Theme.Strong) { Colour = Palette.Gold },
            new Label($"/ {material.Lot.Grouped}", Theme.Small) { Colour = Palette.Muted })
        {
            Gap = Space.Tiny,
            Tooltip = Tips.Text(Currencies.Name(material.Price.Good)),
        };
        var name = new Row(new Body(item.Name) { Style = Theme.Strong }, new Hint(item.Effect)) { Gap = Space.Small };
        // Owned and Field already exist here, since property initialisers run before the
        // constructor's body.
        var text = new Column(name, price, Owned) { Grow = 1 };
        Field.Submitted += Buy;
        // EventButton hands back the same button once the hub has listed it, so each later event
        // check switches it too.
        Replace(new Glyph(item.Picture, PictureSize), text, Field, hub.EventButton(new GoldButton(Slot.Buy, Buy)));
        Background = Skins.Card;
        Padding = new Insets(Space.Small, Space.Tiny);
        Gap = Space.Small;

        void Buy() => hub.EtkinlikMalzemeSatinAlmaMenusunuAc(number);
    }

    public QuantityField Field { get; } = new() { Width = 96, Anchor = Anchor.Centre };

    /// <summary>"Owned: 1.500".</summary>
    public Label Owned { get; } = new Hint();
}
