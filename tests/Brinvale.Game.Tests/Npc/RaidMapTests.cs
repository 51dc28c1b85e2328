/*
 * Checks the raid maps 21 and 22: the strength of their ships and admiral, their opening hours,
 * the count of sinkings that calls the admiral, the kick at closing time and the extra elite
 * points earned there. Tests move the clock by setting sea.Now, but the server reacts only as the
 * sea runs, so each change is followed by a Run before anything is read. The state they watch is
 * on GameManager: raidMapAcikmi tells whether the maps are open, and admiralHaritaSayac counts
 * sinkings at the map's number less one, so map 21 is at index 20.
 */
using System.Globalization;

namespace Brinvale.Game.Tests;

public sealed class RaidMapTests
{
    /// <summary>Low enough for a short fight, which is all that these journeys need of a ship's health.</summary>
    private const int FightHealth = 1_500;

    /// <summary>The raid maps open every four hours from midnight, for an hour; the sea starts at nine.</summary>
    private static readonly DateTimeOffset Noon = new(2030, 6, 15, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Health and experience scale with the factor and damage does not. Map 21 at 1.05 gives
    /// 100,000 × 1.05 = 105,000 health and 3,000 × 1.05 = 3,150 experience, with damage still 500.
    /// </summary>
    [Theory]
    [InlineData(22, 1f, 200_000, 6_000, 3_000)]
    [InlineData(22, 0.95f, 190_000, 5_700, 3_000)]
    [InlineData(21, 1.05f, 105_000, 3_150, 500)]

    // 200,000 × (1 + 1/128) is 201,562.5 exactly, which goes to the even neighbour.
    [InlineData(22, 1.0078125f, 201_562, 6_047, 3_000)]
    public void ARaidShipsStrengthIsItsMapsScaledByItsFactor(
        int map, float factor, int health, int experience, int damage)
    {
        using var sea = new TestSea();
        // Made from the template without the spawner, so that the test can choose the factor
        // itself.
        var ship = sea.Server.Scene.Instantiate(RaidMapBotKontrol.raidMapGemi).Require<RaidMapBotKontrol>();

        ship.DegiskenleriAyarla("Raider", factor, map);

        Assert.Equal((health, health, damage), (ship.maxCan, ship.Can, ship.hasar));
        // Compares the whole list, so a raid ship that also paid gold would fail.
        Assert.Equal([new Amount(Good.Experience, experience)], ship.Reward);
    }

    [Theory]
    [InlineData(21, 50_000_000, 3_000, 3f, 1f, 1f, true)]
    [InlineData(22, 100_000_000, 10_000, 3f, 1f, 1f, true)]

    // Off the raid maps it keeps its template's values, and nobody hears of it.
    [InlineData(23, 50_000_000, 10_000, 4f, 0f, 0f, false)]
    public void TheRaidAdmiralHasItsMapsStrengthAndIsAnnouncedOnlyOnARaidMap(
        int map, int health, int damage, float experience, float gold, float diamonds, bool isAnnounced)
    {
        using var sea = new TestSea();
        var anne = sea.Join("AnneBonny");
        var hub = sea.Server.Scene.Service<GameManager>();
        var wanted = SeaChart.Find(map)!.Start;

        // The 3 is the npcid, which is read back below to show that it was passed on.
        var admiral = hub.RaidMapDusmanAmiralUret("Zenith", map, 3, wanted)!;
        sea.Run(0.3);

        Assert.Equal((health, health, damage), (admiral.maxCan, admiral.Can, admiral.hasar));
        Assert.Equal((experience, gold, diamonds), (admiral.admiralinOdulTp, admiral.admiralinOdulPara,
            admiral.admiralinOdulElmas));
        Assert.Equal((AdmiralController.RaidAdmiral, 3, map), (admiral.Admiralid, admiral.npcid, admiral.HaritaKac));
        // The admiral may be set down a little away from the wanted point, but no further than 50.
        Assert.InRange(Vector3.Distance(admiral.Object.Position, wanted), 0, 50);
        // The text is the name, two spaces and the chart square of the wanted point, not of the
        // place where the admiral ended up.
        var announcement = isAnnounced ? $"Zenith  {GameManager.GetMapHarfSayi(wanted)}" : "";
        // A hidden announcement counts as empty, so text left in an invisible label does not pass
        // for news.
        Assert.Equal(announcement, anne.Hub.Announcement.Visible ? anne.Hub.DuyuruText.Text.ToString() : "");
    }

    /// <summary>
    /// The hour is half open: 12:00 is in and 13:00 is out. Hours divisible by four are open, so
    /// 00:30 on the next day is in, while 09:00 and 23:59 are not.
    /// </summary>
    [Theory]
    [InlineData("2030-06-15T09:00:00Z", false)]
    [InlineData("2030-06-15T12:00:00Z", true)]
    [InlineData("2030-06-15T12:59:00Z", true)]
    [InlineData("2030-06-15T13:00:00Z", false)]
    [InlineData("2030-06-16T00:30:00Z", true)]
    [InlineData("2030-06-15T23:59:00Z", false)]
    public void TheRaidMapsOpenForAnHourEveryFourHours(string now, bool isOpen)
    {
        var time = DateTimeOffset.Parse(now, CultureInfo.InvariantCulture);

        Assert.Equal(isOpen, RaidMapData.Loaded.Schedule.IsOpenAt(time));
    }

    [Fact]
    public void TheRaidOpensIsStockedCallsItsAdmiralAfterItsGoalAndClosesWithTheKick()
    {
        using var sea = new TestSea(isPopulated: true);
        var hub = sea.Server.Scene.Service<GameManager>();
        var anne = sea.JoinInOpenWater("AnneBonny");
        sea.Run(1.5);
        Assert.False(hub.raidMapAcikmi);

        sea.Now = Noon;
        sea.Run(1.5);
        // The two pending flags mirror the state: while the maps are open no opening is due and a
        // closing is, and after the closing they swap.
        Assert.Equal((true, false, true), (hub.raidMapAcikmi, hub.sonrakiRaidMapAc, hub.sonrakiRaidMapKapa));

        sea.Move(anne, 21, SeaChart.Find(21)!.Start);
        // Enough health to outlast the raid ships round her, since a sunk Anne would end the
        // journey early.
        sea.Change(anne, ship => (ship.MaksCan, ship.Can) = (10_000_000, 10_000_000));
        sea.Run(1.5);
        Assert.Equal(24, RaidShipsOn(sea, 21));
        // Map 22 is open too but has no visitor, so it stays empty.
        Assert.Equal(0, RaidShipsOn(sea, 22));

        // Far into the count: the last two sinkings before the goal are fought for.
        hub.admiralHaritaSayac[20] = RaidMapBotKontrol.RaidGoal - 2;
        // The count starts at 298, so these two sinkings show 299 and 300 and the second reaches
        // the goal.
        for (var kill = 299; kill <= 300; kill++)
        {
            var raider = sea.SpawnBeside(anne, (server, map) => server.RaidDusmanHaritaGemiUret("Raider", map));
            // Health is lowered on the server's ship, because that is the one the damage is taken
            // from.
            sea.OnServer(raider).Can = FightHealth;
            Sink(sea, anne, raider);
            Assert.Equal($"{kill} / 300", anne.Hub.AmiralSayacText.Text.ToString());
        }

        sea.Run(0.3);
        // Single on Anne's own scene shows both that the admiral came and that it reached the
        // client.
        var zenith = Assert.Single(anne.Scene.All<AdmiralController>().ToList());
        Assert.Equal(("Zenith", "Zenith"), (zenith.geminame, zenith.TargetName.ToString()));
        Assert.StartsWith("Zenith  ", anne.Hub.DuyuruText.Text.ToString());

        // While it lives no second one comes, and the count runs on behind a counter that stays at its goal.
        var another = sea.SpawnBeside(anne, (server, map) => server.RaidDusmanHaritaGemiUret("Raider", map));
        sea.OnServer(another).Can = FightHealth;
        Sink(sea, anne, another);
        Assert.Equal("300 / 300", anne.Hub.AmiralSayacText.Text.ToString());
        Assert.Single(sea.Server.Scene.All<AdmiralController>().ToList());

        // Its sinking, by the server's own path for a shot that lands on a boss, starts the count again.
        var onServer = sea.OnServer(zenith);
        // The last attacker is named before the fatal damage, so that the reward has somebody to
        // go to; the damage equals the health left, so one call sinks the boss.
        onServer.SonSaldiranOyuncuDegerAta(sea.OnServer(anne));
        onServer.NpcninCaniniAzalt(onServer.Can);
        sea.Run(0.5);
        Assert.Equal("You have sunk a Zenith and received: 150000 Experience Point", anne.LastLogbookLine);
        Assert.Equal(0, hub.admiralHaritaSayac[20]);

        // Recording has to start before the clock moves, or the client's answer to the kick would
        // be missed.
        var commands = anne.RecordCommands();
        sea.Now = Noon.AddHours(1);
        sea.Run(1.5);

        Assert.Equal((false, true, false), (hub.raidMapAcikmi, hub.sonrakiRaidMapAc, hub.sonrakiRaidMapKapa));
        // The way home goes through the client: the kick makes it send this command, and only then
        // is Anne back on map 1.
        Assert.Contains(nameof(Player.BaskinHaritasiGeriDon), commands);
        Assert.Equal(1, anne.Me.harita);
        Assert.Equal(0, RaidShipsOn(sea, 21));
        Assert.Empty(sea.Server.Scene.All<AdmiralController>().ToList());
    }

    [Fact]
    public void AShipWhoseClientDoesNotAnswerTheKickIsMovedHomeAfterTheGrace()
    {
        using var sea = new TestSea();
        var hub = sea.Server.Scene.Service<GameManager>();
        hub.raidMapAcikmi = true;
        var raid = SeaChart.Find(22)!;
        var silent = sea.AddShip("SilentSam", raid, raid.Start);
        var sunk = sea.AddShip("SunkSally", raid, raid.Start + new Vector3(10, 0, 0));
        // A sunk ship is set beside the silent one to show that the move home passes over it.
        sunk.Can = 0;
        sea.Run(0.3);

        sea.Server.RaidHaritaHemenTemizle();
        // Stops half a second before the grace ends, when the silent ship must still be on the
        // raid map; the next second carries it past the end.
        sea.Run(RaidMapData.Loaded.KickGraceSeconds - 0.5);
        Assert.Equal(22, silent.harita);

        sea.Run(1);
        Assert.Equal((1, 22), (silent.harita, sunk.harita));
    }

    [Fact]
    public void AnOrderOpensTheRaidMapsUntilTheirClosingTimeAndAnotherClosesThemUntilTheirOpeningTime()
    {
        using var sea = new TestSea("""{ "practiceServer": { "administrators": ["Admiral"] } }""");
        var hub = sea.Server.Scene.Service<GameManager>();
        var admiral = sea.Join("Admiral");
        admiral.OpenFromMenu(Caption.AdminPanel);
        Assert.False(IsOpenAt(2));

        Assert.Equal("The raid maps are open.", Order(sea, admiral, GameServer.OpenRaidMapsOrder));
        // A repeated order changes nothing and says so in a different answer.
        Assert.Equal("The raid maps are already open.", Order(sea, admiral, GameServer.OpenRaidMapsOrder));
        sea.Run(1.5);
        Assert.True(hub.raidMapAcikmi);

        // The schedule's own opening at four leaves them open, and its closing at five closes them.
        Assert.Equal((true, false), (IsOpenAt(4), IsOpenAt(5)));

        // Noon plus eight is 20:00, an opening hour, so the order that follows closes maps which
        // the schedule has opened.
        Assert.True(IsOpenAt(8));
        Assert.Equal("The raid maps are closed.", Order(sea, admiral, GameServer.CloseRaidMapsOrder));
        Assert.Equal("The raid maps are already closed.", Order(sea, admiral, GameServer.CloseRaidMapsOrder));
        sea.Run(1.5);
        Assert.False(hub.raidMapAcikmi);

        // The schedule's closing at nine leaves them closed, and its opening at midnight opens them.
        Assert.Equal((false, true), (IsOpenAt(9), IsOpenAt(12)));

        // Sets the clock to noon plus the given hours and lets the server react. The calls have to
        // come in rising order, as they do even inside the tuples, whose elements are evaluated
        // from left to right; otherwise time would run backwards past openings and closings.
        bool IsOpenAt(int hoursAfterNoon)
        {
            sea.Now = Noon.AddHours(hoursAfterNoon);
            sea.Run(1.5);
            return hub.raidMapAcikmi;
        }
    }

    [Fact]
    public void TheKickLeavesAPlayerOnTheEmperorMapWhereHeIs()
    {
        using var sea = new TestSea();
        var anne = sea.Join("AnneBonny");
        sea.Move(anne, 23);
        var commands = anne.RecordCommands();

        // The kick is called directly, without a closing. Map 23 lies next to the raid maps in
        // number but is not one of them, so no command to return may follow.
        sea.Server.Scene.Service<GameManager>().RaidHaritadanOyunculariAt();
        sea.Run(0.5);

        Assert.DoesNotContain(nameof(Player.BaskinHaritasiGeriDon), commands);
        Assert.Equal(23, anne.Me.harita);
    }

    /// <summary>
    /// Map 21 adds a quarter and map 22 a half, so 100 becomes 125 or 150, while other maps add
    /// nothing. In the large case the fraction is dropped: 123,456,789 + 30,864,197 = 154,320,986.
    /// </summary>
    [Theory]
    [InlineData(21, 100, 125)]
    [InlineData(22, 100, 150)]
    [InlineData(1, 100, 100)]

    // A large grant keeps every digit: 123,456,789 × 0.25 is 30,864,197.25.
    [InlineData(21, 123_456_789, 154_320_986)]
    public void TheRaidMapsAddTheirShareToTheElitePointsEarnedThere(int map, int earned, int held)
    {
        using var sea = new TestSea();
        var anne = sea.Join("AnneBonny");
        sea.Move(anne, map);
        var before = sea.Holding(anne, Good.ElitePoints);

        sea.Server.Grant(anne.Me.oyuncununid, new Amount(Good.ElitePoints, earned));

        Assert.Equal(held, sea.Holding(anne, Good.ElitePoints) - before);
    }

    /// <summary>Runs an order on the administrators' command line, and gives its answer.</summary>
    private static string Order(TestSea sea, TestClient admiral, int order)
    {
        admiral.Fill(admiral.Hub.adminPanelArayuzObje.banlanacakidInput, order.Digits);
        admiral.Click(Caption.RunOrder);
        // The answer comes back from the server, so the logbook is read only after a short run.
        sea.Run(0.3);
        return admiral.LastLogbookLine;
    }

    /// <summary>
    /// Ships without health are left out, because a wreck can stay in the scene for a while after
    /// its sinking.
    /// </summary>
    private static int RaidShipsOn(TestSea sea, int map) =>
        sea.Server.Scene.All<RaidMapBotKontrol>().ToList().Count(ship => ship.HaritaKac == map && ship.Can > 0);

    /// <summary>Attacks with the cannons, following the foe, until the logbook has a new line.</summary>
    private static void Sink(TestSea sea, TestClient client, Component foe)
    {
        // The fight ends when the newest line differs from this one, so the reward has to read
        // differently from the line before it.
        var before = client.LastLogbookLine;
        client.Fight(foe, until: () => client.LastLogbookLine != before);
        sea.Run(1.5);
    }
}
