using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Brinvale.Desktop;

/// <summary>What the desktop supplies to a scene, apart from the window. Disposing of it is the final save.</summary>
internal sealed class DesktopHost : IDisposable
{
    private static readonly TimeSpan CredentialPatience = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan QuitPatience = TimeSpan.FromSeconds(3);
    private static readonly PosixSignal[] QuitSignals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private readonly PreferenceFile preferences;
    private readonly CredentialStore credentials;
    private readonly Speakers speakers;
    private readonly List<PosixSignalRegistration> signals;
    private readonly Stopwatch sinceFirstSignal = new();

    public DesktopHost(ILog log)
    {
        var folder = DataFolder.Locate();
        credentials = new CredentialStore(new SystemVault(folder), log, CredentialPatience);
        preferences = new PreferenceFile(folder, log);
        speakers = new Speakers(log);
        signals = [.. QuitSignals.Select(signal => PosixSignalRegistration.Create(signal, OnQuitSignal))];
        Services = new Host
        {
            Log = log,
            Preferences = preferences.Preferences,
            Credentials = credentials,
            Device = Device,
            Audio = speakers,
            Seed = Random.Shared.Next(),
        };
    }

    public Host Services { get; }

    public DesktopDevice Device { get; } = new();

    public void EndFrame()
    {
        speakers.Update();
        preferences.SaveChanges();
    }

    public void Dispose()
    {
        preferences.Dispose();
        credentials.Dispose();
        speakers.Dispose();
        signals.ForEach(signal => signal.Dispose());
    }

    /// <summary>
    /// Asks for an orderly end. A later signal ends a game that has not answered, but not one that follows at once:
    /// launchers pass on a signal that the game has already had from the terminal.
    /// </summary>
    private void OnQuitSignal(PosixSignalContext signal)
    {
        sinceFirstSignal.Start();
        signal.Cancel = sinceFirstSignal.Elapsed < QuitPatience;
        Device.Quit();
    }
}
