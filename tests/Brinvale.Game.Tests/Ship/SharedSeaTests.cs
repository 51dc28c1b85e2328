/*
 * Runs a server and its clients together in one TestSea and compares what the server holds with
 * what the clients show. AnneBonny joins in the constructor and is the watcher or the ship under
 * test; xUnit builds a new instance for each case, so no sea is shared, and Dispose ends it. Other
 * ships come from sea.Join as clients, or from sea.AddShip as ships that the tests steer through
 * their server-side fields. After such a change sea.Run lets time pass before a client's view is
 * compared.
 */
namespace Brinvale.Game.Tests;

/// <summary>What the server makes of a voyage, and what other players see of it.</summary>
public sealed class SharedSeaTests : IDisposable
{
    private static readonly Vector3 Voyage = new(-25, 0, 20);

    private readonly TestSea sea = new();
    private readonly TestClient anne;

    public SharedSeaTests() => anne = sea.Join("AnneBonny");

    public void Dispose() => sea.Dispose();

    [Fact]
    public void TwoClientsSeeEachOtherSailEvenIfOneComesLate()
    {
        var goal = anne.Position + Voyage;
        anne.Click(goal);
        var mary = sea.Join("MaryRead");
        // Anne must still be under way here, so that Mary's client has to pick up a voyage that
        // began before it joined. Within 1 unit is enough at sea; after arrival the positions must
        // be equal.
        Assert.True(anne.Me.agent.RemainingDistance > 0);
        Assert.InRange(Vector3.Distance(anne.Position, mary.Ship("AnneBonny")!.Object.Position), 0, 1);

        mary.Click(mary.Position + new Vector3(-20, 0, -20));
        sea.Run(5);

        Assert.InRange(Vector3.Distance(goal, anne.Position), 0, 0.01);
        Assert.Equal(anne.Position, mary.Ship("AnneBonny")!.Object.Position);
        Assert.Equal(mary.Position, anne.Ship("MaryRead")!.Object.Position);
    }

    [Fact]
    public void AClientSeesOnlyItsOwnMapAndAPlacedShipAtOnce()
    {
        var mary = sea.Join("MaryRead");

        sea.Move(mary, 2);
        Assert.Null(anne.Ship("MaryRead"));
        Assert.Null(mary.Ship("AnneBonny"));

        // The first placing brings Mary over from map 2, the second shifts her about 64 units
        // within map 1. No sea.Run follows either, so a ship that sailed to its place instead of
        // jumping would fail.
        foreach (var place in new[] { anne.Position + Voyage, anne.Position + 3 * Voyage })
        {
            sea.Move(mary, 1, place);
            Assert.Equal(mary.Position, anne.Ship("MaryRead")!.Object.Position);
        }
    }

    [Fact]
    public void AShipPlacedWithoutAReplyIsSeenThereToo()
    {
        var map = SeaChart.Find(1)!;
        var jack = sea.AddShip("JackRackham", map, anne.Position + Voyage);
        sea.Run(0.2);

        sea.Server.PlaceShip(jack, map, anne.Position + 3 * Voyage);
        sea.Run(0.2);

        Assert.Equal(jack.Object.Position, anne.Ship("JackRackham")!.Object.Position);
    }

    [Fact]
    public void NewPlayersStartApartNearTheFirstMapsStartPoint()
    {
        List<Vector3> berths = [anne.Position, .. Enumerable.Range(1, 4).Select(i => sea.Join($"Sailor{i}").Position)];

        Assert.All(berths, berth =>
        {
            Assert.InRange(Vector3.Distance(berth, SeaChart.Find(1)!.Start), 0, 40);
            // Each berth matches itself at distance 0, so a single match means that no other ship
            // lies within 10 units.
            Assert.Single(berths, other => Vector3.Distance(berth, other) < 10);
        });
    }

    [Fact]
    public void AShipIsFoundWhereItWasLeftAfterTheServerRestarts()
    {
        sea.Move(anne, 7);
        anne.Click(anne.Position + Voyage);
        sea.Run(11, step: 0.1);
        var berth = anne.Position;

        var machine = anne.Quit();
        sea.StopServer();
        sea.StartServer();
        var again = sea.Join("AnneBonny", machine);

        Assert.Equal((7, berth), (again.Hub.HaritaKac, again.Position));
    }

    /// <summary>
    /// NaN compares false with every number, so a check that only rejects values beyond a limit
    /// would let it through.
    /// </summary>
    [Theory]
    [InlineData(1350)]
    [InlineData(1e30f)]
    [InlineData(float.NaN)]
    public void TheServerRefusesADestinationOffTheShipsMap(float x)
    {
        var berth = anne.Position;
        var ship = sea.OnServer(anne);

        sea.Server.sunucugemigezdir(ship, new Vector3(x, 0, 250));
        sea.Step();

        Assert.Equal((berth, berth), (ship.gidilecekkonum, ship.Object.Position));
    }

    /// <summary>
    /// The limit lies between 899 and 901 units. In 0.2 s no ship sails off map 1, so one that is
    /// shown on map 2 must have jumped.
    /// </summary>
    [Theory]
    [InlineData(899, false)]
    [InlineData(901, true)]
    public void AnotherShipJumpsOnlyToAFarDestination(float distance, bool jumps)
    {
        var jack = sea.AddShip("JackRackham", SeaChart.Find(1)!, anne.Position + Voyage);
        sea.Run(0.2);

        jack.gidilecekkonum = jack.Object.Position + new Vector3(distance, 0, 0);
        sea.Run(0.2);

        Assert.Equal(jumps ? 2 : 1, SeaChart.MapAt(anne.Ship("JackRackham")!.Object.Position)?.Number);
    }

    [Fact]
    public void ADestinationThatIsNoNumberIsLoggedAndSurvived()
    {
        var jack = sea.AddShip("JackRackham", SeaChart.Find(1)!, anne.Position + Voyage);
        sea.Run(0.2);

        jack.gidilecekkonum = new Vector3(float.NaN);
        // Half a second covers many steps, yet one warning is all that may be logged.
        sea.Run(0.5);

        Assert.Single(anne.Log.Warnings);
        Assert.Equal(jack.Object.Position, anne.Ship("JackRackham")!.Object.Position);
    }
}
