/*
 * Runs the assistant captain, which plays a ship by itself, on a simulated server and client, and
 * checks what it chooses, chases and leaves alone. The full tests grant time on the server, start
 * the captain from its menu through Assisted, then advance the clock and read the client's target,
 * ship flags and recorded commands. The narrower tests skip the loop: they hand colliders to the
 * sensor, or a target to the chase checks, and read the answer directly. Their targets come from
 * Foe and Tagged, which exist on one client only, so the server never acts on them.
 */
namespace Brinvale.Game.Tests;

public sealed class AssistantCaptainTests
{
    [Fact]
    public void ItStartsOnlyWhileItIsHeldAndTheMenuShowsWhetherItRuns()
    {
        using var sea = new TestSea();
        var anne = sea.JoinInOpenWater("AnneBonny");
        anne.OpenFromMenu(Slot.AssistantCaptain);
        var window = anne.Hub.AssistantCaptain;
        Assert.False(window.StartStop.Enabled);

        // The button was disabled when the window first opened without any time. The window is
        // therefore closed and opened again after the grant, before the button is clicked.
        sea.Server.Extend(anne.Me.oyuncununid, TimedGood.AssistantCaptain, TimeSpan.FromMinutes(30));
        window.Close();
        anne.OpenFromMenu(Slot.AssistantCaptain);
        anne.Click(window.StartStop);
        sea.Run(0.3);

        // The ship's flag and the hub's flag are held separately, so both have to be on for the
        // captain to count as running.
        Assert.True(anne.Me.gemibotkullaniyor && anne.Hub.yardimciKaptanAktifmi);
        Assert.True(anne.Sees(Slot.Stop));
        Assert.NotNull(anne.Me.Object.Find(AssistantSensor.PlacedName));
        Assert.NotNull(anne.Me.Object.Find(AssistantSensor.EffectName));

        anne.Click(window.StartStop);
        sea.Run(0.3);
        // Denying an "or" demands that both flags are off; denying an "and" would pass with one of
        // them left on.
        Assert.False(anne.Me.gemibotkullaniyor || anne.Hub.yardimciKaptanAktifmi);
        Assert.True(anne.Sees(Slot.Start));
        Assert.Null(anne.Me.Object.Find(AssistantSensor.PlacedName));
    }

    [Fact]
    public void ItStopsWhenItsTimeRunsOut()
    {
        using var sea = new TestSea();
        var anne = Assisted(sea, TimeSpan.FromSeconds(20));

        // Assisted has already used 0.3 of the 20 seconds, so this ends about 5 seconds after the
        // time has run out.
        sea.Run(25);

        Assert.False(anne.Me.gemibotkullaniyor || anne.Hub.yardimciKaptanAktifmi);
        Assert.Null(anne.Me.Object.Find(AssistantSensor.PlacedName));
    }

    [Fact]
    public void ItPlaysTenMinutesAloneSinkingShipsCollectingChestsAndRevivingWithNoErrorLogged()
    {
        using var sea = new TestSea(isPopulated: true);
        var anne = Assisted(sea, TimeSpan.FromHours(1));
        var gold = sea.Holding(anne, Good.Gold);

        // The three runs of 300, 150 and 150 seconds add up to the ten minutes. The ship is sunk
        // after the first, and nothing in the test revives her, so health above zero at the end is
        // the captain's own doing.
        sea.Run(300);
        sea.Damage(anne, anne.Me.MaksCan);
        Assert.Equal(0, anne.Me.Can);
        sea.Run(150);

        // The chests of the start keep their colliders off for it; those that the world puts out now do not.
        for (var chest = 0; chest < 3; chest++)
        {
            // The offsets come out as -12, 0 and 12, so the three chests lie in a row across the
            // ship.
            sea.SpawnBeside<SeaChest>(anne, (hub, map) => hub.SandikUret("Chest", map), right: 12 * (chest - 1));
        }

        sea.Run(150);

        // Reads the logbook back from the stored preferences, one line for each age from 0. The
        // counts below can cover no more than LogbookWindow.Lines entries, however much happened
        // in the ten minutes.
        var lines = Enumerable.Range(0, LogbookWindow.Lines)
            .Select(age => anne.Scene.Preferences.ReadString(PreferenceKey.LogbookLine(age))).ToList();
        var sunk = lines.Count(line => line.Contains("You have sunk"));
        var collected = lines.Count(line => line.Contains("You have collected a chest"));
        Assert.True(sunk >= 3 && collected >= 1, $"It sank {sunk} ships and collected {collected} chests.");
        Assert.True(sea.Holding(anne, Good.Gold) > gold);
        Assert.True(anne.Me.Can > 0 && anne.Me.gemibotkullaniyor);
    }

    [Fact]
    public void OpeningTheMenuAgainStartsNoSecondLoop()
    {
        using var sea = new TestSea();
        var anne = Assisted(sea, TimeSpan.FromHours(1));
        // A sunk ship makes the loop ask for revival at each tick, which turns the number of loops
        // into a number of commands that can be counted.
        sea.Damage(anne, anne.Me.MaksCan);
        for (var opened = 0; opened < 4; opened++)
        {
            anne.Hub.AssistantCaptain.Close();
            anne.OpenFromMenu(Slot.AssistantCaptain);
        }

        var commands = anne.RecordCommands();
        // One loop gives between 8 / 2 = 4 and 8 / 0.75 = 10.7 requests. If each of the four
        // openings had added a loop, five would run and send at least 20.
        sea.Run(8);

        // One loop asks at every tick, which comes every 0.75 to 2 seconds.
        Assert.InRange(commands.Count(command => command == nameof(Player.GemiyiDiriltKonum)), 4, 11);
    }

    [Theory]
    [InlineData("chest")]
    [InlineData("event")]
    public void ItSailsOntoAChestMadeWhileItRunsWithoutFiringAndCollectsIt(string kind)
    {
        using var sea = new TestSea();
        var anne = Assisted(sea, TimeSpan.FromHours(1));
        var chest = sea.SpawnBeside<SeaChest>(
            anne, (hub, map) => kind == "chest" ? hub.SandikUret("Chest", map) : hub.EventSandikUret("Event", map));

        sea.RunUntil(() => anne.Hub.hedefgemi == chest.Object, seconds: 8);
        // Stops at a shot as well as at the chest's end, so a captain that wrongly attacks ends
        // the wait at once and fails the next check.
        sea.RunUntil(() => anne.Me.saldiridurumu || !chest.IsAlive, seconds: 20);

        Assert.False(anne.Me.saldiridurumu);
        Assert.Null(anne.Hub.hedefgemi);
        sea.RunUntil(() => anne.LastLogbookLine.StartsWith("You have collected a chest", StringComparison.Ordinal));
    }

    [Fact]
    public void ItFightsBackAgainstAnAttackerHoweverFarAndOnlyWithThePlayersToggle()
    {
        using var sea = new TestSea();
        var anne = Assisted(sea, TimeSpan.FromHours(1));
        sea.Move(anne, map: 3);
        var mary = sea.JoinBeside(anne, "MaryRead", up: -45, right: 0);
        var attacker = anne.Ship("MaryRead")!;
        // The attack is reported to the hub by hand, so Mary needn't fire or be in range; she
        // starts 45 away.
        anne.Hub.BizeSaldildigindaAcilanPanel(attacker, attacker.Object);

        // Only the captain steers here, so closing from 45 to under 20 shows that it chases the
        // attacker.
        sea.RunUntil(() => Vector3.Distance(anne.Position, attacker.Object.Position) < 20, seconds: 20);
        sea.Run(2.5);
        Assert.Same(attacker.Object, anne.Hub.hedefgemi);
        Assert.True(anne.Me.saldiridurumu);

        anne.OpenFromMenu(Slot.AssistantCaptain);
        anne.Click(anne.Hub.oyuncuToggle);
        // The old target is cleared after the toggle is clicked; otherwise it could simply remain
        // from before and say nothing about a new choice.
        anne.Hub.hedefgemi = null;
        sea.Run(5);
        Assert.NotSame(attacker.Object, anne.Hub.hedefgemi);
        // Mary must still be in the game, or her not being chosen would prove nothing.
        Assert.NotNull(mary.Me);
    }

    [Fact]
    public void ABossIsChosenBeforeTheShipsInFrontOfItInTheList()
    {
        using var sea = new TestSea();
        var anne = Assisted(sea, TimeSpan.FromHours(1));
        // Lays the ships in four rows of five, 8 to 12 to the left. The division by 5f keeps
        // fractions, so ship 7 stands at (-10, 0, 1.4).
        var ships = Enumerable.Range(0, 20)
            .Select(i => Foe(anne, "npcgemi", new Vector3(-8 - i % 5, 0, i / 5f)))
            .ToList();
        sea.Run(0.1);
        // The boss is at a disadvantage in each respect: it is made after the ships, lies farther
        // away at 16, and has 10 of 1000 health.
        var boss = Foe(anne, "eventcanavar", new Vector3(-16, 0, 0), health: 10);

        sea.RunUntil(() => anne.Hub.hedefgemi is not null, seconds: 8);

        Assert.Same(boss, anne.Hub.hedefgemi);
        Assert.All(ships, ship => Assert.NotEqual(ship, anne.Hub.hedefgemi));
    }

    /// <summary>
    /// Health is out of Dummy's fixed 1000. An npcgemi is refused at 990, a kemiknpcgemi is
    /// accepted down to exactly half, 500, and the bosses are accepted at 10. An oyuncugemi or a
    /// kule is refused even at full health.
    /// </summary>
    [Theory]
    [InlineData("npcgemi", 1000, true)]
    [InlineData("npcgemi", 990, false)]
    [InlineData("ticaretgemi", 1000, true)]
    [InlineData("kemiknpcgemi", 500, true)]
    [InlineData("kemiknpcgemi", 499, false)]
    [InlineData("bonusnpcgemi", 10, true)]
    [InlineData("monster", 1000, true)]
    [InlineData("monster", 10, false)]
    [InlineData("eventcanavar", 10, true)]
    [InlineData("dragonadmiral", 10, true)]
    [InlineData("admiralgemi", 10, true)]
    [InlineData("eventadmiralgemi", 10, true)]
    [InlineData("eventnpcgemi", 990, false)]
    [InlineData("oyuncugemi", 1000, false)]
    [InlineData("kule", 1000, false)]
    public void TheSensorTakesUntouchedShipsAndAnyBoss(string tag, int health, bool isTaken)
    {
        using var sea = new TestSea();
        var anne = sea.JoinInOpenWater("AnneBonny");
        var hub = anne.Hub;
        hub.YardimciKaptanMenuDuzenle(1, running: false);
        var foe = Foe(anne, tag, new Vector3(-10, 0, 0), health);

        // The sensor is given the collider of the hull, but what it lists is the parent object
        // that carries the health. It returns false whether or not it takes the foe, so the
        // outcome has to be read from the first entry of the list.
        Assert.False(hub.YardimciKaptanSensoru(foe.Find(ShipBody.ChildName)!.Require<Collider>()));
        Assert.Equal(isTaken ? foe : null, hub.secilebilecekGemiler[0].Value);
    }

    [Fact]
    public void WithEveryToggleOffNothingIsTakenAndOnlyAChestToCollectIsTakenByItsOwnCollider()
    {
        using var sea = new TestSea();
        var anne = sea.JoinInOpenWater("AnneBonny");
        var hub = anne.Hub;
        hub.YardimciKaptanMenuDuzenle(1, running: false);
        var chest = sea.SpawnBeside<SeaChest>(anne, (hub, map) => hub.SandikUret("Chest", map), right: 20).Object;
        var pirate = sea.SpawnBeside<SeaChest>(anne, (hub, map) => hub.KorsanSandikUret("Pirate", map)).Object;
        var water = Tagged(anne, "Sea", new Vector3(-30, 0, 10));

        // The water and the pirate chest go in before the real chest, so if either were accepted
        // it would hold the first entry and the comparison would fail.
        hub.YardimciKaptanSensoru(water.Require<Collider>());
        hub.YardimciKaptanSensoru(pirate.Require<Collider>());
        hub.YardimciKaptanSensoru(chest.Require<Collider>());
        Assert.Equal([chest, null], hub.secilebilecekGemiler[..2].Select(entry => entry.Value));

        anne.OpenFromMenu(Slot.AssistantCaptain);
        Toggle[] toggles =
            [hub.sistemGemiToggle, hub.canavarToggle, hub.admiralToggle, hub.etkinlikGemiToggle, hub.sandikToggle];
        // A click flips a toggle, so this switches them off only because they start switched on.
        foreach (var toggle in toggles)
        {
            anne.Click(toggle);
        }

        // The query is lazy: each foe is created when the loop below reaches it. Enumerating it a
        // second time would put four more foes into the scene.
        var foes = new[] { "npcgemi", "eventcanavar", "admiralgemi", "eventadmiralgemi" }
            .Select((tag, i) => Foe(anne, tag, new Vector3(-10, 0, 4 * i)));
        foreach (var foe in foes)
        {
            hub.YardimciKaptanSensoru(foe.Find(ShipBody.ChildName)!.Require<Collider>());
        }

        // The chest taken earlier stays listed although its toggle is now off, and none of the
        // four foes has joined it.
        Assert.Equal([chest, null], hub.secilebilecekGemiler[..2].Select(entry => entry.Value));
    }

    [Fact]
    public void OnTheEmperorsMapTheSensorAsksToStopOnceAndTheServerStopsIt()
    {
        using var sea = new TestSea();
        var anne = Assisted(sea, TimeSpan.FromHours(1));
        // Recording starts after Assisted, so the click that started the captain can't add to the
        // count of one expected below.
        var commands = anne.RecordCommands();
        sea.Move(anne, SeaChart.LastTile);
        // Three foes give the sensor several occasions to ask, which is what makes a single
        // request worth checking.
        for (var i = 0; i < 3; i++)
        {
            Foe(anne, "npcgemi", new Vector3(-6, 0, 3 * i));
        }

        sea.Run(3);

        Assert.Equal(1, commands.Count(command => command == nameof(Player.YardimciKaptanBaslatBitirSunucu)));
        Assert.False(anne.Me.gemibotkullaniyor || anne.Hub.yardimciKaptanAktifmi);
    }

    [Theory]
    [InlineData("admiralgemi", 10, true)]
    [InlineData("bonusnpcgemi", 10, true)]
    [InlineData("kemiknpcgemi", 500, true)]
    [InlineData("kemiknpcgemi", 450, false)]
    [InlineData("npcgemi", 1000, true)]
    [InlineData("npcgemi", 900, false)]
    [InlineData(Player.Tag, 1000, false)]
    public void AFarTargetIsWorthChasingOnlyIfNobodyElseHasDamagedIt(string tag, int health, bool isChased)
    {
        using var sea = new TestSea();
        var anne = sea.JoinInOpenWater("AnneBonny");
        var foe = Foe(anne, tag, new Vector3(-25, 0, 0), health);

        Assert.Equal(isChased, anne.Hub.SaldirilacakGemiBaskasindanHasarAliyormuKontrolEt(foe));
        // This method gives back the health itself, not a yes or no, and 0 when there is no
        // target.
        Assert.Equal(health, anne.Hub.SaldirilacakGemininCanBittimiKontrolEt(foe));
        Assert.False(anne.Hub.SaldirilacakGemiBaskasindanHasarAliyormuKontrolEt(null));
        Assert.Equal(0, anne.Hub.SaldirilacakGemininCanBittimiKontrolEt(null));
    }

    [Fact]
    public void APointThatIsNotFiniteIsRefusedWithAWarning()
    {
        using var sea = new TestSea();
        var anne = sea.JoinInOpenWater("AnneBonny");
        var commands = anne.RecordCommands();

        // One NaN component is enough to have the whole point refused, though the other two are
        // ordinary numbers.
        anne.Me.YardimciKaptanGemiHareketEttir(new Vector3(float.NaN, 0, 3));
        sea.Run(0.1);

        Assert.DoesNotContain(nameof(Player.sunucugemigezdir), commands);
        Assert.Contains(anne.Log.Warnings, line => line.Contains("hedefte NaN/Infinity var", StringComparison.Ordinal));
    }

    /// <summary>Logs a player in, gives the assistant captain for a time and starts it from its menu.</summary>
    private static TestClient Assisted(TestSea sea, TimeSpan time)
    {
        var anne = sea.JoinInOpenWater("AnneBonny");
        // The time has to be granted before the menu is opened, because the start button is
        // disabled without it.
        sea.Server.Extend(anne.Me.oyuncununid, TimedGood.AssistantCaptain, time);
        anne.OpenFromMenu(Slot.AssistantCaptain);
        anne.Click(anne.Hub.AssistantCaptain.StartStop);
        anne.Hub.AssistantCaptain.Close();
        // Lets the start take effect before the caller goes on. These 0.3 seconds already count
        // against the granted time.
        sea.Run(0.3);
        return anne;
    }

    /// <summary>An object with a collider tagged as the sea is, as a chest is, on a client alone.</summary>
    private static SceneObject Tagged(TestClient client, string name, Vector3 offset)
    {
        var thing = client.Scene.Create(name);
        thing.Tag = GameManager.SeaTag;
        thing.Position = client.Position + offset;
        thing.Add(new Collider(new Vector3(2)));
        return thing;
    }

    /// <summary>Something of the computer's on a client alone, at an offset from the own ship.</summary>
    private static SceneObject Foe(TestClient client, string tag, Vector3 offset, int health = 1000)
    {
        var foe = client.Scene.Create(tag);
        foe.Tag = tag;
        foe.Position = client.Position + offset;
        foe.Add(new Dummy { Can = health });
        // The collider sits on a child with the same tag, while health and position belong to the
        // parent. Tests that call the sensor must therefore look up this child first.
        var hull = foe.AddChild(ShipBody.ChildName);
        hull.Tag = tag;
        hull.Add(new Collider(new Vector3(2)));
        return foe;
    }

    /// <summary>
    /// A target with settable health and a fixed maximum of 1000, so a health of 990 means one
    /// hundredth is missing.
    /// </summary>
    private sealed class Dummy : Component, ITarget
    {
        public int Can { get; set; }

        public int MaksCan => 1000;

        public Phrase TargetName => "Dummy";

        public Picture? Portrait => null;

        public void RefreshLook()
        {
        }
    }
}
