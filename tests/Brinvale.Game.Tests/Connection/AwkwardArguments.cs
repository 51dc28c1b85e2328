namespace Brinvale.Game.Tests;

/// <summary>
/// Arguments that a broken or hostile peer could send, for any parameter type of the protocol. Each case is drawn
/// from a seed, so that a failure names what to run again.
/// </summary>
internal static class AwkwardArguments
{
    /// <summary>Set it to repeat a run; without it every run draws the same cases.</summary>
    public const string SeedVariable = "BRINVALE_FUZZ_SEED";

    private static readonly string[] Texts =
    [
        "", "1", "AnneBonny", "<color=red>red", "<b>", "</b>", "<size=9999>", "<color=", "{0}", "{1}{0}", "(Tavrenik)",
        "[Tavrenik]", "<link=\"7\">x</link>", "'; DROP TABLE records;--", "\u202Eevil", "\uD83D", "\u0663",
        "\n\n\n", "\0",
    ];

    private static readonly int[] Ints =
        [0, 1, 2, -1, 5, 860, 3600, int.MinValue, int.MaxValue, int.MinValue + 1, int.MaxValue - 1];

    private static readonly long[] Longs = [0L, 1L, -1L, long.MinValue, long.MaxValue, int.MaxValue + 1L];

    private static readonly float[] Floats =
    [
        0f, 1f, -1f, 0.5f, float.NaN, float.PositiveInfinity, float.NegativeInfinity, float.MaxValue, float.MinValue,
        float.Epsilon, -0f,
    ];

    private static readonly string[] HugeTexts = [new('W', 4_000), string.Concat(Enumerable.Repeat("<b>{0}", 600))];

    private static readonly Vector3[] Vectors =
    [
        Vector3.Zero, new(1, 0, 1), new(-5000, 0, 5000), new(float.MaxValue), new(float.NaN),
        new(float.PositiveInfinity, 0, 0),
    ];

    private static readonly int[] Lengths = [-1, 0, 1, 2, 3, 7, 2_000];

    /// <summary>The seed of this run, which a failure message gives.</summary>
    public static ulong Seed { get; } =
        ulong.TryParse(Environment.GetEnvironmentVariable(SeedVariable), out var seed) ? seed : 20_240_613;

    /// <summary>Draws for one call, which depend only on the seed and the call's signature.</summary>
    public static Random For(NetCall call) =>
        new((int)(Seed ^ call.Signature.Aggregate(2_166_136_261u, (hash, unit) => (hash ^ unit) * 16_777_619u)));

    /// <summary>One value of the type, where an object is one of those given.</summary>
    public static object? Draw(Type type, Random random, IReadOnlyList<SceneObject> objects)
    {
        if (type.GetElementType() is { } element)
        {
            var length = Lengths[random.Next(Lengths.Length)];
            if (length < 0)
            {
                return null;
            }

            // Long arrays of long elements would pass the wire's limit, which the sender rightly refuses.
            length = element == typeof(string) ? Math.Min(length, 7) : length;
            var array = Array.CreateInstance(element, length);
            for (var index = 0; index < length; index++)
            {
                array.SetValue(Draw(element, random, objects), index);
            }

            return array;
        }

        if (typeof(SceneObject).IsAssignableFrom(type) || typeof(Component).IsAssignableFrom(type))
        {
            var pick = random.Next(-1, objects.Count);
            var picked = pick < 0 ? null : objects[pick];
            return typeof(Component).IsAssignableFrom(type)
                ? picked?.Components.FirstOrDefault(type.IsInstanceOfType)
                : picked;
        }

        return type switch
        {
            _ when type == typeof(int) => random.Next(4) == 0 ? (int)random.NextInt64(1L << 32) : Pick(Ints, random),
            _ when type == typeof(long) => random.Next(4) == 0 ? random.NextInt64() : Pick(Longs, random),
            _ when type == typeof(float) => Pick(Floats, random),
            _ when type == typeof(bool) => random.Next(2) == 1,
            _ when type == typeof(byte) => Pick([(byte)0, (byte)1, (byte)101, byte.MaxValue], random),
            _ when type == typeof(string) => Text(random),
            _ when type == typeof(Vector3) => Pick(Vectors, random),
            _ => throw new ArgumentException($"No awkward values for {type}."),
        };
    }

    private static T Pick<T>(T[] values, Random random) => values[random.Next(values.Length)];

    private static string? Text(Random random) => random.Next(10) switch
    {
        < 6 => Pick(Texts, random),
        < 8 => string.Concat(Enumerable.Range(0, random.Next(2, 6)).Select(_ => Pick(Texts, random))),
        8 => null,
        _ => Pick(HugeTexts, random),
    };

    /// <summary>How a case reads in a failure message.</summary>
    public static string Describe(object?[] values) => string.Join(", ", values.Select(Describe));

    private static string Describe(object? value) => value switch
    {
        null => "null",
        string { Length: > 40 } text => $"\"{text[..20]}…\" ({text.Length} chars)",
        string text => $"\"{text}\"",
        Array array => $"[{array.Length} × {array.GetType().GetElementType()!.Name}]",
        SceneObject thing => thing.Name,
        _ => Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture) ?? "?",
    };
}
