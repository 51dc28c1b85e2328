/*
 * Stages fleet towers attacking a ship, and a row of floating chests. Both stops spawn their
 * objects on the server and then run the sea until the client can show them.
 */
namespace Brinvale.Tour;

public static class TowerStops
{
    /// <summary>The towers of a fleet island firing at the own ship, which the attacked-by panel names.</summary>
    [Stop("tower-fire")]
    public static TestClient TowerFire(TestSea sea)
    {
        const int map = 5;
        var anne = sea.Join("AnneBonny");
        var fort = SeaChart.Find(map)!.Forts[0];
        var site = fort.TowerSites[1];
        // Points from the fort's centre through the tower site, so the ship is put 14 units beyond
        // the site, on the side away from the fort, and then moved to nearby water.
        var outward = Vector2.Normalize(site.XZ - fort.Centre);
        sea.Move(anne, map, SeaChart.Navigation.NearestWater((site.XZ + outward * 14).AtHeight(0), 50));
        for (var kind = 0; kind < TowerData.Loaded.Fleet.Count; kind++)
        {
            var tower = sea.Server.SpawnFleetTower(kind, map)!;
            // Each kind starts with less health: three quarters for kind 0, half for 1, a quarter
            // for 2. A kind of 3 would come to zero.
            tower.Can = tower.MaksCan * (3 - kind) / 4;
            sea.Server.Arm(tower);
            sea.Run(0.1);
        }

        anne.Click(anne.Scene.All<FiloKuleSaldiri>().ToList()[0]);
        // Waits for the panel instead of a fixed time, since the moment of the first hit is not
        // set here.
        sea.RunUntil(() => anne.Hub.bizeSaldiranKisiYanBilgiObje.Visible, seconds: 5);
        sea.Run(0.6);
        return anne;
    }

    /// <summary>Every chest and variant afloat round the own ship.</summary>
    [Stop("chests")]
    public static TestClient Chests(TestSea sea)
    {
        var anne = sea.JoinInOpenWater("AnneBonny");
        var hub = sea.Server.Scene.Service<GameManager>();
        Func<GameManager, int, SeaChest?>[] spawners =
        [
            (_, map) => Ordinary(hub.SandikUret("Chest", map), 0),
            (_, map) => Ordinary(hub.SandikUret("Chest", map), 1),
            (_, map) => Ordinary(hub.SandikUret("Chest", map), 2),
            (_, map) => hub.EventSandikUret("Event Chest", map),
            (_, map) => hub.ServetSandikUret(hub.SpawnKonumDondur(map)),
            (_, map) => hub.KorsanSandikUret("Pirate Chest", map),
        ];
        foreach (var (index, spawn) in spawners.Index())
        {
            // Six spawners give offsets -25, -15, -5, 5, 15 and 25, a row centred on the ship.
            sea.SpawnBeside(anne, spawn, right: -25 + (10 * index));
        }

        sea.Run(1);
        return anne;

        // A null chest skips the assignment and is passed on as null, leaving the caller to deal
        // with a failed spawn.
        static SeaChest? Ordinary(SandikKontrol? chest, int variant)
        {
            chest?.sandikID = variant;
            return chest;
        }
    }
}
