/*
 * Checks how the camera maps between world, screen and clip space. The constructor backs a tilted
 * orthographic camera 100 units away along its own line of sight, so the world origin falls on the
 * middle of the screen. Tests that need perspective or another screen size change that shared
 * camera or scene before they measure.
 */
namespace Brinvale.Engine.Tests;

public sealed class CameraTests : SceneTest
{
    private readonly Camera camera;

    public CameraTests()
    {
        camera = Scene.Create("Camera").Add(new Camera { OrthographicSize = 36 });
        camera.Object.Rotation = Angles.Euler(50, 90, 0);
        // Forward follows from the rotation, so the rotation must be set first.
        camera.Object.Position = -100 * camera.Object.Forward;
    }

    [Fact]
    public void GameViewHasXUpTheScreenAndMinusZToItsRight()
    {
        AssertNear(new(640, 360), camera.WorldToScreen(Vector3.Zero));
        // Half the view's height is 36 units over 360 pixels, which makes 10 pixels a unit.
        AssertNear(new(650, 360), camera.WorldToScreen(-Vector3.UnitZ));
        AssertNear(new(640, 360 - 10 * MathF.Sin(float.DegreesToRadians(50))), camera.WorldToScreen(Vector3.UnitX));
        AssertNear(new(640, 0), camera.WorldToScreen(camera.Object.Up * camera.OrthographicSize));
    }

    [Fact]
    public void EulerAnglesTurnAboutZThenXThenY()
    {
        // About Z (1, 2, 3) becomes (-2, 1, 3), about X (-2, -3, 1), and about Y (1, -3, 2);
        // another order ends elsewhere.
        var turned = Vector3.Transform(new Vector3(1, 2, 3), Angles.Euler(90, 90, 90));

        Assert.Equal(new Vector3(1, -3, 2), Vector3.Round(turned));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PickingPlacingAndDrawingAgree(bool isOrthographic)
    {
        camera.IsOrthographic = isOrthographic;
        Scene.ScreenSize = new Vector2(1100, 800);
        foreach (var pixel in new Vector2[] { new(0, 0), new(900, 150), new(30, 790) })
        {
            var point = camera.ScreenToRay(pixel).At(80);
            var clip = Vector4.Transform(point, camera.ViewProjection);

            AssertNear(pixel, camera.WorldToScreen(point));
            // Clip space has Y upwards and runs from -1 to 1, hence the flipped sign and the shift
            // before scaling to pixels.
            AssertNear(pixel, (new Vector2(clip.X, -clip.Y) / clip.W + Vector2.One) / 2 * Scene.ScreenSize);
            Assert.InRange(clip.Z / clip.W, 0, 1);
        }
    }

    [Fact]
    public void PointBehindAPerspectiveCameraIsNowhere()
    {
        camera.IsOrthographic = false;

        Assert.Null(camera.WorldToScreen(camera.Object.Position - camera.Object.Forward));
    }

    private static void AssertNear(Vector2 expected, Vector2? actual) =>
        Assert.Equal(0, Vector2.Distance(expected, Assert.NotNull(actual)), 0.02);
}
