/*
 * Keeps a client's picture of the scene in step with the server's record of it. Show and Hide
 * change Observed and the target's ObserverSet together, then send the message that makes the
 * client follow. HideUnlessVisible applies the zone rule and leaves the rest to Hide.
 * AnnouncePlayer is separate: it tells the client which object is its own, and only when that has
 * changed.
 */
namespace Brinvale.Net;

/// <summary>What one client has been shown, and the messages that change it.</summary>
internal sealed class Viewer(NetClientConnection connection, WriterPool writers)
{
    private uint announcedPlayerId;

    public NetClientConnection Connection => connection;

    public HashSet<NetObject> Observed { get; } = [];

    /// <summary>The zone that it is filed under. Without a player that is the one which shows nothing.</summary>
    public int Zone { get; set; } = NetObject.OwnerOnly;

    public void AnnouncePlayer()
    {
        var id = connection.Player?.Id ?? NetObject.NoId;
        if (id != announcedPlayerId)
        {
            announcedPlayerId = id;
            using var message = writers.Begin(MessageType.LocalPlayer, id);
            connection.Send(message);
        }
    }

    public void HideUnlessVisible(NetObject target)
    {
        // Two OwnerOnly zones are equal but must not count as a match, or those filed nowhere
        // would see each other.
        var isInZone = target.Zone == NetObject.Everywhere || (target.Zone == Zone && Zone != NetObject.OwnerOnly);
        if (!isInZone && target != connection.Player)
        {
            Hide(target);
        }
    }

    public void Hide(NetObject target)
    {
        // Nothing here checks that the target was observed, so a needless call still sends a
        // despawn.
        Observed.Remove(target);
        target.ObserverSet.Remove(connection);
        using var message = writers.Begin(MessageType.Despawn, target.Id);
        connection.Send(message);
    }

    public void Show(NetObject target)
    {
        if (!Observed.Add(target))
        {
            return;
        }

        target.ObserverSet.Add(connection);
        var type = target.IsSceneObject ? MessageType.SceneObjectState : MessageType.Spawn;
        using var message = writers.Begin(type, target.Id);
        if (!target.IsSceneObject)
        {
            message.Writer.WriteUInt32(target.TemplateKey);
            message.Writer.WriteVector(target.Object.Position);
            message.Writer.WriteFloat(Angles.HeadingOf(target.Object.Forward));
        }

        StateSections.Write(message.Writer, target.Parts, full: true);
        connection.Send(message);
    }
}
