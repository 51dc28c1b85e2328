namespace Brinvale.Testing;

public sealed partial class TestSea
{
    /// <summary>
    /// Spawns one of the computer's ships down the screen from a client's, and gives the client's copy.
    /// </summary>
    public T SpawnBeside<T>(TestClient client, Func<GameManager, int, T?> spawn, float right = 0)
        where T : NpcShip
    {
        var (map, place) = (client.Me.harita, client.Position + new Vector3(-14, 0, -right));
        var ship = spawn(Server.Scene.Service<GameManager>(), map)!;
        ship.botagent.Warp(place);
        ship.gidilecekkonum = ship.Object.Position;
        ship.botagent.Stop();
        Server.Arm(ship);
        Run(0.1);
        return client.Scene.All<T>().ToList().Single(copy => copy.NetObject.Id == ship.NetObject.Id);
    }

    public void Give(TestClient client, Good good, long count)
    {
        var id = client.Me.oyuncununid;
        Server.Grant(id, new Amount(good, count));
    }

    public long Holding(TestClient client, Good good)
    {
        var id = client.Me.oyuncununid;
        return Server.Balance(id, good);
    }
}
