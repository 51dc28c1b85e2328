using System.Runtime.InteropServices;

namespace Brinvale.Engine;

/// <summary>A corner of a quad: a pixel, a point of the atlas, and a premultiplied packed colour.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct CanvasVertex(Vector2 Position, Vector2 Texture, uint Colour);

/// <summary>
/// Records one frame of flat drawing, in pixels, as quads over one atlas. Clipping is done here, so the host can draw
/// the whole interface in a single call.
/// </summary>
public sealed class Canvas(Atlas atlas)
{
    private static readonly Picture Solid =
        new PaintedPicture(Vector2.One, canvas => canvas.Clear(SkiaSharp.SKColors.White));

    private CanvasVertex[] vertices = new CanvasVertex[16384];

    /// <summary>
    /// Four to a quad, clockwise from the top left. Only the first <see cref="VertexCount"/> are in use.
    /// </summary>
    public CanvasVertex[] Vertices => vertices;

    public int VertexCount { get; private set; }

    /// <summary>
    /// Upright drawing is cut to this; turned pictures and sectors are left out unless they lie inside.
    /// </summary>
    public Rect Clip { get; set; }

    /// <summary>Multiplies every colour: fades or dims a whole group.</summary>
    public Colour Tint { get; set; }

    public void Begin(Vector2 screenSize)
    {
        VertexCount = 0;
        Clip = new Rect(default, screenSize);
        Tint = Colour.White;
    }

    public void Fill(Rect area, Colour colour) =>
        AddClipped(area, new Rect(atlas.Locate(Solid, 4, 4).Centre, default), colour);

    /// <summary>Paints the picture at the area's size, so do not animate that size: use the other overload.</summary>
    public void Draw(Picture picture, Rect area, Colour tint) => Draw(picture, area, tint, area.Size);

    /// <summary>Stretches the picture, painted at a fixed resolution, over the area.</summary>
    public void Draw(Picture picture, Rect area, Colour tint, Vector2 resolution)
    {
        if (!area.Intersect(Clip).IsEmpty)
        {
            AddClipped(area, Locate(picture, resolution), tint);
        }
    }

    /// <summary>Draws a skin whose natural units are this many pixels each.</summary>
    public void Draw(Skin skin, Rect area, float unit, Colour tint)
    {
        area = area.Grown(MathF.Round(skin.Overhang * unit));
        var resolution = Vector2.Round(skin.Picture.NaturalSize * unit);
        var source = Locate(skin.Picture, resolution);
        var sourceCorner = new Vector2(MathF.Round(skin.Corner * unit));
        var corner = Vector2.Min(sourceCorner, area.Size / 2);
        var textureCorner = sourceCorner / resolution * source.Size;
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                AddClipped(Slice(area, corner, column, row), Slice(source, textureCorner, column, row), tint);
            }
        }
    }

    /// <summary>Draws the picture turned clockwise about the area's centre.</summary>
    public void DrawTurned(Picture picture, Rect area, Colour tint, float degrees)
    {
        if (!Clip.Contains(area))
        {
            return;
        }

        var source = Locate(picture, area.Size);
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), area.Centre);
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(1, 0), new(1, 1), new(0, 1)])
        {
            var position = Vector2.Transform(area.Position + corner * area.Size, turn);
            Add(position, source.Position + corner * source.Size, Pack(tint));
        }
    }

    /// <summary>
    /// Draws the share of the picture that a clock's hand still has to sweep before it reaches twelve.
    /// </summary>
    public void DrawSector(Picture picture, Rect area, Colour tint, float amount)
    {
        const float eighth = 1 / 8f;
        if (!Clip.Contains(area))
        {
            return;
        }

        var source = Locate(picture, area.Size);
        var middle = new Vector2(0.5f);
        for (var from = 0f; from < MathF.Min(amount, 1); from += eighth)
        {
            var to = MathF.Min(from + eighth, amount);
            foreach (var point in (ReadOnlySpan<Vector2>)[middle, OnBorder(to), OnBorder(from), middle])
            {
                Add(area.Position + point * area.Size, source.Position + point * source.Size, Pack(tint));
            }
        }
    }

    /// <summary>Where a hand that has turned anticlockwise from twelve meets the border of the unit square.</summary>
    private static Vector2 OnBorder(float turns)
    {
        var (sin, cos) = MathF.SinCos(turns * MathF.Tau);
        return new Vector2(0.5f) - new Vector2(sin, cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
    }

    private static Rect Slice(Rect area, Vector2 corner, int column, int row)
    {
        ReadOnlySpan<Vector2> lines = [area.Position, area.Position + corner, area.End - corner, area.End];
        return Rect.Between(new(lines[column].X, lines[row].Y), new(lines[column + 1].X, lines[row + 1].Y));
    }

    private Rect Locate(Picture picture, Vector2 size) =>
        atlas.Locate(picture, (int)MathF.Round(size.X), (int)MathF.Round(size.Y));

    private uint Pack(Colour colour) => (colour * Tint).Premultiplied().Pack();

    private void AddClipped(Rect area, Rect source, Colour tint)
    {
        var shown = area.Intersect(Clip);
        if (shown.IsEmpty || tint.A <= 0)
        {
            return;
        }

        var texelsPerPixel = source.Size / area.Size;
        var from = source.Position + (shown.Position - area.Position) * texelsPerPixel;
        var to = from + shown.Size * texelsPerPixel;
        var colour = Pack(tint);
        Add(shown.Position, from, colour);
        Add(new Vector2(shown.Right, shown.Y), new Vector2(to.X, from.Y), colour);
        Add(shown.End, to, colour);
        Add(new Vector2(shown.X, shown.Bottom), new Vector2(from.X, to.Y), colour);
    }

    private void Add(Vector2 position, Vector2 texture, uint colour)
    {
        if (VertexCount == vertices.Length)
        {
            Array.Resize(ref vertices, vertices.Length * 2);
        }

        vertices[VertexCount++] = new CanvasVertex(position, texture, colour);
    }
}
