namespace Brinvale.Game;

/// <summary>A special map's picture, name and description, what a visit costs, and the button to go.</summary>
public sealed class SpecialMapCard : Panel
{
    private const float PictureSize = 64;

    /// <summary>The picture of a card whose description is short, which would leave the card half empty.</summary>
    public const float LargePictureSize = 128;
    private const float PriceIconSize = 20;

    public SpecialMapCard(
        Picture picture,
        Phrase name,
        Phrase description,
        Action go,
        Amount? price = null,
        float pictureSize = PictureSize)
    {
        Title = new Label(name, Theme.Strong.Centred) { Colour = Palette.Cream, MaxLines = 2 };
        Description = new Hint(description) { Style = Theme.Small, MaxLines = 14 };
        Teleport = new GoldButton(Slot.Teleport, go, Icon.Teleport) { Anchor = new Anchor(Align.Stretch, Align.End) };
        var cost = new Row(
            new Glyph(price is { } paid ? Materials.Picture(paid.Good) : null, PriceIconSize),
            new Label(price?.Count.Grouped ?? Phrase.Empty, Theme.Strong) { Colour = Palette.Gold })
        {
            Gap = Space.Tiny,
            Anchor = Anchor.Centre,
            Visible = price is not null,
            Tooltip = price is { } named ? Tips.Text(Materials.Name(named.Good)) : null,
        };
        var picturePlace = new Glyph(picture, pictureSize) { Anchor = Anchor.Top };
        Replace(new Card(picturePlace, Title, Description, new Spacer(), cost, Teleport) { Grow = 1 });
        (Width, MinHeight) = (Breadth, 360);
    }

    /// <summary>How wide every card is, so that the panel's rows line up.</summary>
    public static float Breadth => 216;

    public Label Title { get; }

    public Label Description { get; }

    public Button Teleport { get; }
}
