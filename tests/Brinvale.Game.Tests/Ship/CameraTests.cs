/*
 * Checks one client's camera by sending it input and reading where it looks. xUnit builds a new
 * instance for each case, so each one gets its own sea and a freshly joined client, which Dispose
 * ends with the sea. A test sends events, lets game time pass through the sea, then reads either
 * the camera's focus or the pixel at which the ship appears. AssertFollowing compares the three
 * outward signs of following in one step.
 */
namespace Brinvale.Game.Tests;

public sealed class CameraTests : IDisposable
{
    private static readonly Vector2 OverSea = new(500, 500);

    private readonly TestSea sea = new();
    private readonly TestClient anne;

    public CameraTests() => anne = sea.Join("AnneBonny");

    private CameraController Camera => anne.Hub.maincamera;

    /// <summary>
    /// Distance in pixels from the ship to the middle of the screen. It is near 0 while the camera
    /// is on the ship, and the tests allow one pixel.
    /// </summary>
    private float ShipOffCentre => Vector2.Distance(anne.PixelOf(anne.Position), sea.ScreenSize / 2);

    public void Dispose() => sea.Dispose();

    [Fact]
    public void ItFollowsTheShipUntilFreedAndReturnsByButtonOrKey()
    {
        anne.Click(OverSea);
        sea.Run(1);
        AssertFollowing(true);
        Assert.InRange(ShipOffCentre, 0, 1);

        anne.Hold(Key.A, 0.3);
        AssertFollowing(false);
        anne.Click(Slot.FocusYourShip);
        sea.Run(0.3);
        AssertFollowing(true);
        Assert.InRange(ShipOffCentre, 0, 1);

        // Space frees the camera without panning it. The move to map 19 must then restore
        // following with no button or key pressed.
        anne.Press(Key.Space);
        AssertFollowing(false);
        sea.Move(anne, 19);
        AssertFollowing(true);
        Assert.InRange(ShipOffCentre, 0, 1);
    }

    [Theory]
    [InlineData(Key.W, Key.S, 1, 0)]
    [InlineData(Key.S, Key.DownArrow, -1, 0)]
    [InlineData(Key.A, Key.RightArrow, 0, 1)]
    [InlineData(Key.LeftArrow, Key.UpArrow, 1, -1)]
    public void KeysPanAndUpAndRightWin(Key first, Key second, int up, int right)
    {
        var before = Camera.Focus;

        anne.Send(InputEvent.Down(first), InputEvent.Down(second));
        sea.Run(0.2);

        // Up on the screen is +X and right is -Z, hence the minus sign. Rounding first makes a
        // drift of less than half a unit count as none, so W with S must give exactly (1, 0).
        var moved = Vector3.Round(Camera.Focus - before);
        Assert.Equal((up, right), (Math.Sign(moved.X), Math.Sign(-moved.Z)));
    }

    [Fact]
    public void KeysTypedIntoAFieldLeaveItAlone()
    {
        anne.Press(Key.Space);
        anne.Click(anne.Hub.Coordinates.kordinatHarfInputText);
        // Focus and turn are compared together because W would pan and X would turn the camera if
        // the field let them through.
        var before = (Camera.Focus, Camera.Turn);

        anne.Hold(Key.W, 0.2);
        anne.Hold(Key.X, 0.2);

        Assert.Equal(before, (Camera.Focus, Camera.Turn));
    }

    [Theory]
    [InlineData(39, false)]
    [InlineData(40, true)]
    public void AShortDragSailsAndALongOnePans(float pixels, bool pans)
    {
        // The two cases sit either side of the limit. At 39 pixels the press still counts as a
        // click and gives the ship a course, while at 40 it pans and the ship stays without one.
        anne.Drag(OverSea, OverSea + new Vector2(pixels, 0));

        AssertFollowing(!pans);
        Assert.Equal(!pans, anne.Me.agent.RemainingDistance > 0);

        // A click after either kind of drag must set a course, so a pan may not swallow the next
        // click.
        sea.Run(0.1);
        anne.Click(OverSea);
        Assert.True(anne.Me.agent.RemainingDistance > 0);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void ADraggedSeaStaysUnderThePointerAtAnyZoom(int notches)
    {
        var drag = new Vector2(200, -120);
        // The pointer moves over the sea first because the wheel does nothing over the interface.
        anne.Send(InputEvent.MouseMove(OverSea), InputEvent.Wheel(notches));
        var before = anne.PixelOf(anne.Position);

        anne.Drag(OverSea, OverSea + drag);

        Assert.InRange(Vector2.Distance(before + drag, anne.PixelOf(anne.Position)), 0, 1);
    }

    [Fact]
    public void TheWheelZoomsWithinTheSlidersRangeButNotOverTheInterface()
    {
        // 100 notches overshoot the range, so the size must stop at 17, the nearest view, and at
        // 45 for the way back.
        anne.Send(InputEvent.MouseMove(OverSea), InputEvent.Wheel(100));
        Assert.Equal(17, anne.Hub.MainView.OrthographicSize, precision: 3);
        Assert.InRange(ShipOffCentre, 0, 1);

        anne.Send(InputEvent.Wheel(-100));
        Assert.Equal(45, anne.Hub.MainView.OrthographicSize, precision: 3);

        anne.Hover(anne.Button(Slot.Menu));
        anne.Send(InputEvent.Wheel(3));
        Assert.Equal(45, anne.Hub.MainView.OrthographicSize, precision: 3);
    }

    [Fact]
    public void TurnedRoundItKeepsTheShipInTheMiddleEvenAtTheMapsEdge()
    {
        // The camera limits of map 1 end at x 580. With the view turned, the camera stands about
        // 26 units beyond the ship, near x 624, and the limits must not pull it back while it
        // follows.
        sea.Move(anne, 1, new Vector3(598, 0, 400));

        anne.Hold(Key.X, 3);

        Assert.InRange(Camera.Object.Position.X - anne.Position.X, 25, 27);
        Assert.InRange(ShipOffCentre, 0, 1);
    }

    [Theory]
    [InlineData(25, 1)]
    [InlineData(50, 2)]
    public void TheJoystickPansAtItsSetSpeedHoweverFarItIsPulled(int setting, float factor)
    {
        anne.Hub.SetOption(PreferenceKey.Joystick, 1);
        anne.Hub.SetOption(PreferenceKey.JoystickSpeed, setting);
        sea.Step();
        var centre = anne.Hub.joystickObje.ScreenBounds.Centre;
        anne.Send(InputEvent.MouseMove(centre), InputEvent.Down(Key.Mouse0));
        anne.Send(InputEvent.MouseMove(centre + new Vector2(500, 0)));
        var before = Camera.Focus;

        // Half a second moves the focus 35 units towards -Z at setting 25 and 70 at setting 50,
        // though the pull is 500 pixels in both. The second run comes after the release and must
        // add nothing.
        sea.Run(0.5);
        anne.Send(InputEvent.Up(Key.Mouse0));
        sea.Run(0.5);

        Assert.InRange(Vector3.Distance(before + new Vector3(0, 0, -35 * factor), Camera.Focus), 0, 0.1);
        AssertFollowing(false);
        Assert.Equal(0, anne.Me.agent.RemainingDistance);
    }

    /// <summary>
    /// EkranKaydirmali and the centring button must both be the opposite of FollowingTarget, so a
    /// change that updates only one of them fails here.
    /// </summary>
    private void AssertFollowing(bool follows) => Assert.Equal(
        (follows, !follows, !follows),
        (Camera.FollowingTarget, anne.Hub.EkranKaydirmali, anne.Hub.ortalaButonMobil.IsShown));
}
