/*
 * Builds one card per season offer when the window is constructed and sets them in a row under a
 * balance bar. A click on a card hands its row number to the hub, which opens the purchase
 * question for that row. The hub later hides cards by the same index and writes the Bronze into
 * the label, so cards must stay in offer order.
 */
namespace Brinvale.Game;

/// <summary>The four offers for the season's Bronze, under the Bronze that the player has.</summary>
public sealed class SeasonMarketWindow : Window
{
    public SeasonMarketWindow(GameManager hub, IReadOnlyList<MarketOffer> offers)
        : base(Slot.SeasonMarket, Icon.Bronze)
    {
        sezonMarketNesneler = [.. offers.Select((offer, row) => Card(hub, offer, row))];
        Content.Replace(
            new BalanceBar(BalanceBar.Chip(Good.Bronze, sezonEldekiBronzText)),
            new Row(sezonMarketNesneler) { Gap = Space.Small });
    }

    /// <summary>The Bronze that the player has.</summary>
    public Label sezonEldekiBronzText { get; } = BalanceBar.Amount();

    /// <summary>The offers in row order.</summary>
    public IReadOnlyList<OfferCard> sezonMarketNesneler { get; }

    /// <summary>What the question names for a row.</summary>
    public static Phrase Goods(MarketOffer offer) => offer.Goods is [var goods]
        ? PurchaseDialog.Named(Phrase.Of($"{goods.Count.Grouped} X {MarketText.Name(goods.Good)}"))
        : PurchaseDialog.Named(Slot.SpecialShip);

    private static OfferCard Card(GameManager hub, MarketOffer offer, int row)
    {
        void Ask() => hub.SezonEsyaAlmaArayuzGetir(row);
        OfferCard card;
        // Matches only a list of exactly one item; an offer with none or several is drawn as a
        // ship.
        if (offer.Goods is [var goods])
        {
            var item = Item.Of(goods.Good);
            card = new OfferCard(item.Picture, MarketText.Count(goods), Ask);
            card.Describe(item.Effect);
            card.Tooltip = BagRow.All.FirstOrDefault(bagged => bagged.Good == goods.Good) is { } bagRow
                ? Tips.Text(bagRow.Description)
                : null;
        }
        else
        {
            // An unlisted ship type gives null, which leaves the card without a portrait and the
            // name blank instead of throwing.
            var ship = ShipCatalogue.All.FirstOrDefault(model => model.Type == offer.Ship);
            card = new OfferCard(ship?.Look.Portrait, Slot.SpecialShip, Ask);
            card.Describe(Phrase.Of($"{ship?.Name}\n{Slot.NoExtraBonus}"));
        }

        card.ShowPrice(offer.Price);
        return card;
    }
}
