using Brinvale.Game;
using Brinvale.PracticeServer;

namespace Brinvale.Desktop.Tests;

/// <summary>
/// The event tender played in two windows side by side: both captains bid on one offer, the first outbid gets his gold
/// back, a bid that does not beat the highest is refused, and when the administrator ends the event the round closes
/// and only the winner gets the logbook line and the goods; each against both players' records in the server's store.
/// </summary>
public sealed class AuctionWindowTests : IDisposable
{
    private const int First = 0;
    private const int Second = 1;

    private const string Captain = "AnneBonny";

    /// <summary>The player ids of the accounts, which are opened in this order.</summary>
    private const int AnneId = 1;
    private const int MaryId = 2;

    /// <summary>The event tender's second offer: its cannonballs.</summary>
    private const int Cannonballs = 1;

    private const int Won = 30_000;

    private readonly PlayedGame game = new(isWatched: true, windows: 2, administrator: Captain);

    private GameManager Hub => game.Twin.Hub;

    private AuctionPage Page => Hub.Auctions.EventTender;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TwoBidTheOutbidGetsHisGoldBackAndOnlyTheWinnerGetsTheLineAndTheGoodsWhenTheRoundCloses()
    {
        game.Register(Captain);
        game.LaunchAnother();
        game.Register("MaryRead");
        var gold = game.Holding(Good.Gold, AnneId);
        Assert.Equal(gold, game.Holding(Good.Gold, MaryId));
        var cannonballs = (game.Holding(Good.EventCannonball, AnneId), game.Holding(Good.EventCannonball, MaryId));

        game.Play(First);
        OpenEventTender();
        Bid("100000");
        game.WaitUntil(() => game.Holding(Good.Gold, AnneId) == gold - 100_000, "Anne's bid held in the store");
        Shows("Highest Bidder: AnneBonny");
        game.LookFor(sight => sight.Gold == gold - 100_000 ? sight : null, "Anne's gold less her bid");
        game.Picture("auction-1-first-bid");

        game.Play(Second);
        OpenEventTender();
        Shows("Highest Bidder: AnneBonny");
        Bid("110000");
        game.WaitUntil(() => game.Holding(Good.Gold, MaryId) == gold - 110_000, "Mary's bid held in the store");
        game.WaitUntil(() => game.Holding(Good.Gold, AnneId) == gold, "Anne's bid repaid in the store");
        Shows("Highest Bidder: MaryRead");
        game.Picture("auction-2-outbid");

        game.Play(First);
        game.LookFor(sight => sight.Gold == gold ? sight : null, "Anne's gold back in her status panel");
        Bid("115000");
        game.LookFor(sight => sight.Logbook is { Length: > 0 } ? sight : null, "the refusal in Anne's logbook");
        Shows("Highest Bidder: MaryRead");
        Assert.Equal((gold, gold - 110_000), (game.Holding(Good.Gold, AnneId), game.Holding(Good.Gold, MaryId)));
        game.Picture("auction-3-refused");
        game.Press("Escape", Key.Escape);

        var ended = game.Order(GameServer.EndEventOrder.Digits, "Event ");
        game.Play(Second);
        game.LookFor(
            sight => sight.Logbook == "You won the auction: 30.000 Event Cannonball" ? sight : null,
            "the winner's line in Mary's logbook");
        game.WaitUntil(
            () => game.Holding(Good.EventCannonball, MaryId) == cannonballs.Item2 + Won,
            "the cannonballs in Mary's store");
        Assert.Equal(gold - 110_000, game.Holding(Good.Gold, MaryId));
        Assert.Equal(1, game.Stored<DeedCounts>(MaryId)?.Lifetime.GetValueOrDefault(Deed.AuctionsWon));
        game.Picture("auction-4-won");

        // The line over the sea has long gone by now, so Anne's logbook is read where it is kept.
        game.Play(First);
        game.WaitUntil(() => game.LogbookEntries().FirstOrDefault() == ended, "the order's answer kept in the logbook");
        Assert.DoesNotContain(game.LogbookEntries(), entry => entry.StartsWith("You won", StringComparison.Ordinal));
        Assert.Equal((gold, cannonballs.Item1), (game.Holding(Good.Gold, AnneId), game.Holding(Good.EventCannonball)));
        Assert.Equal(0, game.Stored<DeedCounts>(AnneId)?.Lifetime.GetValueOrDefault(Deed.AuctionsWon) ?? 0);
        game.Picture("auction-5-not-won");
        game.AssertNoError();
    }

    /// <summary>
    /// Opens the auctions from the main menu, and turns to the event tender's page. The first page counts down the
    /// minutes of the real server's round, which the twin's clock does not keep, so only its title has to agree.
    /// </summary>
    private void OpenEventTender()
    {
        game.OpenFromMenu(Slot.Auction, Hub.Auctions, isTicking: true);
        game.Click(Slot.EventAuction, within: Hub.Auctions);
        game.TwinSea.Run(0.5);
        game.SeesOnTop(Hub.Auctions, isTicking: true);
    }

    /// <summary>Types a bid for the cannonballs, and confirms it.</summary>
    private void Bid(string amount)
    {
        game.Fill(Hub.etkinlikIhaleInputText[Cannonballs], amount);
        game.Click(Page.Cards[Cannonballs].Bid);
        game.SeesOnTop(Hub.etkinlikIhaleTeklifObje, isTicking: true);
        game.Click(Slot.Bid, within: Hub.etkinlikIhaleTeklifObje);
        game.TwinSea.Run(0.5);
    }

    /// <summary>Looks until the event tender's card of the cannonballs names its highest bidder so.</summary>
    private void Shows(string bidder) => game.LookFor(
        sight => sight.Windows.FirstOrDefault()?.Texts.Contains(bidder) == true ? sight : null,
        $"\"{bidder}\" in the tender's window");
}
