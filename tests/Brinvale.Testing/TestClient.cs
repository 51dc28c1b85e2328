namespace Brinvale.Testing;

/// <summary>
/// A whole game client without its window. Reading <see cref="Scene"/>, or anything reached through it, makes this
/// client's scene the current one.
/// </summary>
public sealed partial class TestClient
{
    private readonly TestSea sea;
    private readonly Scene scene;
    private double? suspendedFor;

    internal TestClient(TestSea sea, Host host)
    {
        this.sea = sea;
        Link = sea.Network.CreateLink();
        scene = GameScene.CreateClient(host, sea.Settings, Link);
        scene.ScreenSize = sea.ScreenSize;
    }

    /// <summary>Its own line to the server, which a test can cut, silence or slow.</summary>
    public SimulatedLink Link { get; }

    public Scene Scene
    {
        get
        {
            scene.Enter();
            return scene;
        }
    }

    public MemoryLog Log => (MemoryLog)scene.Log;

    public HeadlessDevice Device => (HeadlessDevice)scene.Device;

    public GameManager Hub => Scene.Service<GameManager>();

    public OyunNetworkManager Connection => Scene.Service<OyunNetworkManager>();

    public Player Me => Hub.Me ?? throw new InvalidOperationException("The client has no ship.");

    public string LastLogbookLine => Hub.LastEvent.SonOlaylarText.Text.ToString();

    /// <summary>Fills in the login form and presses its button, without waiting for the answer.</summary>
    public void LogIn(string name, string password = TestSea.Password)
    {
        Fill(Hub.logincanvas.LoginPlace.kullaniciaditext, name);
        Fill(Hub.logincanvas.LoginPlace.sifretext, password);
        Click(Slot.Login);
    }

    /// <summary>Opens a feature from the main menu, and gives the server a moment to fill it.</summary>
    public void OpenFromMenu(Phrase entry)
    {
        Click(Slot.Menu);
        Click(entry, within: Hub.MainMenu);
        sea.Run(0.25);
    }

    /// <summary>The names of the commands that it sends from now on.</summary>
    public List<string> RecordCommands()
    {
        var names = new List<string>();
        Connection.Client.CallSent += call => names.Add(call.Name);
        return names;
    }

    /// <summary>The system suspends the application for a while, during which the rest of the sea goes on.</summary>
    public void Suspend(double seconds)
    {
        scene.NotifyPaused(true);
        suspendedFor = 0;
        sea.Run(seconds);
        scene.Step(suspendedFor.Value);
        suspendedFor = null;
        scene.NotifyPaused(false);
    }

    /// <summary>Ends the client, and gives its stores for launching it again.</summary>
    public Host Quit()
    {
        scene.NotifyQuitting();
        sea.Remove(this);
        return scene.Host;
    }

    internal void Step(double seconds)
    {
        if (suspendedFor is null)
        {
            scene.Step(seconds);
        }

        suspendedFor += seconds;
    }
}
