namespace Brinvale.Tour;

public static class AuctionStops
{
    /// <summary>The tender under way: two offers bid on, one won last round, and the minutes left.</summary>
    [Stop("auctions")]
    public static TestClient Tender(TestSea sea)
    {
        var mary = sea.Join("MaryRead");
        var anne = sea.Join("AnneBonny");
        sea.Run(1.5);
        Bid(sea, mary, offer: 2, "45000");
        sea.Now += TimeSpan.FromMinutes(120);
        sea.Run(1.5);
        Bid(sea, mary, offer: 1, "12000");
        Bid(sea, anne, offer: 1, "18000");
        Bid(sea, anne, offer: 8, "250000");
        sea.Now += TimeSpan.FromMinutes(47);
        anne.Hub.IhaleMenuYenile();
        sea.Run(0.3);
        return anne;
    }

    /// <summary>The question before a bid, naming the offer and the amount.</summary>
    [Stop("auctions-confirm")]
    public static TestClient Confirm(TestSea sea)
    {
        var anne = Tender(sea);
        anne.Fill(anne.Hub.ihaleInputText[5], "75000");
        anne.Click(anne.Hub.Auctions.Tender.Cards[5].Bid);
        return anne;
    }

    /// <summary>The line of a won offer, beside the sea.</summary>
    [Stop("auctions-won")]
    public static TestClient Won(TestSea sea)
    {
        var anne = Tender(sea);
        anne.Press(Key.Escape);
        sea.Now += TimeSpan.FromMinutes(80);
        sea.Run(1.5);
        return anne;
    }

    /// <summary>The event tender during an event: its special ship bid on.</summary>
    [Stop("auctions-event")]
    public static TestClient EventTender(TestSea sea)
    {
        var anne = Tender(sea);
        anne.Click(Slot.EventAuction, within: anne.Hub.Auctions);
        sea.Run(0.3);
        anne.Fill(anne.Hub.etkinlikIhaleInputText[0], "150000");
        anne.Click(anne.Hub.Auctions.EventTender.Cards[0].Bid);
        anne.Click(Slot.Bid, within: anne.Hub.etkinlikIhaleTeklifObje);
        sea.Run(0.3);
        return anne;
    }

    /// <summary>Without an event: its tab is off, and the tender is open.</summary>
    [Stop("auctions-no-event", Settings = """{ "practiceServer": { "event": false } }""")]
    public static TestClient NoEvent(TestSea sea)
    {
        var anne = sea.Join("AnneBonny");
        sea.Run(1.5);
        anne.Hub.IhaleMenuYenile();
        sea.Run(0.3);
        return anne;
    }

    private static void Bid(TestSea sea, TestClient client, int offer, string amount)
    {
        client.Hub.IhaleMenuYenile();
        sea.Run(0.3);
        client.Fill(client.Hub.ihaleInputText[offer - 1], amount);
        client.Click(client.Hub.Auctions.Tender.Cards[offer - 1].Bid);
        client.Click(Slot.Bid, within: client.Hub.ihaleTeklifObje);
        sea.Run(0.3);
    }
}
