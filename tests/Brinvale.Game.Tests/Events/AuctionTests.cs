/*
 * Plays the timed auction and the event auction through test clients against a server whose clock
 * the tests set. A bid takes its gold at once, a higher bid hands that gold back, and the close,
 * 120 minutes after the round starts, pays the winners and opens a new round. A typical test opens
 * the panel with OpenTender, bids with BidOnTender, moves sea.Now forward and then calls sea.Run,
 * since moving the clock does nothing until the sea runs. Other tests call a server method or a
 * client's reply method directly, to reach states that the panel would not produce. Results are
 * read from labels, logbook lines, holdings and deed counts.
 */
namespace Brinvale.Game.Tests;

public sealed class AuctionTests : IDisposable
{
    /// <summary>
    /// The gold that a client holds after joining; the gold checks are written as differences from
    /// it.
    /// </summary>
    private const long StartingGold = 500_000;
    private const string Refused = "Transaction failed!!!";
    private const string Closed = "Auction is closed!";

    private readonly TestSea sea;
    private readonly TestClient anne;

    public AuctionTests()
        : this("{}")
    {
    }

    /// <summary>
    /// Lets a test build a second fixture with other server settings, while xUnit uses the public
    /// constructor. The clock is set in the initializer, before Anne joins, so the first round is
    /// measured from a known instant and a panel opened at once reads 120 minutes.
    /// </summary>
    private AuctionTests(string settings)
    {
        sea = new TestSea(settings) { Now = new DateTimeOffset(2027, 3, 20, 12, 0, 0, TimeSpan.Zero) };
        anne = sea.Join("AnneBonny");
        sea.Run(1.5);
    }

    public void Dispose() => sea.Dispose();

    /// <summary>
    /// Follows one offer from its first bid into the next round. Gold is held from the moment of
    /// the bid: Anne drops to 480,000, then is back at 500,000 as soon as Mary's 25,000 tops her
    /// 20,000.
    /// </summary>
    [Fact]
    public void TwoBidTheFirstIsRepaidAndOnlyTheWinnerGetsTheLineAndTheGoods()
    {
        var mary = sea.Join("MaryRead");
        OpenTender(anne);
        Assert.Equal("The auction will end in 120 minutes!", Text(anne.Hub.ihaleBitisZamaniText));

        BidOnTender(anne, offer: 1, "20000");
        Assert.Equal(StartingGold - 20_000, sea.Holding(anne, Good.Gold));
        Assert.Equal("Highest Bidder: AnneBonny", Text(anne.Hub.ihaleyiKazananAdlar[0]));

        sea.Now += TimeSpan.FromMinutes(30);
        OpenTender(mary);
        Assert.Equal("The auction will end in 90 minutes!", Text(mary.Hub.ihaleBitisZamaniText));
        BidOnTender(mary, offer: 1, "25000");
        Assert.Equal(StartingGold, sea.Holding(anne, Good.Gold));
        Assert.Equal(StartingGold - 25_000, sea.Holding(mary, Good.Gold));
        Assert.Equal("Highest Bidder: MaryRead", Text(mary.Hub.ihaleyiKazananAdlar[0]));

        // Taken before the close, so that the checks below can prove that nothing changed for Anne
        // as well as what was added for Mary.
        var fireworks = (sea.Holding(anne, Good.FireworkCannonball), sea.Holding(mary, Good.FireworkCannonball));
        var anneLine = anne.LastLogbookLine;
        // With the 30 minutes above this makes exactly 120, the end of the round; the close itself
        // happens while the sea runs.
        sea.Now += TimeSpan.FromMinutes(90);
        sea.Run(1.5);

        Assert.Equal("You won the auction: 30.000 Fireworks Cannonballs", mary.LastLogbookLine);
        Assert.Equal(anneLine, anne.LastLogbookLine);
        Assert.Equal(fireworks.Item1, sea.Holding(anne, Good.FireworkCannonball));
        Assert.Equal(fireworks.Item2 + 30_000, sea.Holding(mary, Good.FireworkCannonball));
        Assert.Equal(StartingGold - 25_000, sea.Holding(mary, Good.Gold));
        Assert.Equal(1, sea.Server.CountOf(mary.Me.oyuncununid, Deed.AuctionsWon));
        Assert.Equal(0, sea.Server.CountOf(anne.Me.oyuncununid, Deed.AuctionsWon));
        Assert.Equal(25_000, sea.Server.CountOf(mary.Me.oyuncununid, Deed.GoldSpent));

        // The next round is already open: the highest bidder is blank again, Mary has moved to the
        // last winner's label, and the full 120 minutes are back.
        OpenTender(anne);
        Assert.Equal("Highest Bidder: ", Text(anne.Hub.ihaleyiKazananAdlar[0]));
        Assert.Equal("Last Auction Winner: MaryRead", Text(anne.Hub.ihaleyiKazananAdlarEski[0]));
        Assert.Equal("The auction will end in 120 minutes!", Text(anne.Hub.ihaleBitisZamaniText));
    }

    [Fact]
    public void ABidThatDoesNotBeatTheHighestByTheStepOrCannotBePaidIsRefused()
    {
        var mary = sea.Join("MaryRead");
        OpenTender(anne);
        BidOnTender(anne, offer: 3, "20000");
        OpenTender(mary);
        // Against the standing 20,000, the bid of 20500 is higher but by just 500, less than the
        // step; 9000 is lower; 600000 would beat it but is more than Mary's 500,000. None of them
        // may take gold or displace Anne.
        foreach (var refused in new[] { "20500", "9000", "600000" })
        {
            BidOnTender(mary, offer: 3, refused);
            Assert.Equal("Highest Bidder: AnneBonny", Text(mary.Hub.ihaleyiKazananAdlar[2]));
            Assert.Equal(StartingGold, sea.Holding(mary, Good.Gold));
            Assert.Equal(Refused, mary.LastLogbookLine);
        }

        // There are eight offers, so 9 is one past the last. No card can send it, hence the direct
        // command.
        mary.Me.IhaleEsyaTeklifVerSQL(50_000, 9);
        sea.Run(0.3);
        Assert.Equal(Refused, mary.LastLogbookLine);
        Assert.Equal(StartingGold - 20_000, sea.Holding(anne, Good.Gold));
        // Anne outbids herself. Her earlier 20,000 comes back as the 30,000 is taken, so she ends
        // 30,000 down and not 50,000.
        BidOnTender(anne, offer: 3, "30000");
        Assert.Equal(StartingGold - 30_000, sea.Holding(anne, Good.Gold));
        Assert.Equal("Highest Bidder: AnneBonny", Text(anne.Hub.ihaleyiKazananAdlar[2]));
    }

    [Fact]
    public void ABidThatComesAfterTheRoundsTimeIsUpIsRefusedEvenBeforeTheRoundCloses()
    {
        var mary = sea.Join("MaryRead");
        OpenTender(anne);
        BidOnTender(anne, offer: 3, "20000");
        sea.Now += TimeSpan.FromMinutes(120);
        // The server method is called before the sea runs again, at a moment when the 120 minutes
        // are up but the round has not been closed. Going through the panel would run the sea
        // first and close the round. Mary must be refused by the time alone, and Anne's earlier
        // bid must still win.
        using (sea.Server.Scene.Enter())
        {
            sea.Server.IhaleEsyaTeklifVerSQL(sea.OnServer(mary), 30_000, 3);
        }

        sea.Run(1.5);
        Assert.Equal(StartingGold, sea.Holding(mary, Good.Gold));
        Assert.Equal(Closed, mary.LastLogbookLine);
        Assert.Equal("You won the auction: 25 Bone", anne.LastLogbookLine);
    }

    /// <summary>
    /// Text that is no number, and 3000000000, which is above the int maximum of 2147483647, are
    /// shown as 0. The text -500 does parse and is shown as it stands. In all three cases the
    /// confirmation can still be clicked, but no bid command may leave the client.
    /// </summary>
    [Theory]
    [InlineData("abc")]
    [InlineData("-500")]
    [InlineData("3000000000")]
    public void AConfirmationShowsWhatItSendsAndSendsNothingForABadAmount(string typed)
    {
        OpenTender(anne);
        // Recording starts once the panel is open, so the list covers just the steps of the bid.
        var sent = anne.RecordCommands();
        anne.Fill(anne.Hub.ihaleInputText[5], typed);
        anne.Click(anne.Hub.Auctions.Tender.Cards[5].Bid);
        Assert.Equal(
            typed == "-500" ? "+5% CRITICAL CHANCE\n(-500)" : "+5% CRITICAL CHANCE\n(0)",
            Text(anne.Hub.ihaleTekilfVerilecekEsyaText));
        anne.Click(Slot.Bid, within: anne.Hub.ihaleTeklifObje);
        sea.Run(0.3);
        Assert.DoesNotContain(nameof(Player.IhaleEsyaTeklifVerSQL), sent);
    }

    [Fact]
    public void TheConfirmationBidsTheAmountThatItShowedEvenIfTheFieldChangesAfter()
    {
        OpenTender(anne);
        anne.Fill(anne.Hub.ihaleInputText[6], "15000");
        anne.Click(anne.Hub.Auctions.Tender.Cards[6].Bid);
        Assert.Equal("+3000 ROCKET DAMAGE\n(15.000)", Text(anne.Hub.ihaleTekilfVerilecekEsyaText));
        // Changed while the confirmation is open. The bid must use the 15,000 read when the card's
        // button was clicked; reading the field again would take 400,000.
        anne.Hub.ihaleInputText[6].Text = "400000";
        anne.Click(Slot.Bid, within: anne.Hub.ihaleTeklifObje);
        sea.Run(0.3);
        Assert.Equal(StartingGold - 15_000, sea.Holding(anne, Good.Gold));
    }

    /// <summary>
    /// Wins three offers in one close: 6 and 7 are boosts, for critical chance and rocket damage,
    /// and 8 is ship 89.
    /// </summary>
    [Fact]
    public void BoostsAndTheShipArePaidAndTheBoostsRunTheirTwoDays()
    {
        OpenTender(anne);
        BidOnTender(anne, offer: 6, "10000");
        BidOnTender(anne, offer: 7, "10000");
        BidOnTender(anne, offer: 8, "10000");
        // The bonus and the recording both start before the close, so the +3000 and the command
        // counts below come from the close alone.
        var rockets = sea.Server.BonusesOf(sea.OnServer(anne)).RocketDamage;
        var asked = anne.RecordCommands();
        sea.Now += TimeSpan.FromMinutes(120);
        sea.Run(1.5);

        // Two of the three wins are boosts, which matches two requests for the active items; the
        // hotbar is asked for three times.
        Assert.Equal(2, asked.Count(name => name == nameof(Player.AktifItemleriCekSunucu)));
        Assert.Equal(3, asked.Count(name => name == nameof(Player.HotbarVerileriniCekSQL)));
        Assert.Equal("You won the auction: Vidud", anne.LastLogbookLine);
        var id = anne.Me.oyuncununid;
        Assert.True(sea.Server.Owns(id, 89));
        Assert.True(sea.Server.Runs(id, TimedGood.CriticalChanceBoost));
        Assert.Equal(rockets + 3000, sea.Server.BonusesOf(sea.OnServer(anne)).RocketDamage);
        Assert.Equal(3, sea.Server.CountOf(id, Deed.AuctionsWon));

        // Two days after the close the rocket bonus must be back at the value read before it, so
        // the boost ends by the clock and leaves nothing behind.
        sea.Now += TimeSpan.FromDays(2);
        sea.Run(1.5);
        Assert.Equal(rockets, sea.Server.BonusesOf(sea.OnServer(anne)).RocketDamage);

        // Anne now owns ship 89, so a bid for it is refused although she can afford the 20,000.
        OpenTender(anne);
        BidOnTender(anne, offer: 8, "20000");
        Assert.Equal(Refused, anne.LastLogbookLine);
    }

    [Fact]
    public void AWinnerWhoOwnsTheShipsByTheCloseWinsNothingAndHasTheBidBack()
    {
        OpenTender(anne);
        BidOnTender(anne, offer: 8, "10000");
        var id = anne.Me.oyuncununid;
        // The ship arrives after the bid was accepted and before the round ends, so the check made
        // at bidding cannot catch it; ownership has to be looked at again at the close.
        using (sea.Server.Scene.Enter())
        {
            sea.Server.GiveShip(id, 89);
        }

        sea.Now += TimeSpan.FromMinutes(120);
        sea.Run(1.5);

        Assert.Equal(Refused, anne.LastLogbookLine);
        Assert.Equal(StartingGold, sea.Holding(anne, Good.Gold));
        // A win turned into a refund must leave no trace: no auction won, no gold spent and,
        // below, no name as the last winner.
        Assert.Equal((0, 0), (sea.Server.CountOf(id, Deed.AuctionsWon), sea.Server.CountOf(id, Deed.GoldSpent)));
        OpenTender(anne);
        Assert.Equal("Last Auction Winner: ", Text(anne.Hub.ihaleyiKazananAdlarEski[7]));
    }

    [Fact]
    public void AHeldBidForAnOfferThatTheAuctionNoLongerHoldsIsHandedBackAtTheClose()
    {
        var id = anne.Me.oyuncununid;
        // Bids count from 0, so place 8 is a ninth offer, one more than the auction has. The bid
        // is written straight into the stored round and Anne never paid for it, which is why the
        // refund leaves her 40,000 above her starting gold.
        var round = sea.Server.Store.Read<AuctionRound>(0);
        sea.Server.Store.Write(0, round with { Bids = round.Bids.SetItem(8, new AuctionBid(id, 40_000)) });
        sea.Now += TimeSpan.FromMinutes(120);
        sea.Run(1.5);

        Assert.Equal(StartingGold + 40_000, sea.Holding(anne, Good.Gold));
        Assert.Equal(Refused, anne.LastLogbookLine);
        Assert.Equal(0, sea.Server.CountOf(id, Deed.AuctionsWon));
    }

    /// <summary>
    /// Anne quits before the server stops, and what Quit returns is given to the later Join, so she
    /// comes back as the player who holds the bid. The bidder's name and the 40,000 already taken
    /// must both survive, and the close must still pay the goods.
    /// </summary>
    [Fact]
    public void ARoundAndItsHeldBidsOutlastARestart()
    {
        OpenTender(anne);
        BidOnTender(anne, offer: 4, "40000");
        var machine = anne.Quit();
        sea.StopServer();
        sea.StartServer();
        var back = sea.Join("AnneBonny", machine);
        sea.Run(1.5);
        OpenTender(back);
        Assert.Equal("Highest Bidder: AnneBonny", Text(back.Hub.ihaleyiKazananAdlar[3]));
        Assert.Equal(StartingGold - 40_000, sea.Holding(back, Good.Gold));

        var chests = sea.Holding(back, Good.ChestOfKraken);
        sea.Now += TimeSpan.FromMinutes(120);
        sea.Run(1.5);
        Assert.Equal("You won the auction: 20 Chest of Kraken", back.LastLogbookLine);
        Assert.Equal(chests + 20, sea.Holding(back, Good.ChestOfKraken));
    }

    [Fact]
    public void TheEventTenderPaysItsShipAndClosesWithTheEvent()
    {
        // The event auction has its own panel, fields and labels, so OpenTender and BidOnTender,
        // which work on the other one, cannot be used here.
        anne.Hub.EtkinlikIhaleMenuYenile();
        sea.Run(0.3);
        Assert.Equal("The auction will end in 120 minutes!", Text(anne.Hub.etkinlikIhaleBitisZamaniText));
        anne.Fill(anne.Hub.etkinlikIhaleInputText[0], "150000");
        anne.Click(anne.Hub.Auctions.EventTender.Cards[0].Bid);
        Assert.Equal("Special Ship\n(150.000)", Text(anne.Hub.etkinlikIhaleTekilfVerilecekEsyaText));
        anne.Click(Slot.Bid, within: anne.Hub.etkinlikIhaleTeklifObje);
        sea.Run(0.3);
        Assert.Equal("Highest Bidder: AnneBonny", Text(anne.Hub.etkinlikIhaleyiKazananAdlar[0]));

        sea.Now += TimeSpan.FromMinutes(120);
        sea.Run(1.5);
        // The two spaces after the colon are part of the expected text; the comparison is exact.
        Assert.Equal("You won the auction:  Special Ship", anne.LastLogbookLine);
        Assert.True(sea.Server.Owns(anne.Me.oyuncununid, 97));
    }

    [Fact]
    public void WithoutAnEventTheEventTenderIsOffAndClosed()
    {
        // This second fixture has its own sea and client; everything below must go through quiet,
        // as the outer sea still has its event.
        using var quiet = new AuctionTests("""{ "practiceServer": { "event": false } }""");
        var hub = quiet.anne.Hub;
        quiet.OpenTender(quiet.anne);
        Assert.False(quiet.anne.Button(Slot.EventAuction, within: hub.Auctions).Enabled);
        Assert.True(quiet.anne.Button(Slot.Auction, within: hub.Auctions).Enabled);

        hub.EtkinlikIhaleMenuYenile();
        quiet.sea.Run(0.3);
        Assert.Equal(Closed, Text(hub.etkinlikIhaleBitisZamaniText));
        // Sent directly, because the panel is closed. The amount equals the whole starting gold,
        // so the bid could be paid, and a refusal has to come from the missing event.
        quiet.anne.Me.EtkinlikIhaleEsyaTeklifVerSQL(500_000, 2);
        quiet.sea.Run(0.3);
        Assert.Equal("Highest Bidder: ", Text(hub.etkinlikIhaleyiKazananAdlar[1]));
        Assert.Equal(StartingGold, quiet.sea.Holding(quiet.anne, Good.Gold));
    }

    [Fact]
    public void ThePanelCountsDownNeverBelowZeroFillsTheRowsThatItReachesAndEscapesNames()
    {
        OpenTender(anne);
        (int Minutes, string Shown)[] times =
        [
            (0, "The auction will end in 120 minutes!"),
            (119, "The auction will end in 1 minutes!"),
            (150, "The auction will end in 0 minutes!"),
            (-1, Closed),
        ];
        // The reply carries the minutes that have passed, and the label shows 120 less that
        // number: 119 leaves 1, and 150 stops at 0 instead of showing -30. The value -1 stands for
        // a closed auction.
        foreach (var (minutes, shown) in times)
        {
            sea.Change(anne, ship => ship.IhaleMenuYenileSQLVeriDonus([], [], minutes, 1));
            Assert.Equal(shown, Text(anne.Hub.ihaleBitisZamaniText));
        }

        Assert.Contains("<color=yellow><b>1</b></color>", GameManager.EndsIn(119).ToMarkup(), StringComparison.Ordinal);
        // Flag 1 gives the lower content height of 440; both 0 and 2 give 502, so the flag is not
        // a plain on or off.
        foreach (var (flag, height) in new[] { (1, 440f), (0, 502f), (2, 502f) })
        {
            sea.Change(anne, ship => ship.IhaleMenuYenileSQLVeriDonus([], [], 0, flag));
            Assert.Equal(height, anne.Hub.ihaleContentObje.MinHeight);
        }

        // The lists may differ in length. The second row has a bidder but no former winner, so
        // that label stays empty, as do the rows past the second. The tags in the first name must
        // appear as typed and not act as markup.
        sea.Change(anne, ship => ship.IhaleMenuYenileSQLVeriDonus(["<b>Kidd</b>", "Mary"], ["Teach"], 5, 1));
        Assert.Equal("Highest Bidder: <b>Kidd</b>", Text(anne.Hub.ihaleyiKazananAdlar[0]));
        Assert.Equal("Last Auction Winner: Teach", Text(anne.Hub.ihaleyiKazananAdlarEski[0]));
        Assert.Equal("Highest Bidder: Mary", Text(anne.Hub.ihaleyiKazananAdlar[1]));
        Assert.Equal("", Text(anne.Hub.ihaleyiKazananAdlarEski[1]));
        Assert.All(anne.Hub.ihaleyiKazananAdlar.Skip(2), label => Assert.True(label.Text.IsEmpty));
    }

    [Fact]
    public void AClosingWritesALineForEachOfferThatThisPlayerWon()
    {
        var mary = sea.Join("MaryRead");
        var (anneId, maryId) = (anne.Me.oyuncununid, mary.Me.oyuncununid);
        var asked = anne.RecordCommands();
        // Each place holds the id of that offer's winner, with 0 for none. Anne stands at places
        // 2, 6 and 9, but the ninth has no offer and must write no line.
        Broadcast(hub => hub.TenderBittiBildirimi([maryId, anneId, 0, 0, 0, anneId, 0, 0, anneId]));

        // LastLines reads newest first, so the win at place 6 comes before the one at place 2.
        Assert.Equal(
            ["You won the auction: +5% CRITICAL CHANCE", "You won the auction: 30.000 Blood Cannonballs"],
            LastLines(anne, 2));
        Assert.Equal("You won the auction: 30.000 Fireworks Cannonballs", mary.LastLogbookLine);
        Assert.Single(asked, nameof(Player.AktifItemleriCekSunucu));
        Assert.Equal(3, asked.Count(name => name == nameof(Player.HotbarVerileriniCekSQL)));

        Broadcast(hub => hub.EtkinlikTenderBittiBildirimi([anneId, maryId]));
        Assert.Equal("You won the auction:  Special Ship", anne.LastLogbookLine);
    }

    private static string Text(Label label) => label.Text.ToString();

    /// <summary>The client's newest logbook lines, newest first, without their times.</summary>
    private static List<string> LastLines(TestClient client, int count) => [.. Enumerable.Range(0, count)
        .Select(age => Markup.ToPlain(
            client.Scene.Preferences.ReadString(PreferenceKey.LogbookLine(age))))
        .Select(line => line.Split("]  ", 2)[^1])];

    /// <summary>
    /// Calls the server's own GameManager inside the server's scene, then runs the sea briefly so
    /// that the message reaches the clients before the caller checks them.
    /// </summary>
    private void Broadcast(Action<GameManager> send)
    {
        using (sea.Server.Scene.Enter())
        {
            send(sea.Server.Scene.Service<GameManager>());
        }

        sea.Run(0.3);
    }

    /// <summary>
    /// Leaves the panel open with fresh data. One that is already visible is asked to refresh
    /// instead of being opened again from the menu; the run gives the reply time to arrive. Call it
    /// again after another player's bid or a close, before reading labels.
    /// </summary>
    private void OpenTender(TestClient client)
    {
        if (!client.Hub.Auctions.Visible)
        {
            client.OpenFromMenu(Slot.Auction);
        }
        else
        {
            client.Hub.IhaleMenuYenile();
        }

        sea.Run(0.3);
    }

    /// <summary>
    /// Needs the panel open. Offers count from 1 here and from 0 in the fields and cards, so offer
    /// 3 uses index 2. It reports nothing about success: a refused bid ends the same way, and the
    /// caller has to look at the gold, the labels or the logbook.
    /// </summary>
    private void BidOnTender(TestClient client, int offer, string amount)
    {
        client.Fill(client.Hub.ihaleInputText[offer - 1], amount);
        client.Click(client.Hub.Auctions.Tender.Cards[offer - 1].Bid);
        client.Click(Slot.Bid, within: client.Hub.ihaleTeklifObje);
        sea.Run(0.3);
    }
}
