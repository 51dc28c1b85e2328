namespace Brinvale.Engine;

/// <summary>A layer of a sound. Each method changes it in place and returns it. Times are in seconds.</summary>
public sealed class Wave
{
    /// <summary>The sharpest filter that does not ring.</summary>
    private const float Flat = 0.707f;

    internal Wave(float[] samples) => Samples = samples;

    internal float[] Samples { get; }

    /// <summary>Multiplies it by an envelope over time.</summary>
    public Wave Shape(Func<float, float> gainAt) => Map((time, value) => value * gainAt(time));

    /// <summary>The envelope of something struck: it rises over the attack, then halves in every half-life.</summary>
    public Wave Decay(float halfLife, float attack = 0.001f) =>
        Shape(time => time < attack ? time / attack : MathF.Pow(0.5f, (time - attack) / halfLife));

    /// <summary>Adds another layer, which begins after the delay.</summary>
    public Wave Mix(Wave layer, float gain = 1, float delay = 0)
    {
        // Backwards, so that a wave can be mixed into itself as an echo.
        var offset = Sound.CountOf(delay);
        for (var i = Samples.Length - 1; i >= offset; i--)
        {
            Samples[i] += layer.Samples[i - offset] * gain;
        }

        return this;
    }

    public Wave LowPass(float hertz) => LowPass(_ => hertz);

    public Wave LowPass(Func<float, float> hertzAt) => Filter(hertzAt, Flat, bands => bands.Low);

    public Wave HighPass(float hertz) => Filter(_ => hertz, Flat, bands => bands.High);

    /// <summary>Keeps a band as wide as its centre divided by the sharpness.</summary>
    public Wave BandPass(float hertz, float sharpness = 1) => Filter(_ => hertz, sharpness, bands => bands.Middle);

    internal static float TimeOf(int sample) => (float)sample / Sound.SampleRate;

    /// <summary>A state-variable filter with trapezoidal integrators, stable while its cut-off moves.</summary>
    private Wave Filter(
        Func<float, float> hertzAt,
        float sharpness,
        Func<(float Low, float Middle, float High), float> choose)
    {
        const float highestShareOfRate = 0.49f;
        var damping = 1 / sharpness;
        var (first, second) = (0f, 0f);
        return Map((time, value) =>
        {
            var step = MathF.Tan(MathF.PI * Math.Clamp(hertzAt(time) / Sound.SampleRate, 0, highestShareOfRate));
            var band = (first + step * (value - second)) / (1 + step * (step + damping));
            var low = second + step * band;
            (first, second) = (2 * band - first, 2 * low - second);
            return choose((low, damping * band, value - damping * band - low));
        });
    }

    private Wave Map(Func<float, float, float> change)
    {
        for (var i = 0; i < Samples.Length; i++)
        {
            Samples[i] = change(TimeOf(i), Samples[i]);
        }

        return this;
    }
}
