/*
 * Tests PreferenceFile against real files in a temporary folder: what survives a round trip, and
 * what happens to damaged, half-written, locked or shared files. Most tests call Change, which
 * opens the file, edits the preferences and saves on disposal, and then Stored, which opens it
 * anew so that the values come from the disk. Both write to one log, whose warnings the tests
 * count.
 */
namespace Brinvale.Desktop.Tests;

public sealed class PreferenceFileTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly MemoryLog log = new();

    private string FilePath => folder[PreferenceFile.FileName];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ValuesComeBackWithTheirTypes()
    {
        Dictionary<string, object> values = new()
        {
            ["dil"] = int.MinValue,
            ["Dil"] = "7",
            [""] = "",
            ["line"] = "\"<b>Şç\\\n\0 Привет مرحبا ⚓🦜",
        };
        Change(preferences =>
        {
            preferences.Write("dil", int.MinValue);
            // Skips the int, which the cast to string would fail on, so "dil" has to stay the
            // first entry.
            values.Skip(1).ToList().ForEach(entry => preferences.Write(entry.Key, (string)entry.Value));
        });

        Assert.Equal(values, Stored());
        Assert.Empty(log.Lines());
    }

    [Fact]
    public void HalfOfASurrogatePairDoesNotSpoilTheFile()
    {
        // A lone surrogate has no UTF-8 form. What is stored in its place is left open; only the
        // text before it must survive.
        Change(preferences => preferences.Write("name", "Anne\ud83e"));

        Assert.StartsWith("Anne", (string)Stored()["name"]);
    }

    /// <summary>
    /// In turn: empty, cut short, zeros, not an object, a null value, a number too large for an
    /// int, and an escaped lone surrogate.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"dil\": 3, \"ses")]
    [InlineData("\0\0\0\0")]
    [InlineData("[1]")]
    [InlineData("{\"dil\": null}")]
    [InlineData("{\"dil\": 99999999999}")]
    [InlineData("{\"dil\": \"\\ud83e\"}")]
    public void DamagedFileIsSetAsideAndTheGameStartsAfresh(string content)
    {
        File.WriteAllText(FilePath, content);

        Change(preferences => preferences.Write("sis", 1));

        Assert.Equal(["sis"], Stored().Keys);
        Assert.Equal(content, File.ReadAllText(FilePath + ".damaged"));
        Assert.Single(log.Warnings);
    }

    [Fact]
    public void SaveThatWasCutShortLeavesTheOldValuesAndDoesNotHinderTheNext()
    {
        Change(preferences => preferences.Write("dil", 1));
        // Stands for a save that was stopped halfway. The result 11 shows that the 1 was read and
        // not the 2 in here, and the empty log that the leftover is no cause for a warning.
        File.WriteAllText(FilePath + ".new", "{\"dil\": 2, \"" + new string('x', 500));

        Change(preferences => preferences.Write("dil", preferences.ReadInt("dil") + 10));

        Assert.Equal(11, Stored()["dil"]);
        Assert.Empty(log.Lines());
    }

    [Fact]
    public void FileIsWholeAtEveryMomentOfBackgroundSaves()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "There a reader holds the file against being replaced.");
        Change(preferences => preferences.Write("count", 0));
        using var file = new PreferenceFile(folder.Path, log);

        for (var count = 1; count <= 20; count++)
        {
            file.Preferences.Write("count", count);
            Assert.True(SpinWait.SpinUntil(IsSaved, ChildProcess.Patience));
        }

        bool IsSaved()
        {
            // A save may still be running when this returns, so the file can lag behind the count.
            // It is asked for and read again until they agree, and each read on the way must
            // parse.
            file.SaveChanges();
            var onDisk = SettingsJson.Parse(File.ReadAllBytes(FilePath));
            Assert.NotNull(onDisk);
            return onDisk["count"].Equals(file.Preferences.ReadInt("count"));
        }
    }

    [Fact]
    public void TwoWindowsKeepEachOthersChanges()
    {
        Change(preferences => preferences.Write("dil", 1));

        Change(first =>
        {
            // The second opens, writes and closes while the first still holds the old 1. If the
            // first saved all its values and not just its change, "dil" would fall back to 1.
            Change(second => second.Write("dil", 2));
            first.Write("sis", 3);
        });

        Assert.Equal(new Dictionary<string, object> { ["dil"] = 2, ["sis"] = 3 }, Stored());
    }

    [Fact]
    public void FailingDiskIsOneWarning()
    {
        // A file stands where a folder is needed, so the home cannot be created. Both the explicit
        // save and the one on disposal fail, yet only one warning may come.
        File.WriteAllText(folder["obstacle"], "");
        using (var file = new PreferenceFile(Path.Combine(folder["obstacle"], "home"), log))
        {
            file.Preferences.Write("dil", 1);
            file.SaveChanges();
            file.Preferences.Write("dil", 2);
        }

        Assert.Single(log.Warnings);
    }

    [Fact]
    public void FileThatCouldNotBeReadIsNotReplacedByDefaults()
    {
        Change(preferences => preferences.Write("dil", 4));
        using var holder = File.Open(FilePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None);

        Change(preferences =>
        {
            // The file was locked when it was opened, so the preferences know of no "dil". The
            // lock goes before the save, which could now succeed, and the default 0 must still not
            // replace the stored 4.
            holder.Dispose();
            preferences.WriteIfMissing("dil", 0);
        });

        Assert.Equal(4, Stored()["dil"]);
        Assert.Single(log.Warnings);
    }

    private void Change(Action<Preferences> change)
    {
        using var file = new PreferenceFile(folder.Path, log);
        change(file.Preferences);
    }

    private Dictionary<string, object> Stored()
    {
        using var file = new PreferenceFile(folder.Path, log);
        // Copied so that the result does not depend on the file object, which is disposed on
        // return.
        return new Dictionary<string, object>(file.Preferences.Values);
    }
}
