namespace Brinvale.Engine;

/// <summary>Uniform random numbers that repeat for a seed.</summary>
public sealed class RandomSource(int seed)
{
    private const int FloatSteps = 1 << 24;

    private readonly Random random = new(seed);

    /// <summary>The upper bound is excluded; an empty range gives its lower bound.</summary>
    public int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    /// <summary>Both bounds are included.</summary>
    public float Range(float min, float max) => float.Lerp(min, max, random.Next(FloatSteps + 1) / (float)FloatSteps);

    public bool Chance(float probability) => random.NextDouble() < probability;
}
