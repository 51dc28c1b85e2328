using System.Runtime.CompilerServices;

namespace Brinvale.Testing;

public sealed partial class TestSea
{
    /// <summary>One frame of the server and of every client that is not suspended.</summary>
    public void Step(double seconds = StepSeconds)
    {
        elapsed += seconds;
        server?.Scene.Step(seconds);
        ThrowIfFaulted("The server", ServerLog);
        foreach (var client in clients)
        {
            client.Step(seconds);
            ThrowIfFaulted("A client", client.Log);
        }
    }

    /// <param name="step">Longer steps, up to a third of a second, get through long waits faster.</param>
    public void Run(double seconds, double step = StepSeconds)
    {
        for (var steps = (long)Math.Round(seconds / step); steps > 0; steps--)
        {
            Step(step);
        }
    }

    /// <summary>Steps until the condition holds, and fails if that takes longer than the time allowed.</summary>
    public void RunUntil(
        Func<bool> condition,
        double seconds = 10,
        [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (var waited = 0.0; !condition(); waited += StepSeconds)
        {
            if (waited > seconds)
            {
                throw new TimeoutException($"Still false after {seconds} simulated seconds: {description}");
            }

            Step();
        }
    }

    private static void ThrowIfFaulted(string who, MemoryLog log)
    {
        if (log.Errors is [var first, ..])
        {
            throw new InvalidOperationException($"{who} logged an error: {first}");
        }
    }
}
