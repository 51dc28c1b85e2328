/*
 * Sets up fights with sea creatures, spawned through the server's hub beside Anne's ship and
 * attacked through her client. SpawnBeside hands back a client's copy, which can be clicked as a
 * target; Hurt goes from that copy to the server's creature to change its health. The closing
 * sea.Run gives the shots time to fly and land.
 */
namespace Brinvale.Tour;

public static class CreatureStops
{
    /// <summary>A sea creature under fire and in the target panel, beside two others that are already hurt.</summary>
    [Stop("creatures")]
    public static TestClient Creatures(TestSea sea)
    {
        var anne = sea.Join("AnneBonny");
        sea.Move(anne, 3, SeaChart.Find(3)!.Start - Vector3.UnitX * 12);
        sea.Run(3);
        var shark = sea.SpawnBeside(anne, (hub, map) => hub.DusmanYaratikUret("Shark", map, kind: 0), right: -30);
        var jelly = sea.SpawnBeside(anne, (hub, map) => hub.DusmanEtkinlikYaratikUret("Moon Jelly", map), right: 30);
        // Both are hurt before the kraken is spawned, so the time that its spawning takes can
        // carry their new health to Anne's client.
        Hurt(sea, shark, 0.4f);
        Hurt(sea, jelly, 0.15f);
        var kraken = sea.SpawnBeside(anne, (hub, map) => hub.DusmanYaratikUret("Kraken", map, kind: 4), right: 2);
        sea.Move(anne, 3, anne.Position + Vector3.UnitX * 5);
        anne.Click(kraken);
        anne.Press(Key.Q);
        sea.Run(1.8);
        return anne;
    }

    /// <summary>The emperor map's creature firing back, and the event boss just announced.</summary>
    [Stop("creature-bosses")]
    public static TestClient CreatureBosses(TestSea sea)
    {
        var anne = sea.Join("AnneBonny");
        sea.Move(anne, 23);
        sea.Run(3);
        sea.SpawnBeside(
            anne, (hub, map) => hub.DusmanEtkinlikCanavarUret("Big Pumpkin", map, anne.Position), right: 34);
        anne.Click(sea.SpawnBeside(anne, (hub, map) => hub.EmperorDusmanYaratikUret("Leviathan", map), right: -6));
        anne.Press(Key.Q);
        sea.Run(4);
        return anne;
    }

    /// <summary>
    /// Sets health to a share of the maximum, cut down to a whole number: 0.15 of 1,010 gives 151.
    /// The result is a level, not a loss, so calling it twice with one share changes nothing more.
    /// </summary>
    private static void Hurt(TestSea sea, NpcCreature copy, float share)
    {
        var creature = sea.OnServer(copy);
        creature.Can = (int)(creature.maxCan * share);
    }
}
