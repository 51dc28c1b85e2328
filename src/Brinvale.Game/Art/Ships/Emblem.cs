/*
 * Holds a fixed set of sail devices as plain polygons. Outline turns a flat list of numbers into
 * points, Mirrored completes a symmetrical figure from its right half, and Rays spaces points
 * round a circle. Shapes are the painted parts and Holes are laid over them. The outlines are
 * built once, when the type is first used, and sails and figureheads then scale them by Radius.
 */
namespace Brinvale.Game;

/// <summary>A device painted on sails, drawn in a square from -10 to 10 with Y up.</summary>
public sealed class Emblem
{
    /// <summary>
    /// The divisor that turns a wanted size into a scale. It is nominal, not a limit: the wings of
    /// the bat reach 12.
    /// </summary>
    internal const float Radius = 10;

    private Emblem(Vector2[][] shapes, params Vector2[][] holes) => (Shapes, Holes) = (shapes, holes);

    public static Emblem Anchor { get; } =
        new([Mirrored(0, 10, 1.6f, 9, 1.6f, -5.5f, 6, -3, 9, 0, 7, -7, 0, -10), Mirrored(5, 6.5f, 5, 4)]);

    public static Emblem Bat { get; } = new([Mirrored(0, 2, 2, 6, 2.5f, 1, 8, 6, 12, -2, 7, -1, 5, -5, 3, -3, 0, -8)]);

    public static Emblem Bird { get; } = new([Mirrored(0, 8, 2, 2, 11, 8, 8, 0, 2, -3, 4, -9, 0, -7)]);

    /// <summary>
    /// Five rays lie 72 degrees apart, so a blunt of 0.24 puts the two corners of a petal about 17
    /// degrees either side of its middle.
    /// </summary>
    public static Emblem Blossom { get; } = new([Rays(5, 10, 3.5f, blunt: 0.24f)]);

    public static Emblem Bolt { get; } = new([Outline(5, 11, -7, -1.5f, -1, -1.5f, -5, -11, 7, 2.5f, 1, 2.5f)]);

    public static Emblem Chevron { get; } = new([Mirrored(0, 8, 9, -1, 9, -8, 0, 1)]);

    /// <summary>
    /// With equal radii the three rays of the hole become six evenly spaced points, a hexagon.
    /// </summary>
    public static Emblem Cog { get; } = new([Rays(6, 10, 5.5f, blunt: 0.2f)], Rays(3, 3, 3));

    public static Emblem Crescent { get; } =
        new([Outline(5, 9, -3, 9, -9, 3, -9, -3, -3, -9, 4, -9, 9, -4, 2, -5, -2, -1, -1, 5)]);

    public static Emblem Cross { get; } = new([Rays(4, 10, 2.2f, blunt: 0.26f)]);

    public static Emblem Crown { get; } = new([Mirrored(0, 9, 3.5f, 0, 10, 6, 7, -7)]);

    public static Emblem Drop { get; } = new([Mirrored(0, 11, 6.5f, -1, 6.5f, -6, 3, -9.5f)]);

    public static Emblem Eye { get; } = new([Mirrored(4, 6, 12, 0, 4, -6)], Mirrored(0, 5.5f, 2.5f, 0, 0, -5.5f));

    public static Emblem Fir { get; } = new([Mirrored(0, 11, 6, 2, 3, 2, 9, -6, 1.5f, -6, 1.5f, -10)]);

    public static Emblem Flame { get; } =
        new([Outline(1, 11, 4, 2, 7, 5, 8, -4, 3, -10, -3, -10, -8, -4, -6, 5, -3, 1)], Mirrored(0, -1, 3, -7, 0, -10));

    public static Emblem Gem { get; } = new([Mirrored(5.5f, 7.5f, 10, 2, 0, -10)]);

    public static Emblem Grin { get; } =
        new([Outline(-9, 2, -5, 9, -2, 2), Outline(9, 2, 5, 9, 2, 2), Mirrored(0, -2, 3, -4, 10, -1, 5, -9, 0, -7)]);

    public static Emblem Heart { get; } = new([Mirrored(0, 4, 3, 8, 7.5f, 8, 10, 4, 8.5f, -1, 0, -9)]);

    public static Emblem Leaf { get; } = new([Mirrored(0, 11, 3, 3, 10, 5, 7, -4, 1, -5, 1, -10)]);

    public static Emblem Lozenge { get; } = new([Mirrored(0, 10, 7, 0, 0, -10)]);

    public static Emblem Shield { get; } = new([Mirrored(8, 9, 8, -2, 0, -10)], Mirrored(0, 6, 4, 1, 0, -5));

    /// <summary>
    /// The eye sockets are written out twice because Mirrored would join them into one shape across
    /// the middle. The nose straddles the centre line, so it can be mirrored.
    /// </summary>
    public static Emblem Skull { get; } = new(
        [Mirrored(4.5f, 10, 8.5f, 6, 8.5f, -2, 4.5f, -4.5f, 4, -10)],
        Outline(1, 1, 6.5f, 4.5f, 5, -1.5f),
        Outline(-1, 1, -6.5f, 4.5f, -5, -1.5f),
        Mirrored(0, -1.5f, 1.7f, -5));

    public static Emblem Snowflake { get; } = new([Rays(6, 11, 3.6f)]);

    public static Emblem Star { get; } = new([Rays(5, 11, 4.6f)]);

    public static Emblem Compass { get; } = new([Rays(4, 11, 3.8f)]);

    public static Emblem Sun { get; } = new([Rays(8, 11, 6)]);

    public static Emblem Swords { get; } = new(
    [
        Outline(10, 10, 8.5f, 5.5f, -8, -10, -10, -8, 5.5f, 8.5f),
        Outline(-10, 10, -8.5f, 5.5f, 8, -10, 10, -8, -5.5f, 8.5f),
        Outline(-9, -2, -2, -9, -7, -7),
        Outline(9, -2, 2, -9, 7, -7),
    ]);

    /// <summary>
    /// The figurehead extrudes just the first shape, so the whole device has to stay in one
    /// outline; the same goes for Star.
    /// </summary>
    public static Emblem Trident { get; } =
        new([Mirrored(0, 11, 2, 0.5f, 5, 1, 7.5f, 9, 8.5f, -2, 1.5f, -3.5f, 1.5f, -10)]);

    internal Vector2[][] Shapes { get; }

    /// <summary>Painted over the shapes in the sail's own colour.</summary>
    internal Vector2[][] Holes { get; }

    /// <summary>
    /// The numbers must come in pairs. An odd count leaves a chunk of one, from which Vector2
    /// cannot be built, and the type would fail to initialise.
    /// </summary>
    private static Vector2[] Outline(params float[] pairs) => [.. pairs.Chunk(2).Select(xy => new Vector2(xy))];

    /// <summary>A symmetrical outline from its right half, given from top to bottom.</summary>
    private static Vector2[] Mirrored(params float[] pairs)
    {
        var right = Outline(pairs);
        // Points on the centre line are not repeated, and the reversal makes the left side run
        // back up to the start. Lozenge gives (0,10), (7,0), (0,-10) and gains (-7,0). Gem starts
        // off the line, so it closes with a flat top.
        return [.. right, .. right.Where(point => point.X > 0).Select(point => point with { X = -point.X }).Reverse()];
    }

    /// <summary>A star whose tips spread to either side by <paramref name="blunt"/> of their spacing.</summary>
    private static Vector2[] Rays(int count, float outer, float inner, float blunt = 0)
    {
        // Without blunting, both tip corners of a ray are the same point, and Distinct drops the
        // second: Star ends with 10 points, not 15.
        return [.. Enumerable.Range(0, count)
            .SelectMany(i => new[] { Polar(i - blunt, outer), Polar(i + blunt, outer), Polar(i + 0.5f, inner) })
            .Distinct()];

        // Ray 0 points straight up and the rays go clockwise.
        Vector2 Polar(float ray, float radius) =>
            radius * new Vector2(float.SinPi(2 * ray / count), float.CosPi(2 * ray / count));
    }
}
