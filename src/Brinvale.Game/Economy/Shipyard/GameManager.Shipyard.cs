namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>The market of materials, equipment and ships, a page for each.</summary>
    public TabbedWindow Shipyard =>
        field ??= Filled(new TabbedWindow(Slot.Shipyard, Icon.Shipyard, Purse()) { Width = 1040 }, FillShipyard);

    /// <summary>Join it with a <see cref="ShipyardPage"/> to add a page.</summary>
    [Gathers]
    private partial void FillShipyard(TabbedWindow shipyard);

    [Joins(nameof(FillMainMenu), MenuOrder.Markets)]
    private void OfferShipyard(MainMenuWindow menu) =>
        menu.AddEntry(Icon.Shipyard, Slot.MenuShipyard, () => Shipyard.Open());
}
