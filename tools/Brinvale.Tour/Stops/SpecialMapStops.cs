namespace Brinvale.Tour;

public static class SpecialMapStops
{
    /// <summary>
    /// The panel with three map pieces held, just after the raid maps refused an entry while closed: the refusal is
    /// read over the windows.
    /// </summary>
    [Stop("special-maps")]
    public static TestClient Panel(TestSea sea)
    {
        var anne = sea.JoinInOpenWater("AnneBonny");
        sea.Give(anne, Good.MapPiece, 3);
        anne.OpenFromMenu(Caption.SpecialMaps);
        anne.Click(anne.Hub.SpecialMaps.RaidPvp.Teleport);
        sea.Run(0.3);
        return anne;
    }

    /// <summary>Just in from the panel: the first wave closes in, under the counter and the return button.</summary>
    [Stop("special-maps-bonus-room")]
    public static TestClient BonusRoom(TestSea sea)
    {
        var anne = sea.JoinInOpenWater("AnneBonny");
        sea.Give(anne, Good.MapPiece, 1);
        sea.Change(anne, ship => (ship.MaksCan, ship.Can) = (200_000, 200_000));
        anne.OpenFromMenu(Caption.SpecialMaps);
        anne.Click(anne.Hub.SpecialMaps.Quillon.Teleport);
        sea.Run(6);
        return anne;
    }

    /// <summary>On the open PVP raid map, entered from the panel among its raid ships, with the way back.</summary>
    [Stop("special-maps-raid")]
    public static TestClient Raid(TestSea sea)
    {
        var anne = Entered(sea, SpecialMap.RaidPvp);
        foreach (var right in new[] { -18f, 20f, 34f })
        {
            sea.SpawnBeside(anne, (hub, map) => hub.RaidDusmanHaritaGemiUret("Ember Raider", map), right);
        }

        sea.Run(0.5);
        return anne;
    }

    /// <summary>On the emperors' map, entered from the panel, with its towers and creatures about.</summary>
    [Stop("special-maps-emperors")]
    public static TestClient Emperors(TestSea sea)
    {
        var hub = sea.Server.Scene.Service<GameManager>();
        for (var emperor = 0; emperor < 4; emperor++)
        {
            for (var site = 0; site < GameManager.TowerSites; site++)
            {
                sea.Server.Arm(hub.EmperorFiloKulesiBuilt(emperor, site));
            }
        }

        var anne = Entered(sea, SpecialMap.Emperors);
        foreach (var right in new[] { -16f, 18f })
        {
            sea.SpawnBeside(anne, (server, map) => server.EmperorDusmanYaratikUret("Leviathan", map), right);
        }

        sea.Run(0.5);
        return anne;
    }

    private static TestClient Entered(TestSea sea, int map)
    {
        var anne = sea.JoinInOpenWater("AnneBonny");
        sea.Server.Scene.Service<GameManager>().raidMapAcikmi = true;
        anne.OpenFromMenu(Caption.SpecialMaps);
        var panel = anne.Hub.SpecialMaps;
        anne.Click(map == SpecialMap.Emperors ? panel.Emperors.Teleport : panel.RaidPvp.Teleport);
        sea.Run(2);
        return anne;
    }
}
