/*
 * Plays shore towers against a small running game, a TestSea with a server and joined clients, and
 * checks their aim, damage, attacker panel, repair, removal, island alarm and spawning by order. A
 * test acts first, lets game time pass with Run or RunUntil, and only then looks, since balls,
 * messages and repairs need time to arrive. Towers that must shoot by themselves are put up beside
 * a client and armed, while others are spawned on the server and hurt or given a target by hand.
 * Every test makes its own sea, so only the map and kind constants are shared.
 */
namespace Brinvale.Game.Tests;

public sealed class TowerTests
{
    /// <summary>
    /// The alarm test also writes this number out, in the subtraction that picks the island's slot
    /// and in its coordinate text, so a change here must be made there too.
    /// </summary>
    private const int Map = 5;
    private const int Watchtower = 0;

    [Fact]
    public void ATowerFiresAtAPasserByAndShowsItselfInThePanel()
    {
        using var sea = new TestSea();
        var anne = sea.Join("AnneBonny");
        var tower = RaiseTower(sea, anne, Watchtower);

        var panel = anne.Hub.bizeSaldiranKisiYanBilgiObje;
        // Waits for the panel and the damage together, because either may come first.
        sea.RunUntil(() => panel.Visible && anne.Me.Can < anne.Me.MaksCan);

        Assert.True(anne.Sees("Watchtower"));
        Assert.True(anne.Sees("6.000.000/6.000.000"));
        Assert.Same(Bestiary.FleetTowers[Watchtower].Portrait, panel.Picture);
        Assert.Same(sea.OnServer(anne), tower.sonsaldiranoyuncuscript);
        // The exact sum holds only for a single hit, so the wait above has to end before a second
        // ball lands.
        Assert.Equal(anne.Me.MaksCan - TowerData.Loaded.Fleet[Watchtower].Damage, anne.Me.Can);
    }

    [Fact]
    public void ATowerIsNamedInThePlayersLanguageOnItsPlateAndInThePanel()
    {
        const int turkish = 1;
        using var sea = new TestSea();
        var anne = sea.Join("AnneBonny");
        // The language is changed before the tower exists, so its plate and the panel are both
        // made under the new one.
        anne.Hub.DilSistemiObje.DilDegistir(turkish);
        RaiseTower(sea, anne, Watchtower);

        sea.RunUntil(() => anne.Hub.bizeSaldiranKisiYanBilgiObje.Visible);

        Assert.True(anne.Sees("Gözcü Kulesi"));
        Assert.False(anne.Sees("Watchtower"));
    }

    /// <param name="shown">The kind of tower whose picture the panel shows.</param>
    [Theory]
    [InlineData(20_000_000, Watchtower, 1)]
    [InlineData(30_000_000, Watchtower, 2)]
    [InlineData(6_000_000, 2, 0)]
    [InlineData(6_500_000, 1, 1)]
    [InlineData(6_500_000, 2, 2)]
    public void ThePanelShowsThePictureThatTheMaximumNamesOrElseTheTowersOwn(int maximum, int kind, int shown)
    {
        using var sea = new TestSea();
        var anne = sea.Join("AnneBonny");
        var tower = RaiseTower(sea, anne, kind);
        // The maximum is replaced on the server after the spawn. A Watchtower given 20,000,000
        // shows the picture of kind 1, and a tower of kind 2 given 6,000,000 shows that of kind 0.
        // 6,500,000 matches no kind, so kinds 1 and 2 keep their own pictures.
        tower.MaksCan = maximum;

        sea.RunUntil(() => anne.Hub.bizeSaldiranKisiYanBilgiObje.Visible);

        Assert.Same(Bestiary.FleetTowers[shown].Portrait, anne.Hub.bizeSaldiranKisiYanBilgiObje.Picture);
    }

    [Fact]
    public void TheEmperorsTowerFiresAtWhoeverComesNearAndMarksItsHitsAsItsOwn()
    {
        using var sea = new TestSea();
        var anne = sea.Join("AnneBonny");
        sea.Move(anne, Map, WaterBeside(SeaChart.Find(Map)!.Forts[0].TowerSites[0]));
        // The spawn takes a map but no site, so the ship waits beside the first site and the test
        // relies on the tower standing within reach of it.
        var tower = sea.Server.SpawnEmperorTower(Map)!;
        sea.Server.Arm(tower);

        sea.RunUntil(() => anne.Me.Can < anne.Me.MaksCan);

        Assert.Equal(1, tower.emperorkuleKac);
        // The hit is recorded on the player here, with the tower as the last attacker. The fleet
        // tower's test looks at the other direction, the tower's own target.
        Assert.Same(tower.Object, sea.OnServer(anne).sonsaldiranoyuncu);
        Assert.Equal(anne.Me.MaksCan - TowerData.Loaded.Emperor.Damage, anne.Me.Can);
        Assert.False(anne.Hub.bizeSaldiranKisiYanBilgiObje.Visible);
        Assert.Null(anne.Scene.All<EmperorFiloKuleKontrol>().ToList().Single().Object.Find("OyuncuCanvas"));
    }

    [Fact]
    public void ABallAimedAtAnotherShipOpensNoPanel()
    {
        using var sea = new TestSea();
        var anne = sea.Join("AnneBonny");
        // Left unarmed, so that the ball sent below is the only one. An armed tower could pick
        // Anne, who lies beside it, and open her panel.
        var tower = RaiseTower(sea, anne, Watchtower, arm: false);
        var mary = sea.JoinBeside(anne, "MaryRead", right: 4);

        tower.RpcGulleYarat(sea.OnServer(mary).Object, 100, shield: false);
        sea.Run(0.5);

        Assert.False(anne.Hub.bizeSaldiranKisiYanBilgiObje.Visible);
        // Mary's open panel proves that the ball was really sent, without which Anne's closed one
        // would mean nothing.
        Assert.True(mary.Hub.bizeSaldiranKisiYanBilgiObje.Visible);
    }

    /// <param name="current">The target that it has, if any: "in reach", "sunk", "away" or "invisible".</param>
    [Theory]
    [InlineData(null, 0, "candidate", 0)]
    [InlineData("in reach", 19, "current", 19)]
    [InlineData("in reach", 20, "candidate", 0)]
    [InlineData("invisible", 3, "candidate", 0)]
    [InlineData("sunk", 7, "candidate", 7)]
    [InlineData("away", 7, "candidate", 7)]
    public void ATargetGivesWayOnlyWhenItIsGoneOrHasHadItsShare(
        string? current, int shots, string kept, int counter)
    {
        using var sea = new TestSea();
        var tower = sea.Server.SpawnFleetTower(Watchtower, Map)!;
        var chart = SeaChart.Find(Map)!;
        var near = SeaChart.Navigation.NearestWater(tower.Object.Position, 50)!.Value;
        var first = sea.AddShip("First", chart, current == "away" ? chart.Start : near);
        var candidate = sea.AddShip("Candidate", chart, near);
        if (current is not null)
        {
            // The first target is assigned while it is still fit, and spoiled only afterwards, so
            // that the second assignment is the one that finds it sunk or invisible.
            tower.SonSaldiranOyuncuDegerAta(first);
            first.Can = current == "sunk" ? 0 : 1000;
            first.gemiOzelBirSeyYapti = (byte)(current == "invisible" ? 2 : 1);
        }

        // Set after the first assignment, which may itself change the counter. With 19 shots the
        // current target stays and the counter keeps 19; with 20 the candidate takes over and it
        // returns to 0. An invisible target also resets it, but a sunk or distant one hands its 7
        // on.
        tower.kacKezAtesEdecek = shots;
        tower.SonSaldiranOyuncuDegerAta(candidate);

        Assert.Same(kept == "current" ? first : candidate, tower.sonsaldiranoyuncuscript);
        Assert.Equal(counter, tower.kacKezAtesEdecek);
    }

    [Fact]
    public void ATowerRepairsAfterAQuietMinuteStopsOnAHitAndNeverPassesItsMaximum()
    {
        using var sea = new TestSea();
        var tower = sea.Server.SpawnFleetTower(Watchtower, Map)!;
        sea.Run(0.5);
        tower.NpcninCaniniAzalt(1000);

        // Ends 58.5 seconds after the hit, just inside the quiet minute; the next run takes it to
        // 61.
        sea.Run(58.5, step: 0.25);
        Assert.Equal((5_999_000, false), (tower.Can, tower.TamirBasladi));
        sea.Run(2.5, step: 0.25);
        Assert.True(tower.TamirBasladi);
        sea.Run(4, step: 0.25);
        // Steps are 360 points, and 1,000 is not a multiple of that. Three steps would add 1,080,
        // so the exact maximum shows that the last one is cut short.
        Assert.Equal(6_000_000, tower.Can);

        tower.NpcninCaniniAzalt(2000);
        sea.Run(62, step: 0.25);
        var repairing = tower.Can;
        // Only two seconds of the run lie beyond the minute, which leaves room for one to three
        // steps.
        Assert.InRange(repairing, 5_998_000 + 360, 5_998_000 + 3 * 360);
        Assert.Equal(0, (repairing - 5_998_000) % 360);
        // The hit is large enough to keep the tower far below its maximum, so a halt cannot come
        // from being full.
        tower.NpcninCaniniAzalt(5000);
        sea.Run(2.5, step: 0.25);
        var stopped = tower.Can;
        sea.Run(10, step: 0.25);

        // A step may come between the hit and the watch's next look, and the one that is waiting still comes.
        Assert.InRange(stopped, repairing - 5000, repairing - 5000 + (2 * 360));
        Assert.Equal(stopped, tower.Can);
        Assert.False(tower.TamirBasladi);
    }

    [Fact]
    public void AFallenTowerDoesNotRepairItselfAndIsRemoved()
    {
        using var sea = new TestSea();
        var tower = sea.Server.SpawnFleetTower(Watchtower, Map)!;
        sea.Run(61, step: 0.25);
        tower.NpcninCaniniAzalt(1000);
        sea.Run(62, step: 0.25);
        Assert.True(tower.TamirBasladi);

        // The damage far exceeds the health that is left, which must end at 0 and not below.
        // Repair was under way, so a step still waiting could otherwise raise the tower again.
        tower.NpcninCaniniAzalt(int.MaxValue);
        Assert.Equal(0, tower.Can);
        sea.Run(1.4);
        Assert.Equal(0, tower.Can);
        sea.Run(0.2);

        Assert.False(tower.IsAlive);
    }

    [Fact]
    public void AHurtTowerWarnsItsIslandsFleetAtMostEveryThreeMinutes()
    {
        using var sea = new TestSea();
        var anne = sea.Join("AnneBonny");
        var jack = sea.Join("Jack");
        TestClient.JoinFleet(7, anne);
        TestClient.JoinFleet(8, jack);
        sea.Server.Scene.Service<GameManager>().MapFiloIdleri[Map - 5] = 7;
        var tower = sea.Server.SpawnFleetTower(Watchtower, Map)!;
        var alarm = $"{GameManager.GetMapCoordinate("5")}. Map is under attack";

        // One point short of 300,000, a twentieth of the Watchtower's 6,000,000. The single point
        // that follows reaches it and sets off the alarm.
        tower.NpcninCaniniAzalt(299_999);
        sea.Run(3);
        Assert.False(anne.Sees(alarm));
        tower.NpcninCaniniAzalt(1);
        sea.RunUntil(() => anne.Sees(alarm), seconds: 2.5);
        Assert.False(jack.Hub.Announcement.Visible);

        var seen = 1;
        for (var second = 0; second < 200; second += 5)
        {
            // A hit every five seconds gives the alarm a reason to sound in each pass, and denies
            // the tower the quiet minute that repair needs.
            tower.NpcninCaniniAzalt(1);
            var before = anne.Hub.duyuruSayac;
            sea.Run(5, step: 0.25);
            seen += anne.Hub.duyuruSayac - before;
            // The pass that begins at 175 ends 180 seconds into the loop, and the second alarm
            // must fall within it.
            Assert.Equal(second < 175 ? 1 : 2, seen);
        }
    }

    [Theory]
    [InlineData(OrderedKind.FleetTower + 1, Map, "Spawned Gun Tower beside Jack")]
    [InlineData(OrderedKind.EmperorTower, Map, "Spawned Emperor's Obelisk beside Jack")]
    [InlineData(OrderedKind.FleetTower, 3, "No place was found for a Watchtower on map 3.")]
    public void AnOrderedTowerTakesATowerSiteBesideThePlayer(OrderedKind kind, int map, string answer)
    {
        using var sea = new TestSea("""{ "practiceServer": { "administrators": ["Admiral"] } }""");
        var admiral = sea.Join("Admiral");
        var jack = sea.Join("Jack");
        var sites = SeaChart.Find(map)!.Forts.SelectMany(fort => fort.TowerSites).ToList();
        // The sixth site is read only on the map known to have it; the other map is expected to
        // offer none.
        var near = map == Map ? WaterBeside(sites[5]) : SeaChart.Find(map)!.Start;
        sea.Move(jack, map, near);

        admiral.Me.AdminPanelYapilacaklarCokluSQL(jack.Me.oyuncununid, GameServer.SpawnOrders + (int)kind, 1);
        sea.Run(0.5);

        Assert.StartsWith(answer, admiral.LastLogbookLine);
        // Ships are gunners too, so they are taken out before the towers are counted.
        var towers = jack.Scene.All<INpcGunner>().ToList().Where(gunner => gunner is not NpcShip).ToList();
        Assert.Equal(map == Map ? 1 : 0, towers.Count);
        if (map == Map)
        {
            Assert.Contains(towers[0].Object.Position, sites);
            Assert.InRange(Vector3.Distance(towers[0].Object.Position, jack.Position), 0, 30);
        }
    }

    /// <summary>Puts the client in the water beside the map's first tower site, and a tower on that site.</summary>
    private static FiloKuleSaldiri RaiseTower(TestSea sea, TestClient client, int kind, bool arm = true)
    {
        var site = SeaChart.Find(Map)!.Forts[0].TowerSites[0];
        sea.Move(client, Map, WaterBeside(site));
        var tower = sea.Server.SpawnFleetTower(kind, Map)!;
        if (arm)
        {
            sea.Server.Arm(tower);
        }

        sea.Run(0.2);
        return tower;
    }

    /// <summary>Water about fifteen units out from a tower site.</summary>
    private static Vector3 WaterBeside(Vector3 site)
    {
        var fort = SeaChart.Find(Map)!.Forts[0].Centre;
        var outward = Vector2.Normalize(site.XZ - fort);
        // The search for water may shift the point, so the distance is only roughly fifteen. It
        // throws if there is no water within 50.
        return SeaChart.Navigation.NearestWater((site.XZ + outward * 15).AtHeight(0), 50)!.Value;
    }
}
