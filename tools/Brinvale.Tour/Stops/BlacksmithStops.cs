namespace Brinvale.Tour;

public static class BlacksmithStops
{
    /// <summary>A captain who can make some of the upgrades and not others.</summary>
    [Stop("blacksmith")]
    public static TestClient Blacksmith(TestSea sea)
    {
        var anne = sea.Join("AnneBonny");
        sea.Give(anne, Good.Gold, 600_000);
        sea.Give(anne, Good.EagleFeather, 30);
        sea.Give(anne, Good.Parchment, 12);
        sea.Give(anne, Good.Coal, 1_500);
        Open(anne, sea, Slot.Blacksmith);
        return anne;
    }

    /// <summary>The tooltip of an upgrade that makes a cannon.</summary>
    [Stop("blacksmith-tooltip")]
    public static TestClient Tooltip(TestSea sea)
    {
        var anne = sea.Join("AnneBonny");
        Open(anne, sea, Slot.Blacksmith);
        anne.Hover(anne.Hub.Blacksmith.Cards[6].Picture);
        sea.Run(1);
        return anne;
    }

    /// <summary>The result of an upgrade over the page.</summary>
    [Stop("blacksmith-crafted")]
    public static TestClient Crafted(TestSea sea)
    {
        var anne = sea.Join("AnneBonny");
        Open(anne, sea, Slot.Blacksmith);
        anne.Click(anne.Hub.Blacksmith.Cards[0].Craft);
        sea.Run(0.5);
        return anne;
    }

    /// <summary>A deck of the second tier, with its badge on the name plate.</summary>
    [Stop("bone-deck")]
    public static TestClient BoneDeck(TestSea sea)
    {
        var anne = sea.Join("AnneBonny");
        sea.Server.Store.Write(anne.Me.oyuncununid, new BoneDeck { Level = 8 });
        sea.Change(anne, ship => ship.oyuncununkemikguvertesi = 8);
        sea.Give(anne, Good.Bone, 120);
        sea.Give(anne, Good.Crystal, 3);
        Open(anne, sea, Slot.BoneDeck);
        return anne;
    }

    /// <summary>Some goods bought for a time, one of them already run out.</summary>
    [Stop("active-items")]
    public static TestClient ActiveItems(TestSea sea)
    {
        var anne = sea.Join("AnneBonny");
        var id = anne.Me.oyuncununid;
        sea.Server.Extend(id, TimedGood.Vip, TimeSpan.FromDays(29.4));
        sea.Server.Extend(id, TimedGood.AssistantCaptain, TimeSpan.FromMinutes(47));
        sea.Server.Extend(id, TimedGood.RewardDoubler, TimeSpan.FromHours(1));
        sea.Now += TimeSpan.FromHours(2);
        Open(anne, sea, Slot.ActiveItems);
        return anne;
    }

    /// <summary>The active items, the pointer resting on the reward doubler, whose tooltip says what it does.</summary>
    [Stop("active-items-tooltip")]
    public static TestClient ActiveItemsTooltip(TestSea sea)
    {
        var anne = ActiveItems(sea);
        anne.Hover(anne.Hub.aktifItemlerKalanZaman[(int)TimedGood.RewardDoubler]);
        sea.Run(1);
        return anne;
    }

    private static void Open(TestClient client, TestSea sea, Slot page)
    {
        client.Hub.Inventory.Open();
        client.Click(page, within: client.Hub.Inventory);
        sea.Run(0.5);
    }
}
