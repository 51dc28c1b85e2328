namespace Brinvale.Engine;

/// <summary>Something in a scene that can be destroyed: an object or one of its components.</summary>
public abstract class Entity
{
    /// <summary>False from the moment it is destroyed.</summary>
    public bool IsAlive { get; private protected set; } = true;

    public abstract Scene Scene { get; }

    /// <summary>Counts the trips through a pool, so that a reference to an earlier life reads as empty.</summary>
    internal int Life { get; private set; }

    /// <summary>It stops and reads as empty at once; its clean-up runs at the end of the step.</summary>
    public abstract void Destroy();

    /// <summary>Destroys it after a span of game time, unless it is gone by then.</summary>
    public void DestroyAfter(double seconds) => Scene.Scheduler.DestroyAfter(this, seconds);

    /// <summary>Runs the steps up to their first wait now, and the rest in later steps while this lives.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Scene.Scheduler.Start(this, steps);

    /// <summary>Calls the action after a span of game time, unless this is gone by then.</summary>
    public Routine After(double seconds, Action action) => StartRoutine(Delay(seconds, action));

    internal virtual void Revive()
    {
        Life++;
        IsAlive = true;
    }

    private static IEnumerator<Wait> Delay(double seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
