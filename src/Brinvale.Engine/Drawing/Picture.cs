using SkiaSharp;

namespace Brinvale.Engine;

/// <summary>
/// Something flat that can paint itself at any size, and so is sharp at any scale. It must always paint the same,
/// since the <see cref="Atlas"/> keeps the result; in return all scenes can share it.
/// </summary>
public abstract class Picture
{
    /// <summary>Its proportions, and its size in logical units where nothing else sets one.</summary>
    public abstract Vector2 NaturalSize { get; }

    /// <summary>
    /// Whether its paintings are kept for other atlases (see <see cref="Paintings"/>): not for the many small pictures
    /// that paint in a moment.
    /// </summary>
    public virtual bool IsWorthKeeping => true;

    /// <summary>Fills a transparent canvas of this many pixels.</summary>
    public abstract void Paint(SKCanvas canvas, int width, int height);
}
