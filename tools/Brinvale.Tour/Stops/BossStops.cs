namespace Brinvale.Tour;

public static class BossStops
{
    /// <summary>An admiral in full view, fighting back, with the target panel open on it.</summary>
    [Stop("boss-fight")]
    public static TestClient Fight(TestSea sea)
    {
        var anne = sea.JoinInOpenWater("AnneBonny");
        var boss = sea.SpawnBeside(anne, (hub, map) => hub.DusmanAmiralUret("amiral1-1", map, tier: 0), right: 0);
        var onServer = Moored(sea, anne, boss);
        (onServer.Can, onServer.hasar) = (onServer.maxCan * 3 / 5, 400);
        anne.Click(anne.Scene.All<Admiral>().ToList().Single());
        anne.Press(Key.Q);
        sea.RunUntil(() => anne.Me.Can < anne.Me.MaksCan, seconds: 12);

        // It fires every four seconds, and its last ball landed after a flight of just over one.
        sea.Run(3.4);
        return anne;
    }

    /// <summary>The reward line of a sunk boss, while its hull rolls over and goes under.</summary>
    [Stop("boss-reward")]
    public static TestClient Reward(TestSea sea)
    {
        var anne = sea.JoinInOpenWater("AnneBonny");
        var wanted = anne.Position;
        var name = AdmiralController.RaidAdmiralName;
        var boss = sea.SpawnBeside(anne, (hub, map) => hub.RaidMapDusmanAmiralUret(name, map, 0, wanted), right: 0);
        var onServer = Moored(sea, anne, boss);
        (onServer.Can, onServer.hasar) = (300, 1);
        anne.Click(anne.Scene.All<Admiral>().ToList().Single());
        anne.Press(Key.Q);
        sea.RunUntil(() => onServer.gemiOldumu, seconds: 12);
        sea.Run(1.8);
        return anne;
    }

    /// <summary>The announcement of an admiral that the kills on a map have summoned.</summary>
    [Stop("boss-summoned")]
    public static TestClient Summoned(TestSea sea)
    {
        var anne = sea.JoinInOpenWater("AnneBonny");
        var hub = sea.Server.Scene.Service<GameManager>();
        hub.admiralHaritaSayac[anne.Me.harita - 1] = 149;
        hub.HaritaStandartAdmiralSayacArttir(anne.Me.harita);
        hub.dragonAdmiralHaritaSayac = 2999;
        hub.HaritaDragonAdmiralSayacArttir(anne.Me.harita);
        sea.Run(0.5);
        return anne;
    }

    /// <summary>Puts a boss down and to the right of a client's ship, within its guns' reach, at war with it.</summary>
    private static Admiral Moored(TestSea sea, TestClient client, SailingAdmiral copy)
    {
        var boss = sea.OnServer(copy);
        boss.botagent.Warp(client.Position + new Vector3(-8, 0, -11));
        boss.gidilecekkonum = boss.Object.Position;
        boss.SonSaldiranOyuncuDegerAta(sea.OnServer(client));
        boss.NetObject.Respawn();
        sea.Run(0.1);
        return boss;
    }
}
