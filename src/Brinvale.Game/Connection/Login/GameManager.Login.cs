namespace Brinvale.Game;

public sealed partial class GameManager
{
    private const string NoDeviceModel = "NullDondu";

    /// <summary>How long the special login pair shows the game view.</summary>
    private const double SpecialPairSeconds = 5;

    /// <summary>The user name of the last login press.</summary>
    public string oyuncukullaniciadi { get; private set; } = "";

    /// <summary>The rights that the last accepted login gave; none on the login screen.</summary>
    public Rights Rights
    {
        get;
        set
        {
            field = value;
            ShowStaffControls(value);
        }
    }

    /// <summary>The account object.</summary>
    public KullaniciKaydet Accounts => Scene.Service<KullaniciKaydet>();

    /// <summary>What identifies this device to the server, which the login and the chat send.</summary>
    public string DeviceIdentifier => Scene.Device is var device && device.UniqueId.Length > 0
        ? device.UniqueId
        : device.Name;

    private SceneObject Backdrop => field ??= LoginBackdrop.Create(Scene);

    /// <summary>Logs in with what the login form holds.</summary>
    public void GirisYap()
    {
        var form = logincanvas.LoginPlace;
        oyuncukullaniciadi = form.kullaniciaditext.Text;
        codePlace.Visible = !GameSettings.Matches(Settings.SpecialLoginName, oyuncukullaniciadi);
        if (GameSettings.Matches(Settings.SpecialLoginPair, oyuncukullaniciadi)
            && form.sifretext.Text == oyuncukullaniciadi)
        {
            ShowGameView();
            After(SpecialPairSeconds, OyundanHemenCik);
            return;
        }

        var device = Scene.Device;
        OyunNetworkManager.Instance.GirisButonundanGirisYap(
            oyuncukullaniciadi,
            form.sifretext.Text,
            Version,
            DeviceIdentifier,
            device.Model.Length > 0 ? device.Model : NoDeviceModel,
            device.Kind.ToString());
    }

    /// <summary>The server has turned a login down, so it must not be sent again at each reconnection.</summary>
    public void ShowRefusal(Phrase reason)
    {
        OyunNetworkManager.Instance.ForgetLogin();
        ShowLoginMessage(reason);
    }

    /// <summary>Shows a message on the login screen, returning there if the game view is showing.</summary>
    public void ShowLoginMessage(Phrase message)
    {
        if (!logincanvas.Visible)
        {
            ShowLoginScreen();
        }

        logincanvas.LoginPlace.kullanicilogintext.Text = message;
    }

    /// <summary>Join it to show or hide a control that only administrators or moderators have.</summary>
    [Gathers]
    private partial void ShowStaffControls(Rights rights);

    [Joins(nameof(LoginScreenShown))]
    private void ShowBackdrop()
    {
        Rights = Rights.None;
        Backdrop.Active = true;
        Scene.Camera = Backdrop.Find("Camera")?.Get<Camera>();
    }

    [Joins(nameof(GameViewShown))]
    private void HideBackdrop() => Backdrop.Active = false;
}
