namespace Brinvale.Engine;

/// <summary>
/// Proportions of a line, in ems. They are ours and not the fonts', so a label is equally high in every script and on
/// every machine. Capitals and sprites lie in the middle of the line.
/// </summary>
internal static class TextMetrics
{
    public const float Ascent = 1;
    public const float Descent = 0.3f;
    public const float SpriteHeight = 1.25f;
    public const float SpriteCentre = (Ascent - Descent) / 2;

    private const float LargestEm = 1000;
    private const float SizesPerPixel = 4;

    /// <summary>
    /// An em in pixels, in steps, so that resizing the window does not paint new glyphs at every move.
    /// </summary>
    public static float Em(float size, float unit) =>
        Bounded(MathF.Round(size * unit * SizesPerPixel) / SizesPerPixel, 1);

    public static float Rise(float rise, float unit) => Bounded(MathF.Round(rise * unit), -LargestEm);

    public static Vector2 SpriteSize(Picture sprite, float em)
    {
        var height = MathF.Round(em * SpriteHeight);
        return new Vector2(MathF.Round(height * sprite.NaturalSize.X / sprite.NaturalSize.Y), height);
    }

    /// <summary>Unlike a clamp, this also makes a number of NaN.</summary>
    private static float Bounded(float pixels, float least) =>
        float.MinNumber(float.MaxNumber(pixels, least), LargestEm);
}
