using System.Runtime.InteropServices;

namespace Brinvale.Desktop;

/// <summary>All that the desktop supplies to a scene apart from the window. Disposing of it saves what is unsaved.</summary>
internal sealed class DesktopHost : IDisposable
{
    private static readonly TimeSpan CredentialPatience = TimeSpan.FromSeconds(1);
    private static readonly PosixSignal[] QuitSignals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private readonly PreferenceFile preferences;
    private readonly CredentialStore credentials;
    private readonly Speakers speakers;
    private readonly List<PosixSignalRegistration> signals;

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

    /// <summary>The first signal asks for an orderly end; a second one ends a game that does not answer.</summary>
    private void OnQuitSignal(PosixSignalContext signal)
    {
        signal.Cancel = !Device.IsQuitting;
        Device.Quit();
    }
}
