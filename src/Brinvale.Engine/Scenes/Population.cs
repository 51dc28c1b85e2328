namespace Brinvale.Engine;

/// <summary>The bookkeeping of a scene's objects and components: who waits to start, who runs, who has ended.</summary>
internal sealed class Population(Faults faults)
{
    private readonly Dictionary<Type, IComponentList> lists = [];
    private readonly Dictionary<string, HashSet<SceneObject>> tagged = [];
    private readonly List<Component> started = [];
    private readonly Queue<Component> starting = [];
    private readonly Queue<Component> endedComponents = [];
    private readonly Queue<SceneObject> endedObjects = [];

    public List<SceneObject> Roots { get; } = [];

    public ComponentList<T> ListOf<T>()
        where T : class
    {
        if (!lists.TryGetValue(typeof(T), out var list))
        {
            lists[typeof(T)] = list = new ComponentList<T>();
            started.ForEach(list.Offer);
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

            started.Add(component);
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
            faults.Guard(component, static c => c.RunCleanUp());
        }

        // The lists must have let go of a pooled object's components before the pool can hand it out again.
        started.RemoveAll(static component => !component.IsAlive);
        foreach (var list in lists.Values)
        {
            list.DropDestroyed();
        }

        Roots.RemoveAll(static root => !root.IsAlive);
        while (endedObjects.TryDequeue(out var sceneObject))
        {
            sceneObject.Release();
        }
    }
}
