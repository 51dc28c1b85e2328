using Microsoft.Xna.Framework.Audio;

namespace Brinvale.Desktop;

/// <summary>Plays a scene's voices on the sound device. A sound that is not ready starts when it is.</summary>
internal sealed class Speakers(ILog log) : IAudioOutput, IDisposable
{
    private static readonly TimeSpan ClosingPatience = TimeSpan.FromSeconds(2);

    private readonly SoundBank bank = new(log);
    private readonly Voice[] voices = [.. Enumerable.Range(0, Audio.Voices).Select(_ => new Voice())];

    public void Play(int voice, Sound sound, bool loop, Level level)
    {
        Stop(voice);
        (voices[voice].Waiting, voices[voice].Loops, voices[voice].Level) = (sound, loop, level);
    }

    public void Adjust(int voice, Level level)
    {
        voices[voice].Level = level;
        voices[voice].ApplyLevel();
    }

    public void Stop(int voice) => voices[voice].Stop();

    /// <summary>Call it after each frame. Until the first call the device is not touched.</summary>
    public void Update()
    {
        bank.Open();
        foreach (var voice in voices)
        {
            if (voice.Waiting is { } sound && bank.Load(sound) is { IsCompleted: true } loading)
            {
                voice.Start(loading.Result);
            }
        }
    }

    public void Dispose()
    {
        Array.ForEach(voices, voice => voice.Stop());
        bank.Finish(ClosingPatience);
    }

    private sealed class Voice
    {
        /// <summary>An instance is tied to its effect, and making a new one for every shot would allocate.</summary>
        private readonly Dictionary<SoundEffect, SoundEffectInstance> instances = [];
        private SoundEffectInstance? playing;

        public Sound? Waiting { get; set; }

        public bool Loops { get; set; }

        public Level Level { get; set; }

        public void Start(SoundEffect? effect)
        {
            Waiting = null;
            if (effect is null)
            {
                return;
            }

            if (!instances.TryGetValue(effect, out playing))
            {
                instances[effect] = playing = effect.CreateInstance();
            }

            playing.IsLooped = Loops;
            ApplyLevel();
            playing.Play();
        }

        public void ApplyLevel()
        {
            playing?.Volume = Level.Volume;
            playing?.Pan = Level.Pan;
        }

        public void Stop()
        {
            playing?.Stop();
            playing = null;
            Waiting = null;
        }
    }
}
