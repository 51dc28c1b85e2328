namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>What runs for a season or an event, a page for each.</summary>
    public TabbedWindow SeasonAndEvent =>
        field ??= Filled(
            new TabbedWindow(Slot.SeasonAndEvent, Icon.SeasonAndEvent) { Width = 1040 },
            FillSeasonAndEvent);

    /// <summary>Join it with a <see cref="SeasonAndEventPage"/> to add a page.</summary>
    [Gathers]
    private partial void FillSeasonAndEvent(TabbedWindow window);

    [Joins(nameof(FillMainMenu), MenuOrder.Events)]
    private void OfferSeasonAndEvent(MainMenuWindow menu) =>
        menu.AddEntry(Icon.SeasonAndEvent, Slot.SeasonAndEvent, () => SeasonAndEvent.Open());
}
