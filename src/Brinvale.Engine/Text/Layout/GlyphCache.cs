namespace Brinvale.Engine;

/// <summary>Hands out the same picture for the same glyph, so that the atlas paints it once.</summary>
internal sealed class GlyphCache
{
    /// <summary>Passed only after much resizing. Layouts keep the pictures they have, so forgetting is safe.</summary>
    private const int Capacity = 20_000;

    /// <summary>
    /// Small letters are spaced unevenly if each moves to a whole pixel, so they are painted in shifts.
    /// </summary>
    private const int ShiftsPerPixel = 4;
    private const float LargestShiftedEm = 32;

    private readonly Dictionary<GlyphKey, GlyphPicture> pictures = [];

    /// <summary>The glyph's picture, and the whole pixels that it covers when its origin is at this point.</summary>
    public (Picture Picture, Rect Area) Place(Grapheme grapheme, ushort id, Vector2 origin, float edge)
    {
        var shifts = grapheme.Size <= LargestShiftedEm ? ShiftsPerPixel : 1;
        var x = MathF.Round(origin.X * shifts) / shifts;
        var pixel = new Vector2(MathF.Floor(x), MathF.Round(origin.Y));
        var picture = Find(new GlyphKey(grapheme.Typeface, grapheme.Size, id, x - pixel.X, edge));
        return (picture, picture.Bounds.Moved(pixel));
    }

    private GlyphPicture Find(GlyphKey key)
    {
        if (pictures.Count == Capacity)
        {
            pictures.Clear();
        }

        if (!pictures.TryGetValue(key, out var picture))
        {
            pictures[key] = picture = new GlyphPicture(key);
        }

        return picture;
    }
}
