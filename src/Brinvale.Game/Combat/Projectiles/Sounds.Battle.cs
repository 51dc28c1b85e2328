namespace Brinvale.Game;

public static partial class Sounds
{
    /// <summary>Three guns in quick succession.</summary>
    public static Sound Broadside { get; } = Sound.Once(1.4f, synth =>
        Boom(synth, 0.11f).Mix(Boom(synth, 0.1f), 0.7f, delay: 0.09f).Mix(Boom(synth, 0.12f), 0.55f, delay: 0.21f));

    public static Sound Explosion { get; } = Sound.Once(1.8f, synth => Boom(synth, 0.22f));

    /// <summary>A crack of timber over a thud.</summary>
    public static Sound Splinters { get; } = Sound.Once(0.4f, synth => synth.Noise().BandPass(1300).Decay(0.035f)
        .Mix(synth.Sine(130).Decay(0.04f), 0.6f));

    public static Sound Splash { get; } =
        Sound.Once(0.7f, synth => synth.Noise().BandPass(2100, 0.7f).Decay(0.08f, attack: 0.03f));

    public static Sound Rocket { get; } = Sound.Once(1.2f, synth =>
        synth.Noise().LowPass(time => 900 + 2600 * time).HighPass(500).Decay(0.16f, attack: 0.08f));

    /// <summary>A falling tone under a burst of noise that darkens as it dies.</summary>
    private static Wave Boom(Synth synth, float halfLife) => synth.Noise()
        .LowPass(time => 220 + 2400 * MathF.Exp(-14 * time))
        .Mix(synth.Sine(time => 45 + 70 * MathF.Exp(-12 * time)), 0.45f)
        .Decay(halfLife, attack: 0.003f);
}
