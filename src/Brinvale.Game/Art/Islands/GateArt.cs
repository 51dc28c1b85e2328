/*
 * Builds the scene object of a gate from two meshes and a picture that are made once and shared by
 * all gates. Build turns the root so that its +Z points out over the map's edge, and the meshes
 * are modelled to suit: the arrows lie on the -Z side and point towards +Z. In the middle, two
 * whirls show the same picture at different sizes and speeds, each turned by its own FlatSpin.
 */
using SkiaSharp;

namespace Brinvale.Game;

/// <summary>A gate's looks: a glowing whirl between four beacons, and arrows that point over the map's edge.</summary>
public static class GateArt
{
    private const float WhirlPixels = 256;

    internal static readonly Colour Glow = Colour.Hex(0x6FF0FF);

    private static readonly Colour Marble = Colour.Hex(0xDDD6C6);
    private static readonly Colour Brass = Colour.Hex(0xE6B040);
    /// <summary>
    /// Stands below Marble and Brass, which BuildBeacons reads, as static fields are set in the
    /// order of the text.
    /// </summary>
    private static readonly Mesh Beacons = BuildBeacons();
    private static readonly Mesh Lights = BuildLights();
    private static readonly Picture Whirl = new PaintedPicture(new Vector2(WhirlPixels), PaintWhirl);

    /// <summary>The object has no collider and no tag.</summary>
    public static SceneObject Build(SceneObject parent, Gate gate)
    {
        var root = parent.AddChild("Gate");
        root.Position = gate.Position;
        root.Rotation = Angles.Yaw(Angles.HeadingOf(gate.Outwards.AtHeight(0)));
        root.Add(new Model(Beacons));
        root.Add(new Model(Lights) { Shading = Shading.Translucent });
        // The large whirl takes 360 / 30 = 12 seconds for a turn, the small one 360 / 75 = 4.8.
        AddWhirl(root, Gate.Size * 1.1f, degreesPerSecond: 30);
        AddWhirl(root, Gate.Size * 0.6f, degreesPerSecond: 75);
        return root;
    }

    private static void AddWhirl(SceneObject gate, float size, float degreesPerSecond)
    {
        var whirl = gate.AddChild("Whirl");
        whirl.LocalPosition = new Vector3(0, 0.1f, 0);
        whirl.Add(new Sprite(Whirl) { Size = new Vector2(size), Colour = Glow, IsAdditive = true });
        whirl.Add(new FlatSpin(degreesPerSecond));
    }

    /// <summary>
    /// Corners at 45, 135, 225 and 315 degrees, each 0.6 × cos 45° ≈ 0.42 of the gate's size from
    /// the middle along both axes.
    /// </summary>
    private static IEnumerable<Vector3> BeaconPlaces() => Enumerable.Range(0, 4).Select(corner =>
        Vector3.Transform(new Vector3(Gate.Size * 0.6f, 0, 0), Angles.Yaw(45 + 90 * corner)));

    private static Mesh BuildBeacons()
    {
        const int sides = 6;
        (float Height, float Radius)[] profile =
            [(-0.2f, 1.9f), (0.7f, 1.7f), (0.7f, 1.15f), (1.3f, 1.05f), (4.6f, 0.65f), (5.3f, 1.2f), (5.1f, 0)];
        // One colour for each band between two points of the profile: seven points, six bands. A
        // further point needs a further colour.
        Colour[] bands = [Marble.Shaded(0.7f), Marble.Shaded(0.85f), Brass, Marble, Brass, Brass.Shaded(0.7f)];
        var mesh = new MeshBuilder();
        foreach (var place in BeaconPlaces())
        {
            using var placed = mesh.At(place);
            mesh.Lathe(sides, band => bands[band], profile);
        }

        return mesh.Build();
    }

    private static Mesh BuildLights()
    {
        var mesh = new MeshBuilder();
        foreach (var place in BeaconPlaces())
        {
            // The tint runs from pure Glow on the even sides of the lower band to 0.25 + 0.4 =
            // 0.65 of the way to white on the odd sides of the upper.
            mesh.Loft(
                [Level(5.4f, 0), Level(6.9f, 0.95f), Level(9, 0)],
                (band, side) => Colour.Lerp(Glow, Colour.White, 0.25f * band + 0.4f * (side % 2)));

            Vector3[] Level(float height, float radius) => MeshBuilder.Ring(place with { Y = height }, radius, 6);
        }

        for (var arrow = 0; arrow < 3; arrow++)
        {
            using var placed = mesh.At(new Vector3(0, 0.15f, -Gate.Size / 2 - 3 - 2.8f * arrow));
            var colour = Glow.Faded(0.8f - 0.25f * arrow);
            // One half of an arrowhead: the tip is at z = 1.3 and the outer end trails back to z =
            // -2.
            Vector3[] wing = [Vector3.Zero, new(0, 0, 1.3f), new(2.8f, 0, -0.7f), new(2.8f, 0, -2)];
            mesh.BothSides(() => mesh.Polygon(wing, colour));
        }

        return mesh.Build();
    }

    private static void PaintWhirl(SKCanvas canvas)
    {
        const int arms = 5;
        canvas.Translate(WhirlPixels / 2, WhirlPixels / 2);
        canvas.Scale(WhirlPixels / 2);
        // Faint at 0.78, brighter at 0.92 and gone at 1, which draws a rim and leaves no hard
        // edge.
        using var mist = Fading([150, 60, 25, 90, 0], [0, 0.3f, 0.78f, 0.92f, 1]);
        using var streaks = Fading([230, 150, 40], [0, 0.5f, 1]);
        using var mistPaint = new SKPaint { Shader = mist };
        using var streakPaint = new SKPaint { Shader = streaks, IsAntialias = true };
        using var arm = SKPath.ParseSvgPathData("M0 0 C.15 -.5 .8 -.45 .88 .25 C.62 -.36 .22 -.3 0 0Z");
        canvas.DrawCircle(0, 0, 1, mistPaint);
        for (var i = 0; i < arms; i++)
        {
            canvas.DrawPath(arm, streakPaint);
            canvas.RotateDegrees(360f / arms);
        }

        static SKShader Fading(byte[] alphas, float[] radii) => SKShader.CreateRadialGradient(
            SKPoint.Empty, 1, Array.ConvertAll(alphas, SKColors.White.WithAlpha), radii, SKShaderTileMode.Clamp);
    }

    private sealed class FlatSpin(float degreesPerSecond) : Component, IUpdate
    {
        /// <summary>
        /// Worked out from the clock rather than added up frame by frame, so it doesn't drift. The
        /// remainder is taken before the cast, which keeps the float small and precise.
        /// </summary>
        public void Update() =>
            Object.LocalRotation = Angles.Euler(90, (float)(-Clock.Time * degreesPerSecond % 360), 0);
    }
}
