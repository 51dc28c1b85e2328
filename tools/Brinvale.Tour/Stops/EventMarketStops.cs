namespace Brinvale.Tour;

public static class EventMarketStops
{
    /// <summary>The packs and materials with event points to spend.</summary>
    [Stop("event-market")]
    public static TestClient Market(TestSea sea)
    {
        var anne = sea.Join("AnneBonny");
        sea.Give(anne, Good.EventPoints, 12_480);
        sea.Give(anne, Good.EventCannonball, 30_000);
        anne.OpenFromMenu(Slot.EventMarket);
        sea.Run(0.3);
        anne.Fill(anne.Hub.etkinlikMalzemelerInputField[2], "3000");
        return anne;
    }

    /// <summary>The question before a material, with the quantity that it will buy.</summary>
    [Stop("event-market-question")]
    public static TestClient Question(TestSea sea)
    {
        var anne = Market(sea);
        anne.Press(Key.Return);
        return anne;
    }

    /// <summary>A quantity that is no whole number of lots: the notice says in which lots it is sold.</summary>
    [Stop("event-market-lots")]
    public static TestClient Lots(TestSea sea)
    {
        var anne = Market(sea);
        anne.Fill(anne.Hub.etkinlikMalzemelerInputField[0], "1");
        anne.Press(Key.Return);
        return anne;
    }

    /// <summary>A bought material: the notice, and the owned count that it changed.</summary>
    [Stop("event-market-bought")]
    public static TestClient Bought(TestSea sea)
    {
        var anne = Question(sea);
        anne.Click(Slot.Buy, within: anne.Hub.etkinlikMalzemeMarketSatinAlmaObje);
        sea.Run(0.5);
        return anne;
    }

    /// <summary>The special ship owned: its offer is gone, and a pack beyond the points is refused.</summary>
    [Stop("event-market-refused")]
    public static TestClient Refused(TestSea sea)
    {
        var anne = sea.Join("AnneBonny");
        sea.Server.GiveShip(anne.Me.oyuncununid, EventMarketData.Loaded.Packs[2].Ship!.Value);
        sea.Give(anne, Good.EventPoints, 250);
        anne.OpenFromMenu(Slot.EventMarket);
        sea.Run(0.3);
        anne.Click(anne.Hub.etkinlikGemiPaketi.Buy);
        anne.Click(Slot.Buy, within: anne.Hub.etkinlikVornMarketSatinAlmaObje);
        sea.Run(0.5);
        return anne;
    }

    /// <summary>Without an event the market's tile is off.</summary>
    [Stop("event-market-off", Settings = """{ "practiceServer": { "event": false } }""")]
    public static TestClient Off(TestSea sea)
    {
        var anne = sea.Join("AnneBonny");
        anne.Click(Slot.Menu);
        return anne;
    }
}
