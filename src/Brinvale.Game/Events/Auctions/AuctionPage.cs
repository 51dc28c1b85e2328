namespace Brinvale.Game;

/// <summary>An auction's page: its offers as cards, and the time that the round has left.</summary>
public sealed class AuctionPage : Column
{
    private const int Columns = 4;

    public AuctionPage(IReadOnlyList<AuctionOffer> offers, IReadOnlyList<TextField> fields, Action<int> onBid)
    {
        Cards = [.. offers.Select((offer, index) => new AuctionCard(offer, fields[index], () => onBid(index + 1)))];
        var grid = new Grid(Math.Min(Columns, Cards.Count), Cards) { ColumnGap = Space.Small, RowGap = Space.Small };
        Content = new Column(grid) { Anchor = Anchor.Top };
        var ends = new Row(new Glyph(Icon.Auctions, Theme.ControlHeight), EndsIn)
        {
            Gap = Space.Small,
            Anchor = Anchor.Centre,
        };
        Replace(ends, new Scroller(Content) { Grow = 1 });
        Gap = Space.Medium;
    }

    public IReadOnlyList<AuctionCard> Cards { get; }

    /// <summary>The list that scrolls, whose height the tender's reply sets.</summary>
    public Column Content { get; }

    /// <summary>How long the round has left, or that it is closed.</summary>
    public Label EndsIn { get; } = new(Phrase.Empty, Theme.Strong) { Colour = Palette.Cream, MaxLines = 2 };
}
