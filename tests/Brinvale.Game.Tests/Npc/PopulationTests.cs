/*
 * Checks how the server stocks maps with NPC ships from the MapGroup data and puts lost ones back.
 * With isPopulated set, a map is stocked once a player is on it, or without any player when the
 * settings ask for the whole world. Tests let the sea run, then count the living ships by map
 * through ShipsByMap, or read the server's own tally from StockOf, where Present holds the ships
 * of a kind and Missing tells how many it lacks.
 */
namespace Brinvale.Game.Tests;

public sealed class PopulationTests
{
    // Without an event, whose own group adds to the maps' stock.
    private const string PopulateAll = """{ "practiceServer": { "populateAll": true, "event": false } }""";
    private const string WithoutEvent = """{ "practiceServer": { "event": false } }""";

    [Fact]
    public void AVisitedMapIsStockedFromTheDataAndTheOthersStayEmpty()
    {
        using var sea = new TestSea(WithoutEvent, isPopulated: true);
        sea.Join("AnneBonny");
        sea.Run(1.5);

        var onMap = ShipsByMap(sea);
        Assert.Equal([1], onMap.Keys);
        var wanted = MapGroup.Loaded.Single(group => !group.Event && group.Maps.Contains(1)).Kinds;
        // Relies on the numeric order of OrderedKind: the kinds below RaidShip are the ones whose
        // counts add up to the NPC ships of an open sea map.
        Assert.Equal(
            wanted.Where(kind => kind.Kind < OrderedKind.RaidShip).Sum(kind => kind.Count), onMap[1].Count);
        Assert.Equal(30, onMap[1].OfType<BotKontrol>().Count(ship => ship.geminame == "Reef Rat"));

        // A kind from another feature is stocked by its line in the data alone.
        var creatures = wanted.Single(kind => kind.Kind == OrderedKind.SeaCreature).Count;
        Assert.Equal(creatures, sea.Server.Scene.All<YaratikKontrol>().ToList().Count(it => it.HaritaKac == 1));
    }

    [Fact]
    public void EveryMapOfTheDataIsStockedWhenTheWholeWorldIsAskedFor()
    {
        using var sea = new TestSea(PopulateAll, isPopulated: true);
        // Nobody joins here, so any ship that appears is due to the setting and not to a visit.
        sea.Run(1.5);

        var onMap = ShipsByMap(sea);
        Assert.Equal(Enumerable.Range(1, SeaChart.LastOpenSea), onMap.Keys.Order());
        Assert.All(onMap, map => Assert.Equal(40, map.Value.Count(ship => ship is not DragonKontrol)));
        // Dragons come on top of the forty, one on each map from 11 upwards.
        Assert.All(onMap, map => Assert.Equal(map.Key >= 11 ? 1 : 0, map.Value.OfType<DragonKontrol>().Count()));
        Assert.All(onMap[20].OfType<BotKontrol>(), ship => Assert.Equal("Ash Tyrant", ship.geminame));
        Assert.All(onMap.SelectMany(map => map.Value), ship => Assert.True(ship.botagent.IsOnMesh));
    }

    [Fact]
    public void LostShipsComeBackOneOfEachKindAtATime()
    {
        using var sea = new TestSea(isPopulated: true);
        sea.Join("AnneBonny");
        sea.Run(1.5);
        // Three standard ships and one trader are lost at once, which takes the map from 30 and 3
        // down to 27 and 2.
        var lost = ShipsByMap(sea)[1].OfType<BotKontrol>().Take(3).Cast<NpcShip>()
            .Append(Ship<TicaretGemisiKontrol>(sea));
        foreach (var ship in lost.ToList())
        {
            ship.Object.Destroy();
        }

        sea.Run(1);
        // One second is too short for a replacement. By the sixth second one ship of each kind is
        // back, giving 28 and 3, and by the sixteenth the standard ships are full again.
        Assert.Equal((27, 2), Count(sea));
        sea.Run(5);
        Assert.Equal((28, 3), Count(sea));
        sea.Run(10);
        Assert.Equal((30, 3), Count(sea));
        sea.Run(10);
        // Ten further seconds show that the refilling stops at the wanted number.
        Assert.Equal((30, 3), Count(sea));
        var traders = sea.Server.StockOf(1).Single(kind => kind.Resident.Kind == OrderedKind.TradeShip);
        // The tally must have let go of the destroyed trader; had it kept it, four would be
        // present.
        Assert.Equal(3, traders.Present.Count);

        static (int Standard, int Trade) Count(TestSea sea)
        {
            var ships = ShipsByMap(sea)[1];
            return (ships.OfType<BotKontrol>().Count(), ships.OfType<TicaretGemisiKontrol>().Count());
        }
    }

    [Fact]
    public void AShipPutBackByItsOwnSpawnerTakesTheLostOnesPlace()
    {
        using var sea = new TestSea(isPopulated: true);
        sea.Join("AnneBonny");
        sea.Run(1.5);
        var lost = Ship<SaldiranNPC>(sea);

        lost.Object.Destroy();
        // Spawned directly, before the server's own refill is due. If the tally missed this ship,
        // a fourth raider would have joined it by the time of the count.
        var standIn = sea.Server.Scene.Service<GameManager>().SaldiranNPCGemiUret(lost.geminame, map: 1)!;
        sea.Run(12);

        var raiders = ShipsByMap(sea)[1].OfType<SaldiranNPC>().ToList();
        Assert.Equal(3, raiders.Count);
        Assert.Contains(standIn, raiders);
    }

    [Fact]
    public void AKindThatNoFeatureSpawnsIsLeftOutAndSaidOnce()
    {
        using var sea = new TestSea(isPopulated: true);
        sea.Join("AnneBonny");
        // Long enough for more than one round of stocking, so that a message repeated in each
        // round would be caught.
        sea.Run(12);

        var unknown = sea.Server.StockOf(1).Where(kind => kind.Present.Count == 0).ToList();
        foreach (var kind in unknown)
        {
            // The semicolon closes the number, so that kind 1 does not also match the line about
            // kind 12.
            var said = $"No feature spawns kind {kind.Resident.Number};";
            Assert.Single(sea.ServerLog.Lines(LogLevel.Info), line => line.StartsWith(said, StringComparison.Ordinal));
        }

        // A kind is either wholly absent or complete; a partly filled one fails.
        Assert.All(sea.Server.StockOf(1), kind => Assert.True(kind.Present.Count is 0 || kind.Missing == 0));
    }

    private static T Ship<T>(TestSea sea)
        where T : NpcShip => ShipsByMap(sea)[1].OfType<T>().First();

    /// <summary>
    /// Wrecks and destroyed ships are left out by IsAlive. A map without a living ship has no key,
    /// so looking it up throws instead of giving an empty list.
    /// </summary>
    private static Dictionary<int, List<NpcShip>> ShipsByMap(TestSea sea) => sea.Server.Scene.All<NpcShip>().ToList()
        .FindAll(ship => ship.Object.IsAlive).GroupBy(ship => ship.HaritaKac)
        .ToDictionary(group => group.Key, group => group.ToList());
}
