/*
 * Builds a grid of day squares above one claim button. Each square stacks a chest and a seal, and
 * ShowDays leaves just one of the two visible. GameManager clamps the count that the server
 * reports and hands it to ShowDays; a click on the button goes back through the hub, and the
 * squares change only with the next report.
 */
namespace Brinvale.Game;

/// <summary>The month of daily login rewards: a square for each day, sealed once claimed, and the claim.</summary>
public sealed class DailyLoginWindow : Window
{
    public const int Days = 30;

    private const int Columns = 6;
    private const float SealSize = 46;

    private readonly Column[] days;
    private readonly Glyph[] chests = [.. Enumerable.Range(0, Days).Select(_ => new Glyph(Icon.Gifts, SealSize))];

    public DailyLoginWindow(GameManager hub)
        : base(Slot.DailyLogin, Icon.DailyLogin)
    {
        Width = 620;
        gunlukGirisTamamlandiObje = [.. Enumerable.Range(0, Days).Select(_ => new Glyph(Icon.Claimed, SealSize))];
        // Seal, chest and square share one index, which ShowDays relies on, so the seals must be
        // built first.
        days = [.. gunlukGirisTamamlandiObje.Select((seal, day) => Day(seal, chests[day], day))];
        Claim = new GoldButton(Slot.Collect, hub.DailyLoginOdulAl, Icon.Gifts) { Enabled = false, MinWidth = 200 };
        Content.Replace(
            new Grid(Columns, days) { ColumnGap = Space.Small, RowGap = Space.Small },
            new Row(new Spacer(), Claim, new Spacer()));
    }

    /// <summary>The seals of the days, from the first.</summary>
    public IReadOnlyList<Widget> gunlukGirisTamamlandiObje { get; }

    public Button Claim { get; }

    /// <summary>Seals the days that are claimed, and lights the one whose reward is open.</summary>
    public void ShowDays(int claimed, bool isOpen)
    {
        // Indexes start at 0, so the claimed count is also the index of the next day: with 3
        // claimed and a reward open, squares 0 to 2 are sealed and square 3, labelled day 4,
        // lights up.
        foreach (var (day, seal) in gunlukGirisTamamlandiObje.Index())
        {
            seal.Visible = day < claimed;
            chests[day].Visible = !seal.Visible;
            days[day].Background = isOpen && day == claimed ? Skins.WellFocused : Skins.Card;
        }

        Claim.Enabled = isOpen;
    }

    private static Column Day(Widget seal, Widget chest, int day)
    {
        (seal.Anchor, chest.Anchor) = (Anchor.Centre, Anchor.Centre);
        return new Column(
            new Label(Phrase.Of($"{Slot.Day} {day + 1}"), Theme.Small.Centred) { Colour = Palette.Cream },
            new Panel(chest, seal) { Height = SealSize })
        {
            Background = Skins.Card,
            Padding = Space.Small,
            Gap = Space.Tiny,
        };
    }
}
