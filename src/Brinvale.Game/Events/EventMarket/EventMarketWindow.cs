namespace Brinvale.Game;

/// <summary>
/// What an event sells for its points: the three packs as cards under the balance, and the four materials, each with
/// its price for a lot, the pieces owned, a quantity field and a buy button.
/// </summary>
public sealed class EventMarketWindow : Window
{
    private const int MaterialColumns = 2;

    public EventMarketWindow(GameManager hub, EventMarketData data)
        : base(Slot.EventMarket, Icon.EventMarket)
    {
        Materials = data.Materials;
        Packs = [.. data.Packs.Select((pack, number) => Card(hub, pack, number))];
        var rows = data.Materials.Select((material, number) => new EventMaterialRow(hub, material, number)).ToList();
        etkinlikMalzemelerInputField = [.. rows.Select(row => row.Field)];
        etkinlikMalzemelerSahipOlunanText = [.. rows.Select(row => row.Owned)];
        var packs = new Row(Packs) { Gap = Space.Small, Anchor = Anchor.Centre };
        var materials = new Grid(MaterialColumns, rows) { ColumnGap = Space.Medium, RowGap = Space.Small };
        Content.Replace(
            new BalanceBar(BalanceBar.Chip(Good.EventPoints, ozelVornCoinText)),
            packs,
            new Heading(Slot.Materials),
            materials);
        Content.Gap = Space.Medium;
    }

    /// <summary>The event points that the player has.</summary>
    public Label ozelVornCoinText { get; } = BalanceBar.Amount();

    /// <summary>The offers of the packs, by number.</summary>
    public IReadOnlyList<OfferCard> Packs { get; }

    public IReadOnlyList<EventMaterial> Materials { get; }

    /// <summary>The quantity field of each material.</summary>
    public IReadOnlyList<QuantityField> etkinlikMalzemelerInputField { get; }

    /// <summary>"Owned: 1.500" for each material.</summary>
    public IReadOnlyList<Label> etkinlikMalzemelerSahipOlunanText { get; }

    private static OfferCard Card(GameManager hub, EventPack pack, int number)
    {
        var ship = ShipCatalogue.All.FirstOrDefault(model => model.Type == pack.Ship);
        Picture? picture = number switch
        {
            0 => Icon.ChestOfEventShips,
            1 => Icon.ChestOfEvent,
            _ => ship?.Look.Portrait,
        };
        var card = new OfferCard(
            picture,
            EventMarketData.PackNames[number],
            () => hub.EtkinlikVornEsyaAlmaArayuzGetir(number));
        hub.EventButton(card.Buy);
        card.ShowPrice(pack.Price);
        if (pack.ChestShips.Length > 0)
        {
            card.Describe(Slot.ChestOfEventShipsHint);
        }
        else if (ship is not null)
        {
            card.Describe(ship.Name);
            card.Tooltip = Tips.Text(Phrase.Of($"{Slot.SpecialShip}. {Slot.NoExtraBonus}"));
        }
        else
        {
            card.Describe(MarketText.List(pack.Goods));
        }

        return card;
    }
}
