namespace Brinvale.Engine;

/// <summary>
/// The pixels of pictures painted lately, kept for every atlas in the process: a new atlas, or one that has started
/// afresh, then copies a portrait or a chart instead of painting it again, and what one thread painted ahead of need
/// serves another. The pictures that were used longest ago are forgotten first, once their pixels pass a limit.
/// </summary>
/// <remarks>
/// Since a picture always paints the same, what is kept never goes stale. Nobody writes to the pixels handed out.
/// </remarks>
public sealed class Paintings(long capacity)
{
    /// <summary>
    /// The pictures of every window take some 4 MB on a screen of 1280 by 720, and four times that at twice its size.
    /// </summary>
    public const long DefaultCapacity = 32L << 20;

    /// <summary>What keeping one costs besides its pixels, so that a great many tiny ones are bounded too.</summary>
    private const int Overhead = 128;

    private readonly Lock gate = new();
    private readonly Dictionary<(Picture, int, int), LinkedListNode<Kept>> byKey = [];

    /// <summary>The one used last comes first.</summary>
    private readonly LinkedList<Kept> byUse = [];

    /// <summary>Those of this process.</summary>
    public static Paintings Shared { get; } = new(DefaultCapacity);

    /// <summary>Of all that is kept.</summary>
    public long Bytes { get; private set; }

    /// <summary>The picture's pixels at this size, painted by <paramref name="paint"/> unless they are kept.</summary>
    public byte[] Find(Picture picture, int width, int height, Func<Picture, int, int, byte[]> paint)
    {
        if (!picture.IsWorthKeeping)
        {
            return paint(picture, width, height);
        }

        var key = (picture, width, height);
        lock (gate)
        {
            if (byKey.TryGetValue(key, out var found))
            {
                byUse.Remove(found);
                byUse.AddFirst(found);
                return found.Value.Pixels;
            }
        }

        // Painted outside the lock, so that a long painting holds up no other thread. Two threads that want the same
        // picture at once may both paint it; either result will do.
        var pixels = paint(picture, width, height);
        if (Cost(pixels) > capacity)
        {
            return pixels;
        }

        lock (gate)
        {
            if (byKey.TryGetValue(key, out var painted))
            {
                return painted.Value.Pixels;
            }

            byKey[key] = byUse.AddFirst(new Kept(key, pixels));
            Bytes += Cost(pixels);
            while (Bytes > capacity && byUse.Last is { } oldest)
            {
                byUse.RemoveLast();
                byKey.Remove(oldest.Value.Key);
                Bytes -= Cost(oldest.Value.Pixels);
            }
        }

        return pixels;
    }

    private static long Cost(byte[] pixels) => pixels.LongLength + Overhead;

    private sealed record Kept((Picture, int, int) Key, byte[] Pixels);
}
