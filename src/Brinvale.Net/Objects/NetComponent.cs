namespace Brinvale.Net;

/// <summary>
/// A component with calls and synchronised variables. Declare them with attributes on the partial members of a
/// partial class, which is either sealed or an abstract base that several classes share.
/// </summary>
public abstract partial class NetComponent : Component
{
    private NetObject? identity;

    public NetObject NetObject => identity ??= Object.Require<NetObject>();

    public bool IsServer => Network is { Server.IsActive: true };

    /// <summary>A scene that is not the server is a client, connected or not. None is both.</summary>
    public bool IsClient => !IsServer;

    public bool IsLocalPlayer => identity is { IsLocalPlayer: true };

    internal byte Index => (byte)Array.IndexOf(NetObject.Parts, this);

    private NetworkManager? Network => field ??= Scene.FindService<NetworkManager>();

    internal void Bind(NetObject spawned)
    {
        identity = spawned;
        ClearDirtyMask();
    }

    internal void NotifyLocalPlayer() => Scene.Faults.Guard(this, static self => self.OnBecameLocalPlayer());

    /// <summary>
    /// Runs on a client when the server makes the object its player: for a new object, after the hooks of its first
    /// state and before it starts.
    /// </summary>
    protected virtual void OnBecameLocalPlayer()
    {
    }

    /// <summary>For generated senders.</summary>
    protected OutgoingCall BeginCall(uint signatureHash) =>
        new(Network ?? Scene.Service<NetworkManager>(), this, (ushort)signatureHash);
}
