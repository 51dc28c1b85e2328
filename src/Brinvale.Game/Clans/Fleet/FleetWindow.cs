namespace Brinvale.Game;

/// <summary>
/// The own fleet, a page for each of its sections with the overview first; or, for a player in no fleet, the search
/// and the founding.
/// </summary>
public sealed class FleetWindow : TabbedWindow
{
    public FleetWindow(GameManager hub)
        : base(Slot.Fleet, Icon.Fleet)
    {
        Width = 1000;
        Overview = new FleetOverviewPage(hub);
        KlanYokObje = new NoFleetView(hub) { Visible = false };
        AddPage(Caption.FleetOverview, Overview);
        KlanVarObje = new Column(Pages) { Grow = 1 };
        Content.Replace(KlanVarObje, KlanYokObje);
    }

    /// <summary>The view of a player in a fleet.</summary>
    public Column KlanVarObje { get; }

    /// <summary>The view of a player in none.</summary>
    public NoFleetView KlanYokObje { get; }

    public FleetOverviewPage Overview { get; }
}
