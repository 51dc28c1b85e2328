namespace Brinvale.Tour;

public static class RaidMapStops
{
    /// <summary>
    /// The raid's goal reached: the counter at its end, Zenith announced and come among the raid's ships, and under
    /// fire.
    /// </summary>
    [Stop("raid-zenith")]
    public static TestClient Zenith(TestSea sea)
    {
        var anne = sea.Join("AnneBonny");
        sea.Move(anne, 21, SeaChart.Find(21)!.Start + new Vector3(7, 0, 0));
        sea.Change(anne, ship => (ship.MaksCan, ship.Can) = (400_000, 400_000));
        sea.Server.Scene.Service<GameManager>().admiralHaritaSayac[20] = RaidMapBotKontrol.RaidGoal - 1;
        var raider = sea.SpawnBeside(anne, (hub, map) => hub.RaidDusmanHaritaGemiUret("Ember Raider", map), right: 8);
        SpecialShipStops.SinkOne(sea, anne, raider);

        // Zenith comes once the line of that sinking has gone, which its plate would lie under, and is taken as it
        // turns on the ship, before it closes in.
        sea.Run(3.5);
        sea.SpawnBeside(anne, (hub, map) => hub.RaidDusmanHaritaGemiUret("Ember Raider", map), right: -16);
        var wanted = anne.Position + new Vector3(-14, 0, -26);
        var zenith = sea.SpawnBeside(
            anne, (hub, map) => hub.RaidMapDusmanAmiralUret("Zenith", map, 0, wanted), right: 26);
        anne.Click(zenith);
        anne.Press(Key.Q);
        sea.Run(1.2);
        return anne;
    }

    /// <summary>The first emperor's fort, whose towers fire at a ship sworn to no emperor, and creatures.</summary>
    [Stop("emperor-towers")]
    public static TestClient Towers(TestSea sea)
    {
        var anne = sea.Join("AnneBonny");
        var fort = SeaChart.Find(23)!.Forts[0].Centre;
        var hub = sea.Server.Scene.Service<GameManager>();
        var harbour = SeaChart.Navigation.NearestWater(new Vector3(fort.X, 0, fort.Y - 24), 50);
        sea.Move(anne, 23, harbour);
        sea.Change(anne, ship => (ship.MaksCan, ship.Can) = (400_000, 400_000));
        for (var emperor = 0; emperor < 4; emperor++)
        {
            for (var site = 0; site < GameManager.TowerSites; site++)
            {
                sea.Server.Arm(hub.EmperorFiloKulesiBuilt(emperor, site));
            }
        }

        sea.SpawnBeside(anne, (server, map) => server.EmperorDusmanYaratikUret("Leviathan", map), right: 12);
        sea.SpawnBeside(anne, (server, map) => server.EmperorDusmanYaratikUret("Leviathan", map), right: -10);
        sea.RunUntil(() => anne.Me.Can < anne.Me.MaksCan, seconds: 10);
        sea.Run(1.2);
        return anne;
    }

    /// <summary>Imu, announced as it appears in the middle of the emperor map, fights the ship that attacked.</summary>
    [Stop("emperor-imu")]
    public static TestClient Imu(TestSea sea)
    {
        var anne = sea.Join("AnneBonny");
        var place = GameManager.ImuKonum;
        sea.Move(anne, 23, SeaChart.Navigation.NearestWater(place + new Vector3(-3, -1, 14), 50));
        sea.Change(anne, ship => (ship.MaksCan, ship.Can) = (4_000_000, 4_000_000));
        sea.Server.Arm(sea.Server.Scene.Service<GameManager>().EmperorImuUret("Imu", 23));
        sea.Run(0.3);
        anne.Click(anne.Scene.All<ImuKontrol>().ToList().Single());
        anne.Press(Key.Q);
        sea.RunUntil(() => anne.Me.Can < anne.Me.MaksCan, seconds: 12);
        sea.Run(1.2);
        return anne;
    }
}
