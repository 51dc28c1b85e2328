/*
 * Buys in the shipyard through the real window and checks each purchase against the server's store
 * as well as the texts on screen. One test pays gold for rockets; the other is refused masts, then
 * buys cannons and fits them in the inventory. Prices and starting balances are read first, so the
 * expected results are computed from them.
 */
using Brinvale.Game;
using Brinvale.PracticeServer;

namespace Brinvale.Desktop.Tests;

/// <summary>The shipyard's markets, played with the mouse and the keyboard against the server's store.</summary>
public sealed class MarketWindowTests : IDisposable
{
    /// <summary>
    /// Indexes both the materials and the input fields of the shipyard, so the two lists must keep
    /// the same order.
    /// </summary>
    private const int RocketRow = 3;
    private const int Rockets = 120;
    private const int Units = 10;

    private readonly PlayedGame game = new(isWatched: true);

    private GameManager Hub => game.Twin.Hub;

    private EquipmentPage Page => Hub.EquipmentPage;

    public void Dispose() => game.Dispose();

    [Fact]
    public void RocketsTypedAndBoughtWithTheMouseReachTheStoreAndTheShipyardShowsWhatTheyCost()
    {
        game.Register("AnneBonny");
        game.OpenFromMenu(Slot.MenuShipyard, Hub.Shipyard);
        var (gold, held) = (game.Holding(Good.Gold), game.Holding(Good.Rocket));
        var price = Material.All[RocketRow].Price;
        // The cost is later taken off the gold balance, which holds only while rockets are priced
        // in gold.
        Assert.Equal(Good.Gold, price.Good);

        var field = Hub.malzemelerInputField[RocketRow];
        game.Fill(field, $"{Rockets}");
        game.Click(Slot.Buy, within: field.Parent);
        var question = game.SeesOnTop(Hub.malzemeSatinAlmaObje);
        Assert.Contains($"Would you like to buy? [Rocket][{Rockets}]", question.Texts);
        game.Picture("market-1-question");

        game.Click(Slot.Buy, within: Hub.malzemeSatinAlmaObje);
        game.TwinSea.Run(0.5);
        var cost = Rockets * price.Count;
        // Both numbers are compared together, so a lower balance without the rockets, or the
        // reverse, doesn't end the wait.
        game.WaitUntil(
            () => (game.Holding(Good.Gold), game.Holding(Good.Rocket)) == (gold - cost, held + Rockets),
            "the rockets and the lower balance in the store");
        var notice = game.SeesOnTop(Hub.marketSatinAlmaBilidirmObje);
        Assert.Contains(Slot.TransactionSuccessful.Text, notice.Texts);
        game.Picture("market-2-bought");

        game.Click(Caption.Close, within: Hub.marketSatinAlmaBilidirmObje);
        var shipyard = game.SeesOnTop(Hub.Shipyard);
        Assert.Contains((gold - cost).Grouped, shipyard.Texts);
        Assert.Contains($"{Slot.OwnedLabel.Text} {(held + Rockets).Grouped}", shipyard.Texts);
        Assert.Equal("", field.Text);
        game.Picture("market-3-shipyard");
        game.AssertNoError();
    }

    [Fact]
    public void MastsThatTheDiamondsCannotPayChangeNothingAndCannonsBoughtInsteadAreFittedAndRaiseTheFigures()
    {
        game.Register("AnneBonny");
        game.OpenFromMenu(Slot.MenuShipyard, Hub.Shipyard);
        var mast = Equipment.Masts.Single(grade => grade.Name == Slot.GoldMast);
        var price = MarketPrices.Loaded.Equipment[mast.Id];
        var before = Balances();
        // The refusal can only be tested if ten masts cost more diamonds than the new captain
        // holds; a changed price stops the test here.
        Assert.True(price.Good == Good.Diamond && Units * price.Count > before.Diamonds, $"{price} for each");

        game.BuyTen(Slot.Masts, mast);
        var notice = game.SeesOnTop(Hub.marketSatinAlmaBilidirmObje);
        Assert.Contains(Slot.TransactionFailed.Text, notice.Texts);
        game.Picture("market-4-refused");
        // Gold, diamonds and warehouse must all be as they were. The warehouse is compared as
        // text, so equal contents count as equal.
        Assert.Equal(before, Balances());
        game.Click(Caption.Close, within: Hub.marketSatinAlmaBilidirmObje);
        Assert.Contains(before.Diamonds.Grouped, game.SeesOnTop(Hub.Shipyard).Texts);

        game.BuyTen(Slot.Cannons, Equipment.Cannons[1]);
        Assert.Contains(Slot.TransactionSuccessful.Text, game.SeesOnTop(Hub.marketSatinAlmaBilidirmObje).Texts);
        game.Click(Caption.Close, within: Hub.marketSatinAlmaBilidirmObje);
        game.Click(Caption.Close, within: Hub.Shipyard);

        game.OpenFromMenu(Slot.Inventory, Hub.Inventory);
        Assert.Equal("0:25", FittedCannons());
        // Ten of the 25 fitted cannons go to the warehouse first, leaving 15; then the ten bronze
        // ones take their place, which gives "0:15,1:10".
        game.Transfer(Page.Fitted[EquipmentKind.Cannon][0], Units);
        game.Transfer(Page.Depot[EquipmentKind.Cannon][1], Units);
        game.WaitUntil(() => FittedCannons() == "0:15,1:10", "the bronze cannons on the ship in the store");

        // The window says all that its twin says, the figures among them.
        game.SeesOnTop(Hub.Inventory);
        Assert.Equal(["660", "16.2", "2.96", "%72", "%2"], Figures()[..5]);
        game.Picture("market-5-fitted");
        game.AssertNoError();
    }

    /// <summary>
    /// Read from the twin's page in the order of its labels; the test compares just the first five.
    /// </summary>
    private List<string> Figures() => [.. Page.envanterBilgilerText.Select(text => text.Text.ToString())];

    /// <summary>What the server stored of the balances and of the equipment in the warehouse.</summary>
    private (long Gold, long Diamonds, string Depot) Balances() =>
        (game.Holding(Good.Gold), game.Holding(Good.Diamond), Listed(game.Stored<Fittings>()?.Depot));

    /// <summary>What the server stored of the cannons on the ship.</summary>
    private string FittedCannons() => Listed(
        game.Stored<Fittings>()?.Fitted.Where(pair => Equipment.Find(pair.Key)?.Kind == EquipmentKind.Cannon));

    /// <summary>
    /// Writes id:count pairs in order of id and leaves out empty entries, so that the order of
    /// storage doesn't matter: 1:10, 2:0 and 0:15 become "0:15,1:10". A missing record gives an
    /// empty text.
    /// </summary>
    private static string Listed(IEnumerable<KeyValuePair<int, long>>? pieces) =>
        string.Join(",", (pieces ?? []).Where(pair => pair.Value > 0).OrderBy(pair => pair.Key)
            .Select(pair => $"{pair.Key}:{pair.Value}"));
}
