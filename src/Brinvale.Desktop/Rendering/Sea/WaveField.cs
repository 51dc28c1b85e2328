using System.Runtime.CompilerServices;

namespace Brinvale.Desktop;

/// <summary>Works out the texels of the <see cref="WavePattern"/>. The wind blows along a row.</summary>
internal sealed class WaveField
{
    public const int Side = 256;

    private const int Seed = 11;
    private const int WaveCount = 28;

    /// <summary>How many of the longest and of the shortest waves fit along the texture.</summary>
    private const float FewestCrests = 3;
    private const float MostCrests = 20;

    /// <summary>How far, in radians, a wave may run off the wind.</summary>
    private const float Scatter = 1.1f;

    /// <summary>The share of a channel's range that one standard deviation takes.</summary>
    private const float Contrast = 0.15f;

    /// <summary>In standard deviations of the rounded waves.</summary>
    private const float ScallopDepth = 4.5f;

    /// <summary>How many cells one such deviation bends the scallops and the lace by.</summary>
    private const float ScallopBend = 0.2f;
    private const float LaceBend = 0.1f;

    /// <summary>In cells of the lace, each of which has one.</summary>
    private const float SparkRadius = 0.13f;

    private readonly float[] heights = new float[Side * Side];
    private readonly float[] lace = new float[Side * Side];
    private readonly float[] sparks = new float[Side * Side];

    public WaveField()
    {
        var random = new RandomSource(Seed);
        for (var i = 0; i < WaveCount; i++)
        {
            AddWave(FewestCrests * MathF.Pow(MostCrests / FewestCrests, i / (WaveCount - 1f)), random);
        }

        Standardise(heights);
        Carve(scallops: new CellPattern(16, 8, random), holes: new CellPattern(16, 16, random));
        Standardise(heights);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public uint[] Texels(bool withSparks)
    {
        var along = Slopes(1);
        var across = withSparks ? null : Slopes(Side);
        var texels = new uint[heights.Length];
        for (var i = 0; i < texels.Length; i++)
        {
            var green = across is null ? sparks[i] : Channel(across[i]);
            texels[i] = new Colour(Channel(along[i]), green, Channel(heights[i]), lace[i]).Pack();
        }

        return texels;
    }

    private static float Channel(float deviations) => 0.5f + deviations * Contrast;

    /// <summary>Gives the values a mean of 0 and a standard deviation of 1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Standardise(float[] values)
    {
        var (mean, meanSquare) = (0f, 0f);
        foreach (var value in values)
        {
            mean += value / values.Length;
            meanSquare += value * value / values.Length;
        }

        var deviation = MathF.Sqrt(meanSquare - mean * mean);
        foreach (ref var value in values.AsSpan())
        {
            value = (value - mean) / deviation;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddWave(float crests, RandomSource random)
    {
        var (sin, cos) = MathF.SinCos(random.Range(-Scatter, Scatter));
        var (alongX, alongY) = ((int)MathF.Round(cos * crests), (int)MathF.Round(sin * crests));
        var phase = random.Range(0, Side);
        var profile = new float[Side];
        for (var i = 0; i < Side; i++)
        {
            profile[i] = MathF.Cos(MathF.Tau * (i + phase) / Side) / crests;
        }

        for (var i = 0; i < heights.Length; i++)
        {
            heights[i] += profile[(i % Side * alongX + i / Side * alongY) & (Side - 1)];
        }
    }

    /// <summary>Hollows the rounded waves into scallops that meet in sharp crests, and adds the lace.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Carve(CellPattern scallops, CellPattern holes)
    {
        var across = Slopes(Side);
        for (var i = 0; i < heights.Length; i++)
        {
            var point = new Vector2(i % Side, i / Side) / Side;
            var (nearest, second) = holes.SquaredDistances(point, new Vector2(heights[i], across[i]) * LaceBend);
            lace[i] = MathF.Sqrt(nearest / second);
            sparks[i] = 1 - MathF.Sqrt(nearest) / SparkRadius;
            var bend = new Vector2(heights[i] * ScallopBend, 0);
            heights[i] += ScallopDepth * scallops.SquaredDistances(point, bend).Nearest;
        }
    }

    /// <summary>The standardised slope towards the texel that lies a step further on: 1, or a row.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float[] Slopes(int step)
    {
        var wrap = step * Side - 1;
        var slopes = new float[heights.Length];
        for (var i = 0; i < slopes.Length; i++)
        {
            slopes[i] = heights[i & ~wrap | (i + step) & wrap] - heights[i & ~wrap | (i - step) & wrap];
        }

        Standardise(slopes);
        return slopes;
    }
}
