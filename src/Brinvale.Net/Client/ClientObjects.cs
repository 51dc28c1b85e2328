/*
 * Keeps a table from network ids to local copies in step with the server's messages.
 * ServerConnection passes arriving messages to the Handle methods, which validate them before
 * touching the table. Spawns and scene object states meet in Adopt, which registers a copy and
 * fills it; deltas then update single components, and despawns take copies out. The local player's
 * id is held apart from the table, so it may arrive before or after its object. NetClient calls
 * Clear when the connection ends.
 */
namespace Brinvale.Net;

/// <summary>A client's copies of the objects that it observes.</summary>
internal sealed class ClientObjects(NetworkManager network, NetConnection connection)
{
    /// <summary>A copy that the game destroyed by itself stays listed, so that news of it is no surprise.</summary>
    private readonly Dictionary<uint, NetObject> spawned = [];

    /// <summary>
    /// May name an object that has not spawned yet; Adopt compares new copies with it.
    /// </summary>
    private uint localPlayerId;

    public IReadOnlyDictionary<uint, NetObject> Spawned => spawned;

    public NetObject? LocalPlayer =>
        spawned.TryGetValue(localPlayerId, out var player) && player.IsAlive ? player : null;

    /// <summary>It comes before the player's spawn, so that the hooks of the first state know whose it is.</summary>
    public void HandleLocalPlayer(NetReader message)
    {
        var id = message.ReadUInt32();
        var isSpawnable = id is NetObject.NoId or > NetObject.LastSceneId;
        // A repeat of the current id stops here, so the components are not notified twice.
        if (!connection.Accept(message.IsComplete && isSpawnable, MessageType.LocalPlayer) || id == localPlayerId)
        {
            return;
        }

        // Must precede the new id, because LocalPlayer looks its object up by the old one.
        LocalPlayer?.IsLocalPlayer = false;
        localPlayerId = id;
        // If the copy is not here yet, Adopt sets the flag and announces it later.
        if (LocalPlayer is { } player)
        {
            player.IsLocalPlayer = true;
            AnnounceLocalPlayer(player);
        }
    }

    public void HandleSpawn(NetReader message)
    {
        var (id, templateKey) = (message.ReadUInt32(), message.ReadUInt32());
        var (position, heading) = (message.ReadVector(), message.ReadFloat());
        // A copy that died locally still occupies its id until a despawn arrives, so a spawn that
        // reuses the id earlier is refused.
        var isNew = id > NetObject.LastSceneId && !spawned.ContainsKey(id);
        if (!connection.Accept(!message.HasFailed && float.IsFinite(heading) && isNew, MessageType.Spawn))
        {
            return;
        }

        if (!network.Protocol.Templates.TryGetValue(templateKey, out var template))
        {
            connection.Warn($"Dropped a spawn of the unknown template 0x{templateKey:X8}");
            return;
        }

        // The instance has to exist before its state can be checked, since the check runs against
        // its parts. If Adopt refuses the state, the instance is destroyed again.
        var instance = network.Scene.Instantiate(template, position);
        instance.Rotation = Angles.Yaw(heading);
        if (!Adopt(instance.Require<NetObject>(), id, message, MessageType.Spawn))
        {
            instance.Destroy();
        }
    }

    public void HandleSceneObjectState(NetReader message)
    {
        var id = message.ReadUInt32();
        if (network.SceneObjects.TryGetValue(id, out var sceneObject))
        {
            Adopt(sceneObject, id, message, MessageType.SceneObjectState);
        }
        else
        {
            connection.Warn($"Dropped the state of the unknown scene object {id}");
        }
    }

    public void HandleDelta(NetReader message)
    {
        var (id, index) = (message.ReadUInt32(), message.ReadByte());
        // With two parts, indexes 0 and 1 pass and 2 is dropped.
        if (!spawned.TryGetValue(id, out var target) || index >= target.Parts.Length)
        {
            connection.Warn($"Dropped a delta for the unknown component {index} of object {id}");
            return;
        }

        var component = target.Parts.AsSpan(index, 1);
        // The check comes before the test for life, so a malformed delta is reported even when its
        // component is dead.
        if (connection.Accept(StateSections.AreWellFormed(message, component, full: false), MessageType.Delta)
            && component[0].IsAlive)
        {
            StateSections.Apply(message, component, full: false);
        }
    }

    public void HandleDespawn(NetReader message)
    {
        var id = message.ReadUInt32();
        if (!connection.Accept(message.IsComplete, MessageType.Despawn))
        {
            return;
        }

        if (spawned.Remove(id, out var copy))
        {
            Release(copy);
        }
        else
        {
            connection.Warn($"Dropped a despawn of the unknown object {id}");
        }
    }

    public void Clear()
    {
        foreach (var copy in spawned.Values)
        {
            Release(copy);
        }

        spawned.Clear();
    }

    /// <summary>
    /// Scene objects are not instantiated here, so they are left in place when their entry goes.
    /// </summary>
    private static void Release(NetObject copy)
    {
        if (!copy.IsSceneObject)
        {
            copy.Object.Destroy();
        }
    }

    private static void AnnounceLocalPlayer(NetObject player)
    {
        foreach (var component in player.Parts)
        {
            component.NotifyLocalPlayer();
        }
    }

    /// <summary>
    /// Nothing changes unless the whole state is well-formed. Id and ownership are set before Apply
    /// so that hooks can rely on them, and the announcement follows it so that components are
    /// notified with their state in place.
    /// </summary>
    private bool Adopt(NetObject copy, uint id, NetReader state, MessageType type)
    {
        if (!connection.Accept(StateSections.AreWellFormed(state, copy.Parts, full: true), type))
        {
            return false;
        }

        spawned[id] = copy;
        copy.Identify(id);
        copy.IsLocalPlayer = id == localPlayerId;
        StateSections.Apply(state, copy.Parts, full: true);
        if (copy.IsLocalPlayer)
        {
            AnnounceLocalPlayer(copy);
        }

        return true;
    }
}
