namespace Brinvale.Game;

/// <summary>
/// A site of the tower menu: its number and what stands on it, with room at its foot for its three build buttons,
/// which the plan's build section lays there.
/// </summary>
public sealed class TowerSiteCard : Card
{
    private const float PortraitSize = 34;
    private const float ButtonIconSize = 26;
    private const float ButtonSize = ButtonIconSize + (2 * Space.Tiny);

    /// <param name="onBuild">A build button's press, by the kind of tower that it builds.</param>
    public TowerSiteCard(int site, Action<int> onBuild)
    {
        Site = site;
        Buttons = [.. TowerData.Loaded.Fleet.Select((kind, type) => new IconButton(
            Bestiary.FleetTowers[type].Portrait,
            BuildTip(kind),
            () => onBuild(type),
            ButtonIconSize))];
        BuildRow = new Row(Buttons) { Gap = Space.Tiny, Anchor = Anchor.Centre };
        var title = new Label(Phrase.Of($"{site}.{Slot.Tower}"), Theme.Strong) { Colour = Palette.Gold, MaxLines = 1 };
        Foot = new Panel { Height = ButtonSize, MinWidth = (Buttons.Count * ButtonSize) + (2 * Space.Tiny) };
        Replace(new Row(Portrait, new Column(title, State) { Gap = 0, Grow = 1 }) { Gap = Space.Small }, Foot);
        Gap = Space.Tiny;
        Padding = new Insets(Space.Small, Space.Tiny);
    }

    public int Site { get; }

    /// <summary>What stands on the site, or the mark of a free or closed site.</summary>
    public Image Portrait { get; } = new Glyph(Icon.TowerSite, PortraitSize);

    public Label State { get; } = new(Phrase.Empty, Theme.Small) { Colour = Palette.Muted, MaxLines = 1 };

    /// <summary>For kinds 0, 1 and 2.</summary>
    public IReadOnlyList<Button> Buttons { get; }

    public Row BuildRow { get; }

    /// <summary>The room that the build buttons take; without them, the card does not keep it.</summary>
    public Widget Foot { get; }

    /// <summary>Shows the kind of tower that stands on the site, none, or the ban.</summary>
    public void Show(int kind, bool isBanned)
    {
        var fleet = TowerData.Loaded.Fleet;
        var stands = kind >= 0 && kind < fleet.Count;
        Portrait.Picture = stands ? Bestiary.FleetTowers[kind].Portrait : isBanned ? Icon.Ban : Icon.TowerSite;
        State.Text = stands ? fleet[kind].Title : isBanned ? Caption.TowerSiteBanned : Caption.EmptyTowerSite;
        State.Colour = stands ? Palette.Cream : isBanned ? Palette.Loss : Palette.Muted;
    }

    /// <summary>What a build button builds, and its price while the fleet holds fewer than three islands.</summary>
    private static Phrase BuildTip(TowerKind kind)
    {
        var price = kind.Price ?? new TowerPrice(0, 0);
        return Phrase.Of(
            $"{Slot.Build}: {kind.Title} ({price.Gold.Grouped} {Slot.Gold}, {price.Diamonds.Grouped} {Slot.Diamond})");
    }

    /// <summary>Shows nothing of a site that the server did not report.</summary>
    public void Clear()
    {
        Portrait.Picture = Icon.TowerSite;
        State.Text = Phrase.Empty;
    }
}
