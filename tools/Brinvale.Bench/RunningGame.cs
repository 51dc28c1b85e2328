using System.Diagnostics;

namespace Brinvale.Bench;

/// <summary>The game as a process of its own, with all that it has printed. Disposing of it ends the process.</summary>
public sealed class RunningGame : IDisposable
{
    private readonly List<string> lines = [];
    private readonly Process process;

    public RunningGame(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        process = Process.Start(start) ?? throw new InvalidOperationException("The game does not start.");
        process.OutputDataReceived += Keep;
        process.ErrorDataReceived += Keep;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public int Id => process.Id;

    /// <summary>The bytes of the process's memory that are in physical memory now.</summary>
    public long WorkingSet
    {
        get
        {
            process.Refresh();
            return process.HasExited ? throw Ended() : process.WorkingSet64;
        }
    }

    public bool HasSaid(string ending)
    {
        if (process.HasExited)
        {
            throw Ended();
        }

        lock (lines)
        {
            return lines.Any(line => line.EndsWith(ending, StringComparison.Ordinal));
        }
    }

    /// <summary>Fails if the game has ended or logged an error.</summary>
    public void ThrowIfFaulted()
    {
        lock (lines)
        {
            if (process.HasExited || lines.Any(line => line.Contains(" error: ", StringComparison.Ordinal)))
            {
                throw Ended();
            }
        }
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }

        process.Dispose();
    }

    private InvalidOperationException Ended()
    {
        lock (lines)
        {
            return new InvalidOperationException($"The game went wrong. It printed:\n{string.Join('\n', lines)}");
        }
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
