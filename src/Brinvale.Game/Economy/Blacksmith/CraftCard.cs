namespace Brinvale.Game;

/// <summary>
/// One of the blacksmith's upgrades: what it makes, its requirement lines each beside the picture of its material,
/// and the button that asks the blacksmith for it.
/// </summary>
public sealed class CraftCard : Panel
{
    private const float PictureSize = 64;
    private const float MaterialSize = 22;

    public CraftCard(Picture? picture, IEnumerable<(Good Material, Label Line)> requirements, Action onCraft)
    {
        Picture = new Glyph(picture, PictureSize) { Anchor = Anchor.Top };
        Craft = new GoldButton(Slot.Craft, onCraft);
        var lines = requirements.Select(requirement => new Row(
            new Glyph(Materials.Picture(requirement.Material), MaterialSize)
            {
                Tooltip = Tips.Text(Materials.Name(requirement.Material)),
            },
            requirement.Line)
        {
            Gap = Space.Small,
        });
        Replace(new Card(Picture, Title, Makes, new Column(lines) { Gap = Space.Tiny }, new Spacer(), Craft)
        {
            Grow = 1,
        });
        (Width, MinHeight) = (Breadth, 286);
    }

    /// <summary>How wide every card is, so that a grid of them lines up.</summary>
    public static float Breadth => 188;

    public Image Picture { get; }

    public Label Title { get; } = new(Phrase.Empty, Theme.Strong.Centred) { Colour = Palette.Cream, MaxLines = 2 };

    /// <summary>How many goods it makes; hidden for a piece of equipment.</summary>
    public Label Makes { get; } = new Hint { Style = Theme.Small.Centred, Visible = false };

    public Button Craft { get; }

    public void ShowMakes(Phrase makes)
    {
        Makes.Text = makes;
        Makes.Visible = !makes.IsEmpty;
    }
}
