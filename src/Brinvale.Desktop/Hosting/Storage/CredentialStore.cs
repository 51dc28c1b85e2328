namespace Brinvale.Desktop;

/// <summary>
/// Puts a vault behind a background queue, since a keyring may take its time or ask the player for a password. The
/// game waits for it only briefly and only twice: at the first read, and when it ends.
/// </summary>
internal sealed class CredentialStore : ICredentialStore, IDisposable
{
    private readonly Dictionary<string, string> written = [];
    private readonly IVault vault;
    private readonly ILog log;
    private readonly TimeSpan patience;
    private readonly Task opening;
    private Task queue;
    private bool hasWaited;
    private volatile Dictionary<string, object>? stored;
    private volatile bool isBroken;

    public CredentialStore(IVault vault, ILog log, TimeSpan patience)
    {
        this.vault = vault;
        this.log = log;
        this.patience = patience;
        opening = Task.Factory.StartNew(() => Use(() => stored = vault.Open()), TaskCreationOptions.LongRunning);
        queue = opening;
    }

    public string Read(string name)
    {
        if (!hasWaited)
        {
            hasWaited = true;
            if (!opening.Wait(patience))
            {
                log.Warning("The system's credential store is slow to answer; going on without its passwords.");
            }
        }

        return isBroken ? "" : written.GetValueOrDefault(name) ?? stored?.GetValueOrDefault(name) as string ?? "";
    }

    public void Write(string name, string secret)
    {
        written[name] = secret;
        queue = queue.ContinueWith(_ => Use(() => vault.Write(name, secret)), TaskScheduler.Default);
    }

    public void Dispose() => queue.Wait(patience);

    private void Use(Action action)
    {
        try
        {
            if (!isBroken)
            {
                action();
            }
        }
        catch (Exception fault)
        {
            // Each system fails in its own way, and none of them is a reason to stop playing.
            isBroken = true;
            log.Warning($"No credential store works here, so passwords are not remembered ({fault.GetType().Name}).");
        }
    }
}
