namespace Brinvale.Engine;

/// <summary>What the program round a scene supplies. The defaults need no window, sound device or disk.</summary>
public sealed record Host
{
    public required ILog Log { get; init; }

    public Preferences Preferences { get; init; } = new();

    public ICredentialStore Credentials { get; init; } = new MemoryCredentialStore();

    public IDevice Device { get; init; } = new HeadlessDevice();

    public IAudioOutput Audio { get; init; } = new SilentOutput();

    /// <summary>Seeds the scene's random source.</summary>
    public int Seed { get; init; }
}
