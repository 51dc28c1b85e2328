namespace Brinvale.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Where diagnostic lines go. Passwords, mail addresses, codes and device identifiers never do.</summary>
public interface ILog
{
    void Write(LogLevel level, string message);
}

public static class LogExtensions
{
    extension(ILog log)
    {
        public void Info(string message) => log.Write(LogLevel.Info, message);

        /// <summary>Something outside the program misbehaved, and the program coped.</summary>
        public void Warning(string message) => log.Write(LogLevel.Warning, message);

        /// <summary>A fault of our own. Any such line fails a journey test.</summary>
        public void Error(string message) => log.Write(LogLevel.Error, message);
    }
}
