namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>The week's bonuses, a page of the season and event window.</summary>
    public EventCalendarPage EventCalendar => field ??= new EventCalendarPage();

    /// <summary>The label of the server's time.</summary>
    public Label etkinlikTakvimiSunucuZamaniText => EventCalendar.ServerTime;

    /// <summary>The days of each group of the week's bonuses, in the order of the week.</summary>
    public IReadOnlyList<Label> etkinlikTakvimiTextler => EventCalendar.Days;

    /// <summary>Asks for today's bonus.</summary>
    public void EtkinlikTakvimiSayfasiniAc() => Me?.EtkinlikTakvimiSayfasiniAcSQL();

    /// <summary>
    /// Writes the server's time as it came, and colours today's days green and the others red; a group that is not on
    /// the page leaves them all red.
    /// </summary>
    public void EtkinlikTakvimiSayfasiniDuzenle(int gelenDeger, string gelenZaman)
    {
        etkinlikTakvimiSunucuZamaniText.Text = Phrase.Of($"{Slot.ServerTimeLabel} {gelenZaman}");
        foreach (var days in etkinlikTakvimiTextler)
        {
            days.Colour = Palette.Loss;
        }

        if (gelenDeger >= 0 && gelenDeger < etkinlikTakvimiTextler.Count)
        {
            etkinlikTakvimiTextler[gelenDeger].Colour = Palette.Gain;
        }
        else
        {
            Log.Warning($"The server named day group {gelenDeger}, which the calendar does not have.");
        }

        EventCalendar.Mark(gelenDeger);
    }

    // Not an event button: the week's bonuses hold whether an event runs or not.
    [Joins(nameof(FillSeasonAndEvent), SeasonAndEventPage.EventCalendar)]
    private void AddEventCalendarPage(TabbedWindow window) =>
        window.AddPage(Slot.EventCalendar, EventCalendar, EtkinlikTakvimiSayfasiniAc);
}
