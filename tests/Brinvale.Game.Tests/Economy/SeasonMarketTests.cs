/*
 * Tests the market that sells two bundles and two ships for bronze, through its cards, its
 * question and the server's answers. Buy clicks a card, confirms the question and lets the sea
 * run; other tests send the purchase command or an answer directly. Rows 0 and 1 are bundles that
 * disappear once bought, while rows 2 and 3 are ships whose cards stay, so for them the server has
 * to refuse a second sale. A new account holds 2,000 bronze.
 */
namespace Brinvale.Game.Tests;

public sealed class SeasonMarketTests : IDisposable
{
    private const int SnowCannonballs = 0;
    private const int FirstShip = 2;

    private readonly TestSea sea = new();
    private readonly TestClient anne;

    public SeasonMarketTests() => anne = sea.Join("AnneBonny");

    public void Dispose() => sea.Dispose();

    private IReadOnlyList<OfferCard> Cards => anne.Hub.sezonMarketNesneler;

    private string Bronze => anne.Hub.sezonEldekiBronzText.Text.ToString();

    [Fact]
    public void APurchaseCostsBronzeDeliversAndIsOfferedOnlyOnce()
    {
        var snow = sea.Holding(anne, Good.SnowCannonball);
        anne.OpenFromMenu(Slot.SeasonMarket);
        Assert.Equal("2.000", Bronze);

        Buy(SnowCannonballs);

        Assert.Equal(
            $"{Slot.ConfirmBuy.Text} [375.000 X {Slot.SnowCannonball.Text}]",
            anne.Hub.sezonAlinacakEsyaText.Text.ToString());
        Assert.True(anne.Sees(Slot.TransactionSuccessful));
        Assert.Equal((500, snow + 375_000), (sea.Holding(anne, Good.Bronze), sea.Holding(anne, Good.SnowCannonball)));
        Assert.Equal("500", Bronze);
        Assert.False(Cards[SnowCannonballs].Visible);

        // The gift brings the bronze back to 2,000, enough for the price of 1,500. The repeat can
        // thus fail only because the bundle was bought before, and the balance must stay whole.
        sea.Give(anne, Good.Bronze, 1_500);
        anne.Me.SezonMarkettenUrunAlSQL(SnowCannonballs);
        sea.Run(0.25);
        Assert.Equal(2_000, sea.Holding(anne, Good.Bronze));
    }

    [Fact]
    public void AShipThatCannotBeAffordedIsRefusedAndCostsNothing()
    {
        anne.OpenFromMenu(Slot.SeasonMarket);

        Buy(FirstShip);

        Assert.True(anne.Sees(Slot.TransactionFailed));
        Assert.Equal("2.000", Bronze);
        Assert.False(sea.Server.Owns(anne.Me.oyuncununid, GameManager.SeasonOffers[FirstShip].Ship ?? 0));
    }

    [Fact]
    public void ABoughtShipIsOwnedAndCannotBeBoughtTwice()
    {
        // 12,000 bronze pays for one ship at 6,000 and leaves exactly the price of another. The
        // second try is therefore refused because the ship is owned, not for want of bronze.
        sea.Give(anne, Good.Bronze, 10_000);
        anne.OpenFromMenu(Slot.SeasonMarket);

        Buy(FirstShip);
        anne.Click(Caption.Close, within: anne.Hub.sezonSatinAlmaBilidirmObje);
        Buy(FirstShip);

        Assert.True(anne.Sees(Slot.TransactionFailed));
        Assert.True(sea.Server.Owns(anne.Me.oyuncununid, GameManager.SeasonOffers[FirstShip].Ship ?? 0));
        Assert.Equal("6.000", Bronze);
    }

    /// <summary>
    /// The first two flags belong to the bundles. In the second case the third flag is set too, and
    /// row 2 still shows, because ship cards do not follow the flags.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 0 }, 375_000, new[] { false, true, true, true }, "375.000")]
    [InlineData(new[] { 0, 1, 1 }, 0, new[] { true, false, true, true }, "0")]
    [InlineData(new[] { 1, 1 }, 1_234_567, new[] { false, false, true, true }, "1.234.567")]
    [InlineData(new[] { 0, 0 }, 7, new[] { true, true, true, true }, "7")]
    public void TheReplyHidesTheBoughtRowsAndShowsTheBronze(int[] flags, int bronze, bool[] shown, string balance)
    {
        anne.OpenFromMenu(Slot.SeasonMarket);
        // Both bundles are hidden first, so a 0 in the flags has to bring a card back and not
        // merely leave it shown.
        sea.Change(anne, ship => ship.SezonMarketAcVeriSonucu(1, [1, 1]));

        sea.Change(anne, ship => ship.SezonMarketAcVeriSonucu(bronze, flags));

        Assert.Equal(shown, Cards.Select(card => card.Visible));
        Assert.Equal(balance, Bronze);
    }

    [Fact]
    public void ABadReplyIsLoggedAndLeavesTheMarketAsItWas()
    {
        anne.OpenFromMenu(Slot.SeasonMarket);

        // Each of the three answers must be logged: one flag where two are needed, a negative
        // balance, and a notice index below zero.
        sea.Change(anne, ship => ship.SezonMarketAcVeriSonucu(9, [1]));
        sea.Change(anne, ship => ship.SezonMarketAcVeriSonucu(-9, [1, 1]));
        sea.Change(anne, ship => ship.SezonMarketBildirimGeriDonus(-1));

        Assert.Equal(3, anne.Log.Warnings.Count);
        Assert.True(Cards.All(card => card.Visible));
        Assert.Equal("2.000", Bronze);
        Assert.False(anne.Hub.sezonSatinAlmaBilidirmObje.Visible);
    }

    [Fact]
    public void EachBundleSaysWhatItsGoodsDo()
    {
        anne.OpenFromMenu(Slot.SeasonMarket);
        Assert.Equal($"{Slot.DamageLabel.Text} 75", Cards[SnowCannonballs].Detail.Text.ToString());

        anne.Hover(Cards[1]);

        Assert.True(anne.Sees(Slot.ShadowOfTortugaHint));
    }

    [Fact]
    public void TheSeasonShipsAreSpecialShipsWhoseLocksSendThePlayerHere()
    {
        // Bundles have a null Ship, which OfType drops, so the ship rows remain.
        var ships = GameManager.SeasonOffers.Select(offer => offer.Ship).OfType<int>().ToList();

        Assert.Equal(2, ships.Count);
        // IndexIn gives null for a ship outside the special list. The -1 put in its place makes
        // the indexer throw, so such a ship fails the test.
        Assert.All(ships, ship => Assert.Equal(
            Slot.DesignFromSeasonMarket.Text,
            SpecialShipTerms.All[ShipyardData.IndexIn(ShipCatalogue.Special, ship) ?? -1].Way.ToString()));
    }

    [Fact]
    public void BothShipsAskTheSameQuestionAndAnUnlistedRowAsksNone()
    {
        anne.OpenFromMenu(Slot.SeasonMarket);
        // Reads the question for a row and then refuses it, so that nothing is bought and the
        // question is closed before the next card is clicked.
        string Question(int row)
        {
            anne.Click(Cards[row].Buy);
            var question = anne.Hub.sezonAlinacakEsyaText.Text.ToString();
            anne.Click(Slot.Refuse, within: anne.Hub.sezonMarketSatinAlmaObje);
            return question;
        }

        Assert.Equal($"{Slot.ConfirmBuy.Text} [{Slot.SpecialShip.Text}]", Question(2));
        Assert.Equal(Question(2), Question(3));

        // Question(3) was the last one asked, since arguments are evaluated from left to right.
        // Row 4 lies past the four offers and must leave the remembered 3 in place.
        anne.Hub.SezonEsyaAlmaArayuzGetir(4);
        Assert.False(anne.Hub.sezonMarketSatinAlmaObje.Visible);
        Assert.Equal(3, anne.Hub.sezonAlincakEsyaID);
    }

    private void Buy(int row)
    {
        // The result is left to the caller to check, since refused purchases take this path too. A
        // notice from an earlier purchase should be closed before the next call.
        anne.Click(Cards[row].Buy);
        anne.Click(Slot.Buy, within: anne.Hub.sezonMarketSatinAlmaObje);
        sea.Run(0.5);
    }
}
