/*
 * Starts the probe as a separate process on a virtual desktop, sends it real clicks, keys and
 * signals, and judges it by its printed lines, its exit code, a screenshot and the files it
 * leaves. Open starts a probe and returns once it can take input. Each test has its own desktop,
 * and probes started within a test share that desktop's home folder and environment, so one run
 * can find what an earlier one stored.
 */
using SkiaSharp;

namespace Brinvale.Desktop.Tests;

/// <summary>Drives the probe, which runs at five frames a second, in a real window.</summary>
public sealed class DesktopAppTests : IDisposable
{
    private const string Probe = "Brinvale.Desktop.Probe";

    private readonly VirtualDesktop desktop = Desktops.Open();

    public void Dispose() => desktop.Dispose();

    [Fact]
    public void NoQuickClickOrCharacterIsLostInSlowFrames()
    {
        const string text = "Hello, Brinvale! ğüşİı Привет مرحبا!";
        var probe = Open();
        // Integer division puts clicks in pairs on one spot: i = 1 gives x 5, 2 and 3 give 45, 4
        // and 5 give 85, up to 285 for 14 and 15. Both clicks of a pair must arrive.
        var clicks = Enumerable.Range(1, 15).Select(i => (X: 40 * (i / 2) + 5, Y: 300)).ToList();

        clicks.ForEach(click => desktop.Click(click.X, click.Y));
        desktop.Click(7, 7, button: 5);
        desktop.Type(text);
        // Tab and BackSpace must not count as characters, or the clipboard would differ from the
        // text. F3 comes last, so its line shows that all earlier input has been handled.
        desktop.Press("Tab", "BackSpace", "F3");

        Assert.Equal("clipboard " + text, probe.WaitForLine("clipboard"));
        Assert.Equal(
            clicks.Select(click => $"down Mouse0 {click.X},{click.Y}"),
            probe.Lines.Where(line => line.Contains("Mouse")));
        Assert.Contains("wheel -1", probe.Lines);
    }

    [Fact]
    public void DrawingFollowsTheSizeOfTheWindow()
    {
        var probe = Open();
        Assert.Equal("drawn 1280x720", probe.WaitForLine("drawn"));

        desktop.Resize(1100, 800);

        probe.WaitForLine("drawn 1100x800");
        // Polled, because the size may be printed before the new frame is visible on the desktop.
        probe.WaitUntil(IsMarkedInTheCorner, "the mark");

        bool IsMarkedInTheCorner()
        {
            using var picture = desktop.Screenshot();
            // The mark is 20 pixels wide and centred on the corner at 1100,800, so 10 of them lie
            // inside the window: x 1095 falls in it and 1085 does not.
            return picture.GetPixel(1095, 795) == SKColors.Red && picture.GetPixel(1085, 795) != SKColors.Red;
        }
    }

    [Fact]
    public void EveryWayOutTellsTheSceneAndSavesWhatItWrote()
    {
        // The last way sends a second signal while the first may still be in progress, and the
        // exit code must still be 0.
        Action<ChildProcess>[] waysOut =
        [
            _ => desktop.Press("Escape"),
            probe => probe.Signal("TERM"),
            probe => Array.ForEach(["HUP", "TERM"], probe.Signal),
        ];
        foreach (var leave in waysOut)
        {
            var probe = Open();
            leave(probe);
            Assert.Equal(0, probe.WaitForExit());
        }

        using var stored = new PreferenceFile(desktop.Home, new MemoryLog());
        // Each run adds one to the number it loaded, so 3 is reached only if each of the three
        // runs saved its count.
        Assert.Equal(waysOut.Length, stored.Preferences.ReadInt("quits"));
    }

    [Theory]
    [InlineData("DISPLAY", "", "no display")]
    [InlineData("SDL_OPENGL_LIBRARY", "missing", "OpenGL")]
    public void WithoutAWindowItSaysWhyAndFails(string variable, string value, string reason)
    {
        desktop.Environment[variable] = value;
        // Started directly, since Open would wait for a "drawn" line that a probe without a window
        // does not print.
        var probe = desktop.Start(Probe);

        Assert.Equal(1, probe.WaitForExit());
        Assert.Contains(reason, Assert.Single(probe.Lines, line => line.Contains(" error: ")));
    }

    [Fact]
    public void MissingSoundDeviceAndKeyringAreOneLineEach()
    {
        desktop.Environment["ALSOFT_DRIVERS"] = "missing";
        var probe = Open();

        desktop.Type("hunter2");
        desktop.Press("F1", "F2", "Escape");

        Assert.Equal(0, probe.WaitForExit());
        Assert.Single(probe.Lines, line => line.Contains("sound device"));
        Assert.Single(probe.Lines, line => line.Contains("No credential store"));
        Assert.Contains("secret []", probe.Lines);
        AssertNoFileHolds("hunter2");
    }

    [Fact]
    public void KeyringKeepsASecretForItsOwnDataFolderOnly()
    {
        Desktops.StartKeyring(desktop);
        var probe = Open();
        desktop.Type("hunter2");
        desktop.Press("F1", "Escape");
        // The first process has to be gone, so that the next one can know the secret only from the
        // keyring.
        probe.WaitForExit();

        Assert.Equal("secret [hunter2]", ReadSecret());
        AssertNoFileHolds("hunter2");

        // The keyring is the same and still holds the secret, but a probe with another data folder
        // must not find it.
        desktop.Environment[DataFolder.Variable] = Path.Combine(desktop.Home, "other");
        Assert.Equal("secret []", ReadSecret());
    }

    private ChildProcess Open()
    {
        var probe = desktop.Start(Probe);
        // The line shows that the window exists. Only then can it be given the focus, without
        // which keys would not reach it.
        probe.WaitForLine("drawn");
        desktop.Focus(probe);
        return probe;
    }

    private string ReadSecret()
    {
        var probe = Open();
        desktop.Press("F2", "Escape");
        // Waiting for the exit also collects the last output, so the line is already there when it
        // is looked up.
        probe.WaitForExit();
        return probe.WaitForLine("secret");
    }

    private void AssertNoFileHolds(string secret) =>
        Assert.DoesNotContain(Directory.GetFiles(desktop.Home), path => File.ReadAllText(path).Contains(secret));
}
