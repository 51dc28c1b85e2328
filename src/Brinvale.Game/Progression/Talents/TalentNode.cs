namespace Brinvale.Game;

/// <summary>A talent in its tree: its picture in a ring that fills with its level, and its develop button.</summary>
public sealed class TalentNode : Panel
{
    private const float RingSize = 60;
    private const float PictureSize = 38;
    private const float DevelopSize = 18;

    private static readonly Colour Track = Colour.Hex(0x1B2A3D);

    public TalentNode(int id, Action onDevelop)
    {
        Develop = new Button(Skins.GoldButton, new Glyph(Icon.Plus, DevelopSize))
        {
            Anchor = Anchor.TopRight,
            Padding = 2,
            Offset = new Vector2(Space.Small, -Space.Tiny),
            Tooltip = Tips.Text(Slot.Upgrade),
            Visible = false,
        };
        Develop.Clicked += onDevelop;
        var face = new Panel(
            new Glyph(Icon.TalentRing, RingSize) { Tint = Track },
            Fill,
            new Glyph(Talents.Picture(id), PictureSize) { Anchor = Anchor.Centre })
        {
            Width = RingSize,
            Height = RingSize,
            Anchor = Anchor.Top,
        };
        Replace(face, Level, Develop);
        (Width, Height) = (RingSize, RingSize + Space.Small);
        Item = new EquipmentItem(this, Fill) { resim = Talents.Picture(id) };
    }

    /// <summary>The ring's gold, as much of it as the level is of the top level.</summary>
    public Image Fill { get; } = new Glyph(Icon.TalentRing, RingSize) { Tint = Palette.Gold, Fill = 0 };

    public Label Level { get; } = new Label(Phrase.Empty, Theme.Small.Centred with { Bold = true })
    {
        Colour = Palette.Cream,
        Anchor = Anchor.Bottom,
        Background = Skins.Well,
        MinWidth = 26,
        Padding = new Insets(Space.Tiny, 0),
    };

    public Button Develop { get; }

    /// <summary>What its tooltip shows: the talent's name, what it does and what each level gains.</summary>
    public EquipmentItem Item { get; }
}
