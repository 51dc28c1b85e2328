namespace Brinvale.Game;

/// <summary>
/// The fleet baron: what summoning it takes, how many summons are left today, and for the leaders the summon.
/// </summary>
public sealed class BaronPage : Row
{
    private const float PortraitSize = 380;

    public BaronPage(GameManager hub)
    {
        var summon = new GoldButton(Slot.SummonBaron, hub.FiloBaronuCagir, Icon.Fleet);
        filoBaronLiderArayuzu = new Column(
            new Body(Slot.Island),
            new Row(filoBaronuDropdown, summon) { Gap = Space.Small })
        {
            Gap = Space.Small,
            Visible = false,
        };
        var portrait = new Glyph(GameManager.bossNpcResimler[^1], PortraitSize)
        {
            Background = Skins.Well,
            Padding = Space.Medium,
        };
        var about = new Column(
            new Heading(Slot.FleetBaron),
            new Body(Slot.SummonBaronHint) { MaxLines = 14 },
            new Rule(),
            filoBaronuText,
            filoBaronLiderArayuzu)
        {
            Gap = Space.Medium,
            Grow = 1,
        };
        Gap = Space.Large;
        Replace(portrait, about);
    }

    /// <summary>The labels of the islands that the baron can be summoned at.</summary>
    public Choice filoBaronuDropdown { get; } = new() { Grow = 1 };

    /// <summary>How many summons are left today.</summary>
    public Label filoBaronuText { get; } = new Body { MaxLines = 2 };

    /// <summary>The summon, for the leader and the co-leaders.</summary>
    public Column filoBaronLiderArayuzu { get; }
}
