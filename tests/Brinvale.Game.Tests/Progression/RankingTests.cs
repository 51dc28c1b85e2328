/*
 * Opens the ranking windows on real clients and compares their rows with what the server ranks. A
 * test that prepares scores itself writes them to accounts and commits the store before it opens a
 * board. Page one has its own board, with three podium places above a table, while the later pages
 * share a second one and only renumber it. Each board also has three rows for the viewer: the
 * neighbour above, the viewer, the neighbour below. Malformed and later-page replies are handed to
 * the client directly, since a young server would not send them.
 */
namespace Brinvale.Game.Tests;

/// <summary>The rankings as players see them: real accounts, ranked by the server, on one board for all.</summary>
public sealed class RankingTests : IDisposable
{
    private readonly TestSea sea = new();

    public void Dispose() => sea.Dispose();

    private static RankingBoard First(TestClient client) => client.Hub.siralamailk100Obje;

    private static string[] Texts(IEnumerable<Label> labels) => [.. labels.Select(label => label.Text.ToString())];

    /// <summary>The markup, which keeps the sprites that the plain text drops.</summary>
    private static string[] Markups(IEnumerable<Label> labels) => [.. labels.Select(label => label.Text.ToMarkup())];

    /// <summary>
    /// Builds the expected name with the game's own helper, so it checks which insignia is chosen,
    /// not how it is written. The experience board test spells the markup out once.
    /// </summary>
    private static string Sprite(int insignia, string name) =>
        GameManager.WithInsignia(insignia.Digits, name).ToMarkup();

    /// <summary>
    /// The insignia falls as the rank number grows: 15 for the first, 14 for ranks 2 to 11, down to
    /// 0 beyond 2,000. Rank 0 is treated like the first.
    /// </summary>
    [Theory]
    [InlineData(0, 15)]
    [InlineData(1, 15)]
    [InlineData(2, 14)]
    [InlineData(11, 14)]
    [InlineData(12, 13)]
    [InlineData(80, 10)]
    [InlineData(81, 9)]
    [InlineData(100, 9)]
    [InlineData(101, 8)]
    [InlineData(1_000, 2)]
    [InlineData(2_000, 1)]
    [InlineData(2_001, 0)]
    public void EachRankHasItsInsignia(int rank, int insignia) =>
        Assert.Equal(insignia.Digits, GameManager.TecrubeSiralamayaGoreRutbeIcon(rank));

    [Fact]
    public void SinkingAnNpcShipPutsThePlayerFirstOnTheNpcBoard()
    {
        var mary = sea.JoinInOpenWater("MaryRead");
        var anne = sea.JoinBeside(mary, "AnneBonny", up: 40);
        anne.OpenFromMenu(Slot.Rankings);
        anne.Choose(anne.Hub.siralamaDropDown, Leaderboards.NpcShips);
        sea.Run(0.5);

        // Nobody has sunk anything: the board is empty, and Anne stands first below it.
        Assert.Equal(["", "", ""], Texts(First(anne).Names.Take(3)));
        // The middle row is the viewer's. The outer two are empty because nobody with a score
        // stands near her.
        Assert.Equal(["", "1.", ""], Texts(First(anne).OwnRanks));
        Assert.Equal(["", "AnneBonny", ""], Texts(First(anne).OwnNames));
        Assert.Equal(["", "0", ""], Texts(First(anne).OwnScores));
        Assert.Empty(anne.Log.Warnings);

        anne.Press(Key.Escape);
        var trader = sea.SpawnBeside(anne, (hub, map) => hub.TicaretGemilUret("Spice Trader", map));
        // Lowers the hull on the server, which decides when the ship sinks, so that the fight fits
        // into its 60 seconds.
        sea.OnServer(trader).Can = 300;
        anne.Fight(trader, until: () => !trader.IsAlive, seconds: 60);

        Assert.Equal(1, sea.Server.CountOf(anne.Me.oyuncununid, Deed.SystemShipsSunk));
        anne.OpenFromMenu(Slot.Rankings);
        // The window opens on the experience board each time, so the board of sunk ships has to be
        // chosen again.
        anne.Choose(anne.Hub.siralamaDropDown, Leaderboards.NpcShips);
        sea.Run(0.5);
        var board = First(anne);
        Assert.Equal(["AnneBonny", ""], Texts(board.Names.Take(2)));
        Assert.Equal(["1", ""], Texts(board.Scores.Take(2)));
        Assert.Equal(["", "1.", ""], Texts(board.OwnRanks));
        Assert.Equal(anne.Me.oyuncununid, board.Buttons[0].oyuncuid);
        // With one player ranked, the podium's third place stays hidden, and the table under the
        // podium shows its notice that it is empty.
        Assert.False(board.Entries[2].Visible);
        Assert.True(board.Empty.IsShown);
        Assert.Equal(GameManager.GemiResimleri[anne.Me.hangiGemi], board.Pictures[0].Picture);
        Assert.Null(board.Pictures[2].Picture);
    }

    [Fact]
    public void TheExperienceBoardNamesCarryTheirInsigniaAndTheOwnRankShowsItsNeighbours()
    {
        var ids = Enumerable.Range(1, 13).Select(place => sea.OpenAccount($"Captain{place}")).ToList();
        foreach (var (place, id) in ids.Index())
        {
            // The place counts from 0, so Captain1 gets 10,000,000 and each further captain 1,000
            // less, which leaves no ties.
            sea.Server.Grant(id, new Amount(Good.Experience, 10_000_000 - (place * 1_000)));
        }

        var anne = sea.Join("AnneBonny");
        // 9,989,500 lies between Captain11 with 9,990,000 and Captain12 with 9,989,000. Anne is
        // therefore twelfth and pushes Captain12 to rank 13.
        sea.Server.Grant(anne.Me.oyuncununid, new Amount(Good.Experience, 10_000_000 - 10_500));
        sea.Server.Store.Commit();
        anne.OpenFromMenu(Slot.Rankings);
        sea.Run(0.5);

        var board = First(anne);
        Assert.Equal(
            "<voffset=0.2em><size=70%><sprite=15></size></voffset> Captain1",
            anne.Hub.siralamaListeOyuncuAdi[0].Text.ToMarkup());
        Assert.Equal(Sprite(14, "Captain11"), board.Names[10].Text.ToMarkup());
        // Captain13 stands at position 13, rank 14, because Anne has moved in above.
        Assert.Equal(Sprite(13, "Captain13"), board.Names[13].Text.ToMarkup());
        Assert.Equal(["11.", "12.", "13."], Texts(board.OwnRanks));
        Assert.Equal(
            [Sprite(14, "Captain11"), Sprite(13, "AnneBonny"), Sprite(13, "Captain12")],
            Markups(anne.Hub.siralamaDigerKolon1));
        Assert.False(board.Empty.Visible);
        Assert.Equal("9.989.500", board.OwnScores[1].Text.ToString());
        // The podium covers ranks 1 to 3 without number labels, so the table counts from 4 to 100.
        Assert.Equal("4.", board.Numbers[0].Text.ToString());
        Assert.Equal("100.", board.Numbers[^1].Text.ToString());
    }

    [Fact]
    public void PageTwoOfAYoungServerIsEmptyAndNumberedAndPageOneComesBack()
    {
        var anne = sea.Join("AnneBonny");
        sea.Server.Grant(sea.OpenAccount("MaryRead"), new Amount(Good.Experience, 2_000));
        sea.Server.Grant(anne.Me.oyuncununid, new Amount(Good.Experience, 1_000));
        sea.Server.Store.Commit();
        anne.OpenFromMenu(Slot.Rankings);
        // Rankings filters lazily: the query runs over the growing list when it is compared, so it
        // sees commands sent after this line. Recording starts once the window is open, which
        // keeps the request for page one out.
        var commands = Rankings(anne.RecordCommands());
        anne.Click(anne.Hub.Rankings.PageButtons[1]);
        sea.Run(0.5);

        var later = anne.Hub.siralama100densonraObje;
        // Turning to another page must send exactly one request.
        Assert.Equal(["SiralamaBaskaLigGetirSql"], commands);
        Assert.True(later.IsShown);
        Assert.False(First(anne).IsShown);
        Assert.All(later.Entries, row => Assert.False(row.Visible));
        Assert.True(later.Empty.IsShown);
        // The numbers follow from the page, not from the rows received: page two runs from 101 to
        // 200 even when it is empty.
        Assert.Equal(["101.", "200."], Texts([later.Numbers[0], later.Numbers[^1]]));

        anne.Click(anne.Hub.Rankings.PageButtons[0]);
        sea.Run(0.5);
        Assert.True(First(anne).IsShown);
        Assert.Equal(["MaryRead", "AnneBonny"], Texts(First(anne).Names.Take(2)).Select(Plain));

        // Two players stand on the podium, and the table below it says that it holds nobody.
        Assert.True(First(anne).Empty.IsShown);
    }

    [Fact]
    public void ALaterPageOfTheExperienceBoardGivesEveryNameThePageInsignia()
    {
        var anne = sea.Join("AnneBonny");
        anne.OpenFromMenu(Slot.Rankings);
        anne.Click(anne.Hub.Rankings.PageButtons[2]);
        sea.Run(0.5);
        var page = RankingReply.Page(["Ned", "Bess"], ["250", "12"], [7, 8]);
        // Hands over a page of two invented players, because this server has too few accounts to
        // fill ranks 201 to 300.
        anne.Hub.SiralamaGosterAltUst(page);
        var later = anne.Hub.siralama100densonraObje;
        // On a later page the names share one insignia, here 7, and do not get one by their own
        // rank.
        Assert.Equal([Sprite(7, "Ned"), Sprite(7, "Bess")], Markups(later.Names.Take(2)));
        Assert.Equal(["201.", "300."], Texts([later.Numbers[0], later.Numbers[^1]]));

        anne.Choose(anne.Hub.siralamaDropDown, Leaderboards.BattlePoints);
        anne.Click(anne.Hub.Rankings.PageButtons[2]);
        sea.Run(0.5);
        anne.Hub.SiralamaGosterAltUst(page);
        // The same reply on the battle points board leaves the names bare, so the insignia depends
        // on the board chosen and not on the reply.
        Assert.Equal(["Ned", "Bess"], Markups(later.Names.Take(2)));
        Assert.Equal(8, later.Buttons[1].oyuncuid);
    }

    [Fact]
    public void AFleetBoardHidesTheRowButtonsAndShowsEmblemsUntilAPlayersBoardIsChosen()
    {
        var anne = sea.Join("AnneBonny");
        var store = sea.Server.Store;
        var fleetId = store.NextId<StoredFleet>();
        store.Write(fleetId, new StoredFleet { Name = "Sea Wolves", Emblem = 3 });
        // Links Anne to the stored fleet. The fleet has no score of its own here, so the 5,000 on
        // its board comes from her experience.
        store.Write(anne.Me.oyuncununid, new FleetMembership { FleetId = fleetId, Rank = 1 });
        sea.Server.Grant(anne.Me.oyuncununid, new Amount(Good.Experience, 5_000));
        store.Commit();
        anne.OpenFromMenu(Slot.Rankings);
        anne.Choose(anne.Hub.siralamaDropDown, Leaderboards.FleetExperience);
        sea.Run(0.5);

        var (first, later) = (First(anne), anne.Hub.siralama100densonraObje);
        Assert.Equal("Sea Wolves", first.Names[0].Text.ToString());
        Assert.Equal("5.000", first.Scores[0].Text.ToString());
        Assert.Equal(GameManager.filoResimleri[3], first.Pictures[0].Picture);
        // A fleet's row has no player whose profile could open. The buttons of both boards are
        // checked, because the later pages use the second one.
        Assert.All(first.Buttons.Concat(later.Buttons), button => Assert.False(button.Visible));
        Assert.Equal(RankingReply.NoId, first.Buttons[0].oyuncuid);
        Assert.Equal(["", "1.", ""], Texts(first.OwnRanks));

        anne.Choose(anne.Hub.siralamaDropDown, Leaderboards.Experience);
        sea.Run(0.5);
        // Going back to a board of players must undo the hiding on both boards.
        Assert.All(first.Buttons.Concat(later.Buttons), button => Assert.True(button.Visible));
        Assert.Equal(GameManager.GemiResimleri[anne.Me.hangiGemi], first.Pictures[0].Picture);
    }

    [Fact]
    public void OpeningOnAnotherBoardAsksForTheExperienceBoardOnce()
    {
        var anne = sea.Join("AnneBonny");
        anne.OpenFromMenu(Slot.Rankings);
        // Leaves the window on a different board, so that reopening has to reset the choice. That
        // reset must not send a second request beside the one for opening.
        anne.Choose(anne.Hub.siralamaDropDown, Leaderboards.Missions);
        anne.Hub.Rankings.Close();
        var commands = Rankings(anne.RecordCommands());
        anne.OpenFromMenu(Slot.Rankings);
        Assert.Equal(["SiralamaGetirSql"], commands);
        Assert.Equal(Leaderboards.Experience, anne.Hub.hangiLigteyizLocal);
    }

    [Fact]
    public void ARowButtonOpensThatPlayersProfile()
    {
        var anne = sea.Join("AnneBonny");
        var mary = sea.OpenAccount("MaryRead");
        sea.Server.Grant(mary, new Amount(Good.Experience, 1_000));
        sea.Server.Store.Commit();
        anne.OpenFromMenu(Slot.Rankings);
        sea.Run(0.5);
        // Recording begins after the board has been filled, so the profile request is the only
        // command expected.
        var commands = Rankings(anne.RecordCommands());
        var button = First(anne).Buttons[0];
        anne.Click(button);
        sea.Run(0.5);
        Assert.Equal(mary, button.oyuncuid);
        Assert.Equal(["ProfilGoster"], commands);
        Assert.True(anne.Hub.Profile.Visible);
        Assert.Equal("MaryRead", anne.Hub.ProfilText[0].Text.ToString());
    }

    [Fact]
    public void TheSeasonBoardRanksOnlyThisSeasonsEarnings()
    {
        // Anne earns her gold in March, and the clock then moves to April, which lies in another
        // season. Her 5,000,000 would top the board by far if older earnings counted.
        sea.Now = new DateTimeOffset(2027, 3, 20, 12, 0, 0, TimeSpan.Zero);
        var anne = sea.Join("AnneBonny");
        var jack = sea.OpenAccount("JackRackham");
        var mary = sea.OpenAccount("MaryRead");
        sea.Server.Grant(anne.Me.oyuncununid, new Amount(Good.Gold, 5_000_000));
        sea.Now = new DateTimeOffset(2027, 4, 2, 12, 0, 0, TimeSpan.Zero);
        sea.Server.Grant(jack, new Amount(Good.Gold, 3_000));
        sea.Server.Grant(mary, new Amount(Good.Gold, 1_000));
        sea.Server.Store.Commit();
        anne.OpenFromMenu(Slot.SeasonAndEvent);
        anne.Click(Slot.SeasonRanking, within: anne.Hub.SeasonAndEvent);
        anne.Choose(anne.Hub.sezonSiralamaDropDown, Leaderboards.SeasonGold);
        sea.Run(0.5);

        // Anne earned nothing this season: she is off the board, just below its last.
        var board = anne.Hub.SeasonRankings.Board;
        Assert.Equal(["JackRackham", "MaryRead", ""], Texts(anne.Hub.sezonOyuncuSirlamasiText1.Take(3)));
        Assert.Equal(["3.000", "1.000", ""], Texts(anne.Hub.sezonOyuncuSirlamasiText2.Take(3)));
        // Two players have earned gold this season, so Anne is shown as third. Mary stands above
        // her and the row below is empty.
        Assert.Equal(["2.", "3.", ""], Texts(anne.Hub.sezonSiralamaDigerKolon0));
        Assert.Equal(["MaryRead", "AnneBonny", ""], Texts(anne.Hub.sezonSiralamaDigerKolon1));
        Assert.Equal(["1.000", "0", ""], Texts(anne.Hub.sezonSiralamaDigerKolon2));
        Assert.Null(anne.Hub.sezonSiralamaGemiResmi[2].Picture);
        // Unlike the other boards, this one has no row buttons.
        Assert.Empty(board.Buttons);
    }

    [Fact]
    public void AShortOrFaultyReplyFillsWhatItReachesAndLogsTheRest()
    {
        var anne = sea.Join("AnneBonny");
        anne.OpenFromMenu(Slot.Rankings);
        sea.Run(0.5);
        var board = First(anne);
        var before = board.Pictures[1].Picture;
        int[] pictures = [anne.Me.hangiGemi, 9_999];
        // Mixes good and bad values: a score that is no number, board 42, picture 9999, and one id
        // for two names. What can be read must still be shown.
        sea.Change(anne, ship => ship.SiralamanadonenveriTargetRpc(
            ["Ned", "Bess"], ["12x", "7"], 2, 42, ["Ned", "Bess"], ["12x", "7"], pictures, [4]));
        sea.Run(0.25);

        Assert.Equal(["Ned", "Bess", ""], Texts(board.Names.Take(3)).Select(Plain));
        // The unreadable score is left blank and does not turn into 0, and the next row still gets
        // its own.
        Assert.Equal(["", "7", ""], Texts(board.Scores.Take(3)));
        // A row beyond the end of the ids gets NoId, so it cannot keep the id of an earlier reply.
        Assert.Equal([4, RankingReply.NoId], [board.Buttons[0].oyuncuid, board.Buttons[1].oyuncuid]);
        Assert.Equal(before, board.Pictures[1].Picture);
        Assert.Contains(anne.Log.Warnings, line => line.Contains("\"12x\"", StringComparison.Ordinal));
        Assert.Contains(anne.Log.Warnings, line => line.Contains("picture 9999", StringComparison.Ordinal));
        Assert.Contains(anne.Log.Warnings, line => line.Contains("board 42", StringComparison.Ordinal));
        // Board 42 is unknown, and the rows keep their buttons as on a board of players.
        Assert.True(board.Buttons[0].Visible);
    }

    [Fact]
    public void AnUnknownBoardOrPageGetsNoReplyAndAWarningOnTheServer()
    {
        var anne = sea.Join("AnneBonny");
        anne.OpenFromMenu(Slot.Rankings);
        sea.Run(0.5);
        var replies = new List<string>();
        // Listens to the calls that reach the client, because the absence of a reply cannot be
        // read from the window.
        anne.Connection.Client.CallReceived += call => replies.Add(call.Name);
        // Tries a board one past the last, a page one past the last and a negative board, one on
        // each command. Each must leave its own warning on the server.
        anne.Me.SiralamaGetirSql(Leaderboards.FleetExperience + 1);
        anne.Me.SiralamaBaskaLigGetirSql(Leaderboards.Experience, Leaderboards.Pages + 1);
        anne.Me.SezonSiralamaGetirSql(-1);
        sea.Run(0.5);

        Assert.DoesNotContain(replies, name => name.Contains("Siralama", StringComparison.Ordinal));
        Assert.Equal(3, sea.ServerLog.Warnings.Count(line => line.EndsWith("not exist.", StringComparison.Ordinal)));
    }

    /// <summary>The commands of the rankings and the profile among all that a client sends.</summary>
    private static IEnumerable<string> Rankings(List<string> commands) =>
        commands.Where(name => name.Contains("Siralama", StringComparison.Ordinal) || name == "ProfilGoster");

    /// <summary>
    /// Takes what follows the last '&gt;' and trims the space beside the insignia. Without a '&gt;'
    /// LastIndexOf gives -1, so the cut begins at 0 and keeps the whole name.
    /// </summary>
    private static string Plain(string name) => name[(name.LastIndexOf('>') + 1)..].Trim();
}
