namespace Brinvale.Game;

/// <summary>
/// Something for sale: its picture, name, what it holds, its price and a button to buy it. A lock can cover it and
/// say what opens it.
/// </summary>
public sealed class OfferCard : Panel
{
    private const float PictureSize = 72;
    private const float PriceIconSize = 20;
    private const float LockSize = 28;

    private static readonly Colour LockedTint = Colour.Hex(0x8090A0);

    private bool hasPrice;

    public OfferCard(Picture? picture, Phrase name, Action onBuy, Phrase buy = default)
    {
        Picture = new Glyph(picture, PictureSize) { Anchor = Anchor.Top };
        Title = new Label(name, Theme.Strong.Centred) { Colour = Palette.Cream, MaxLines = 2 };
        Buy = new GoldButton(buy.IsEmpty ? Slot.Buy : buy, onBuy);
        PriceLine = new Row(Currency, Price) { Gap = Space.Tiny, Anchor = Anchor.Centre, Visible = false };
        Cover = new Column(new Glyph(Icon.PadlockShut, LockSize) { Anchor = Anchor.Centre }, LockReason)
        {
            Background = Skins.Well,
            Padding = Space.Small,
            Gap = Space.Tiny,
            Visible = false,
        };
        Replace(new Card(Picture, Title, Detail, new Spacer(), PriceLine, Buy, Cover) { Grow = 1 });
        (Width, MinHeight) = (Breadth, 236);
    }

    /// <summary>How wide every card is, so that a grid of them lines up.</summary>
    public static float Breadth => 196;

    public Image Picture { get; }

    public Label Title { get; }

    /// <summary>What the offer holds or does; hidden while it is empty.</summary>
    public Label Detail { get; } = new Hint { Style = Theme.Small.Centred, MaxLines = 4, Visible = false };

    public Row PriceLine { get; }

    public Image Currency { get; } = new Glyph(null, PriceIconSize);

    public Label Price { get; } = new Label(Phrase.Empty, Theme.Strong) { Colour = Palette.Gold };

    public Button Buy { get; }

    /// <summary>The lock that takes the place of the price and the buy button.</summary>
    public Column Cover { get; }

    public Label LockReason { get; } = new(Phrase.Empty, Theme.Small.Centred) { Colour = Palette.Cream, MaxLines = 5 };

    public void Describe(Phrase detail)
    {
        Detail.Text = detail;
        Detail.Visible = !detail.IsEmpty;
    }

    /// <summary>Shows the price; an offer without one shows no price line.</summary>
    public void ShowPrice(Amount? price)
    {
        hasPrice = price is not null;
        PriceLine.Visible = hasPrice && !Cover.Visible;
        if (price is { } shown)
        {
            Currency.Picture = Currencies.Picture(shown.Good);
            Price.Text = shown.Count.Grouped;
            PriceLine.Tooltip = Tips.Text(Currencies.Name(shown.Good));
        }
    }

    /// <summary>Locks the offer and says what opens it, or opens it.</summary>
    public void Lock(bool isLocked, Phrase reason = default)
    {
        Cover.Visible = isLocked;
        LockReason.Text = reason;
        Buy.Visible = !isLocked;
        PriceLine.Visible = hasPrice && !isLocked;
        Picture.Tint = isLocked ? LockedTint : Colour.White;
    }
}
