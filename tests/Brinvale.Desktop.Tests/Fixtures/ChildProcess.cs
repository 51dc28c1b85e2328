using System.Diagnostics;

namespace Brinvale.Desktop.Tests;

/// <summary>A process that a test started, with all that it has printed. Disposing of it ends the process.</summary>
internal sealed class ChildProcess : IDisposable
{
    /// <summary>Only a failing test waits this long.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly List<string> lines = [];
    private readonly Process process;

    /// <param name="input">What it reads before its input ends; null leaves it open for <see cref="Tell"/>.</param>
    public ChildProcess(ProcessStartInfo start, string? input = "")
    {
        start.RedirectStandardInput = start.RedirectStandardOutput = start.RedirectStandardError = true;
        process = Process.Start(start)!;
        process.OutputDataReceived += Keep;
        process.ErrorDataReceived += Keep;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        if (input is not null)
        {
            process.StandardInput.Write(input);
            process.StandardInput.Close();
        }
    }

    public int Id => process.Id;

    /// <summary>Standard output and standard error together.</summary>
    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (lines)
            {
                return [.. lines];
            }
        }
    }

    public void WaitUntil(Func<bool> condition, string what)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed > Patience || process.HasExited)
            {
                var ending = process.HasExited ? $" It ended with code {process.ExitCode}." : "";
                Assert.Fail($"Waited in vain for {what}.{ending} {Transcript()}");
            }

            Thread.Sleep(20);
        }
    }

    /// <summary>The first line that matches, which may have been printed already.</summary>
    public string WaitForLine(Func<string, bool> matches)
    {
        WaitUntil(() => Lines.Any(matches), "a line");
        return Lines.First(matches);
    }

    public string WaitForLine(string beginning) =>
        WaitForLine(line => line.StartsWith(beginning, StringComparison.Ordinal));

    /// <summary>Writes a line to its open input.</summary>
    public void Tell(string line)
    {
        process.StandardInput.WriteLine(line);
        process.StandardInput.Flush();
    }

    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), $"The process does not end. {Transcript()}");

        // Only the wait without a limit also waits for the last lines.
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Sends a signal such as "TERM", if it still runs.</summary>
    public void Signal(string name)
    {
        if (!process.HasExited)
        {
            using var kill = Process.Start("sh", ["-c", $"kill -s {name} {Id}"]);
            kill.WaitForExit();
        }
    }

    /// <summary>Ends it at once (SIGKILL where there are signals), with no chance to finish anything.</summary>
    public void Kill()
    {
        process.Kill();
        WaitForExit();
    }

    public string Transcript() => $"{process.StartInfo.FileName} printed:\n{string.Join('\n', Lines)}";

    public void Dispose()
    {
        // Asked first, so that an X server clears its socket away.
        Signal("TERM");
        if (!process.WaitForExit(TimeSpan.FromSeconds(5)))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }

        process.Dispose();
    }

    private void Keep(object sender, DataReceivedEventArgs line)
    {
        if (line.Data is not null)
        {
            lock (lines)
            {
                lines.Add(line.Data);
            }
        }
    }
}
