/*
 * Sets up encounters and goods on the server for a client's player, and reads the client's own
 * values before touching the server, because each access switches the current scene.
 */
namespace Brinvale.Testing;

public sealed partial class TestSea
{
    /// <summary>
    /// Spawns something of the computer's down the screen from a client's ship, standing still until it is attacked,
    /// and gives the client's copy.
    /// </summary>
    public T SpawnBeside<T>(TestClient client, Func<GameManager, int, T?> spawn, float right = 0)
        where T : Component
    {
        var (map, place) = (client.Me.harita, client.Position + new Vector3(-14, 0, -right));
        var npc = spawn(Server.Scene.Service<GameManager>(), map)!;
        if (npc.Object.Get<NavAgent>() is { } agent)
        {
            agent.Warp(place);
            agent.Stop();
        }
        else
        {
            npc.Object.Position = place;
        }

        if (npc is NpcShip ship)
        {
            // With its destination where it already lies, the ship has nowhere to sail.
            ship.gidilecekkonum = ship.Object.Position;
        }

        Server.Arm(npc);
        // Six steps of a sixtieth let the spawn reach the client; without its copy, the lookup
        // below throws.
        Run(0.1);
        var id = npc.Object.Require<NetObject>().Id;
        return client.Scene.All<T>().ToList().Single(copy => copy.Object.Require<NetObject>().Id == id);
    }

    public void Give(TestClient client, Good good, long count)
    {
        // Read first: inside the call below, it would make the client's scene current again before
        // the grant runs.
        var id = client.Me.oyuncununid;
        Server.Grant(id, new Amount(good, count));
    }

    public long Holding(TestClient client, Good good)
    {
        var id = client.Me.oyuncununid;
        return Server.Balance(id, good);
    }
}
