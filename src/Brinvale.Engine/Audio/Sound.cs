namespace Brinvale.Engine;

/// <summary>
/// A mono sound that is synthesised once, when an output first asks for its samples. It never changes, so it can be a
/// static that all scenes share.
/// </summary>
public sealed class Sound
{
    public const int SampleRate = 44100;

    /// <summary>Every sound is brought to this peak, so a recipe need only mind the balance of its layers.</summary>
    private const float Peak = 0.8f;

    private const float FadeInSeconds = 0.001f;
    private const float FadeOutSeconds = 0.02f;
    private const float SeamSeconds = 0.5f;

    private readonly Lazy<float[]> samples;

    private Sound(float seconds, Func<float[]> synthesise)
    {
        Seconds = seconds;
        samples = new Lazy<float[]>(() => Normalise(synthesise()));
    }

    /// <summary>Known without synthesis.</summary>
    public float Seconds { get; }

    /// <summary>Between -1 and 1. The first read runs the recipe, so keep it off the frame's thread.</summary>
    public ReadOnlyMemory<float> Samples => samples.Value;

    /// <summary>A sound that begins and ends in silence.</summary>
    public static Sound Once(float seconds, Func<Synth, Wave> recipe) => new(seconds, () => recipe(new Synth(seconds))
        .Shape(time => Math.Clamp(MathF.Min(time / FadeInSeconds, (seconds - time) / FadeOutSeconds), 0, 1))
        .Samples);

    /// <summary>A sound whose end runs into its beginning: the recipe runs a little over, and the two blend.</summary>
    public static Sound Loop(float seconds, Func<Synth, Wave> recipe) =>
        new(seconds, () => CloseSeam(recipe(new Synth(seconds + SeamSeconds)).Samples, CountOf(seconds)));

    internal static int CountOf(float seconds) => (int)MathF.Round(seconds * SampleRate);

    private static float[] CloseSeam(float[] overlong, int length)
    {
        var loop = overlong[..length];
        var seam = Math.Min(overlong.Length - length, length);
        for (var i = 0; i < seam; i++)
        {
            // Equal power: a straight cross-fade of two noises would dip in the middle.
            var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / seam);
            loop[i] = overlong[i] * rising + overlong[length + i] * falling;
        }

        return loop;
    }

    private static float[] Normalise(float[] raw)
    {
        var loudest = raw.Max(MathF.Abs);
        for (var i = 0; i < raw.Length && loudest > 0; i++)
        {
            raw[i] *= Peak / loudest;
        }

        return raw;
    }
}
