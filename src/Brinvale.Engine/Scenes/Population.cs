namespace Brinvale.Engine;

/// <summary>The bookkeeping of a scene's objects and components: who waits to start, who runs, who has ended.</summary>
internal sealed class Population(Faults faults)
{
    /// <summary>The lists are swept once the components ended since the last sweep exceed this share of them.</summary>
    private const int SweepShare = 4;

    private readonly Dictionary<Type, IComponentList> lists = [];
    private readonly Dictionary<string, HashSet<SceneObject>> tagged = [];
    private readonly List<(Component Component, int Life)> started = [];
    private readonly Queue<Component> starting = [];
    private readonly Queue<Component> endedComponents = [];
    private readonly Queue<SceneObject> endedObjects = [];
    private int endedSinceSweep;

    public List<SceneObject> Roots { get; } = [];

    /// <summary>Whether an entry made in this life of the component still stands for it.</summary>
    public static bool IsCurrent(Component component, int life) => component.IsAlive && component.Life == life;

    public ComponentList<T> ListOf<T>()
        where T : class
    {
        if (!lists.TryGetValue(typeof(T), out var list))
        {
            lists[typeof(T)] = list = new ComponentList<T>();
            foreach (var (component, life) in started)
            {
                if (IsCurrent(component, life))
                {
                    list.Offer(component);
                }
            }
        }

        return (ComponentList<T>)list;
    }

    public IEnumerable<SceneObject> WithTag(string tag) => tagged.GetValueOrDefault(tag) ?? [];

    public void Retag(SceneObject sceneObject, string from, string to)
    {
        tagged.GetValueOrDefault(from)?.Remove(sceneObject);
        if (to.Length == 0)
        {
            return;
        }

        if (!tagged.TryGetValue(to, out var objects))
        {
            tagged[to] = objects = [];
        }

        objects.Add(sceneObject);
    }

    public void QueueStart(Component component) => starting.Enqueue(component);

    public void QueueCleanUp(Component component) => endedComponents.Enqueue(component);

    public void QueueCleanUp(SceneObject sceneObject) => endedObjects.Enqueue(sceneObject);

    public void RunStarts()
    {
        while (starting.TryDequeue(out var component))
        {
            if (!component.LeaveStartQueue())
            {
                continue;
            }

            started.Add((component, component.Life));
            foreach (var list in lists.Values)
            {
                list.Offer(component);
            }

            faults.Guard(component, static c => c.RunStart());
        }
    }

    public void RunCleanUps()
    {
        if (endedComponents.Count + endedObjects.Count == 0)
        {
            return;
        }

        while (endedComponents.TryDequeue(out var component))
        {
            endedSinceSweep++;
            faults.Guard(component, static c => c.RunCleanUp());
        }

        // A sweep in every step would cost a pass over every running component for the few that ended in it.
        if (endedSinceSweep * SweepShare > started.Count)
        {
            Sweep();
        }

        Roots.RemoveAll(static root => !root.IsAlive);
        while (endedObjects.TryDequeue(out var sceneObject))
        {
            sceneObject.Release();
        }
    }

    private void Sweep()
    {
        endedSinceSweep = 0;
        started.RemoveAll(static entry => !IsCurrent(entry.Component, entry.Life));
        foreach (var list in lists.Values)
        {
            list.DropEnded();
        }
    }
}
