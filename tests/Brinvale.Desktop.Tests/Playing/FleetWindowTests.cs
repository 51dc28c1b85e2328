/*
 * Plays the fleet window end to end, checking each step both on screen and in the server's store.
 * Both tests begin with FoundSeaWolves, whose returned fleet id keys the later store lookups. The
 * helpers act on whichever window is in play, so Play or LaunchAnother must select the right
 * player before a helper is called. A typical step clicks, lets the twin's sea run for a moment,
 * waits for the store to change, and then compares what the window shows.
 */
using System.Globalization;
using Brinvale.Game;
using Brinvale.PracticeServer;

namespace Brinvale.Desktop.Tests;

/// <summary>
/// A fleet founded, joined, ranked, put out and paid into, played with the mouse and the keyboard in two windows
/// against the server's store.
/// </summary>
public sealed class FleetWindowTests : IDisposable
{
    /// <summary>
    /// Window numbers for Play, not player ids: Anne plays in window 0 with id 1, Mary in window 1
    /// with id 2.
    /// </summary>
    private const int First = 0;
    private const int Second = 1;

    /// <summary>The player ids of the accounts, which are opened in this order.</summary>
    private const int AnneId = 1;
    private const int MaryId = 2;

    private const StringComparison Ordinal = StringComparison.Ordinal;

    private readonly PlayedGame game = new(isWatched: true, windows: 2);

    /// <summary>
    /// Read afresh on each use, so it follows the window in play. A page kept in a local from
    /// before a Play call still belongs to the other player's window.
    /// </summary>
    private GameManager Hub => game.Twin.Hub;

    private FleetWindow Window => Hub.FleetWindow;

    /// <summary>
    /// xUnit makes a new instance of the class for each test and disposes of it afterwards, so
    /// neither test sees the other's fleet or accounts.
    /// </summary>
    public void Dispose() => game.Dispose();

    [Fact]
    public void AFleetFoundedInOneWindowTakesInTheOtherWhoIsRankedAndPutOutWithoutButtonsOfHerOwn()
    {
        var fleetId = FoundSeaWolves("fleet");
        game.LaunchAnother();
        game.Register("MaryRead");
        Apply(fleetId);
        game.Play(First);
        Accept(fleetId);

        ShowMembers();
        // The button's caption names the rank that a click would give, not the one held: it reads
        // Carpenter while Mary is a member, and Member once she is an officer. The same button
        // therefore serves for both directions.
        var officer = MarysRow().Officer;
        Assert.Equal(Slot.Carpenter.Text, officer.Caption.Text.ToString());
        game.Click(officer);
        game.TwinSea.Run(0.5);
        game.WaitUntil(() => Rank(MaryId) == FleetRanks.Officer, "Mary's rank of officer in the store");
        Assert.Equal(Slot.Carpenter.Text, MarysRow().Rank.Text.ToString());
        game.SeesOnTop(Window);
        game.Picture("fleet-4-officer");
        Assert.Equal(Slot.Member.Text, officer.Caption.Text.ToString());
        game.Click(officer);
        game.TwinSea.Run(0.5);
        game.WaitUntil(() => Rank(MaryId) == FleetRanks.Member, "Mary's rank of member again in the store");
        game.SeesOnTop(Window);

        game.Play(Second);
        ShowMembers();
        // Taken after the switch to the second window, so these are the buttons that Mary's own
        // page holds. The three kinds are joined and checked on every row, Anne's as well as her
        // own.
        var page = Hub.FleetMembers;
        var buttons = page.KlanUyeAtButon.Concat(page.KlanUyeRutbeButon).Concat(page.KlanUyeSubayButon);
        Assert.All(buttons, button => Assert.False(button.IsShown));
        var marys = game.SeesOnTop(Window).Texts;
        Assert.DoesNotContain(Slot.Kick.Text, marys);
        Assert.DoesNotContain(Slot.Carpenter.Text, marys);
        game.Picture("fleet-5-members-of-a-member");

        game.Play(First);
        // This click only opens the question; Mary stays in the fleet until Kick is clicked inside
        // that window.
        game.Click(MarysRow().Kick);
        Assert.Contains("MaryRead", game.SeesOnTop(Hub.KlandanAtPencere).Texts);
        game.Picture("fleet-6-kick-question");
        game.Click(Slot.Kick, within: Hub.KlandanAtPencere);
        game.TwinSea.Run(0.5);
        // Leaving keeps the membership record and sets its fleet to 0, so a missing record would
        // not satisfy this wait.
        game.WaitUntil(() => game.Stored<FleetMembership>(MaryId) is { FleetId: 0 }, "Mary out of the fleet");
        Assert.DoesNotContain("MaryRead", game.SeesOnTop(Window).Texts);

        // Mary has clicked nothing since she looked at the members, so her window must have turned
        // to the search page by itself, with neither her old search result nor her old request
        // left on it.
        game.Play(Second);
        Assert.True(Hub.KlanYokObje.IsShown);
        var search = game.SeesOnTop(Window).Texts;
        Assert.Contains(Slot.CreateFleet.Text, search);
        Assert.DoesNotContain("Sea Wolves", search);
        Assert.DoesNotContain(Slot.RequestSent.Text, search);
        game.Picture("fleet-7-put-out");
        game.AssertNoError();
    }

    [Fact]
    public void GoldPaidIntoTheBankIsWrittenInItsLedgerAndMoreThanThePurseMovesNothing()
    {
        var fleetId = FoundSeaWolves("fleet-bank");
        game.Click(Slot.FleetBank, within: Window.Pages);
        game.TwinSea.Run(0.25);
        game.SeesOnTop(Window);
        var page = Hub.FleetBank;
        // Read after the founding, so that the fleet's price does not enter the sums below.
        var gold = game.Holding(Good.Gold);

        game.Fill(page.GoldDeposit, "1000");
        game.Click(page.GoldDepositButton);
        game.TwinSea.Run(0.5);
        // Purse and bank are compared as one pair, so the wait ends only when both sides of the
        // transfer are in the store.
        game.WaitUntil(
            () => (game.Holding(Good.Gold), game.Stored<StoredFleet>(fleetId)?.Gold) == (gold - 1_000, 1_000),
            "the gold moved from the purse into the bank in the store");
        Assert.Contains(Slot.TransactionSuccessful.Text, game.SeesOnTop(Hub.klanSatinAlmaBilidirmObje).Texts);
        game.Click(Caption.Close, within: Hub.klanSatinAlmaBilidirmObje);
        // The ledger's time is the real server's, which the twin's clock does not keep.
        var line = game.LookFor(
            sight => sight.Windows.FirstOrDefault()?.Texts
                .FirstOrDefault(text => text.StartsWith("AnneBonny donated 1.000 gold to the fleet bank", Ordinal)),
            "the deposit's line in the ledger");
        // The invariant culture keeps the expected date in the Gregorian calendar whatever the
        // machine's settings.
        Assert.Contains(DateTime.UtcNow.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture), line, Ordinal);
        var bank = game.SeesOnTop(Window, isTicking: true).Texts;
        Assert.Contains("1.000", bank);
        Assert.Contains((gold - 1_000).Grouped, bank);
        game.Picture("fleet-bank-2-deposit");

        // One more than the purse holds is the smallest deposit that must be refused.
        var held = game.Holding(Good.Gold);
        game.Fill(page.GoldDeposit, (held + 1).Digits);
        game.Click(page.GoldDepositButton);
        game.TwinSea.Run(0.5);
        var notice = game.SeesOnTop(Hub.klanSatinAlmaBilidirmObje);
        Assert.Contains(Slot.TransactionFailed.Text, notice.Texts);
        game.Picture("fleet-bank-3-refused");
        // The refusal notice has been seen by now, so the server has answered, and unchanged
        // amounts mean that nothing moved. The single ledger entry is the first deposit's.
        Assert.Equal((held, 1_000), (game.Holding(Good.Gold), game.Stored<StoredFleet>(fleetId)!.Gold));
        Assert.Single(game.Stored<FleetLedger>(fleetId)!.Entries);
        game.AssertNoError();
    }

    /// <summary>
    /// Null while the player has no stored membership, which equals no rank, so a wait on it simply
    /// goes on.
    /// </summary>
    private int? Rank(int playerId) => game.Stored<FleetMembership>(playerId)?.Rank;

    /// <summary>Anne registers and founds "Sea Wolves" [SWF] from the fleet window, and pays its price.</summary>
    /// <param name="pictures">What the pictures' names begin with.</param>
    private int FoundSeaWolves(string pictures)
    {
        game.Register("AnneBonny");
        game.OpenFromMenu(Slot.Fleet, Window);
        Assert.True(Hub.KlanYokObje.IsShown);
        var diamonds = game.Holding(FleetFounding.Price.Good);
        var fleetId = game.FoundFleet("Sea Wolves", "SWF", AnneId);
        Assert.Equal(diamonds - FleetFounding.Price.Count, game.Holding(FleetFounding.Price.Good));
        var fleet = game.Stored<StoredFleet>(fleetId)!;
        Assert.Equal(("Sea Wolves", "SWF"), (fleet.Name, fleet.Tag));
        Assert.True(Window.KlanVarObje.IsShown);
        Assert.Contains($"Sea Wolves [{fleetId.Digits}]", game.SeesOnTop(Window).Texts);
        game.Picture($"{pictures}-1-founded");
        return fleetId;
    }

    /// <summary>Mary looks the fleet up by its id in her own window, and applies.</summary>
    private void Apply(int fleetId)
    {
        game.OpenFromMenu(Slot.Fleet, Window);
        var view = Hub.KlanYokObje;
        // This field is given the fleet's id in digits, not its tag "SWF".
        game.Fill(view.KlanTagBulText, fleetId.Digits);
        game.Click(Slot.Find, within: view);
        game.TwinSea.Run(0.25);
        Assert.Contains("Sea Wolves", game.SeesOnTop(Window).Texts);
        game.Click(Slot.Apply, within: view);
        game.TwinSea.Run(0.25);
        game.WaitUntil(
            () => game.Stored<StoredFleet>(fleetId)?.Applicants.Contains(MaryId) == true,
            "Mary's application in the store");
        Assert.Contains(Slot.RequestSent.Text, game.SeesOnTop(Window).Texts);
        game.Picture("fleet-2-applied");
    }

    /// <summary>Anne opens the join requests and accepts Mary's.</summary>
    private void Accept(int fleetId)
    {
        game.Click(Window.Overview.KlanIstekButon);
        game.TwinSea.Run(0.25);
        var requests = Hub.JoinRequests;
        Assert.Contains("MaryRead", game.SeesOnTop(requests).Texts);
        game.Picture("fleet-3-requests");
        // Mary's is the only application made, so it stands in the first row.
        game.Click(requests.KlanaIstekKabulButon[0]);
        game.TwinSea.Run(0.5);
        game.WaitUntil(
            () => game.Stored<FleetMembership>(MaryId) is { Rank: FleetRanks.Member } membership
                && membership.FleetId == fleetId,
            "Mary a member of the fleet in the store");
        Assert.DoesNotContain("MaryRead", game.SeesOnTop(requests).Texts);
        game.Click(Caption.Close, within: requests);
        game.TwinSea.Run(0.25);
    }

    /// <summary>
    /// Needs the fleet window already open for the player in play, since it only turns the page.
    /// </summary>
    private void ShowMembers()
    {
        game.Click(Slot.Members, within: Window.Pages);
        game.TwinSea.Run(0.5);
        game.SeesOnTop(Window);
    }

    private (Filopanelioyuncuid Kick, Filopanelioyuncuid Officer, Label Rank) MarysRow()
    {
        var page = Hub.FleetMembers;
        // Single throws if no row or more than one bears Mary's name. The row found then indexes
        // the buttons and rank labels, which run parallel to the names.
        var row = Enumerable.Range(0, FleetMembersPage.Rows)
            .Single(row => page.KlanUyeAdText[row].Text.ToString() == "MaryRead");
        return (page.KlanUyeAtButon[row], page.KlanUyeSubayButon[row], page.RankLabels[row]);
    }
}
