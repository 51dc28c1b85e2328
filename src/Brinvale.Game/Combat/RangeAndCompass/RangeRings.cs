using SkiaSharp;

namespace Brinvale.Game;

/// <summary>
/// The rings round the own ship that show how far its cannons reach: as they are, with the tiger's book and with the
/// eagle's. Each is a child of the ship that lies flat on the water; a ring of scale s lies s / 0.472 units out.
/// </summary>
public static class RangeRings
{
    public const string Main = "OyuncuMenzil";

    /// <summary>Turns a reach into a ring's scale.</summary>
    private const float ScalePerUnit = 0.472f;

    private const float PictureSide = 512;

    /// <summary>Where the painted rim lies, as a share of the picture's half side.</summary>
    private const float Rim = 0.96f;

    /// <summary>The reach for which the lines and dashes have the sizes below, in world units.</summary>
    private const float UsualReach = 20;

    private const float LineWidth = 0.32f;
    private const float DashLength = 1.6f;

    private static readonly (string Name, float Offset, Picture Picture, Colour Colour)[] Rings =
    [
        (Main, 0, Solid(UsualReach), Palette.Gold),
        ("OyuncuMenzilAz", -Player.BookReach, Dashed(UsualReach - Player.BookReach), Palette.Cream.Faded(0.8f)),
        ("OyuncuMenzilFazla", Player.BookReach, Dashed(UsualReach + Player.BookReach), Palette.Cream.Faded(0.8f)),
    ];

    /// <summary>Adds the rings, hidden, to the own ship.</summary>
    public static void AddTo(SceneObject ship)
    {
        foreach (var (name, _, picture, colour) in Rings)
        {
            var ring = ship.AddChild(name);
            ring.LocalPosition = Vector3.UnitY * ShipBody.MarkHeight;
            ring.LocalRotation = Angles.Euler(90, 0, 0);
            ring.Add(new Sprite(picture) { Size = new Vector2(2 / ScalePerUnit / Rim), Colour = colour });
            ring.Active = false;
        }
    }

    /// <summary>Sizes and shows each ring that the ship has, and says how many that was.</summary>
    public static int Show(SceneObject? ship, float reach)
    {
        var shown = 0;
        foreach (var (name, offset, _, _) in Rings)
        {
            if (ship?.Find(name) is { } ring)
            {
                // Within a book's difference of nothing the inner ring would turn inside out; it shrinks to nothing.
                var scale = float.Max((reach + offset) * ScalePerUnit, 0);
                ring.LocalScale = new Vector3(scale, scale, 1);
                ring.Active = true;
                shown++;
            }
        }

        return shown;
    }

    public static void Hide(SceneObject? ship)
    {
        foreach (var (name, _, _, _) in Rings)
        {
            ship?.Find(name)?.Active = false;
        }
    }

    /// <summary>A line round the reach, over a glow that marks the area within.</summary>
    private static Picture Solid(float reach) => Painted(reach, Circle, canvas =>
    {
        SKColor[] glow = [SKColors.Empty, new(255, 255, 255, 10), new(255, 255, 255, 70), SKColors.Empty];
        float[] stops = [0, 0.8f, Rim, 1];
        using var shader = SKShader.CreateRadialGradient(default, 1, glow, stops, SKShaderTileMode.Clamp);
        using var fill = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawCircle(0, 0, 1, fill);
    });

    private static Picture Dashed(float reach) => Painted(reach, (canvas, pen) =>
    {
        var step = MathF.Tau * Rim / MathF.Round(MathF.Tau * reach / DashLength);
        using var dash = SKPathEffect.CreateDash([step * 0.6f, step * 0.4f], 0);
        pen.PathEffect = dash;
        Circle(canvas, pen);
    });

    private static void Circle(SKCanvas canvas, SKPaint pen) => canvas.DrawCircle(0, 0, Rim, pen);

    /// <summary>
    /// The painter works from -1 to 1 on both axes, where the rim is <paramref name="reach"/> units out. The line is
    /// drawn twice: dark and wide, to keep it clear of bright water, then white.
    /// </summary>
    private static PaintedPicture Painted(
        float reach,
        Action<SKCanvas, SKPaint> line,
        Action<SKCanvas>? under = null) => new(new Vector2(PictureSide), canvas =>
    {
        canvas.Translate(PictureSide / 2, PictureSide / 2);
        canvas.Scale(PictureSide / 2);
        under?.Invoke(canvas);
        var width = LineWidth * Rim / reach;
        using var edge = new SKPaint { Color = new SKColor(16, 32, 58, 90), IsAntialias = true, IsStroke = true };
        edge.StrokeWidth = 2.2f * width;
        line(canvas, edge);
        using var pen = new SKPaint { Color = SKColors.White, IsAntialias = true, IsStroke = true };
        pen.StrokeWidth = width;
        line(canvas, pen);
    });
}
