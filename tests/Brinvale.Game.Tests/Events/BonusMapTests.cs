/*
 * Drives a bonus map visit from the special maps window to the return to map 1, with a test client
 * and the server running in one simulated sea. The pattern is to give a map piece, click a card's
 * teleport button, advance time with Run, then compare the client's hub with the server's scene
 * and holdings. Sink shortens the fights by draining health on the server, and EnterAndFinish
 * skips the waves altogether by reporting the visit finished. Nothing asked for by a click is
 * checked before the sea has run.
 */
namespace Brinvale.Game.Tests;

/// <summary>
/// xUnit builds a new instance for each fact and theory row, so no test sees another's sea, pieces
/// or rooms.
/// </summary>
public sealed class BonusMapTests : IDisposable
{
    private readonly TestSea sea = new();
    private readonly TestClient anne;

    public BonusMapTests()
    {
        anne = sea.JoinInOpenWater("AnneBonny");
        sea.Server.Scene.Service<GameManager>().raidMapAcikmi = true;
    }

    private SpecialMapsWindow Panel => anne.Hub.SpecialMaps;

    private string Counter => anne.Hub.AmiralSayacText.Text.ToString();

    public void Dispose() => sea.Dispose();

    /// <summary>
    /// Sinks sixteen waves one after another, checking names, counter and room at each step, then
    /// the final payment and the automatic return. The payment is checked as a logbook line and
    /// again as the change in holdings.
    /// </summary>
    [Fact]
    public void AVisitRunsThroughFifteenWavesPaysAndReturnsOnItsOwn()
    {
        sea.Give(anne, Good.MapPiece, 2);
        // Health this high keeps her afloat while the ships of sixteen waves are around her, so
        // the result depends on the waves alone.
        sea.Change(anne, ship => (ship.MaksCan, ship.Can) = (50_000_000, 50_000_000));
        var before = (sea.Holding(anne, Good.Experience), sea.Holding(anne, Good.ElitePoints));
        anne.OpenFromMenu(Caption.SpecialMaps);
        Assert.Equal("2", anne.Hub.bizdekiBonusMapSayisiText.Text.ToString());

        anne.Click(Panel.Quillon.Teleport);
        sea.Run(0.5);

        var room = anne.Me.harita;
        // Rooms count from 1, and a room's map number is RoomOffset plus the room number.
        Assert.InRange(room, SeaChart.RoomOffset + 1, SeaChart.RoomOffset + SeaChart.Rooms);
        Assert.Equal("1.Wave (0 / 5) ", Counter);
        // The count falls from 2 to 1, so a visit costs one piece, taken on entry and not on
        // completion.
        Assert.Equal("1", anne.Hub.bizdekiBonusMapSayisiText.Text.ToString());
        Assert.True(anne.Hub.bonusHaritaGeriDonButon.Visible);

        var waves = new List<int>();
        // Runs FullWaves + 1 times: the full waves of five, then a last wave of a single ship.
        while (waves.Count < BonusWaves.FullWaves + 1)
        {
            var wave = Afloat(room);
            Assert.NotEmpty(wave);
            waves.Add(wave.Count);
            // The wave has just been added, so Count - 1 is its index. The last single ship would
            // give index 15, which is capped at 14, so it bears the same name as the ships of the
            // fifteenth wave.
            Assert.All(wave, ship => Assert.Equal(BonusMapNpc.Names[Math.Min(waves.Count - 1, 14)], ship.geminame));
            Sink(wave);

            sea.Run(0.5);
            Assert.Equal(room, anne.Me.harita);
            // After the last ship there is no next wave to announce, so the counter is checked
            // just for the waves before it. Once the fifteenth is sunk it must read "16.Wave (0 /
            // 1) ".
            if (waves.Count <= BonusWaves.FullWaves)
            {
                Assert.Equal($"{waves.Count + 1}.Wave (0 / {(waves.Count < BonusWaves.FullWaves ? 5 : 1)}) ", Counter);
            }
        }

        Assert.Equal([.. Enumerable.Repeat(5, BonusWaves.FullWaves), 1], waves);
        Assert.Equal(
            "750.000 Experience Point, 250.000 Gold, 1.500 Diamond, 56.250 Elite Point, 6.000 Blood Cannonball",
            anne.LastLogbookLine);
        Assert.Empty(Afloat(room));
        // The loop already ran 0.5 seconds after the last sinking, so this check falls at about
        // 4.5 seconds and the next at about 6. The return, due after five, must happen between
        // them.
        sea.Run(4);
        Assert.Equal(room, anne.Me.harita);

        sea.Run(1.5);
        Assert.Equal(1, anne.Me.harita);
        Assert.Equal("", Counter);
        Assert.False(anne.Hub.bonusHaritaGeriDonButon.Visible);
        // Looks through the whole server scene rather than one room, so a ship left afloat in any
        // room fails the test.
        Assert.DoesNotContain(sea.Server.Scene.All<BonusMapNpc>().ToList(), ship => ship.Can > 0);

        // A wave pays in proportion to its number. With fifteen full waves the numbers add up to
        // 120, giving 40,000 x 120 = 4,800,000 experience, and 3,750 x 120 = 450,000 elite points
        // below.
        var waveExperience = Enumerable.Range(1, BonusWaves.FullWaves).Sum(wave => 40_000L * wave);
        var waveElite = Enumerable.Range(1, BonusWaves.FullWaves).Sum(wave => 3_750L * wave);
        // Adds the completion payment to the waves' own rewards: 5,550,000 experience and 506,250
        // elite points above the starting holdings. A payment made twice or left out breaks the
        // equality.
        Assert.Equal(
            (before.Item1 + waveExperience + 750_000, before.Item2 + waveElite + 56_250),
            (sea.Holding(anne, Good.Experience), sea.Holding(anne, Good.ElitePoints)));
        Assert.Equal(1, sea.Server.CountOf(anne.Me.oyuncununid, Deed.BonusMapsCompleted));
        Assert.True(sea.Server.Owns(anne.Me.oyuncununid, 45));
    }

    /// <summary>
    /// Each row names one bonus that must rise and gives zero for the other, so a card that granted
    /// the wrong boost, or both, would fail.
    /// </summary>
    [Theory]
    [InlineData(SpecialMap.Quillon, "+5% CRITICAL CHANCE (2 Day)", TimedGood.CriticalChanceBoost, 5, 0)]
    [InlineData(SpecialMap.Nisbrek, "+3000 ROCKET DAMAGE (2 Day)", TimedGood.RocketDamageBoost, 0, 3000)]
    public void FinishingAMapGivesTheTwoDayBoostThatItsCardNames(
        int map, string named, TimedGood boost, float criticalChance, int rocketDamage)
    {
        sea.Give(anne, Good.MapPiece, 1);
        sea.Change(anne, ship => (ship.MaksCan, ship.Can) = (50_000_000, 50_000_000));
        var before = sea.Server.BonusesOf(sea.OnServer(anne));
        anne.OpenFromMenu(Caption.SpecialMaps);
        var card = map == SpecialMap.Quillon ? Panel.Quillon : Panel.Nisbrek;
        Assert.EndsWith($" {named}", card.Description.Text.ToString());
        anne.Click(card.Teleport);
        sea.Run(0.5);
        var room = anne.Me.harita;
        // Checked after entry and before the first sinking, so the boost must come from finishing
        // the map and not from paying for it.
        Assert.False(sea.Server.Runs(anne.Me.oyuncununid, boost));
        // The bound is inclusive, so the single ship after the full waves is sunk too.
        for (var wave = 0; wave <= BonusWaves.FullWaves; wave++)
        {
            Sink(Afloat(room));
            sea.Run(0.5);
        }

        Assert.Empty(Afloat(room));
        var left = sea.Server.RunsUntil(anne.Me.oyuncununid, boost) - sea.Now;
        // The sea runs half a second after the last sinking, so slightly less than two days
        // remain. The one-second margin allows for that.
        Assert.InRange(left, TimeSpan.FromDays(2) - TimeSpan.FromSeconds(1), TimeSpan.FromDays(2));
        var after = sea.Server.BonusesOf(sea.OnServer(anne));
        Assert.Equal(
            (before.CriticalChance + criticalChance, before.RocketDamage + rocketDamage),
            (after.CriticalChance, after.RocketDamage));
    }

    /// <summary>
    /// Unlike the tests that use Sink, this one goes through real gunfire, so it covers the path
    /// from a shot to the counter and the logbook.
    /// </summary>
    [Fact]
    public void TheFirstShipFallsToTheCannons()
    {
        sea.Give(anne, Good.MapPiece, 1);
        sea.Change(anne, ship => (ship.MaksCan, ship.Can) = (10_000_000, 10_000_000));
        anne.OpenFromMenu(Caption.SpecialMaps);
        anne.Click(Panel.Nisbrek.Teleport);
        sea.Run(0.5);
        var wave = anne.Scene.All<BonusMapNpc>().ToList();
        // Waits until the whole wave has come within 16 units of her, for at most 30 seconds, so
        // that the fight starts in close quarters.
        sea.RunUntil(() => wave.All(ship => Vector3.Distance(ship.Object.Position, anne.Position) < 16), seconds: 30);
        // Health is lowered on the server's copy, while the list holds the client's copies. A ship
        // this weak falls quickly to her cannons.
        sea.OnServer(wave[0]).Can = 1_500;

        anne.Fight(wave[0], until: () => Counter == "1.Wave (1 / 5) ");

        Assert.Equal("You have sunk a Abyssal Wraith", anne.LastLogbookLine);
    }

    /// <summary>
    /// The return by hand must also end the pending automatic one. Six seconds on the next map
    /// outlast the five-second delay, so a return still pending would bring her back to map 1 and
    /// fail the test.
    /// </summary>
    [Fact]
    public void LeavingByHandWithinTheFiveSecondsKeepsThePlayerOnTheNextMap()
    {
        EnterAndFinish();
        anne.Click(anne.Hub.bonusHaritaGeriDonButon);
        sea.Run(1);
        Assert.Equal(1, anne.Me.harita);

        anne.OpenFromMenu(Caption.SpecialMaps);
        anne.Click(Panel.RaidPvp.Teleport);
        sea.Run(6);

        Assert.Equal(SpecialMap.RaidPvp, anne.Me.harita);
    }

    [Fact]
    public void EnteringAnotherMapWithinTheFiveSecondsCancelsTheReturn()
    {
        EnterAndFinish();
        sea.Run(1);
        // Recording starts before she enters the other map, so a return command sent on entry or
        // at any time in the next six seconds would be caught.
        var commands = anne.RecordCommands();
        anne.OpenFromMenu(Caption.SpecialMaps);
        anne.Click(Panel.Emperors.Teleport);
        sea.Run(6);

        Assert.Equal(SpecialMap.Emperors, anne.Me.harita);
        Assert.DoesNotContain(nameof(Player.BonusHaritaGeriDon), commands);
        Assert.DoesNotContain(nameof(Player.BaskinHaritasiGeriDon), commands);
    }

    /// <summary>
    /// Battle refuses the way into a bonus map, as the refusal test shows, but must not block the
    /// way out. The damage puts her in battle first.
    /// </summary>
    [Fact]
    public void ABonusRoomIsLeftEvenInBattleWithItsShips()
    {
        sea.Give(anne, Good.MapPiece, 1);
        anne.OpenFromMenu(Caption.SpecialMaps);
        anne.Click(Panel.Quillon.Teleport);
        sea.Run(0.5);
        sea.Damage(anne, 10);

        anne.Click(anne.Hub.bonusHaritaGeriDonButon);
        sea.Run(1);

        Assert.Equal(1, anne.Me.harita);
    }

    /// <summary>
    /// The first string selects the setup and the second is the exact logbook line expected. Each
    /// row breaks one condition and leaves the rest in order, so the refusal can be traced to it.
    /// </summary>
    [Theory]
    [InlineData("no piece", "Not enough pieces of map")]
    [InlineData("off the safe map", "You can only teleport on the safe map!")]
    [InlineData("in battle", "You can't go to the safe map during battle")]
    [InlineData("rooms full", "All bonus maps are full, wait for them to empty...")]
    public void AVisitIsRefusedWithItsReasonAndCostsNothing(string reason, string refusal)
    {
        sea.Give(anne, Good.MapPiece, reason == "no piece" ? 0 : 1);
        switch (reason)
        {
            case "off the safe map":
                sea.Move(anne, 3);
                break;
            case "in battle":
                sea.Damage(anne, 10);
                break;
            case "rooms full":
                // One visitor's ship in each room, from 1 to Rooms, leaves none free for her.
                for (var room = 1; room <= SeaChart.Rooms; room++)
                {
                    var map = SeaChart.Find(SeaChart.RoomOffset + room)!;
                    sea.AddShip($"Visitor{room}", map, map.Start);
                }

                break;
        }

        // Read after the setup, because one case moves her to map 3 and a refusal must leave her
        // there.
        var before = anne.Me.harita;
        anne.OpenFromMenu(Caption.SpecialMaps);
        anne.Click(Panel.Quillon.Teleport);
        sea.Run(0.5);

        Assert.Equal((before, refusal), (anne.Me.harita, anne.LastLogbookLine));
        Assert.Equal(reason == "no piece" ? 0 : 1, sea.Holding(anne, Good.MapPiece));
    }

    /// <summary>
    /// Both clients click before the sea runs, so the server handles the two entries close together
    /// and must still give them different rooms.
    /// </summary>
    [Fact]
    public void EachVisitGetsARoomOfItsOwnAndLeavingClearsIt()
    {
        var mary = sea.Join("MaryRead");
        foreach (var client in new[] { anne, mary })
        {
            sea.Give(client, Good.MapPiece, 1);
            client.OpenFromMenu(Caption.SpecialMaps);
            client.Click(client.Hub.SpecialMaps.Quillon.Teleport);
        }

        sea.Run(0.5);
        var (anneRoom, maryRoom) = (anne.Me.harita - SeaChart.RoomOffset, mary.Me.harita - SeaChart.RoomOffset);
        Assert.NotEqual(anneRoom, maryRoom);
        Assert.Equal(5, Ships(anneRoom));
        Assert.Equal(5, Ships(maryRoom));

        anne.Click(anne.Hub.bonusHaritaGeriDonButon);
        sea.Run(1);

        // Her room is emptied of its five ships while the other visitor's five stay afloat, so
        // clearing is limited to the room that was left.
        Assert.Equal((1, 0, 5), (anne.Me.harita, Ships(anneRoom), Ships(maryRoom)));
        Assert.False(anne.Hub.bonusHaritaGeriDonButon.Visible);
    }

    /// <summary>
    /// The valid rows agree with the sunk total taken modulo five: 11 on wave index 2 shows 1,
    /// while 5 and 70 show 0. A total of -1 is accepted and shown as 0, whereas -3 is refused. The
    /// wave index counts from 0 and is shown from 1.
    /// </summary>
    [Theory]
    [InlineData(0, -1, "1.Wave (0 / 5) ")]
    [InlineData(0, 5, "1.Wave (0 / 5) ")]
    [InlineData(2, 11, "3.Wave (1 / 5) ")]
    [InlineData(14, 70, "15.Wave (0 / 5) ")]

    // What no room can have is logged, and the counter shows nothing wrong.
    [InlineData(0, -3, "")]
    [InlineData(-1, 0, "")]
    public void AnEntryCounterShowsTheWaveAndItsShips(int wave, int sunk, string counter)
    {
        // Starts from a text that no row expects, so an empty counter proves that the refused
        // entry cleared it.
        anne.Hub.AmiralSayacText.Text = "299 / 300";
        sea.OnServer(anne).BonusHaritaIsinlandiVeriDonus(1, anne.Position, 7, 107, 0, wave, sunk);
        sea.Run(0.2);

        Assert.Equal(counter, Counter);
        // Holds both ways: a refused entry must log a warning, and an accepted one must not.
        Assert.Equal(counter == "", anne.Log.Warnings.Any(line => line.Contains("cannot be")));
    }

    /// <summary>Pays a visit, and has its room report it finished.</summary>
    private void EnterAndFinish()
    {
        sea.Give(anne, Good.MapPiece, 1);
        anne.OpenFromMenu(Caption.SpecialMaps);
        anne.Click(Panel.Quillon.Teleport);
        sea.Run(0.5);
        // Any ship of the room can carry the report, so the waves need not be sunk. The room's
        // ships are still afloat when the visit counts as finished.
        var ship = sea.OnServer(anne.Scene.All<BonusMapNpc>().ToList()[0]);
        ship.OdulDonusu(sea.OnServer(anne).NetObject.Owner!, true, 71, 2, 100, 200, 3, 0);
        sea.Run(0.3);
    }

    /// <summary>The ships of a room, on the server, that are still afloat.</summary>
    private List<BonusMapNpc> Afloat(int map) => sea.Server.Scene.All<BonusMapNpc>().ToList()
        .FindAll(ship => ship.Can > 0 && ship.HaritaKac == map - SeaChart.RoomOffset);

    /// <summary>Sinks ships as a shot that takes all their health would, on the server.</summary>
    private void Sink(List<BonusMapNpc> ships)
    {
        // The value is discarded, so the read matters just for what the getter does. Keep it ahead
        // of the calls on the ships.
        _ = sea.Server;
        // Afloat returns a list of its own, so a new wave appearing as the last ship sinks does
        // not disturb this loop.
        foreach (var ship in ships)
        {
            ship.NpcninCaniniAzalt(ship.Can);
        }
    }

    /// <summary>
    /// Takes a room number, whereas Afloat takes a map number and subtracts RoomOffset itself.
    /// Mixing the two up finds no ships.
    /// </summary>
    private int Ships(int room) =>
        sea.Server.Scene.All<BonusMapNpc>().ToList().Count(ship => ship.HaritaKac == room && ship.Can > 0);
}
