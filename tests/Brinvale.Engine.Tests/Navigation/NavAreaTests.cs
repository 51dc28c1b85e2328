/*
 * Checks the navigable water round islands by comparing it with slow but simple calculations on
 * random maps. CsCheck supplies the islands and points, and shrinks a failing case to a smaller
 * one. Clearance, nearest water and shortest paths are each tested as a property that must hold on
 * any map, with small tolerances for rounding. Two further tests use a hand-made atoll and
 * coordinates that make no sense.
 */
using CsCheck;

namespace Brinvale.Engine.Tests;

public sealed class NavAreaTests
{
    private const float Clearance = 2;

    /// <summary>Far from the origin, where floats are as coarse as anywhere in the game.</summary>
    private static readonly Rect Water = new(7600, 4800, 100, 100);

    /// <summary>
    /// Hundredths of a unit from -10 to 110, so points fall up to 10 units outside the water on
    /// each side.
    /// </summary>
    private static readonly Gen<Vector2> Points =
        Gen.Select(Gen.Int[-1000, 11000], Gen.Int[-1000, 11000], (x, y) => Water.Position + new Vector2(x, y) / 100);

    /// <summary>Jagged stars that may overlap each other and the edge of the water.</summary>
    private static readonly Gen<Vector2[][]> Archipelagos =
        Gen.Select(Points, Gen.Int[3, 18].Array[5, 9], Star).Array[0, 6];

    [Fact]
    public void WaterKeepsItsClearanceFromEveryIsland() => Gen.Select(Archipelagos, Points.Array[50]).Sample(
        (islands, points) =>
        {
            var area = new NavArea(Water, islands, Clearance);
            Assert.All(points.Where(area.Contains), point =>
            {
                Assert.Equal(0, Water.DistanceTo(point));
                // Depth is negative outside an island, so this asks for a distance of at least
                // 1.99 from its shore.
                Assert.All(islands, island => Assert.True(Polygon.Depth(island, point) < 0.01f - Clearance));
            });
        });

    [Fact]
    public void NoWaterIsNearerThanTheNearest() => Gen.Select(Archipelagos, Points).Sample((islands, point) =>
    {
        var area = new NavArea(Water, islands, Clearance);
        // Six islands of radius 18 cover at most about 6,100 of the 10,000 square units, so some
        // water is left to be found.
        var nearest = area.Nearest(point)!.Value;
        var distance = Vector2.Distance(point, nearest);

        Assert.True(area.Contains(nearest));
        Assert.Equal(nearest, area.Nearest(nearest));
        // Just short of the distance nothing may be found, unless the point is itself on water and
        // the distance is 0.
        Assert.Equal(distance == 0, area.Nearest(point, distance * 0.9f) is not null);
        // The margin of 0.2 keeps rounding from failing the test.
        var nearer = Lattice().Where(other => Vector2.Distance(point, other) < distance - 0.2f);
        Assert.DoesNotContain(nearer, area.Contains);
    });

    [Fact]
    public void PathsStayAfloatAndMatchAnExhaustiveSearch() => Gen.Select(Archipelagos, Points, Points).Sample(
        (islands, a, b) =>
        {
            var area = new NavArea(Water, islands, Clearance);
            var (from, to) = (area.Nearest(a)!.Value, area.Nearest(b)!.Value);
            List<Vector2> path = [];

            // Any two points from Nearest must be connected, so it may not answer with water that
            // is cut off from the rest.
            Assert.True(area.FindPath(from, to, path));
            Assert.Equal((from, to), (path[0], path[^1]));
            var legs = path.Zip(path.Skip(1)).ToList();
            var samples = legs.SelectMany(leg =>
                Enumerable.Range(0, 100).Select(i => Vector2.Lerp(leg.First, leg.Second, i / 100f)));
            // Legs may run right along the boundary, where rounding can put a sample just outside;
            // hence within 0.1 of water rather than in it.
            Assert.All(samples, point => Assert.NotNull(area.Nearest(point, 0.1f)));
            var length = legs.Sum(leg => Vector2.Distance(leg.First, leg.Second));
            Assert.Equal(ShortestOverEveryPoint(islands, from, to), length, 0.2f);
        });

    [Fact]
    public void APoolThatShipsCannotEnterIsLand()
    {
        // A ring with walls 5 thick and one gap, 3 wide, in its eastern side. A clearance of 0.5
        // on both sides leaves a passage of 2, while a clearance of 2 would need 4 and closes it.
        Vector2[] atoll =
        [
            new(20, 20), new(60, 20), new(60, 39), new(55, 39), new(55, 25), new(25, 25),
            new(25, 55), new(55, 55), new(55, 42), new(60, 42), new(60, 60), new(20, 60),
        ];
        var (lagoon, outside) = (new Vector2(40, 40), new Vector2(5, 40));
        List<Vector2> path = [];

        Assert.True(new NavArea(new Rect(0, 0, 100, 100), [atoll], 0.5f).FindPath(outside, lagoon, path));
        Assert.False(new NavArea(new Rect(0, 0, 100, 100), [atoll], 2).FindPath(outside, lagoon, path));
        // The list still held the first path, so a failed search has to clear it.
        Assert.Empty(path);
    }

    /// <summary>
    /// The last value is finite, but its square overflows to infinity, so distances to it are of no
    /// use either.
    /// </summary>
    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.MinValue)]
    public void ASenselessPointIsNowhere(float x)
    {
        var area = new NavArea(Water, [], Clearance);
        var point = Water.Centre with { X = x };

        Assert.False(area.Contains(point));
        Assert.Null(area.Nearest(point));
        Assert.False(area.FindPath(Water.Centre, point, []));
    }

    /// <summary>
    /// Corners are spaced evenly round the centre, each at its own radius; with eight radii they
    /// are 45 degrees apart.
    /// </summary>
    private static Vector2[] Star(Vector2 centre, int[] radii) => [.. radii.Select((radius, i) =>
        centre + radius * new Vector2(float.CosPi(2f * i / radii.Length), float.SinPi(2f * i / radii.Length)))];

    /// <summary>
    /// The middles of the 10,000 unit squares of water, row by row: index 205 gives 5.5 across and
    /// 2.5 along.
    /// </summary>
    private static IEnumerable<Vector2> Lattice() =>
        Enumerable.Range(0, 100 * 100).Select(i => Water.Position + new Vector2(i % 100 + 0.5f, i / 100 + 0.5f));

    /// <summary>Dijkstra's search over every point of every boundary, with nothing pruned.</summary>
    private static float ShortestOverEveryPoint(Vector2[][] islands, Vector2 from, Vector2 to)
    {
        var boundaries = WaterShape.Cut(Water, islands, Clearance);
        // Holds the shortest distance known so far to each point not yet settled. Distinct is
        // needed because a repeated key would throw, as when both ends are the same point.
        var open = boundaries.SelectMany(boundary => boundary.Offshore).Append(to).Append(from).Distinct()
            .ToDictionary(point => point, point => point == from ? 0 : float.PositiveInfinity);
        // The nearest open point cannot be reached by a shorter way, so it is settled. The target
        // is never removed, so the dictionary does not run empty, and its distance is final once
        // it is the nearest.
        while (open.MinBy(entry => entry.Value) is var (at, sailed) && at != to)
        {
            open.Remove(at);
            foreach (var next in open.Keys.Where(next => !boundaries.Any(edge => edge.Blocks(at, next))).ToList())
            {
                open[next] = Math.Min(open[next], sailed + Vector2.Distance(at, next));
            }
        }

        return open[to];
    }
}
