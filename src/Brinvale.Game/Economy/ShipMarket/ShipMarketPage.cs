namespace Brinvale.Game;

/// <summary>A page of ships in the shipyard: a place for the player's points over a grid of cards.</summary>
public sealed class ShipMarketPage : Column
{
    private const int Columns = 5;
    private const float ListHeight = 470;

    public ShipMarketPage(IEnumerable<OfferCard> cards)
    {
        Cards = [.. cards];
        var grid = new Grid(Columns, Cards) { ColumnGap = Space.Small, RowGap = Space.Small };
        Replace(Points, new Scroller(grid) { MaxHeight = ListHeight, Grow = 1 });
        Gap = Space.Small;
    }

    /// <summary>Where the lines of points stand while the page is shown.</summary>
    public Panel Points { get; } = new();

    public IReadOnlyList<OfferCard> Cards { get; }
}
