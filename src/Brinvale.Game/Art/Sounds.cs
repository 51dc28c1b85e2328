namespace Brinvale.Game;

/// <summary>The game's sounds. A feature adds its own in its own folder.</summary>
public static partial class Sounds
{
    private const float SeaSeconds = 21;

    /// <summary>A soft knock on wood, for buttons: a few overtones that are out of tune and soon gone.</summary>
    public static Sound Click { get; } = Sound.Once(0.12f, synth => synth.Sine(520).Decay(0.011f, attack: 0.002f)
        .Mix(synth.Sine(1230).Decay(0.006f), 0.45f)
        .Mix(synth.Sine(2170).Decay(0.003f), 0.2f)
        .Mix(synth.Noise().BandPass(1600).Decay(0.003f), 0.6f));

    /// <summary>A low swell, with waves that brighten as they break and hiss as they run out.</summary>
    public static Sound Sea { get; } = Sound.Loop(SeaSeconds, synth => synth.Noise().LowPass(240)
        .Mix(synth.Noise().LowPass(time => 350 + 1100 * Surf(time)).Shape(time => 0.15f + Surf(time)), 0.8f)
        .Mix(synth.Noise().BandPass(3200, 0.8f).Shape(time => Surf(time - 0.9f)), 0.16f)
        .HighPass(45));

    /// <summary>From 0 to 1. Two trains of waves, each fitting the loop exactly, so that the crests differ.</summary>
    private static float Surf(float time) => 0.65f * Crests(time, 3) + 0.35f * Crests(time + 1.3f, 5);

    private static float Crests(float time, int count) => MathF.Pow(MathF.Sin(MathF.PI * count * time / SeaSeconds), 4);
}
