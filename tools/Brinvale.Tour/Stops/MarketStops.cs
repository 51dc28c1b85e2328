namespace Brinvale.Tour;

public static class MarketStops
{
    /// <summary>The bag with the compass chosen.</summary>
    [Stop("bag")]
    public static TestClient Bag(TestSea sea)
    {
        var anne = OpenBag(sea);
        anne.Click(anne.Hub.Bag.cantaMalzemeleri[4]);
        return anne;
    }

    /// <summary>The pirate key, which the bag neither sells nor uses.</summary>
    [Stop("bag-pirate-key")]
    public static TestClient PirateKey(TestSea sea)
    {
        var anne = OpenBag(sea);
        anne.Click(anne.Hub.Bag.cantaMalzemeleri[^1]);
        return anne;
    }

    /// <summary>The answer to an item used from the bag, read over the windows and clear of the bag's title.</summary>
    [Stop("bag-answer")]
    public static TestClient BagAnswer(TestSea sea)
    {
        var anne = OpenBag(sea);
        var row = BagRow.All.Select(row => row.Good).ToList().IndexOf(Good.CallForAid);
        anne.Click(anne.Hub.Bag.cantaMalzemeleri[row]);
        anne.Click(Slot.Use, within: anne.Hub.Bag);
        sea.Run(0.5);
        return anne;
    }

    /// <summary>The question before three attack areas are bought.</summary>
    [Stop("bag-question")]
    public static TestClient BagQuestion(TestSea sea)
    {
        var anne = OpenBag(sea);
        anne.Click(anne.Hub.Bag.cantaMalzemeleri[1]);
        anne.Click(Slot.ThreeUnits, within: anne.Hub.Bag);
        return anne;
    }

    [Stop("shipyard-materials")]
    public static TestClient Materials(TestSea sea)
    {
        var anne = Shipyard(sea, Slot.Materials);
        anne.Fill(anne.Hub.malzemelerInputField[3], "250");
        return anne;
    }

    /// <summary>The question before 2,500 rockets are bought.</summary>
    [Stop("material-question")]
    public static TestClient MaterialQuestion(TestSea sea) => AskForMaterial(sea, 3, "2500");

    /// <summary>The notice after a purchase of flame cannonballs that went through.</summary>
    [Stop("market-notice")]
    public static TestClient Notice(TestSea sea)
    {
        var anne = AskForMaterial(sea, 0, "100");
        anne.Click(Slot.Buy, within: anne.Hub.malzemeSatinAlmaObje);
        sea.Run(0.25);
        return anne;
    }

    [Stop("shipyard-cannons")]
    public static TestClient Cannons(TestSea sea) => Shipyard(sea, Slot.Cannons);

    [Stop("shipyard-sails")]
    public static TestClient Sails(TestSea sea) => Shipyard(sea, Slot.Sails);

    [Stop("shipyard-masts")]
    public static TestClient Masts(TestSea sea) => Shipyard(sea, Slot.Masts);

    /// <summary>The tooltip of the silver cannon.</summary>
    [Stop("equipment-tooltip")]
    public static TestClient Tooltip(TestSea sea)
    {
        var anne = Shipyard(sea, Slot.Cannons);
        anne.Hover(Card(anne, Slot.SilverCannon));
        sea.Run(1);
        return anne;
    }

    /// <summary>How many wood sails to buy.</summary>
    [Stop("equipment-quantity")]
    public static TestClient Quantity(TestSea sea)
    {
        var anne = Shipyard(sea, Slot.Sails);
        anne.Click(Card(anne, Slot.WoodSail).Buy);
        return anne;
    }

    private static TestClient AskForMaterial(TestSea sea, int row, string quantity)
    {
        var anne = Shipyard(sea, Slot.Materials);
        anne.Fill(anne.Hub.malzemelerInputField[row], quantity);
        anne.Press(Key.Return);
        return anne;
    }

    private static OfferCard Card(TestClient client, Slot name) =>
        client.Shown.OfType<OfferCard>().Single(card => card.Title.Text.ToString() == name.Text);

    private static TestClient OpenBag(TestSea sea)
    {
        var anne = sea.Join("AnneBonny");
        anne.OpenFromMenu(Slot.Bag);
        return anne;
    }

    private static TestClient Shipyard(TestSea sea, Slot page)
    {
        var anne = sea.Join("AnneBonny");
        anne.OpenFromMenu(Slot.MenuShipyard);
        anne.Click(page, within: anne.Hub.Shipyard);
        sea.Run(0.25);
        return anne;
    }
}
