/*
 * Runs the counting probe several times on one home folder, kills it each time while a save is
 * under way, and checks that the file left behind parses and that its count has grown since the
 * last kill.
 */
using System.Diagnostics;

namespace Brinvale.Desktop.Tests;

public sealed class KilledSaveTests
{
    private const int Kills = 4;

    [Fact]
    public void AKillDuringASaveLeavesAWholeFileThatTheNextRunCarriesOnFrom()
    {
        using var desktop = Desktops.Open();
        var path = Path.Combine(desktop.Home, PreferenceFile.FileName);
        var reached = 0;
        for (var kill = 0; kill < Kills; kill++)
        {
            // Before the first save there is no file, and .NET then gives a fixed early date
            // instead of throwing, so the wait below also works in the first round.
            var lastSave = File.GetLastWriteTimeUtc(path);
            var probe = desktop.Start("Brinvale.Desktop.Probe", "count");
            using var process = Process.GetProcessById(probe.Id);
            probe.WaitUntil(() => File.GetLastWriteTimeUtc(path) != lastSave, "a finished save");
            probe.WaitUntil(() => File.Exists(path + ".new"), "a save under way");
            process.Kill();
            probe.WaitForExit();

            var stored = SettingsJson.Parse(File.ReadAllBytes(path));
            Assert.NotNull(stored);
            // Both values are written from one count, so a mix of two saves would show here.
            Assert.Equal($"{stored["count"]}", ((string)stored["padded"]).Trim());
            Assert.True((int)stored["count"] > reached);
            reached = (int)stored["count"];
        }
    }
}
