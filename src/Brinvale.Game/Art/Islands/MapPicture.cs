using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brinvale.Game;

/// <summary>
/// A map's chart, which shows exactly its <see cref="MapFrame.MinimapView"/> with +X up and -Z to the right. Two charts
/// of one map paint the same and are equal, so that a painting of one serves all scenes.
/// </summary>
/// <param name="hasRelief">
/// Whether it traces the heights of the islands, which is most of the work of painting it, and too fine to see on a
/// thumbnail.
/// </param>
public sealed class MapPicture(SeaMap map, bool hasRelief = true) : Picture, IEquatable<MapPicture>
{
    private const float GridSpacing = 100;

    private readonly ClimateLook look = ClimateLook.Of(map.Climate);

    public override Vector2 NaturalSize => new(200);

    private SeaMap Map => map;

    private bool HasRelief => hasRelief;

    /// <summary>A line's width on a small minimap, in world units.</summary>
    private float Stroke => map.Frame.MinimapView.Width / NaturalSize.X;

    public bool Equals(MapPicture? other) => other is not null && (other.Map, other.HasRelief) == (map, hasRelief);

    public override bool Equals(object? obj) => Equals(obj as MapPicture);

    public override int GetHashCode() => HashCode.Combine(map, hasRelief);

    public override void Paint(SKCanvas canvas, int width, int height)
    {
        var view = map.Frame.MinimapView;
        var (across, down) = (width / view.Height, height / view.Width);
        canvas.Concat(new SKMatrix(0, -across, view.Bottom * across, -down, 0, view.Right * down, 0, 0, 1));
        var pixel = 1 / MathF.Min(across, down);
        PaintSea(canvas, view);
        foreach (var island in map.Islands)
        {
            PaintIsland(canvas, island, pixel);
        }

        foreach (var gate in map.Gates)
        {
            PaintGate(canvas, gate);
        }
    }

    private static SKPaint Brush(Colour colour, float lineWidth = 0) => new()
    {
        ColorF = new SKColorF(colour.R, colour.G, colour.B, colour.A),
        IsAntialias = true,
        Style = lineWidth > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill,
        StrokeWidth = lineWidth,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <param name="spacing">Points nearer than this to the last one drawn are left out.</param>
    private static void Draw(
        SKCanvas canvas, ReadOnlySpan<Vector2> ring, Colour colour, float lineWidth = 0, float spacing = 0)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(Thinned(ring, spacing), close: true);
        using var path = builder.Detach();
        using var brush = Brush(colour, lineWidth);
        canvas.DrawPath(path, brush);
    }

    private void PaintSea(SKCanvas canvas, Rect view)
    {
        using var sea = Brush(look.Sea.Shaded(0.85f));
        using var grid = Brush(Colour.White.Faded(0.1f), Stroke * 0.7f);
        canvas.DrawRect(view.X, view.Y, view.Width, view.Height, sea);
        var water = map.Frame.Water;
        for (var offset = GridSpacing; offset < water.Width; offset += GridSpacing)
        {
            canvas.DrawLine(water.X + offset, view.Y, water.X + offset, view.Bottom, grid);
            canvas.DrawLine(view.X, water.Y + offset, view.Right, water.Y + offset, grid);
        }
    }

    /// <param name="pixel">The width of a pixel, in world units.</param>
    private void PaintIsland(SKCanvas canvas, Island island, float pixel)
    {
        var land = island.Kind == IslandKind.Rock ? look.Rock.Shaded(1.4f) : look.Sand.Shaded(1.15f);
        Draw(canvas, Grown(island.Outline, 3 * Stroke), look.Shallows.Faded(0.18f), spacing: pixel);
        Draw(canvas, Grown(island.Outline, 1.3f * Stroke), look.Shallows.Faded(0.45f), spacing: pixel);
        Draw(canvas, island.Outline, land, spacing: pixel);
        if (island.Kind != IslandKind.Rock && hasRelief)
        {
            PaintRelief(canvas, island);
        }

        using var tower = Brush(Colour.White);
        foreach (var site in island.TowerSites)
        {
            canvas.DrawCircle(site.X, site.Z, Props.PlatformRadius, tower);
        }
    }

    private void PaintRelief(SKCanvas canvas, Island island)
    {
        foreach (var ring in island.Inland(3))
        {
            Draw(canvas, ring, look.Lowland);
        }

        var heights = island.Kind == IslandKind.Peak ? look.Rock : look.Upland.Shaded(0.88f);
        foreach (var ring in island.Inland(8))
        {
            Draw(canvas, ring, heights);
        }
    }

    /// <summary>
    /// The ring without the points that lie nearer than the spacing to the last one kept. A shore has points every
    /// two units, several to a pixel on a thumbnail, and each costs as much to fill as one that can be seen.
    /// </summary>
    private static SKPoint[] Thinned(ReadOnlySpan<Vector2> ring, float spacing)
    {
        var kept = new List<SKPoint>(ring.Length);
        var last = ring[0];
        kept.Add(new SKPoint(last.X, last.Y));
        foreach (var point in ring[1..])
        {
            if (Vector2.DistanceSquared(point, last) >= spacing * spacing)
            {
                kept.Add(new SKPoint(point.X, point.Y));
                last = point;
            }
        }

        return kept.Count >= 3 ? [.. kept] : MemoryMarshal.Cast<Vector2, SKPoint>(ring).ToArray();
    }

    /// <summary>
    /// A ring moved outwards by a distance, for the shallows round an island: a fill of it paints far quicker than a
    /// broad stroke along the shore.
    /// </summary>
    private static Vector2[] Grown(Vector2[] ring, float distance)
    {
        var grown = new Vector2[ring.Length];
        for (var i = 0; i < ring.Length; i++)
        {
            var along = ring[(i + 1) % ring.Length] - ring[(i + ring.Length - 1) % ring.Length];
            grown[i] = along == Vector2.Zero ? ring[i] : ring[i] - Vector2.Normalize(along).Left * distance;
        }

        return grown;
    }

    private void PaintGate(SKCanvas canvas, Gate gate)
    {
        var (middle, ahead) = (gate.Position.XZ, gate.Outwards * Gate.Size * 0.3f);
        using var disc = Brush(Colour.Hex(0x0A2236));
        using var rim = Brush(GateArt.Glow, Stroke);
        canvas.DrawCircle(middle.X, middle.Y, Gate.Size * 0.65f, disc);
        canvas.DrawCircle(middle.X, middle.Y, Gate.Size * 0.65f, rim);
        var (tail, wing) = (middle - ahead * 0.7f, ahead.Left * 1.2f);
        Draw(canvas, [middle + ahead * 1.4f, tail + wing, tail - wing], GateArt.Glow);
    }
}
