namespace Brinvale.Engine;

/// <summary>The boundary round handlers, updates and routines: a fault ends only the code that raised it.</summary>
public sealed class Faults(ILog log)
{
    private readonly HashSet<(Type, string?)> seen = [];

    /// <summary>Logs the fault with its stack, once however often the same place raises it.</summary>
    public void Report(Exception fault)
    {
        if (seen.Add((fault.GetType(), fault.StackTrace)))
        {
            log.Error(fault.ToString());
        }
    }

    /// <summary>Takes the argument apart so that callers can pass a static lambda, which allocates nothing.</summary>
    public void Guard<T>(T argument, Action<T> action)
    {
        try
        {
            action(argument);
        }
        catch (Exception fault)
        {
            Report(fault);
        }
    }
}
