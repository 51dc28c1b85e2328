namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>The login canvas.</summary>
    public LoginScreen logincanvas => field ??= new LoginScreen(this);

    /// <summary>The game canvas.</summary>
    public GameView oyunicicanvas => field ??= new GameView { Visible = false };

    /// <summary>
    /// The windows of the game view. A feature declares its window so that it is built when first needed:
    /// <c>public BagWindow Bag => field ??= Windows.Add(new BagWindow(this));</c>
    /// </summary>
    public WindowLayer Windows => oyunicicanvas.Windows;

    /// <summary>Adds a window of pages to the windows, and lets every feature that joins the filler add one.</summary>
    private TabbedWindow Filled(TabbedWindow window, Action<TabbedWindow> filler)
    {
        Windows.Add(window);
        filler(window);
        return window;
    }

    /// <summary>Switches from the login screen to the game view.</summary>
    public void ShowGameView()
    {
        logincanvas.Visible = false;
        oyunicicanvas.Visible = true;
        GameViewShown();
    }

    /// <summary>Switches back to the login screen.</summary>
    public void ShowLoginScreen()
    {
        Windows.CloseAll();
        Ui.ClosePopup();
        oyunicicanvas.Visible = false;
        logincanvas.Visible = true;
        LoginScreenShown();
    }

    [Joins(nameof(StartFeatures), StartOrder.Stage)]
    private void BuildCanvases()
    {
        Ui.Root.Replace(oyunicicanvas, logincanvas);
        Ui.Clicked += () => Scene.Audio.PlayOnce(Sounds.Click);
        FillGameView(oyunicicanvas);
    }

    [Joins(nameof(StartFeatures), StartOrder.Last)]
    private void BeginOnLoginScreen() => ShowLoginScreen();

    /// <summary>
    /// Join it to put a feature's widgets into a region of the game view; the order is their order there.
    /// </summary>
    [Gathers]
    private partial void FillGameView(GameView view);

    [Gathers]
    private partial void GameViewShown();

    /// <summary>Also runs at start-up. Join it to put away what the next account must not see.</summary>
    [Gathers]
    private partial void LoginScreenShown();
}
