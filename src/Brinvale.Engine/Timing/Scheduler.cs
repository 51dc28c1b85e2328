namespace Brinvale.Engine;

/// <summary>Wakes routines and destroys objects when their time has come. What is not yet due costs nothing.</summary>
internal sealed class Scheduler(Clock clock, Faults faults)
{
    /// <summary>Sixty steps of a sixtieth must count as a second, whatever rounding the sum has gathered.</summary>
    private const double Tolerance = 1e-6;

    private readonly PriorityQueue<Routine, (double Due, long Order)> onGameTime = new();
    private readonly PriorityQueue<Routine, (double Due, long Order)> onRealTime = new();
    private readonly PriorityQueue<Ref<Entity>, double> doomed = new();
    private long order;

    public Routine Start(Entity owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        Resume(routine);
        return routine;
    }

    public void DestroyAfter(Entity entity, double seconds) =>
        doomed.Enqueue(entity, clock.Time + double.MaxNumber(seconds, 0));

    public void RunDue()
    {
        RunDue(onGameTime, clock.Time);
        RunDue(onRealTime, clock.RealTime);
        while (doomed.TryPeek(out _, out var due) && due <= clock.Time + Tolerance)
        {
            doomed.Dequeue().Value?.Destroy();
        }
    }

    private void RunDue(PriorityQueue<Routine, (double Due, long Order)> queue, double now)
    {
        while (queue.TryPeek(out _, out var turn) && turn.Due <= now + Tolerance)
        {
            Resume(queue.Dequeue());
        }
    }

    private void Resume(Routine routine)
    {
        if (routine.Resume(faults) is not { } wait)
        {
            return;
        }

        // Always beyond the tolerance, so that a routine never wakes in the step in which it paused.
        var duration = wait.Duration > 2 * Tolerance ? wait.Duration : 2 * Tolerance;
        var (queue, now) = wait.IsRealTime ? (onRealTime, clock.RealTime) : (onGameTime, clock.Time);
        queue.Enqueue(routine, (now + duration, order++));
    }
}
