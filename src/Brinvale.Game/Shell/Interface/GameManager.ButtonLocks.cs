namespace Brinvale.Game;

// A lock is bound beside a button's own handler, so that the button cannot be pressed again at once.
public sealed partial class GameManager
{
    /// <summary>The seconds of the next set-time lock.</summary>
    private float butonKapaliKalmaSuresi;

    /// <summary>Locks a button for half a second.</summary>
    public void ButonOzelligiKapatAc(Button obje) => StartRoutine(ButonOzelligiKapatAcBekleme(obje, 0.5f));

    /// <summary>Locks a button for a twentieth of a second.</summary>
    public void ButonOzelligiKapatAcBesMilisaniye(Button obje) =>
        StartRoutine(ButonOzelligiKapatAcBekleme(obje, 0.05f));

    /// <summary>Sets the length of the set-time locks that follow.</summary>
    public void ButonKacSaniyeKapaliKalacak(float sure) => butonKapaliKalmaSuresi = sure;

    /// <summary>Locks a button for the set time.</summary>
    public void ButonOzelligiSaniyeBelirleKapatAc(Button obje) =>
        StartRoutine(ButonOzelligiKapatAcBekleme(obje, butonKapaliKalmaSuresi));

    /// <summary>The one routine behind all three locks.</summary>
    private static IEnumerator<Wait> ButonOzelligiKapatAcBekleme(Button button, float seconds)
    {
        button.Enabled = false;
        yield return Wait.Seconds(seconds);
        button.Enabled = true;
    }
}
