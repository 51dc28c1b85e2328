namespace Brinvale.Tour;

public static class SpecialShipStops
{
    /// <summary>A boss fight: the blue dragon has turned on the ship that shot at it.</summary>
    [Stop("blue-dragon")]
    public static TestClient BlueDragon(TestSea sea)
    {
        var anne = sea.JoinInOpenWater("AnneBonny");
        var dragon = sea.SpawnBeside(anne, (hub, map) => hub.BlueDragonNPCUret("Blue Dragon", map));
        sea.Move(anne, anne.Me.harita, dragon.Object.Position + new Vector3(-15, 0, 4));
        anne.Click(dragon);
        anne.Press(Key.Q);
        sea.RunUntil(() => dragon.Can < dragon.maxCan && anne.Me.Can < anne.Me.MaksCan, seconds: 20);
        sea.Run(2.45);
        return anne;
    }

    /// <summary>The first wave of a bonus room closes in; one of its ships has already gone down.</summary>
    [Stop("bonus-room")]
    public static TestClient BonusRoom(TestSea sea)
    {
        var anne = sea.JoinInOpenWater("AnneBonny");
        sea.Move(anne, SeaChart.RoomOffset + 1);
        sea.Change(anne, ship => (ship.MaksCan, ship.Can) = (200_000, 200_000));
        sea.Server.StartBonusRoom(sea.OnServer(anne), kind: 0);
        sea.Run(0.3);
        var wave = anne.Scene.All<BonusMapNpc>().ToList();
        sea.RunUntil(() => wave.All(ship => Vector3.Distance(ship.Object.Position, anne.Position) < 16), seconds: 30);
        SinkOne(sea, anne, wave[0]);
        anne.Click(wave[1]);
        anne.Press(Key.Q);
        sea.Run(2.6);
        return anne;
    }

    /// <summary>A fight on the raid map, where every sinking moves the count towards the raid's boss.</summary>
    [Stop("raid-map")]
    public static TestClient RaidMap(TestSea sea)
    {
        var anne = sea.Join("AnneBonny");
        sea.Move(anne, 21);
        var first = sea.SpawnBeside(anne, (hub, map) => hub.RaidDusmanHaritaGemiUret("Ember Raider", map), right: 10);
        SinkOne(sea, anne, first);
        anne.Click(sea.SpawnBeside(anne, (hub, map) => hub.RaidDusmanHaritaGemiUret("Ember Raider", map), right: -14));
        anne.Press(Key.Q);
        sea.Run(2.6);
        return anne;
    }

    /// <summary>Brings a ship low on the server, then sinks it with the cannons.</summary>
    internal static void SinkOne(TestSea sea, TestClient anne, NpcShip foe)
    {
        sea.OnServer(foe).Can = 1_000;
        anne.Fight(foe, until: () => foe.Can <= 0, seconds: 30);
        sea.Run(1.5);
    }
}
