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

    /// <summary>After the summon: the countdown's first announcement over the sea.</summary>
    [Stop("fleet-baron-summoned")]
    public static TestClient Summoned(TestSea sea)
    {
        var anne = Leader(sea, out var fleetId);
        sea.Server.GiveIsland(6, fleetId);
        RaiseTowers(sea, 6, GameManager.TowerSites);
        OpenPage(sea, anne);
        anne.Click(Slot.SummonBaron, within: anne.Hub.BaronPage);
        sea.RunUntil(() => anne.Hub.Announcement.IsShown
            && anne.Hub.DuyuruText.Text.ToString().StartsWith(Slot.BaronComing.Text, StringComparison.Ordinal));
        anne.Click(Caption.Close, within: anne.Hub.klanSatinAlmaBilidirmObje);
        anne.Hub.FleetWindow.Close();
        sea.Run(0.5);
        return anne;
    }

    /// <summary>A summon refused because a site of the island stands empty.</summary>
    [Stop("fleet-baron-refused")]
    public static TestClient Refused(TestSea sea)
    {
        var anne = Leader(sea, out var fleetId);
        sea.Server.GiveIsland(6, fleetId);
        RaiseTowers(sea, 6, GameManager.TowerSites - 1);
        OpenPage(sea, anne);
        anne.Click(Slot.SummonBaron, within: anne.Hub.BaronPage);
        sea.Run(0.5);
        return anne;
    }

    /// <summary>A summon refused for want of gold in the bank: the notice gives all that a summon takes.</summary>
    [Stop("fleet-baron-refused-gold")]
    public static TestClient RefusedForGold(TestSea sea)
    {
        var anne = Leader(sea, out var fleetId);
        sea.Server.GiveIsland(6, fleetId);
        RaiseTowers(sea, 6, GameManager.TowerSites);
        var store = sea.Server.Store;
        store.Write(fleetId, store.Read<StoredFleet>(fleetId) with { Gold = BaronPrice.Loaded.Gold - 1 });
        store.Commit();
        OpenPage(sea, anne);
        anne.Click(Slot.SummonBaron, within: anne.Hub.BaronPage);
        sea.Run(0.5);
        return anne;
    }

    /// <summary>Raises watchtowers on an island's first sites.</summary>
    private static void RaiseTowers(TestSea sea, int map, int sites)
    {
        var hub = sea.Server.Scene.Service<GameManager>();
        foreach (var site in Enumerable.Range(1, sites))
        {
            hub.FiloKulesiBuilt(0, map - GameManager.FirstFleetIslandMap, site);
        }
    }

    private static TestClient Leader(TestSea sea, out int fleetId)
    {
        var store = sea.Server.Store;
        fleetId = store.NextId<StoredFleet>();
        store.Write(fleetId, new StoredFleet { Name = "Sea Wolves", Tag = "SWF", Gold = 250_000_000, Kills = 1_730 });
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
