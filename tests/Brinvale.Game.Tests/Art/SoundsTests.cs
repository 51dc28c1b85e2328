/*
 * Measures the looping sound of the sea for its swell and for a seam that cannot be heard.
 */
namespace Brinvale.Game.Tests;

public sealed class SoundsTests
{
    [Fact]
    public void SeaSwellsButNeverFallsSilentAndHidesItsLoopPoint()
    {
        var samples = Sounds.Sea.Samples.ToArray();
        // Each chunk is a quarter of a second, reduced to its root mean square.
        var loudness = samples.Chunk(Sound.SampleRate / 4)
            .Select(quarter => Math.Sqrt(quarter.Average(sample => sample * sample)))
            .ToArray();
        var usualStep = samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Average();

        Assert.InRange(loudness.Max() / loudness.Min(), 2, 6);
        Assert.InRange(loudness[0] / loudness[^1], 0.75, 1.33);
        // The jump from the last sample back to the first may be no larger than the average step
        // between neighbours.
        Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, usualStep);
    }
}
