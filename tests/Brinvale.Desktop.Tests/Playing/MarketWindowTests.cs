using Brinvale.Game;
using Brinvale.PracticeServer;

namespace Brinvale.Desktop.Tests;

/// <summary>The shipyard's markets, played with the mouse and the keyboard against the server's store.</summary>
public sealed class MarketWindowTests : IDisposable
{
    private const int RocketRow = 3;
    private const int Rockets = 120;

    private readonly PlayedGame game = new(isWatched: true);

    private GameManager Hub => game.Twin.Hub;

    public void Dispose() => game.Dispose();

    [Fact]
    public void RocketsTypedAndBoughtWithTheMouseReachTheStoreAndTheShipyardShowsWhatTheyCost()
    {
        game.Register("AnneBonny");
        OpenShipyard();
        var (gold, held) = (game.Holding(Good.Gold), game.Holding(Good.Rocket));
        var price = Material.All[RocketRow].Price;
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
        game.WaitUntil(
            () => (game.Holding(Good.Gold), game.Holding(Good.Rocket)) == (gold - cost, held + Rockets),
            "the rockets and the lower balance in the store");
        var notice = game.SeesOnTop(Hub.marketSatinAlmaBilidirmObje);
        Assert.Contains(Slot.TransactionSuccessful.Text, notice.Texts);
        game.Picture("market-2-bought");

        game.Click(Caption.Close, within: Hub.marketSatinAlmaBilidirmObje);
        var shipyard = game.SeesOnTop(Hub.Shipyard);
        Assert.Contains((gold - cost).Grouped.ToString(), shipyard.Texts);
        Assert.Contains($"{Slot.OwnedLabel.Text} {(held + Rockets).Grouped}", shipyard.Texts);
        Assert.Equal("", field.Text);
        game.Picture("market-3-shipyard");
        game.AssertNoError();
    }

    [Fact]
    public void MastsThatTheDiamondsCannotPayAreRefusedAndLeaveTheStoreAndTheBalancesAsTheyWere()
    {
        game.Register("AnneBonny");
        OpenShipyard();
        game.Click(Slot.Masts, within: Hub.Shipyard);
        game.TwinSea.Run(0.5);
        game.SeesOnTop(Hub.Shipyard);
        var mast = Equipment.Masts.Single(grade => grade.Name == Slot.GoldMast);
        game.Click(game.Twin.Shown.OfType<OfferCard>().Single(card => card.Title.Text.ToString() == mast.Name.Text).Buy);
        game.SeesOnTop(Hub.EquipmentQuantity);
        game.Click(Slot.TenUnits, within: Hub.EquipmentQuantity);
        game.SeesOnTop(Hub.marketSatinAlmaObje);
        var before = Balances();
        var price = MarketPrices.Loaded.Equipment[mast.Id];
        Assert.True(price.Good == Good.Diamond && 10 * price.Count > before.Diamonds, $"{price} for each");

        game.Click(Slot.Buy, within: Hub.marketSatinAlmaObje);
        game.TwinSea.Run(0.5);
        var notice = game.SeesOnTop(Hub.marketSatinAlmaBilidirmObje);
        Assert.Contains(Slot.TransactionFailed.Text, notice.Texts);
        game.Picture("market-4-refused");
        Assert.Equal(before, Balances());

        game.Click(Caption.Close, within: Hub.marketSatinAlmaBilidirmObje);
        var shipyard = game.SeesOnTop(Hub.Shipyard);
        Assert.Contains(before.Diamonds.Grouped.ToString(), shipyard.Texts);
        game.AssertNoError();
    }

    private void OpenShipyard()
    {
        game.Click(Slot.Menu);
        game.SeesOnTop(Hub.MainMenu, isTicking: true);
        game.Click(Slot.MenuShipyard, within: Hub.MainMenu);
        game.TwinSea.Run(0.5);
        game.SeesOnTop(Hub.Shipyard);
    }

    /// <summary>What the server stored of the balances and of the equipment in the depot.</summary>
    private (long Gold, long Diamonds, string Depot) Balances()
    {
        var depot = game.Stored<Fittings>()?.Depot ?? [];
        return (game.Holding(Good.Gold), game.Holding(Good.Diamond), string.Join(",", depot.OrderBy(pair => pair.Key)));
    }
}
