using System.Runtime.CompilerServices;

namespace Brinvale.Desktop;

/// <summary>How far the water is from the nearest shore, on a square grid over all the islands of a map.</summary>
internal sealed class ShoreField
{
    public const int Side = 640;

    /// <summary>
    /// The distances that a texel's 0 and 255 stand for; on land they are negative. They equal SHORE_RANGE in
    /// water.glsl.
    /// </summary>
    public const float Inland = -2;
    public const float Offshore = 12;

    private const float StepsPerUnit = byte.MaxValue / (Offshore - Inland);
    private const byte Waterline = (byte)(-Inland * StepsPerUnit);

    /// <summary>Keeps the border of the grid in open water, since the shader repeats it outwards.</summary>
    private const float Margin = 2 * Offshore;

    private readonly List<float> crossings = [];

    /// <summary>Row by row, with X along a row.</summary>
    public byte[] Texels { get; } = new byte[Side * Side];

    /// <summary>The world X and Z of the grid's first corner.</summary>
    public Vector2 Corner { get; private set; }

    /// <summary>The length of the grid's side in the world.</summary>
    public float Span { get; private set; }

    private float TexelSize => Span / Side;

    public void Measure(IReadOnlyList<Vector2[]> shores)
    {
        Cover(shores);
        Array.Fill(Texels, byte.MaxValue);
        var outlines = shores.Where(static shore => shore.Length > 2).Select(ToGrid).ToList();
        foreach (var outline in outlines)
        {
            for (var i = 0; i < outline.Length; i++)
            {
                Approach(outline[i], outline[(i + 1) % outline.Length]);
            }
        }

        outlines.ForEach(MarkLand);
    }

    /// <summary>Whether any land or shallows may lie within the bounds of these points.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Touches(params ReadOnlySpan<Vector2> points)
    {
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (var point in points)
        {
            min = Vector2.Min(min, ToGrid(point));
            max = Vector2.Max(max, ToGrid(point) + Vector2.One);
        }

        var (left, right) = (Index(min.X), Index(max.X));
        for (var y = Index(min.Y); y <= Index(max.Y); y++)
        {
            if (Texels.AsSpan(y * Side + left, right - left + 1).ContainsAnyExcept(byte.MaxValue))
            {
                return true;
            }
        }

        return false;

        static int Index(float position) => Math.Clamp((int)position, 0, Side - 1);
    }

    private void Cover(IReadOnlyList<Vector2[]> shores)
    {
        var points = shores.SelectMany(static shore => shore).DefaultIfEmpty();
        var (min, max) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        Corner = min - new Vector2(Margin);
        Span = MathF.Max(max.X - min.X, max.Y - min.Y) + 2 * Margin;
    }

    private Vector2[] ToGrid(Vector2[] outline) => Array.ConvertAll(outline, ToGrid);

    /// <summary>Whole numbers are the middles of texels.</summary>
    private Vector2 ToGrid(Vector2 point) => (point - Corner) / TexelSize - new Vector2(0.5f);

    /// <summary>Lowers the texels within reach of one edge to their distance from it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Approach(Vector2 from, Vector2 to)
    {
        var reach = new Vector2(Offshore / TexelSize);
        var min = Vector2.Max(Vector2.Min(from, to) - reach, Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(from, to) + reach, new Vector2(Side - 1));
        var edge = to - from;
        var projector = edge == Vector2.Zero ? edge : edge / edge.LengthSquared();
        var stepsPerTexel = StepsPerUnit * TexelSize;
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var (offsetX, offsetY) = (x - from.X, y - from.Y);
                var along = float.ClampNative(offsetX * projector.X + offsetY * projector.Y, 0, 1);
                var (awayX, awayY) = (offsetX - edge.X * along, offsetY - edge.Y * along);
                var steps = Waterline + MathF.Sqrt(awayX * awayX + awayY * awayY) * stepsPerTexel;
                ref var texel = ref Texels[y * Side + x];
                texel = (byte)Math.Min(texel, float.ConvertToIntegerNative<int>(steps + 0.5f));
            }
        }
    }

    /// <summary>Negates the distances inside an outline, so that filtering finds the true waterline.</summary>
    private void MarkLand(Vector2[] outline)
    {
        var (top, bottom) = (outline.Min(static point => point.Y), outline.Max(static point => point.Y));
        for (var y = Math.Max((int)top, 0); y <= bottom; y++)
        {
            FindCrossings(outline, y);
            for (var i = 0; i + 1 < crossings.Count; i += 2)
            {
                for (var x = (int)MathF.Ceiling(crossings[i]); x < crossings[i + 1]; x++)
                {
                    ref var texel = ref Texels[y * Side + x];
                    texel = (byte)Math.Clamp(2 * Waterline - texel, 0, texel);
                }
            }
        }
    }

    private void FindCrossings(Vector2[] outline, int y)
    {
        crossings.Clear();
        var from = outline[^1];
        foreach (var to in outline)
        {
            if (from.Y <= y != to.Y <= y)
            {
                crossings.Add(float.Lerp(from.X, to.X, (y - from.Y) / (to.Y - from.Y)));
            }

            from = to;
        }

        crossings.Sort();
    }
}
