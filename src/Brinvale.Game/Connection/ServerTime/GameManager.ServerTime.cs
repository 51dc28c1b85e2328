using System.Globalization;

namespace Brinvale.Game;

public sealed partial class GameManager
{
    public const string ServerTimeFormat = "yyyy/MM/dd HH:mm:ss";

    private Routine? clockRoutine;

    /// <summary>The server's time, at the foot of the main menu.</summary>
    public Label sunucuTarihiText => field ??= new Hint { Style = Theme.Small.Centred, Grow = 1, MaxLines = 1 };

    /// <summary>Asks for the server's time.</summary>
    public void SunucuTarihZamanCek() => Me?.SunucuTarihZamanCekSQL();

    /// <summary>Shows the server's time and lets it run on.</summary>
    public void TarihiYazdir(string gelenVeri)
    {
        ShowServerTime(gelenVeri);
        clockRoutine?.Stop();
        clockRoutine = StartRoutine(SunucuSaatiniAkanYap(gelenVeri));
    }

    /// <summary>The clock, which runs while the main menu is open.</summary>
    private IEnumerator<Wait> SunucuSaatiniAkanYap(string gelenVeri)
    {
        var culture = CultureInfo.InvariantCulture;
        if (!DateTime.TryParseExact(gelenVeri, ServerTimeFormat, culture, DateTimeStyles.None, out var time))
        {
            yield break;
        }

        while (MainMenu.Visible && time < DateTime.MaxValue.AddSeconds(-1))
        {
            yield return Wait.Seconds(1);
            time = time.AddSeconds(1);
            ShowServerTime(time.ToString(ServerTimeFormat, culture));
        }
    }

    private void ShowServerTime(string time) => sunucuTarihiText.Text = Phrase.Of($"{Slot.ServerTimeLabel} {time}");

    [Joins(nameof(FillMainMenu))]
    private void PlaceServerTime(MainMenuWindow menu)
    {
        menu.Footer.Add(sunucuTarihiText);
        menu.Opened += SunucuTarihZamanCek;
    }
}
