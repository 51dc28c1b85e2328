namespace Brinvale.Net;

/// <summary>An object's identity on the network. Its <see cref="NetComponent"/>s are on the same object.</summary>
public sealed class NetObject : Component
{
    /// <summary>The <see cref="Zone"/> that every connection observes.</summary>
    public const int Everywhere = -1;

    /// <summary>The <see cref="Zone"/> of an object that only its owner observes, such as a new player.</summary>
    public const int OwnerOnly = -2;

    internal const uint NoId = 0;
    internal const uint LastSceneId = byte.MaxValue;

    /// <summary>For a template, whose instances get their ids as they are spawned.</summary>
    public NetObject()
    {
    }

    /// <summary>
    /// For an object that both sides create by themselves, after their <see cref="NetworkManager"/>. Every connection
    /// observes it, and a client keeps it when the connection ends.
    /// </summary>
    public NetObject(byte sceneId)
    {
        ArgumentOutOfRangeException.ThrowIfZero(sceneId);
        Id = sceneId;
    }

    /// <summary>The same on both sides; 0 while it is not spawned.</summary>
    public uint Id { get; private set; }

    /// <summary>On a client: it is this client's player.</summary>
    public bool IsLocalPlayer { get; internal set; }

    /// <summary>On the server: the connection whose player it is.</summary>
    public NetClientConnection? Owner { get; internal set; }

    /// <summary>
    /// On the server: a connection observes the objects in its player's zone. A change takes effect before the next
    /// call is sent or at the end of the step, so move the object before sending anything.
    /// </summary>
    public int Zone
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Server?.Interest.Review(this);
            }
        }
    } = Everywhere;

    /// <summary>On the server: the connections that it is spawned on.</summary>
    public IReadOnlyCollection<NetClientConnection> Observers => ObserverSet;

    internal HashSet<NetClientConnection> ObserverSet { get; } = [];

    internal bool IsSceneObject => Id is > NoId and <= LastSceneId;

    /// <summary>The server that has it spawned.</summary>
    internal NetServer? Server { get; set; }

    internal uint TemplateKey { get; set; }

    /// <summary>Its networked components, which the wire names by their place in this list.</summary>
    internal NetComponent[] Parts => field ??= [.. Object.Components.OfType<NetComponent>()];

    /// <summary>On the server: all its observers but its owner get it anew. Only a spawn carries a position.</summary>
    public void Respawn() => Server?.Interest.Respawn(this);

    internal void Identify(uint id)
    {
        Id = id;
        foreach (var component in Parts)
        {
            component.Bind(this);
        }
    }

    protected override void OnCreate()
    {
        if (IsSceneObject)
        {
            Scene.Service<NetworkManager>().SceneObjects.Add(Id, this);
        }
    }

    protected override void OnDestroy() => Server?.Despawn(this);
}
