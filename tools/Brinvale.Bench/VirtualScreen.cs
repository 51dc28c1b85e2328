/*
 * Starts a private Xvfb display and drives the game on it through xdotool, as a player's mouse and
 * keyboard would. The constructor brings the display up, StartGame launches the game there, and
 * FocusWindowOf must come before any click, since it finds the window that clicks are aimed at.
 * Each tool and the game get their environment from Describe, which ties them to this display and
 * to one temporary folder.
 */
using System.Diagnostics;
using System.Globalization;

namespace Brinvale.Bench;

/// <summary>
/// An X server of the benchmark's own, drawn by the software renderer as the real-window tests are, on which the game
/// runs with a temporary data folder, a silent sound device and no keyring.
/// </summary>
public sealed class VirtualScreen : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("brinvale-screen-");
    private readonly Process server;
    private readonly string display;
    /// <summary>
    /// Empty until FocusWindowOf has found a window; Click passes it to xdotool.
    /// </summary>
    private string window = "";

    public VirtualScreen()
    {
        var start = new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", "1600x900x24"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        server = Process.Start(start) ?? throw new InvalidOperationException("Xvfb does not start.");
        // Xvfb picks a free display and writes its number to standard output when it is ready, so
        // this line both waits for the server and learns the number: "99" becomes ":99".
        display = ":" + server.StandardOutput.ReadLine();
        Run("setxkbmap", "us");
    }

    /// <summary>Starts the game, pointed at a practice server on a loopback port.</summary>
    public RunningGame StartGame(int port)
    {
        var home = Directory.CreateDirectory(Path.Combine(folder.FullName, "home")).FullName;
        // With two dollar signs only double braces interpolate, so single ones stay as JSON: port
        // 7000 gives { "server1": { "port": 7000 } }.
        File.WriteAllText(Path.Combine(home, "settings.json"), $$"""{ "server1": { "port": {{port}} } }""");
        var start = Describe(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet");
        start.ArgumentList.Add(typeof(DesktopApp).Assembly.Location);
        start.Environment[DataFolder.Variable] = home;
        return new RunningGame(start);
    }

    /// <summary>Waits for the game's window, and directs all input at it.</summary>
    public void FocusWindowOf(RunningGame game)
    {
        var waited = Stopwatch.StartNew();
        // The window appears some time after the process starts, so an empty result means trying
        // again until Patience runs out.
        while ((window = Search(game.Id)).Length == 0)
        {
            if (waited.Elapsed > Patience)
            {
                throw new TimeoutException("The game shows no window.");
            }

            Thread.Sleep(50);
        }

        Run("xdotool", "windowfocus", "--sync", window);
    }

    /// <summary>
    /// The pixel counts from the window's own corner, and the casts drop fractions: 412.7 becomes
    /// 412.
    /// </summary>
    public void Click(Vector2 pixel) => Run(
        "xdotool",
        "mousemove",
        "--window",
        window,
        ((int)pixel.X).ToString(CultureInfo.InvariantCulture),
        ((int)pixel.Y).ToString(CultureInfo.InvariantCulture),
        "click",
        "1");

    /// <summary>
    /// The "--" ends the options, so that a text beginning with a dash is typed and not parsed.
    /// </summary>
    public void Type(string text) => Run("xdotool", "type", "--", text);

    /// <summary>A key by its X name, such as "Return".</summary>
    public void Press(string key) => Run("xdotool", "key", key);

    public void Dispose()
    {
        if (!server.HasExited)
        {
            server.Kill();
            server.WaitForExit();
        }

        server.Dispose();
        // The game's data folder lies inside this one, so dispose of the RunningGame before the
        // screen.
        folder.Delete(recursive: true);
    }

    private string Search(int processId)
    {
        var start = Describe("xdotool");
        foreach (var argument in new[] { "search", "--onlyvisible", "--pid", $"{processId}" })
        {
            start.ArgumentList.Add(argument);
        }

        start.RedirectStandardOutput = true;
        using var search = Process.Start(start)!;
        var lines = search.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        search.WaitForExit();
        // A search that fails or finds nothing gives "", and of several windows the last one
        // listed is taken.
        return search.ExitCode == 0 && lines.Length > 0 ? lines[^1] : "";
    }

    private void Run(string tool, params string[] arguments)
    {
        var start = Describe(tool);
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        start.RedirectStandardError = true;
        using var process = Process.Start(start)!;
        // Reading to the end before waiting keeps a tool with much to say from blocking on a full
        // pipe.
        var complaint = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"{tool} failed: {complaint}");
        }
    }

    private ProcessStartInfo Describe(string program)
    {
        var start = new ProcessStartInfo(program)
        {
            Environment =
            {
                ["DISPLAY"] = display,
                ["HOME"] = folder.FullName,
                ["XDG_DATA_HOME"] = folder.FullName,
                ["XDG_RUNTIME_DIR"] = folder.FullName,
                ["DBUS_SESSION_BUS_ADDRESS"] = "disabled:",
                ["ALSOFT_DRIVERS"] = "null",
                ["LC_ALL"] = "C.UTF-8",
            },
        };
        // The environment begins as a copy of this process's own, so variables that could steer
        // the game away from the X display have to be removed explicitly.
        foreach (var unset in new[] { "WAYLAND_DISPLAY", "SDL_VIDEODRIVER", "XMODIFIERS" })
        {
            start.Environment.Remove(unset);
        }

        return start;
    }
}
