using System.Globalization;

namespace Brinvale.Game;

public sealed partial class GameManager
{
    private const float LastEventSeconds = 5;

    /// <summary>The number of entries made, by which a hide timer knows whether a newer one came.</summary>
    private int sonOlaySayac;

    public LogbookWindow Logbook => field ??= Windows.Add(new LogbookWindow());

    public LastEventBox LastEvent => field ??= new LastEventBox();

    /// <summary>
    /// Makes a logbook entry: shows it for a moment, and keeps it with its time among the last forty.
    /// </summary>
    public void SonOLayYazdir(Phrase yazilacakolay)
    {
        // The line over the sea follows a language switch; the logbook keeps what was said in the words it was said in.
        LastEvent.SonOlaylarText.Text = yazilacakolay;
        var text = Phrase.FromMarkup(yazilacakolay.ToMarkup());
        LastEvent.Visible = true;

        for (var age = LogbookWindow.Lines - 1; age > 0; age--)
        {
            var newer = Preferences.ReadString(PreferenceKey.LogbookLine(age - 1));
            Preferences.Write(PreferenceKey.LogbookLine(age), newer);
        }

        var stamp = Scene.Device.Now.ToString("G", CultureInfo.CurrentCulture);
        var line = Phrase.Of($"<color=yellow>[{stamp}]</color>  {text}");
        Preferences.Write(PreferenceKey.LogbookLine(0), line.ToMarkup());
        SeyirDefteriDoldur();
        StartRoutine(SeyirDefteriniGecKapatZamanlayici(LastEventSeconds, LastEvent, ++sonOlaySayac));
    }

    /// <summary>Fills the logbook window from the stored lines.</summary>
    [Joins(nameof(StartFeatures), StartOrder.Restore)]
    private void SeyirDefteriDoldur() =>
        Logbook.Show(age => Phrase.FromMarkup(Preferences.ReadString(PreferenceKey.LogbookLine(age))));

    /// <summary>Hides the last event, unless a newer one has started its own timer.</summary>
    private IEnumerator<Wait> SeyirDefteriniGecKapatZamanlayici(float gelenZaman, Widget gelenObje, int gelenID)
    {
        yield return Wait.Seconds(gelenZaman);
        if (gelenID == sonOlaySayac)
        {
            gelenObje.Visible = false;
        }
    }

    /// <summary>
    /// Over the windows, above the bottom region: the answer to a click in a window, such as an item used from the bag,
    /// would otherwise lie hidden under the window.
    /// </summary>
    [Joins(nameof(FillGameView), 10)]
    private void PlaceLastEvent(GameView view) => view.Over.Add(LastEvent);

    [Joins(nameof(FillMainMenu), MenuOrder.System)]
    private void OfferLogbook(MainMenuWindow menu) => menu.AddEntry(Icon.Logbook, Slot.Logbook, Logbook.Open);
}
