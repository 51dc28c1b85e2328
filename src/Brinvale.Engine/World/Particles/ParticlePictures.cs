using SkiaSharp;

namespace Brinvale.Engine;

/// <summary>White shapes for particles and sprites to colour.</summary>
public static class ParticlePictures
{
    private const float Side = 64;
    private const float RingSide = 128;

    /// <summary>Fades from its middle: glows, flames, snow.</summary>
    public static Picture SoftDisc { get; } = Square(Side, static canvas => Glow(canvas, default, Vector2.One));

    /// <summary>A billow, lighter on top: smoke and spray.</summary>
    public static Picture Puff { get; } = Square(Side, PaintPuff);

    /// <summary>An upright line with soft ends: rain, and splinters or drops in flight.</summary>
    public static Picture Streak { get; } =
        Square(Side, static canvas => Glow(canvas, default, new Vector2(0.4f, 1), 0.5f));

    /// <summary>A ripple or a shock wave.</summary>
    public static Picture Ring { get; } = Square(RingSide, PaintRing);

    /// <summary>A star with four rays.</summary>
    public static Picture Spark { get; } = Square(Side, PaintSpark);

    /// <summary>A picture whose painter works from -1 to 1 on both axes.</summary>
    private static PaintedPicture Square(float side, Action<SKCanvas> paint) => new(new Vector2(side), canvas =>
    {
        canvas.Scale(side / 2);
        canvas.Translate(1, 1);
        paint(canvas);
    });

    private static void PaintPuff(SKCanvas canvas)
    {
        ReadOnlySpan<(float X, float Y, float Radius, byte Shade)> billows =
        [
            (0.25f, 0.36f, 0.5f, 205), (-0.3f, 0.3f, 0.52f, 215), (0.46f, -0.06f, 0.48f, 228),
            (-0.46f, -0.16f, 0.46f, 240), (0.08f, -0.42f, 0.52f, 250), (-0.04f, -0.04f, 0.6f, 255),
        ];
        foreach (var (x, y, radius, shade) in billows)
        {
            Glow(canvas, new Vector2(x, y), new Vector2(radius), core: 0.5f, shade);
        }
    }

    private static void PaintRing(SKCanvas canvas) =>
        Radial(canvas, byte.MaxValue, [0, 0.25f, 1, 0], [0.5f, 0.76f, 0.9f, 1]);

    private static void PaintSpark(SKCanvas canvas)
    {
        Glow(canvas, default, new Vector2(1, 0.14f));
        Glow(canvas, default, new Vector2(0.14f, 1));
        Glow(canvas, default, new Vector2(0.45f), core: 0.2f);
    }

    /// <summary>An ellipse that is solid out to its core and fades from there.</summary>
    private static void Glow(SKCanvas canvas, Vector2 centre, Vector2 radii, float core = 0, byte shade = byte.MaxValue)
    {
        ReadOnlySpan<float> steps = [0, 0.25f, 0.5f, 0.75f, 1];
        canvas.Save();
        canvas.Translate(centre.X, centre.Y);
        canvas.Scale(radii.X, radii.Y);
        Radial(canvas, shade, [1, 0.84f, 0.5f, 0.16f, 0], [.. steps.ToArray().Select(at => float.Lerp(core, 1, at))]);
        canvas.Restore();
    }

    private static void Radial(SKCanvas canvas, byte shade, float[] alphas, float[] stops)
    {
        var colours = Array.ConvertAll(alphas, each => new SKColor(shade, shade, shade, (byte)(each * byte.MaxValue)));
        using var shader = SKShader.CreateRadialGradient(default, 1, colours, stops, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(-1, -1, 2, 2, paint);
    }
}
