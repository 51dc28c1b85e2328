/*
 * Puts the season and event window into chosen states for the tour, one public method for each
 * named stop. A stop joins as Anne, sets the progress, points or clock on the server, commits if
 * it wrote to the store, and returns the client with the page showing. The state is set before the
 * page is opened, so it is already there when the page comes up. Open goes through the menu and a
 * tab, and WithoutEvent opens its page directly.
 */
namespace Brinvale.Tour;

public static class EventStops
{
    /// <summary>The event's tasks: two under way, one reached and one claimed.</summary>
    [Stop("event-tasks")]
    public static TestClient Tasks(TestSea sea)
    {
        var anne = sea.Join("AnneBonny");
        var id = anne.Me.oyuncununid;
        sea.Server.Store.Update<EventProgress>(id, progress => progress with
        {
            Counts = progress.Counts
                .SetItem(EventTaskCount.EventCreatureDamage, 10_000_000)
                .SetItem(EventTaskCount.EventMonsterDamage, 10_250_000)
                .SetItem(EventTaskCount.EventShipDamage, 4_730_500)
                .SetItem(EventTaskCount.EventAdmiralDamage, 820_000),
        });
        sea.Server.Count(id, Deed.ChestsCollected, 137);
        sea.Server.Store.Commit();
        Open(sea, anne, Slot.EventMissions);
        anne.Click(anne.Hub.etkinlikGorevNesneleri[0].Claim);
        sea.Run(0.5);
        return anne;
    }

    /// <summary>Without an event: the event pages' tabs and the claim buttons are off.</summary>
    [Stop("event-tasks-without-event")]
    public static TestClient WithoutEvent(TestSea sea)
    {
        var anne = sea.Join("AnneBonny");
        sea.Server.EtkinlikBitirSunucu();
        sea.Run(0.3);
        anne.OpenFromMenu(Slot.SeasonAndEvent);
        // The tabs are off without an event, so the page is opened by a call and not by Open's
        // click.
        anne.Hub.SeasonAndEvent.Open(anne.Hub.EventTasks);
        sea.Run(0.3);
        return anne;
    }

    /// <summary>The event's ranking of a full server, the own rank far down.</summary>
    [Stop("event-ranking")]
    public static TestClient Ranking(TestSea sea)
    {
        var anne = sea.Join("AnneBonny");
        var types = ShipCatalogue.All.Select(ship => ship.Type).Distinct().ToList();
        string[] given = ["Mary", "Jack", "Anne", "Edward", "Grace", "Henry", "Ching", "Bart"];
        string[] family = ["Read", "Rackham", "Teach", "OMalley", "Morgan", "Shih", "Roberts", "Kidd"];
        foreach (var place in Enumerable.Range(1, 120))
        {
            // The number at the end keeps the 120 names distinct where the name pairs repeat:
            // place 1 gives JackRead1.
            var id = sea.OpenAccount($"{given[place % given.Length]}{family[place / 3 % family.Length]}{place}");
            sea.Server.Store.Write(id, new StoredShip { Type = (byte)types[place % types.Count] });
            // Points fall with the place, from 2,400,000 at 1 to 20,000 at 120.
            sea.Server.Grant(id, new Amount(Good.EventPoints, 2_400_000 / place));
        }

        // 15,000 is less than the smallest grant above, which puts Anne below all 120.
        sea.Server.Grant(anne.Me.oyuncununid, new Amount(Good.EventPoints, 15_000));
        sea.Server.Store.Commit();
        Open(sea, anne, Slot.EventRanking);
        return anne;
    }

    /// <summary>The week's bonuses on a Wednesday.</summary>
    [Stop("event-calendar")]
    public static TestClient Calendar(TestSea sea)
    {
        // 17 March 2027 is a Wednesday; the clock is set before Anne joins.
        sea.Now = new DateTimeOffset(2027, 3, 17, 18, 30, 0, TimeSpan.Zero);
        var anne = sea.Join("AnneBonny");
        Open(sea, anne, Slot.EventCalendar);
        return anne;
    }

    private static void Open(TestSea sea, TestClient client, Slot tab)
    {
        client.OpenFromMenu(Slot.SeasonAndEvent);
        client.Click(tab, within: client.Hub.SeasonAndEvent);
        sea.Run(0.5);
    }
}
