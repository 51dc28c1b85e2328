namespace Brinvale.Engine;

/// <summary>The started components of one type, in start order. Enumerating it gives those that are running.</summary>
public sealed class ComponentList<T> : IComponentList
    where T : class
{
    private readonly List<(Component Component, T Role)> entries = [];

    public Enumerator GetEnumerator() => new(entries);

    public List<T> ToList()
    {
        var running = new List<T>();
        foreach (var item in this)
        {
            running.Add(item);
        }

        return running;
    }

    void IComponentList.Offer(Component component)
    {
        if (component is T role)
        {
            entries.Add((component, role));
        }
    }

    void IComponentList.DropDestroyed() => entries.RemoveAll(static entry => !entry.Component.IsAlive);

    public struct Enumerator(List<(Component Component, T Role)> entries)
    {
        private int index = -1;

        public readonly T Current => entries[index].Role;

        public bool MoveNext()
        {
            while (++index < entries.Count)
            {
                if (entries[index].Component.IsRunning)
                {
                    return true;
                }
            }

            return false;
        }
    }
}

internal interface IComponentList
{
    void Offer(Component component);

    void DropDestroyed();
}
