/*
 * Checks the fixed chart of the sea: where maps lie, whether ships can sail them, how gates join
 * them and where forts stand. The tests read SeaChart directly, with no server or client running.
 * Coast checks rest on DistanceToLand, which is positive on water and negative on land, and route
 * checks ask the map's area for a path from its start.
 */
namespace Brinvale.Game.Tests;

public sealed class SeaChartTests
{
    /// <summary>Every tile, and the rooms at the ends of the strips: the others repeat them.</summary>
    public static TheoryData<int> Maps => [.. Enumerable.Range(1, SeaChart.LastTile), 101, 113, 114, 152];

    private static IEnumerable<SeaMap> OpenSea => Enumerable.Range(1, SeaChart.LastOpenSea).Select(Map);

    /// <summary>
    /// Tiles lie 1000 units apart, four to a row. Map 23 is the third in the sixth row, so its
    /// limits start at x 2080 and z 5000.
    /// </summary>
    [Theory]
    [InlineData(1, 80, 0, 500, 350, 250)]
    [InlineData(4, 3080, 0, 500, 3350, 250)]
    [InlineData(5, 80, 1000, 500, 350, 1250)]
    [InlineData(23, 2080, 5000, 500, 2350, 5250)]
    [InlineData(113, 4650, 4800, 200, 4778, 4900)]
    [InlineData(114, 5650, 0, 200, 5778, 100)]
    public void MapsLieWhereTheServerHasThem(int number, int x, int z, int size, int middleX, int middleZ)
    {
        var frame = Map(number).Frame;

        Assert.Equal(new Rect(x, z, size, size), frame.CameraLimits);
        Assert.Equal(new Vector2(middleX, middleZ), frame.MinimapCentre);
        // A point 60 units beyond the water on both axes still belongs to the map.
        Assert.Same(Map(number), SeaChart.MapAt((frame.Water.End + new Vector2(60)).AtHeight(0)));
    }

    [Fact]
    public void WhatIsNoMapIsNotFound()
    {
        // 24 and 100 bound the gap between tiles and rooms, and 153 is past the last room. An x of
        // 850 falls between the first two tiles.
        Assert.All([-1, 0, 24, 100, 153], number => Assert.Null(SeaChart.Find(number)));
        Assert.All([850, float.NaN, float.PositiveInfinity], x => Assert.Null(SeaChart.MapAt(new Vector3(x, 0, 250))));
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void AllOpenWaterCanBeReachedFromTheStart(int number)
    {
        const int steps = 40;
        var map = Map(number);
        var water = map.Frame.Water.Grown(-1);
        // Samples a grid of 41 by 41 points, the remainder giving the column and the quotient the
        // row. Points within 4 units of land are left out, as they need not be reachable.
        var open = Enumerable.Range(0, (steps + 1) * (steps + 1))
            .Select(i => water.Position + water.Size * new Vector2(i % (steps + 1), i / (steps + 1)) / steps)
            .Where(point => DistanceToLand(map, point) > 4);
        List<Vector2> path = [];

        Assert.All(open, point => Assert.True(map.Area.FindPath(map.Start.XZ, point, path)));
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void ShipsStartAndArriveWithSeaRoomAndStartInSightOfLand(int number)
    {
        var map = Map(number);
        // Joins the gates on this map with the places where gates of other maps set ships down
        // here. Both parts are empty for a room without gates, and Assert.All passes on nothing.
        var gatesAndArrivals = map.Gates.Select(gate => gate.Position).Concat(
            OpenSea.SelectMany(other => other.Gates).Where(gate => gate.ToMap == number).Select(gate => gate.Arrival));

        Assert.InRange(DistanceToLand(map, map.Start.XZ), 8, 30);
        Assert.All(map.Forts, fort => Assert.True(Vector2.Distance(fort.Centre, map.Start.XZ) > 90));
        Assert.All(gatesAndArrivals, point => Assert.True(map.Area.Contains(point.XZ)));
        Assert.All(gatesAndArrivals, point => Assert.True(DistanceToLand(map, point.XZ) > Gate.Size));
    }

    [Fact]
    public void GatesJoinTheOpenSeaBothWays()
    {
        HashSet<int> reached = [1];
        // Each pass adds the maps one jump further out. As many passes as there are maps is
        // enough, since no shortest route is longer.
        for (var jumps = 0; jumps < SeaChart.LastOpenSea; jumps++)
        {
            reached = [.. reached, .. reached.SelectMany(number => Map(number).Gates).Select(gate => gate.ToMap)];
        }

        Assert.Equal(Enumerable.Range(1, 20), reached.Order());
        Assert.All(OpenSea, map => Assert.All(map.Gates, gate =>
        {
            var back = Assert.Single(Map(gate.ToMap).Gates, other => other.ToMap == map.Number);
            // A ship arrives outside the gate that leads back, so it does not stand in it at once,
            // but still close by.
            Assert.InRange(Vector3.Distance(gate.Arrival, back.Position), Gate.Size, 2 * Gate.Size);

            // Other clients take a shorter jump for a voyage.
            Assert.True(Vector3.Distance(gate.Position, gate.Arrival) > 900 + Gate.Size);
        }));
    }

    /// <summary>
    /// The gates are compared in the chart's order, so reordering them fails as well as renaming a
    /// tag.
    /// </summary>
    [Theory]
    [InlineData(1, "isinlanmaYeri>2 harita1to4>4 isinlanmaYeri3>5 harita1to17>17")]
    [InlineData(6, "isinlanmaYeri>7 isinlanmaYeri2>5 isinlanmaYeri3>10 isinlanmaYeri4>2")]
    [InlineData(20, "harita20to17>17 isinlanmaYeri2>19 harita20to4>4 isinlanmaYeri4>16")]
    [InlineData(21, "")]
    [InlineData(101, "")]
    public void GatesCarryTheTagsOfTheirCrossings(int number, string expected) =>
        Assert.Equal(expected, string.Join(' ', Map(number).Gates.Select(gate => $"{gate.Tag}>{gate.ToMap}")));

    [Theory]
    [MemberData(nameof(Maps))]
    public void FortsHaveTheirTowersOnLandRoundAnOpenHarbour(int number)
    {
        var map = Map(number);

        Assert.Equal(number switch { >= 5 and <= 20 => 1, 23 => 4, _ => 0 }, map.Forts.Count);
        Assert.All(map.Forts, fort =>
        {
            // Depth is positive inside a polygon, so twelve tower sites must stand more than 2.5
            // units in from the fort's edge.
            Assert.Equal(12, fort.TowerSites.Count(site => Polygon.Depth(fort.Outline, site.XZ) > 2.5f));
            Assert.True(map.Area.FindPath(map.Start.XZ, fort.Centre, []));
        });
    }

    [Fact]
    public void BossesAppearOnWater()
    {
        // The first four maps have no fort, and Forts[0] would throw on them.
        Assert.All(OpenSea.Skip(4), map => Assert.True(map.Area.Contains(map.Forts[0].Centre + new Vector2(-20, 20))));
        Assert.True(DistanceToLand(Map(23), new Vector2(2350, 5250)) > 40);
    }

    /// <summary>Fails on a processor that rounds differently, whose ships would sail other courses.</summary>
    [Fact]
    public void CoastsAreTheSameOnEveryMachine()
    {
        // Adds up the raw bits of each coordinate in order, so a difference in the last bit of one
        // float shows. Reshaping the coast of map 5 on purpose calls for a new number below.
        var fingerprint = Map(5).Shores.SelectMany(shore => shore).Aggregate(0u, (sum, point) =>
            sum * 31 + BitConverter.SingleToUInt32Bits(point.X) + BitConverter.SingleToUInt32Bits(point.Y));

        Assert.Equal(1020785484u, fingerprint);
    }

    private static SeaMap Map(int number) => SeaChart.Find(number)!;

    /// <summary>
    /// Negates the greatest depth in any shore, which gives the distance to the nearest one. Max
    /// throws on an empty sequence, so the map needs at least one shore.
    /// </summary>
    private static float DistanceToLand(SeaMap map, Vector2 point) =>
        -map.Shores.Max(shore => Polygon.Depth(shore, point));
}
