namespace Brinvale.Tour;

public static class ShipMarketStops
{
    /// <summary>Enough elite points for the first six elite ships, and the tooltip of one.</summary>
    [Stop("shipyard-elite-ships")]
    public static TestClient EliteShips(TestSea sea)
    {
        var anne = Shipyard(sea, new(Good.ElitePoints, 54_000_000), Slot.EliteShips);
        anne.Hover(anne.Hub.elitGemilerKilit[3].Picture);
        return anne;
    }

    /// <summary>The Grand Admiral owned, and the tooltip of the Experience Master medal's ship.</summary>
    [Stop("shipyard-special-ships")]
    public static TestClient SpecialShips(TestSea sea)
    {
        var id = sea.OpenAccount("AnneBonny");
        sea.Server.GiveShip(id, ShipyardData.GrandAdmiralType);
        var anne = Shipyard(sea, new(Good.VornCoin, 500), Slot.SpecialShips);
        anne.Hover(anne.Hub.ozelGemiKilitler[1].Picture);
        return anne;
    }

    /// <summary>Further down: Ostrela, for sale, with its tooltip.</summary>
    [Stop("shipyard-special-ship-for-sale")]
    public static TestClient SpecialShipForSale(TestSea sea)
    {
        var anne = Shipyard(sea, new(Good.VornCoin, 500), Slot.SpecialShips);
        var flag = ShipyardData.IndexIn(ShipCatalogue.Special, ShipyardData.Ships.Sales[0].Ship)!.Value;
        var ostrela = anne.Hub.ozelGemiKilitler[flag];
        anne.Hub.Shipyard.Tree().OfType<ScrollView>().First(view => view.Tree().Contains(ostrela)).Reveal(ostrela);
        sea.Run(0.25);
        anne.Hover(ostrela.Picture);
        return anne;
    }

    /// <summary>The first two battle ships open, and the tooltip of the last.</summary>
    [Stop("shipyard-battle-ships")]
    public static TestClient BattleShips(TestSea sea)
    {
        var anne = Shipyard(sea, new(Good.BattlePoints, 123_456), Slot.BattleShips);
        anne.Hover(anne.Hub.savasPuaniKilitler[^1].Picture);
        return anne;
    }

    private static TestClient Shipyard(TestSea sea, Amount earned, Phrase page)
    {
        sea.Server.Grant(sea.OpenAccount("AnneBonny"), earned);
        var anne = sea.Join("AnneBonny");
        anne.OpenFromMenu(Slot.MenuShipyard);
        anne.Click(page, within: anne.Hub.Shipyard);
        sea.Run(0.5);
        return anne;
    }
}
