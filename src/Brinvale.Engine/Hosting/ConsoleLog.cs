namespace Brinvale.Engine;

/// <summary>Writes time-stamped lines to the terminal; warnings and errors go to standard error.</summary>
public sealed class ConsoleLog : ILog
{
    public void Write(LogLevel level, string message)
    {
        var stream = level == LogLevel.Info ? Console.Out : Console.Error;
        stream.WriteLine($"{DateTime.Now:HH:mm:ss} {level.ToString().ToLowerInvariant()}: {message}");
    }
}
