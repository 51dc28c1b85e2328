/*
 * Lays out the tower menu once, in the constructor, and leaves its contents to GameManager. When
 * the server's reply comes, GameManager writes the bank labels, sets each site's card and has the
 * plan show the island. A press on a build button goes through its card to onBuild, and
 * GameManager sends the site and kind as an order.
 */
namespace Brinvale.Game;

/// <summary>The towers of the fleet's island: the bank and the prices at its head, over the island's plan.</summary>
public sealed class TowerMenuWindow : Window
{
    private const float PriceIconSize = 30;

    /// <param name="onBuild">A build button's press, by its site (1 to 12) and the kind of tower it builds.</param>
    public TowerMenuWindow(Action<int, int> onBuild)
        : base(Slot.Towers, Icon.FleetTower)
    {
        // Sites[0] is site 1, so its button for kind 2 calls onBuild(1, 2), sent as "1:2".
        // GameManager finds cards and buttons by position, so the order must stay rising.
        Sites = [.. Enumerable.Range(1, GameManager.TowerSites)
            .Select(site => new TowerSiteCard(site, kind => onBuild(site, kind)))];
        Plan = new IslandPlan(Sites) { Anchor = Anchor.Centre };
        var bank = new Card(
            new Heading(Slot.FleetBank),
            new BalanceBar(
                BalanceBar.Chip(Good.Gold, filoKasasindakiPara),
                BalanceBar.Chip(Good.Diamond, filoKasasindakiElmas))
            {
                Anchor = Anchor.Left,
            });
        var prices = new Card(
            new Row(TowerData.Loaded.Fleet.Select(Price)) { Gap = Space.Large },
            new Hint(Slot.TowerPriceDoubled) { Style = Theme.Small, MaxLines = 2 })
        {
            Grow = 1,
        };
        Content.Replace(new Row(bank, prices) { Gap = Space.Medium }, Plan);
    }

    /// <summary>
    /// Created by its initialiser, which runs before the constructor body puts it in the bank card.
    /// </summary>
    public Label filoKasasindakiPara { get; } = BalanceBar.Amount();

    public Label filoKasasindakiElmas { get; } = BalanceBar.Amount();

    /// <summary>Sites 1 to 12.</summary>
    public IReadOnlyList<TowerSiteCard> Sites { get; }

    public IslandPlan Plan { get; }

    /// <summary>
    /// The type is the kind's position in the fleet list, which also picks its portrait.
    /// </summary>
    private static Widget Price(TowerKind kind, int type)
    {
        // A kind without a price shows 0 gold and 0 diamonds.
        var price = kind.Price ?? new TowerPrice(0, 0);
        return new Row(
            new Glyph(Bestiary.FleetTowers[type].Portrait, PriceIconSize),
            new Column(
                new Label(kind.Title, Theme.Strong) { Colour = Palette.Cream },
                new Row(Amount(Good.Gold, price.Gold), Amount(Good.Diamond, price.Diamonds)) { Gap = Space.Small })
            {
                Gap = 0,
            })
        {
            Gap = Space.Small,
        };
    }

    private static Row Amount(Good currency, long amount) => new(
        new Glyph(Currencies.Picture(currency), 16),
        new Label(amount.Grouped, Theme.Small) { Colour = Palette.Muted })
    {
        Gap = Space.Tiny,
    };
}
