/*
 * Builds one end of a session, server or client alike, from a simulated link: a scene with a log,
 * a manager and a lobby. Session steps the scene, and tests compare the ends through Sees and
 * CopyOf. NotingManager records connection events in the order in which they come.
 */
namespace Brinvale.Net.Tests;

/// <summary>One scene with its manager and lobby.</summary>
internal sealed class Side
{
    public Side(SimulatedLink link)
    {
        Link = link;
        // Log is already set here, since property initialisers run before the constructor's body.
        Scene = new Scene(new Host { Log = Log });
        Manager = Scene.Create("Network").Add(new NotingManager(link) { PlayerTemplate = Avatar.Template });
        var lobby = Scene.Create("Lobby");
        lobby.Add(new NetObject(Lobby.SceneId));
        Lobby = lobby.Add(new Lobby());
    }

    public SimulatedLink Link { get; }

    public MemoryLog Log { get; } = new();

    public Scene Scene { get; }

    public NotingManager Manager { get; }

    public Lobby Lobby { get; }

    public NetClient Client => Manager.Client;

    /// <summary>
    /// Fails while there is no local player; Session.Connect waits for one before it returns.
    /// </summary>
    public Avatar Own => Client.LocalPlayer!.Object.Require<Avatar>();

    /// <summary>The avatars by their names and the monsters by their kinds, sorted.</summary>
    public string[] Sees =>
    [
        .. Scene.All<Avatar>().ToList().Select(avatar => avatar.Name)
            .Concat(Scene.All<Monster>().ToList().Select(monster => monster.Object.Name))
            .Order(),
    ];

    /// <summary>
    /// Matches by network id and throws unless this scene holds exactly one such component.
    /// </summary>
    public T CopyOf<T>(T original)
        where T : NetComponent => Scene.All<T>().ToList().Single(copy => copy.NetObject.Id == original.NetObject.Id);
}

internal sealed class NotingManager(INetwork network) : NetworkManager(SampleProtocol.Instance, network)
{
    public List<string> Notes { get; } = [];

    public bool KeepsPlayers { get; set; }

    protected internal override void OnClientConnected()
    {
        base.OnClientConnected();
        Notes.Add("connected");
    }

    protected internal override void OnClientDisconnected() => Notes.Add($"disconnected, active {Client.IsActive}");

    protected internal override void OnServerDisconnected(NetClientConnection connection)
    {
        Notes.Add($"lost {connection.Id}");
        // The player must be taken from the connection before the base method deals with the loss.
        if (KeepsPlayers)
        {
            Server.RemovePlayer(connection);
        }

        base.OnServerDisconnected(connection);
    }

    protected override void OnClientStarted() => Notes.Add("started");
}
