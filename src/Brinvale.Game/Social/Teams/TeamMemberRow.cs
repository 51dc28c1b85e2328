namespace Brinvale.Game;

/// <summary>
/// A member's row: ship, name, and bars of experience and health with their numbers on them; the window names each
/// line.
/// </summary>
public sealed class TeamMemberRow : Row
{
    private const float ShipSize = 52;
    private const float SideMenuWidth = 190;

    // The status panel's fills, which its bars' outlined numbers stay readable on.
    private static readonly Colour ExperienceFill = Colour.Hex(0x3D8FE0);
    private static readonly Colour HealthFill = Colour.Hex(0x4CB93F);

    private TeamMemberRow(bool isCompact)
    {
        var style = isCompact ? Theme.Small : Theme.Strong;
        Caption = new Label(Phrase.Empty, style) { Colour = Palette.Cream, MaxLines = 1 };
        Experience = new CaptionedGauge(ExperienceFill);
        Health = new CaptionedGauge(HealthFill);
        if (isCompact)
        {
            Experience.Height = Health.Height = 17;
        }

        Visible = false;
    }

    public Label Caption { get; }

    /// <summary>Present on the team window's rows only.</summary>
    public Image? Ship { get; private init; }

    public CaptionedGauge Experience { get; }

    public CaptionedGauge Health { get; }

    /// <summary>Removes the member; present on the team window's rows only.</summary>
    public Button? RemoveButton { get; private init; }

    /// <summary>A row of the team window, with the ship and a button that removes the member.</summary>
    public static TeamMemberRow ForWindow(Action remove)
    {
        var row = new TeamMemberRow(isCompact: false)
        {
            Ship = new Glyph(null, ShipSize),
            RemoveButton = new IconButton(Icon.Kick, Slot.Kick, remove),
        };
        var figures = new Grid(
            [0, 1],
            Named(Phrase.Of($"{Slot.Username}:")),
            row.Caption,
            Named(Phrase.Of($"{Slot.ExperiencePoint}:")),
            row.Experience,
            Named(Slot.HealthLabel),
            row.Health)
        {
            ColumnGap = Space.Small,
            RowGap = Space.Tiny,
            Grow = 1,
        };
        row.Replace(row.Ship, figures, row.RemoveButton);
        (row.Gap, row.Background, row.Padding) = (Space.Medium, Skins.Card, new Insets(Space.Medium, Space.Small));
        return row;
    }

    /// <summary>A row of the side menu's section.</summary>
    public static TeamMemberRow ForSideMenu()
    {
        var row = new TeamMemberRow(isCompact: true) { Width = SideMenuWidth };
        row.Replace(new Column(row.Caption, row.Experience, row.Health) { Grow = 1 });
        return row;
    }

    /// <summary>What a line of the window's row shows; the side menu's narrow rows go without.</summary>
    private static Label Named(Phrase name) => new(name, Theme.Small) { Colour = Palette.Muted, MaxLines = 1 };
}
