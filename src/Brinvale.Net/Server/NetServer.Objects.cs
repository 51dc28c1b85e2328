namespace Brinvale.Net;

public sealed partial class NetServer
{
    private readonly Dictionary<uint, NetObject> spawned = [];
    private uint lastObjectId = NetObject.LastSceneId;

    /// <summary>By id.</summary>
    public IReadOnlyDictionary<uint, NetObject> Spawned => spawned;

    /// <summary>
    /// Makes an instance of a spawnable template appear on the clients that observe its zone, as it is when the next
    /// call is sent or the step ends. Destroying it destroys it there too.
    /// </summary>
    public void Spawn(SceneObject instance)
    {
        if (!IsActive)
        {
            throw new InvalidOperationException("Only an active server can spawn.");
        }

        var identity = instance.Require<NetObject>();
        if (identity.Server is null && !identity.IsSceneObject)
        {
            identity.TemplateKey = network.Protocol.KeyOf(instance.Template);
            Add(identity, ++lastObjectId);
        }
    }

    /// <summary>Takes a connection's player from it. The object stays in the world, without an owner.</summary>
    public void RemovePlayer(NetClientConnection connection)
    {
        connection.Player?.Owner = null;
        connection.Player = null;
        Interest.Review(connection);
    }

    /// <summary>Gives a connection another player, spawning it if need be, and destroys the one that it had.</summary>
    /// <returns>False if the connection has closed, or the object is gone, not networked or someone else's.</returns>
    public bool ReplacePlayer(NetClientConnection connection, SceneObject player)
    {
        if (!connection.IsOpen || player.Get<NetObject>() is not { } identity)
        {
            return false;
        }

        if (identity.Owner is not null)
        {
            return identity.Owner == connection;
        }

        Spawn(player);
        connection.Player?.Object.Destroy();
        connection.Player = identity;
        identity.Owner = connection;
        Interest.Review(connection);
        return true;
    }

    /// <summary>Lets a client that is ready observe the world, and gives it a player that nobody else sees.</summary>
    internal void Admit(NetClientConnection connection)
    {
        Interest.Add(connection);
        if (network.PlayerTemplate is { } template)
        {
            var player = Scene.Instantiate(template);
            player.Require<NetObject>().Zone = NetObject.OwnerOnly;
            ReplacePlayer(connection, player);
        }
    }

    internal void Despawn(NetObject identity)
    {
        // Observers are to see its last changes, such as its health reaching zero.
        SendDeltas();
        Interest.Remove(identity);
        spawned.Remove(identity.Id);
        identity.Server = null;
        identity.Owner = null;
    }

    private void SpawnSceneObjects()
    {
        foreach (var sceneObject in network.SceneObjects.Values)
        {
            if (sceneObject is { Server: null, IsAlive: true })
            {
                Add(sceneObject, sceneObject.Id);
            }
        }
    }

    private void Add(NetObject identity, uint id)
    {
        identity.Identify(id);
        identity.Server = this;
        spawned.Add(id, identity);
        Interest.Review(identity);
    }
}
