/*
 * Gives orders to Anne's own ship through clicks and touches and checks where her client's agent
 * is heading. Most tests read the agent's destination or IsUnderWay straight after the input,
 * since an accepted order takes effect on the client at once. Where the server's ship is changed
 * first, the sea runs on before the client is judged. Neighbours for the double-click tests are
 * added on the server and clicked as Anne's client shows them.
 */
namespace Brinvale.Game.Tests;

/// <summary>The own ship's orders, by mouse and by finger.</summary>
public sealed class SteeringTests : IDisposable
{
    private static readonly Vector3 ToOpenWater = new(-20, 0, 10);

    private readonly TestSea sea = new();
    private readonly TestClient anne;

    public SteeringTests() => anne = sea.Join("AnneBonny");

    private bool IsUnderWay => anne.Me.agent.RemainingDistance > 0;

    public void Dispose() => sea.Dispose();

    [Fact]
    public void AClickSailsRoundAnIsland()
    {
        var island = SeaChart.Find(1)!.Islands.First(island => island.Kind == IslandKind.Cay);
        // Start and goal lie 6 units beyond the island's northern and southern edges, so the
        // straight line between them crosses land.
        var across = new Vector3(0, 0, Polygon.Bounds(island.Outline).Height / 2 + 6);
        var goal = island.Centre.AtHeight(0) + across;
        sea.Move(anne, 1, island.Centre.AtHeight(0) - across);

        anne.Click(goal);
        Assert.Equal(anne.Me.agent.Destination, anne.Me.Capa?.Position);
        Assert.Equal(GameManager.GetMapHarfSayi(goal), anne.ShownCell);
        Assert.True(anne.Me.agent.RemainingDistance > 2 * across.Z + 1);
        sea.RunUntil(() =>
        {
            // A negative depth means outside the outline; this is checked all along the voyage,
            // not just at its end.
            Assert.True(Polygon.Depth(island.Outline, anne.Position.XZ) < 0);
            return !IsUnderWay;
        });
        sea.Run(0.5);

        Assert.InRange(Vector3.Distance(goal, anne.Position), 0, 0.01);
        Assert.Equal(anne.Position, sea.OnServer(anne).Object.Position);
        Assert.Null(anne.Me.Capa);
    }

    [Fact]
    public void AClickOnLandSailsToTheNearestWater()
    {
        var map = SeaChart.Find(1)!;
        var island = map.Islands.First(island => island.Kind == IslandKind.Cay);
        // This point lies one unit to the left of the outline's first edge, beside its first
        // corner. The check below that the map's area does not contain it makes sure that it is on
        // land.
        var inland = island.Outline[0] + Vector2.Normalize(island.Outline[1] - island.Outline[0]).Left;
        sea.Move(anne, 1, island.Centre.AtHeight(0) + new Vector3(0, 0, 30));

        anne.Click(inland.AtHeight(0));

        Assert.False(map.Area.Contains(inland));
        Assert.InRange(Vector2.Distance(map.Area.Nearest(inland)!.Value, anne.Me.Capa!.Position.XZ), 0, 0.05);
    }

    [Fact]
    public void APressOnTheInterfaceLocksBrieflyAndLiftsOnlyItsOwnLock()
    {
        anne.Click(anne.Hub.KameraUzaklikSlider);
        anne.Click(anne.Position + ToOpenWater);
        Assert.False(IsUnderWay);

        // The new lock joins the one set by pressing the slider. After 0.3 s only Quitting may be
        // left: the brief lock must clear its own flag and not the whole value.
        anne.Me.MovementLocks |= MovementLock.Quitting;
        sea.Run(0.3);
        anne.Click(anne.Position + ToOpenWater);

        Assert.Equal(MovementLock.Quitting, anne.Me.MovementLocks);
        Assert.False(IsUnderWay);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(100, true)]
    public void NeitherAWreckNorAShipUnderTheAssistantTakesOrders(int health, bool isAssisted)
    {
        var ship = sea.OnServer(anne);
        (ship.Can, ship.gemibotkullaniyor) = (health, isAssisted);
        // The fields were set on the server's ship, so the client needs a moment to learn of them
        // before the click.
        sea.Run(0.1);

        anne.Click(anne.Position + new Vector3(0, 0, 45));

        Assert.False(IsUnderWay);
    }

    [Fact]
    public void OfSeveralFingersTheFirstOnTheSeaGivesTheOrder()
    {
        anne.Hub.SetOption(PreferenceKey.Joystick, 1);
        sea.Step();
        var goal = anne.Position + ToOpenWater;

        // Finger 0 lands on the joystick, finger 1 on the goal and finger 2 on the sea 20 units
        // away. A destination at the goal shows that the first was passed over and the third did
        // not replace the second.
        anne.Send(
            InputEvent.Touch(InputKind.FingerDown, 0, anne.Hub.joystickObje.ScreenBounds.Centre),
            InputEvent.Touch(InputKind.FingerDown, 1, anne.PixelOf(goal)),
            InputEvent.Touch(InputKind.FingerDown, 2, anne.PixelOf(goal + new Vector3(0, 0, -20))));

        Assert.InRange(Vector3.Distance(goal, anne.Me.agent.Destination), 0, 0.01);
    }

    /// <summary>
    /// The longest gap between the two clicks lies between 1.3 and 1.6 s, and 1.3 s is accepted
    /// with the joystick on as well as off.
    /// </summary>
    [Theory]
    [InlineData(0, 1.3, true)]
    [InlineData(1, 1.3, true)]
    [InlineData(0, 1.6, false)]
    public void ADoubleClickSailsToAShip(int touchLayout, double gap, bool sails)
    {
        anne.Hub.SetOption(PreferenceKey.Joystick, touchLayout);
        var mary = AddNeighbour("MaryRead", ToOpenWater);

        anne.Click(mary);
        Assert.False(IsUnderWay);
        sea.Run(gap);
        anne.Click(mary);

        // A ship without an order has its own position as its destination.
        Assert.Equal(sails ? mary.Object.Position : anne.Position, anne.Me.agent.Destination);
    }

    [Fact]
    public void AClickOnAnotherShipStartsTheDoubleClickAgain()
    {
        var mary = AddNeighbour("MaryRead", ToOpenWater);
        var jack = AddNeighbour("JackRackham", ToOpenWater with { Z = -15 });

        // The second click falls on another ship and so completes no pair, but it counts as the
        // first click on Jack, which the third completes.
        anne.Click(mary);
        anne.Click(jack);
        Assert.False(IsUnderWay);
        anne.Click(jack);

        Assert.Equal(jack.Object.Position, anne.Me.agent.Destination);
    }

    /// <summary>
    /// An error of exactly 1 unit is borne. At 1.1 the order is sent once, and not again while the
    /// second runs on.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(1.1f, 1)]
    public void ADestinationThatTheServerHasWrongIsSentAgain(float error, int repairs)
    {
        var commands = anne.RecordCommands();

        sea.OnServer(anne).gidilecekkonum += new Vector3(error, 0, 0);
        sea.Run(1);

        Assert.Equal(repairs, commands.Count(name => name == nameof(Player.sunucugemigezdir)));
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(90_000)]
    public void APlaceOnNoMapIsOneWarningAndTheShipSailsOn(float x)
    {
        var berth = anne.Position;

        anne.Me.Relocate(new Vector3(x, 0, 0));
        Assert.Single(anne.Log.Warnings);
        Assert.Equal(berth, anne.Position);

        anne.Click(berth + ToOpenWater);
        Assert.True(IsUnderWay);
    }

    private Player AddNeighbour(string name, Vector3 offset)
    {
        sea.AddShip(name, SeaChart.Find(1)!, anne.Position + offset);
        sea.Run(0.2);
        // Returns the ship from Anne's client, not the server's ship that AddShip makes, because
        // clicks and positions are judged on her screen. Without the run before it the ship might
        // not be there yet.
        return anne.Ship(name)!;
    }
}
