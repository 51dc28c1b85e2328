using SkiaSharp;

namespace Brinvale.Engine;

/// <param name="Size">The em, in pixels.</param>
/// <param name="Shift">How far into its pixel the glyph begins, from 0 to 1.</param>
/// <param name="Edge">By how many pixels it is fattened all round, to lie behind itself as an outline.</param>
internal readonly record struct GlyphKey(Typeface Typeface, float Size, ushort Id, float Shift, float Edge);

/// <summary>One glyph in white, made for one size and to be drawn pixel for pixel.</summary>
internal sealed class GlyphPicture : Picture
{
    private readonly GlyphKey key;

    public GlyphPicture(GlyphKey key)
    {
        this.key = key;
        using var font = key.Typeface.AtSize(key.Size);
        Span<SKRect> inks = [default];
        font.GetGlyphWidths([key.Id], Span<float>.Empty, inks);
        if (inks[0] is { Width: > 0, Height: > 0 } ink)
        {
            Bounds = Rect.Between(
                new Vector2(MathF.Floor(ink.Left + key.Shift - key.Edge), MathF.Floor(ink.Top - key.Edge)),
                new Vector2(MathF.Ceiling(ink.Right + key.Shift + key.Edge), MathF.Ceiling(ink.Bottom + key.Edge)));
        }
    }

    /// <summary>The pixels that it covers, from its origin on the baseline. Empty for a blank.</summary>
    public Rect Bounds { get; }

    public override Vector2 NaturalSize => Bounds.Size;

    public override bool IsWorthKeeping => false;

    public override void Paint(SKCanvas canvas, int width, int height)
    {
        using var font = key.Typeface.AtSize(key.Size);
        using var builder = new SKTextBlobBuilder();
        builder.AddRun([key.Id], font);
        using var glyph = builder.Build();
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = key.Edge > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * key.Edge,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Scale(width / Bounds.Width, height / Bounds.Height);
        canvas.DrawText(glyph, key.Shift - Bounds.X, -Bounds.Y, paint);
    }
}
