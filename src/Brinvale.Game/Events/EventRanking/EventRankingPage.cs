namespace Brinvale.Game;

/// <summary>The event's first hundred by event points, and what the event's places win.</summary>
public sealed class EventRankingPage : Column
{
    private const float IconSize = 28;

    /// <summary>
    /// As tall as the lists of the window's other pages, so that opening this page neither grows nor moves the window;
    /// the awards and the table scroll within it.
    /// </summary>
    private const float BoardHeight = 462;

    public EventRankingPage()
    {
        var awards = new Scroller(new Card(new Hint(Slot.EventRankingAwards))) { Grow = 1 };
        Board = new RankingBoard(hasPodium: true, onProfile: null, beside: awards) { MaxHeight = BoardHeight };
        var heading = new Row(
            new Glyph(Icon.EventPoints, IconSize),
            new Label(Slot.EventPoint, Theme.Strong) { Colour = Palette.Gold, Anchor = Anchor.Centre })
        {
            Gap = Space.Small,
        };
        Replace(heading, Board);
        Gap = Space.Medium;
        Grow = 1;
    }

    public RankingBoard Board { get; }
}
