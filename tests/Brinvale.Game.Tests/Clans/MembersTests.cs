/*
 * Plays fleet membership through one test server and three clients. The constructor founds the
 * fleet through Anne's own window and enrols Mary and Jack in the store, so each journey starts
 * from the same three members. A journey then clicks in the members page, or calls a command on a
 * client's Me to reach the server without a button, runs the sea so that the command and its
 * answer pass, and checks both the store and what the clients show. Helpers below the journeys
 * read the page by member name, write ranks directly and close the notice that reports an outcome.
 */
namespace Brinvale.Game.Tests;

/// <summary>
/// Anne leads "Sea Wolves" [SWF], with Mary and Jack as members; each journey changes ranks, puts members out, hands
/// the fleet over or leaves it, and each rank that may not is refused.
/// </summary>
public sealed partial class MembersTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so no sea, client or fleet is shared between
    /// journeys.
    /// </summary>
    private readonly TestSea sea = new();
    private readonly TestClient anne;
    private readonly TestClient mary;
    private readonly TestClient jack;
    private readonly int fleetId;
    private readonly int maryId;
    private readonly int jackId;

    /// <summary>
    /// The order matters: the fleet must exist before its id can be read, and both memberships must
    /// be committed before Mary and Jack join, so that they arrive as members.
    /// </summary>
    public MembersTests()
    {
        anne = sea.Join("AnneBonny");
        anne.OpenFromMenu(Slot.Fleet);
        anne.Fill(anne.Hub.KlanYokObje.KlanAdInputText, "Sea Wolves");
        anne.Fill(anne.Hub.KlanYokObje.KlanTagText, "SWF");
        anne.Click(Slot.Create, within: anne.Hub.KlanYokObje);
        // The fleet id is read from Anne's ship on the next line, so the creation has to be
        // carried out first.
        sea.Run(0.5);
        fleetId = anne.Me.oyuncununklanid;
        (maryId, jackId) = (sea.OpenAccount("MaryRead"), sea.OpenAccount("JackRackham"));
        foreach (var id in new[] { maryId, jackId })
        {
            sea.Server.Store.Write(id, new FleetMembership { FleetId = fleetId, Rank = FleetRanks.Member });
        }

        sea.Server.Store.Commit();
        mary = sea.JoinBeside(anne, "MaryRead");
        jack = sea.JoinBeside(anne, "JackRackham", up: 18);
    }

    public void Dispose() => sea.Dispose();

    private static FleetMembersPage Page(TestClient client) => client.Hub.FleetMembers;

    /// <summary>
    /// Follows one promotion chain: Mary to co-leader, Jack to officer, then Jack back to member by
    /// Mary's hand. Between the steps, commands are called directly to show that the server refuses
    /// what the page does not offer.
    /// </summary>
    [Fact]
    public void TheLeaderPromotesACoLeaderAndAnOfficerWhoseLowerRanksAreRefusedTheSame()
    {
        // Mary's page is opened before her promotion, because the checks below need a list that is
        // already on screen.
        ShowMembers(mary);
        ShowMembers(anne);
        Assert.Equal(["AnneBonny", "MaryRead", "JackRackham"], Names(anne));
        Assert.Equal([$"[{anne.Me.oyuncununid}]", $"[{maryId}]", $"[{jackId}]"], ShownIds(anne));
        anne.Click(Row(anne, "MaryRead").CoLeader);
        sea.Run(0.5);

        // Mary's open list follows her new rank without being opened again.
        Assert.Equal(Slot.CoLeader.Text, Page(mary).RankLabels[1].Text.ToString());
        var marysView = Row(mary, "JackRackham");
        Assert.Equal((true, true), (marysView.Kick.IsShown, marysView.Officer.IsShown));
        anne.Click(Row(anne, "JackRackham").Officer);
        sea.Run(0.5);

        Assert.Equal((FleetRanks.CoLeader, FleetRanks.Officer), (RankOf(maryId), RankOf(jackId)));
        Assert.Equal(["AnneBonny", "MaryRead", "JackRackham"], Names(anne));
        var ranks = Ranks(anne);
        Assert.Equal([Slot.Leader.Text, Slot.CoLeader.Text, Slot.Carpenter.Text], ranks);
        Assert.Equal("MaryRead", anne.Hub.FleetWindow.Overview.filoOyuncuBilgileriText[1].Text.ToString());
        // Mary is co-leader now, so her co-leader button offers the way back to Member, while the
        // officer button still offers Carpenter.
        var captions = Captions(Row(anne, "MaryRead"));
        Assert.Equal((Slot.Member.Text, Slot.Carpenter.Text), captions);

        ShowMembers(jack);
        var jacksButtons = Page(jack).KlanUyeAtButon.Concat(Page(jack).KlanUyeRutbeButon);
        Assert.All(jacksButtons, button => Assert.False(button.IsShown));
        // Jack has no buttons to click, so he calls the command himself; an officer must be
        // refused by the server too.
        jack.Me.KlanUyeSubayRutbeYukseltSql(maryId);
        sea.Run(0.5);
        Assert.True(jack.Sees(Slot.TransactionFailed));

        ShowMembers(mary);
        var jackRow = Row(mary, "JackRackham");
        // An officer is out of reach of a co-leader's kick until his rank is taken away, so only
        // the officer button remains.
        Assert.Equal((false, false, true), (jackRow.Kick.IsShown, jackRow.CoLeader.IsShown, jackRow.Officer.IsShown));
        mary.Me.KlanUyeRutbeSql(jackId);
        sea.Run(0.5);
        Refused(mary);
        Assert.Equal(FleetRanks.Officer, RankOf(jackId));

        // The same button that makes an officer unmakes one; jackRow holds the widgets themselves,
        // so it is still good for this click.
        mary.Click(jackRow.Officer);
        sea.Run(0.5);
        Assert.Equal(FleetRanks.Member, RankOf(jackId));
        var jacksRank = Page(mary).RankLabels[2].Text.ToString();
        Assert.Equal(Slot.Member.Text, jacksRank);
    }

    /// <summary>
    /// Each case gives a rank and the number of places it has. The places are filled in the store,
    /// so the promotion of Mary is the first one too many.
    /// </summary>
    [Theory]
    [InlineData(FleetRanks.CoLeader, FleetRanks.CoLeaders)]
    [InlineData(FleetRanks.Officer, FleetRanks.Officers)]
    public void ACoLeaderOrOfficerIsRefusedOnceThePlacesAreFull(int rank, int places)
    {
        foreach (var place in Enumerable.Range(0, places))
        {
            var id = sea.OpenAccount($"Holder{place}");
            sea.Server.Store.Write(id, new FleetMembership { FleetId = fleetId, Rank = rank });
        }

        sea.Server.Store.Commit();
        // Each rank has its own command; Anne is the leader, so her rank is no ground for the
        // refusal.
        if (rank == FleetRanks.CoLeader)
        {
            anne.Me.KlanUyeRutbeSql(maryId);
        }
        else
        {
            anne.Me.KlanUyeSubayRutbeYukseltSql(maryId);
        }

        sea.Run(0.5);
        Assert.True(anne.Sees(Slot.TransactionFailed));
        Assert.Equal(FleetRanks.Member, RankOf(maryId));
    }

    /// <summary>
    /// Covers who may put whom out: a member may put out nobody, a co-leader a member but not the
    /// leader.
    /// </summary>
    [Fact]
    public void ACoLeaderPutsAMemberOutWhoseWindowTurnsToTheSearchButMayNotPutOutTheLeader()
    {
        Promote(maryId, FleetRanks.CoLeader);
        jack.Me.KlandanUyeAtSql(maryId.Digits);
        sea.Run(0.5);
        Assert.True(jack.Sees(Slot.TransactionFailed));

        ShowMembers(mary);
        Assert.False(Row(mary, "AnneBonny").Kick.IsShown);
        mary.Me.KlandanUyeAtSql(anne.Me.oyuncununid.Digits);
        // "-1" is what the client holds before a row's kick is chosen, so it must not put anybody
        // out either.
        mary.Me.KlandanUyeAtSql("-1");
        sea.Run(0.5);
        Refused(mary);
        Assert.Equal(fleetId, anne.Me.oyuncununklanid);

        // The row's button only names the member and keeps the id; the kick is sent by the second
        // click, inside the question window.
        mary.Click(Row(mary, "JackRackham").Kick);
        Assert.Equal("JackRackham", mary.Hub.AtilacakOyuncuText.Text.ToString());
        Assert.Equal(jackId.Digits, mary.Hub.klandanislemoyuncuid);
        mary.Click(Slot.Kick, within: mary.Hub.KlandanAtPencere);
        sea.Run(0.5);

        // Fleet id 0 together with an empty tag is the state of a ship without a fleet.
        Assert.Equal((0, ""), (jack.Me.oyuncununklanid, jack.Me.klantagi));
        Assert.True(jack.Hub.KlanYokObje.IsShown);
        Assert.Equal(["AnneBonny", "MaryRead"], Names(mary));
        // A member's plate starts with the coloured tag, so a plate that starts with the name has
        // lost it.
        Assert.StartsWith("JackRackham", PlateOf(anne, "JackRackham"));
    }

    [Fact]
    public void TheLeaderHandsTheLeadToACoLeaderAndBecomesCoLeaderInTheirPlace()
    {
        Promote(maryId, FleetRanks.CoLeader);
        var outsider = sea.JoinBeside(anne, "CalicoJack", right: -18);
        ShowMembers(mary);
        ShowMembers(anne);
        // Nothing in this journey gives the fleet an island, so there is none to hand over.
        Assert.False(Page(anne).KlanAdmineBirakButon.Visible);

        // Three different grounds for refusal: Jack is only a member, Mary is only co-leader, and
        // Anne may hand over but names somebody outside the fleet.
        foreach (var (client, heir) in new[] { (jack, maryId), (mary, maryId), (anne, outsider.Me.oyuncununid) })
        {
            client.Me.KlanLiderlikAktar(heir);
            sea.Run(0.5);
            Refused(client);
        }

        Assert.Equal(FleetRanks.Leader, RankOf(anne.Me.oyuncununid));
        // The spaces around the id are deliberate: the field has to accept a number typed with
        // blanks on either side.
        anne.Fill(Page(anne).LiderlikAktarInputField, $" {maryId} ");
        anne.Click(Slot.MakeLeader, within: Page(anne));
        sea.Run(0.5);

        Assert.True(anne.Sees(Slot.TransactionSuccessful));
        Assert.Equal((FleetRanks.Leader, FleetRanks.CoLeader), (RankOf(maryId), RankOf(anne.Me.oyuncununid)));
        Assert.False(Page(anne).LeaderControls.IsShown);
        Assert.Equal("MaryRead", anne.Hub.FleetWindow.Overview.filoOyuncuBilgileriText[0].Text.ToString());

        // Both open lists carry the buttons of the new ranks, though neither was opened again.
        var annesView = (Row(anne, "MaryRead"), Row(anne, "JackRackham"));
        // Anne now sees the page as a co-leader: nothing can be done to the leader, and Jack can
        // be kicked but not made co-leader.
        Assert.Equal((false, false), (annesView.Item1.Kick.IsShown, annesView.Item1.Officer.IsShown));
        Assert.Equal((true, false), (annesView.Item2.Kick.IsShown, annesView.Item2.CoLeader.IsShown));
        Assert.True(Page(mary).LeaderControls.IsShown);
        var formerLeader = Row(mary, "AnneBonny");
        Assert.Equal((true, Slot.Member.Text), (formerLeader.Kick.IsShown, Captions(formerLeader).CoLeader));
    }

    /// <summary>
    /// Mary and CalicoJack hold the co-leader places and the heir is a plain member, so the
    /// handover frees no place for Anne. In the journey before, the heir was a co-leader and left
    /// her own place open.
    /// </summary>
    [Fact]
    public void AFormerLeaderWithBothCoLeaderPlacesTakenBecomesAMember()
    {
        Promote(maryId, FleetRanks.CoLeader);
        Promote(sea.OpenAccount("CalicoJack"), FleetRanks.CoLeader);

        anne.Me.KlanLiderlikAktar(jackId);
        sea.Run(0.5);

        Assert.Equal(
            (FleetRanks.Member, FleetRanks.CoLeader, FleetRanks.Leader),
            (RankOf(anne.Me.oyuncununid), RankOf(maryId), RankOf(jackId)));
    }

    /// <summary>
    /// Jack's part shows that only the confirmed question takes a member out; Anne's shows that a
    /// leader's departure moves the lead and keeps the fleet.
    /// </summary>
    [Fact]
    public void AMemberLeavesAfterSayingYesAndALeaderWhoLeavesPassesTheLead()
    {
        ShowMembers(jack);
        jack.Click(Page(jack).KlandanCikButon);
        Assert.True(jack.Sees(Slot.ConfirmLeaveFleet));
        jack.Click(Caption.Cancel, within: jack.Hub.LeaveFleetQuestion);
        sea.Run(0.5);
        Assert.Equal(fleetId, jack.Me.oyuncununklanid);

        jack.Click(Page(jack).KlandanCikButon);
        jack.Click(Slot.LeaveFleet, within: jack.Hub.LeaveFleetQuestion);
        sea.Run(0.5);
        Assert.Equal(0, jack.Me.oyuncununklanid);
        Assert.True(jack.Hub.KlanYokObje.IsShown);
        // Leaving keeps the membership record and marks it with a time, rather than deleting it.
        Assert.NotNull(sea.Server.Store.Read<FleetMembership>(jackId).LeftAt);

        // A second leave has no fleet to act on and must be refused.
        jack.Me.KlandanCikSql();
        sea.Run(0.5);
        Assert.True(jack.Sees(Slot.TransactionFailed));

        ShowMembers(anne);
        anne.Click(Page(anne).KlandanCikButon);
        var question = anne.Hub.LeaveFleetQuestion.Question.Text.ToString();
        // A leader's question carries a second line saying what happens to the lead.
        Assert.Equal($"{Slot.ConfirmLeaveFleet.Text}\n{(Phrase)Caption.FleetLeaderLeaves}", question);
        anne.Click(Slot.LeaveFleet, within: anne.Hub.LeaveFleetQuestion);
        sea.Run(0.5);
        // Jack has already left, so Mary is the only member who can inherit.
        Assert.Equal((0, FleetRanks.Leader), (anne.Me.oyuncununklanid, RankOf(maryId)));
        Assert.NotNull(sea.Server.Store.Find<StoredFleet>(fleetId));
    }

    /// <summary>
    /// Both ways of losing the last member must end the same: false leaves from a joined client,
    /// true deletes the account while it is logged out.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLastToLeaveOrADeletedAccountTakesTheFleetAndFreesItsIslands(bool byDeletion)
    {
        var calico = sea.OpenAccount("CalicoJack");
        var reefs = sea.Server.Store.NextId<StoredFleet>();
        sea.Server.Store.Write(reefs, new StoredFleet { Name = "Red Reefs", Tag = "RRF", Gold = 900 });
        sea.Server.Store.Write(calico, new FleetMembership { FleetId = reefs, Rank = FleetRanks.Leader });
        // The array is indexed by island. Island 2 belongs to the doomed fleet and island 5 to
        // Anne's, which shows that only the lost fleet's islands are freed.
        var owners = new int[FleetIslandOwners.Islands];
        (owners[2], owners[5]) = (reefs, fleetId);
        sea.Server.Store.Write(0, new FleetIslandOwners { Owners = [.. owners] });
        sea.Server.Store.Write(reefs, new FleetDiplomacy { Allies = [fleetId] });
        sea.Server.Store.Write(fleetId, new FleetDiplomacy { Allies = [reefs] });
        // Ledger, diplomacy and summons are each given a record, because the null checks at the
        // end would prove nothing if none had existed.
        var deposit = new LedgerLine(LedgerKind.GoldDeposited, 900, "CalicoJack", "", sea.Now);
        sea.Server.Store.Write(reefs, new FleetLedger { Entries = [deposit] });
        sea.Server.Store.Write(reefs, new FleetBaronSummons { LastDay = DateOnly.FromDateTime(sea.Now.UtcDateTime) });
        sea.Server.Store.Commit();

        if (byDeletion)
        {
            DeleteAccount("CalicoJack");
        }
        else
        {
            var leaving = sea.JoinBeside(anne, "CalicoJack", right: -18);
            leaving.Me.KlandanCikSql();
            sea.Run(0.5);
            Assert.True(leaving.Hub.KlanYokObje.IsShown);
        }

        // Owner 0 means that nobody holds the island.
        Assert.Equal([0, fleetId], Owners(2, 5));
        var store = sea.Server.Store;
        Assert.Null(store.Find<StoredFleet>(reefs));
        Assert.Null(store.Find<FleetLedger>(reefs));
        Assert.Null(store.Find<FleetDiplomacy>(reefs));
        Assert.Null(store.Find<FleetBaronSummons>(reefs));
    }

    /// <summary>
    /// The refusals come first, and the accepted rename afterwards uses "Red Reefs" and "RRF",
    /// which were each refused only in company with a bad partner. One bad half therefore blocks
    /// the whole rename.
    /// </summary>
    [Fact]
    public void ARenameShowsTheNewTagOnTheMembersShipsAndRefusesTheCoLeaderAndTakenNames()
    {
        Promote(maryId, FleetRanks.CoLeader);
        var gulls = new StoredFleet { Name = "Grey Gulls", Tag = "GGL" };
        sea.Server.Store.Write(sea.Server.Store.NextId<StoredFleet>(), gulls);
        sea.Server.Store.Commit();

        // Called directly, so that the refusal comes from the server and not from controls missing
        // on Mary's page.
        mary.Me.KlanAdTagGuncelleSQL("Red Reefs", "RRF");
        sea.Run(0.5);
        Refused(mary);

        ShowMembers(anne);
        (string Name, string Tag, Slot Refusal)[] refused =
        [
            ("Grey Gulls", "RRF", Slot.FleetNameTaken),
            ("Red Reefs", "ggl", Slot.FleetTagTaken),
            ("admin", "", Slot.FleetNameTaken),
            ("", "Adm", Slot.FleetTagTaken),
            ("<b>Reef</b>", "", Slot.FleetNameOrTagTooShort),
        ];
        // "ggl" clashes with the stored "GGL" and "admin" is refused in lower case, so case does
        // not make a name free. An empty half does not hide the refusal of the other.
        foreach (var (name, tag, refusal) in refused)
        {
            Rename(anne, name, tag);
            Told(anne, refusal);
        }

        Rename(anne, "Red Reefs", "RRF");

        Told(anne, Slot.TransactionSuccessful);
        Assert.Equal(("Red Reefs", "RRF"), Stored(fleetId) is var fleet ? (fleet.Name, fleet.Tag) : default);
        // Each plate is read from the other member's client, which shows that the new tag reaches
        // ships as others see them.
        Assert.StartsWith("<color=yellow>[RRF]</color> JackRackham", PlateOf(mary, "JackRackham"));
        Assert.StartsWith("<color=yellow>[RRF]</color> MaryRead", PlateOf(jack, "MaryRead"));
        Assert.StartsWith($"Red Reefs <color=yellow>[{fleetId}]</color>", jack.Hub.FiloAdiText.Text.ToMarkup());
        Assert.True(jack.Hub.FleetWindow.IsShown);

        // An empty name leaves the stored one alone while the tag changes.
        Rename(anne, "", "SWF");
        Assert.Equal(("Red Reefs", "SWF"), Stored(fleetId) is var again ? (again.Name, again.Tag) : default);
    }

    /// <summary>
    /// First tries the handover with a damaged tower, then with a whole one, then checks that the
    /// receiving fleet takes no applicants and survives a restart.
    /// </summary>
    [Fact]
    public void TheIslandsGoToTheAdministratorsOnlyWhileEveryTowerIsWhole()
    {
        var owners = new int[FleetIslandOwners.Islands];
        owners[0] = owners[3] = fleetId;
        sea.Server.Store.Write(0, new FleetIslandOwners { Owners = [.. owners] });
        sea.Server.Store.Commit();
        var tower = sea.Server.SpawnFleetTower(0, GameManager.FirstFleetIslandMap)!;
        // One point below the maximum is the smallest damage, and it is already enough to refuse.
        tower.Can = tower.MaksCan - 1;
        Promote(maryId, FleetRanks.CoLeader);

        // Mary is a co-leader and asks by command; Anne has the right rank and uses the page, so
        // hers is the request that the tower alone holds back.
        mary.Me.KlanAdmineBirakSQL();
        ShowMembers(anne);
        anne.Click(Page(anne).KlanAdmineBirakButon);
        Assert.True(anne.Sees(Slot.ConfirmTransferFleetIsland));
        anne.Click(Slot.TransferFleetIsland, within: anne.Hub.IslandHandOverQuestion);
        sea.Run(0.5);
        Refused(mary);
        Refused(anne);
        Assert.Equal([fleetId, fleetId], Owners(0, 3));

        tower.Can = tower.MaksCan;
        anne.Click(Page(anne).KlanAdmineBirakButon);
        anne.Click(Slot.TransferFleetIsland, within: anne.Hub.IslandHandOverQuestion);
        sea.Run(0.5);

        Assert.True(anne.Sees(Slot.TransactionSuccessful));
        Assert.False(Page(anne).KlanAdmineBirakButon.Visible);
        // The receiving fleet's id is not known beforehand, so it is taken from island 0 and then
        // expected on island 3 as well.
        var administrators = Owners(0, 3)[0];
        Assert.Equal([administrators, administrators], Owners(0, 3));
        Assert.Equal(("ADMIN", "ADM"), Stored(administrators) is var fleet ? (fleet.Name, fleet.Tag) : default);
        var bonuses = anne.Hub.FleetWindow.Overview.klanLevelBonuslarText.Text.ToString();
        Assert.Equal(Slot.FleetLevel1.Text, bonuses);

        // Jack has to be out of his fleet first, or the refused application could be put down to
        // his membership.
        jack.Me.KlandanCikSql();
        sea.Run(0.5);
        jack.Me.KlanBasvurSql(administrators);
        sea.Run(0.5);
        var refusal = jack.Hub.KlanYokObje.KlanBulBildiriText.Text.ToString();
        Assert.Equal(Slot.TransactionFailed.Text, refusal);
        Assert.Empty(Stored(administrators).Applicants);

        sea.StopServer();
        sea.StartServer();
        // The same id after the restart shows that the administrators' fleet is kept and not
        // founded anew.
        Assert.Equal(administrators, sea.Server.Store.Read<AdministratorsFleet>(0).FleetId);
        Assert.Equal(FleetRanks.CoLeader, RankOf(maryId));
    }

    /// <summary>
    /// The ranks are changed both in the store and by a handover before the restart, so Anne comes
    /// back as co-leader and is listed after Mary.
    /// </summary>
    [Fact]
    public void AllOfTheFleetsRanksOutlastARestart()
    {
        Promote(maryId, FleetRanks.CoLeader);
        anne.Me.KlanLiderlikAktar(maryId);
        sea.Run(0.5);
        sea.StopServer();
        sea.StartServer();

        // Anne's account joins again through a new client, which reads its list from the restarted
        // server.
        var again = sea.Join("AnneBonny");
        ShowMembers(again);

        Assert.Equal(["MaryRead", "AnneBonny", "JackRackham"], Names(again));
        var ranks = Ranks(again);
        Assert.Equal([Slot.Leader.Text, Slot.CoLeader.Text, Slot.Member.Text], ranks);
    }

    /// <summary>
    /// The page keeps a fixed set of labels and unused rows are blank, so the empty ones are
    /// dropped here and in Names and Ranks. A blank between two filled rows would therefore go
    /// unnoticed.
    /// </summary>
    private static string[] ShownIds(TestClient client) =>
        [.. Page(client).IdLabels.Select(label => label.Text.ToString()).Where(id => id.Length > 0)];

    private static string[] Names(TestClient client) =>
        [.. Page(client).KlanUyeAdText.Select(label => label.Text.ToString()).Where(name => name.Length > 0)];

    private static string[] Ranks(TestClient client) =>
        [.. Page(client).RankLabels.Select(label => label.Text.ToString()).Where(rank => rank.Length > 0)];

    /// <summary>
    /// Finds the row by the exact name shown. Single throws when the name is missing or appears
    /// twice, so the list must be on screen before this is called. The buttons returned are live
    /// widgets and follow later changes of that row.
    /// </summary>
    private static (Filopanelioyuncuid Kick, Filopanelioyuncuid CoLeader, Filopanelioyuncuid Officer) Row(
        TestClient client, string name)
    {
        var page = Page(client);
        var row = Enumerable.Range(0, FleetMembersPage.Rows)
            .Single(row => page.KlanUyeAdText[row].Text.ToString() == name);
        return (page.KlanUyeAtButon[row], page.KlanUyeRutbeButon[row], page.KlanUyeSubayButon[row]);
    }

    private static (string CoLeader, string Officer) Captions(
        (Filopanelioyuncuid Kick, Filopanelioyuncuid CoLeader, Filopanelioyuncuid Officer) row) =>
        (row.CoLeader.Caption.Text.ToString(), row.Officer.Caption.Text.ToString());

    /// <summary>
    /// Gives the plate with its markup, as this client sees it; the named ship has to be present
    /// for that client.
    /// </summary>
    private static string PlateOf(TestClient client, string name) =>
        client.Ship(name)!.Plate.oyuncuadi.Text.ToMarkup();

    /// <summary>
    /// Opens the page by the same clicks a player makes and runs the sea, so that the list has come
    /// in before a caller reads it.
    /// </summary>
    private void ShowMembers(TestClient client)
    {
        client.OpenFromMenu(Slot.Fleet);
        client.Click(Slot.Members, within: client.Hub.FleetWindow);
        sea.Run(0.5);
    }

    /// <summary>Deletes an account that is not logged in, by the code mailed to it.</summary>
    private void DeleteAccount(string name)
    {
        // The address follows from the account name: CalicoJack becomes calicojack at the test
        // domain. The form and the search for the mail both depend on it.
        var address = $"{name.ToLowerInvariant()}@example.org";
        var client = sea.Launch();
        client.Click(Slot.AccountSettings);
        client.Click(Slot.DeleteAccount);
        client.SubmitForm(name, TestSea.Password, address);
        // Exactly one mail may start with this address; Single fails when none was sent or when
        // there are several.
        var mail = Directory.GetFiles(sea.Outbox.Folder)
            .Select(File.ReadAllText)
            .Single(mail => mail.StartsWith($"To: {address}\n", StringComparison.Ordinal));
        // The code is the last word of the mail. Trim comes first, or a closing line break would
        // stick to it.
        client.SubmitForm(mail.Trim().Split(' ')[^1]);
        Assert.Null(sea.Server.FindAccount(name));
    }

    /// <summary>
    /// Fills both fields each time, so an empty string means leaving that half blank. The outcome
    /// notice stays open until Told closes it.
    /// </summary>
    private void Rename(TestClient client, string name, string tag)
    {
        client.Fill(Page(client).FiloAdiGuncelleInputField, name);
        client.Fill(Page(client).FiloTagiGuncelleInputField, tag);
        client.Click(Slot.Update, within: Page(client));
        sea.Run(0.5);
    }

    /// <summary>The client is told that it may not, and closes the notice.</summary>
    private static void Refused(TestClient client) => Told(client, Slot.TransactionFailed);

    /// <summary>The client is told the outcome in the fleet notice, and closes it.</summary>
    private static void Told(TestClient client, Slot outcome)
    {
        // The notice is read before it is closed, so each call checks the latest outcome and
        // clears the way for the next click.
        var notice = client.Hub.klanSatinAlmaBilidirmObje;
        var shown = notice.Message.Text.ToString();
        Assert.Equal(outcome.Text, shown);
        client.Click(Caption.Close, within: notice);
    }

    /// <summary>
    /// Writes the rank straight to the store, past the rules on rank and places. It also sets the
    /// fleet, so it can enrol an account that had none, such as CalicoJack; the other values of the
    /// membership stay as they were.
    /// </summary>
    private void Promote(int id, int rank)
    {
        sea.Server.Store.Update<FleetMembership>(id, membership => membership with { FleetId = fleetId, Rank = rank });
        sea.Server.Store.Commit();
    }

    private int RankOf(int id) => sea.Server.Store.Read<FleetMembership>(id).Rank;

    /// <summary>
    /// Only for a fleet that exists: Find gives null for a deleted one, which is why the journey
    /// about deletion calls Find itself.
    /// </summary>
    private StoredFleet Stored(int id) => sea.Server.Store.Find<StoredFleet>(id)!;

    /// <summary>
    /// Answers in the order asked: Owners(2, 5) gives the owner of island 2 and then that of island
    /// 5, all from the single record under key 0.
    /// </summary>
    private int[] Owners(params int[] islands) =>
        [.. islands.Select(island => sea.Server.Store.Read<FleetIslandOwners>(0).Owners[island])];
}
