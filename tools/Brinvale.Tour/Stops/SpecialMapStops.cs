namespace Brinvale.Tour;

public static class SpecialMapStops
{
    /// <summary>The panel with three map pieces held, just after the raid maps refused an entry while closed.</summary>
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

    /// <summary>Just in from the panel: the first wave closes in, under the wave counter and the return button.</summary>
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

    /// <summary>On the PVP raid map, entered from the panel, with the way back over the sea.</summary>
    [Stop("special-maps-raid")]
    public static TestClient Raid(TestSea sea) => Entered(sea, SpecialMap.RaidPvp);

    /// <summary>On the emperors' map, entered from the panel.</summary>
    [Stop("special-maps-emperors")]
    public static TestClient Emperors(TestSea sea) => Entered(sea, SpecialMap.Emperors);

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
