/*
 * Buys cannons, sails and masts in the shipyard's market and checks the notice, the purse and the
 * depot afterwards. The constructor joins a player and leaves the shipyard open, which Open relies
 * on to switch pages. A purchase goes from an offer card to the quantity dialog, then to the
 * confirming question, and the server's answer shows as a notice after the sea has run. Some tests
 * skip the dialogs and call the command or the menu method directly.
 */
namespace Brinvale.Game.Tests;

public sealed class EquipmentMarketTests : IDisposable
{
    private readonly TestSea sea = new();
    private readonly TestClient anne;

    public EquipmentMarketTests()
    {
        anne = sea.Join("AnneBonny");
        anne.OpenFromMenu(Slot.MenuShipyard);
    }

    public void Dispose() => sea.Dispose();

    private PurchaseDialog Question => anne.Hub.marketSatinAlmaObje;

    [Fact]
    public void APurchasePutsThePiecesIntoTheDepotForTheirPrice()
    {
        var before = Depot(1);
        Open(Slot.Cannons);
        anne.Click(Card(Slot.BronzeCannon).Buy);
        Assert.Equal(Slot.BronzeCannon.Text, anne.Hub.EquipmentQuantity.Title.Text.ToString());
        anne.Click(Slot.ThreeUnits, within: anne.Hub.EquipmentQuantity);
        Assert.Equal("Would you like to buy? 3 [Bronze Cannon]", Question.Question.Text.ToString());
        Assert.False(anne.Hub.EquipmentQuantity.Visible);

        anne.Click(Slot.Buy, within: Question);
        sea.Run(0.25);

        Assert.Equal(Slot.TransactionSuccessful.Text, Notice());
        // The player starts with 500,000 gold, and three bronze cannons at 50,000 each take
        // 150,000 of it.
        Assert.Equal(350_000, anne.Me.oyuncununParasi);
        Assert.Equal(before + 3, Depot(1));
    }

    [Fact]
    public void ARefusalSaysSoAndChangesNothing()
    {
        Open(Slot.Masts);
        anne.Click(Card(Slot.GoldMast).Buy);
        anne.Click(Slot.TenUnits, within: anne.Hub.EquipmentQuantity);
        anne.Click(Slot.Buy, within: Question);
        sea.Run(0.25);

        // Ten gold masts at 5,000 each come to 50,000, twice the 25,000 diamonds held, so the
        // server refuses the whole order instead of selling the five that could be paid for.
        Assert.Equal(Slot.TransactionFailed.Text, Notice());
        Assert.Equal((25_000, 0), (anne.Me.oyuncununElmasi, Depot(8)));
    }

    [Theory]
    [InlineData(9, 1)]
    [InlineData(12, 1)]
    [InlineData(-1, 1)]
    [InlineData(0, 0)]
    [InlineData(0, -2)]
    public void TheServerRefusesWhatTheMarketDoesNotSell(int id, int quantity)
    {
        var depot = sea.Server.Store.Read<Fittings>(anne.Me.oyuncununid).Depot;
        // Sending the command directly passes by the dialogs, which would not offer these ids or
        // quantities, so the refusal has to come from the server.
        anne.Me.TopYelkenMastSatinAlSQL(id, quantity);
        sea.Run(0.25);

        Assert.Equal(Slot.TransactionFailed.Text, Notice());
        Assert.Equal((500_000, 25_000), (sea.Holding(anne, Good.Gold), sea.Holding(anne, Good.Diamond)));
        Assert.Equal(depot, sea.Server.Store.Read<Fittings>(anne.Me.oyuncununid).Depot);
    }

    [Fact]
    public void EachPageSellsTheFirstThreeGradesWithTheirPricesAndTooltips()
    {
        (Slot Page, Slot[] Names)[] pages =
        [
            (Slot.Cannons, [Slot.WoodCannon, Slot.BronzeCannon, Slot.SilverCannon]),
            (Slot.Sails, [Slot.WoodSail, Slot.SilverSail, Slot.GoldSail]),
            (Slot.Masts, [Slot.WoodMast, Slot.SilverMast, Slot.GoldMast]),
        ];
        foreach (var (page, names) in pages)
        {
            Open(page);
            // The comparison covers order and number, so a fourth card on a page would fail too.
            Assert.Equal(
                [.. names.Select(name => name.Text)],
                anne.Shown.OfType<OfferCard>().Select(card => card.Title.Text.ToString()));
        }

        // The loop ends on the masts page, so the gold mast's card is still there to be read.
        Assert.Equal("5.000", Card(Slot.GoldMast).Price.Text.ToString());
        anne.Hover(Card(Slot.GoldMast));
        Assert.True(anne.Sees("Health: 500"));

        Open(Slot.Cannons);
        anne.Hover(Card(Slot.WoodCannon));
        Assert.Contains(
            "Damage: 20\nRange: 16\nAttack Speed: 3.0\nHit Probability: %70\nCritical Damage: %0",
            anne.Texts);
    }

    [Fact]
    public void ALanguageSwitchRelabelsTheCardsAndTheirTooltips()
    {
        const int turkish = 1;
        Open(Slot.Sails);
        anne.Hub.DilSistemiObje.DilDegistir(turkish);
        sea.Run(0.25);

        anne.Hover(Card(Slot.SilverSail));
        // Proves that the label really changed; otherwise the next check would also pass with the
        // English text.
        Assert.NotEqual("Speed:", Slot.SpeedLabel.Text);
        Assert.Equal(2, anne.Texts.Count(text => text == $"{Slot.SpeedLabel.Text} 0.2"));
        // The tooltip's title ends in a space, which tells it apart from the card's own title.
        Assert.Contains($"{Slot.SilverSail.Text} ", anne.Texts);
    }

    [Fact]
    public void AGradeThatIsNotSoldAsksNothing()
    {
        // Index 3 is the fourth cannon, one past the three grades on sale.
        anne.Hub.MarketSatinAlmaMenusunuMiktarAc(Equipment.Cannons[3].Id);
        Assert.False(anne.Hub.EquipmentQuantity.Visible);
    }

    private void Open(Slot page)
    {
        anne.Click(page, within: anne.Hub.Shipyard);
        sea.Run(0.25);
    }

    /// <summary>
    /// Single throws unless exactly one shown card has the name, so the right page must be open
    /// first.
    /// </summary>
    private OfferCard Card(Slot name) =>
        anne.Shown.OfType<OfferCard>().Single(card => card.Title.Text.ToString() == name.Text);

    private string Notice() => anne.Hub.marketSatinAlmaBilidirmObje.Message.Text.ToString();

    /// <summary>
    /// An id without an entry counts as 0, so a piece never owned can be compared like any other.
    /// </summary>
    private long Depot(int id) =>
        sea.Server.Store.Read<Fittings>(anne.Me.oyuncununid).Depot.GetValueOrDefault(id);
}
