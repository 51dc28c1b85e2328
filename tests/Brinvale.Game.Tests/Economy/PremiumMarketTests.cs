/*
 * Exercises the market that sells for VornCoin: buying through the cards, the server's refusals,
 * and what the client shows after an answer. Buy takes the whole path from a card to the confirmed
 * question, while Reply speaks for the server and hands the client an answer that the test
 * chooses. A row number is an index into Cards and also what the purchase command and its reply
 * carry. A new account holds 100 coins and 500,000 gold, and the coins that a test gives come on
 * top of that.
 */
namespace Brinvale.Game.Tests;

public sealed class PremiumMarketTests : IDisposable
{
    private const int GoldChest = 6;
    private const int StarterPackage = 0;
    private const int ExperienceMedal = 14;
    private const int FleetDiamondChest = 5;
    private const int SeasonWarChest = 24;
    private const int SpecialShip = 21;

    /// <summary>
    /// Seven flags are the fewest that the client takes, as the tests below show: a list of six is
    /// logged as bad, while an eighth entry is let through without effect.
    /// </summary>
    private static readonly int[] NoFlags = [0, 0, 0, 0, 0, 0, 0];

    private readonly TestSea sea = new();
    private readonly TestClient anne;

    public PremiumMarketTests() => anne = sea.Join("AnneBonny");

    public void Dispose() => sea.Dispose();

    private IReadOnlyList<OfferCard> Cards => anne.Hub.PremiumMarket.Cards;

    private int[] HiddenRows => [.. Cards.Index().Where(card => !card.Item.Visible).Select(card => card.Index)];

    [Fact]
    public void APurchaseCostsItsPriceDeliversAndShowsTheBalancesAfterwards()
    {
        anne.OpenFromMenu(Slot.VornCoin);
        Assert.Equal("100", anne.Hub.vornCoinText.Text.ToString());

        Buy(GoldChest);

        Assert.Equal(
            $"{Slot.ConfirmBuy.Text} [{Slot.ChestOfGold.Text} 80.000.000]",
            anne.Hub.vornAlinacakEsyaText.Text.ToString());
        Assert.True(anne.Sees(Slot.TransactionSuccessful));
        // The chest costs 50 of the 100 coins and adds 80,000,000 to the 500,000 gold. The label
        // and the client's own gold are compared as well, so the refresh after the purchase is
        // covered along with the server's stock.
        Assert.Equal(50, sea.Holding(anne, Good.VornCoin));
        Assert.Equal(80_500_000, sea.Holding(anne, Good.Gold));
        Assert.Equal(("50", 80_500_000), (anne.Hub.vornCoinText.Text.ToString(), anne.Me.oyuncununParasi));
    }

    [Fact]
    public void WhatCannotBeAffordedIsRefusedAndCostsNothing()
    {
        anne.OpenFromMenu(Slot.VornCoin);

        Buy(StarterPackage);

        Assert.True(anne.Sees(Slot.TransactionFailed));
        Assert.Equal((100, 500_000), (sea.Holding(anne, Good.VornCoin), sea.Holding(anne, Good.Gold)));
        Assert.Equal("100", anne.Hub.vornCoinText.Text.ToString());
        Assert.True(anne.Hub.vornMarketBaslangicPaketi.Visible);
    }

    [Fact]
    public void TheFleetChestToAPlayerInNoFleetAndAChestBoughtThisMonthAreRefusedAndCostNothing()
    {
        // With the first 100 this makes 2,000 coins. The war chest costs 600, which leaves 1,400.
        sea.Give(anne, Good.VornCoin, 1_900);
        anne.OpenFromMenu(Slot.VornCoin);
        Buy(SeasonWarChest);
        var hellBalls = sea.Holding(anne, Good.HellCannonball);

        // The commands go past the cards, since the war chest's card is hidden by now. Both must
        // be refused without a charge, one because this month's chest is already bought and the
        // other for want of a fleet, so 1,400 coins remain.
        anne.Me.OzelMarkettenUrunAlSQL(SeasonWarChest);
        anne.Me.OzelMarkettenUrunAlSQL(FleetDiamondChest);
        sea.Run(0.25);

        Assert.Equal((1_400, 1_000_000), (sea.Holding(anne, Good.VornCoin), hellBalls));
        Assert.True(anne.Sees(Slot.ItemNeedsFleet));
        Assert.Equal([SeasonWarChest], HiddenRows);

        // A month later the same chest sells again, and 1,400 − 600 = 800. The total of 2,000,000
        // balls also proves that the refused try delivered nothing.
        sea.Now = sea.Now.AddMonths(1);
        anne.Me.OzelMarkettenUrunAlSQL(SeasonWarChest);
        sea.Run(0.25);
        Assert.Equal((800, 2_000_000), (sea.Holding(anne, Good.VornCoin), sea.Holding(anne, Good.HellCannonball)));
    }

    [Fact]
    public void ABoughtMedalIsWornAndItsOfferHidesAndCannotBeBoughtAgain()
    {
        // The player has 3,000 coins and the medal costs 1,500, so a second one could be paid for.
        // The refusal below therefore has to come from the medal already held.
        sea.Give(anne, Good.VornCoin, 2_900);
        anne.OpenFromMenu(Slot.VornCoin);

        Buy(ExperienceMedal);
        sea.Run(1.5);

        Assert.Equal(2, anne.Me.oyuncununmadalyasi);
        Assert.Equal([ExperienceMedal], HiddenRows);
        Assert.Equal(1_500, sea.Holding(anne, Good.VornCoin));

        anne.Me.OzelMarkettenUrunAlSQL(ExperienceMedal);
        sea.Run(0.25);
        Assert.Equal(1_500, sea.Holding(anne, Good.VornCoin));
        // The stored set is a product with one prime for each medal, so 2 means that this medal
        // alone is held.
        Assert.Equal(2, sea.Server.Store.Read<PremiumPurchases>(anne.Me.oyuncununid).Medals);
    }

    [Fact]
    public void ASecondAccountOnTheSameClientSeesItsOwnOffers()
    {
        sea.Give(anne, Good.VornCoin, 400);
        anne.OpenFromMenu(Slot.VornCoin);
        Buy(StarterPackage);
        Assert.Equal([StarterPackage], HiddenRows);
        anne.Click(Caption.Close, within: anne.Hub.vornMarketSatinAlmaBilidirmObje);
        anne.Click(Caption.Close, within: anne.Hub.PremiumMarket);

        // Joining again under the same name from another client frees the first client for a new
        // login. Its hub stays in use, so offers or coins left over from the first account would
        // show up below.
        sea.Join("AnneBonny");
        sea.Run(5);
        sea.OpenAccount("MaryRead");
        anne.LogIn("MaryRead");
        sea.RunUntil(() => anne.Hub.oyunicicanvas.Visible);
        anne.OpenFromMenu(Slot.VornCoin);

        Assert.Empty(HiddenRows);
        Assert.Equal("100", anne.Hub.vornCoinText.Text.ToString());
    }

    /// <summary>
    /// A medal set is a product of primes, and a medal is held when its prime divides the number.
    /// 510,510 = 2·3·5·7·11·13·17 hides all seven medal rows, 6 = 2·3 hides rows 14 and 15, and 17
    /// hides row 22. Zero is divisible by every prime and yet must hide nothing, so it needs a case
    /// of its own.
    /// </summary>
    [Theory]
    [InlineData(510_510, new[] { 14, 15, 16, 17, 18, 19, 22 })]
    [InlineData(6, new[] { 14, 15 })]
    [InlineData(17, new[] { 22 })]
    [InlineData(1, new int[0])]
    [InlineData(0, new int[0])]
    public void TheMedalSetHidesTheMedalsThatItHolds(int medals, int[] hidden)
    {
        Reply(ship => ship.oyuncununmadalyasi = medals);

        Assert.Equal(hidden, HiddenRows);
    }

    [Fact]
    public void TheFlagsHideTheirOffersAndShowThemAgainWhenTheyClear()
    {
        // Seven set flags hide five offers, so a flag need not have a card of its own to hide. The
        // 5 at the end lies past the seven and must change nothing.
        Reply(flags: [1, 1, 1, 1, 1, 1, 1, 5]);
        Assert.Equal([0, 21, 23, 24, 26], HiddenRows);

        Reply(flags: NoFlags);
        Assert.Empty(HiddenRows);
    }

    [Fact]
    public void TheCrystalBlessingIsOfferedWhileItDoesNotRun()
    {
        Reply(ship => ship.kristalnimeti = true);
        Assert.Equal([28], HiddenRows);

        Reply(ship => ship.kristalnimeti = false);
        Assert.Empty(HiddenRows);
    }

    /// <summary>
    /// An empty time adds no brackets. The tags in the last case must appear as they are and not be
    /// taken as markup.
    /// </summary>
    [Theory]
    [InlineData("", "Vip (30 Days)", "Vip (90 Days)")]
    [InlineData("29 Day 23 Hour", "Vip (30 Days) [29 Day 23 Hour]", "Vip (90 Days) [29 Day 23 Hour]")]
    [InlineData("<b>2</b>", "Vip (30 Days) [<b>2</b>]", "Vip (90 Days) [<b>2</b>]")]
    public void TheVipLabelsCarryTheTimeLeftAsPlainText(string time, string thirty, string ninety)
    {
        Reply(vipTime: time);

        Assert.Equal(
            (thirty, ninety),
            (anne.Hub.premiumKalanZaman30Text.Text.ToString(), anne.Hub.premiumKalanZaman90Text.Text.ToString()));
    }

    [Fact]
    public void TheVipOffersSayWhatVipGivesAndTheServerReportsTheTimeThatIsLeft()
    {
        sea.Give(anne, Good.VornCoin, 200);
        anne.OpenFromMenu(Slot.VornCoin);
        foreach (var vip in new[] { 1, 2 })
        {
            anne.Hover(Cards[vip]);
            Assert.True(anne.Sees(Slot.VipHint));
        }

        Buy(1);
        // 30 days less 25 hours is 28 days and 23 hours. The short time that the sea has run since
        // the purchase takes it just below that, and whole hours are shown, so the label reads 22
        // Hour. The market is opened again to fetch this time.
        sea.Now += TimeSpan.FromHours(25);
        anne.Hub.VornMarketiAc();
        sea.Run(0.25);

        Assert.Equal("Vip (30 Days) [28 Day 22 Hour]", anne.Hub.premiumKalanZaman30Text.Text.ToString());
    }

    [Fact]
    public void ABadReplyIsLoggedAndLeavesTheMarketAsItWas()
    {
        // A good answer first gives the market something to lose: one hidden row and a time on the
        // labels. The bad answers carry other flags and an empty time, so one that was applied in
        // part would be noticed.
        Reply(flags: [1, 0, 0, 0, 0, 0, 0], vipTime: "5 Day 1 Hour");
        var thirty = anne.Hub.premiumKalanZaman30Text.Text.ToString();

        Reply(flags: [0, 0, 0, 0, 0, 0], vipTime: "");
        Reply(flags: NoFlags, coins: -1);
        sea.Change(anne, ship => ship.VornMarketBildirimGeriDonus(900));

        Assert.Equal(3, anne.Log.Warnings.Count);
        Assert.Equal([StarterPackage], HiddenRows);
        Assert.Equal(thirty, anne.Hub.premiumKalanZaman30Text.Text.ToString());
        Assert.Equal("100", anne.Hub.vornCoinText.Text.ToString());
        Assert.False(anne.Hub.vornMarketSatinAlmaBilidirmObje.Visible);
    }

    /// <summary>
    /// The requests depend on what the bought row delivers: row 13 renews the gold and diamond
    /// balances, row 24 the hotbar, and row 26 both of these and the inventory. Medal row 17 asks
    /// for the market twice, and row 30 asks for none of the four.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { "VornMarketAcSQL" })]
    [InlineData(0, new[] { "VornMarketAcSQL", "AltinVeElmasimiziGuncelleSQL", "HotbarVerileriniCekSQL" })]
    [InlineData(24, new[] { "VornMarketAcSQL", "HotbarVerileriniCekSQL" })]
    [InlineData(13, new[] { "VornMarketAcSQL", "AltinVeElmasimiziGuncelleSQL" })]
    [InlineData(17, new[] { "VornMarketAcSQL", "VornMarketAcSQL" })]
    [InlineData(28, new[] { "VornMarketAcSQL", "OyunucununEnvarterVerileriniSunucudaGuncelleSQL" })]
    [InlineData(
        26,
        new[]
        {
            "VornMarketAcSQL", "AltinVeElmasimiziGuncelleSQL", "HotbarVerileriniCekSQL",
            "OyunucununEnvarterVerileriniSunucudaGuncelleSQL",
        })]
    [InlineData(30, new string[0])]
    public void APurchaseReplyAsksAgainForWhatItsRowChanges(int row, string[] requests)
    {
        // Other commands may go out in the same time, so the record is narrowed to these four.
        // Their order and repeats still count.
        string[] refreshes =
        [
            "VornMarketAcSQL", "AltinVeElmasimiziGuncelleSQL", "HotbarVerileriniCekSQL",
            "OyunucununEnvarterVerileriniSunucudaGuncelleSQL",
        ];
        var sent = anne.RecordCommands();

        sea.Change(anne, ship => ship.OzelMarkettenUrunAlDonenVeri(row));
        sea.Run(1.5);

        Assert.Equal(requests, sent.Where(refreshes.Contains));
    }

    [Fact]
    public void TheSpecialShipGivesTheBonusesOfItsLevelAtOnce()
    {
        // Nothing is bought here. The reply alone must set the ship's flag and the bonuses of
        // elite level 20, and the test gives the sea no further run before it looks.
        sea.Change(anne, ship => ship.OzelMarkettenUrunAlDonenVeri(SpecialShip));

        Assert.Equal(1, anne.Me.oyuncunungemi17varmi);
        Assert.Equal(EliteBonuses.Of(20).CannonSlots, anne.Me.elitPuanTopYeriBonusu);
    }

    [Fact]
    public void TheSpecialShipIsTheFirstOfTheShipyardsSpecialShips()
    {
        sea.Give(anne, Good.VornCoin, 400);
        anne.OpenFromMenu(Slot.VornCoin);

        Buy(SpecialShip);
        anne.Click(Caption.Close, within: anne.Hub.vornMarketSatinAlmaBilidirmObje);
        anne.Click(Caption.Close, within: anne.Hub.PremiumMarket);
        anne.OpenFromMenu(Slot.MenuShipyard);
        anne.Click(Slot.SpecialShips, within: anne.Hub.Shipyard);
        sea.Run(0.5);

        Assert.True(sea.Server.Owns(anne.Me.oyuncununid, ShipyardData.GrandAdmiralType));
        // False means that the cover is off. The first special ship is open while its neighbour
        // stays locked, so the purchase reached the right place in the list.
        Assert.Equal([false, true], [.. anne.Hub.ozelGemiKilitler.Take(2).Select(card => card.Cover.Visible)]);
    }

    [Fact]
    public void ARowThatTheMarketDoesNotListAsksNothing()
    {
        anne.OpenFromMenu(Slot.VornCoin);
        // A valid question is opened and refused first, so that row 6 is remembered. The two rows
        // outside the list must neither open the question nor replace that 6.
        anne.Hub.VornEsyaAlmaArayuzGetir(GoldChest);
        anne.Click(Slot.Refuse, within: anne.Hub.vornMarketSatinAlmaObje);

        anne.Hub.VornEsyaAlmaArayuzGetir(PremiumRow.Count);
        anne.Hub.VornEsyaAlmaArayuzGetir(-1);

        Assert.False(anne.Hub.vornMarketSatinAlmaObje.Visible);
        Assert.Equal(GoldChest, anne.Hub.vornAlincakEsyaID);
    }

    private void Buy(int row)
    {
        // Nothing is checked here, so the same steps serve purchases that succeed and those that
        // are refused. The market must already be open.
        anne.Click(Cards[row].Buy);
        anne.Click(Slot.Buy, within: anne.Hub.vornMarketSatinAlmaObje);
        sea.Run(0.5);
    }

    /// <summary>Answers for the server once the market is open, so that its own answer comes first.</summary>
    private void Reply(Action<Player>? change = null, int[]? flags = null, string vipTime = "", int coins = 100)
    {
        // The market is opened once per test. Opening it for every reply would bring a fresh
        // answer from the server over the state that the test has built.
        if (!anne.Hub.PremiumMarket.Visible)
        {
            anne.OpenFromMenu(Slot.VornCoin);
        }

        // The ship is changed before the answer is given, because medals and the blessing are not
        // among the answer's arguments: the cards take them from the ship when the answer comes.
        sea.Change(anne, ship => change?.Invoke(ship));
        sea.Change(anne, ship => ship.VornMarketAcVeriSonucu(coins, vipTime, flags ?? NoFlags));
    }
}
