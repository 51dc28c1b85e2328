/*
 * Tests the event market through its window and by commands sent straight to the server, since
 * each must refuse bad purchases by itself. A purchase goes from a Buy button or a filled field to
 * a question, then to the server, whose outcome opens a notice and refreshes points, owned counts
 * and offers. Some tests feed replies directly to the player's ship to see how the window handles
 * odd values. Expected prices, lots and goods mostly come from the loaded market data, so they
 * follow changes to it.
 */
namespace Brinvale.Game.Tests;

public sealed class EventMarketTests : IDisposable
{
    /// <summary>
    /// Index into the packs, as is the next constant. Pack 0 is the chest of ship designs and is
    /// used by its number.
    /// </summary>
    private const int ChestOfEvent = 1;
    private const int SpecialShip = 2;
    /// <summary>
    /// Index into the materials and, in the same order, into the input fields and owned labels.
    /// These numbers are separate from the pack indexes above.
    /// </summary>
    private const int Flame = 0;
    private const int EventBalls = 3;

    private readonly TestSea sea = new();
    private readonly TestClient anne;

    public EventMarketTests() => anne = sea.Join("AnneBonny");

    public void Dispose() => sea.Dispose();

    private static EventMarketData Data => EventMarketData.Loaded;

    private EventMarketWindow Market => anne.Hub.EventMarket;

    private string NoticeText => anne.Hub.etkinlikvornMarketSatinAlmaBilidirmText.Text.ToString();

    /// <summary>
    /// Goes through three purchases in one visit, so each takes its starting balance from the state
    /// the previous one left.
    /// </summary>
    [Fact]
    public void APackAndAMaterialAreBoughtAndARefusalPaysNothing()
    {
        sea.Give(anne, Good.EventPoints, 5_000);
        anne.OpenFromMenu(Slot.EventMarket);
        sea.Run(0.3);
        Assert.Equal("5.000", anne.Hub.ozelVornCoinText.Text.ToString());
        Assert.True(anne.Hub.etkinlikGemiPaketi.Visible && anne.Hub.etkinlikOzelGemiPaketi.Visible);

        var balls = sea.Holding(anne, Good.EventCannonball);
        anne.Click(Market.Packs[ChestOfEvent].Buy);
        Assert.Equal(
            $"{Shown(Slot.ConfirmBuy)} <color=yellow>[{Shown(Slot.ChestOfEvent)}]</color>",
            anne.Hub.etkinlikVornAlinacakEsyaText.Text.ToMarkup());
        anne.Click(Slot.Buy, within: anne.Hub.etkinlikVornMarketSatinAlmaObje);
        sea.Run(0.5);
        Assert.Equal(Shown(Slot.TransactionSuccessful), NoticeText);
        Assert.Equal(balls + Data.Packs[ChestOfEvent].Goods[0].Count, sea.Holding(anne, Good.EventCannonball));
        // The balance is compared as shown on the client, which proves that the window was
        // refreshed after the purchase and not just the server's holdings.
        Assert.Equal((5_000 - Data.Packs[ChestOfEvent].Price.Count).Grouped, anne.Hub.ozelVornCoinText.Text.ToString());
        CloseNotice();

        // The question shows 4.500 and its cost, three lots of 1.500, and buys 4.500, whatever the field holds by the
        // answer.
        balls = sea.Holding(anne, Good.EventCannonball);
        var points = sea.Holding(anne, Good.EventPoints);
        anne.Fill(anne.Hub.etkinlikMalzemelerInputField[EventBalls], "4500");
        anne.Press(Key.Return);
        Assert.Equal(
            $"{Shown(Slot.ConfirmBuy)} <color=yellow>[{Shown(Slot.EventCannonball)}]</color>[4.500]\n"
            + $"{Caption.Cost.Text} 3 {Shown(Slot.EventPoint)}",
            anne.Hub.etkinlikMalzemeAlinacakEsyaText.Text.ToMarkup());
        // Changes the field while the question is open. Buying 9 instead of the confirmed 4,500
        // would fail the next checks.
        anne.Hub.etkinlikMalzemelerInputField[EventBalls].Text = "9";
        anne.Click(Slot.Buy, within: anne.Hub.etkinlikMalzemeMarketSatinAlmaObje);
        sea.Run(0.5);
        Assert.Equal(balls + 4_500, sea.Holding(anne, Good.EventCannonball));
        Assert.Equal(points - 3, sea.Holding(anne, Good.EventPoints));
        Assert.Equal(
            $"{Shown(Slot.OwnedLabel)} {(balls + 4_500).Grouped}",
            Market.etkinlikMalzemelerSahipOlunanText[EventBalls].Text.ToString());
        Assert.Equal("", anne.Hub.etkinlikMalzemelerInputField[EventBalls].Text);
        CloseNotice();

        // More than the points pay for: refused, the fields emptied, nothing paid.
        var flame = sea.Holding(anne, Good.FlameCannonball);
        points = sea.Holding(anne, Good.EventPoints);
        anne.Fill(anne.Hub.etkinlikMalzemelerInputField[Flame], "99999000");
        anne.Press(Key.Return);
        anne.Click(Slot.Buy, within: anne.Hub.etkinlikMalzemeMarketSatinAlmaObje);
        sea.Run(0.5);
        Assert.Equal(Shown(Slot.TransactionFailed), NoticeText);
        Assert.Equal(points, sea.Holding(anne, Good.EventPoints));
        Assert.Equal(flame, sea.Holding(anne, Good.FlameCannonball));
        Assert.Equal("", anne.Hub.etkinlikMalzemelerInputField[Flame].Text);
    }

    /// <summary>A lot is never sold in part: the window says so and asks nothing, and the server refuses it.</summary>
    [Theory]
    [InlineData(Flame, 1)]
    [InlineData(Flame, 2_500)]
    [InlineData(EventBalls, 1_000)]
    public void AQuantityThatIsNoWholeNumberOfLotsIsNotSold(int material, int quantity)
    {
        sea.Give(anne, Good.EventPoints, 5_000);
        anne.OpenFromMenu(Slot.EventMarket);
        sea.Run(0.3);
        // Recording begins after the market has opened, so the list holds just what the typed
        // quantity causes.
        var sent = anne.RecordCommands();
        var good = Data.Materials[material].Good;
        var owned = sea.Holding(anne, good);
        anne.Fill(anne.Hub.etkinlikMalzemelerInputField[material], $"{quantity}");
        anne.Press(Key.Return);

        Assert.False(anne.Hub.etkinlikMalzemeMarketSatinAlmaObje.Visible);
        // The notice names the lot size of this material, taken from the data and grouped as in
        // the window.
        Assert.Equal(
            ((Phrase)Caption.SoldInLots).Fill(("(Amount)", Data.Materials[material].Lot.Grouped)).ToString(),
            NoticeText);
        Assert.DoesNotContain(nameof(Player.EtkinlikMalzemeSatinAlSQL), sent);
        CloseNotice();

        // Sends the command past the window's own check, so the server has to refuse the part lot
        // without help from the client.
        anne.Me.EtkinlikMalzemeSatinAlSQL(material, quantity);
        sea.Run(0.3);
        Assert.Equal(Shown(Slot.TransactionFailed), NoticeText);
        Assert.Equal((5_000, owned), (sea.Holding(anne, Good.EventPoints), sea.Holding(anne, good)));
    }

    [Fact]
    public void AnOutcomeWithABadSlotIsLoggedAndStillOpensTheNoticeAndEmptiesTheFields()
    {
        anne.OpenFromMenu(Slot.EventMarket);
        sea.Run(0.3);
        anne.Fill(anne.Hub.etkinlikMalzemelerInputField[Flame], "2000");
        // Opening the market comes before this, so its own requests cannot be mistaken for a
        // refresh after the bad outcome.
        var sent = anne.RecordCommands();

        // No notice text belongs to this slot number. The window must still open, with an empty
        // text, clear the typed 2000 and ask the server for no refresh.
        sea.Change(anne, ship => ship.EtkinlikVornMarketBildirimGeriDonus(99_999));

        Assert.Single(anne.Log.Warnings);
        Assert.True(anne.Hub.etkinlikvornMarketSatinAlmaBilidirmObje.Visible);
        Assert.Equal("", NoticeText);
        Assert.All(anne.Hub.etkinlikMalzemelerInputField, field => Assert.Equal("", field.Text));
        Assert.DoesNotContain(nameof(Player.EtkinlikVornMarketAcSQL), sent);
        Assert.DoesNotContain(nameof(Player.EtkinlikMalzemeMenusunuGuncelleSQL), sent);
    }

    [Fact]
    public void ABalanceBelowZeroIsLoggedAndTheOffersStillFollowTheReply()
    {
        anne.OpenFromMenu(Slot.EventMarket);
        sea.Run(0.3);
        // Puts a known balance and both offers on screen first. The next reply has a bad balance
        // but valid offer flags, so 1.234 must stay while both packs disappear: one bad value does
        // not void the rest.
        sea.Change(anne, ship => ship.EtkinlikVornMarketAcVeriSonucu(1_234, 0, 0));

        sea.Change(anne, ship => ship.EtkinlikVornMarketAcVeriSonucu(-5, 1, 1));

        Assert.Single(anne.Log.Warnings);
        Assert.Equal("1.234", anne.Hub.ozelVornCoinText.Text.ToString());
        Assert.False(anne.Hub.etkinlikGemiPaketi.Visible || anne.Hub.etkinlikOzelGemiPaketi.Visible);
    }

    [Fact]
    public void AShipPackIsWithdrawnOnceOwnedAndRefusedAfter()
    {
        sea.Give(anne, Good.EventPoints, 10_000);
        anne.OpenFromMenu(Slot.EventMarket);
        sea.Run(0.3);
        anne.Click(anne.Hub.etkinlikOzelGemiPaketi.Buy);
        anne.Click(Slot.Buy, within: anne.Hub.etkinlikVornMarketSatinAlmaObje);
        sea.Run(0.5);

        Assert.True(sea.Server.Owns(anne.Me.oyuncununid, Data.Packs[SpecialShip].Ship!.Value));
        Assert.False(anne.Hub.etkinlikOzelGemiPaketi.Visible);
        Assert.True(anne.Hub.etkinlikGemiPaketi.Visible);
        var points = sea.Holding(anne, Good.EventPoints);
        // The pack's button is gone by now, so the repeat purchase is sent as a command to test
        // the server's own refusal.
        anne.Me.EtkinlikOzelMarkettenUrunAlSQL(SpecialShip);
        sea.Run(0.3);
        Assert.Equal(points, sea.Holding(anne, Good.EventPoints));
        Assert.Equal(Shown(Slot.TransactionFailed), NoticeText);

        // The chest gives a design that is not yet owned, and goes once none is left.
        foreach (var design in Data.Packs[0].ChestShips.Skip(1))
        {
            sea.Server.GiveShip(anne.Me.oyuncununid, design);
        }

        CloseNotice();
        anne.Click(anne.Hub.etkinlikGemiPaketi.Buy);
        anne.Click(Slot.Buy, within: anne.Hub.etkinlikVornMarketSatinAlmaObje);
        sea.Run(0.5);
        Assert.True(sea.Server.Owns(anne.Me.oyuncununid, Data.Packs[0].ChestShips[0]));
        Assert.False(anne.Hub.etkinlikGemiPaketi.Visible);
    }

    /// <summary>
    /// Covers zero, a negative number, a word, and a number beyond the largest int, 2,147,483,647.
    /// None may open the question or send a purchase.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("-5")]
    [InlineData("ten")]
    [InlineData("99999999999")]
    public void AQuantityThatIsNoWholeNumberAboveZeroAsksNothing(string typed)
    {
        anne.OpenFromMenu(Slot.EventMarket);
        var sent = anne.RecordCommands();
        anne.Fill(anne.Hub.etkinlikMalzemelerInputField[Flame], typed);
        anne.Press(Key.Return);
        sea.Run(0.3);

        Assert.False(anne.Hub.etkinlikMalzemeMarketSatinAlmaObje.Visible);
        Assert.DoesNotContain(nameof(Player.EtkinlikMalzemeSatinAlSQL), sent);
    }

    [Fact]
    public void EveryReplySetsTheOffersBothWaysAndShortCountsFillWhatTheyReach()
    {
        anne.OpenFromMenu(Slot.EventMarket);
        sea.Run(0.3);
        sea.Change(anne, ship => ship.EtkinlikVornMarketAcVeriSonucu(1_234, 1, 1));
        Assert.False(anne.Hub.etkinlikGemiPaketi.Visible || anne.Hub.etkinlikOzelGemiPaketi.Visible);
        Assert.Equal("1.234", anne.Hub.ozelVornCoinText.Text.ToString());
        // A flag of 2 leaves the pack on offer just as 0 does, while 1 withdraws it. Going from
        // hidden to visible shows that a reply can also bring an offer back.
        sea.Change(anne, ship => ship.EtkinlikVornMarketAcVeriSonucu(0, 0, 2));
        Assert.True(anne.Hub.etkinlikGemiPaketi.Visible && anne.Hub.etkinlikOzelGemiPaketi.Visible);

        var before = Market.etkinlikMalzemelerSahipOlunanText[1].Text.ToString();
        // The reply holds one count for several rows. The first row takes it, and the second must
        // keep its old text rather than be cleared or cause an error.
        sea.Change(anne, ship => ship.EtkinlikMalzemeMenusunuGuncelleVeriSonucu(["7000"]));
        Assert.Equal($"{Shown(Slot.OwnedLabel)} 7.000", Market.etkinlikMalzemelerSahipOlunanText[0].Text.ToString());
        Assert.Equal(before, Market.etkinlikMalzemelerSahipOlunanText[1].Text.ToString());
    }

    [Fact]
    public void WithoutAnEventTheTileIsOffAndTheServerSellsNothing()
    {
        // Uses a sea of its own because the event is decided by the settings given at creation,
        // and the shared one was created without them.
        using var quiet = new TestSea("""{ "practiceServer": { "event": false } }""");
        var bess = quiet.Join("BessBlack");
        quiet.Give(bess, Good.EventPoints, 10_000);
        bess.Click(Slot.Menu);
        Assert.False(bess.Hub.eventMarketPlace.Enabled);
        bess.Click(bess.Hub.eventMarketPlace);
        Assert.False(bess.Hub.EventMarket.Visible);

        // The disabled tile stops the window from opening, so both kinds of purchase are sent
        // directly. She has points to spend, so the refusal is not for lack of them.
        bess.Me.EtkinlikOzelMarkettenUrunAlSQL(ChestOfEvent);
        bess.Me.EtkinlikMalzemeSatinAlSQL(Flame, 1_000);
        quiet.Run(0.3);
        Assert.Equal(10_000, quiet.Holding(bess, Good.EventPoints));
        // Does for this client what Shown does for the other before a slot's text is read. Shown
        // itself reads the scene of the shared sea's client, so it does not fit here.
        _ = bess.Scene;
        Assert.Equal(Slot.TransactionFailed.Text, bess.Hub.etkinlikvornMarketSatinAlmaBilidirmText.Text.ToString());
    }

    /// <summary>
    /// Gives the text a slot has for the test's client. The discarded read of her scene must come
    /// first, as the slot's text is asked for without naming a client.
    /// </summary>
    private string Shown(Slot slot)
    {
        _ = anne.Scene;
        return slot.Text;
    }

    /// <summary>
    /// Looks for the close button inside the notice alone, since other windows may have one with
    /// the same caption.
    /// </summary>
    private void CloseNotice() => anne.Click(Caption.Close, within: anne.Hub.etkinlikvornMarketSatinAlmaBilidirmObje);
}
