/*
 * Decides which connections observe which objects, in two phases. Review refiles an object by its
 * zone and notes what has changed; Settle, which NetServer runs before it sends a call, then goes
 * through the noted viewers and objects, showing and hiding as needed. Removals take effect at
 * once instead. A connection in an object's ObserverSet must have an entry in viewers, because the
 * lookups by observer throw without one.
 */
namespace Brinvale.Net;

/// <summary>
/// Keeps each client observing its own player and what is in that player's zone. It looks only at what has changed.
/// </summary>
internal sealed class Interest(WriterPool writers)
{
    private readonly Dictionary<NetClientConnection, Viewer> viewers = [];
    private readonly ZoneIndex<Viewer> viewersByZone = new();
    private readonly ZoneIndex<NetObject> objectsByZone = new();
    private readonly HashSet<Viewer> movedViewers = [];
    private readonly HashSet<NetObject> movedObjects = [];

    public void Add(NetClientConnection connection)
    {
        viewers.Add(connection, new Viewer(connection, writers));
        Review(connection);
    }

    /// <summary>Notes that its player was replaced or has moved.</summary>
    public void Review(NetClientConnection? connection)
    {
        if (connection is not null && viewers.TryGetValue(connection, out var viewer))
        {
            movedViewers.Add(viewer);
        }
    }

    /// <summary>Notes that it was spawned or is in another zone.</summary>
    public void Review(NetObject target)
    {
        objectsByZone.File(target, target.Zone);
        movedObjects.Add(target);
        // The owner's viewer takes its zone from this object, so when a player moves from zone 3
        // to 5, its viewer must be settled too. Without an owner this passes null, which is
        // ignored.
        Review(target.Owner);
    }

    public void Respawn(NetObject target)
    {
        foreach (var observer in target.ObserverSet)
        {
            if (observer != target.Owner)
            {
                viewers[observer].Hide(target);
            }
        }

        // Without this, the next Settle would not consider the object for the viewers that it was
        // just hidden from.
        Review(target);
    }

    public void Remove(NetClientConnection connection)
    {
        // A connection that ended before it was ready was never added.
        if (!viewers.Remove(connection, out var viewer))
        {
            return;
        }

        viewersByZone.Remove(viewer);
        movedViewers.Remove(viewer);
        foreach (var target in viewer.Observed)
        {
            target.ObserverSet.Remove(connection);
        }
    }

    public void Remove(NetObject target)
    {
        objectsByZone.Remove(target);
        movedObjects.Remove(target);
        // Despawn clears Owner only after this call, so the owner's viewer can still be noted and
        // settled without its player.
        Review(target.Owner);
        foreach (var observer in target.ObserverSet)
        {
            viewers[observer].Hide(target);
        }
    }

    /// <summary>Sends the spawns and despawns that the changes call for.</summary>
    public void Settle()
    {
        // Viewers go first: settling them refiles them in viewersByZone, which the pass over the
        // objects then reads.
        foreach (var viewer in movedViewers)
        {
            Settle(viewer);
        }

        foreach (var target in movedObjects)
        {
            Settle(target);
        }

        movedViewers.Clear();
        movedObjects.Clear();
    }

    private void Settle(Viewer viewer)
    {
        var player = viewer.Connection.Player;
        viewer.Zone = player?.Zone ?? NetObject.OwnerOnly;
        viewersByZone.File(viewer, viewer.Zone);
        viewer.AnnouncePlayer();
        foreach (var target in viewer.Observed)
        {
            viewer.HideUnlessVisible(target);
        }

        // The player comes first, since the hooks of other objects compare them with it.
        if (player is not null)
        {
            viewer.Show(player);
        }

        ShowZone(viewer, NetObject.Everywhere);
        // The player is filed under this zone as well, so Show meets it a second time here and has
        // to bear repeats.
        ShowZone(viewer, viewer.Zone);
    }

    private void ShowZone(Viewer viewer, int zone)
    {
        foreach (var target in objectsByZone.In(zone))
        {
            viewer.Show(target);
        }
    }

    private void Settle(NetObject target)
    {
        foreach (var observer in target.ObserverSet)
        {
            viewers[observer].HideUnlessVisible(target);
        }

        if (target.Zone == NetObject.Everywhere)
        {
            foreach (var viewer in viewers.Values)
            {
                viewer.Show(target);
            }
        }

        foreach (var viewer in viewersByZone.In(target.Zone))
        {
            viewer.Show(target);
        }
    }
}
