/*
 * Checks the window where reaper pirates are bought and plunder statistics are shown. Buying takes
 * two steps: the first click on Buy turns the dropdown's choice into a question, and the second,
 * in the purchase window, sends the amount the question named. The tests compare the labels with
 * the server's pirates and gold, and feed the statistics method directly to check its formatting.
 */
namespace Brinvale.Game.Tests;

public sealed class ReaperPirateTests : IDisposable
{
    private readonly TestSea sea = new();
    private readonly TestClient anne;

    public ReaperPirateTests() => anne = sea.JoinInOpenWater("AnneBonny");

    private GameManager Hub => anne.Hub;

    /// <summary>
    /// Only the first three labels are statistics; the one at index 4 holds the purchase question.
    /// The query is lazy, so the labels are read when an assertion enumerates it.
    /// </summary>
    private IEnumerable<string> Statistics => Hub.yagmaciKorsanTextler.Take(3).Select(label => label.Text.ToString());

    public void Dispose() => sea.Dispose();

    [Fact]
    public void ReaperPiratesAreBoughtForGoldIntoThePlundersRecord()
    {
        anne.OpenFromMenu(Slot.ReaperPirate);
        Assert.Equal(
            ["Number of reaper pirates on ship: 0", "Number of ships plundered: 0", "Amount of golds plundered: 0"],
            Statistics);

        // The question names 100,000 pirates. Choice 3 below costs 100,000 gold for 100, or 1,000
        // each, so the 500,000 gold aboard cannot pay for this one and the purchase must fail
        // without adding any.
        anne.Choose(Hub.yagmaciKorsanDropdown, 10);
        anne.Click(Slot.Buy, within: Hub.ReaperPirates);
        Assert.Equal("Would you like to buy? Reaper Pirate 100.000", Hub.yagmaciKorsanTextler[4].Text.ToString());
        anne.Click(Slot.Buy, within: Hub.ReaperPurchase);
        sea.Run(0.3);

        Assert.Equal(Slot.TransactionFailed.Text, Hub.menuSatinAlmaBilidirmText.Text.ToString());
        Assert.Equal(0, sea.Server.ReaperPirates(anne.Me.oyuncununid));

        anne.Click(Caption.Close, within: Hub.menuSatinAlmaBilidirmObje);
        anne.Choose(Hub.yagmaciKorsanDropdown, 3);
        anne.Click(Slot.Buy, within: Hub.ReaperPirates);

        // The question is modal, so only code can change the dropdown behind it; the answer still buys what it named.
        Hub.yagmaciKorsanDropdown.Value = 5;
        anne.Click(Slot.Buy, within: Hub.ReaperPurchase);
        sea.Run(0.3);

        // 100 is the amount of choice 3, which was in the question, and not that of choice 5, set
        // afterwards.
        Assert.Equal(100, sea.Server.ReaperPirates(anne.Me.oyuncununid));
        Assert.Equal(400_000, sea.Holding(anne, Good.Gold));
        Assert.Equal("Number of reaper pirates on ship: 100", Statistics.First());
    }

    [Fact]
    public void AConfirmationBeforeAnyQuestionSendsNoneAndIsRefused()
    {
        anne.OpenFromMenu(Slot.ReaperPirate);

        // Called directly, because the confirming button is normally reached through a question.
        // The remembered amount is still zero, so the server refuses and the gold stays untouched.
        Hub.YagmaciKorsanSatinAl();
        sea.Run(0.3);

        Assert.Equal(0, Hub.alinacakYagmaciKorsanMiktar);
        Assert.Equal(Slot.TransactionFailed.Text, Hub.menuSatinAlmaBilidirmText.Text.ToString());
        Assert.Equal(500_000, sea.Holding(anne, Good.Gold));
    }

    [Fact]
    public void StatisticsAreGroupedWithOneBlankAfterTheColon()
    {
        anne.OpenFromMenu(Slot.ReaperPirate);

        // The fourth value has no place among the three statistics and must not appear in them.
        Hub.YagmaciKorsanMenuDuzenle(["1500", "3", "2500000", "7"]);

        Assert.Equal(
            [
                "Number of reaper pirates on ship: 1.500",
                "Number of ships plundered: 3",
                "Amount of golds plundered: 2.500.000",
            ],
            Statistics);

        // A shorter list must blank the labels it has no value for, or the figures of the previous
        // call would remain.
        Hub.YagmaciKorsanMenuDuzenle(["40"]);
        Assert.Equal(["Number of reaper pirates on ship: 40", "", ""], Statistics);
    }
}
