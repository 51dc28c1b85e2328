/*
 * Hands server replies straight to one client's ship, without the server having decided them, so
 * that malformed ones can be tried too. Each test changes the ship through the sea, then reads the
 * labels, pictures and buttons of the fleet windows, the warnings in the client's log, or the
 * commands that the client sends in return. Commands are recorded from the call of RecordCommands
 * on, so it has to come before the change under test. The test framework makes a new instance for
 * each case, so no sea or client is shared between them.
 */
namespace Brinvale.Game.Tests;

/// <summary>What the client makes of the fleet replies that a server may send, right or wrong.</summary>
public sealed class FleetReplyTests : IDisposable
{
    private readonly TestSea sea = new();
    private readonly TestClient anne;

    public FleetReplyTests() => anne = sea.Join("AnneBonny");

    public void Dispose() => sea.Dispose();

    private FleetOverviewPage Page => anne.Hub.FleetWindow.Overview;

    /// <summary>
    /// Seven places in a fixed order: the leader, two co-leaders, then the officers. A place
    /// without a player shows the empty slot's text.
    /// </summary>
    private string[] Places => [.. Page.filoOyuncuBilgileriText.Select(label => label.Text.ToString())];

    private bool[] Portraits => [.. Page.filoOyuncuBilgileriImage.Select(image => image.Visible)];

    [Fact]
    public void AHasFleetReplyFillsWhatItCanAndLogsWhatItCannot()
    {
        // Co-leaders and officers come as flat pairs of name and portrait number. Ned keeps his
        // name though portrait 999 does not exist, and Mary, whose number is missing, gets no
        // place. With emblem 99 that makes three misfits, matching the three warnings; the blank
        // second co-leader adds none.
        var empty = Slot.Empty.Text;
        Reply(rank: 2, coLeaders: ["Bess", "3", "", ""], officers: ["Ned", "999", "Mary"], emblem: 99, island: 1);

        Assert.Equal(["Anne", "Bess", empty, "Ned", empty, empty, empty], Places);
        Assert.Equal([true, true, false, false, false, false, false], Portraits);
        Assert.Equal(3, anne.Log.Warnings.Count);
        Assert.Null(Page.klaninResmi.Picture);
        Assert.Equal(
            Slot.FleetLevel1.Text + Slot.IslandBonuses5Percent.Text,
            Page.klanLevelBonuslarText.Text.ToString());
        Assert.True(Page.KlanIstekButon.IsShown && Page.KlanAciklamaButon.IsShown && Page.KlanAciklama.IsShown);

        // The second reply goes to the same window, so it also shows that Bess's portrait and the
        // leader's controls from the first one are taken away.
        Reply(rank: 4, coLeaders: ["", "", "", ""], officers: [], emblem: 5, island: 2);

        Assert.False(Page.KlanIstekButon.IsShown || Page.KlanAciklamaButon.IsShown || Page.KlanAciklama.IsShown);
        Assert.Equal(FleetRanks.Member, anne.Me.oyuncununklanuyetagid);
        Assert.Same(GameManager.filoResimleri[5], Page.klaninResmi.Picture);
        Assert.EndsWith(Slot.IslandBonuses10Percent.Text, Page.klanLevelBonuslarText.Text.ToString());
        Assert.Equal([true, false, false, false, false, false, false], Portraits);
    }

    [Fact]
    public void NamesAndDescriptionsAreShownAsTheyAreWritten()
    {
        // ToString leaves out real colouring, such as that around the fleet's number, but keeps
        // tags that are plain characters. Seeing the tags here means that the player's text was
        // not read as markup.
        Reply(rank: 4, coLeaders: [], officers: [], emblem: 0, island: 0, name: "<b>Reef</b>");

        Assert.Equal("<b>Reef</b> [7]", Page.FiloAdiText.Text.ToString());
        Assert.Equal("<color=red>x</color>", Page.KlanAciklamaOkunur.Text.ToString());
    }

    [Fact]
    public void ANoFleetReplyShowsTheSearchAndTakesTheControlsAway()
    {
        // A fleet has to be on show first, or the controls would be hidden from the start and the
        // last check would prove nothing.
        Reply(rank: 1, coLeaders: [], officers: [], emblem: 0, island: 0);

        sea.Change(anne, ship => ship.KlaniVarmiKontrolEtSqldonus(0, "", [], "", [], 0, "", "", [], "", 0, "", 0, 0));

        Assert.True(anne.Hub.KlanYokObje.IsShown);
        Assert.False(anne.Hub.KlanVarObje.IsShown || Page.KlanIstekButon.Visible);
    }

    /// <summary>
    /// One number carries both messages and waits. 276 is read as a message, and 282 as one only
    /// when the fleet was founded. Other values from 0 to 359 are minutes waited: 277 leaves 83, or
    /// 1 hour 23. Values outside that range change nothing.
    /// </summary>
    [Theory]
    [InlineData(276, false, "You do not have 10.000 diamonds")]
    [InlineData(282, true, "Fleet has created")]
    [InlineData(282, false, "before")]
    [InlineData(300, false, "1 Hour 0 Minute")]
    [InlineData(359, false, "0 Hour 1 Minute")]
    [InlineData(277, false, "1 Hour 23 Minute")]
    [InlineData(360, false, "before")]
    [InlineData(-5, false, "before")]
    public void AFoundingReplyShowsItsOutcomeAndLooksAtTheFleetAgain(int outcome, bool founded, string shown)
    {
        // A marker text, so that a reply which writes no notice can be told from one that clears
        // it.
        anne.Hub.KlanYokObje.KlanBildirimText.Text = "before";
        var sent = anne.RecordCommands();

        sea.Change(anne, ship => ship.Klankurmadenemesisonucu(outcome, founded));

        Assert.Equal(shown, anne.Hub.KlanYokObje.KlanBildirimText.Text.ToString());
        Assert.Contains(nameof(Player.KlaniVarmiKontrolEtSql), sent);
    }

    /// <summary>
    /// Here 277 is a slot and the minutes come beside it as text. 400 is past the six hours, so the
    /// request counts as sent; text that is no number counts as no time waited and gives the full
    /// six hours.
    /// </summary>
    [Theory]
    [InlineData(278, "", "You already sent a request")]
    [InlineData(277, "400", "Request sent")]
    [InlineData(277, "many", "6 Hour 0 Minute")]
    [InlineData(277, "77", "4 Hour 43 Minute")]
    public void AnApplicationReplyShowsItsSlotOrTheWaitInRed(int slot, string waited, string shown)
    {
        sea.Change(anne, ship => ship.KlanBasvurDonenVerisonucu(slot, waited));

        var notice = anne.Hub.KlanYokObje.KlanBulBildiriText;
        Assert.Equal((shown, GameManager.NoticeRed), (notice.Text.ToString(), notice.Colour));
    }

    [Fact]
    public void ASearchThatFindsNothingHidesTheLastResult()
    {
        // Puts a result on show, so that its absence after the second reply is a change.
        sea.Change(anne, ship => ship.Klanarasonuc("Reef", "Ned", 7, 1));
        Assert.True(anne.Hub.KlanYokObje.KlanBilgi.Visible);

        sea.Change(anne, ship => ship.Klanarasonuc("", "", 8, 0));

        Assert.False(anne.Hub.KlanYokObje.KlanBilgi.Visible);
        Assert.Equal(Slot.FleetNotFound.Text, anne.Hub.KlanYokObje.KlanBulBildiriText.Text.ToString());
    }

    [Fact]
    public void TheRequestListShowsOnlyTheRowsThatEveryListCovers()
    {
        var requests = anne.Hub.JoinRequests;

        // Row two fails because "x" is no player number, row three because the last list holds two
        // entries for three players. Each costs one warning, and the good first row keeps its own
        // number on both buttons.
        sea.Change(anne, ship => ship.KlanIstekGosterDonenVeriSonucu(12, ["5", "x", "9"], ["A", "B", "C"], ["1", "2"]));

        Assert.Equal([true, false, false], requests.IstekSatirlari.Take(3).Select(row => row.Visible));
        Assert.Equal((5, 5), (requests.KlanaIstekKabulButon[0].oyuncuid, requests.KlanaIstekReddetButon[0].oyuncuid));
        Assert.Equal(2, anne.Log.Warnings.Count);

        sea.Change(anne, ship => ship.KlanIstekGosterDonenVeriSonucu(0, [], [], []));

        Assert.True(requests.IstekSatirlari.All(row => !row.Visible) && requests.Empty.Visible);
    }

    [Fact]
    public void AFleetNoticeShowsItsSlotAndAsksForTheFleetAndTheBalances()
    {
        var sent = anne.RecordCommands();

        sea.Change(anne, ship => ship.KlanBildirimGeriDonus(Slot.TransactionSuccessful.Number));

        Assert.True(anne.Sees(Slot.TransactionSuccessful));
        // Comparing the whole list fixes the order and shows that nothing else is asked.
        Assert.Equal([nameof(Player.KlaniVarmiKontrolEtSql), nameof(Player.AltinVeElmasimiziGuncelleSQL)], sent);
    }

    [Fact]
    public void ABroadcastActsOnlyForTheOwnFleetOrPlayer()
    {
        // The fleet is set before recording starts, because a change of it makes the client send a
        // command of its own.
        sea.Change(anne, ship => ship.oyuncununklanid = 7);
        var hub = sea.Server.Scene.Service<GameManager>();
        var sent = anne.RecordCommands();

        // Broadcasts from the server's hub reach Anne's client, which has to compare the fleet or
        // player number with its own. These three are for others.
        hub.FiloTagiDegistiBildirim(8);
        hub.OyuncularaDostDumanFiloEklendi(8);
        hub.FilodanOyuncuAtildiBildirim(anne.Me.oyuncununid + 1);
        sea.Run(0.25);
        Assert.Empty(sent);

        hub.FiloTagiDegistiBildirim(7);
        hub.OyuncularaDostDumanFiloEklendi(7);
        hub.FilodanOyuncuAtildiBildirim(anne.Me.oyuncununid);
        sea.Run(0.25);

        Assert.Equal(
            [
                nameof(Player.KlaniVarmiKontrolEtSql), nameof(Player.KlanDiplomasiOyuncuyaEkleSql),
                nameof(Player.KlaniVarmiKontrolEtSql),
            ],
            sent);
    }

    [Fact]
    public void AChangeOfTheOwnFleetClearsTheAlliesAndAsksForThemAgain()
    {
        // Fills the list first, so that an empty one afterwards comes from the change of fleet.
        sea.Change(anne, ship => ship.KlanDiplomasiOyuncuyaEkleme([3, 4]));
        Assert.Equal([3, 4], anne.Hub.dostKlanIdler);
        var sent = anne.RecordCommands();

        sea.Change(anne, ship => ship.oyuncununklanid = 7);

        Assert.Empty(anne.Hub.dostKlanIdler);
        Assert.Equal([nameof(Player.KlanDiplomasiOyuncuyaEkleSql)], sent);
    }

    /// <summary>
    /// Builds a reply for a player who has a fleet, numbered 7. What the parameters leave out is
    /// fixed: the leader is Anne with portrait 0, so the first place is filled whatever a test
    /// passes.
    /// </summary>
    private void Reply(
        int rank,
        string[] coLeaders,
        string[] officers,
        int emblem,
        int island,
        string name = "Reef") => sea.Change(anne, ship => ship.KlaniVarmiKontrolEtSqldonus(
            1,
            "7",
            coLeaders,
            name,
            ["Anne", "0"],
            rank,
            "<color=red>x</color>",
            "1234",
            officers,
            "56",
            emblem,
            "3",
            island,
            0));
}
