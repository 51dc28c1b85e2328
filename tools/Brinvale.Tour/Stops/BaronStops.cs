namespace Brinvale.Tour;

public static class BaronStops
{
    /// <summary>The baron's page as a fleet leader with three islands sees it, today's summon still to come.</summary>
    [Stop("fleet-baron")]
    public static TestClient Baron(TestSea sea)
    {
        var anne = Leader(sea, out var fleetId);
        foreach (var map in new[] { 6, 11, 20 })
        {
            sea.Server.GiveIsland(map, fleetId);
        }

        OpenPage(sea, anne);
        return anne;
    }

    /// <summary>After the summon: the notice, and the countdown's announcement.</summary>
    [Stop("fleet-baron-summoned")]
    public static TestClient Summoned(TestSea sea)
    {
        var anne = Leader(sea, out var fleetId);
        sea.Server.GiveIsland(6, fleetId);
        OpenPage(sea, anne);
        anne.Click(Slot.SummonBaron, within: anne.Hub.BaronPage);
        sea.Run(1.5);
        return anne;
    }

    private static TestClient Leader(TestSea sea, out int fleetId)
    {
        var store = sea.Server.Store;
        fleetId = store.NextId<StoredFleet>();
        store.Write(fleetId, new StoredFleet { Name = "Sea Wolves", Tag = "SWF", Gold = 1_250_000, Kills = 1_730 });
        store.Write(sea.OpenAccount("AnneBonny"), new FleetMembership { FleetId = fleetId, Rank = FleetRanks.Leader });
        store.Commit();
        return sea.Join("AnneBonny");
    }

    private static void OpenPage(TestSea sea, TestClient anne)
    {
        anne.OpenFromMenu(Slot.Fleet);
        sea.Run(0.5);
        anne.Click(Slot.FleetBaron, within: anne.Hub.FleetWindow);
        sea.Run(0.5);
    }
}
