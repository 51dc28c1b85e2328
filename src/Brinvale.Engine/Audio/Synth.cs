namespace Brinvale.Engine;

/// <summary>The raw material of a <see cref="Sound"/>: each call gives a new wave as long as the whole sound.</summary>
public sealed class Synth
{
    private readonly RandomSource random = new(seed: 1);
    private readonly int length;

    internal Synth(float seconds) => length = Sound.CountOf(seconds);

    /// <summary>White noise, different in each call but the same in each run.</summary>
    public Wave Noise() => Generate(_ => random.Range(-1f, 1f));

    public Wave Sine(float hertz) => Sine(_ => hertz);

    /// <summary>A tone whose pitch is a function of the time in seconds.</summary>
    public Wave Sine(Func<float, float> hertzAt) => Oscillate(hertzAt, turn => MathF.Sin(turn * MathF.Tau));

    /// <summary>Rich in overtones: filter it for a horn or a creak.</summary>
    public Wave Saw(Func<float, float> hertzAt) => Oscillate(hertzAt, turn => 2 * turn - 1);

    private Wave Oscillate(Func<float, float> hertzAt, Func<float, float> shape)
    {
        var turn = 0.0;
        return Generate(time =>
        {
            turn = (turn + hertzAt(time) / Sound.SampleRate) % 1;
            return shape((float)turn);
        });
    }

    private Wave Generate(Func<float, float> valueAt)
    {
        var samples = new float[length];
        for (var i = 0; i < length; i++)
        {
            samples[i] = valueAt(Wave.TimeOf(i));
        }

        return new Wave(samples);
    }
}
