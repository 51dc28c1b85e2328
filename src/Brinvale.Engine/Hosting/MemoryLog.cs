namespace Brinvale.Engine;

/// <summary>Keeps its lines for a test or a tool to look at.</summary>
public sealed class MemoryLog : ILog
{
    private readonly List<(LogLevel Level, string Message)> lines = [];

    public IReadOnlyList<string> Warnings => Lines(LogLevel.Warning);

    public IReadOnlyList<string> Errors => Lines(LogLevel.Error);

    /// <summary>The lines of one level, or all of them.</summary>
    public IReadOnlyList<string> Lines(LogLevel? level = null)
    {
        lock (lines)
        {
            return [.. lines.Where(line => level is null || line.Level == level).Select(line => line.Message)];
        }
    }

    public void Write(LogLevel level, string message)
    {
        lock (lines)
        {
            lines.Add((level, message));
        }
    }
}
