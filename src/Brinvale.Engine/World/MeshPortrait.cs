using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brinvale.Engine;

/// <summary>A mesh in warm sunlight, fitted to the frame on a clear ground. It needs no graphics device.</summary>
/// <param name="mesh">Only asked for when the picture is painted, so that unseen portraits cost nothing.</param>
public sealed class MeshPortrait(Func<Mesh> mesh) : Picture
{
    private const int Supersampling = 2;
    private const float FilledShare = 0.95f;
    private const float HaloShare = 0.009f;

    /// <summary>A faint rim that keeps a dark subject apart from a dark panel.</summary>
    private static readonly SKColor Halo = new(0xD0, 0xE4, 0xFF, 0x78);

    /// <summary>Over the viewer's left shoulder, wherever the viewer stands.</summary>
    private static readonly Vector3 ToSun = Vector3.Normalize(new Vector3(-0.25f, 0.6f, -0.76f));
    private static readonly Vector3 Sunlight = new(0.56f, 0.49f, 0.36f);
    private static readonly Vector3 Skylight = new(0.56f, 0.6f, 0.68f);

    /// <summary>The yaw of the mesh. At 0 its front (+Z) points away from the viewer, at 90 to the right.</summary>
    public float Heading { get; init; } = 125;

    /// <summary>How many degrees above the horizon the viewer stands.</summary>
    public float Elevation { get; init; } = 20;

    public override Vector2 NaturalSize => new(128);

    public override void Paint(SKCanvas canvas, int width, int height)
    {
        using var raster = new Raster(width * Supersampling, height * Supersampling);
        Draw(mesh(), raster);
        var format = new SKImageInfo(raster.Width, raster.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(raster.Pixels));
        var blur = Math.Min(width, height) * HaloShare;
        using var halo = SKImageFilter.CreateDropShadow(0, 0, blur, blur, Halo);
        using var paint = new SKPaint { ImageFilter = halo };
        canvas.DrawImage(image, SKRect.Create(width, height), new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    private static uint Lit(uint packed, Vector3 normal)
    {
        var own = Colour.Unpack(packed).ToVector().AsVector3();
        var lit = own * (Skylight + Sunlight * MathF.Max(0, Vector3.Dot(normal, ToSun)));
        return new Colour(lit.X, lit.Y, lit.Z).Pack();
    }

    /// <summary>Each vertex in pixels, with its depth.</summary>
    private static Vector3[] Project(ReadOnlySpan<MeshVertex> vertices, Matrix4x4 view, Vector2 frame)
    {
        var points = new Vector3[vertices.Length];
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = Vector3.Transform(vertices[i].Position, view);
            (min, max) = (Vector3.Min(min, points[i]), Vector3.Max(max, points[i]));
        }

        var scale = FilledShare * MathF.Min(frame.X / (max.X - min.X), frame.Y / (max.Y - min.Y));
        foreach (ref var point in points.AsSpan())
        {
            point = (point - (min + max) / 2) * new Vector3(scale, -scale, 1) + new Vector3(frame / 2, 0);
        }

        return points;
    }

    /// <remarks>Compiled fully at once, as <see cref="Raster.Triangle"/> is, for the same reason.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Draw(Mesh subject, Raster raster)
    {
        var view = Matrix4x4.CreateRotationY(float.DegreesToRadians(Heading))
            * Matrix4x4.CreateRotationX(float.DegreesToRadians(-Elevation));
        var vertices = subject.Vertices.Span;
        var indices = subject.Indices.Span;
        var points = Project(vertices, view, new Vector2(raster.Width, raster.Height));
        for (var i = 0; i < indices.Length; i += 3)
        {
            var first = vertices[indices[i]];
            var colour = Lit(first.Colour, Vector3.TransformNormal(first.Normal, view));
            raster.Triangle(points[indices[i]], points[indices[i + 1]], points[indices[i + 2]], colour);
        }
    }
}
