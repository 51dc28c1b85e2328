namespace Brinvale.Game;

/// <summary>The announcement panel: a brass-framed banner over the sea, hidden while nothing is announced.</summary>
public sealed class AnnouncementBanner : Plate
{
    private const float Emblem = 26;

    public AnnouncementBanner()
    {
        var line = new Row(new Glyph(Icon.HeraldHorn, Emblem), DuyuruText, new Glyph(Icon.HeraldHorn, Emblem))
        {
            Gap = Space.Medium,
            Padding = new Insets(Space.Medium, Space.Tiny),
        };
        Replace(line, new Rule());
        Anchor = Anchor.Centre;
        MaxWidth = 720;
        Visible = false;
    }

    /// <summary>The announcement.</summary>
    public Label DuyuruText { get; } = new Label(Phrase.Empty, Theme.Heading.Centred)
    {
        Colour = Palette.Gold,
        MaxLines = 2,
        Grow = 1,
    };
}
