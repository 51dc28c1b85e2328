/*
 * Exercises the fleet baron, a strong ship that a fleet's leaders summon for gold to an island the
 * fleet holds. The constructor stores one fleet of three members on a fresh test server and then
 * logs them in, so each test starts from the same full bank. Tests of the summon first give the
 * island and raise its towers, then click through the baron page. They advance the simulation with
 * sea.Run and move the calendar, sea.Now, separately, then check the client's texts, the stored
 * gold and the server's scene.
 */
namespace Brinvale.Game.Tests;

public sealed class BaronTests : IDisposable
{
    /// <summary>
    /// More than a baron costs, so that a paid summon shows as Bank less BaronPrice.Loaded.Gold and
    /// a refund as Bank again.
    /// </summary>
    private const long Bank = 250_000_000;
    private readonly TestSea sea = new();
    private readonly int fleetId;
    private readonly TestClient anne;
    private readonly TestClient mary;
    private readonly TestClient jack;

    public BaronTests()
    {
        var store = sea.Server.Store;
        fleetId = store.NextId<StoredFleet>();
        store.Write(fleetId, new StoredFleet { Name = "Sea Wolves", Tag = "SWF", Gold = Bank });
        (string Name, int Rank)[] crew = [("AnneBonny", 1), ("MaryRead", 2), ("JackRackham", 4)];
        // Ranks 1 and 2 get the baron page and rank 4 does not, which OpenBaronPage and the
        // refusal test rely on.
        foreach (var (name, rank) in crew)
        {
            store.Write(sea.OpenAccount(name), new FleetMembership { FleetId = fleetId, Rank = rank });
        }

        // Comes before the first login, so that the clients join with their fleet and rank already
        // stored.
        store.Commit();
        anne = sea.Join("AnneBonny");
        mary = sea.JoinBeside(anne, "MaryRead");
        jack = sea.JoinBeside(anne, "JackRackham", right: -18);
    }

    public void Dispose() => sea.Dispose();

    private static string Notice(TestClient client) => client.Hub.klanSatinAlmaBilidirmText.Text.ToString();

    private long FleetGold => sea.Server.Store.Read<StoredFleet>(fleetId).Gold;

    private static string SummonsLeft(TestClient client) => client.Hub.filoBaronuText.Text.ToMarkup();

    private static string Left(int count) =>
        $"<color={(count > 0 ? "lime" : "red")}>{Slot.BaronsLeftTodayLabel.Text} {count}</color>";

    [Fact]
    public void ALeaderSummonsTheBaronToTheFleetsIslandAndItComesAfterAMinuteToBeSunk()
    {
        // Map 6 is the island labelled 3/2; holding it is what puts that label in the dropdown.
        sea.Server.GiveIsland(6, fleetId);
        RaiseTowers(6);
        OpenBaronPage(anne);
        Assert.Equal(["3/2"], anne.Hub.filoBaronuDropdown.Options.Select(option => option.ToString()));
        Assert.Equal("3/2", anne.Hub.filoBaronuDropdown.Caption.ToString());
        Assert.Equal(
            $"<color=lime>{Slot.BaronsLeftTodayLabel.Text} 1</color>", anne.Hub.filoBaronuText.Text.ToMarkup());

        anne.Click(Slot.SummonBaron, within: anne.Hub.BaronPage);
        sea.Run(1.5);
        Assert.Equal(Slot.BaronComing.Text, Notice(anne));
        Assert.Equal(Left(0), SummonsLeft(anne));
        Assert.Equal(
            $"{Slot.BaronComing.Text} Baron [3/2]  ( 60 {Slot.Second.Text} )", jack.Hub.DuyuruText.Text.ToString());
        // The price leaves the bank at the summons, not when the baron arrives.
        Assert.Equal(Bank - BaronPrice.Loaded.Gold, FleetGold);

        OpenBaronPage(mary);
        // Only the calendar jumps an hour; the countdown follows sea.Run, as the 10 seconds still
        // left below show. Mary's refusal proves that the day's summon belongs to the fleet and
        // not to the person who used it.
        sea.Now += TimeSpan.FromHours(1);
        mary.Click(Slot.SummonBaron, within: mary.Hub.BaronPage);
        sea.Run(0.5);
        Assert.Equal(Slot.BaronOncePerDay.Text, Notice(mary));

        // 1.5 + 0.5 + 49 makes 51 seconds since the click, so the announcement on show is the one
        // made with 10 left. The next 10.5 bring it to 61.5, past the end of the 60.
        sea.Run(49);
        Assert.Contains($"( 10 {Slot.Second.Text} )", anne.Hub.DuyuruText.Text.ToString());
        Assert.Empty(sea.Server.Scene.All<AdmiralController>().ToList());
        sea.Run(10.5);
        var baron = sea.Server.Scene.All<AdmiralController>().ToList().Single();
        Assert.Equal(
            ("Fleet Baron", 6, AdmiralController.FleetBaron, 200_000_000, 20_000),
            (baron.geminame, baron.HaritaKac, baron.Admiralid, baron.maxCan, baron.hasar));
        Assert.InRange(Vector3.Distance(baron.Object.Position, GameManager.FiloBaronSpawnKonumDondur(6)), 0, 60);
        Assert.StartsWith("Baron [3/2] ", anne.Hub.DuyuruText.Text.ToString());

        // The next day the summon is free again, but not to a map that a baron already sails.
        sea.Now += TimeSpan.FromDays(1);
        anne.Click(Caption.Close, within: anne.Hub.klanSatinAlmaBilidirmObje);
        anne.Click(Slot.SummonBaron, within: anne.Hub.BaronPage);
        sea.Run(0.5);
        Assert.Equal(Slot.BaronAlreadyOnMap.Text, Notice(anne));

        anne.Click(Caption.Close, within: anne.Hub.klanSatinAlmaBilidirmObje);
        anne.Hub.FleetWindow.Dismiss();
        // The baron starts with 200,000,000 hit points and 20,000 damage, so both are cut to let
        // Anne sink it soon and live through the fight.
        baron.Can = 1_500;
        baron.hasar = 1;
        sea.Move(anne, 6, baron.Object.Position + new Vector3(12, 0, 0));
        // Anne fights the copy in her own scene, so the test waits until the server's baron has
        // appeared there.
        sea.RunUntil(() => anne.Scene.All<AdmiralController>().ToList().Count == 1);
        anne.Fight(
            anne.Scene.All<AdmiralController>().ToList().Single(),
            until: () => anne.LastLogbookLine.StartsWith("You have sunk", StringComparison.Ordinal),
            refire: true);
        Assert.Matches(@"^You have sunk a Ryokugyu and received: \d+ Elite Point, 45000 Gold, 5 Diamond$",
            anne.LastLogbookLine);
    }

    [Fact]
    public void ASummonIsRefusedToAMemberAndToAnIslandThatTheFleetDoesNotHold()
    {
        sea.Server.GiveIsland(5, fleetId);
        OpenBaronPage(jack);
        Assert.False(jack.Hub.filoBaronLiderArayuzu.IsShown);
        Assert.DoesNotContain(jack.Hub.FleetWindow.Pages.Tree().OfType<TextButton>(), tab => tab.IsShown
            && tab.Caption.Text.ToString() == Slot.FleetBaron.Text);
        OpenBaronPage(anne);
        Assert.True(anne.Hub.filoBaronLiderArayuzu.IsShown);

        (TestClient Who, int Map)[] cases = [(jack, 5), (anne, 6), (anne, 0), (anne, 21)];
        // The command is called directly because the page offers none of these choices. Jack fails
        // by rank on an island his fleet does hold. Anne fails on map 6, which it does not hold,
        // on 0, the result for a label without an island, and on 21, one past the last island,
        // 10/2.
        foreach (var (who, map) in cases)
        {
            who.Me.FiloBaronuCagirSQL(map);
            sea.Run(0.5);
            Assert.Equal(Slot.TransactionFailed.Text, Notice(who));
        }

        Assert.Equal(
            $"<color=lime>{Slot.BaronsLeftTodayLabel.Text} 1</color>", anne.Hub.filoBaronuText.Text.ToMarkup());
        // Outlasts the 60 second countdown, so that a baron set going in spite of the refusal
        // would be in the scene by now.
        sea.Run(62);
        Assert.Empty(sea.Server.Scene.All<AdmiralController>().ToList());
    }

    [Fact]
    public void ASummonWantsATowerOnEverySiteAndItsGoldInTheBankAndRefusedTakesNothing()
    {
        sea.Server.GiveIsland(6, fleetId);
        // Leaves the last site bare while the bank is full, so that only the towers can be the
        // reason for the first refusal.
        RaiseTowers(6, last: GameManager.TowerSites - 1);
        OpenBaronPage(anne);
        var store = sea.Server.Store;
        (Action Before, Slot Refusal)[] cases =
        [
            (() => { }, Slot.BaronNeedsAllTowers),
            (() =>
            {
                RaiseTowers(6, first: GameManager.TowerSites);
                store.Write(fleetId, store.Read<StoredFleet>(fleetId) with { Gold = BaronPrice.Loaded.Gold - 1 });
            }, Slot.SummonBaronHint),
        ];
        // The cases build on each other: the second raises the missing tower and leaves the bank
        // one gold short, so that gold is then the only thing lacking.
        foreach (var (before, refusal) in cases)
        {
            before();
            // Read after the case's set-up, which may itself change the bank.
            var gold = FleetGold;
            anne.Click(Slot.SummonBaron, within: anne.Hub.BaronPage);
            sea.Run(0.5);
            Assert.Equal(refusal.Text, Notice(anne));
            Assert.False(anne.Hub.klanSatinAlmaBilidirmText.Layout!.IsTruncated);
            Assert.Equal((gold, Left(1)), (FleetGold, SummonsLeft(anne)));
            anne.Click(Caption.Close, within: anne.Hub.klanSatinAlmaBilidirmObje);
        }

        sea.Run(62);
        Assert.Empty(sea.Server.Scene.All<AdmiralController>().ToList());
    }

    [Fact]
    public void ABaronCutShortByARestartCostsNothingAndLeavesTheDaysSummon()
    {
        sea.Server.GiveIsland(6, fleetId);
        RaiseTowers(6);
        OpenBaronPage(anne);
        anne.Click(Slot.SummonBaron, within: anne.Hub.BaronPage);
        // Stops the server 20 seconds into the 60, with the price paid and the baron still to
        // come.
        sea.Run(20);
        Assert.Equal(Bank - BaronPrice.Loaded.Gold, FleetGold);

        anne.Quit();
        sea.StopServer();
        sea.StartServer();
        var again = sea.Join("AnneBonny");
        OpenBaronPage(again);
        Assert.Equal((Bank, Left(1)), (FleetGold, SummonsLeft(again)));
        // Together with the 20 seconds before the restart this makes 65, so a countdown that had
        // carried on would have ended.
        sea.Run(45);
        Assert.Empty(sea.Server.Scene.All<AdmiralController>().ToList());

        RaiseTowers(6);
        again.Click(Slot.SummonBaron, within: again.Hub.BaronPage);
        sea.Run(0.5);
        Assert.Equal((Slot.BaronComing.Text, Left(0)), (Notice(again), SummonsLeft(again)));
    }

    [Fact]
    public void ThePageListsTheIslandsInOrderWithoutTheEmptyOnesAndOnlyThoseTheFleetHolds()
    {
        var hub = anne.Hub;
        // Four labels and twelve blanks make one entry for each of the 16 fleet islands, maps 5 to
        // 20; the blanks must not become options.
        hub.FiloBaronuSayfasiniDuzenle(["", "3/2", "", "9/1", .. Enumerable.Repeat("", 12)], 1);
        Assert.Equal(["3/2", "9/1"], hub.filoBaronuDropdown.Options.Select(option => option.ToString()));
        Assert.Equal("3/2", hub.filoBaronuDropdown.Caption.ToString());

        hub.FiloBaronuSayfasiniDuzenle([], 0);
        Assert.Empty(hub.filoBaronuDropdown.Options);
        var sent = anne.RecordCommands();
        // With no island to choose, the client must send no command at all.
        hub.FiloBaronuCagir();
        Assert.Empty(sent);

        // Given in the order 20, 7 but listed by map: 7 is 4/1 and 20 is 10/2.
        sea.Server.GiveIsland(20, fleetId);
        sea.Server.GiveIsland(7, fleetId);
        OpenBaronPage(anne);
        Assert.Equal(["4/1", "10/2"], hub.filoBaronuDropdown.Options.Select(option => option.ToString()));
    }

    /// <summary>
    /// The rows fit two maps to a level, starting with 3/1 on map 5: 10/2 is 5 + (10 - 3) * 2 + 1 =
    /// 20. By that sum 2/2 would be 4, below the first island, so it gives 0, as do an empty label
    /// and one with a trailing space.
    /// </summary>
    [Theory]
    [InlineData("3/1", 5)]
    [InlineData("4/2", 8)]
    [InlineData("10/1", 19)]
    [InlineData("10/2", 20)]
    [InlineData("2/2", 0)]
    [InlineData("", 0)]
    [InlineData("3/1 ", 0)]
    public void ALabelNamesItsIslandsMap(string label, int map) => Assert.Equal(map, GameManager.BaronMapOf(label));

    /// <summary>
    /// Map 4 has no fleet island and gets the same place as map 20.
    /// </summary>
    [Theory]
    [InlineData(5, 313, 1170)]
    [InlineData(12, 3396, 2137)]
    [InlineData(19, 2169, 4435)]
    [InlineData(20, 3487, 4116)]
    [InlineData(4, 3487, 4116)]
    public void TheBaronComesBesideTheIsland(int map, float x, float z) =>
        Assert.Equal(new Vector3(x, 0, z), GameManager.FiloBaronSpawnKonumDondur(map));

    /// <summary>
    /// From 11 seconds one announcement falls due, at 10 left; from 1 second none does. The baron
    /// must be absent a second before the given time and present at it, so for 11 it arrives
    /// between 10.5 and 11.5 seconds.
    /// </summary>
    [Theory]
    [InlineData(11, 1, 11.5)]
    [InlineData(1, 0, 1.5)]
    public void ACountdownAnnouncesEveryTenSecondsUntilOneIsLeft(int seconds, int announced, double comes)
    {
        var hub = sea.Server.Scene.Service<GameManager>();
        var (heard, coming) = (new List<string>(), "Baron coming");
        anne.Hub.Announcement.VisibleChanged += shown =>
        {
            if (shown)
            {
                heard.Add(anne.Hub.DuyuruText.Text.ToString());
            }
        };
        hub.FiloBaronGeriSayim(seconds, "Fleet Baron", 9, 1, GameManager.FiloBaronSpawnKonumDondur(9));
        sea.Run(comes - 1);
        Assert.Empty(sea.Server.Scene.All<AdmiralController>().ToList());
        sea.Run(1);
        Assert.Single(sea.Server.Scene.All<AdmiralController>().ToList());
        // Counts by the opening words, so that other announcements, such as the one that shows the
        // baron on the map, are left out.
        Assert.Equal(announced, heard.Count(line => line.StartsWith(coming, StringComparison.Ordinal)));
    }

    /// <summary>Raises a watchtower on each of a run of an island's sites, 1 to 12.</summary>
    private void RaiseTowers(int map, int first = 1, int last = GameManager.TowerSites)
    {
        var hub = sea.Server.Scene.Service<GameManager>();
        foreach (var site in Enumerable.Range(first, last - first + 1))
        {
            // The island goes in as its distance from the first fleet island's map, not as the map
            // number, while the sites count from 1.
            hub.FiloKulesiBuilt(0, map - GameManager.FirstFleetIslandMap, site);
        }
    }

    private void OpenBaronPage(TestClient client)
    {
        client.OpenFromMenu(Slot.Fleet);
        sea.Run(0.5);
        // Other ranks have no baron tab to click, so for them this stops at the open fleet window.
        if (client.Me.oyuncununklanuyetagid is FleetRanks.Leader or FleetRanks.CoLeader)
        {
            client.Click(Slot.FleetBaron, within: client.Hub.FleetWindow);
            sea.Run(0.5);
        }
    }
}
