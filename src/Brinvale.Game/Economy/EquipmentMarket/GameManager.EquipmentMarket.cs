namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>The number of lines of a cannon's values, the most that a card of equipment shows.</summary>
    private const int CannonValues = 5;

    /// <summary>The grade of equipment whose quantity is being chosen.</summary>
    public int marketTopYelkenDirekEsyaID { get; private set; }

    /// <summary>The question before an equipment purchase.</summary>
    public PurchaseDialog marketSatinAlmaObje =>
        field ??= Windows.Add(new PurchaseDialog(Slot.Shipyard, Icon.Shipyard));

    public EquipmentQuantityWindow EquipmentQuantity => field ??= Windows.Add(new EquipmentQuantityWindow(this));

    /// <summary>Asks how many pieces of a grade to buy; a grade that the market does not sell asks nothing.</summary>
    public void MarketSatinAlmaMenusunuMiktarAc(int esyaID)
    {
        if (Equipment.Find(esyaID) is { } grade && MarketPrices.Loaded.Equipment.ContainsKey(esyaID))
        {
            marketTopYelkenDirekEsyaID = esyaID;
            EquipmentQuantity.Title.Text = grade.Name;
            EquipmentQuantity.Open();
        }
    }

    /// <summary>Asks whether to buy a quantity of the chosen grade.</summary>
    public void MarketSatinAlmaMenusunuAc(int quantity)
    {
        var id = marketTopYelkenDirekEsyaID;
        EquipmentQuantity.Close();
        marketSatinAlmaObje.Ask(
            Units.Question(quantity, Equipment.All[id].Name),
            () => TopYelkenMastSatinAl(id, quantity));
    }

    /// <summary>Buys what the question named.</summary>
    public void TopYelkenMastSatinAl(int esyaID, int quantity) => Me?.TopYelkenMastSatinAlSQL(esyaID, quantity);

    private void AddEquipmentPage(TabbedWindow shipyard, EquipmentKind kind, Slot caption)
    {
        var sold = Equipment.Of(kind).Where(grade => MarketPrices.Loaded.Equipment.ContainsKey(grade.Id));
        var page = new EquipmentMarketPage(this, sold);
        foreach (var (grade, card, item) in page.Cards)
        {
            item.Describe(grade);
            item.Start();
            card.Detail.MaxLines = CannonValues;
            card.Describe(EquipmentItem.StatisticsOf(item));
            card.ShowPrice(MarketPrices.Loaded.Equipment[grade.Id]);
        }

        shipyard.AddPage(caption, page);
    }

    [Joins(nameof(FillShipyard), ShipyardPage.Cannons)]
    private void AddCannonPage(TabbedWindow shipyard) => AddEquipmentPage(shipyard, EquipmentKind.Cannon, Slot.Cannons);

    [Joins(nameof(FillShipyard), ShipyardPage.Sails)]
    private void AddSailPage(TabbedWindow shipyard) => AddEquipmentPage(shipyard, EquipmentKind.Sail, Slot.Sails);

    [Joins(nameof(FillShipyard), ShipyardPage.Masts)]
    private void AddMastPage(TabbedWindow shipyard) => AddEquipmentPage(shipyard, EquipmentKind.Mast, Slot.Masts);
}
