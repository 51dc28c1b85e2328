/*
 * Buys materials by typed quantity in the shipyard's market and checks the question, the notice,
 * the balances and the commands that the client sends. The constructor leaves each test on the
 * materials page with the login traffic over, so RecordCommands catches what the test itself
 * causes. Some tests go through the field, the Buy button and the question; others call the
 * server's command or hand the client a reply directly, to reach cases that the page would stop.
 */
namespace Brinvale.Game.Tests;

public sealed class MaterialMarketTests : IDisposable
{
    private const int RocketRow = 3;

    private readonly TestSea sea = new();
    private readonly TestClient anne;

    public MaterialMarketTests()
    {
        anne = sea.Join("AnneBonny");
        anne.OpenFromMenu(Slot.MenuShipyard);
        anne.Click(Slot.Materials, within: anne.Hub.Shipyard);

        // The requests that follow a login are all sent by now.
        sea.Run(1);
    }

    public void Dispose() => sea.Dispose();

    private PurchaseDialog Question => anne.Hub.malzemeSatinAlmaObje;

    [Fact]
    public void APurchaseBuysTheQuantityThatTheQuestionShowsAndRefreshesTheCounts()
    {
        Assert.Equal("Owned: 50", Owned(RocketRow));
        anne.Fill(Field(RocketRow), "2500");
        anne.Click(Slot.Buy, within: Row(RocketRow));
        Assert.Equal("Would you like to buy? [Rocket][2.500]", Question.Question.Text.ToString());

        // The field changes while the question is open, and that must have no effect: the purchase
        // takes the 2,500 that the question names, not 7.
        Field(RocketRow).Text = "7";
        var sent = anne.RecordCommands();
        anne.Click(Slot.Buy, within: Question);
        sea.Run(0.25);

        // Order counts here: the purchase goes first, and the three refreshes follow its success.
        Assert.Equal(
            [
                "MalzemeSatinAlSQL", "AltinVeElmasimiziGuncelleSQL", "MalzemeMenusunuGuncelleSQL",
                "HotbarVerileriniCekSQL",
            ],
            sent);

        Assert.Equal(Slot.TransactionSuccessful.Text, Notice());
        // 2,500 rockets use up the whole 500,000 gold, so one costs 200, and 50 + 2,500 gives
        // 2,550.
        Assert.Equal((0, 2_550), (sea.Holding(anne, Good.Gold), sea.Holding(anne, Good.Rocket)));
        Assert.Equal("Owned: 2.550", Owned(RocketRow));
        Assert.All(anne.Hub.malzemelerInputField, field => Assert.Equal("", field.Text));
        Assert.Equal(0, anne.Me.oyuncununParasi);
    }

    [Fact]
    public void ARefusalIsToldEmptiesTheFieldsAndRefreshesNothing()
    {
        anne.Fill(Field(0), "12");
        // This is one rocket more than the gold allows: 2,501 × 200 = 500,200. Return opens the
        // same question as the Buy button, and the 12 typed in row 0 shows that a refusal empties
        // the other fields too.
        anne.Fill(Field(RocketRow), "2501");
        anne.Press(Key.Return);
        var sent = anne.RecordCommands();
        anne.Click(Slot.Buy, within: Question);
        sea.Run(0.25);

        Assert.Equal(Slot.TransactionFailed.Text, Notice());
        Assert.Equal((500_000, 50), (sea.Holding(anne, Good.Gold), sea.Holding(anne, Good.Rocket)));
        Assert.Equal(["", ""], [Field(0).Text, Field(RocketRow).Text]);
        Assert.Equal(["MalzemeSatinAlSQL"], sent);
    }

    /// <summary>
    /// 99999999999 is a number but does not fit an int, so it must be turned down like plain text.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("0")]
    [InlineData("-3")]
    [InlineData("ten")]
    [InlineData("99999999999")]
    public void AQuantityThatIsNotAboveZeroAsksNothingAndSendsNothing(string typed)
    {
        var sent = anne.RecordCommands();
        anne.Fill(Field(RocketRow), typed);
        anne.Click(Slot.Buy, within: Row(RocketRow));
        sea.Run(0.25);

        Assert.False(Question.Visible);
        Assert.Empty(sent);
    }

    [Theory]
    [InlineData(12, 1)]
    [InlineData(-1, 1)]
    [InlineData(0, 0)]
    [InlineData(0, -5)]
    [InlineData(8, int.MaxValue)]
    public void TheServerRefusesUnknownRowsAndQuantitiesItCannotSell(int row, int quantity)
    {
        // The command is called directly, past the page's own checks, so the server has to refuse
        // by itself. Both balances are compared, so a charge in either one fails the test.
        anne.Me.MalzemeSatinAlSQL(row, quantity);
        sea.Run(0.25);

        Assert.Equal(Slot.TransactionFailed.Text, Notice());
        Assert.Equal((500_000, 25_000), (sea.Holding(anne, Good.Gold), sea.Holding(anne, Good.Diamond)));
        Assert.Equal(0, sea.Holding(anne, Good.ChestOfKraken));
    }

    [Fact]
    public void ABadReplyIsLoggedAndLeavesThePanelAsItWas()
    {
        anne.Fill(Field(0), "5");
        var server = sea.OnServer(anne);
        server.MarketBildirimGeriDonus(Slot.Count);
        // The list is one entry short. Had it been taken in, the row would show 9 and not 500.
        server.MalzemeMenusunuGuncelleVeriSonucu([.. Enumerable.Repeat("9", Material.All.Count - 1)]);
        sea.Run(0.25);

        Assert.Equal(2, anne.Log.Warnings.Count);
        Assert.False(anne.Hub.marketSatinAlmaBilidirmObje.Visible);
        Assert.Equal(("5", "Owned: 500"), (Field(0).Text, Owned(0)));
    }

    private QuantityField Field(int row) => anne.Hub.malzemelerInputField[row];

    /// <summary>
    /// Works as long as the field sits directly in its row; with a container between them the cast
    /// would throw.
    /// </summary>
    private MaterialRow Row(int row) => (MaterialRow)Field(row).Parent!;

    private string Owned(int row) => anne.Hub.MaterialMarket.malzemelerSahipOlunanText[row].Text.ToString();

    private string Notice() => anne.Hub.marketSatinAlmaBilidirmObje.Message.Text.ToString();
}
