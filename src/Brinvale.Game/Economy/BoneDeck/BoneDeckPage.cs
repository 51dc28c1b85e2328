namespace Brinvale.Game;

/// <summary>The bone deck's page of the inventory: its level and badge, and what the next level costs.</summary>
public sealed class BoneDeckPage : Panel
{
    private const float BadgeSize = 96;
    private const float MaterialSize = 40;

    public BoneDeckPage(Action onUpgrade)
    {
        Upgrade = new GoldButton(Slot.Upgrade, onUpgrade);
        Replace(new Card(
            new Row(
                Badge,
                new Column(new Heading(Slot.BoneDeck), Level, new Body(Slot.BoneDeckEffect)) { Gap = Space.Tiny })
            {
                Gap = Space.Medium,
            },
            new Rule(),
            new Row(Material, Cost, new Spacer(), Upgrade) { Gap = Space.Small })
        {
            Width = 480,
            Anchor = Anchor.Top,
        });
    }

    /// <summary>The name plate's badge of the level.</summary>
    public Image Badge { get; } = new Glyph(null, BadgeSize);

    public Label Level { get; } = new(Phrase.Empty, Theme.Strong) { Colour = Palette.Cream };

    /// <summary>The material that the next level takes.</summary>
    public Image Material { get; } = new Glyph(null, MaterialSize);

    /// <summary>What the next level takes, and what the player has of it.</summary>
    public Label Cost { get; } = new(Phrase.Empty, Theme.Strong) { Anchor = Anchor.Centre };

    public Button Upgrade { get; }
}
