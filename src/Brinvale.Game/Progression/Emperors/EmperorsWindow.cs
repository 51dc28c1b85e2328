/*
 * Lays out the cards above the row that breaks the oath; GameManager supplies the cards and the
 * action, and asks for the current oath when the window opens.
 */
namespace Brinvale.Game;

/// <summary>The four emperors side by side, and the oath's breaking under them.</summary>
public sealed class EmperorsWindow : Window
{
    public EmperorsWindow(IReadOnlyList<EmperorCard> cards, Action breakOath)
        : base(Slot.FourEmperors, Icon.Emperors)
    {
        // Kept in id order, because GameManager finds the sworn emperor's parts by position.
        Cards = cards;
        Break = new PlainButton(Slot.BreakAllegiance, breakOath, Icon.Diamond) { Visible = false };
        var breaking = new Row(new Hint(Slot.BreakAllegianceHint) { Grow = 1, MaxLines = 3 }, Break)
        {
            Gap = Space.Medium,
        };
        Content.Replace(
            new Hint(Slot.SwearAllegianceHint) { MaxLines = 4 },
            new Row(cards) { Gap = Space.Medium },
            breaking);
        Width = 1000;
    }

    public IReadOnlyList<EmperorCard> Cards { get; }

    public Button Break { get; }
}
