using static System.Environment;

namespace Brinvale.Engine;

/// <summary>Where everything that the programs store is kept.</summary>
public static class DataFolder
{
    /// <summary>The environment variable that moves it.</summary>
    public const string Variable = "BRINVALE_HOME";

    /// <summary>The full path of the folder, which need not exist yet.</summary>
    public static string Locate()
    {
        var folder = GetEnvironmentVariable(Variable) is { Length: > 0 } chosen
            ? chosen
            : Path.Combine(GetFolderPath(SpecialFolder.ApplicationData, SpecialFolderOption.DoNotVerify), "Brinvale");
        return Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
    }
}
