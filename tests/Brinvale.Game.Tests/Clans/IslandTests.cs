/*
 * Tests the fleet islands of maps 5 to 20: who takes one, who may build its towers, whom those
 * fire at, and what a restart keeps. Fleets are written straight into the store before their
 * members join, so that players log in with their rank. Ships are then moved about on map 5, and
 * the outcome is read from the server's hub, from the clients' hubs and from the store. Arrays
 * count islands and sites from 0, so map 5 is island 0, while build orders and a tower's own
 * number count sites from 1. Other tests feed a client's hub directly or check the tables of
 * places.
 */
namespace Brinvale.Game.Tests;

public sealed class IslandTests : IDisposable
{
    /// <summary>
    /// The first map with an island, hence index 0 in the hub's arrays throughout.
    /// </summary>
    private const int Map = 5;
    /// <summary>
    /// Kinds are ranked by number: a site offers those above what stands on it.
    /// </summary>
    private const int Watchtower = 0;
    private const int Citadel = 2;

    private readonly TestSea sea = new();

    /// <summary>The server sets up its islands as it starts, in its first step.</summary>
    public IslandTests() => sea.Run(0.1);

    public void Dispose() => sea.Dispose();

    private Vector3 Harbour => GameManager.FleetIslandCentre(Map).AtHeight(0);

    [Fact]
    public void ALeaderTakesAFreeIslandBuildsATowerThatFiresAtAnEnemyAndEverythingOutlastsARestart()
    {
        // Rank 1 is the leader and 3 an officer. Jack gets no fleet and serves as the stranger.
        var fleetId = Fleet("Sea Wolves", gold: 20_000_000, diamonds: 10_000, ("AnneBonny", 1), ("MaryRead", 3));
        var anne = sea.Join("AnneBonny");
        var mary = sea.Join("MaryRead");
        var jack = sea.Join("JackRackham");

        sea.Move(anne, Map, Harbour);
        // Read on Jack's client, since the new owner has to reach players who have no part in it.
        sea.RunUntil(() => jack.Hub.MapFiloIdleri[0] == fleetId);
        Assert.Equal("Sea Wolves", jack.Hub.miniMapFiloAdlari[0].Text.ToString());
        Assert.True(anne.Hub.KuleAcObje.IsShown);

        anne.Click(anne.Hub.KuleAcObje);
        sea.Run(0.3);
        Assert.True(anne.Hub.filoCanvasObjeler[0].IsShown);
        Assert.True(anne.Sees("20.000.000"));
        // Buttons lie in one row of three for each site, so a button's index is three times the
        // site plus the kind. The fourth site has index 3, and its buttons are 9 to 11.
        anne.Click(anne.Hub.filoKuleYukseltButonObje[(3 * 3) + Watchtower]);
        sea.Run(0.3);

        var price = TowerData.Loaded.Fleet[Watchtower].Price!;
        Assert.True(anne.Sees((20_000_000 - price.Gold).Grouped));
        // The watchtower now stands there, so it is no longer offered, while the stronger citadel
        // still is.
        Assert.False(anne.Hub.filoKuleYukseltButonObje[(3 * 3) + Watchtower].IsShown);
        Assert.True(anne.Hub.filoKuleYukseltButonObje[(3 * 3) + Citadel].IsShown);
        var tower = Tower(3);
        // The tower counts its site from 1, so it says 4 where the array index is 3.
        Assert.Equal((Map, 4), (tower.HaritaKac, tower.kuleKac));
        // The pattern always matches and serves only to name the entry; the default is never
        // reached.
        Assert.Equal(
            (LedgerKind.TowerBuilt, "AnneBonny"),
            sea.Server.Store.Read<FleetLedger>(fleetId).Entries[0] is var line ? (line.Kind, line.Actor) : default);

        sea.Move(mary, Map, Harbour + new Vector3(0, 0, 3));
        Assert.True(mary.Hub.KuleAcObje.IsShown);
        mary.Click(mary.Hub.KuleAcObje);
        sea.Run(0.3);
        // An officer may open the menu but does not get the part that the leader saw.
        Assert.True(mary.Hub.filoKulelerCanvasObje.IsShown && !mary.Hub.filoCanvasObjeler[0].IsShown);
        // Sends the order past the missing button, so that the server must refuse it by rank. Site
        // 5 in the order is index 4 in the stored list.
        mary.Me.FiloKulesiDikSql(new TowerOrder(5, Watchtower).Text);
        sea.Run(0.3);
        Assert.Equal(IslandTowers.None, sea.Server.Store.Read<IslandTowers>(Map).Kinds[4]);

        sea.Move(jack, Map, WaterBeside(tower.Object.Position));
        // Jack belongs to no fleet, and the tower fires at him all the same. Anne's full health
        // below shows that her own tower leaves her alone.
        sea.RunUntil(() => jack.Me.Can < jack.Me.MaksCan);
        Assert.False(jack.Hub.KuleAcObje.IsShown);
        Assert.Equal(anne.Me.MaksCan, anne.Me.Can);
        // The tower is called directly here and not through a client, so the server's scene has to
        // be entered first.
        sea.Server.Scene.Enter();
        tower.NpcninCaniniAzalt(tower.MaksCan / 10);
        sea.RunUntil(() => anne.Hub.DuyuruText.Text.ToString().Contains(Slot.MapUnderAttack.Text));
        // The alarm goes to the owners only. Jack, who lies beside the tower, must not get it.
        Assert.DoesNotContain(Slot.MapUnderAttack.Text, jack.Hub.DuyuruText.Text.ToString());

        sea.StopServer();
        sea.StartServer();
        // Bess has no earlier state and no fleet, so what she sees comes from the restarted
        // server, which must also have put up the stored tower again.
        var bess = sea.Join("BessRead");
        Assert.Equal(fleetId, bess.Hub.MapFiloIdleri[0]);
        Assert.Equal("Sea Wolves", bess.Hub.miniMapFiloAdlari[0].Text.ToString());
        Assert.Equal(Watchtower, Tower(3).Kind);
    }

    [Fact]
    public void AMemberAndAPlayerInNoFleetGetNoButton()
    {
        var fleetId = Fleet("Sea Wolves", gold: 0, diamonds: 0, ("AnneBonny", 4));
        sea.Server.GiveIsland(Map, fleetId);
        var anne = sea.Join("AnneBonny");
        var jack = sea.Join("JackRackham");

        // Both lie well inside the harbour, so only rank and fleet can keep the button away.
        sea.Move(anne, Map, Harbour);
        sea.Move(jack, Map, Harbour + new Vector3(0, 0, 3));
        sea.Run(1.5);

        Assert.False(anne.Hub.KuleAcObje.IsShown || jack.Hub.KuleAcObje.IsShown);
        Assert.Equal(fleetId, Hub.MapFiloIdleri[0]);
    }

    [Fact]
    public void TheLastTowerToFallHandsTheIslandToItsDestroyersFleetAndClosesItsSite()
    {
        var wolves = Fleet("Sea Wolves", gold: 0, diamonds: 0, ("AnneBonny", 1));
        // Jack is a plain member: taking an island by force does not need a leader, unlike taking
        // it from the harbour.
        var gulls = Fleet("Grey Gulls", gold: 0, diamonds: 0, ("JackRackham", 4));
        sea.Server.GiveIsland(Map, wolves);
        // The arguments are the kind, the island's index and the site counted from 1. As the
        // island's one tower, it is also its last.
        var tower = Hub.FiloKulesiBuilt(Watchtower, 0, 1);
        sea.Server.Arm(tower);
        var jack = sea.Join("JackRackham");
        sea.Move(jack, Map, WaterBeside(tower.Object.Position));

        // With one point of health left, a single hit is enough.
        tower.Can = 1;
        var ship = sea.OnServer(jack);
        // Lets a full firing interval pass before the shot, so that it does not come too soon for
        // the ship.
        sea.Run(ship.saldirihizi);
        sea.Server.gulleYarat(ship, tower.Object, Cannonball.IronType);
        sea.RunUntil(() => jack.Hub.MapFiloIdleri[0] == gulls);

        Assert.Equal(gulls, jack.Hub.MapFiloIdleri[0]);
        Assert.Equal("Grey Gulls", jack.Hub.miniMapFiloAdlari[0].Text.ToString());
        Assert.False(Hub.miniMapFiloKuleDikmeYasagi[0, 0]);
    }

    [Fact]
    public void TheFirstLeaderInAnUnguardedHarbourKeepsItWhileHeStaysAndAnAllyNeverTakesIt()
    {
        var wolves = Fleet("Sea Wolves", gold: 0, diamonds: 0, ("AnneBonny", 1));
        var gulls = Fleet("Grey Gulls", gold: 0, diamonds: 0, ("JackRackham", 1));
        var friends = Fleet("Red Foxes", gold: 0, diamonds: 0, ("MaryRead", 2));
        // Written before anyone joins, so the alliance holds from the first moment at sea.
        Ally(wolves, friends);
        var anne = sea.Join("AnneBonny");
        var jack = sea.Join("JackRackham");
        var mary = sea.Join("MaryRead");

        sea.Move(anne, Map, Harbour);
        sea.RunUntil(() => jack.Hub.MapFiloIdleri[0] == wolves);
        Assert.Equal("Sea Wolves: 3/1 (Fleet Island)", jack.Hub.DuyuruText.Text.ToString());
        // A rival leader and an allied co-leader come in while Anne is still there. Three seconds
        // give either one time to take the island, and neither may.
        sea.Move(jack, Map, Harbour + new Vector3(0, 0, 3));
        sea.Move(mary, Map, Harbour - new Vector3(0, 0, 3));
        sea.Run(3);
        Assert.Equal(wolves, Hub.MapFiloIdleri[0]);

        // Jack and Anne both leave, so Mary is alone in the harbour. She has the rank to take an
        // island, but her fleet is allied to the owner. It also shows that an empty post does not
        // cost the owner the island.
        sea.Move(jack, Map, WaterBeside(Hub.filoKuleKonum[0, 0]));
        sea.Move(anne, Map, WaterBeside(Hub.filoKuleKonum[0, 6]));
        sea.Run(3);
        Assert.Equal(wolves, Hub.MapFiloIdleri[0]);

        // With Mary and Anne both away, Jack can take the island, which he could not do while Anne
        // stayed.
        sea.Move(mary, Map, WaterBeside(Hub.filoKuleKonum[0, 3]));
        sea.Move(jack, Map, Harbour);
        sea.RunUntil(() => anne.Hub.MapFiloIdleri[0] == gulls);
        Assert.Equal("Grey Gulls: 3/1 (Fleet Island)", anne.Hub.DuyuruText.Text.ToString());
    }

    /// <summary>A sunk ship lies where it went down until raised, and neither takes the island nor holds it.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASunkShipInTheHarbourNeitherTakesNorHoldsTheIsland(bool isHeld)
    {
        var wolves = Fleet("Sea Wolves", gold: 0, diamonds: 0, ("AnneBonny", 1));
        var gulls = Fleet("Grey Gulls", gold: 0, diamonds: 0, ("JackRackham", 1));
        if (isHeld)
        {
            sea.Server.GiveIsland(Map, wolves);
        }

        var anne = sea.Join("AnneBonny");
        var jack = sea.Join("JackRackham");
        var ship = sea.OnServer(anne);
        // Damage equal to her whole health sinks the ship before she is moved in, so she is never
        // afloat in the harbour.
        sea.Server.Damage(ship, ship.Can);
        sea.Move(anne, Map, Harbour);
        sea.Run(3);
        // Without an owner the number stays 0, which shows that the wreck took nothing; with one
        // it must stay as it was.
        Assert.Equal(isHeld ? wolves : 0, Hub.MapFiloIdleri[0]);

        sea.Move(jack, Map, Harbour + new Vector3(0, 0, 3));
        // The rival leader takes it in both cases, so the wreck does not count as a defender
        // either.
        sea.RunUntil(() => Hub.MapFiloIdleri[0] == gulls);
    }

    [Fact]
    public void ATowerStopsFiringAtAShipWhoseFleetBecomesAnAllyWhileItFires()
    {
        var wolves = Fleet("Sea Wolves", gold: 0, diamonds: 0, ("AnneBonny", 1));
        var gulls = Fleet("Grey Gulls", gold: 0, diamonds: 0, ("JackRackham", 1));
        sea.Server.GiveIsland(Map, wolves);
        var tower = Hub.FiloKulesiBuilt(Watchtower, 0, 1);
        sea.Server.Arm(tower);
        var anne = sea.Join("AnneBonny");
        var jack = sea.Join("JackRackham");
        sea.Move(jack, Map, WaterBeside(tower.Object.Position));
        // The tower must already have Jack as its target; otherwise the test would not cover a
        // change of sides under fire.
        sea.RunUntil(() => jack.Me.Can < jack.Me.MaksCan);

        // One fleet asks by tag and the other accepts by number. The tag "SEA" is made by the
        // Fleet helper from the name.
        jack.Me.KlanDiplomasiEkleCikarSql("SEA", DiplomacyAction.AskAlliance);
        sea.Run(0.3);
        anne.Me.KlanDiplomasiSadeceEkleSql(gulls);
        // One interval passes before health is noted, which gives a ball already on its way time
        // to land.
        sea.Run(tower.saldirihizi);
        var health = jack.Me.Can;
        // Twelve quarters cover three firing intervals. Health may rise in the meantime but not
        // fall, and checking at each quarter keeps a repair from hiding a hit.
        foreach (var _ in Enumerable.Range(0, 12))
        {
            sea.Run(tower.saldirihizi / 4);
            Assert.True(jack.Me.Can >= health);
            health = jack.Me.Can;
        }

        Assert.Null(tower.sonsaldiranoyuncuscript);
    }

    [Fact]
    public void ATowerThatCostsDiamondsWritesThemInTheLedgerBesideItsGold()
    {
        var wolves = Fleet("Sea Wolves", gold: 20_000_000, diamonds: 10_000, ("AnneBonny", 1));
        sea.Server.GiveIsland(Map, wolves);
        var anne = sea.Join("AnneBonny");
        sea.Move(anne, Map, Harbour);

        anne.Me.FiloKulesiDikSql(new TowerOrder(2, Citadel).Text);
        sea.Run(0.5);

        // Prices come from the loaded table, so the test holds when they are changed, as long as
        // the citadel costs diamonds and the bank can pay.
        var price = TowerData.Loaded.Fleet[Citadel].Price!;
        var line = sea.Server.Store.Read<FleetLedger>(wolves).Entries[0];
        Assert.Equal((LedgerKind.TowerBuilt, price.Gold, price.Diamonds), (line.Kind, line.Amount, line.Diamonds));
        // The ledger and the bank are checked apart: one could be right while the other was not.
        var bank = sea.Server.Store.Read<StoredFleet>(wolves);
        Assert.Equal((20_000_000 - price.Gold, 10_000 - price.Diamonds), (bank.Gold, bank.Diamonds));
    }

    /// <summary>Each refusal leaves the bank and the site as they were, and says so in the logbook.</summary>
    [Theory]
    [InlineData("money", 1, 2_000_000, 5)]
    [InlineData("closed site", 1, 20_000_000, 4)]
    [InlineData("weaker kind", 1, 20_000_000, 3)]
    [InlineData("officer", 3, 20_000_000, 5)]
    [InlineData("out of the harbour", 1, 20_000_000, 5)]
    public void ARefusedBuildChangesNothingAndTellsThePlayer(string refusal, int rank, long gold, int site)
    {
        // Each row breaks one condition and keeps the rest. The last one has the rank, the gold
        // and an open site, and fails by its place alone.
        var wolves = Fleet("Sea Wolves", gold, diamonds: 10_000, ("AnneBonny", rank));
        sea.Server.GiveIsland(Map, wolves);
        // Site 3, counted from 1, gets a citadel, for the row that orders a weaker tower there.
        // The closed site is index 3, which an order calls site 4.
        sea.Server.Arm(Hub.FiloKulesiBuilt(Citadel, 0, 3));
        Hub.miniMapFiloKuleDikmeYasagi[0, 3] = true;
        var anne = sea.Join("AnneBonny");
        // The harbour ends between 9.5 and 10.5 units from its centre, so this ship lies just
        // outside.
        sea.Move(anne, Map, refusal == "out of the harbour" ? Harbour + new Vector3(0, 0, 10.5f) : Harbour);

        anne.Me.FiloKulesiDikSql(new TowerOrder(site, Watchtower).Text);
        // Waiting for the logbook line makes sure that the server has answered; a check made at
        // once would pass before the order was even read.
        sea.RunUntil(() => anne.LastLogbookLine.Length > 0);

        Assert.Equal(Slot.TransactionFailed.Text, anne.LastLogbookLine);
        Assert.Equal(gold, sea.Server.Store.Read<StoredFleet>(wolves).Gold);
        // The citadel at index 2 was there before, and nothing may have joined it or replaced it.
        Assert.Equal(
            [IslandTowers.None, IslandTowers.None, Citadel, IslandTowers.None, IslandTowers.None],
            sea.Server.Store.Read<IslandTowers>(Map).Kinds[..5]);
    }

    [Fact]
    public void TheButtonStaysInsideTheHarbourAndLeavingItOrLosingTheIslandTakesTheMenuAway()
    {
        var wolves = Fleet("Sea Wolves", gold: 0, diamonds: 0, ("AnneBonny", 1));
        sea.Server.GiveIsland(Map, wolves);
        var anne = sea.Join("AnneBonny");

        // Distances on both sides of the limit place it near ten units, and the check further down
        // leaves on the opposite side.
        sea.Move(anne, Map, Harbour + new Vector3(0, 0, 10.5f));
        Assert.False(anne.Hub.KuleAcObje.IsShown);
        sea.Move(anne, Map, Harbour + new Vector3(0, 0, 9.5f));
        Assert.True(anne.Hub.KuleAcObje.IsShown);
        anne.Click(anne.Hub.KuleAcObje);
        sea.Run(0.3);
        Assert.True(anne.Hub.filoKulelerCanvasObje.IsShown);

        sea.Move(anne, Map, Harbour + new Vector3(0, 0, -10.5f));
        Assert.False(anne.Hub.KuleAcObje.IsShown || anne.Hub.filoKulelerCanvasObje.IsShown);

        sea.Move(anne, Map, Harbour);
        anne.Click(anne.Hub.KuleAcObje);
        sea.Run(0.3);
        // Owner 0 means that nobody holds the island. Keep the run after it short: Anne is a
        // leader lying in the harbour of a free island and could take it again.
        sea.Server.GiveIsland(Map, 0);
        sea.Run(0.3);
        Assert.False(anne.Hub.KuleAcObje.IsShown || anne.Hub.filoKulelerCanvasObje.IsShown);
    }

    [Fact]
    public void ATowerSpawnedAsAnAdministratorOrdersIsTheIslandsAndAClosedSiteOutlastsARestart()
    {
        var wolves = Fleet("Sea Wolves", gold: 0, diamonds: 0, ("AnneBonny", 1));
        var gulls = Fleet("Grey Gulls", gold: 0, diamonds: 0, ("JackRackham", 4));
        sea.Server.GiveIsland(Map, wolves);
        var jack = sea.Join("JackRackham");
        sea.Move(jack, Map, WaterBeside(Hub.filoKuleKonum[0, 0]));
        // The server picks the site itself, so the test finds it from the number that the tower
        // carries, less one for the index.
        var tower = sea.Server.SpawnFleetTower(Watchtower, Map)!;
        sea.Server.Arm(tower);
        Assert.Same(tower, Tower(tower.kuleKac - 1));

        tower.Can = 1;
        var ship = sea.OnServer(jack);
        sea.Run(ship.saldirihizi);
        sea.Server.gulleYarat(ship, tower.Object, Cannonball.IronType);
        sea.RunUntil(() => jack.Hub.MapFiloIdleri[0] == gulls);
        // A closed site lives in three places: the flag in memory, the timed release started for
        // it, and the stored entry with its end. Memory is lost with the server, so the flag after
        // the restart can only come from the entry, which must be committed before the stop.
        Hub.miniMapFiloKuleDikmeYasagi[0, 8] = true;
        Hub.FiloKuleDikmeYasakAc(Map, gulls, 8);
        sea.Server.Store.Update<IslandTowers>(Map, towers => towers with
        {
            Bans = [new TowerBan(8, gulls, sea.Now.AddSeconds(GameManager.TowerBanSeconds))],
        });
        sea.Server.Store.Commit();

        sea.StopServer();
        sea.StartServer();
        // The islands are set up in the first step, so the flag cannot be read before it.
        sea.Run(0.1);
        Assert.True(Hub.miniMapFiloKuleDikmeYasagi[0, 8]);
        Assert.Equal(gulls, Hub.MapFiloIdleri[0]);
    }

    /// <param name="state">What stands on the site: a kind, or any other value for none.</param>
    [Theory]
    [InlineData(-1, false, true, true, true)]
    [InlineData(7, false, true, true, true)]
    [InlineData(0, false, false, true, true)]
    [InlineData(1, false, false, false, true)]
    [InlineData(2, false, false, false, false)]
    [InlineData(-1, true, false, false, false)]
    public void ASiteOffersTheKindsAboveWhatStandsOnItUnlessItIsClosed(
        int state, bool isBanned, bool first, bool second, bool third)
    {
        var anne = sea.Join("AnneBonny");
        // The rank is set on the client alone, because this test feeds the menu without asking the
        // server.
        anne.Me.oyuncununklanuyetagid = 1;
        anne.Hub.filoKulelerCanvasObje.Open();
        // Site 6 is the one under test, and its buttons are 18 to 20. The other eleven stay empty
        // and open.
        int[] states = [.. Enumerable.Repeat(IslandTowers.None, 12)];
        bool[] bans = new bool[12];
        (states[6], bans[6]) = (state, isBanned);

        anne.Hub.FiloKulelerGosterMenuDuzenle(states, "1000", "20", bans);
        sea.Run(0.1);

        var buttons = anne.Hub.filoKuleYukseltButonObje;
        Assert.Equal((first, second, third), (buttons[18].IsShown, buttons[19].IsShown, buttons[20].IsShown));
        // Button 0 belongs to another site and must not be touched by the state or the closing of
        // site 6.
        Assert.True(buttons[0].IsShown && anne.Sees("1.000"));
    }

    [Fact]
    public void OwnersThatComeInTheWrongNumberAreRefusedWithTheirNamesAndTheNamesAreText()
    {
        var anne = sea.Join("AnneBonny");
        // Two owners for sixteen islands is wrong, so the reply is dropped whole: neither the
        // numbers nor the one name may be taken over.
        anne.Hub.IslandOwnersArrived(["Gulls"], [1, 2]);
        Assert.Equal(new int[16], anne.Hub.MapFiloIdleri);
        Assert.True(anne.Hub.miniMapFiloAdlari[0].Text.IsEmpty);
        Assert.Contains(anne.Log.Warnings, line => line.Contains("2 fleets", StringComparison.Ordinal));

        // Sixteen numbers are accepted even with a single name. Its tags must stay visible as
        // characters, since players choose these names.
        anne.Hub.IslandOwnersArrived(["<b>Gulls</b>"], [.. Enumerable.Range(1, 16)]);
        Assert.Equal(1, anne.Hub.MapFiloIdleri[0]);
        Assert.Equal("<b>Gulls</b>", anne.Hub.miniMapFiloAdlari[0].Text.ToString());
    }

    [Fact]
    public void TheMenuNamesTheTowersInThePlayersLanguage()
    {
        const int german = 8;
        var anne = sea.Join("AnneBonny");
        anne.Me.oyuncununklanuyetagid = 1;
        // Changed before the menu is opened and filled, so the test covers texts made in the new
        // language, not the renaming of a menu already open.
        anne.Hub.DilSistemiObje.DilDegistir(german);
        anne.Hub.filoKulelerCanvasObje.Open();
        int[] states = [.. Enumerable.Repeat(IslandTowers.None, 12)];
        states[6] = Watchtower;

        anne.Hub.FiloKulelerGosterMenuDuzenle(states, "0", "0", new bool[12]);
        sea.Run(0.1);

        var card = anne.Hub.filoKulelerCanvasObje.Sites[6];
        Assert.Equal("Wachturm", card.State.Text.ToString());
        // The purpose of an icon button is text that the icon alone does not show, so it has to be
        // translated as well.
        Assert.Contains("Zitadelle", ((IconButton)card.Buttons[Citadel]).Purpose.ToString(), StringComparison.Ordinal);
        Assert.True(anne.Sees("Geschützturm"));
        Assert.False(anne.Sees("Gun Tower"));
    }

    [Fact]
    public void SitesMissingFromAShortReplyOfferNoButtons()
    {
        var anne = sea.Join("AnneBonny");
        anne.Me.oyuncununklanuyetagid = 1;
        anne.Hub.filoKulelerCanvasObje.Open();
        // A full reply first offers buttons at all twelve sites, so that those missing later have
        // been taken away.
        anne.Hub.FiloKulelerGosterMenuDuzenle([.. Enumerable.Repeat(IslandTowers.None, 12)], "0", "0", new bool[12]);
        sea.Run(0.1);

        anne.Hub.FiloKulelerGosterMenuDuzenle([IslandTowers.None, IslandTowers.None], "0", "0", new bool[12]);
        sea.Run(0.1);

        var buttons = anne.Hub.filoKuleYukseltButonObje;
        // Two sites cover buttons 0 to 5. From 6 on nothing was reported, and a button left over
        // from the reply before would offer a site of unknown state.
        Assert.True(buttons[5].IsShown);
        Assert.All(buttons.Skip(6), button => Assert.False(button.IsShown));
        Assert.True(anne.Hub.filoKulelerCanvasObje.Sites[2].State.Text.IsEmpty);
    }

    /// <summary>Offsets from the centre of map 5's island.</summary>
    [Theory]
    [InlineData(5, 15, -10, true, false)]
    [InlineData(5, 15.1f, 0, false, false)]
    [InlineData(20, 0, 0, true, false)]
    [InlineData(4, 0, 0, false, true)]
    [InlineData(21, 0, 0, false, true)]
    [InlineData(5, 65, 65, false, false)]
    [InlineData(5, 65.5f, 0, false, true)]
    public void TheOnIslandAndKeepAwayTestsMeasureFromTheIslandsCentre(
        int map, float x, float z, bool isOnIsland, bool isFar)
    {
        var hub = Hub;
        // Maps 4 and 21 have no island, so they borrow the centre of map 5. The point then lies at
        // the middle of an island, and only the check of the map can give the answer expected.
        var centre = GameManager.IsFleetIslandMap(map) ? GameManager.FleetIslandCentre(map) : new Vector2(333, 1150);
        var point = new Vector3(centre.X + x, 0, centre.Y + z);

        // Both tests measure each axis by itself, so the areas are squares. An offset of 15 and
        // -10 is about 18 units away and still on the island; 65 and 65 is about 92 away and still
        // not far.
        Assert.Equal(
            (isOnIsland, isFar),
            (hub.FiloAdasindaOyuncuVarmi(point, map), hub.FiloAdasindanUzakmiDondur(point, map)));
    }

    [Fact]
    public void TheChartHoldsTheIslandsCentresAndTowerPlacesOfTheTables()
    {
        (int Map, float X, float Z)[] centres =
        [
            (5, 333, 1150), (6, 1450, 1334), (7, 2226, 1150), (8, 3273, 1386), (9, 285, 2329), (10, 1468, 2232),
            (11, 2358, 2372), (12, 3416, 2117), (13, 256, 3194), (14, 1242, 3374), (15, 2505, 3115),
            (16, 3504, 3382), (17, 488, 4404), (18, 1202, 4102), (19, 2189, 4415), (20, 3507, 4096),
        ];
        var hub = Hub;

        // The flat vector keeps the map's z in its second part, hence the pairing with Z.
        Assert.All(centres, centre =>
            Assert.Equal(new Vector2(centre.X, centre.Z), GameManager.FleetIslandCentre(centre.Map)));
        Assert.Equal(new Vector3(318.7f, 1.5f, 1155.32f), hub.filoKuleKonum[0, 0]);
        // The first index is the map less 5 and the second the site, so this is the eleventh site
        // on map 8, about twenty units from the centre listed for it.
        Assert.Equal(new Vector3(3274.19f, 1.5f, 1406.68f), hub.filoKuleKonum[3, 10]);
        Assert.Equal(new Vector3(3500.91f, 1.5f, 4115.36f), hub.filoKuleKonum[15, 11]);
        Assert.Equal(new Vector3(2424.21f, 1.5f, 5308.39f), hub.emperorfiloKuleKonum[0, 0]);
        Assert.Equal(new Vector3(2141.63f, 1.5f, 5025.87f), hub.emperorfiloKuleKonum[3, 11]);
    }

    [Fact]
    public void ABanIsLiftedAfterHalfAnHourOnlyIfTheIslandHasNotChangedHands()
    {
        var hub = Hub;
        hub.MapFiloIdleri[0] = 7;
        hub.MapFiloIdleri[1] = 7;
        (hub.miniMapFiloKuleDikmeYasagi[0, 11], hub.miniMapFiloKuleDikmeYasagi[1, 11]) = (true, true);
        // Takes the map's number, the owner at that moment and the site's index. Both releases
        // start together, and only the second island changes hands before they are due.
        hub.FiloKuleDikmeYasakAc(5, 7, 11);
        hub.FiloKuleDikmeYasakAc(6, 7, 11);
        hub.MapFiloIdleri[1] = 8;

        // Stops one second short of the end, and the next run goes half a second past it, which
        // ties the release to the set time. Three steps a second keep so long a run short in
        // steps.
        sea.Run(GameManager.TowerBanSeconds - 1, step: 1 / 3.0);
        Assert.True(hub.miniMapFiloKuleDikmeYasagi[0, 11]);
        sea.Run(1.5, step: 1 / 3.0);

        // The release for map 6 finds fleet 8 where it was started for 7, and leaves the site
        // closed.
        Assert.Equal((false, true), (hub.miniMapFiloKuleDikmeYasagi[0, 11], hub.miniMapFiloKuleDikmeYasagi[1, 11]));
    }

    [Fact]
    public void ABanIsLiftedOnlyByTheReleaseStartedForIt()
    {
        var hub = Hub;
        hub.MapFiloIdleri[0] = 7;
        hub.miniMapFiloKuleDikmeYasagi[0, 2] = true;
        hub.FiloKuleDikmeYasakAc(5, 7, 2);
        sea.Run(GameManager.TowerBanSeconds / 2, step: 1 / 3.0);
        // A second closing at half time. The first release falls due halfway through this one and
        // must not cut it short.
        hub.FiloKuleDikmeYasakAc(5, 7, 2);

        // One second past the end of the first release the site is still closed. Half a period
        // later, one second past the end of the second, it is open.
        sea.Run((GameManager.TowerBanSeconds / 2) + 1, step: 1 / 3.0);
        Assert.True(hub.miniMapFiloKuleDikmeYasagi[0, 2]);
        sea.Run(GameManager.TowerBanSeconds / 2, step: 1 / 3.0);

        Assert.False(hub.miniMapFiloKuleDikmeYasagi[0, 2]);
    }

    /// <summary>
    /// The server's hub, which decides the outcome. Clients have their own and are read through
    /// their Hub.
    /// </summary>
    private GameManager Hub => sea.Server.Scene.Service<GameManager>();

    /// <summary>
    /// Takes the site counted from 0, on map 5. A tower must stand there, as callers use the result
    /// without a check.
    /// </summary>
    private FiloKuleSaldiri Tower(int site) => Hub.mapFiloAdalarObje[0, site].Value!;

    /// <summary>Water about twelve units out from a tower site.</summary>
    private static Vector3 WaterBeside(Vector3 site)
    {
        // The direction from the island's centre through the site points out to sea. The point may
        // still be on land, so the nearest water within 50 units is taken, and the helper throws
        // if there is none.
        var outward = Vector2.Normalize(site.XZ - GameManager.FleetIslandCentre(Map));
        return SeaChart.Navigation.NearestWater((site.XZ + (outward * 12)).AtHeight(0), 50)!.Value;
    }

    private void Ally(int fleet, int other)
    {
        // An alliance is stored once on each side, so both entries are written and committed
        // together.
        var store = sea.Server.Store;
        store.Write(fleet, new FleetDiplomacy { Allies = [other] });
        store.Write(other, new FleetDiplomacy { Allies = [fleet] });
        store.Commit();
    }

    /// <summary>
    /// Writes a fleet and the memberships of its players, and returns its number. Call it before
    /// the players join. The tag is the first three letters in capitals, "SEA" for "Sea Wolves", so
    /// a name needs at least three characters, and two fleets in one test should begin differently.
    /// </summary>
    private int Fleet(string name, long gold, long diamonds, params (string Name, int Rank)[] members)
    {
        var store = sea.Server.Store;
        var id = store.NextId<StoredFleet>();
        var tag = name[..3].ToUpperInvariant();
        store.Write(id, new StoredFleet { Name = name, Tag = tag, Gold = gold, Diamonds = diamonds });
        foreach (var (member, rank) in members)
        {
            // Opening the account here gives the player a number to store the membership under
            // before he has ever been at sea.
            store.Write(sea.OpenAccount(member), new FleetMembership { FleetId = id, Rank = rank });
        }

        store.Commit();
        return id;
    }
}
