namespace Brinvale.Game;

// The client's copy of the four boosts that stay on until switched off. Only the server's replies change it.
public sealed partial class GameManager
{
    /// <summary>Powder is on.</summary>
    public bool oyuncuBarutAktiflikDurumu { get; private set; }

    /// <summary>The shield is on.</summary>
    public bool oyuncuKalkanAktiflikDurumu { get; private set; }

    /// <summary>The eagle book is on.</summary>
    public bool oyuncuKartalAktiflikDurumu { get; private set; }

    /// <summary>The tiger book is on.</summary>
    public bool oyuncuKaplanAktiflikDurumu { get; private set; }

    /// <summary>Whether one of the four toggled items is on; false for any other item.</summary>
    public bool IsSwitchedOn(Good item) => item switch
    {
        Good.Powder => oyuncuBarutAktiflikDurumu,
        Good.Shield => oyuncuKalkanAktiflikDurumu,
        Good.BookOfEagleEye => oyuncuKartalAktiflikDurumu,
        Good.BookOfTigerClaw => oyuncuKaplanAktiflikDurumu,
        _ => false,
    };

    /// <summary>Shows powder as on or off.</summary>
    public void BarutSimgesiniAcKapa(bool acikmi)
    {
        oyuncuBarutAktiflikDurumu = acikmi;
        ShowToggle(Good.Powder, acikmi);
    }

    /// <summary>Shows the shield as on or off.</summary>
    public void KalkanSimgesiniAcKapa(bool acikmi)
    {
        oyuncuKalkanAktiflikDurumu = acikmi;
        ShowToggle(Good.Shield, acikmi);
    }

    /// <summary>Shows the eagle book as on or off.</summary>
    public void KartalSimgesiniAcKapa(bool acikmi)
    {
        oyuncuKartalAktiflikDurumu = acikmi;
        ShowToggle(Good.BookOfEagleEye, acikmi);
    }

    /// <summary>Shows the tiger book as on or off.</summary>
    public void KaplanSimgesiniAcKapa(bool acikmi)
    {
        oyuncuKaplanAktiflikDurumu = acikmi;
        ShowToggle(Good.BookOfTigerClaw, acikmi);
    }

    /// <summary>Join it to redraw what shows a toggled item's state: its buttons, labels and hotbar overlay.</summary>
    [Gathers]
    private partial void ShowToggle(Good item, bool isOn);
}
