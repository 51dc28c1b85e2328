using System.Buffers;
using System.Runtime.CompilerServices;

namespace Brinvale.Engine;

/// <summary>Pixels with a depth each, into which flat triangles are drawn.</summary>
internal sealed class Raster : IDisposable
{
    private readonly uint[] pixels;
    private readonly float[] depths;

    public Raster(int width, int height)
    {
        (Width, Height) = (width, height);
        pixels = ArrayPool<uint>.Shared.Rent(width * height);
        depths = ArrayPool<float>.Shared.Rent(width * height);
        Array.Clear(pixels);
        Array.Fill(depths, float.MaxValue);
    }

    public int Width { get; }

    public int Height { get; }

    public ReadOnlySpan<uint> Pixels => pixels.AsSpan(0, Width * Height);

    /// <summary>Corners are in pixels with Y down, and Z is depth. Only a clockwise triangle is drawn.</summary>
    /// <remarks>
    /// Compiled fully at once: a window of portraits draws thousands of triangles in its first frame, long before the
    /// runtime would have optimised a method that starts out quickly compiled, which takes twice the time.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Triangle(Vector3 a, Vector3 b, Vector3 c, uint colour)
    {
        var normal = Vector3.Cross(b - a, c - a);
        if (normal.Z is not > 0)
        {
            return;
        }

        var slope = -normal / normal.Z;
        var bottom = Math.Min(Height, FirstPixelFrom(MathF.Max(a.Y, MathF.Max(b.Y, c.Y))));
        for (var y = Math.Max(0, FirstPixelFrom(MathF.Min(a.Y, MathF.Min(b.Y, c.Y)))); y < bottom; y++)
        {
            var (left, right) = (0f, (float)Width);
            Narrow(a, b, y + 0.5f, ref left, ref right);
            Narrow(b, c, y + 0.5f, ref left, ref right);
            Narrow(c, a, y + 0.5f, ref left, ref right);
            var depthAtEdge = a.Z + slope.X * (0.5f - a.X) + slope.Y * (y + 0.5f - a.Y);
            for (int x = FirstPixelFrom(left), end = FirstPixelFrom(right); x < end; x++)
            {
                var (at, depth) = (y * Width + x, depthAtEdge + slope.X * x);
                if (depth < depths[at])
                {
                    (depths[at], pixels[at]) = (depth, colour);
                }
            }
        }
    }

    public void Dispose()
    {
        ArrayPool<uint>.Shared.Return(pixels);
        ArrayPool<float>.Shared.Return(depths);
    }

    private static int FirstPixelFrom(float position) => (int)MathF.Ceiling(position - 0.5f);

    /// <summary>Going clockwise, an edge that runs down ends a row, and one that runs up starts it.</summary>
    private static void Narrow(Vector3 from, Vector3 to, float y, ref float left, ref float right)
    {
        if (to.Y > from.Y)
        {
            right = MathF.Min(right, Crossing(from, to, y));
        }
        else if (to.Y < from.Y)
        {
            left = MathF.Max(left, Crossing(to, from, y));
        }
    }

    /// <summary>Always measured from the top, so that two triangles agree exactly on the edge they share.</summary>
    private static float Crossing(Vector3 top, Vector3 bottom, float y) =>
        top.X + (bottom.X - top.X) * (y - top.Y) / (bottom.Y - top.Y);
}
