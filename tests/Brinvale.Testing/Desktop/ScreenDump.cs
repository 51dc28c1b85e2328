/*
 * Cuts an area, in screen pixels, out of a dump of the whole screen. Read takes sizes and offsets
 * from the header, makes the pixels opaque, wraps them in an image and copies the area to a bitmap
 * that the caller owns.
 */
using System.Buffers.Binary;
using SkiaSharp;

namespace Brinvale.Testing;

/// <summary>Reads the XWD file in which Xvfb keeps its screen: a header, a palette, then the rows.</summary>
public static class ScreenDump
{
    /// <summary>
    /// Fields are counted in big-endian 32-bit integers, so field 4 starts at byte 16.
    /// </summary>
    private const int HeaderSizeField = 0;
    private const int WidthField = 4;
    private const int HeightField = 5;
    private const int RowBytesField = 12;
    private const int PaletteSizeField = 19;
    private const int PaletteEntryBytes = 12;

    public static SKBitmap Read(string path, SKRectI area)
    {
        var dump = File.ReadAllBytes(path);
        var format = new SKImageInfo(Field(WidthField), Field(HeightField), SKColorType.Bgra8888, SKAlphaType.Opaque);
        // A 160-byte header and 256 palette entries would put the rows at 160 + 256 * 12 = 3232.
        var rows = dump.AsSpan(Field(HeaderSizeField) + Field(PaletteSizeField) * PaletteEntryBytes);
        for (var alpha = 3; alpha < rows.Length; alpha += format.BytesPerPixel)
        {
            rows[alpha] = byte.MaxValue;
        }

        // Copies the pixels, so alpha must be set before.
        using var screen = SKImage.FromPixelCopy(format, rows, Field(RowBytesField));
        var bitmap = new SKBitmap(area.Width, area.Height, isOpaque: true);
        screen.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, area.Left, area.Top);
        return bitmap;

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * sizeof(int)));
    }
}
