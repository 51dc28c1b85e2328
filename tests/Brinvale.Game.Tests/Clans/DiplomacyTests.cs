/*
 * Exercises dealings between fleets: alliances by request and consent, one-sided enemies, the
 * leader's sole right to both, and the war page that compares two fleets. Fleets writes three
 * fleets and their members into the store, after which the constructor logs in the three leaders.
 * The tests act through the diplomacy or war page, which has to be opened before Act or Compare
 * can use it, and let sea.Run carry the answer back. They then check the page's texts, the ship
 * name plates and the stored FleetDiplomacy records, often for both sides, since an alliance has
 * to change both.
 */
namespace Brinvale.Game.Tests;

public sealed class DiplomacyTests : IDisposable
{
    private readonly TestSea sea = new();
    private readonly TestClient anne;
    private readonly TestClient mary;
    private readonly TestClient jack;

    /// <summary>
    /// Anne leads Sea Wolves [SWF], Mary Grey Gulls [GGL] and Jack Red Sharks [RSH]; Bess serves Anne.
    /// </summary>
    public DiplomacyTests()
    {
        Fleets.Found(sea, Fleets.SeaWolves, "Sea Wolves", "SWF");
        Fleets.Found(sea, Fleets.GreyGulls, "Grey Gulls", "GGL");
        Fleets.Found(sea, Fleets.RedSharks, "Red Sharks", "RSH");
        Fleets.Enlist(sea, "AnneBonny", Fleets.SeaWolves);
        Fleets.Enlist(sea, "BessRead", Fleets.SeaWolves, FleetRanks.Member);
        Fleets.Enlist(sea, "MaryRead", Fleets.GreyGulls);
        Fleets.Enlist(sea, "JackRackham", Fleets.RedSharks);
        anne = sea.Join("AnneBonny");
        mary = sea.JoinBeside(anne, "MaryRead");
        jack = sea.JoinBeside(anne, "JackRackham", up: 18);
    }

    public void Dispose() => sea.Dispose();

    private static DiplomacyPage Page(TestClient client) => client.Hub.Diplomacy;

    [Fact]
    public void AnAcceptedAllianceTurnsTagsGreenOpensTheAllianceChatAndEndsForBoth()
    {
        OpenDiplomacy(anne);
        // The tag is typed in small letters here and in capitals next; the second try finds the
        // request already sent, so case makes no difference.
        Act(anne, "ggl", DiplomacyAction.AskAlliance);
        Assert.Equal(Slot.RequestSent.Text, Outcome(anne));
        Act(anne, "GGL", DiplomacyAction.AskAlliance);
        Assert.Equal(Slot.RequestAlreadySent.Text, Outcome(anne));

        OpenDiplomacy(mary);
        Assert.Equal(("Sea Wolves [SWF]", true), (
            Page(mary).klanIstekAdText[0].Text.ToString(),
            Page(mary).IstekSatirlari[0].IsShown));
        Assert.False(Page(mary).IstekSatirlari[1].IsShown);
        Assert.Equal("<color=red>[SWF]</color> AnneBonny", Plate(mary, "AnneBonny"));
        // Recording starts before the click, so that the counts below hold just what the
        // acceptance sends: one set of lists to each leader, though only Mary acted.
        var (marysLists, annesLists) = (ListsFor(mary), ListsFor(anne));
        mary.Click(Page(mary).klanDiplomasiIstekKabulButon[0]);
        sea.Run(0.5);

        Assert.Equal((1, 1), (marysLists.Count, annesLists.Count));
        Assert.True(Page(mary).Empty.IsShown && !Page(mary).IstekSatirlari[0].IsShown);
        Assert.Equal(("Sea Wolves [SWF]", "Grey Gulls [GGL]"), (Allies(mary), Allies(anne)));
        Assert.Equal([Fleets.GreyGulls], anne.Hub.dostKlanIdler);
        Assert.Equal([Fleets.SeaWolves], mary.Hub.dostKlanIdler);
        Assert.Equal("<color=green>[SWF]</color> AnneBonny", Plate(mary, "AnneBonny"));
        Assert.Equal("<color=green>[GGL]</color> MaryRead", Plate(anne, "MaryRead"));
        // Jack's fleet is no party to the alliance, so he still sees the tag in red.
        Assert.Equal("<color=red>[GGL]</color> MaryRead", Plate(jack, "MaryRead"));

        mary.Press(Key.Escape);
        mary.OpenChat(mary.Hub.chatBilgisayar.AllianceTab);
        mary.Say("Sail with us at dusk");
        Assert.Contains(anne.AllianceLines, line => line.EndsWith("Sail with us at dusk", StringComparison.Ordinal));
        Assert.Empty(jack.AllianceLines);

        // Anne ends it alone, and Mary's lists must change without any action of hers.
        Act(anne, "GGL", DiplomacyAction.EndAlliance);
        Assert.Equal("The alliance with [GGL] has ended.", Outcome(anne));
        Assert.Equal(("—", "—"), (Allies(anne), Allies(mary)));
        Assert.Empty(mary.Hub.dostKlanIdler);
        Assert.Equal("<color=red>[GGL]</color> MaryRead", Plate(anne, "MaryRead"));
        // Mary's chat is still on the alliance tab, so this line is sent there and must no longer
        // reach Anne.
        mary.Say("Still there?");
        Assert.DoesNotContain(anne.AllianceLines, line => line.EndsWith("Still there?", StringComparison.Ordinal));
    }

    [Fact]
    public void AnEnemyIsOneSidedAndTheDiplomacyOutlastsARestart()
    {
        MakeAlliance();
        Act(anne, "RSH", DiplomacyAction.AddEnemy);
        Assert.Equal("[RSH] is now your enemy.", Outcome(anne));
        Assert.Equal("Red Sharks [RSH]", Enemies(anne));
        OpenDiplomacy(jack);
        // Being named an enemy leaves no mark on the other side: Jack sees a dash, the sign of an
        // empty list, in both places.
        Assert.Equal(("—", "—"), (Allies(jack), Enemies(jack)));

        // Commits what the leaders agreed before the server stops; afterwards a newly joined
        // client has to get its lists from the store.
        sea.Server.Store.Commit();
        foreach (var client in new[] { anne, mary, jack })
        {
            client.Quit();
        }

        sea.StopServer();
        sea.StartServer();
        var again = sea.Join("AnneBonny");
        OpenDiplomacy(again);

        Assert.Equal(("Grey Gulls [GGL]", "Red Sharks [RSH]"), (Allies(again), Enemies(again)));
        Assert.Equal([Fleets.GreyGulls], again.Hub.dostKlanIdler);
        Act(again, "RSH", DiplomacyAction.RemoveEnemy);
        Assert.Equal(("[RSH] is no longer your enemy.", "—"), (Outcome(again), Enemies(again)));
    }

    [Fact]
    public void EachRefusalSaysWhyAndChangesNothing()
    {
        MakeAlliance();
        (string Tag, int Action, string Outcome)[] cases =
        [
            ("XYZ", DiplomacyAction.AskAlliance, Slot.FleetNotFound.Text),
            ("swf", DiplomacyAction.AddEnemy, "That is your own fleet."),
            ("GGL", DiplomacyAction.AskAlliance, "[GGL] is already your ally."),
            ("GGL", DiplomacyAction.AddEnemy, "[GGL] is already your ally."),
            ("RSH", DiplomacyAction.EndAlliance, "[RSH] is not your ally."),
            ("RSH", DiplomacyAction.RemoveEnemy, "[RSH] is not your enemy."),
        ];
        // Taken after the alliance is made, so that the comparison at the end also proves the
        // alliance is still there.
        var before = Diplomacies();
        foreach (var (tag, action, outcome) in cases)
        {
            Act(anne, tag, action);
            Assert.Equal(outcome, Outcome(anne));
        }

        Assert.Equal(before, Diplomacies());
    }

    [Fact]
    public void OnlyTheLeaderSeesTheDiplomacyAndTheServerTellsAnyoneElseThatItFailed()
    {
        var bess = sea.JoinBeside(anne, "BessRead", right: -18);
        bess.OpenFromMenu(Slot.Fleet);
        // Button throws when it finds no such button, so this shows that a member has no diplomacy
        // tab; the war tab next to it remains open to her.
        Assert.Throws<InvalidOperationException>(() => bess.Button(Slot.Diplomacy, within: bess.Hub.FleetWindow));
        Assert.True(bess.Button(Slot.War, within: bess.Hub.FleetWindow).IsShown);
        bess.Press(Key.Escape);
        OpenDiplomacy(mary);
        // Leaves a real request from Grey Gulls waiting at Sea Wolves. Without it, Bess's attempts
        // to accept and refuse would fail for want of a request and would prove nothing about her
        // rank.
        Act(mary, "SWF", DiplomacyAction.AskAlliance);

        var replies = new List<string>();
        // Keeps the names of the calls that reach Bess, so that the test can show she was sent
        // neither the lists nor the requests, beyond being told that it failed.
        bess.Connection.Client.CallReceived += call => replies.Add(call.Name);
        var before = Diplomacies();
        (string Case, TestClient Who, Action Act)[] cases =
        [
            ("a member asks", bess, () => bess.Me.KlanDiplomasiEkleCikarSql("RSH", DiplomacyAction.AskAlliance)),
            ("a member accepts", bess, () => bess.Me.KlanDiplomasiSadeceEkleSql(Fleets.GreyGulls)),
            ("a member refuses", bess, () => bess.Me.KlanDiplomasiSadeceReddetSql(Fleets.GreyGulls)),
            ("a member asks for the lists", bess, () => bess.Me.KlanDiplomasiGosterSql()),
            ("a member asks for the requests", bess, () => bess.Me.KlanDiplomasiBasvurularSql()),
            ("a fleet that never asked", anne, () => anne.Me.KlanDiplomasiSadeceEkleSql(Fleets.RedSharks)),
        ];
        foreach (var (name, who, act) in cases)
        {
            // Closes the notice left by the case before, which would otherwise satisfy the check
            // for this one.
            Dismiss(who);
            act();
            sea.Run(0.5);
            Assert.True(who.Sees(Slot.TransactionFailed), name);
        }

        Assert.Equal("Only the fleet's leader may deal with other fleets.", Outcome(bess));
        Assert.DoesNotContain(nameof(Player.KlanDiplomasiGosterDonenVeriSonucu), replies);
        Assert.DoesNotContain(nameof(Player.KlanDiplomasiBasvurularDonenVeriSonucu), replies);
        Assert.Equal(before, Diplomacies());
    }

    [Fact]
    public void ALeaderWhoAsksAFleetThatHasAskedHimAlliesAtOnce()
    {
        OpenDiplomacy(anne);
        Act(anne, "GGL", DiplomacyAction.AskAlliance);
        OpenDiplomacy(mary);
        Assert.True(Page(mary).IstekSatirlari[0].IsShown);
        // Begins after the page has loaded its own lists, so that the single entry expected at the
        // end comes from the alliance.
        var lists = ListsFor(mary);

        // Mary asks instead of accepting. As Anne's request is already waiting, the two requests
        // make the alliance at once, and neither fleet may keep one.
        Act(mary, "SWF", DiplomacyAction.AskAlliance);

        Assert.Equal("[SWF] is now your ally.", Outcome(mary));
        Assert.Equal(("Sea Wolves [SWF]", "Grey Gulls [GGL]"), (Allies(mary), Allies(anne)));
        Assert.Equal([Fleets.GreyGulls], anne.Hub.dostKlanIdler);
        Assert.True(Page(mary).Empty.IsShown && !Page(mary).IstekSatirlari[0].IsShown);
        Assert.Empty(Stored(Fleets.GreyGulls).Requests.Concat(Stored(Fleets.SeaWolves).Requests));
        Assert.Single(lists);
    }

    [Fact]
    public void ARefusedRequestIsGoneAndMakesNoAlliance()
    {
        OpenDiplomacy(anne);
        Act(anne, "GGL", DiplomacyAction.AskAlliance);
        OpenDiplomacy(mary);

        mary.Click(Page(mary).klanDiplomasiIstekReddetButon[0]);
        sea.Run(0.5);

        Assert.True(Page(mary).Empty.IsShown);
        // Checks the store as well as the page: the request is gone from the fleet that was asked,
        // and the fleet that asked has gained no ally.
        Assert.Equal((0, 0), (Stored(Fleets.GreyGulls).Requests.Count, Stored(Fleets.SeaWolves).Allies.Count));
        Assert.Empty(anne.Hub.dostKlanIdler);
    }

    [Fact]
    public void TheWarPageComparesTwoFleetsAndHidesAnUnknownOne()
    {
        sea.Server.Store.Update<StoredFleet>(Fleets.SeaWolves, fleet => fleet with { Kills = 1, Gold = 0 });
        sea.Server.Store.Update<StoredFleet>(Fleets.GreyGulls, fleet => fleet with { Kills = 7, Gold = 0 });
        // Gives Grey Gulls the first of the 16 islands and leaves the other 15 without an owner.
        sea.Server.Store.Write(0, new FleetIslandOwners { Owners = [Fleets.GreyGulls, .. new int[15]] });
        var war = OpenWar(anne);

        Compare(anne, Fleets.GreyGulls.Digits);

        Assert.True(war.Comparison.IsShown);
        // The texts run in pairs, the other fleet before one's own: tags, kills, members, islands
        // and gold. Sea Wolves count 2 members because Bess is enlisted, though she has not logged
        // in.
        Assert.Equal(
            ["GGL", "SWF", "7", "1", "1", "2", "1", "0", "0", "0"],
            war.klanSavasTextler.Select(label => label.Text.ToString()));
        // One's own share in percent: kills 1 of 8 is 12.5, rounded to the even 12; members 2 of 3
        // is 67; islands 0 of 1 is 0; gold 0 of 0 counts as half, 50.
        Assert.Equal([12, 67, 0, 50], war.klanSavasSliderlar.Select(slider => (int)slider.Value));

        Compare(anne, "999");
        Assert.False(war.Comparison.IsShown || war.klanSavasTextler[0].Visible || war.klanSavasSliderlar[0].Visible);
        Assert.Equal(Slot.FleetNotFound.Text, war.NotFound.Text.ToString());
    }

    /// <summary>
    /// The share is own / (own + other) in percent. 1 and 7 give 12.5 and so 12, while 3 and 5 give
    /// 37.5 and so 38, the even neighbour each time. A sum of zero or less, as with -4 and 2, gives
    /// 50. A figure that cannot be read gives null: a fraction where a count is wanted, a word, or
    /// NaN.
    /// </summary>
    [Theory]
    [InlineData("0", "0", true, 50)]
    [InlineData("1", "7", true, 12)]
    [InlineData("3", "5", true, 38)]
    [InlineData("5", "0", true, 100)]
    [InlineData("-4", "2", true, 50)]
    [InlineData("0", "0", false, 50)]
    [InlineData("2.5", "7.5", false, 25)]
    [InlineData("1.5", "1", true, null)]
    [InlineData("many", "1", true, null)]
    [InlineData("NaN", "1", false, null)]
    public void TheOwnShareRoundsHalvesToEvenAndIsHalfForNothing(string own, string other, bool isCount, int? share) =>
        Assert.Equal(share, FleetComparison.Share(own, other, isCount));

    [Fact]
    public void AFigureThatIsNoNumberEndsTheFillingAtItsPairAndLeavesNothingOfTheLastComparison()
    {
        var war = OpenWar(anne);
        Compare(anne, Fleets.GreyGulls.Digits);
        // Kills and gold above zero give Sea Wolves a share in both, and a pair of zeros would
        // give 50, so no slider stands at 0. A 0 after the next filling therefore means that the
        // slider was cleared.
        sea.Server.Store.Update<StoredFleet>(Fleets.SeaWolves, fleet => fleet with { Kills = 9, Gold = 40 });
        Compare(anne, Fleets.RedSharks.Digits);
        Assert.All(war.klanSavasSliderlar, slider => Assert.NotEqual(0, slider.Value));
        var comparison = new FleetComparison(
            new FleetFigures("SWF", "many", "2", "3", "10"),
            new FleetFigures("GGL", "4", "2", "5", "30"));

        anne.Hub.KlanSavasGosterMenuDuzenle(comparison, hasValues: true);

        // Kills come first and fill whole: 3 of 8 is 37.5, shown as 38. The members pair writes
        // its texts, then stops at "many" before its slider is set, so the later pairs stay blank
        // and their sliders at 0.
        Assert.Equal(
            ["GGL", "SWF", "5", "3", "4", "many", "", "", "", ""],
            war.klanSavasTextler.Select(label => label.Text.ToString()));
        Assert.Equal([38, 0, 0, 0], war.klanSavasSliderlar.Select(slider => (int)slider.Value));
        Assert.Single(anne.Log.Warnings);
    }

    [Fact]
    public void TheRequestRowsShowOnlyWhatBothListsCoverAndHideABadId()
    {
        OpenDiplomacy(anne);

        // The count claims 12 rows but the lists hold three, so the fourth stays hidden. The bad
        // id "nine" hides its own row without moving the next one up: row 2 still carries id 10.
        anne.Hub.KlanDiplomasiIstekGosterMenuDuzenle(12, ["8", "nine", "10"], ["Grey Gulls", "Bad", "Blue"]);

        Assert.Equal([true, false, true, false], Page(anne).IstekSatirlari.Take(4).Select(row => row.IsShown));
        Assert.Equal(10, Page(anne).klanDiplomasiIstekReddetButon[2].oyuncuid);
        anne.Hub.KlanDiplomasiIstekGosterMenuDuzenle(0, [], []);
        Assert.True(Page(anne).Empty.IsShown && Page(anne).IstekSatirlari.All(row => !row.IsShown));
    }

    /// <summary>
    /// 277 and 278 are numbers of slots and show those slots' texts. 279 is not taken as one here
    /// and shows as it came, and markup in an outcome appears as plain characters.
    /// </summary>
    [Theory]
    [InlineData("277", "Request sent")]
    [InlineData("278", "You already sent a request")]
    [InlineData("279", "279")]
    [InlineData("<b>Odd</b>", "<b>Odd</b>")]
    public void AnOutcomeShowsItsSlotOrItsTextAndReloadsTheRequests(string outcome, string shown)
    {
        OpenDiplomacy(anne);
        // Recording starts once the page is open, so that the one command expected is the reload
        // that the outcome sets off.
        var sent = anne.RecordCommands();

        sea.OnServer(anne).KlanDiplomasiEkleDonenVeriSonucu(outcome);
        sea.Run(0.25);

        Assert.Equal(shown, Outcome(anne));
        Assert.Equal([nameof(Player.KlanDiplomasiBasvurularSql)], sent);
    }

    /// <summary>Anne asks Mary for an alliance, and Mary accepts.</summary>
    private void MakeAlliance()
    {
        OpenDiplomacy(anne);
        Act(anne, "GGL", DiplomacyAction.AskAlliance);
        // Mary opens her page after Anne has asked, so that it loads with the request in its first
        // row. Both pages stay open, and the tests that call this go on to use Act without opening
        // Anne's again.
        OpenDiplomacy(mary);
        mary.Click(Page(mary).klanDiplomasiIstekKabulButon[0]);
        sea.Run(0.5);
        // Stops a test here if the alliance was not made, before its own checks could mislead.
        Assert.Equal([Fleets.GreyGulls], anne.Hub.dostKlanIdler);
    }

    private void OpenDiplomacy(TestClient client)
    {
        client.OpenFromMenu(Slot.Fleet);
        client.Click(Slot.Diplomacy, within: client.Hub.FleetWindow);
        sea.Run(0.5);
    }

    private WarPage OpenWar(TestClient client)
    {
        client.OpenFromMenu(Slot.Fleet);
        client.Click(Slot.War, within: client.Hub.FleetWindow);
        return client.Hub.War;
    }

    /// <summary>
    /// Needs the war page open, and looks a fleet up by the digits of its id, not by its tag.
    /// </summary>
    private void Compare(TestClient client, string fleetId)
    {
        client.Fill(client.Hub.filoSavasInputField, fleetId);
        client.Click(Slot.Find, within: client.Hub.War);
        sea.Run(0.5);
    }

    private void Act(TestClient client, string tag, int action)
    {
        client.Fill(client.Hub.klanTagDiplamasiInputField, tag);
        // Action numbers start at 1 and the buttons at index 0.
        client.Click(Page(client).Actions[action - 1]);
        sea.Run(0.5);
    }

    /// <summary>The lists of allies and enemies that reach a client from now on.</summary>
    private static List<string> ListsFor(TestClient client)
    {
        var lists = new List<string>();
        // The handler stays attached, so the returned list goes on growing after this method has
        // returned.
        client.Connection.Client.CallReceived += call =>
        {
            if (call.Name == nameof(Player.KlanDiplomasiGosterDonenVeriSonucu))
            {
                lists.Add(call.Name);
            }
        };
        return lists;
    }

    private static void Dismiss(TestClient client)
    {
        // A hidden notice has no close button to click, so the first case of a run passes straight
        // through.
        if (client.Hub.klanSatinAlmaBilidirmObje.IsShown)
        {
            client.Click(Caption.Close, within: client.Hub.klanSatinAlmaBilidirmObje);
        }
    }

    private FleetDiplomacy Stored(int fleetId) => sea.Server.Store.Read<FleetDiplomacy>(fleetId);

    private List<string> Diplomacies() =>
        [.. new[] { Fleets.SeaWolves, Fleets.GreyGulls, Fleets.RedSharks }.Select(id => Stored(id).ToString())];

    private static string Outcome(TestClient client) => client.Hub.klanDiplomasiDonenZaman.Text.ToString();

    private static string Allies(TestClient client) => client.Hub.klanDostText.Text.ToString();

    private static string Enemies(TestClient client) => client.Hub.klanDusmanText.Text.ToString();

    /// <summary>
    /// The first line of the plate as markup, since the colour of the tag is what the tests
    /// compare. The named ship has to be in the client's sight, or there is no plate to read.
    /// </summary>
    private static string Plate(TestClient client, string name) =>
        client.Ship(name)!.Plate.oyuncuadi.Text.ToMarkup().Split('\n')[0];
}

/// <summary>Fleets written straight into the store before their members log in.</summary>
internal static class Fleets
{
    /// <summary>
    /// Fixed ids, so that tests can name a fleet in commands, in the war page's search and in
    /// expected lists of allies.
    /// </summary>
    public const int SeaWolves = 7;
    public const int GreyGulls = 8;
    public const int RedSharks = 9;

    public static void Found(TestSea sea, int fleetId, string name, string tag) =>
        sea.Server.Store.Write(fleetId, new StoredFleet { Name = name, Tag = tag });

    /// <summary>
    /// The membership is stored under the id of the account that OpenAccount returns, and makes a
    /// leader unless another rank is given.
    /// </summary>
    public static void Enlist(TestSea sea, string name, int fleetId, int rank = FleetRanks.Leader) =>
        sea.Server.Store.Write(sea.OpenAccount(name), new FleetMembership { FleetId = fleetId, Rank = rank });

    /// <summary>
    /// Writes both sides, as an alliance is stored with each fleet. Each write replaces the fleet's
    /// whole diplomacy record, so a second call for the same fleet drops its earlier ally.
    /// </summary>
    public static void Ally(TestSea sea, int one, int other)
    {
        sea.Server.Store.Write(one, new FleetDiplomacy { Allies = [other] });
        sea.Server.Store.Write(other, new FleetDiplomacy { Allies = [one] });
    }
}
