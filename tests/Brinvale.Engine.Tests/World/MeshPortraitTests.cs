/*
 * Paints small mesh portraits into a bitmap and reads single pixels to check depth order, the
 * transparent ground and the hiding of back faces. Paint hands the finished bitmap to the test,
 * which disposes of it.
 */
using SkiaSharp;

namespace Brinvale.Engine.Tests;

public sealed class MeshPortraitTests
{
    private const int Size = 32;

    [Theory]
    [InlineData(0, 0, "blue")]
    [InlineData(180, 0, "red")]
    [InlineData(0, 90, "green")]
    public void ShowsWhatIsNearestOnAClearGround(float heading, float elevation, string expected)
    {
        var mesh = new MeshBuilder();
        // Heading 0 looks from -Z and meets blue first, 180 looks from +Z and meets red, and from
        // straight above only the middle sphere covers the centre.
        mesh.Sphere(Vector3.UnitZ, 0.5f, Colour.Hex(0xFF0000));
        mesh.Sphere(-Vector3.UnitZ, 0.5f, Colour.Hex(0x0000FF));
        mesh.Sphere(Vector3.Zero, 0.4f, Colour.Hex(0x00FF00));

        using var bitmap = Paint(new MeshPortrait(mesh.Build) { Heading = heading, Elevation = elevation });

        var centre = bitmap.GetPixel(Size / 2, Size / 2);
        Assert.Equal(expected, centre.Red > 0 ? "red" : centre.Green > 0 ? "green" : "blue");
        Assert.Equal((255, 0), (centre.Alpha, bitmap.GetPixel(0, 0).Alpha));
    }

    [Theory]
    [InlineData(0, 255)]
    [InlineData(180, 0)]
    public void DrawsAFaceOnlyFromItsFront(float heading, int alpha)
    {
        var mesh = new MeshBuilder();
        // This winding gives a normal along -Z, towards the viewer at heading 0. The right angle
        // is then at the lower left, so the upper right corner stays clear.
        mesh.Triangle(Vector3.Zero, Vector3.UnitY, Vector3.UnitX, Colour.White);

        using var bitmap = Paint(new MeshPortrait(mesh.Build) { Heading = heading, Elevation = 0 });

        Assert.Equal(alpha, bitmap.GetPixel(4, Size - 4).Alpha);
        Assert.Equal(0, bitmap.GetPixel(Size - 4, 4).Alpha);
    }

    private static SKBitmap Paint(Picture picture)
    {
        var bitmap = new SKBitmap(Size, Size);
        using var canvas = new SKCanvas(bitmap);
        // Clears to transparent, on which the alpha checks rely.
        canvas.Clear();
        picture.Paint(canvas, Size, Size);
        return bitmap;
    }
}
