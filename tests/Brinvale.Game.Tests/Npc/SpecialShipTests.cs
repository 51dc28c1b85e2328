/*
 * Checks the NPC ships with rules of their own: raid ships, event ships, the blue dragon and the
 * waves of the bonus rooms. Some tests fight them through a client after Weakened has cut their
 * health, while others call DegiskenleriAyarla or the server's OdulDonusu directly to fix the
 * inputs of a formula or a reward line. A bonus room is a map numbered from RoomOffset upwards,
 * and its player has to be moved there before its ships are spawned. The raid count and the wave
 * count share one label on the client, which Counter reads.
 */
namespace Brinvale.Game.Tests;

public sealed class SpecialShipTests
{
    /// <summary>Low enough for a short fight, which is all that these journeys need of a ship's health.</summary>
    private const int FightHealth = 1_500;

    [Fact]
    public void ARaidShipPaysExperienceAndCountsTowardsTheBoss()
    {
        using var sea = new TestSea();
        var anne = sea.JoinInOpenWater("AnneBonny");
        // The raid ship's strength depends on the map, so Anne has to be on 21 before it is
        // spawned beside her.
        sea.Move(anne, 21, SeaChart.Find(21)!.Start);

        for (var kill = 1; kill <= 2; kill++)
        {
            var raider = sea.SpawnBeside(anne, (hub, map) => hub.RaidDusmanHaritaGemiUret("Raider", map));
            Weakened(sea, raider);
            Sink(anne, raider);

            // The pattern allows 2,800 to 3,199, which takes in map 21's 3,000 give or take 5 %,
            // that is 2,850 to 3,150.
            Assert.Matches(
                @"^You have sunk a Raider and received: (2[89]\d\d|3[01]\d\d) Experience Point$", anne.LastLogbookLine);
            Assert.True(anne.Sees($"{kill} / 300"));
        }
    }

    [Fact]
    public void AnEventShipPaysExperienceEliteAndEventPoints()
    {
        using var sea = new TestSea();
        var anne = sea.JoinInOpenWater("AnneBonny");
        // Elite points are compared with what was held before, whereas the event points are
        // expected to be exactly the one just earned.
        var elite = sea.Holding(anne, Good.ElitePoints);
        var caravel = sea.SpawnBeside(anne, (hub, map) => hub.DusmanEventNPCGemiUret("<i>Caravel", map));
        Weakened(sea, caravel);

        Sink(anne, caravel);

        // The first maps pay 25 elite points; a factor of 0.95 to 1.05 gives 23.75 to 26.25, so 24
        // to 26 after rounding.
        Assert.Matches(
            @"^You have sunk a <i>Caravel and received: \d+ Experience Point, 2[4-6] Elite Point, 1 Event Point$",
            anne.LastLogbookLine);
        Assert.InRange(sea.Holding(anne, Good.ElitePoints) - elite, 24, 26);
        Assert.Equal(1, sea.Holding(anne, Good.EventPoints));
    }

    [Fact]
    public void TheBlueDragonChasesItsAttackerStaysAfloatAndLeavesACrystal()
    {
        using var sea = new TestSea();
        var anne = sea.JoinInOpenWater("AnneBonny");
        var crystals = sea.Holding(anne, Good.Crystal);
        var dragon = sea.SpawnBeside(anne, (hub, map) => hub.BlueDragonNPCUret("Blue Dragon", map));
        var onServer = sea.OnServer(dragon);
        Assert.Equal((onServer.Can, onServer.maxCan, onServer.hasar), (onServer.maxCan, onServer.maxCan, 500));

        anne.Fight(dragon, until: () => onServer.Can < onServer.maxCan);
        // Checked as soon as the first hit has landed: the dragon's target must be the attacker's
        // own position.
        Assert.InRange(Vector3.Distance(onServer.gidilecekkonum, sea.OnServer(anne).Object.Position), 0, 1);

        // Weakened only now, so that the chase could be seen while the dragon still had its full
        // strength.
        onServer.Can = FightHealth;
        Sink(anne, dragon);

        Assert.Matches(
            @"^You have sunk a Blue Dragon and received: \d+ Experience Point, 1 Crystal$", anne.LastLogbookLine);
        Assert.Equal(crystals + 1, sea.Holding(anne, Good.Crystal));
        var body = dragon.Object.Find(ShipBody.ChildName)!.Require<ShipBody>();
        var layer = body.Object.Require<Collider>().Layer;
        // The ship counts as sunk, yet its body does not go down and its collider stays on the
        // Targets layer, unlike a wreck that can no longer be picked.
        Assert.Equal((true, false, Layers.Targets), (dragon.gemiOldumu, body.IsSinking, layer));
    }

    [Fact]
    public void ABonusRoomSendsWavesThatChaseItsPlayerAndPaysForEachWave()
    {
        using var sea = new TestSea();
        var anne = sea.JoinInOpenWater("AnneBonny");
        sea.Move(anne, SeaChart.RoomOffset + 1);
        // Five ships close in on Anne at once, so she gets enough health to live through the whole
        // wave.
        sea.Change(anne, ship => (ship.MaksCan, ship.Can) = (10_000_000, 10_000_000));
        var (elite, cannonballs) = (sea.Holding(anne, Good.ElitePoints), sea.Holding(anne, Good.BloodCannonball));
        sea.Server.StartBonusRoom(sea.OnServer(anne), kind: 0);
        sea.Run(0.5);

        var wave = anne.Scene.All<BonusMapNpc>().ToList();
        Assert.Equal(5, wave.Count);
        Assert.All(wave, ship => Assert.Equal(("Abyssal Wraith", 0), (ship.TargetName.ToString(), ship.npcid)));
        // Nobody has fired yet, so the wave must come within 16 units of its own accord.
        sea.RunUntil(() => wave.All(ship => Vector3.Distance(ship.Object.Position, anne.Position) < 16), seconds: 30);
        wave.ForEach(ship => Weakened(sea, ship));
        for (var sunk = 1; sunk <= wave.Count; sunk++)
        {
            // The label is read before each fight, because its change is what ends the fight.
            var before = Counter(anne);
            // Skips the wrecks, which remain in the list taken when the wave arrived.
            anne.Fight(wave.First(ship => ship.Can > 0), until: () => Counter(anne) != before);
            // The fifth sinking completes the wave, so the label goes straight to "2.Wave (0 / 5)
            // " and never shows 5 of 5. The trailing space is part of the text.
            Assert.Equal(sunk < 5 ? $"1.Wave ({sunk} / 5) " : "2.Wave (0 / 5) ", Counter(anne));

            // Until the wreck can no longer be picked.
            sea.Run(1.5);
        }

        Assert.Equal(
            "40.000 Experience Point, 15.000 Gold, 50 Diamond, 3.750 Elite Point, 400 Blood Cannonball",
            anne.LastLogbookLine);
        var held = (sea.Holding(anne, Good.ElitePoints), sea.Holding(anne, Good.BloodCannonball));
        Assert.Equal((elite + 3_750, cannonballs + 400), held);
        sea.Run(0.5);
        var next = anne.Scene.All<BonusMapNpc>().ToList().FindAll(ship => ship.Can > 0);
        // The second wave again has five ships, now with npcid 1.
        Assert.Equal([1, 1, 1, 1, 1], next.Select(ship => ship.npcid));

        // A room's number is not a map's: its sinkings bring no admiral of the open sea nearer.
        Assert.All(sea.Server.Scene.Service<GameManager>().admiralHaritaSayac, kills => Assert.Equal(0, kills));
    }

    [Fact]
    public void AFinishedRoomIsLeftFiveSecondsLaterAndALostPlayerClearsIt()
    {
        using var sea = new TestSea();
        var anne = sea.JoinInOpenWater("AnneBonny");
        sea.Move(anne, SeaChart.RoomOffset + 2);
        sea.Server.StartBonusRoom(sea.OnServer(anne), kind: 1);
        sea.Run(0.5);
        var ship = sea.OnServer(anne.Scene.All<BonusMapNpc>().ToList()[0]);

        // The reply is sent directly with the finished flag and 71 ships sunk, which is fourteen
        // waves of five and the single ship of the fifteenth. The line accordingly pays fifteen
        // waves: 15 × 3,750 = 56,250 elite points and 15 × 400 = 6,000 cannonballs.
        ship.OdulDonusu(sea.OnServer(anne).NetObject.Owner!, true, 71, 2, 100, 200, 3, 0);
        sea.Run(4.5);
        // Four and a half seconds after the reply Anne is still in the room; one more second takes
        // her past the five and home to map 1.
        Assert.Equal(SeaChart.RoomOffset + 2, anne.Me.harita);
        const string line = "100 Experience Point, 200 Gold, 3 Diamond, 56.250 Elite Point, 6.000 Blood Cannonball";
        Assert.Equal(line, anne.LastLogbookLine);
        sea.Run(1);

        Assert.Equal(1, anne.Me.harita);
        Assert.Empty(sea.Server.Scene.All<BonusMapNpc>().ToList());
    }

    /// <summary>
    /// The counter is the number sunk divided by five: 12 gives two full waves and 2 ships, so
    /// "3.Wave (2 / 5)", and 70 opens the last wave, which has one ship. Kind 1 pays 3,750 elite
    /// points and 400 cannonballs for each full wave, so 12 sunk give 7,500 and 800. Kind 2 pays
    /// all fifteen waves whatever was sunk, and other kinds write only the sinking. With premium
    /// the brackets add 30 % experience and 10 % gold, halves going to the even number: 25 gold
    /// gives +2 and 35 gives +4.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 9, 0, 0, 0, 0, "1.Wave (0 / 5) ", "You have sunk a Grim Reaver")]
    [InlineData(false, 4, 0, 500, 0, 0, 0, "1.Wave (4 / 5) ", "You have sunk a Grim Reaver")]
    [InlineData(false, 69, 0, 0, 0, 0, 1, "14.Wave (4 / 5) ", "You have sunk a Grim Reaver")]
    [InlineData(false, 70, 1, 12345, 25, 0, 1,
        "15.Wave (0 / 1) ",
        "12.345 (+3.704) Experience Point, 25 (+2) Gold, 0 Diamond, 52.500 Elite Point, 5.600 Blood Cannonball")]
    [InlineData(false, 12, 1, 15, 35, 7, 1,
        "3.Wave (2 / 5) ",
        "15 (+4) Experience Point, 35 (+4) Gold, 7 Diamond, 7.500 Elite Point, 800 Blood Cannonball")]
    [InlineData(false, 3, 1, 25, 5, 0, 1,
        "1.Wave (3 / 5) ", "25 (+8) Experience Point, 5 (+0) Gold, 0 Diamond, 0 Elite Point, 0 Blood Cannonball")]
    [InlineData(false, 3, 2, 1000, 5, 0, 0,
        "1.Wave (3 / 5) ", "1.000 Experience Point, 5 Gold, 0 Diamond, 56.250 Elite Point, 6.000 Blood Cannonball")]
    public void TheBonusReplySetsTheWaveCounterAndWritesItsLine(
        bool finished,
        int sunk,
        int kind,
        int experience,
        int gold,
        int diamonds,
        int premium,
        string counter,
        string line)
    {
        using var sea = new TestSea();
        var anne = sea.JoinInOpenWater("AnneBonny");
        sea.Move(anne, SeaChart.RoomOffset + 3);
        var player = sea.OnServer(anne);
        var copy = sea.SpawnBeside(anne, (hub, map) => hub.BonusDusmanHaritaGemiUret("Reaver", 3, 2, player, 0));
        // Recorded from before the reply, because the client sends its command in answer to it.
        var commands = anne.RecordCommands();

        sea.OnServer(copy).OdulDonusu(
            sea.OnServer(anne).NetObject.Owner!, finished, sunk, kind, experience, gold, diamonds, premium);
        sea.Run(0.2);

        Assert.Equal((counter, line), (anne.Hub.AmiralSayacText.Text.ToString(), anne.LastLogbookLine));
        // Only kinds 1 and 2 carry a payment, so only they make the client ask for its gold and
        // diamonds again.
        Assert.Equal(kind is 1 or 2, commands.Contains(nameof(Player.AltinVeElmasimiziGuncelleSQL)));
    }

    /// <summary>
    /// The reply carries the number sunk before this one, so the label shows one more: 298 gives
    /// 299. From 299 on it stays at 300, however far the count has run.
    /// </summary>
    [Theory]
    [InlineData(0, "1 / 300")]
    [InlineData(298, "299 / 300")]
    [InlineData(299, "300 / 300")]
    [InlineData(300, "300 / 300")]
    [InlineData(5000, "300 / 300")]
    public void TheRaidCounterStopsAtItsGoal(int sunkBefore, string counter)
    {
        using var sea = new TestSea();
        var anne = sea.JoinInOpenWater("AnneBonny");
        var copy = sea.SpawnBeside(anne, (hub, map) => hub.RaidDusmanHaritaGemiUret("Raider", map));

        sea.OnServer(copy).OdulDonusu(sea.OnServer(anne).NetObject.Owner!, "Raider", "12500", sunkBefore);
        sea.Run(0.2);

        Assert.Equal(counter, anne.Hub.AmiralSayacText.Text.ToString());
        Assert.Equal("You have sunk a Raider and received: 12500 Experience Point", anne.LastLogbookLine);
    }

    /// <summary>
    /// The factor scales health and experience and leaves damage alone. An event ship on map 20 has
    /// the multiplier 10, so 40,000 × 0.95 = 38,000 health; a dragon has 500,000 × 0.95 = 475,000
    /// on any factor of 0.95 shown here. A raid ship on map 3, which is no raid map, gets a weak
    /// set of values instead.
    /// </summary>
    [Theory]
    [InlineData("raid", 22, 1.05f, 210_000, 6_300, 3_000)]
    [InlineData("raid", 21, 1f, 100_000, 3_000, 500)]
    [InlineData("raid", 3, 1f, 50_000, 10, 10)]
    [InlineData("event", 7, 1f, 16_000, 80_000, 250)]
    [InlineData("event", 20, 0.95f, 38_000, 190_000, 250)]
    [InlineData("dragon", 5, 0.95f, 475_000, 9_025, 500)]
    [InlineData("dragon", 5, 1.05f, 525_000, 9_975, 500)]
    public void SetUpScalesTheStatisticsOfEachKind(
        string kind, int map, float factor, int health, int experience, int damage)
    {
        using var sea = new TestSea();
        var scene = sea.Server.Scene;
        NpcWarship ship = kind switch
        {
            "raid" => Created<RaidMapBotKontrol>(RaidMapBotKontrol.raidMapGemi, raid => raid.DegiskenleriAyarla),
            "event" => Created<EventBotKontrol>(EventBotKontrol.etkinlikNPC, ship => ship.DegiskenleriAyarla),
            _ => Created<DragonKontrol>(DragonKontrol.blueDragon, dragon => dragon.DegiskenleriAyarla),
        };

        Assert.Equal((health, health, damage), (ship.maxCan, ship.Can, ship.hasar));
        Assert.Equal(experience, ship.Reward.Single(amount => amount.Good == Good.Experience).Count);

        // The set-up method belongs to an instance that does not exist yet, so the caller passes a
        // function that picks it from the ship once the template has been instantiated.
        T Created<T>(Template template, Func<T, Action<string, float, int>> setUp)
            where T : Component
        {
            var created = scene.Instantiate(template).Require<T>();
            setUp(created)("Foe", factor, map);
            return created;
        }
    }

    /// <summary>
    /// Maps go in pairs, the multiplier being half of the map's number rounded up: 1 and 2 give 1,
    /// 7 gives 4 and 19 gives 10. Elite points are 25 times that, and event points equal it.
    /// </summary>
    [Theory]
    [InlineData(7, 4, 100)]
    [InlineData(1, 1, 25)]
    [InlineData(2, 1, 25)]
    [InlineData(19, 10, 250)]
    public void AnEventShipGrowsWithThePairOfMaps(int map, int multiplier, int elite)
    {
        using var sea = new TestSea();
        var ship = sea.Server.Scene.Instantiate(EventBotKontrol.etkinlikNPC).Require<EventBotKontrol>();

        ship.DegiskenleriAyarla("E", 1, map);

        Assert.Equal(multiplier, EventBotKontrol.MapMultiplier(map));
        Assert.Equal(elite, ship.Reward.Single(amount => amount.Good == Good.ElitePoints).Count);
        Assert.Equal(multiplier, ship.EventPoints);
    }

    /// <summary>
    /// Health is 8,000 × (npcid + 1) and damage 1,100 + 100 × npcid, so 13 gives 112,000 and 2,400.
    /// The npcids 14 and 15 leave this rule and share one fixed strength.
    /// </summary>
    [Theory]
    [InlineData(0, 8_000, 1_100)]
    [InlineData(13, 112_000, 2_400)]
    [InlineData(14, 600_000, 7_500)]
    [InlineData(15, 600_000, 7_500)]
    public void ABonusShipsStrengthFollowsItsNpcIdAlone(int npcid, int health, int damage)
    {
        using var sea = new TestSea();
        var anne = sea.JoinInOpenWater("AnneBonny");
        sea.Move(anne, SeaChart.RoomOffset + 4);

        var player = sea.OnServer(anne);
        var copy = sea.SpawnBeside(anne, (hub, map) => hub.BonusDusmanHaritaGemiUret("B", 4, npcid, player, 0));

        Assert.Equal((health, health, npcid), (copy.maxCan, copy.Can, copy.npcid));
        // Health and npcid are read from the client's copy, but damage from the server's ship.
        Assert.Equal(damage, sea.OnServer(copy).hasar);
        Assert.Equal(BonusMapNpc.Names[npcid], copy.TargetName.ToString());
        Assert.Same(Bestiary.BonusShips[npcid].Portrait, copy.Portrait);
    }

    /// <summary>
    /// 16 comes after the two strong ships and falls back to the common rule: 8,000 × 17 = 136,000
    /// and 1,100 + 1,600 = 2,700.
    /// </summary>
    [Fact]
    public void OnlyTheNpcIdsOfTheTwoStrongShipsGetTheirStrength() =>
        Assert.Equal((136_000, 2_700), BonusWaves.Strength(16));

    [Fact]
    public void ABonusShipsPlayerSinkingClearsTheRoom()
    {
        using var sea = new TestSea();
        var anne = sea.JoinInOpenWater("AnneBonny");
        sea.Move(anne, SeaChart.RoomOffset + 5);
        sea.SpawnBeside(anne, (hub, map) => hub.BonusDusmanHaritaGemiUret("B", 5, 0, sea.OnServer(anne), 0));
        sea.Run(1);
        // Makes sure that there is a ship to clear, so that the empty room at the end means
        // something.
        Assert.Single(sea.Server.Scene.All<BonusMapNpc>().ToList());

        sea.Damage(anne, anne.Me.Can);
        sea.Run(0.5);

        Assert.Empty(sea.Server.Scene.All<BonusMapNpc>().ToList());
    }

    /// <summary>
    /// The amount matters only for the bonus ship, where it is the npcid to spawn.
    /// </summary>
    [Theory]
    [InlineData(OrderedKind.RaidShip, 0, typeof(RaidMapBotKontrol))]
    [InlineData(OrderedKind.EventShip, 0, typeof(EventBotKontrol))]
    [InlineData(OrderedKind.BlueDragon, 0, typeof(DragonKontrol))]
    [InlineData(OrderedKind.BonusShip, 7, typeof(BonusMapNpc))]
    public void AnOrderSpawnsEachKindBesideThePlayer(OrderedKind kind, int amount, Type component)
    {
        using var sea = new TestSea("""{ "practiceServer": { "administrators": ["Admiral"] } }""");
        var admiral = sea.JoinInOpenWater("Admiral");
        // A bonus ship is refused outside a room, so the administrator has to enter one first; the
        // other kinds can come to open water.
        if (kind == OrderedKind.BonusShip)
        {
            sea.Move(admiral, SeaChart.RoomOffset + 6);
        }

        admiral.Me.AdminPanelYapilacaklarCokluSQL(admiral.Me.oyuncununid, GameServer.SpawnOrders + (int)kind, amount);
        sea.Run(0.5);

        var arrival = Assert.Single(admiral.Scene.All<NpcShip>().ToList(), ship => ship.GetType() == component);
        Assert.InRange(Vector3.Distance(arrival.Object.Position, admiral.Position), 0, 30);
        Assert.StartsWith("Spawned ", admiral.LastLogbookLine);
    }

    /// <summary>
    /// Each row breaks one condition alone: npcid 7 exists but map 1 is no room, while map 101 is a
    /// room but 16 is not a kind that can be ordered. Both get the same answer with their own map
    /// number.
    /// </summary>
    [Theory]
    [InlineData(7, 1, "No place was found for a Bonus Raider on map 1.")]
    [InlineData(16, 101, "No place was found for a Bonus Raider on map 101.")]
    public void ABonusShipIsOrderedOnlyInARoomAndOnlyOfAKindThatExists(int npcid, int map, string answer)
    {
        using var sea = new TestSea("""{ "practiceServer": { "administrators": ["Admiral"] } }""");
        var admiral = sea.JoinInOpenWater("Admiral");
        sea.Move(admiral, map);

        admiral.Me.AdminPanelYapilacaklarCokluSQL(
            admiral.Me.oyuncununid, GameServer.SpawnOrders + (int)OrderedKind.BonusShip, npcid);
        sea.Run(0.5);

        Assert.Equal(answer, admiral.LastLogbookLine);
    }

    private static string Counter(TestClient client) => client.Hub.AmiralSayacText.Text.ToString();

    /// <summary>
    /// Takes the client's copy but writes to the server's ship, whose health decides when it sinks.
    /// The most it can have stays as it was.
    /// </summary>
    private static void Weakened(TestSea sea, NpcShip copy) => sea.OnServer(copy).Can = FightHealth;

    /// <summary>Attacks with the cannons, following the foe, until the logbook has a new line.</summary>
    private static void Sink(TestClient client, NpcShip foe)
    {
        // The sinking is recognised by a changed logbook line, so the foe's reward must not read
        // the same as the line already there.
        var before = client.LastLogbookLine;
        client.Fight(foe, until: () => client.LastLogbookLine != before);
    }
}
