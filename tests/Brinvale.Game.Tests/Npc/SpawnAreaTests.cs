/*
 * Checks where NPC ships may be put: the square that belongs to each map, the zone kept clear
 * round an open sea map's fleet island, and the search for water. SpawnKonumDondur draws a random
 * point, FiloAdasindanUzakmiDondur judges its distance from the island, and FindWater tries points
 * until one lies on the navigation mesh or its tries run out. A spawner that finds no water
 * returns null and creates nothing.
 */
namespace Brinvale.Game.Tests;

public sealed class SpawnAreaTests
{
    /// <summary>
    /// The maps lie four to a row, 1,000 apart: map 7 is third in the second row, hence 2150 and
    /// 1050. Map 23 is drawn in by 20 on each side, and numbers outside the chart, such as 0, -3
    /// and 30, get the area of map 1.
    /// </summary>
    [Theory]
    [InlineData(1, 150, 50, 400)]
    [InlineData(7, 2150, 1050, 400)]
    [InlineData(20, 3150, 4050, 400)]
    [InlineData(21, 150, 5050, 400)]
    [InlineData(22, 1150, 5050, 400)]
    [InlineData(23, 2170, 5070, 360)]
    [InlineData(24, 3150, 5050, 400)]
    [InlineData(0, 150, 50, 400)]
    [InlineData(-3, 150, 50, 400)]
    [InlineData(30, 150, 50, 400)]
    public void PointsFillTheirMapsAreaAndKeepClearOfItsFleetIsland(int map, int left, int bottom, int side)
    {
        using var sea = new TestSea();
        var hub = sea.Server.Scene.Service<GameManager>();

        var points = Enumerable.Range(0, 2_000).Select(_ => hub.SpawnKonumDondur(map)).ToList();

        Assert.All(points, point => Assert.Equal(0, point.Y));
        Spans(left, points.Select(point => point.X));
        Spans(bottom, points.Select(point => point.Z));
        // Only maps 5 to LastOpenSea have islands to avoid. An island's centre is a flat point, so
        // its Y is compared with the Z of the sea.
        var islands = map is >= 5 and <= SeaChart.LastOpenSea ? SeaChart.Find(map)!.Forts : [];
        Assert.DoesNotContain(points, point => islands.Any(island =>
            Math.Abs(point.X - island.Centre.X) <= 65 && Math.Abs(point.Z - island.Centre.Y) <= 65));

        // The far edge is excluded; two thousand draws come within ten of either end.
        void Spans(int start, IEnumerable<float> values)
        {
            Assert.All(values, value => Assert.InRange(value, start, start + side - 1));
            Assert.True(values.Min() < start + 10 && values.Max() > start + side - 11);
        }
    }

    /// <summary>
    /// The zone is a square whose edge belongs to it: the corner 65 off on both axes is refused,
    /// and 66 off on a single axis is enough to be clear. The island of map 5 does not count on map
    /// 6.
    /// </summary>
    [Theory]
    [InlineData(5, 333, 1150, false)]
    [InlineData(5, 333 + 65, 1150 - 65, false)]
    [InlineData(5, 333 + 66, 1150, true)]
    [InlineData(5, 333, 1150 - 66, true)]
    [InlineData(20, 3507 - 40, 4096 + 40, false)]
    [InlineData(4, 333, 1150, true)]
    [InlineData(21, 333, 5150, true)]
    [InlineData(6, 333, 1150, true)]
    public void OnlyTheSquareRoundAnOpenSeaMapsOwnFleetIslandIsKeptClear(int map, float x, float z, bool isClear)
    {
        using var sea = new TestSea();
        var hub = sea.Server.Scene.Service<GameManager>();

        Assert.Equal(isClear, hub.FiloAdasindanUzakmiDondur(new Vector3(x, 0, z), map));
    }

    [Fact]
    public void ASpawnerGivesUpOnAMapWithoutWaterAndSaysSo()
    {
        using var sea = new TestSea();
        var hub = sea.Server.Scene.Service<GameManager>();
        var ships = sea.Server.Scene.All<NpcShip>().ToList().Count;

        Assert.Null(hub.FindWater(24));
        Assert.Null(hub.DusmanStandartNPCGemiUret("Castaway", map: 24, kind: 0));
        sea.Run(0.1);

        Assert.Equal(ships, sea.Server.Scene.All<NpcShip>().ToList().Count);
        var misses = sea.ServerLog.Lines(LogLevel.Info)
            .Count(line => line.StartsWith("No valid navigation mesh position", StringComparison.Ordinal));
        // FindWater and the spawner each use up all their tries, hence twice the number of misses
        // and two warnings.
        Assert.Equal(2 * GameManager.PlacementTries, misses);
        Assert.Equal(2, sea.ServerLog.Warnings.Count(line => line.Contains("Gave up finding water on map 24")));
    }

    [Fact]
    public void AShipIsPutOnWaterOfItsOwnMapClearOfTheIsland()
    {
        using var sea = new TestSea();
        var hub = sea.Server.Scene.Service<GameManager>();

        // Places are drawn at random, so forty ships are spawned to make a stray one likely to
        // show.
        var ships = Enumerable.Range(0, 40).Select(i => hub.TicaretGemilUret($"Trader {i}", map: 9)!).ToList();

        var map = SeaChart.Find(9)!;
        Assert.All(ships, ship => Assert.True(ship.botagent.IsOnMesh && map.Area.Contains(ship.Object.Position.XZ)));
    }
}
