/*
 * Runs drawing jobs one after another on a single background thread, while each caller blocks
 * until its own job is done. Run queues a job, Serve hands it the shared window, and the result or
 * the fault travels back through a TaskCompletionSource. A job must not call Run itself, since it
 * would wait for the very thread that it occupies.
 */
using System.Collections.Concurrent;

namespace Brinvale.Desktop.Tests;

/// <summary>The one thread on which this process may draw, with its window.</summary>
internal static class GraphicsThread
{
    private static readonly BlockingCollection<Action<Lazy<OffscreenWindow>>> Jobs = Start();

    public static T Run<T>(Func<OffscreenWindow, T> job)
    {
        var outcome = new TaskCompletionSource<T>();
        Jobs.Add(window =>
        {
            try
            {
                outcome.SetResult(job(window.Value));
            }
            catch (Exception fault)
            {
                // Passing the fault on keeps the loop alive for later jobs; GetResult rethrows it
                // in the caller without an AggregateException around it.
                outcome.SetException(fault);
            }
        });
        return outcome.Task.GetAwaiter().GetResult();
    }

    private static BlockingCollection<Action<Lazy<OffscreenWindow>>> Start()
    {
        var jobs = new BlockingCollection<Action<Lazy<OffscreenWindow>>>();
        // The loop has no end, as nothing completes the collection, so a foreground thread would
        // keep the process from exiting.
        new Thread(Serve) { IsBackground = true }.Start();
        return jobs;

        void Serve()
        {
            // The window is created on this thread by the first job that asks for it. Lazy keeps a
            // fault of its factory, so if the creation fails, later jobs get the same exception.
            var window = new Lazy<OffscreenWindow>(static () => new OffscreenWindow());
            foreach (var job in jobs.GetConsumingEnumerable())
            {
                job(window);
            }
        }
    }
}
