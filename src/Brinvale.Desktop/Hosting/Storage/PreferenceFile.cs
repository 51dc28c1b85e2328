namespace Brinvale.Desktop;

/// <summary>
/// Keeps preferences on disk. A save lays only this game's own changes over what the file holds by then, so that two
/// windows do not undo each other's settings.
/// </summary>
internal sealed class PreferenceFile : IDisposable
{
    public const string FileName = "preferences.json";

    private readonly string folder;
    private readonly string path;
    private readonly ILog log;

    /// <summary>If the file could not be read, the game's defaults must not replace what it holds.</summary>
    private readonly bool wasRead;

    private Dictionary<string, object> saved = [];
    private Task saving = Task.CompletedTask;
    private long revision;
    private bool hasWarned;

    public PreferenceFile(string folder, ILog log)
    {
        this.folder = folder;
        this.log = log;
        path = Path.Combine(folder, FileName);
        wasRead = UseDisk(() => saved = Read());
        foreach (var (key, value) in saved)
        {
            if (value is int number)
            {
                Preferences.Write(key, number);
            }
            else
            {
                Preferences.Write(key, (string)value);
            }
        }

        revision = Preferences.Revision;
    }

    public Preferences Preferences { get; } = new();

    /// <summary>For every frame: starts a save in the background if one is needed and none is running.</summary>
    public void SaveChanges()
    {
        if (Preferences.Revision != revision && saving.IsCompleted)
        {
            StartSaving();
        }
    }

    /// <summary>Saves what is left, and waits for it.</summary>
    public void Dispose()
    {
        saving.Wait();
        Save(new Dictionary<string, object>(Preferences.Values));
    }

    private void StartSaving()
    {
        revision = Preferences.Revision;
        var snapshot = new Dictionary<string, object>(Preferences.Values);
        saving = Task.Run(() => Save(snapshot));
    }

    private void Save(Dictionary<string, object> snapshot)
    {
        var changes = snapshot.Except(saved).ToList();
        if (wasRead && changes.Count > 0 && UseDisk(() => Merge(changes, snapshot)))
        {
            saved = snapshot;
        }
    }

    private void Merge(List<KeyValuePair<string, object>> changes, Dictionary<string, object> snapshot)
    {
        using var turn = FileLock.Take(folder, "preferences");
        var values = new Dictionary<string, object>(snapshot);
        foreach (var (key, value) in Read().Concat(changes))
        {
            values[key] = value;
        }

        var draft = path + ".new";
        using (var stream = File.Create(draft))
        {
            stream.Write(SettingsJson.Format(values));
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }

    private Dictionary<string, object> Read()
    {
        if (!File.Exists(path))
        {
            return [];
        }

        if (SettingsJson.Parse(File.ReadAllBytes(path)) is { } values)
        {
            return values;
        }

        var aside = path + ".damaged";
        File.Move(path, aside, overwrite: true);
        log.Warning($"The preference file was damaged and has been set aside as {aside}.");
        return [];
    }

    private bool UseDisk(Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            if (!hasWarned)
            {
                hasWarned = true;
                log.Warning($"Preferences cannot be kept: {fault.Message}");
            }

            return false;
        }
    }
}
