/*
 * Gives two figures for the login screen: the time a new process takes to say it is ready, and the
 * bytes that one idle frame allocates. For the first, the game is started several times as a real
 * process with a fresh data folder, and the median is kept. For the second, server and client run
 * inside this process, and only the client's part of each frame is counted.
 */
using System.Diagnostics;

namespace Brinvale.Bench;

public static class StartFigures
{
    /// <summary>
    /// With five samples Percentile(0.5) takes index ceil(2.5) - 1 = 2, the third smallest.
    /// </summary>
    private const int Starts = 5;
    private const int WarmUpFrames = 240;
    private const int Frames = 600;

    /// <summary>
    /// The median over first starts of the real program, from its process's start to its first frame.
    /// </summary>
    [Measures("start.login_ms")]
    public static double[] Start() => [Enumerable.Range(0, Starts).Select(_ => TimeOneStart()).Percentile(0.5)];

    /// <summary>Stepping and drawing the login screen, connected, with the caret in a field.</summary>
    [Measures("idle.alloc_bytes_per_frame")]
    public static double[] Idle()
    {
        using var window = new OffscreenWindow();
        using var sea = new TestSea();
        var client = sea.Launch();
        client.Click(client.Hub.logincanvas.LoginPlace.kullaniciaditext);
        var (serverScene, scene) = (sea.Server.Scene, client.Scene);
        var bytes = Enumerable.Range(0, WarmUpFrames + Frames).Select(_ =>
        {
            // The server steps outside the measured action, so its allocations on this thread are
            // not counted.
            serverScene.Step(TestSea.StepSeconds);
            return Measure.Bytes(() =>
            {
                scene.Step(TestSea.StepSeconds);
                window.Draw(scene);
            });
        });
        // The query is lazy: ToList plays all 840 frames in order, then the first 240 are dropped.
        return [bytes.ToList().Skip(WarmUpFrames).Average()];
    }

    private static double TimeOneStart()
    {
        var home = Directory.CreateTempSubdirectory("brinvale-");
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            ArgumentList = { typeof(DesktopApp).Assembly.Location },
            Environment = { [DataFolder.Variable] = home.FullName, ["SDL_VIDEODRIVER"] = "offscreen" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        try
        {
            // ReadLine gives null once the game closes its output, which ends the loop and leads
            // to the exception below.
            while (game.StandardOutput.ReadLine() is { } line)
            {
                if (line.EndsWith("is ready.", StringComparison.Ordinal))
                {
                    return clock.Elapsed.TotalMilliseconds;
                }
            }

            var complaint = game.StandardError.ReadToEnd();
            throw new InvalidOperationException($"The game ended before its first frame: {complaint}");
        }
        finally
        {
            // A game that became ready is still running here, and must be gone before its data
            // folder is deleted.
            game.Kill();
            game.WaitForExit();
            home.Delete(recursive: true);
        }
    }
}
