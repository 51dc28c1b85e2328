using System.Diagnostics;
using System.Globalization;
using SkiaSharp;

namespace Brinvale.Testing;

/// <summary>
/// An X server of a test's own, on which programs run with a temporary data folder, a silent sound device and no
/// keyring. Positions are pixels of the window.
/// </summary>
public sealed class VirtualDesktop : IDisposable
{
    private readonly Stack<ChildProcess> processes = [];
    private readonly TemporaryFolder folder;
    private string window = "";

    /// <param name="width">Wide enough for several windows side by side, when a test plays more than one.</param>
    public VirtualDesktop(int width = 1600)
    {
        ThrowWithout(Tools);
        folder = new TemporaryFolder();
        Environment = new()
        {
            ["HOME"] = folder.Path,
            ["XDG_DATA_HOME"] = folder.Path,
            ["XDG_RUNTIME_DIR"] = folder.Path,
            [DataFolder.Variable] = Home,
            ["DBUS_SESSION_BUS_ADDRESS"] = "disabled:",
            ["ALSOFT_DRIVERS"] = "null",
            ["WAYLAND_DISPLAY"] = null,
            ["SDL_VIDEODRIVER"] = null,
            ["XMODIFIERS"] = null,
            ["LC_ALL"] = "C.UTF-8",
        };
        try
        {
            var server = Spawn(
                "Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", $"{width}x900x24", "-fbdir", folder.Path]);
            Environment["DISPLAY"] = ":" + server.WaitForLine(line => int.TryParse(line, out _));
            Run("setxkbmap", "us,ru,ara,tr");
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>What it needs installed.</summary>
    public static IReadOnlyList<string> Tools { get; } = ["Xvfb", "xdotool", "setxkbmap"];

    /// <summary>What <see cref="StartKeyring"/> needs installed besides.</summary>
    public static IReadOnlyList<string> KeyringTools { get; } = ["dbus-daemon", "dbus-send", "gnome-keyring-daemon"];

    /// <summary>The data folder of the programs.</summary>
    public string Home => folder["home"];

    /// <summary>What the next program starts with; null removes a variable.</summary>
    public Dictionary<string, string?> Environment { get; }

    /// <summary>Starts a program that was built beside the tests, such as "Brinvale.Desktop".</summary>
    public ChildProcess Start(string assembly, params string[] arguments) =>
        Spawn("dotnet", [Built(assembly), .. arguments]);

    /// <summary>Starts such a program with its input left open, to be told lines.</summary>
    public ChildProcess StartListening(string assembly, params string[] arguments) =>
        Spawn("dotnet", [Built(assembly), .. arguments], input: null);

    /// <summary>Waits for the program's window, and directs all that follows at it.</summary>
    public void Focus(ChildProcess program)
    {
        string[] query = ["search", "--onlyvisible", "--pid", $"{program.Id}"];
        program.WaitUntil(
            () =>
            {
                using var search = new ChildProcess(Describe("xdotool", query));
                window = search.WaitForExit() == 0 ? search.Lines[^1] : "";
                return window.Length > 0;
            },
            "a window");
        Run("xdotool", "windowfocus", "--sync", window);
    }

    /// <summary>Moves the window that input is directed at, its top left corner to a point of the screen.</summary>
    public void Move(int x, int y) => Run("xdotool", "windowmove", "--sync", window, $"{x}", $"{y}");

    /// <summary>Buttons are 1 left, 2 middle and 3 right; 4 and 5 turn the wheel.</summary>
    public void Click(int x, int y, int button = 1) =>
        Run("xdotool", "mousemove", "--window", window, $"{x}", $"{y}", "click", "--delay", "0", $"{button}");

    /// <summary>Presses the left button at one point, moves in steps to another, and lets go there.</summary>
    public void Drag(int fromX, int fromY, int toX, int toY)
    {
        const int Steps = 8;
        Run("xdotool", "mousemove", "--window", window, $"{fromX}", $"{fromY}", "mousedown", "1");
        for (var step = 1; step <= Steps; step++)
        {
            var (x, y) = (fromX + (toX - fromX) * step / Steps, fromY + (toY - fromY) * step / Steps);
            Run("xdotool", "mousemove", "--window", window, $"{x}", $"{y}", "sleep", "0.05");
        }

        Run("xdotool", "mouseup", "1");
    }

    public void Type(string text) => Run("xdotool", "type", "--", text);

    /// <summary>Keys by their X names, such as "Return" or "ctrl+a".</summary>
    public void Press(params string[] keys) => Run("xdotool", ["key", .. keys]);

    public void Resize(int width, int height) => Run("xdotool", "windowsize", window, $"{width}", $"{height}");

    /// <summary>The window as it is on the screen, for the caller to dispose of.</summary>
    public SKBitmap Screenshot()
    {
        var geometry = Run("xdotool", "getwindowgeometry", "--shell", window)
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        var area = SKRectI.Create(geometry["X"], geometry["Y"], geometry["WIDTH"], geometry["HEIGHT"]);
        return ScreenDump.Read(folder["Xvfb_screen0"], area);
    }

    /// <summary>Gives the programs started after this a real, unlocked and empty keyring.</summary>
    public void StartKeyring()
    {
        ThrowWithout(KeyringTools);
        var bus = Spawn("dbus-daemon", ["--session", "--nofork", "--print-address"]);
        Environment["DBUS_SESSION_BUS_ADDRESS"] = bus.WaitForLine("unix:");
        var keyring = Spawn("gnome-keyring-daemon", ["--foreground", "--unlock", "--components=secrets"], "password");
        string[] listNames = ["--print-reply", "--dest=org.freedesktop.DBus", "/", "org.freedesktop.DBus.ListNames"];
        keyring.WaitUntil(
            () => Run("dbus-send", listNames).Any(line => line.Contains("org.freedesktop.secrets")),
            "the keyring");
    }

    public void Dispose()
    {
        while (processes.TryPop(out var process))
        {
            process.Dispose();
        }

        folder.Dispose();
    }

    /// <summary>The first of the tools that no folder of the search path holds, if any.</summary>
    public static string? FirstMissing(IEnumerable<string> tools)
    {
        var folders = (System.Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        return tools.FirstOrDefault(tool => !folders.Any(path => File.Exists(Path.Combine(path, tool))));
    }

    private static void ThrowWithout(IEnumerable<string> tools)
    {
        if (FirstMissing(tools) is { } missing)
        {
            throw new InvalidOperationException($"{missing} is not installed.");
        }
    }

    private static string Built(string assembly) => Path.Combine(AppContext.BaseDirectory, assembly + ".dll");

    private IReadOnlyList<string> Run(string tool, params string[] arguments)
    {
        using var process = new ChildProcess(Describe(tool, arguments));
        if (process.WaitForExit() != 0)
        {
            throw new InvalidOperationException(process.Transcript());
        }

        return process.Lines;
    }

    private ChildProcess Spawn(string program, string[] arguments, string? input = "")
    {
        processes.Push(new ChildProcess(Describe(program, arguments), input));
        return processes.Peek();
    }

    private ProcessStartInfo Describe(string program, string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments);
        foreach (var (name, value) in Environment)
        {
            start.Environment[name] = value;
        }

        return start;
    }
}
