namespace Brinvale.Game;

/// <summary>
/// The fleet baron: what summoning it takes, how many summons are left today, and for the leaders the summon.
/// </summary>
public sealed class BaronPage : Row
{
    private const float PortraitSize = 160;
    private const float SideWidth = 300;

    public BaronPage(GameManager hub)
    {
        var summon = new GoldButton(Slot.SummonBaron, hub.FiloBaronuCagir, Icon.Fleet);
        filoBaronLiderArayuzu = new Column(new Body(Slot.Island), filoBaronuDropdown, summon)
        {
            Gap = Space.Small,
            Visible = false,
        };
        var portrait = new Glyph(GameManager.bossNpcResimler[^1], PortraitSize) { Anchor = Anchor.Centre };
        var side = new Column(portrait, filoBaronuText, filoBaronLiderArayuzu)
        {
            Gap = Space.Medium,
            Width = SideWidth,
        };
        var about = new Column(
            new Heading(Slot.FleetBaron),
            new Body(Slot.SummonBaronHint) { MaxLines = 12 },
            new Hint(Slot.DesignFromBaron) { Style = Theme.Small, MaxLines = 2 })
        {
            Gap = Space.Small,
            Grow = 1,
        };
        Gap = Space.Large;
        Replace(about, side);
    }

    /// <summary>The labels of the islands that the baron can be summoned at.</summary>
    public Choice filoBaronuDropdown { get; } = new() { Grow = 1 };

    /// <summary>How many summons are left today.</summary>
    public Label filoBaronuText { get; } = new Body { MaxLines = 2 };

    /// <summary>The summon, for the leader and the co-leaders.</summary>
    public Column filoBaronLiderArayuzu { get; }
}
