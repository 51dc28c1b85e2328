namespace Brinvale.Engine;

/// <summary>The handle of a timed routine or a delayed call.</summary>
public sealed class Routine
{
    private readonly Ref<Entity> owner;
    private readonly IEnumerator<Wait> steps;
    private bool isStopped;
    private bool isResumed;

    internal Routine(Entity owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
    }

    /// <summary>False once it has finished, failed, been stopped or lost its owner.</summary>
    public bool IsRunning => !isStopped && owner.Value is not null;

    /// <summary>Ends it at its current wait, running its finally blocks. A routine may stop itself.</summary>
    public void Stop()
    {
        isStopped = true;
        if (!isResumed)
        {
            steps.Dispose();
        }
    }

    /// <summary>Runs to the next wait; gives none when the routine is over.</summary>
    internal Wait? Resume(Faults faults)
    {
        isResumed = true;
        try
        {
            if (IsRunning && !steps.MoveNext())
            {
                isStopped = true;
            }
        }
        catch (Exception fault)
        {
            isStopped = true;
            faults.Report(fault);
        }

        isResumed = false;
        if (IsRunning)
        {
            return steps.Current;
        }

        faults.Guard(this, static routine => routine.Stop());
        return null;
    }
}
