namespace Brinvale.Engine;

/// <summary>The started components of one type, in start order. Enumerating it gives those that are running.</summary>
/// <remarks>
/// An entry names the life of its component, so that one left over from an earlier life is passed over until the
/// list is next swept, even once a pool has handed the component out again.
/// </remarks>
public sealed class ComponentList<T> : IComponentList
    where T : class
{
    private readonly List<(Component Component, T Role, int Life)> entries = [];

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
            entries.Add((component, role, component.Life));
        }
    }

    void IComponentList.DropEnded() =>
        entries.RemoveAll(static entry => !Population.IsCurrent(entry.Component, entry.Life));

    public struct Enumerator(List<(Component Component, T Role, int Life)> entries)
    {
        private int index = -1;

        public readonly T Current => entries[index].Role;

        public bool MoveNext()
        {
            while (++index < entries.Count)
            {
                var (component, _, life) = entries[index];
                if (component.IsRunning && component.Life == life)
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

    /// <summary>Lets go of the entries of components that have ended, or have begun another life since.</summary>
    void DropEnded();
}
