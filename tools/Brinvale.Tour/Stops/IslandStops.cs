namespace Brinvale.Tour;

public static class IslandStops
{
    private const int Map = 5;

    /// <summary>
    /// A fleet's island with three towers, whose name plates stand clear of the hotbar and the minimap, nine free
    /// sites, its owner on the minimap and the menu button.
    /// </summary>
    [Stop("fleet-island")]
    public static TestClient Island(TestSea sea)
    {
        var anne = Holding(sea, rank: 1);
        anne.Hub.KameraUzaklikSlider.Value = anne.Hub.KameraUzaklikSlider.Maximum;
        sea.Run(1);
        return anne;
    }

    /// <summary>The tower menu as the leader sees it: the bank, the prices and every site's build buttons.</summary>
    [Stop("fleet-towers")]
    public static TestClient Towers(TestSea sea)
    {
        var anne = Holding(sea, rank: 1);
        anne.Click(anne.Hub.KuleAcObje);
        sea.Run(0.5);
        return anne;
    }

    /// <summary>The tower menu as an officer sees it, without build buttons.</summary>
    [Stop("fleet-towers-officer")]
    public static TestClient Officer(TestSea sea)
    {
        var officer = Holding(sea, rank: 3);
        officer.Click(officer.Hub.KuleAcObje);
        sea.Run(0.5);
        return officer;
    }

    /// <summary>
    /// A player of the fleet at its island's harbour, which holds a tower of each kind, on sites that the picture shows
    /// in the open, and a closed site.
    /// </summary>
    private static TestClient Holding(TestSea sea, int rank)
    {
        sea.Run(0.1);
        var store = sea.Server.Store;
        var fleetId = store.NextId<StoredFleet>();
        store.Write(fleetId, new StoredFleet
        {
            Name = "Sea Wolves",
            Tag = "SWF",
            Gold = 48_250_000,
            Diamonds = 12_400,
        });
        store.Write(sea.OpenAccount("AnneBonny"), new FleetMembership { FleetId = fleetId, Rank = rank });
        store.Commit();
        sea.Server.GiveIsland(Map, fleetId);
        var hub = sea.Server.Scene.Service<GameManager>();
        foreach (var (kind, site) in new[] { (0, 12), (1, 11), (2, 8) })
        {
            sea.Server.Arm(hub.FiloKulesiBuilt(kind, 0, site));
        }

        hub.miniMapFiloKuleDikmeYasagi[0, 3] = true;
        var anne = sea.Join("AnneBonny");
        sea.Move(anne, Map, GameManager.FleetIslandCentre(Map).AtHeight(0));
        sea.Run(1.5);
        return anne;
    }
}
