/*
 * Builds the premium market's cards once and groups them into headed sections inside a scrolling
 * list. A click on a card passes its row number to the hub, which asks the purchase question. When
 * the server's reply arrives, the hub hides or shows single cards and then calls ShowSections,
 * which must come last because it reads their visibility.
 */
namespace Brinvale.Game;

/// <summary>The thirty offers for Vorn Coin, in sections, under the player's balances.</summary>
public sealed class PremiumMarketWindow : Window
{
    private const int CardsAcross = 5;
    private const float ListHeight = 500;

    /// <summary>The sections line by line: the two small ones share the first.</summary>
    private static readonly PremiumGroup[][] Lines =
    [
        [PremiumGroup.Vip, PremiumGroup.Packages],
        [PremiumGroup.Chests],
        [PremiumGroup.Gold],
        [PremiumGroup.Diamonds],
        [PremiumGroup.Medals],
        [PremiumGroup.Specials],
    ];

    /// <summary>
    /// Filled by Section while the constructor lays out the lines. A group missing from Lines gets
    /// no entry here, and its cards appear nowhere.
    /// </summary>
    private readonly Dictionary<PremiumGroup, Widget> sections = [];

    public PremiumMarketWindow(GameManager hub, IReadOnlyList<PremiumRow> rows, IReadOnlyList<MarketOffer> offers)
        : base(Slot.VornCoin, Icon.VornCoin)
    {
        Width = 1100;
        // Set before any section is built, since Section picks its cards from here by row number.
        // That works only while rows arrive in number order.
        Cards = [.. rows.Select(row => Card(hub, row, offers[row.Number]))];
        // The query is lazy: Section runs when the lines are enumerated, and a second enumeration
        // would build new sections.
        var lines = Lines.Select(line => new Row(line.Select(group => Section(group, rows))) { Gap = Space.Large });
        var list = new Column(lines)
        {
            Gap = Space.Large,
        };
        Content.Replace(
            hub.Purse(BalanceBar.Chip(Good.VornCoin, hub.vornCoinText)),
            new Scroller(list) { Height = ListHeight });
    }

    /// <summary>The offers in row order.</summary>
    public IReadOnlyList<OfferCard> Cards { get; }

    /// <summary>The labels of the two VIP offers.</summary>
    public Label premiumKalanZaman30Text => Cards[1].Title;

    /// <summary>The labels of the two VIP offers.</summary>
    public Label premiumKalanZaman90Text => Cards[2].Title;

    /// <summary>Shows the sections that still offer something.</summary>
    public void ShowSections(IReadOnlyList<PremiumRow> rows)
    {
        foreach (var (group, section) in sections)
        {
            // One visible card keeps the heading. Packages holds rows 0 and 26, so it disappears
            // only when both are hidden.
            section.Visible = rows.Any(row => row.Group == group && Cards[row.Number].Visible);
        }
    }

    private static Phrase Heading(PremiumGroup group) => group switch
    {
        PremiumGroup.Vip => Caption.Vip,
        PremiumGroup.Packages => Caption.Packages,
        PremiumGroup.Chests => Caption.Chests,
        PremiumGroup.Gold => Slot.Gold,
        PremiumGroup.Diamonds => Slot.Diamond,
        PremiumGroup.Medals => Slot.Medals,
        _ => Caption.SpecialOffers,
    };

    private static OfferCard Card(GameManager hub, PremiumRow row, MarketOffer offer)
    {
        var card = new OfferCard(row.Picture, row.Name, () => hub.VornEsyaAlmaArayuzGetir(row.Number));
        card.Describe(row.Detail);
        card.ShowPrice(offer.Price);
        card.Tooltip = row.Tip.IsEmpty ? null : Tips.Text(row.Tip);
        return card;
    }

    private Widget Section(PremiumGroup group, IReadOnlyList<PremiumRow> rows)
    {
        OfferCard[] cards = [.. rows.Where(row => row.Group == group).Select(row => Cards[row.Number])];
        var section = new Column(
            new Heading(Heading(group)),
            new Grid(Math.Min(cards.Length, CardsAcross), cards) { ColumnGap = Space.Small, RowGap = Space.Small });
        sections[group] = section;
        return section;
    }
}
