namespace Brinvale.Engine;

/// <summary>A piece of state or behaviour on a <see cref="SceneObject"/>.</summary>
public abstract class Component : Entity
{
    private SceneObject? owner;
    private bool isQueued;

    public SceneObject Object => owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object yet.");

    public sealed override Scene Scene => Object.Scene;

    /// <summary>A disabled component takes no part in steps or drawing; its routines go on.</summary>
    public bool Enabled { get; set; } = true;

    public bool HasStarted { get; private set; }

    /// <summary>Alive, started, enabled and on an object that is active in the scene.</summary>
    public bool IsRunning => IsAlive && HasStarted && Enabled && Object.IsActiveInScene;

    protected Clock Clock => Scene.Clock;

    protected ILog Log => Scene.Log;

    /// <summary>Removes the component from its object for good.</summary>
    public sealed override void Destroy()
    {
        if (IsAlive)
        {
            End();
            Object.Remove(this);
        }
    }

    /// <summary>Runs once, as it is added to its object.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>
    /// Runs before its first update, once its object is active, in the order in which components were added.
    /// On a pooled object it runs again in each life.
    /// </summary>
    protected virtual void Start()
    {
    }

    /// <summary>Runs at the end of the step that destroyed it. On a pooled object, reset the state here.</summary>
    protected virtual void OnDestroy()
    {
    }

    internal void Attach(SceneObject sceneObject)
    {
        owner = sceneObject;
        OnCreate();
        QueueStart();
    }

    internal void QueueStart()
    {
        if (!HasStarted && !isQueued && Object.IsActiveInScene)
        {
            isQueued = true;
            Scene.Population.QueueStart(this);
        }
    }

    /// <summary>False if it was destroyed or hidden while it waited.</summary>
    internal bool LeaveStartQueue()
    {
        isQueued = false;
        return IsAlive && Object.IsActiveInScene;
    }

    internal void RunStart()
    {
        HasStarted = true;
        Start();
    }

    internal void End()
    {
        IsAlive = false;
        Scene.Population.QueueCleanUp(this);
    }

    internal void RunCleanUp() => OnDestroy();

    internal override void Revive()
    {
        base.Revive();
        HasStarted = false;
        QueueStart();
    }
}
