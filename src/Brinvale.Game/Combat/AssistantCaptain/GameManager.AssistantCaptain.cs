namespace Brinvale.Game;

// The assistant captain's menu and its state. The server says whether it runs; while it does, the play loop in
// GameManager.AssistantPlay.cs sails and fights for the player.
public sealed partial class GameManager
{
    private static readonly Colour RunningTint = new(1, 0, 0, 1);
    private static readonly Colour StoppedTint = new(0, 1, 0, 1);

    /// <summary>The assistant captain's window.</summary>
    public AssistantCaptainWindow AssistantCaptain => field ??= BuildAssistantCaptain();

    /// <summary>The assistant captain plays the own ship.</summary>
    public bool yardimciKaptanAktifmi { get; set; }

    /// <summary>The start/stop button, its second picture and its label.</summary>
    public IReadOnlyList<Widget> yardimciKaptanObjeler => AssistantCaptain.Controls;

    /// <summary>The toggles of the six kinds of target.</summary>
    public Toggle sistemGemiToggle => AssistantCaptain.SystemShips;

    public Toggle canavarToggle => AssistantCaptain.Creatures;

    public Toggle admiralToggle => AssistantCaptain.Admirals;

    public Toggle etkinlikGemiToggle => AssistantCaptain.EventShips;

    public Toggle sandikToggle => AssistantCaptain.Chests;

    public Toggle oyuncuToggle => AssistantCaptain.Attackers;

    /// <summary>It attacks the computer's ships.</summary>
    public bool sistemGemiYardimciKaptan { get; private set; }

    /// <summary>It attacks creatures and dragons.</summary>
    public bool canavarYardimciKaptan { get; private set; }

    /// <summary>It attacks admirals.</summary>
    public bool admiralYardimciKaptan { get; private set; }

    /// <summary>It attacks event ships.</summary>
    public bool etkinlikGemiYardimciKaptan { get; private set; }

    /// <summary>It collects chests.</summary>
    public bool sandikYardimciKaptan { get; private set; }

    /// <summary>It fights back against a player who attacks the ship.</summary>
    public bool oyuncuYardimciKaptan { get; private set; }

    /// <summary>The menu button: asks for the assistant captain's state.</summary>
    public void YardimciKaptanBilgiGoster() => Me?.YardimciKaptanBilgiGosterSQL();

    /// <summary>The start/stop button.</summary>
    public void YardimciKaptanBaslatBitir() => Me?.YardimciKaptanBaslatBitirSunucu();

    /// <summary>Copies the six toggles into the six flags.</summary>
    public void YardimciKaptanToggleDegisti()
    {
        sistemGemiYardimciKaptan = sistemGemiToggle.IsOn;
        canavarYardimciKaptan = canavarToggle.IsOn;
        admiralYardimciKaptan = admiralToggle.IsOn;
        etkinlikGemiYardimciKaptan = etkinlikGemiToggle.IsOn;
        sandikYardimciKaptan = sandikToggle.IsOn;
        oyuncuYardimciKaptan = oyuncuToggle.IsOn;
    }

    /// <summary>Shows the server's answer, and starts the play loop unless one is running.</summary>
    public void YardimciKaptanMenuDuzenle(int owned, bool running)
    {
        var window = AssistantCaptain;
        window.StartStop.Enabled = owned == 1;
        window.Locked.Visible = owned != 1;
        window.ShowRunning(running, running ? RunningTint : StoppedTint);
        if (running)
        {
            PlaceAssistant();
        }
        else
        {
            RemoveAssistant();
        }

        yardimciKaptanAktifmi = running;
        if (botuDevreyeSok is not { IsRunning: true })
        {
            botuDevreyeSok = StartRoutine(BotuDevreyeSok());
        }

        YardimciKaptanToggleDegisti();
    }

    private void PlaceAssistant()
    {
        if (MyShip is not { } ship)
        {
            return;
        }

        if (ship.Find(AssistantSensor.PlacedName) is null)
        {
            Scene.Instantiate(yardimciKaptanBot, default, ship).Name = AssistantSensor.PlacedName;
        }

        if (ship.Find(AssistantSensor.EffectName) is null)
        {
            Scene.Instantiate(yardimciKaptanKalkanEfekt, AssistantSensor.EffectHeight, ship).Name =
                AssistantSensor.EffectName;
        }
    }

    private void RemoveAssistant()
    {
        MyShip?.Find(AssistantSensor.PlacedName)?.Destroy();
        MyShip?.Find(AssistantSensor.EffectName)?.Destroy();
    }

    private AssistantCaptainWindow BuildAssistantCaptain()
    {
        var window = Windows.Add(new AssistantCaptainWindow(YardimciKaptanBaslatBitir, YardimciKaptanToggleDegisti));
        window.Opened += YardimciKaptanBilgiGoster;
        return window;
    }

    [Joins(nameof(FillMainMenu), MenuOrder.Ship + 40)]
    private void OfferAssistantCaptain(MainMenuWindow menu) =>
        menu.AddEntry(Icon.AssistantCaptain, Slot.AssistantCaptain, AssistantCaptain.Open);
}
