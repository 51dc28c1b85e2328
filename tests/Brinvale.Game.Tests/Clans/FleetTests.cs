/*
 * Plays the life of a fleet through real clients and a running server: founding, applying,
 * accepting, refusing, leaving, and logging in after a restart. Helpers fill in and click the
 * windows as a player would, then let the sea run so that commands and replies can pass. Tests
 * then compare what the client shows with what the server holds or has stored. The fleet window
 * must be open before Found, and Anne's overview before ShowRequest, since both work on what is on
 * screen. Where a rule is the server's own, a test calls the command directly and so passes by the
 * hidden buttons.
 */
namespace Brinvale.Game.Tests;

public sealed class FleetTests : IDisposable
{
    private readonly TestSea sea = new();
    private readonly TestClient anne;
    private readonly TestClient bess;

    /// <summary>
    /// Bess is put beside Anne because Anne's client must know her ship for its name plate to be
    /// read later.
    /// </summary>
    public FleetTests()
    {
        anne = sea.Join("AnneBonny");
        bess = sea.JoinBeside(anne, "BessRead");
    }

    public void Dispose() => sea.Dispose();

    private static NoFleetView Search(TestClient client) => client.Hub.KlanYokObje;

    private static FleetOverviewPage Overview(TestClient client) => client.Hub.FleetWindow.Overview;

    [Fact]
    public void AFoundedFleetTakesInAnApplicantWhosePlateThenShowsTheTag()
    {
        // The three helpers have to run in this order: each leaves the windows open and the fleet
        // in the state that the next one starts from.
        var fleetId = FoundAfterARefusalForWantOfDiamonds();
        ApplyAndApplyAgain(fleetId);
        AcceptTheRequest(fleetId);

        bess.OpenFromMenu(Slot.Fleet);
        Assert.True(bess.Hub.KlanVarObje.IsShown);
        Assert.Equal(FleetRanks.Member, bess.Me.oyuncununklanuyetagid);
        Assert.False(Overview(bess).KlanIstekButon.IsShown || Overview(bess).KlanAciklama.IsShown);
        Assert.Equal($"{Slot.OnlinePlayersLabel.Text} 2", Overview(bess).filoAktifOyuncularText.Text.ToString());

        // Put out again, she finds the search as new, not her answered request.
        bess.Me.KlandanCikSql();
        // Her client gets its new state from the server, so the window changes only after the sea
        // has run.
        sea.Run(0.5);
        Assert.True(Search(bess).IsShown);
        Assert.Equal(
            (false, "", "", ""),
            (Search(bess).KlanBilgi.Visible, Search(bess).KlanTagBulText.Text,
                Search(bess).KlanBulBildiriText.Text.ToString(), Search(bess).KlanBildirimText.Text.ToString()));
    }

    [Fact]
    public void ATakenNameOrTagIsRefusedAndCostsNothing()
    {
        // Read before any attempt, so that the final comparison covers all three refusals
        // together.
        var diamonds = sea.Holding(bess, Good.Diamond);
        anne.OpenFromMenu(Slot.Fleet);
        Found(anne, "Sea Wolves", "SWF");
        bess.OpenFromMenu(Slot.Fleet);

        (string Name, string Tag, Slot Refusal)[] cases =
        [
            ("Grey Gulls", "swf", Slot.FleetTagTaken),
            ("SEA WOLVES", "GGL", Slot.FleetNameTaken),
            ("Grey Gulls", "aDm", Slot.FleetTagTaken),
        ];
        // Capitals make no difference: "swf" clashes with SWF, and "SEA WOLVES" with "Sea Wolves".
        // No fleet in this test bears the tag "aDm", yet it too is refused as taken.
        foreach (var (name, tag, refusal) in cases)
        {
            Found(bess, name, tag);
            Assert.Equal((refusal.Text, GameManager.NoticeRed), Notice(bess));
        }

        Assert.Equal((diamonds, 0), (sea.Holding(bess, Good.Diamond), bess.Me.oyuncununklanid));
        Assert.True(Search(bess).IsShown);
    }

    [Fact]
    public void ANameOrTagOfTheWrongLengthIsNotSent()
    {
        anne.OpenFromMenu(Slot.Fleet);
        var sent = anne.RecordCommands();

        // A name of two letters is too short and a tag of four too long; both get the same notice.
        Found(anne, "Ab", "SWF");
        Found(anne, "Sea Wolves", "SWFX");

        // The client stops these itself, which is why no command goes out and the notice is white,
        // where the server's refusals are red.
        Assert.DoesNotContain(nameof(Player.KlanOlusturSql), sent);
        Assert.Equal((Slot.FleetNameOrTagTooShort.Text, Colour.White), Notice(anne));
    }

    [Theory]
    [InlineData("Sea Wolves", "S F")]
    [InlineData("Sea  Wolves", "SWF")]
    [InlineData("<b>Sea</b>", "SWF")]
    [InlineData("Sea Wolves", "S<F")]
    public void TheServerRefusesANameOrTagThatIsNotLettersAndDigits(string name, string tag)
    {
        // Each row spoils one half only; its other half, "Sea Wolves" or "SWF", founds a fleet
        // elsewhere in these tests. A single space is fine in a name, but a double one is not, nor
        // is one in a tag.
        var diamonds = sea.Holding(anne, Good.Diamond);
        anne.OpenFromMenu(Slot.Fleet);

        Found(anne, name, tag);

        Assert.True(anne.Sees(Slot.FleetNameOrTagTooShort));
        Assert.Equal((diamonds, 0), (sea.Holding(anne, Good.Diamond), anne.Me.oyuncununklanid));
    }

    [Fact]
    public void OnlyALeaderOrCoLeaderMaySeeTheRequestsOrChangeTheDescription()
    {
        var fleetId = FoundAndAccept();
        anne.Fill(Overview(anne).KlanAciklama, "Dusk to dawn");
        anne.Click(Overview(anne).KlanAciklamaButon);
        sea.Run(0.5);
        Assert.True(anne.Sees(Slot.TransactionSuccessful));
        Assert.Equal("Dusk to dawn", Overview(anne).KlanAciklamaOkunur.Text.ToString());

        // Bess is a plain member whose window hides these controls, so she sends the commands
        // herself to reach the server's own check of her rank. Commands sent and calls received
        // are noted separately.
        var sent = bess.RecordCommands();
        var replies = new List<string>();
        bess.Connection.Client.CallReceived += call => replies.Add(call.Name);
        bess.Me.KlanIstekGosterSql();
        bess.Me.KlanAciklamaKaydetSql("Ours now");
        sea.Run(0.5);

        // Shows that both commands did go out, so the missing reply below is the server's refusal.
        // Only the first two are compared, because a notice can make the client send more.
        Assert.Equal([nameof(Player.KlanIstekGosterSql), nameof(Player.KlanAciklamaKaydetSql)], sent.Take(2));
        Assert.DoesNotContain(nameof(Player.KlanIstekGosterDonenVeriSonucu), replies);
        Assert.True(bess.Sees(Slot.TransactionFailed));
        Assert.Equal("Dusk to dawn", sea.Server.Store.Find<StoredFleet>(fleetId)!.Description);
        Assert.Equal(fleetId, bess.Me.oyuncununklanid);
    }

    [Fact]
    public void TheFleetOutlastsARestartAndAMemberLogsInWithItsTag()
    {
        var fleetId = FoundAndAccept();
        // Whatever the new server knows of the fleet must come from its store.
        sea.StopServer();
        sea.StartServer();

        var again = sea.Join("BessRead");
        again.OpenFromMenu(Slot.Fleet);

        Assert.Equal((fleetId, "SWF"), (again.Me.oyuncununklanid, again.Me.klantagi));
        // Anne is not joined again in this test, so the leader's name cannot depend on her being
        // at sea.
        Assert.Equal("AnneBonny", Overview(again).filoOyuncuBilgileriText[0].Text.ToString());
    }

    [Fact]
    public void AFormerMemberWaitsSixHoursBeforeApplyingOrFoundingAgain()
    {
        var fleetId = FoundAndAccept();
        var id = sea.OpenAccount("CarlVane");
        var carl = sea.JoinBeside(anne, "CarlVane");
        // Leaving 83 minutes ago keeps 277 of the 360 minutes to wait, or 4 hours 37. It is
        // written once Carl has joined, so the server has to look when he asks. The short runs
        // below do not reach the next full minute.
        sea.Server.Store.Write(id, new FleetMembership { LeftAt = sea.Now.AddMinutes(-83) });
        var diamonds = sea.Holding(carl, Good.Diamond);
        carl.OpenFromMenu(Slot.Fleet);

        Found(carl, "Grey Gulls", "GGL");
        Assert.Equal("4 Hour 37 Minute", Notice(carl).Text);
        Assert.Equal((diamonds, 0), (sea.Holding(carl, Good.Diamond), carl.Me.oyuncununklanid));

        // The same wait has to bar the second way in, which has a notice of its own.
        carl.Fill(Search(carl).KlanTagBulText, fleetId.Digits);
        carl.Click(Slot.Find, within: Search(carl));
        sea.Run(0.25);
        Apply(carl);
        Assert.Equal(("4 Hour 37 Minute", GameManager.NoticeRed), (
            Search(carl).KlanBulBildiriText.Text.ToString(),
            Search(carl).KlanBulBildiriText.Colour));
    }

    [Fact]
    public void ARefusedRequestIsGoneAndTheApplicantStaysOutside()
    {
        var fleetId = FoundAndAccept();
        var carl = sea.JoinBeside(anne, "CarlVane");
        ShowRequest(carl, fleetId);

        // Bess's request was already answered in FoundAndAccept, so Carl's stands in the first
        // row.
        anne.Click(anne.Hub.JoinRequests.KlanaIstekReddetButon[0]);
        sea.Run(0.5);

        Assert.Empty(sea.Server.Store.Find<StoredFleet>(fleetId)!.Applicants);
        Assert.True(anne.Hub.JoinRequests.Empty.IsShown);
        Assert.Equal(0, carl.Me.oyuncununklanid);
    }

    /// <summary>Anne founds "Sea Wolves" [SWF], and takes Bess in.</summary>
    private int FoundAndAccept()
    {
        anne.OpenFromMenu(Slot.Fleet);
        Found(anne, "Sea Wolves", "SWF");
        // Read from Anne's own client. It stays 0 when the founding is refused, and the check
        // below would then stop the test here and not later in its caller.
        var fleetId = anne.Me.oyuncununklanid;
        ShowRequest(bess, fleetId);
        anne.Click(anne.Hub.JoinRequests.KlanaIstekKabulButon[0]);
        sea.Run(0.5);
        Assert.Equal(fleetId, bess.Me.oyuncununklanid);
        return fleetId;
    }

    /// <summary>A player applies to Anne's fleet, and she opens the requests.</summary>
    private void ShowRequest(TestClient applicant, int fleetId)
    {
        // Sends the application by number, without the search window, so the applicant need not
        // have it open.
        applicant.Me.KlanBasvurSql(fleetId);
        sea.Run(0.25);
        // The button is there only for a leader or co-leader with the overview open, which Anne
        // has after FoundAndAccept.
        anne.Click(Overview(anne).KlanIstekButon);
        sea.Run(0.25);
    }

    /// <summary>
    /// Pays away the exact holding on the server, so the next founding fails for want of diamonds
    /// and for no other reason.
    /// </summary>
    private void SpendAllDiamonds(TestClient client)
    {
        var diamonds = sea.Holding(client, Good.Diamond);
        Assert.True(sea.Server.TryPay(client.Me.oyuncununid, new Amount(Good.Diamond, diamonds), 1));
    }

    /// <summary>
    /// Does not check the outcome, since tests use it for foundings that are meant to fail as well.
    /// </summary>
    private void Found(TestClient client, string name, string tag)
    {
        client.Fill(Search(client).KlanAdInputText, name);
        client.Fill(Search(client).KlanTagText, tag);
        client.Click(Slot.Create, within: Search(client));
        sea.Run(0.5);
    }

    private void Apply(TestClient client)
    {
        client.Click(Slot.Apply, within: Search(client));
        sea.Run(0.25);
    }

    /// <summary>
    /// Markup keeps the colour of the tag, which plain text would lose. The client must know the
    /// named ship.
    /// </summary>
    private static string PlateOf(TestClient client, string name) =>
        client.Ship(name)!.Plate.oyuncuadi.Text.ToMarkup();

    /// <summary>
    /// The colour is part of the result because it tells a red refusal from a white hint.
    /// </summary>
    private static (string Text, Colour Colour) Notice(TestClient client) =>
        (Search(client).KlanBildirimText.Text.ToString(), Search(client).KlanBildirimText.Colour);

    /// <summary>Anne founds "Sea Wolves" [SWF], refused until she has the diamonds, and leads it.</summary>
    private int FoundAfterARefusalForWantOfDiamonds()
    {
        SpendAllDiamonds(anne);
        anne.OpenFromMenu(Slot.Fleet);
        Assert.True(Search(anne).IsShown);
        Found(anne, "Sea Wolves", "SWF");
        Assert.Equal((Slot.NotEnoughDiamondsForFleet.Text, GameManager.NoticeRed), Notice(anne));
        Assert.True(Search(anne).IsShown);

        // The founding costs 10.000, so 12.000 given to an empty purse leaves the 2.000 checked
        // below. Create is clicked without filling anything in again, so the name and tag must
        // have outlived the refusal.
        sea.Give(anne, Good.Diamond, 12_000);
        anne.Click(Slot.Create, within: Search(anne));
        sea.Run(0.5);

        var fleetId = anne.Me.oyuncununklanid;
        Assert.True(fleetId > 0 && anne.Hub.KlanVarObje.IsShown && !Search(anne).IsShown);
        Assert.Equal(($"Sea Wolves <color=yellow>[{fleetId}]</color>", "AnneBonny"), (
            Overview(anne).FiloAdiText.Text.ToMarkup(),
            Overview(anne).filoOyuncuBilgileriText[0].Text.ToString()));
        // Compares the server's holding and the client's copy of it, which could drift apart if
        // the balance were not sent after the payment.
        Assert.Equal(
            (2_000, 2_000, "SWF", FleetRanks.Leader),
            (sea.Holding(anne, Good.Diamond), anne.Me.oyuncununElmasi, anne.Me.klantagi,
                anne.Me.oyuncununklanuyetagid));
        Assert.True(Overview(anne).KlanIstekButon.IsShown && Overview(anne).KlanAciklama.IsShown);
        return fleetId;
    }

    /// <summary>Bess finds the fleet by its id and asks to join; asking again is told it was asked.</summary>
    private void ApplyAndApplyAgain(int fleetId)
    {
        bess.OpenFromMenu(Slot.Fleet);
        bess.Fill(Search(bess).KlanTagBulText, fleetId.Digits);
        bess.Click(Slot.Find, within: Search(bess));
        sea.Run(0.25);
        Assert.Equal(("Sea Wolves", "AnneBonny"), (
            Search(bess).KlanAdBulunduText.Text.ToString(),
            Search(bess).KlanLiderBulunduText.Text.ToString()));
        Apply(bess);
        Assert.Equal(Slot.RequestSent.Text, Search(bess).KlanBulBildiriText.Text.ToString());
        // The first request is still unanswered, which is what makes the second a repeat.
        Apply(bess);
        Assert.Equal(Slot.RequestAlreadySent.Text, Search(bess).KlanBulBildiriText.Text.ToString());
    }

    /// <summary>Anne takes Bess in, whose plate shows the tag: yellow to her fleet, red to others.</summary>
    private void AcceptTheRequest(int fleetId)
    {
        anne.Click(Overview(anne).KlanIstekButon);
        sea.Run(0.25);
        var requests = anne.Hub.JoinRequests;
        Assert.Equal(($"Sea Wolves <color=yellow>[{fleetId}]</color>", "BessRead"), (
            requests.filoadibasvurular.Text.ToMarkup(),
            requests.OyuncuIstekAdText[0].Text.ToString()));
        Assert.Equal([true, false], requests.IstekSatirlari.Take(2).Select(row => row.IsShown));

        // Carl joins before Bess is accepted, so his client must learn of her tag while she is
        // already in sight. He belongs to no fleet and stands for the strangers who see it in red.
        var carl = sea.JoinBeside(anne, "CarlVane");
        anne.Click(requests.KlanaIstekKabulButon[0]);
        sea.Run(0.5);

        Assert.False(requests.IstekSatirlari[0].IsShown);
        Assert.True(requests.Empty.IsShown);
        Assert.Equal((fleetId, "SWF"), (bess.Me.oyuncununklanid, bess.Me.klantagi));
        Assert.StartsWith("<color=red>[SWF]</color> BessRead", PlateOf(carl, "BessRead"));
        Assert.StartsWith("<color=yellow>[SWF]</color> BessRead", PlateOf(anne, "BessRead"));
    }
}
