namespace Brinvale.Desktop;

/// <summary>Lets games that share a data folder take turns. The system lifts the lock if its holder dies.</summary>
internal static class FileLock
{
    private const int Attempts = 100;
    private const int MillisecondsBetweenAttempts = 20;

    /// <summary>Creates the folder if need be. Throws if the lock is not to be had within about two seconds.</summary>
    public static IDisposable Take(string folder, string name)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, name + ".lock");
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (attempt < Attempts && File.Exists(path))
            {
                Thread.Sleep(MillisecondsBetweenAttempts);
            }
        }
    }
}
