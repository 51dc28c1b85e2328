/*
 * Steps the scene at up to 60 times a second on the thread that calls Run, until SIGINT or SIGTERM
 * sets the stopping event. A second thread only reads console lines into a queue; the loop runs
 * them between steps, so operator commands never overlap a step.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Brinvale.PracticeServer;

/// <summary>Steps the server in real time until it is told to stop, and runs what its operator types.</summary>
internal sealed class ServerLoop : IDisposable
{
    private static readonly TimeSpan Period = TimeSpan.FromSeconds(1 / 60.0);

    private static readonly Dictionary<string, Action<GameManager>> OperatorCommands = new()
    {
        ["status"] = hub => hub.Scene.Log.Info(GameManager.LoglariGeriYolla()),
        ["metrics"] = hub => hub.LogPerformanceMetrics(),
        ["observers"] = hub => hub.LeakKontrol(),
        ["collect"] = hub => hub.SunucununicindenGecDuzelt(),
    };

    private readonly Scene scene;
    private readonly ManualResetEventSlim stopping = new();
    private readonly ConcurrentQueue<string> typed = [];
    private readonly PosixSignalRegistration[] signals;

    public ServerLoop(Scene scene)
    {
        this.scene = scene;
        signals = [StopOn(PosixSignal.SIGINT), StopOn(PosixSignal.SIGTERM)];
    }

    public void Run()
    {
        // A background thread, because a blocked ReadLine would otherwise keep the process alive
        // after the loop ends.
        new Thread(ReadTypedLines) { IsBackground = true }.Start();
        var previous = Stopwatch.GetTimestamp();
        // The wait both paces the loop and notices a stop. Time spent in the last step is
        // deducted: after 5 ms of work it waits about 11.7 ms, and after 20 ms not at all. The
        // clamp matters because Wait throws on most negative timeouts.
        while (!stopping.Wait(Max(Period - Stopwatch.GetElapsedTime(previous), TimeSpan.Zero)))
        {
            var now = Stopwatch.GetTimestamp();
            scene.Step(Stopwatch.GetElapsedTime(previous, now).TotalSeconds);
            previous = now;
            RunTypedLines();
        }

        scene.NotifyQuitting();
    }

    public void Dispose() => Array.ForEach(signals, signal => signal.Dispose());

    private static TimeSpan Max(TimeSpan first, TimeSpan second) => first > second ? first : second;

    private PosixSignalRegistration StopOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // Cancels the signal's default termination, so that Run can leave its loop and notify the
        // scene of quitting.
        context.Cancel = true;
        stopping.Set();
    });

    private void ReadTypedLines()
    {
        while (Console.ReadLine() is { } line)
        {
            typed.Enqueue(line.Trim());
        }
    }

    private void RunTypedLines()
    {
        using var scope = scene.Enter();
        while (typed.TryDequeue(out var line))
        {
            if (OperatorCommands.TryGetValue(line, out var command))
            {
                command(GameManager.gm);
            }
            else
            {
                scene.Log.Info($"Commands: {string.Join(", ", OperatorCommands.Keys)}");
            }
        }
    }
}
