namespace Brinvale.Game;

// The client's copy of the four boosts that stay on until switched off. Only the server's replies change it.
public sealed partial class GameManager
{
    private readonly HashSet<Good> switchedOn = [];

    /// <summary>Powder is on.</summary>
    public bool oyuncuBarutAktiflikDurumu => IsSwitchedOn(Good.Powder);

    /// <summary>The shield is on.</summary>
    public bool oyuncuKalkanAktiflikDurumu => IsSwitchedOn(Good.Shield);

    /// <summary>The eagle book is on.</summary>
    public bool oyuncuKartalAktiflikDurumu => IsSwitchedOn(Good.BookOfEagleEye);

    /// <summary>The tiger book is on.</summary>
    public bool oyuncuKaplanAktiflikDurumu => IsSwitchedOn(Good.BookOfTigerClaw);

    /// <summary>Whether one of the four toggled items is on; false for any other item.</summary>
    public bool IsSwitchedOn(Good item) => switchedOn.Contains(item);

    /// <summary>Shows powder as on or off.</summary>
    public void BarutSimgesiniAcKapa(bool acikmi) => ShowSwitched(Good.Powder, acikmi);

    /// <summary>Shows the shield as on or off.</summary>
    public void KalkanSimgesiniAcKapa(bool acikmi) => ShowSwitched(Good.Shield, acikmi);

    /// <summary>Shows the eagle book as on or off.</summary>
    public void KartalSimgesiniAcKapa(bool acikmi) => ShowSwitched(Good.BookOfEagleEye, acikmi);

    /// <summary>Shows the tiger book as on or off.</summary>
    public void KaplanSimgesiniAcKapa(bool acikmi) => ShowSwitched(Good.BookOfTigerClaw, acikmi);

    private void ShowSwitched(Good item, bool isOn)
    {
        if (isOn)
        {
            switchedOn.Add(item);
        }
        else
        {
            switchedOn.Remove(item);
        }

        ShowToggle(item, isOn);
    }

    /// <summary>Join it to redraw what shows a toggled item's state: its buttons, labels and hotbar overlay.</summary>
    [Gathers]
    private partial void ShowToggle(Good item, bool isOn);
}
