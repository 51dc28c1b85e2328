using SkiaSharp;

namespace Brinvale.Game;

/// <summary>
/// A fleet island from above, as the sea shows it, +X up and -Z to the right: its shore, its walls and the
/// platforms of its twelve sites, over a square of water round the harbour.
/// </summary>
public sealed class IslandPlanPicture(SeaMap map) : Picture, IEquatable<IslandPlanPicture>
{
    /// <summary>Half the side of the square of sea that it shows, in world units.</summary>
    public const float Reach = 27;

    private const float Wall = 1.6f;

    private readonly ClimateLook look = ClimateLook.Of(map.Climate);

    public override Vector2 NaturalSize => new(256);

    private Island Fort => map.Forts[0];

    /// <summary>Where a point of the sea lies on the picture, from (0, 0) top left to (1, 1) bottom right.</summary>
    public static Vector2 ShareOf(Vector2 point, Vector2 centre) =>
        new((centre.Y - point.Y + Reach) / (2 * Reach), (centre.X - point.X + Reach) / (2 * Reach));

    public bool Equals(IslandPlanPicture? other) => other is not null && other.Fort == Fort;

    public override bool Equals(object? obj) => Equals(obj as IslandPlanPicture);

    public override int GetHashCode() => Fort.GetHashCode();

    public override void Paint(SKCanvas canvas, int width, int height)
    {
        var centre = Fort.Centre;
        var (across, down) = (width / (2 * Reach), height / (2 * Reach));
        canvas.Concat(new SKMatrix(
            0, -across, (centre.Y + Reach) * across, -down, 0, (centre.X + Reach) * down, 0, 0, 1));
        using var sea = Brush(look.Sea.Shaded(0.8f));
        canvas.DrawRect(centre.X - Reach, centre.Y - Reach, 2 * Reach, 2 * Reach, sea);
        Fill(canvas, Fort.Outline, look.Shallows.Faded(0.5f), grownBy: 2.5f);
        Fill(canvas, Fort.Outline, look.Sand);
        foreach (var ring in Fort.Inland(3))
        {
            Fill(canvas, ring, look.Lowland);
        }

        var sites = Fort.TowerSites.Select(site => new SKPoint(site.X, site.Z)).ToArray();
        using var wall = Brush(look.Stone.Shaded(0.8f), Wall);
        canvas.DrawPoints(SKPointMode.Polygon, sites, wall);
        using var platform = Brush(look.Stone);
        using var rim = Brush(Colour.Hex(0x1A1208), 0.35f);
        foreach (var site in sites)
        {
            canvas.DrawCircle(site, Props.PlatformRadius, platform);
            canvas.DrawCircle(site, Props.PlatformRadius, rim);
        }
    }

    private static SKPaint Brush(Colour colour, float lineWidth = 0) => new()
    {
        ColorF = new SKColorF(colour.R, colour.G, colour.B, colour.A),
        IsAntialias = true,
        Style = lineWidth > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill,
        StrokeWidth = lineWidth,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private static void Fill(SKCanvas canvas, IReadOnlyList<Vector2> ring, Colour colour, float grownBy = 0)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. ring.Select(point => new SKPoint(point.X, point.Y))], close: true);
        using var path = builder.Detach();
        using var brush = Brush(colour, grownBy);
        canvas.DrawPath(path, brush);
        if (grownBy > 0)
        {
            using var inside = Brush(colour);
            canvas.DrawPath(path, inside);
        }
    }
}
