namespace Brinvale.Engine;

/// <summary>Shares a fixed number of voices among a scene's sounds. Sounds run on real time.</summary>
public sealed class Audio
{
    public const int Voices = 24;

    private readonly Voice[] voices = new Voice[Voices];
    private readonly IAudioOutput output;
    private readonly Clock clock;

    internal Audio(IAudioOutput output, Clock clock)
    {
        this.output = output;
        this.clock = clock;
    }

    /// <summary>From 0 to 1; it also reaches the sounds that are playing.</summary>
    public float MasterVolume { get; set; } = 1;

    public void PlayOnce(Sound sound, float volume = 1) => Play(sound, loop: false, new Level(volume), null);

    internal void Play(Sound sound, bool loop, Level level, SoundSource? source)
    {
        var isWorthAVoice = loop || Heard(level).Volume > 0;
        if (isWorthAVoice && ChooseVoice(loop ? float.MaxValue : level.Volume) is { } index)
        {
            var endsAt = loop ? double.PositiveInfinity : clock.RealTime + sound.Seconds;
            voices[index] = new Voice(source, sound.Seconds, endsAt, level, Heard(level));
            output.Play(index, sound, loop, Heard(level));
        }
    }

    internal void Stop(SoundSource source)
    {
        for (var i = 0; i < Voices; i++)
        {
            if (voices[i].Source == source && IsBusy(voices[i]))
            {
                voices[i] = default;
                output.Stop(i);
            }
        }
    }

    /// <summary>Follows the volumes, the sources and the camera.</summary>
    internal void Update()
    {
        for (var i = 0; i < Voices; i++)
        {
            ref var voice = ref voices[i];
            if (!IsBusy(voice))
            {
                continue;
            }

            voice.Level = voice.Source?.Level ?? voice.Level;
            if (Heard(voice.Level) != voice.Sent)
            {
                voice.Sent = Heard(voice.Level);
                output.Adjust(i, voice.Sent);
            }
        }
    }

    private bool IsBusy(in Voice voice) => voice.EndsAt > clock.RealTime;

    private Level Heard(Level level) => level with { Volume = Math.Clamp(level.Volume * MasterVolume, 0, 1) };

    /// <summary>The voice that would be missed least, unless even that one matters more than the new sound.</summary>
    private int? ChooseVoice(float volume)
    {
        var best = 0;
        for (var i = 1; i < Voices; i++)
        {
            best = Worth(voices[i]) < Worth(voices[best]) ? i : best;
        }

        return Worth(voices[best]) <= volume ? best : null;
    }

    /// <summary>
    /// A loop is never given up, and another sound counts for less as it dies away. Of the idle voices the one idle
    /// for longest goes first, since the device lags a little behind the scene.
    /// </summary>
    private double Worth(in Voice voice)
    {
        var left = voice.EndsAt - clock.RealTime;
        return left is > 0 and < double.PositiveInfinity ? voice.Level.Volume * left / voice.Seconds : left;
    }

    /// <summary>A source gives its voice up when it is destroyed, so a busy voice never holds a stale one.</summary>
    private record struct Voice(SoundSource? Source, float Seconds, double EndsAt, Level Level, Level Sent);
}
