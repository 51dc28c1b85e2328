/*
 * Builds the elite, special and battle ship pages as the shipyard window is filled. Each page is
 * stored in its field, locked from what is already known, then added with a callback that
 * refreshes it when it comes into view. The elite and battle pages share a single pair of point
 * lines, which moves between them. The cards of all three start from the same base card and
 * tooltip, which each kind then adapts.
 */
using System.Globalization;

namespace Brinvale.Game;

public sealed partial class GameManager
{
    [Joins(nameof(FillShipyard), ShipyardPage.EliteShips)]
    private void AddEliteShips(TabbedWindow shipyard)
    {
        eliteShips = new ShipMarketPage(ShipCatalogue.Elite.Select(EliteCard));
        // Must follow the assignment: the locks reach the cards through the field, and while it is
        // null they loop over an empty list.
        TersaneMenusuKilitleriDuzenle();
        AddPageWithPoints(shipyard, Slot.EliteShips, eliteShips, TersaneMenusuKilitleriDuzenle);
    }

    [Joins(nameof(FillShipyard), ShipyardPage.SpecialShips)]
    private void AddSpecialShips(TabbedWindow shipyard)
    {
        specialShips = new ShipMarketPage(ShipCatalogue.Special.Select(SpecialCard));
        // Applies the ownership flags already held, since a reply may have arrived before this
        // page was built and had no cards to lock.
        LockSpecialShips();
        shipyard.AddPage(Slot.SpecialShips, specialShips, GemiMarketOzelGemilerMenuDuzenle);
    }

    [Joins(nameof(FillShipyard), ShipyardPage.BattleShips)]
    private void AddBattleShips(TabbedWindow shipyard)
    {
        battleShips = new ShipMarketPage(ShipCatalogue.Battle.Select(BattleCard));
        // Thresholds are read by card position, so the data needs one for each battle ship, in the
        // same order.
        LockBattleShips();
        AddPageWithPoints(shipyard, Slot.BattleShips, battleShips, GemiMarketSavasPuanYazdir);
    }

    /// <summary>The lines of points move to the page that comes into view.</summary>
    private void AddPageWithPoints(TabbedWindow shipyard, Slot caption, ShipMarketPage page, Action fill) =>
        shipyard.AddPage(caption, page, () =>
        {
            // Moved before the fill, because the reply with battle points writes the lines only
            // while they stand on the battle page.
            page.Points.Add(PointLines);
            fill();
        });

    /// <summary>The sloop, then "ELITE 1" twice, "ELITE 2" twice and so on.</summary>
    private static Phrase EliteName(int index) =>
        index == 0 ? Slot.Sloop : Phrase.Of($"{Slot.Elite} {(index + 1) / 2}");

    private OfferCard EliteCard(ShipModel ship, int index)
    {
        var card = ShipCard(ship, EliteName(index));
        var tooltip = Tooltip(card, ship, EliteName(index));
        (tooltip.rangeLabel, tooltip.range) = (Slot.CannonLabel, $"+{EliteBonuses.Of(index).CannonSlots}");
        tooltip.Start();
        return card;
    }

    private OfferCard BattleCard(ShipModel ship)
    {
        var card = ShipCard(ship, ship.Name ?? "");
        Tooltip(card, ship, ship.Name ?? "").Start();
        return card;
    }

    private OfferCard SpecialCard(ShipModel ship, int index)
    {
        // Paired by position, so the terms must follow the order of the special ships and be no
        // shorter.
        var terms = SpecialShipTerms.All[index];
        var card = ShipCard(ship, ship.Name ?? "");
        // This is the index of the sale, not the ship type, and 0 is a valid one. A ship that is
        // not for sale gets no buy button.
        if (ShipyardData.SaleOf(ship.Type) is { } sale)
        {
            var price = ShipyardData.Ships.Sales[sale].Price;
            var buy = Phrase.Of($"{Slot.Buy} {price.Count.Grouped}");
            var picture = Currencies.Picture(price.Good);
            card.Cover.Add(new GoldButton(buy, () => MarketOzelGemiSatinAlmaMenusunuAc(sale), picture));
        }

        var tooltip = Tooltip(card, ship, ship.Name ?? "");
        // The note takes the first line, so health, defence and speed each move down one from
        // where the shared tooltip put them, defence landing on the line it left unset.
        var figures = ShipyardData.Of(ship.Type);
        (tooltip.damageLabel, tooltip.damage) = (terms.NoteLabel, terms.Note);
        (tooltip.rateOfFireLabel, tooltip.rateOfFire) = (Slot.HealthLabel, Added(figures.Health));
        (tooltip.rangeLabel, tooltip.range) = (Slot.DefenseLabel, Added(figures.Defence));
        (tooltip.isabetLabel, tooltip.isabetihtimali) = (Slot.SpeedLabel, Added(figures.Speed));
        (tooltip.besinciLabel, tooltip.besinci) = (Phrase.Of($"{Slot.Rocket}:"), Added(figures.Rocket));
        tooltip.Start();
        return card;
    }

    /// <summary>As wide as the page's grid makes it, so that its lock text wraps to the width that it gets.</summary>
    private OfferCard ShipCard(ShipModel ship, Phrase name)
    {
        var card = new OfferCard(ship.Look.Portrait, name, () => GemiDegistir(ship.Type), Slot.Select) { Width = null };
        // A type without figures yields zeros, so its card reads "+0".
        var figures = ShipyardData.Of(ship.Type);
        card.Describe(Phrase.Of(
            $"{Slot.HealthLabel} {Added(figures.Health)}\n{Slot.SpeedLabel} {Added(figures.Speed)}"));
        return card;
    }

    /// <summary>A tooltip with the ship's figures where elite ships show them, and no cannon line yet.</summary>
    private static EquipmentItem Tooltip(OfferCard card, ShipModel ship, Phrase name)
    {
        var figures = ShipyardData.Of(ship.Type);
        return new EquipmentItem(card, card.Picture)
        {
            itemName = name,
            resim = ship.Look.Portrait,
            damageLabel = Slot.HealthLabel,
            damage = Added(figures.Health),
            rateOfFireLabel = Slot.DefenseLabel,
            rateOfFire = Added(figures.Defence),
            isabetLabel = Slot.SpeedLabel,
            isabetihtimali = Added(figures.Speed),
            besinciLabel = Phrase.Of($"{Slot.Rocket}:"),
            besinci = Added(figures.Rocket),
        };
    }

    /// <summary>
    /// Whole-number figures bind here, since C# prefers int to long over int to float.
    /// </summary>
    private static string Added(long figure) => $"+{figure.Grouped}";

    /// <summary>
    /// Keeps at most two decimals and drops trailing zeros, so 1.50 gives "+1.5" and 2 gives "+2";
    /// the invariant culture keeps the point a dot in every locale.
    /// </summary>
    private static string Added(float figure) => $"+{figure.ToString("0.##", CultureInfo.InvariantCulture)}";
}
