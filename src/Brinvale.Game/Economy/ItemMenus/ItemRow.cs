namespace Brinvale.Game;

/// <summary>An item's card in a menu: a click uses the item, and a drag puts it on the hotbar.</summary>
public sealed class ItemRow : Panel
{
    private const float IconSize = 40;
    private const float EmptyPlace = 0.4f;

    public ItemRow(GameManager hub, Item item)
    {
        Item = item;
        TopAdi = new Body(item.Name) { Style = Theme.Strong };
        TopHasar = new Hint(item.Effect) { Visible = !item.Effect.IsEmpty };
        GulleIcon = new Glyph(item.Picture, IconSize);
        var text = new Column(TopAdi, TopHasar, TopMikatar) { Grow = 1 };
        var card = new Button(Skins.FlatButton, new Row(GulleIcon, text) { Gap = Space.Small })
        {
            Background = Skins.Card,
            Padding = new Insets(Space.Small, Space.Tiny),
            Tooltip = item.Tip.IsEmpty ? null : Tips.Text(item.Tip),
        };
        Handle = Add(new DragDrop(hub, DragDrop.MenuRow, () => item, card));
        card.Clicked += () => hub.AcilanMenudenBas(Handle);
        (Width, MinHeight) = (230, 66);

        // An item that the player lacks leaves a faint place.
        (Background, BackgroundTint) = (Skins.Well, Colour.White.Faded(EmptyPlace));
    }

    public Item Item { get; }

    public DragDrop Handle { get; }

    /// <summary>The item's name.</summary>
    public Label TopAdi { get; }

    /// <summary>The line about what the item does.</summary>
    public Label TopHasar { get; }

    public Image GulleIcon { get; }

    /// <summary>The quantity line.</summary>
    public Label TopMikatar { get; } = new(Phrase.Empty, Theme.Small) { Colour = Palette.Gold };

    /// <summary>Shows the card with a count, or leaves its place empty.</summary>
    public void Show(string? count)
    {
        Handle.Visible = count is not null;
        TopMikatar.Text = count is null ? Phrase.Empty : ItemCounts.Quantity(Item, count);
    }
}
