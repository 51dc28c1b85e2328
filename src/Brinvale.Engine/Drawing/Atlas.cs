using SkiaSharp;

namespace Brinvale.Engine;

/// <summary>Premultiplied RGBA pixels that the host must copy into its atlas texture.</summary>
public readonly record struct AtlasPatch(int X, int Y, int Width, int Height, byte[] Pixels);

/// <summary>
/// Packs every picture and glyph in use into one square texture, painting each on first use at the size asked for.
/// When it is full it starts afresh, so nothing may keep a region from one frame to the next.
/// </summary>
/// <param name="paintings">Where the pixels of pictures painted before are found; the process's own by default.</param>
public sealed class Atlas(Paintings? paintings = null)
{
    private const int LargestSize = 8192;
    private const int LargestPicture = 2000;

    /// <summary>A clear margin round each picture keeps filtering from mixing in its neighbours.</summary>
    private const int Gutter = 1;

    private readonly Paintings paintings = paintings ?? Paintings.Shared;
    private readonly Dictionary<(Picture, int, int), Rect> regions = [];
    private readonly List<(int Y, int Height, int Used)> shelves = [];

    /// <summary>The texture's side in pixels.</summary>
    public int Size { get; private set; } = 2048;

    /// <summary>What was painted since the host last emptied this queue.</summary>
    public Queue<AtlasPatch> Patches { get; } = [];

    /// <summary>A picture found no room: the host calls <see cref="Reset"/> and records the frame again.</summary>
    public bool IsFull { get; private set; }

    /// <summary>Where the picture lies at this pixel size, in texture coordinates from 0 to 1.</summary>
    public Rect Locate(Picture picture, int width, int height)
    {
        var key = (picture, Width: Math.Clamp(width, 1, LargestPicture), Height: Math.Clamp(height, 1, LargestPicture));
        if (!regions.TryGetValue(key, out var region))
        {
            // Entered first, so that a picture that fails to paint does not spoil every frame and fill the atlas.
            regions[key] = default;
            regions[key] = region = Add(picture, key.Width, key.Height);
        }

        return region;
    }

    /// <summary>Forgets every picture. The host asks it to grow when a single frame has filled it.</summary>
    public void Reset(bool grow)
    {
        Size = grow ? Math.Min(Size * 2, LargestSize) : Size;
        IsFull = false;
        regions.Clear();
        shelves.Clear();
        Patches.Clear();
    }

    private static byte[] Paint(Picture picture, int width, int height)
    {
        var format = new SKImageInfo(width + 2 * Gutter, height + 2 * Gutter, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(format);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(Gutter, Gutter);
        canvas.ClipRect(SKRect.Create(width, height));
        picture.Paint(canvas, width, height);
        return bitmap.Bytes;
    }

    private Rect Add(Picture picture, int width, int height)
    {
        var (outerWidth, outerHeight) = (width + 2 * Gutter, height + 2 * Gutter);
        if (Reserve(outerWidth, outerHeight) is not var (x, y))
        {
            IsFull = true;
            return default;
        }

        Patches.Enqueue(new AtlasPatch(x, y, outerWidth, outerHeight, paintings.Find(picture, width, height, Paint)));
        return new Rect(new Vector2(x + Gutter, y + Gutter) / Size, new Vector2(width, height) / Size);
    }

    private (int X, int Y)? Reserve(int width, int height)
    {
        // Heights are rounded up so that glyphs of nearly one size share a shelf.
        var shelfHeight = (height + 7) / 8 * 8;
        for (var i = 0; i < shelves.Count; i++)
        {
            var shelf = shelves[i];
            if (shelf.Height == shelfHeight && shelf.Used + width <= Size)
            {
                shelves[i] = shelf with { Used = shelf.Used + width };
                return (shelf.Used, shelf.Y);
            }
        }

        var top = shelves.Count == 0 ? 0 : shelves[^1].Y + shelves[^1].Height;
        if (top + shelfHeight > Size)
        {
            return null;
        }

        shelves.Add((top, shelfHeight, width));
        return (0, top);
    }
}
