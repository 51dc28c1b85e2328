/*
 * Sails one agent round a square island and checks its route, speed, turning and response to being
 * stopped, moved or given bad numbers. The constructor provides the navigation before it warps the
 * agent, which needs water to be set afloat on. After SetDestination the agent advances only as
 * the scene is stepped, so Run turns seconds into steps of a given rate.
 */
namespace Brinvale.Engine.Tests;

public sealed class NavAgentTests
{
    /// <summary>
    /// The island lies between these two points, so the straight line is blocked.
    /// </summary>
    private static readonly Vector3 West = new(7610, 0, 50);
    private static readonly Vector3 East = new(7690, 0, 55);

    private readonly MemoryLog log = new();
    private readonly Scene scene;
    private readonly NavAgent agent;

    public NavAgentTests()
    {
        scene = new Scene(new Host { Log = log });
        scene.Provide<INavigation>(new OneIsland());
        agent = scene.Create("ship").Add(new NavAgent { Speed = 10 });
        agent.Warp(West);
    }

    private Vector3 Position => agent.Object.Position;

    [Fact]
    public void SailsRoundTheIslandAtItsSpeedAndTurnsGradually()
    {
        agent.SetDestination(East);
        // The sailing time in steps, rounded up, so that the last step may cover only what is
        // left.
        var steps = (int)Math.Ceiling(agent.RemainingDistance / 10 * 60);
        for (var step = 0; step < steps; step++)
        {
            var (before, bow) = (Position, agent.Object.Forward);
            Assert.Equal(10, agent.Velocity.Length(), 0.001f);
            scene.Step(1 / 60.0);
            Assert.True(OneIsland.Area.Contains(Position.XZ));
            // At speed 10 a step covers 10 / 60 = 0.167 units.
            Assert.InRange(Vector3.Distance(before, Position), 0, 0.17f);
            // A dot product of 0.99 allows a turn of about 8 degrees in a step.
            Assert.True(Vector3.Dot(bow, agent.Object.Forward) > 0.99f);
        }

        Assert.Equal((East, East, Vector3.Zero), (Position, agent.Destination, agent.Velocity));
        Assert.True(agent.Object.Forward.X > 0.9f);
    }

    [Fact]
    public void TheVoyageIsTheSameAtAnyFrameRate()
    {
        // Seven seconds cover 70 units of a route of more than 80, so the ships are compared while
        // still under way. The lowest rate takes steps of a quarter of a second, which can pass a
        // corner in the middle.
        int[] rates = [4, 30, 144, 1000];
        var places = rates.Select(rate =>
        {
            agent.Warp(West);
            agent.SetDestination(East);
            Run(7, rate);
            return Position;
        }).ToList();

        Assert.All(places, place => Assert.Equal(0, Vector3.Distance(places[0], place), 0.002f));
        Assert.InRange(places[0].X, 7670, 7680);
    }

    /// <summary>
    /// The first point lies on the island, 2 units in from its western shore at 7640, and the ship
    /// is sent to 2.5 units off that shore. The second lies east of the water and is moved to its
    /// edge at 7700.
    /// </summary>
    [Theory]
    [InlineData(7642, 50, 7637.5f, 50)]
    [InlineData(9000, 20, 7700, 20)]
    public void ADestinationOffTheWaterBecomesTheNearestWater(float x, float z, float waterX, float waterZ)
    {
        Assert.False(agent.CanReach(new Vector3(x, 0, z)));
        // SetDestination accepts what CanReach refuses, since it settles for the nearest water.
        Assert.True(agent.SetDestination(new Vector3(x, 0, z)));
        Run(15);

        Assert.Equal(0, Vector3.Distance(new Vector3(waterX, 0, waterZ), Position), 0.2f);
        Assert.True(agent.CanReach(Position));
    }

    [Fact]
    public void KeepsItsCourseWhileItIsHeldOrMovedAndStopsShortIfAsked()
    {
        agent.StoppingDistance = 5;
        agent.SetDestination(East);
        agent.Speed = 0;
        Run(1);
        (agent.Speed, agent.Enabled) = (10, false);
        Run(1);
        Assert.Equal((West, Vector3.Zero), (Position, agent.Velocity));
        // While disabled, the agent refuses a new destination but keeps the old one.
        Assert.False(agent.SetDestination(West));

        agent.Enabled = true;
        // Moved to 20 units from its destination, it could arrive within two seconds, but it stops
        // 5 short, at 60.
        agent.Object.Position = East with { Z = 75 };
        Run(2);
        Assert.Equal(East with { Z = 60 }, Position);
    }

    [Fact]
    public void AWarpEndsTheVoyageAndSetsTheShipAfloatIfWaterIsNear()
    {
        agent.SetDestination(East);
        // On land and 1 above the water, so the warp has to correct both the place and the height.
        Assert.True(agent.Warp(new Vector3(7642, 1, 50)));
        Run(1);
        Assert.Equal(0, Vector3.Distance(new Vector3(7637.5f, 0, 50), Position), 0.2f);
        Assert.Equal(Position, agent.Destination);

        // No water is near the origin, so the agent is left off the mesh and takes no destination
        // until it is afloat again.
        Assert.False(agent.Warp(Vector3.Zero));
        Assert.False(agent.IsOnMesh);
        Assert.False(agent.SetDestination(East));
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void NumbersThatAreNotFiniteChangeNothing(float bad)
    {
        agent.SetDestination(East);
        Assert.False(agent.SetDestination(West with { X = bad }));
        Assert.False(agent.Warp(West with { Y = bad }));
        (agent.Speed, agent.StoppingDistance) = (bad, bad);
        // Ten seconds are enough to arrive at speed 10, which shows that the course and the old
        // speed were both kept.
        Run(10);

        Assert.Equal(East, Position);
        Assert.Equal(2, log.Warnings.Count);
    }

    [Fact]
    public void PlanningAndSailingAllocateNothing()
    {
        // A first voyage does the work that is needed only once, before anything is measured.
        agent.SetDestination(East);
        Run(10);

        // The fewest bytes of three voyages: work done once, such as refilling a shared pool that a collection
        // emptied, shows in one of them, and an allocation in every step in all three.
        var fewest = Enumerable.Range(0, 3).Min(voyage =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            // The voyages alternate so that each has a route to plan. The western target lies far
            // off the water, which makes the search for the nearest water part of the measurement.
            agent.SetDestination(voyage % 2 == 0 ? West with { X = 0 } : East);
            Run(10);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });

        Assert.Equal(0, fewest);
    }

    private void Run(int seconds, int rate = 60)
    {
        for (var step = 0; step < seconds * rate; step++)
        {
            scene.Step(1.0 / rate);
        }
    }

    private sealed class OneIsland : INavigation
    {
        public static readonly NavArea Area = new(
            new Rect(7600, 0, 100, 100), [[new(7640, 40), new(7660, 40), new(7660, 60), new(7640, 60)]], 2);

        /// <summary>
        /// Returns the area however far away the point is, so the agent itself has to judge whether
        /// the water is within reach.
        /// </summary>
        public NavArea AreaNear(Vector3 point, float reach) => Area;
    }
}
