namespace Brinvale.Game;

/// <summary>Puts together the one scene that the program runs from start to end.</summary>
public static class GameScene
{
    public const string Title = "Brinvale";

    /// <summary>The ids of the networked objects that both sides create for themselves.</summary>
    private const byte HubId = 1;
    private const byte AccountsId = 2;

    public static Scene CreateClient(Host host, GameSettings settings, INetwork network) =>
        Create(host, settings, network, new Ui(new InlineSprites()));

    /// <summary>The same scene without an interface. The caller starts the server in it.</summary>
    public static Scene CreateAuthority(Host host, GameSettings settings, INetwork network) =>
        Create(host, settings, network, ui: null);

    private static Scene Create(Host host, GameSettings settings, INetwork network, Ui? ui)
    {
        var scene = new Scene(host);
        using var scope = scene.Enter();
        scene.Provide(settings);
        scene.Provide(SeaChart.Navigation);

        // Components start in the order in which they are added.
        scene.Create("NetworkManager").Add(new OyunNetworkManager(network));
        if (ui is not null)
        {
            scene.Create("Interface").Add(ui);
            scene.Create("DilSistemi").Add(new DilSistemi());
        }

        var hub = scene.Create("GameManager");
        hub.Add(new GameManager());
        hub.Add(new NetObject(HubId));

        var accounts = scene.Create("KullaniciKaydet");
        accounts.Add(new KullaniciKaydet());
        accounts.Add(new NetObject(AccountsId));
        if (ui is not null)
        {
            accounts.Add(new IOSicinAyarlar());
        }

        return scene;
    }
}
