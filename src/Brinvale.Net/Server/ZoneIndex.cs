/*
 * Keeps two dictionaries in step: one finds the items of a zone, the other the zone of an item, so
 * that removal needs no search. Filing removes first, so an item moves and is never held twice.
 */
namespace Brinvale.Net;

/// <summary>Files each item under one zone.</summary>
internal sealed class ZoneIndex<T>
    where T : class
{
    private readonly Dictionary<int, HashSet<T>> members = [];
    private readonly Dictionary<T, int> zones = [];
    /// <summary>
    /// Shared by all lookups that find nothing, so callers must not change it.
    /// </summary>
    private readonly HashSet<T> none = [];

    /// <summary>Nothing is found under <see cref="NetObject.OwnerOnly"/>, where nobody sees another.</summary>
    public HashSet<T> In(int zone) => members.GetValueOrDefault(zone, none);

    public void File(T item, int zone)
    {
        Remove(item);
        if (zone == NetObject.OwnerOnly)
        {
            return;
        }

        if (!members.TryGetValue(zone, out var items))
        {
            members[zone] = items = [];
        }

        items.Add(item);
        zones[item] = zone;
    }

    public void Remove(T item)
    {
        if (zones.Remove(item, out var zone) && members[zone].Remove(item) && members[zone].Count == 0)
        {
            members.Remove(zone);
        }
    }
}
