using SkiaSharp;

namespace Brinvale.Game;

/// <summary>White shapes that lie under or round a ship, and take a colour where they are used.</summary>
public static class ShipMarks
{
    private const float Side = 128;

    public static readonly Picture Ring = Painted((canvas, pen) => canvas.DrawCircle(0, 0, 0.8f, pen));

    /// <summary>Four arcs that turn round the ring.</summary>
    public static readonly Picture Brackets = Painted((canvas, pen) =>
    {
        pen.StrokeWidth = 0.07f;
        for (var quarter = 0; quarter < 4; quarter++)
        {
            canvas.DrawArc(new SKRect(-0.92f, -0.92f, 0.92f, 0.92f), 90 * quarter, 55, useCenter: false, pen);
        }
    });

    /// <summary>Clear in the middle and bright at its rim, like a soap bubble.</summary>
    public static readonly Picture Bubble = Painted((canvas, pen) =>
    {
        SKColor[] colours = [new(255, 255, 255, 14), new(255, 255, 255, 50), new(255, 255, 255, 200), SKColors.Empty];
        float[] stops = [0, 0.72f, 0.96f, 1];
        using var shader = SKShader.CreateRadialGradient(default, 1, colours, stops, SKShaderTileMode.Clamp);
        (pen.Shader, pen.IsStroke) = (shader, false);
        canvas.DrawCircle(0, 0, 1, pen);
    });

    /// <summary>The painter works from -1 to 1 on both axes.</summary>
    private static PaintedPicture Painted(Action<SKCanvas, SKPaint> paint) => new(new Vector2(Side), canvas =>
    {
        using var pen = new SKPaint { Color = SKColors.White, IsAntialias = true, IsStroke = true };
        (pen.StrokeWidth, pen.StrokeCap) = (0.05f, SKStrokeCap.Round);
        canvas.Translate(Side / 2, Side / 2);
        canvas.Scale(Side / 2);
        paint(canvas, pen);
    });
}
