/*
 * Renders small scenes on a Stage and judges models, sprites, water, fog and the login backdrop by
 * their pixels, whose X, Y and Z are red, green and blue. Many tests shoot, change something and
 * shoot again, then compare one point or the whole frame. Shoot lets no time pass, so such a pair
 * differs by the change alone. Tests that need motion or a count of allocated bytes go through
 * DrawFrames, which steps and draws on the graphics thread.
 */
using Brinvale.Game;

namespace Brinvale.Desktop.Tests;

public sealed class WorldDrawingTests
{
    private readonly Stage stage = new();

    /// <summary>
    /// A mirror of -1 reverses the winding of the cube's triangles, and its top must show all the
    /// same.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 1)]
    [InlineData(true, 1, -1)]
    [InlineData(true, 2, 1)]
    [InlineData(false, 1, 1)]
    public void AModelShowsItsSunnyTopWhereTheCameraSays(bool isOrthographic, int qualityLevel, float mirror)
    {
        stage.Camera.IsOrthographic = isOrthographic;
        // The stage's own near plane lies behind the camera, which a perspective projection cannot
        // use.
        stage.Camera.NearClip = 1;
        stage.Scene.Device.QualityLevel = qualityLevel;
        var cube = stage.Add(new Model(Stage.Cube(Stage.Red)), new Vector3(5, 2, 10));
        cube.Object.LocalScale = new Vector3(mirror, 1, 1);

        var shot = stage.Shoot();

        // The cube is 4 high about its centre at height 2, so its top is at 4. The second point,
        // on the other side of the middle, must show sea, which catches a picture flipped
        // sideways.
        Assert.True(shot.At(5, 4, 10) is { X: > 230, Z: < 30 });
        Assert.True(shot.At(5, 4, -10) is { Z: > 100 });
    }

    [Fact]
    public void TheWaterHidesWhatHasSunk()
    {
        var empty = stage.Shoot();
        // The cube's top ends at -0.5, just under the surface, and the difference must be exactly
        // 0.
        stage.Add(new Model(Stage.Cube(Stage.Red)), new Vector3(0, -2.5f, 0));
        stage.Add(new Sprite(ParticlePictures.Puff) { FacesCamera = true }, new Vector3(0, -2, 0));
        stage.Add(new ShadowBlob(), new Vector3(0, -5, 0));
        Assert.Equal(0, stage.Shoot().DifferenceFrom(empty));

        // With the sea off, the same cube shows red, which proves that it was the water that hid
        // it.
        stage.Sea.Enabled = false;
        Assert.True(stage.Shoot().At(0, -0.5f, 0) is { X: > 230, Z: < 30 });
    }

    [Theory]
    [InlineData(Shading.Translucent, 0.5f)]
    [InlineData(Shading.Glowing, 1)]
    public void ABlendedModelLetsTheSeaThrough(Shading shading, float seaShare)
    {
        // Read at the cube's top and not at sea level, so that both shots are compared at the same
        // pixel under the slanted camera.
        var sea = stage.Shoot().At(0, 4, 0);
        var cube = stage.Add(new Model(Stage.Cube(Stage.Red)) { Shading = shading }, new Vector3(0, 2, 0));
        cube.Tint = Colour.White.Faded(0.5f);

        // Half of full red is about 128. A translucent cube adds that to half of the sea's colour,
        // a glowing one to all of it.
        Assert.InRange(Vector3.Distance(stage.Shoot().At(0, 4, 0), sea * seaShare + new Vector3(128, 0, 0)), 0, 3);
    }

    [Fact]
    public void ASpriteIsUprightAndHiddenByNearerModels()
    {
        // Just the upper left quarter is painted. The camera looks along +X, so up on the screen
        // is +X and left is +Z: the quarter must appear at (5, 5), and (-5, 5), the lower left,
        // must let the sea through.
        var topLeft = new PaintedPicture(new Vector2(2), static canvas =>
        {
            canvas.ClipRect(SkiaSharp.SKRect.Create(1, 1));
            canvas.Clear(SkiaSharp.SKColors.Lime);
        });
        stage.Add(new Sprite(topLeft) { Size = new Vector2(20) }).Object.Rotation = Angles.Euler(90, 90, 0);
        Assert.Equal(new Vector3(0, 255, 0), stage.Shoot().At(5, 0, 5));
        Assert.True(stage.Shoot().At(-5, 0, 5).Z > 100);

        // The cube stands across the sprite's plane, and its top, 2 above, is nearer to the
        // camera.
        stage.Add(new Model(Stage.Cube(Stage.Red)), new Vector3(5, 0, 5));
        Assert.True(stage.Shoot().At(5, 2, 5) is { X: > 230, Y: < 30 });
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void ShallowsFollowTheShores(int quality)
    {
        stage.Sea.Quality = quality;
        var open = stage.Shoot();
        Vector2[] island = [new(-5, 10), new(5, 10), new(5, 20), new(-5, 20)];
        // Shores are given in world coordinates, so the island is moved to the stage's middle.
        stage.Sea.Shores = [[.. island.Select(static point => point + new Vector2(Stage.Middle.X, Stage.Middle.Z))]];

        var shot = stage.Shoot();

        // The island's near edge is at z = 10, so the three points lie 0.1, 3 and 13 off the
        // shore: foam, shallows, and open sea that the island must leave as it was.
        Assert.True(shot.At(0, 0, 9.9f).X > 180, "foam");
        Assert.True(shot.At(0, 0, 7).Y > open.At(0, 0, 7).Y + 30, "shallows");
        Assert.InRange(Vector3.Distance(shot.At(0, 0, -3), open.At(0, 0, -3)), 0, 2);
    }

    [Fact]
    public void EveryDisplayOptionChangesThePicture()
    {
        stage.Add(new Model(Stage.Cube(Stage.Red))).Object.Rotation = Angles.Yaw(20);
        // The options pile up, since none is undone: each is compared with the picture that the
        // ones before it left, so quality 2 is measured against quality 1.
        Action[] options =
        [
            () => stage.Sea.Quality = 1,
            () => stage.Sea.Quality = 2,
            () => stage.Sea.RichColours = true,
            () => stage.Sea.TextureOffset = new Vector2(0.3f),
            () => stage.Add(new Fog { Centre = Stage.Middle }),
            () => stage.Add(new ColourGrading()),
            () => stage.Camera.HighDynamicRange = true,
            () => stage.Scene.Device.QualityLevel = 0,
        ];
        Assert.All(options, option =>
        {
            var before = stage.Shoot();
            option();
            Assert.True(stage.Shoot().DifferenceFrom(before) > 0.5f);
        });
    }

    [Fact]
    public void NoSeamShowsWhereThePatternsWrapInPlaceOrTime()
    {
        const int period = 2048;
        stage.Sea.Quality = 2;
        stage.Add(new Fog());
        // The camera starts 0.001 short of a multiple of the period on both axes, and the move of
        // 0.002 below carries it across.
        stage.Camera.Object.Position = new Vector3(3 * period - 0.001f, 30, 2 * period - 0.001f);
        while (stage.Scene.Clock.Time < period - 0.25)
        {
            stage.Scene.Step(0.25);
        }

        // The loop stops at 2047.75, so this step leads to 2047.999 and the next one to 2048.001,
        // over the seam in time.
        stage.Scene.Step(0.249);
        var before = stage.Shoot();
        stage.Camera.Object.Position += new Vector3(0.002f, 0, 0.002f);
        stage.Scene.Step(0.002);

        Assert.InRange(stage.Shoot().DifferenceFrom(before), 0, 1);
    }

    [Fact]
    public void AMeshIsDrawnAgainAfterItsBuffersWereFreed()
    {
        var model = stage.Add(new Model(Stage.Cube(Stage.Red)));
        var before = stage.Shoot();
        (model.Enabled, stage.Scene.ScreenSize) = (false, new Vector2(8));
        // The model sits out two sweeps' worth of frames, so that its buffers are freed. The tiny
        // screen keeps these frames cheap, and a step of 0 keeps the clock still for the exact
        // comparison.
        DrawFrames(2 * MeshBuffers.FramesPerSweep, 0);
        (model.Enabled, stage.Scene.ScreenSize) = (true, new Vector2(320, 180));

        Assert.Equal(0, stage.Shoot().DifferenceFrom(before));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void ASteadyFrameAllocatesNothing(bool isOrthographic, int qualityLevel)
    {
        (stage.Camera.IsOrthographic, stage.Camera.NearClip) = (isOrthographic, 1);
        stage.Scene.Device.QualityLevel = qualityLevel;
        var ship = stage.Add(new Model(Stage.Cube(Stage.Red))).Object;
        ship.Add(new Model(Stage.Cube(Stage.Red)) { Shading = Shading.Glowing });
        ship.Add(new Model(Stage.Cube(Stage.Red)) { Shading = Shading.Translucent });
        ship.Add(new Sprite(ParticlePictures.Ring));
        ship.Add(new ParticleEmitter(new ParticleStyle(ParticlePictures.Puff)) { Rate = 50 });
        ship.Add(new ShadowBlob());
        ship.Add(new Wake());
        ship.Add(new Drift());
        // These frames take the allocations that happen once, before the counting starts.
        DrawFrames(10, 0.02);

        Assert.Equal(0, SteadyBytes(10, 0.02));
    }

    [Fact]
    public void TheLoginBackdropMovesWithoutAllocatingAndVanishesWithItsRoot()
    {
        // The stage's sea goes first, so that the empty picture holds nothing that the backdrop
        // could be confused with.
        stage.Sea.Destroy();
        var empty = stage.Shoot();
        var backdrop = LoginBackdrop.Create(stage.Scene);
        stage.Scene.Camera = backdrop.Find("Camera")!.Require<Camera>();
        DrawFrames(20, 0.1);
        var before = stage.Shoot();

        Assert.Equal(0, SteadyBytes(10, 0.1));
        Assert.True(stage.Shoot().DifferenceFrom(before) > 1);

        (backdrop.Active, stage.Scene.Camera) = (false, stage.Camera);
        // An exact match shows that the backdrop leaves nothing visible outside its root.
        Assert.Equal(0, stage.Shoot().DifferenceFrom(empty));
    }

    /// <summary>
    /// The fewest bytes that a run of frames allocated, of three runs. Work done once, which a busy machine can push
    /// past the warm-up, shows in one run; an allocation in every frame shows in all three.
    /// </summary>
    private long SteadyBytes(int count, double seconds) =>
        Enumerable.Range(0, 3).Min(_ => DrawFrames(count, seconds));

    /// <summary>Gives the bytes that they allocated.</summary>
    private long DrawFrames(int count, double seconds) => GraphicsThread.Run(window =>
    {
        // The counter covers the current thread alone, so stepping and drawing must both happen
        // inside this one job to be counted.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < count; i++)
        {
            stage.Scene.Step(seconds);
            window.Draw(stage.Scene);
        }

        return GC.GetAllocatedBytesForCurrentThread() - before;
    });

    /// <summary>
    /// Moves its object by 5 units a second, which is 0.1 in a frame of 0.02, so that the steady
    /// frames are measured with a ship under way.
    /// </summary>
    private sealed class Drift : Component, IUpdate
    {
        public void Update() => Object.Position += Vector3.UnitZ * (5 * Clock.Delta);
    }
}
