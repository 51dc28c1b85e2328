using SkiaSharp;

namespace Brinvale.Engine;

/// <summary>A picture drawn by code, which paints in the coordinates of its natural size.</summary>
public sealed class PaintedPicture(Vector2 naturalSize, Action<SKCanvas> paint) : Picture
{
    public override Vector2 NaturalSize => naturalSize;

    public override void Paint(SKCanvas canvas, int width, int height)
    {
        canvas.Scale(width / naturalSize.X, height / naturalSize.Y);
        paint(canvas);
    }
}
