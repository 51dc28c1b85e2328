namespace Brinvale.Game;

/// <summary>
/// The account object: tests the login screen's account forms, sends them and shows the server's answers. Nobody owns
/// it, so any client may send its commands. Each carries the sender's ship, which a server must not take on trust.
/// </summary>
public sealed partial class KullaniciKaydet : NetComponent
{
    /// <summary>The answer to the first of two steps that means success. It is no text slot.</summary>
    public const int CodeSent = 1;

    private const double ButtonLockSeconds = 5;
    private const double RestartSeconds = 1;

    /// <summary>The own ship.</summary>
    private static SceneObject? myship => GameManager.gm.MyShip;

    private static LoginScreen Screen => GameManager.gm.logincanvas;

    /// <summary>The menu of account changes.</summary>
    private AccountMenu ReplacePlace => field ??= Screen.AddForm(new AccountMenu(this, Screen));

    public void ShowLogin() => Screen.Show(Screen.LoginPlace);

    public void ShowAccountMenu() => Screen.Show(ReplacePlace);

    /// <summary>The connect button.</summary>
    public void SunucuyaBaglanmayiDene()
    {
        var network = OyunNetworkManager.Instance;
        if (network.Client.IsConnected)
        {
            Screen.OyunaBaglanButon.Visible = false;
        }
        else if (network.Client.IsActive)
        {
            network.StopClient();
            After(RestartSeconds, SunucuyaGecBaglan);
        }
        else
        {
            SunucuyaGecBaglan();
        }
    }

    protected override void OnCreate() => Scene.Provide(this);

    private static void ShowFirstStep(int answer, AccountForm form, AccountForm codePanel)
    {
        if (answer == CodeSent)
        {
            form.Warning.Text = codePanel.Warning.Text = Phrase.Empty;
            Screen.Show(codePanel);
        }
        else
        {
            form.ShowAnswer(answer);
        }
    }

    private void ShowSecondStep(bool isDone, AccountForm form, AccountForm codePanel, Slot failure)
    {
        if (codePanel.Passes((!isDone, failure)))
        {
            form.Clear();
            ShowLogin();
        }
    }

    /// <summary>Starts the client.</summary>
    private static void SunucuyaGecBaglan() => OyunNetworkManager.Instance.StartClient();

    /// <summary>Has a button ignore presses for a while, so that nobody floods a mailbox.</summary>
    private void ButonuPasifYap(Button butonum) => StartRoutine(ButonuTekrarAktifYap(butonum));

    /// <summary>The routine of that lock.</summary>
    private static IEnumerator<Wait> ButonuTekrarAktifYap(Button buton)
    {
        buton.Listens = false;
        yield return Wait.Seconds(ButtonLockSeconds);
        buton.Listens = true;
    }
}
