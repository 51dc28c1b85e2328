namespace Brinvale.Game;

/// <summary>A shipyard page of one kind of equipment: a card for each grade that the market sells.</summary>
public sealed class EquipmentMarketPage : Row
{
    public EquipmentMarketPage(GameManager hub, IEnumerable<Equipment> grades)
    {
        foreach (var grade in grades)
        {
            var card = Add(
                new OfferCard(grade.Picture, grade.Name, () => hub.MarketSatinAlmaMenusunuMiktarAc(grade.Id)));
            Cards.Add((grade, card, new EquipmentItem(card, card.Picture)));
        }

        Gap = Space.Medium;
        Anchor = Anchor.Top;
    }

    /// <summary>Each grade's card and the item of its tooltip, in the order of the grades.</summary>
    public List<(Equipment Grade, OfferCard Card, EquipmentItem Item)> Cards { get; } = [];
}
