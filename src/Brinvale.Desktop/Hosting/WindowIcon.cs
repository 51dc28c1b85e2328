/*
 * Paints a picture into a fixed square bitmap, and hands such a bitmap to SDL as the icon of a
 * window.
 */
using SkiaSharp;

namespace Brinvale.Desktop;

internal static class WindowIcon
{
    private const int Size = 128;

    /// <summary>SDL's name for bytes in the order red, green, blue, alpha.</summary>
    private const uint Rgba = 0x16762004;

    public static SKBitmap Paint(Picture picture)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Size, Size));
        picture.Paint(surface.Canvas, Size, Size);
        // ReadPixels converts to this layout, which must agree with the Rgba format that Set names
        // to SDL, or the colours would come out wrong.
        var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return bitmap;
    }

    public static void Set(nint window, SKBitmap icon)
    {
        var surface = Sdl.CreateSurface(icon.GetPixels(), Size, Size, icon.Info.BitsPerPixel, icon.RowBytes, Rgba);
        Sdl.SetWindowIcon(window, surface);
        Sdl.FreeSurface(surface);
    }
}
