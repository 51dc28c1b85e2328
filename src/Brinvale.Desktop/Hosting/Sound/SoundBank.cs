using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace Brinvale.Desktop;

/// <summary>Opens the sound device and synthesises sounds in the background, each when it is first wanted.</summary>
internal sealed class SoundBank(ILog log)
{
    private readonly Dictionary<Sound, Task<SoundEffect?>> effects = [];
    private Task<bool>? opening;

    /// <summary>Ends with none if there is no device, or the sound's recipe is faulty.</summary>
    public Task<SoundEffect?> Load(Sound sound)
    {
        if (!effects.TryGetValue(sound, out var effect))
        {
            effects[sound] = effect = LoadWhenOpen(sound);
        }

        return effect;
    }

    /// <summary>Opens the device ahead of the first sound, which would otherwise come late.</summary>
    public Task<bool> Open() => opening ??= Task.Run(OpenDevice);

    /// <summary>The device must not be closed under work that is still using it.</summary>
    public void Finish(TimeSpan patience) => Task.WaitAll([opening ?? Task.CompletedTask, .. effects.Values], patience);

    private async Task<SoundEffect?> LoadWhenOpen(Sound sound) => await Open().ConfigureAwait(
        ConfigureAwaitOptions.ForceYielding) ? Synthesise(sound) : null;

    private bool OpenDevice()
    {
        try
        {
            NativeErrors.HushSoundErrors();
            SoundEffect.Initialize();
            return true;
        }
        catch (Exception fault) when (fault is NoAudioHardwareException or DllNotFoundException)
        {
            log.Warning("There is no sound device, so the game is silent.");
            return false;
        }
    }

    private SoundEffect? Synthesise(Sound sound)
    {
        try
        {
            var samples = sound.Samples.Span;
            var bytes = new byte[samples.Length * sizeof(short)];
            var pcm = MemoryMarshal.Cast<byte, short>(bytes.AsSpan());
            for (var i = 0; i < samples.Length; i++)
            {
                pcm[i] = (short)(samples[i] * short.MaxValue);
            }

            return new SoundEffect(bytes, Sound.SampleRate, AudioChannels.Mono);
        }
        catch (Exception fault)
        {
            log.Error(fault.ToString());
            return null;
        }
    }
}
