namespace Brinvale.Game;

/// <summary>
/// The week's recurring bonuses, a card for each group of days with the one of today marked, and the server's time in
/// UTC, by which the days change.
/// </summary>
public sealed class EventCalendarPage : Column
{
    private const float IconSize = 56;
    private const float MarkSize = 24;

    private readonly List<Card> cards = [];

    public EventCalendarPage()
    {
        var groups = CalendarDays.Week;
        Days = [.. groups.Select(group => new Label(group.Names, Theme.Heading.Centred) { MaxLines = 2 })];
        Marks = [.. groups.Select(_ => new Glyph(Icon.Tick, MarkSize) { Anchor = Anchor.Centre, Visible = false })];
        foreach (var (index, group) in groups.Index())
        {
            var bonus = new Body(group.Bonus) { Style = Theme.Body.Centred, MaxLines = 3 };
            cards.Add(new Card(
                new Glyph(Currencies.Picture(group.Good), IconSize) { Anchor = Anchor.Centre },
                Days[index],
                bonus,
                new Panel(Marks[index]) { MinHeight = MarkSize })
            {
                Grow = 1,
                Gap = Space.Medium,
                Padding = Space.Large,
            });
        }

        var time = new Row(new Glyph(Icon.Server, MarkSize), ServerTime) { Gap = Space.Small, Anchor = Anchor.Centre };
        Replace(
            new Heading(Slot.EventCalendar) { Style = Theme.Heading.Centred },
            new Row(cards) { Gap = Space.Medium },
            time);
        Gap = Space.Large;
        Grow = 1;
    }

    /// <summary>The days of each group, in the order of the week, coloured by whether they are today's.</summary>
    public IReadOnlyList<Label> Days { get; }

    /// <summary>Marks today's group beside its colour.</summary>
    public IReadOnlyList<Widget> Marks { get; }

    public Label ServerTime { get; } = new(Phrase.Empty, Theme.Strong) { Colour = Palette.Cream };

    /// <summary>Raises today's card, if any, and lowers the others.</summary>
    public void Mark(int today)
    {
        foreach (var (index, card) in cards.Index())
        {
            card.Background = index == today ? Skins.WellFocused : Skins.Card;
            Marks[index].Visible = index == today;
        }
    }
}
