/*
 * Checks synthesised sounds by their samples: when a recipe runs, how loud its result is, how its
 * ends and its loop seam behave, and what filters and echoes do to a tone. The sound tests go
 * through Sound, which finishes what a recipe returns, while the filter and echo tests read a
 * Synth directly so that amplitudes stay as generated.
 */
namespace Brinvale.Engine.Tests;

public sealed class SoundTests
{
    [Fact]
    public void IsSynthesisedOnceAndOnlyWhenHeard()
    {
        var runs = 0;
        // The counter also shifts the pitch, so a second run would show both in the count and in
        // different samples.
        var sound = Sound.Once(0.5f, synth => synth.Sine(440 + runs++));
        // This host is given no audio output, so playing the sound must leave the recipe unrun.
        new Scene(new Host { Log = new MemoryLog() }).Audio.PlayOnce(sound);
        Assert.Equal(0, runs);

        // Reading the samples is what runs the recipe; half a second gives half the sample rate.
        Assert.Equal(Sound.SampleRate / 2, sound.Samples.Length);
        Assert.True(sound.Samples.Equals(sound.Samples));
        Assert.Equal(1, runs);
    }

    [Fact]
    public void LoudRecipeNeitherClipsNorClicksAtItsEnds()
    {
        // Noise at a gain of 50 goes far beyond full scale, so the peak can only fall within the
        // range below if the result is scaled down.
        var samples = Sound.Once(0.2f, synth => synth.Saw(_ => 100).Mix(synth.Noise(), 50)).Samples.ToArray();

        Assert.InRange(samples.Max(MathF.Abs), 0.5f, 0.9f);
        Assert.Equal(0, samples[0], 0.01f);
        Assert.Equal(0, samples[^1], 0.01f);
    }

    [Fact]
    public void LoopOfAToneThatDoesNotFitItHasNoJump()
    {
        // One second holds 100 and a quarter cycles, so a plain cut would end near the crest and
        // jump back to zero.
        var samples = Sound.Loop(1, synth => synth.Sine(100.25f)).Samples.ToArray();

        // Pairs each sample with its successor and the last with the first, so the seam is
        // measured like any other step.
        Assert.InRange(samples.Zip([.. samples[1..], samples[0]], (a, b) => MathF.Abs(a - b)).Max(), 0, 0.02f);
    }

    [Theory]
    [InlineData("low", 100, 1)]
    [InlineData("low", 1000, 0.707)]
    [InlineData("low", 10000, 0)]
    [InlineData("high", 100, 0)]
    [InlineData("high", 10000, 1)]
    [InlineData("band", 100, 0)]
    [InlineData("band", 1000, 1)]
    [InlineData("band", 10000, 0)]
    public void FiltersAtAKilohertzPassOnlyTheirBand(string filter, float hertz, float gain)
    {
        // The tone has an amplitude of 1, so the highest filtered sample is the gain itself. At
        // its cutoff the low pass leaves 0.707, which is half the power.
        var tone = new Synth(1).Sine(hertz);
        var filtered = filter switch
        {
            "low" => tone.LowPass(1000),
            "high" => tone.HighPass(1000),
            _ => tone.BandPass(1000, sharpness: 5),
        };

        // The first half second is left out because a filter needs time to settle.
        Assert.Equal(gain, filtered.Samples[(Sound.SampleRate / 2)..].Max(), 0.03f);
    }

    [Fact]
    public void EchoOfADecayHalvesAndComesBackOnce()
    {
        // The knock halves in 0.02 seconds. Its copy starts at 0.3 with a gain of 0.5, so the peak
        // there is 0.5 again, and by 0.6 both have died away.
        var knock = new Synth(1).Sine(2000).Decay(0.02f, attack: 0);
        var samples = knock.Mix(knock, 0.5f, delay: 0.3f).Samples;

        Assert.Equal(0.5f, PeakAfter(0.02f), 0.02f);
        Assert.Equal(0.5f, PeakAfter(0.3f), 0.02f);
        Assert.Equal(0, PeakAfter(0.6f), 0.02f);

        float PeakAfter(float time) => samples.Skip(Sound.CountOf(time)).Take(100).Max();
    }
}
