namespace Brinvale.Game;

public static partial class Sounds
{
    /// <summary>A lid that creaks open on old hinges, then a glint of coins.</summary>
    public static Sound KrakenChestOpening { get; } = Sound.Once(0.9f, synth => synth
        .Saw(time => 180 + 140 * time).BandPass(900, 0.6f).Decay(0.09f, attack: 0.04f)
        .Mix(synth.Noise().BandPass(700).Decay(0.05f), 0.5f)
        .Mix(synth.Sine(1760).Decay(0.12f, attack: 0.004f), 0.35f, delay: 0.16f)
        .Mix(synth.Sine(2637).Decay(0.09f, attack: 0.004f), 0.25f, delay: 0.22f)
        .Mix(synth.Sine(3520).Decay(0.06f, attack: 0.004f), 0.15f, delay: 0.3f));
}
