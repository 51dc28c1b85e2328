namespace Brinvale.Engine;

/// <summary>How a voice is heard: a volume from 0 to 1, and a pan from -1 (left) to 1 (right).</summary>
public readonly record struct Level(float Volume, float Pan = 0);

/// <summary>
/// The loudspeakers, as <see cref="Audio.Voices"/> numbered voices. It reports nothing back, so the game behaves the
/// same with a sound device and without one.
/// </summary>
public interface IAudioOutput
{
    /// <summary>Replaces whatever the voice was playing.</summary>
    void Play(int voice, Sound sound, bool loop, Level level);

    void Adjust(int voice, Level level);

    void Stop(int voice);
}

internal sealed class SilentOutput : IAudioOutput
{
    public void Play(int voice, Sound sound, bool loop, Level level)
    {
    }

    public void Adjust(int voice, Level level)
    {
    }

    public void Stop(int voice)
    {
    }
}
